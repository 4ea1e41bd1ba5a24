using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>
/// Keeps a pet on the ground at the player's side, the other side, or behind him where there is no room; hemmed in, it
/// holds its ground or squeezes out beside or in front of him.
/// </summary>
public sealed class PetHeel : Component
{
    // It keeps up closely, because its legs stop when the player's do.
    private const float CatchUpRate = 9;
    private const float TurnRate = 12;

    // Metres. Left further behind than this, it has not been outrun but teleported away from.
    private const float LongestLead = 6;
    private const float Girth = 0.25f;
    private const float ProbeHeight = 0.7f;
    private const float DeepestDrop = 60;

    // Its body is tested for room from this high above the ground and the kerbs it steps up on its way; where it settles or
    // holds its ground, from lower, so that it does not stand with its paws in the side of a kerb. What stands on the ground
    // is always tested from low, since a lounger's cushion is no higher than a kerb and is not stepped up onto.
    private const float KerbHeight = 0.3f;
    private const float SettledHeight = 0.1f;

    // It meets nothing, so it keeps out of what is solid and of passers-by itself.
    private static readonly LayerMask Room = Layers.Solid | LayerMask.Of(Layers.People);
    private static readonly LayerMask OnTheGround = Layers.AnyVehicle | LayerMask.Of(Layers.Props, Layers.People);

    private static readonly Vector3 AtSide = new(0.95f, 0, 0.45f);
    private static readonly Vector3 AtOtherSide = AtSide with { X = -AtSide.X };
    private static readonly Vector3 Behind = new(0, 0, -0.8f);

    // Hemmed in, as with its master's face to a wall and somebody at his back, it squeezes out beside him or in front.
    private static readonly Vector3[] WaysOut = [AtSide with { Z = -AtSide.Z }, AtOtherSide with { Z = -AtOtherSide.Z }, -Behind];

    // With no way out either, as round a master in the middle of a car's roof, the nearest free place further off.
    private static readonly Vector3[] FurtherOut = [.. Ring(1.6f), .. Ring(2.4f)];

    public required SceneObject Master { get; init; }

    private float _slope;

    protected override void OnEnable() => Follow(1, 1);

    protected override void OnFrame()
    {
        bool lost = (Owner.Position - Master.Position).Flat().Length() > LongestLead;
        Follow(lost ? 1 : Maths.Approach(CatchUpRate, Clock.DeltaTime), Maths.Approach(TurnRate, Clock.DeltaTime));
    }

    private void Follow(float moveShare, float turnShare)
    {
        // Where something already stands in it, such as a car that keeps up with him just behind its place at his side, it
        // would only come out of it by lagging less than the car: it springs out to its place at once.
        bool caught = !Fits(Owner.Position, Owner.Rotation, slope: _slope);
        if (caught) moveShare = 1;
        var next = Vector3.Lerp(Owner.Position, Goal(mayStay: moveShare < 1), moveShare);

        // Looked for from whichever of them is higher: left behind up a slope, its ground is above its master's feet. Where
        // there is none, as over the water between a quay and a ship's gangway, it does not step onto the air but waits at
        // the edge, and comes to heel once he is too far off.
        var probe = next with { Y = Math.Max(Master.Position.Y, Owner.Position.Y) + ProbeHeight };
        if (!Physics.Raycast(probe, -Vector3.UnitY, DeepestDrop, Layers.Ground, out var ground)) return;
        next.Y = ground.Point.Y;
        var turned = Rotations.FromYaw(Maths.LerpAngle(Owner.Yaw, Master.Yaw, turnShare));

        // It goes straight for its place, so it stops short of whatever stands in the way rather than walk into it; only
        // where something already stands in it does it take the step, to come out.
        float slope = Incline(ground.Normal);
        if (!caught && !Fits(next, turned, slope: slope)) return;
        Owner.SetPose(next, turned);
        _slope = slope;
    }

    /// <summary>
    /// Where it heads for. With no room at heel it holds its ground while that is free, and otherwise leaves it by a way
    /// out: people do not feel it, so one who walks into it does not stop.
    /// </summary>
    private Vector3 Goal(bool mayStay)
    {
        if (HasRoom(AtSide)) return Master.ToWorld(AtSide);
        if (HasRoom(AtOtherSide)) return Master.ToWorld(AtOtherSide);
        if (HasRoom(Behind)) return Master.ToWorld(Behind);
        if (mayStay && Fits(Owner.Position, Owner.Rotation, SettledHeight, _slope)) return Owner.Position;
        foreach (var place in WaysOut)
        {
            if (HasRoom(place)) return Master.ToWorld(place);
        }

        foreach (var place in FurtherOut)
        {
            if (HasRoom(place)) return Master.ToWorld(place);
        }

        // He is pressed in on every side, so that nothing can be reached from where he stands, as between the cars and the
        // bike he has just got off and that is put back onto it: it squeezes out to the nearest place where it fits at all.
        foreach (var place in FurtherOut)
        {
            if (HasRoom(place, reached: false)) return Master.ToWorld(place);
        }

        return Owner.Position;
    }

    /// <summary>Eight places round the master, those beside and behind him first.</summary>
    private static Vector3[] Ring(float radius)
    {
        float[] bearings = [90, -90, 180, 135, -135, 45, -45, 0];
        var ring = new Vector3[bearings.Length];
        for (int i = 0; i < ring.Length; i++) ring[i] = Rotations.Direction(bearings[i]) * radius;
        return ring;
    }

    /// <param name="reached">Whether the way there from its master must be clear too.</param>
    private bool HasRoom(Vector3 place, bool reached = true)
    {
        var (from, way) = (Master.Position + Vector3.UnitY * ProbeHeight, Master.ToWorldDirection(place));
        if (reached && Physics.SphereCast(from, Girth, way, way.Length(), Room, out _)) return false;

        // The way there is clear; its whole body, nose to tail, must fit where it would stand.
        return Physics.Raycast(from + way, -Vector3.UnitY, DeepestDrop, Layers.Ground, out var ground)
            && Fits(ground.Point, Rotations.FromYaw(Master.Yaw), SettledHeight, Incline(ground.Normal));
    }

    /// <param name="feet">The ground under the middle of its body.</param>
    /// <param name="above">Metres above its feet from which its body must be clear.</param>
    /// <param name="slope">The rise of the ground there a metre across: the body is tested upright, so on a gangway its
    /// uphill end is that much nearer the ground it stands on.</param>
    private bool Fits(Vector3 feet, Quaternion rotation, float above = KerbHeight, float slope = 0)
    {
        if (Owner.Get<BoxCollider>() is not { } body) return true;
        above += slope * body.Size.Flat().Length() / 2;
        return IsClear(body.Size, feet, rotation, Layers.Ground, above)
            && IsClear(body.Size, feet, rotation, OnTheGround, Math.Min(above, SettledHeight));
    }

    // Steeper than this, what the ray met is the face of a step or a wall rather than ground to stand on.
    private static float Incline(Vector3 normal) => normal.Y > MathF.Sqrt(0.5f) ? normal.Flat().Length() / normal.Y : 0;

    private static bool IsClear(Vector3 body, Vector3 feet, Quaternion rotation, LayerMask layers, float above)
    {
        var size = body with { Y = body.Y - above };
        return !Physics.CheckBox(feet + Vector3.UnitY * (above + size.Y / 2), size, rotation, layers);
    }
}
