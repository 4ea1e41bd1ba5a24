namespace PortVarrow.Playtest;

/// <summary>Flies the player's helicopter to an object by the keys, over whatever is in the way, and sets it down there.</summary>
internal sealed class Aviator(HelicopterController helicopter, SceneObject target)
{
    private const float CruisingHeight = 35;
    private const float GreatestHeight = 85;
    private const float LandingRadius = 6;
    private const float Clearance = 5;
    private const float FastestClimb = 7;

    // With the stick let go, it coasts as far as it flies in this many seconds.
    private const float CoastSeconds = 1.5f;

    private static readonly float[] Swerves = [0, 20, 40, -20, 60, -40, 90, -60];

    private readonly Rigidbody _body = helicopter.HelicopterModel;
    private float _height = CruisingHeight;

    /// <summary>Sets the keys for the next frame. Returns whether it has landed at the target.</summary>
    public bool Step()
    {
        var position = _body.Owner.Position;
        var way = (target.Position - position).Flat();
        float speed = _body.Velocity.Flat().Length();
        bool overhead = way.Length() < LandingRadius;
        if (Avatar.Vehicle != _body.Owner || !target.IsActive)
        {
            return overhead ? true : throw new CommandFailure($"the flight ended {way.Length():F0} m short");
        }

        if (overhead && helicopter is { IsOnGround: true, EngineForce: 0 }) return true;

        float? open = overhead ? null : OpenHeading(way, Math.Min(way.Length(), 25 + 3 * speed));
        if (!overhead && open != way.Heading()) _height = Math.Clamp(position.Y + Clearance, _height, GreatestHeight);
        float turn = Maths.DeltaAngle(_body.Owner.Yaw, open ?? _body.Owner.Yaw) - _body.AngularVelocity.Y * Maths.Rad2Deg * 0.5f;
        Input.SetKey(Key.E, turn > 3);
        Input.SetKey(Key.Q, turn < -3);
        Input.SetKey(Key.W, open != null && Math.Abs(turn) < 20 && position.Y > 12 && way.Length() > speed * CoastSeconds + 2);

        float climb = overhead && speed < 2
            ? -2 - 0.15f * position.Y
            : Math.Clamp((_height - position.Y) / 2, -FastestClimb, FastestClimb);
        float lift = Physics.Gravity.Length() + _body.Drag * climb + (climb - _body.Velocity.Y);
        float force = overhead && helicopter.IsOnGround ? -1 : lift / Math.Max(1 - position.Y / helicopter.EffectiveHeight, 0.1f);
        Input.SetKey(Key.Space, helicopter.EngineForce < force - 0.1f);
        Input.SetKey(Key.C, helicopter.EngineForce > force + 0.5f);
        return false;
    }

    private float? OpenHeading(Vector3 way, float reach)
    {
        // A cast does not see what it starts inside, so the ball shrinks beside a wall.
        float radius = Physics.CheckSphere(_body.Owner.Position, Clearance, Layers.Ground) ? 1.2f : Clearance;
        foreach (float swerve in Swerves)
        {
            float heading = way.Heading() + swerve;
            if (!Physics.SphereCast(_body.Owner.Position, radius, Rotations.Direction(heading), reach, Layers.Ground, out _))
            {
                return heading;
            }
        }

        return null;
    }
}
