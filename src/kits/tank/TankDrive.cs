namespace PortVarrow.Kits;

/// <summary>
/// Drives a tank by the two axes. Its wheels only carry it: while all of them touch the ground the tracks give it the speed
/// and the turn that are asked for, so it turns on the spot, never slides and stops when left alone.
/// </summary>
public sealed class TankDrive : Component
{
    /// <summary>Metres a second.</summary>
    public const float TopSpeed = 14;

    private const float ReverseSpeed = 7;

    // Metres a second, each second.
    private const float Acceleration = 6;
    private const float Braking = 12;
    private const float SidewaysGrip = 25;

    // Radians a second, and how fast they are gained.
    private const float PivotRate = 1.15f;
    private const float TurnRateAtTopSpeed = 0.8f;
    private const float TurnAcceleration = 6;

    public required Rigidbody Body { get; init; }

    public required IReadOnlyList<WheelCollider> Wheels { get; init; }

    /// <summary>Metres a second, negative in reverse.</summary>
    public float Speed => Vector3.Dot(Body.Velocity, Owner.Forward);

    /// <summary>Radians a second, positive to the right.</summary>
    public float Turn => Vector3.Dot(Body.AngularVelocity, Owner.Up);

    /// <summary>How hard the engine works, 0 to 1.</summary>
    public float Effort => Maths.Clamp01(Math.Abs(Speed) / TopSpeed + Math.Abs(Turn) / PivotRate / 3);

    /// <summary>The ground under the tracks; none in the air.</summary>
    public Collider? Ground { get; private set; }

    protected override void OnPhysicsStep()
    {
        Ground = null;
        bool lying = true;
        for (int i = 0; i < Wheels.Count; i++)
        {
            Ground ??= Wheels[i].Hit?.Collider;
            lying &= Wheels[i].Hit != null;
        }

        // Once a wall that it grinds along has lifted one end, pushing on along the tilted hull would drive it up the wall.
        if (!lying) return;

        var (axes, seconds) = (TouchInput.Axes, Clock.DeltaTime);
        var velocity = Owner.ToLocalDirection(Body.Velocity);
        float wanted = axes.Y * (axes.Y > 0 ? TopSpeed : ReverseSpeed);
        bool brakes = (wanted - velocity.Z) * velocity.Z < 0;
        velocity.Z = Maths.MoveTowards(velocity.Z, wanted, (brakes ? Braking : Acceleration) * seconds);
        velocity.X = Maths.MoveTowards(velocity.X, 0, SidewaysGrip * seconds);
        Body.Velocity = Owner.ToWorldDirection(velocity);

        // Backing up, the tail goes where the stick points, as a car's does.
        float steer = axes.Y < 0 && velocity.Z < 0 ? -axes.X : axes.X;
        float rate = Maths.Lerp(PivotRate, TurnRateAtTopSpeed, Math.Abs(velocity.Z) / TopSpeed);
        Body.AngularVelocity += Owner.Up * (Maths.MoveTowards(Turn, steer * rate, TurnAcceleration * seconds) - Turn);
    }
}
