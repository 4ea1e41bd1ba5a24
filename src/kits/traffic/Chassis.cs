namespace PortVarrow.Kits;

/// <summary>
/// Cheap running gear for vehicles that the player never drives. It holds an upright body on the ground and pulls it
/// along no harder than tyres could, so a vehicle that is rammed is shoved, spins and slides to a stop.
/// </summary>
public sealed class Chassis : Component
{
    private const float Step = Clock.PhysicsStep;
    private const float MaxSteerAngle = 40;
    private const float SteerRate = 140;
    private const float YawAcceleration = 4.5f;
    private const float ProbeHeight = 1;
    private const float SuspensionTravel = 0.25f;
    private const float SuspensionRate = 14;

    // Speeds in m/s.
    private const float JoltingImpact = 3;
    private const float ManoeuvringSpeed = 5;
    private const float StandstillSpeed = 0.4f;

    private const float SecondsUntilStuck = 1.5f;
    private const float BackingSeconds = 1.4f;

    private float _wantedSpeed;
    private float _wantedSteer;
    private float _stunnedFor;
    private float _stuckFor;
    private float _backingFor;

    public required Rigidbody Body { get; init; }

    public required float Wheelbase { get; init; }

    /// <summary>In m/s², like <see cref="Braking"/> and the sideways <see cref="Grip"/>.</summary>
    public float Acceleration { get; init; } = 3.5f;

    public float Braking { get; init; } = 9;

    public float Grip { get; init; } = 9;

    /// <summary>Metres a second, negative in reverse.</summary>
    public float Speed { get; private set; }

    /// <summary>Of the front wheels, in degrees to the right.</summary>
    public float SteerAngle { get; private set; }

    public bool IsStanding => Math.Abs(Speed) < StandstillSpeed;

    public bool IsBackingOut => _backingFor > 0;

    public bool IsBraking => _wantedSpeed < Math.Max(Speed - 0.3f, StandstillSpeed);

    /// <summary>The speed from which it stops within <paramref name="room"/> metres, braking at half its best.</summary>
    public float SpeedToStopIn(float room) => room < 0.1f ? 0 : MathF.Sqrt(Braking * room);

    /// <summary>Steers on an arc through the point until told otherwise, and backs out if it gets stuck.</summary>
    public void DriveTowards(Vector3 point, float speed)
    {
        var local = Owner.ToLocalDirection(point - Owner.Position).Flat();
        float arc = MathF.Atan(2 * Wheelbase * local.X / Math.Max(local.LengthSquared(), 1)) * Maths.Rad2Deg;
        float bearing = local.Heading();
        _wantedSteer =
            Math.Abs(bearing) > 70 ? MathF.CopySign(MaxSteerAngle, bearing) : Math.Clamp(arc, -MaxSteerAngle, MaxSteerAngle);
        _wantedSpeed = Maths.Lerp(speed, Math.Min(speed, ManoeuvringSpeed), Maths.InverseLerp(15, 55, Math.Abs(bearing)));
    }

    public void Stop() => _wantedSpeed = 0;

    /// <summary>Reverses a few metres, swinging the nose towards where it is meant to go.</summary>
    public void BackOut() => _backingFor = BackingSeconds;

    /// <summary>Ends a back-out at once, so that it brakes and drives on as asked.</summary>
    public void StopBackingOut() => _backingFor = 0;

    /// <summary>Puts the vehicle down rolling straight ahead.</summary>
    public void Place(Vector3 position, Vector3 direction, float speed)
    {
        Owner.SetPose(position, Rotations.FromYaw(direction.Heading()));
        Body.IsKinematic = false;
        Body.Halt();
        Body.Velocity = direction * speed;
        Speed = _wantedSpeed = speed;
    }

    protected override void OnDisable() =>
        Speed = SteerAngle = _wantedSpeed = _wantedSteer = _stunnedFor = _stuckFor = _backingFor = 0;

    protected override void OnPhysicsStep()
    {
        Speed = Vector3.Dot(Body.Velocity, Owner.Forward);
        if (Body.IsKinematic) return;
        var probe = Owner.Position + Vector3.UnitY * ProbeHeight;
        Body.UseGravity = !Physics.Raycast(probe, -Vector3.UnitY, ProbeHeight + SuspensionTravel, Layers.Ground, out var ground);
        if (Body.UseGravity) return;

        var (wantedSpeed, wantedSteer) = Intention();
        bool gaining = wantedSpeed * Speed >= 0 && Math.Abs(wantedSpeed) > Math.Abs(Speed);
        float speed = Maths.MoveTowards(Speed, wantedSpeed, (gaining ? Acceleration : Braking) * Step);
        float slide = Maths.MoveTowards(Vector3.Dot(Body.Velocity, Owner.Right), 0, Grip * Step);
        Body.Velocity = Owner.Forward * speed + Owner.Right * slide + Vector3.UnitY * (ProbeHeight - ground.Distance) * SuspensionRate;

        SteerAngle = Maths.MoveTowards(SteerAngle, wantedSteer, SteerRate * Step);
        float turnRate = speed * MathF.Tan(SteerAngle * Maths.Deg2Rad) / Wheelbase;
        Body.AngularVelocity = Vector3.UnitY * Maths.MoveTowards(Body.AngularVelocity.Y, turnRate, YawAcceleration * Step);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        float impact = Math.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal));
        bool heavy = Layers.AnyVehicle.Contains(collision.Other.Layer);
        if (heavy && impact > JoltingImpact) _stunnedFor = Math.Clamp(impact * 0.2f, _stunnedFor, 3);
    }

    /// <summary>What the driver asked for, unless he is recovering from a crash or backing out.</summary>
    private (float Speed, float Steer) Intention()
    {
        _stunnedFor = Math.Max(0, _stunnedFor - Step);
        if (_stunnedFor > 0) return (0, SteerAngle);

        _stuckFor = IsStanding && _wantedSpeed > 1 ? _stuckFor + Step : 0;
        _backingFor = Math.Max(0, _backingFor - Step);
        if (_stuckFor > SecondsUntilStuck) BackOut();
        if (_backingFor == 0) return (_wantedSpeed, _wantedSteer);
        _stuckFor = 0;
        return (-ManoeuvringSpeed, -MathF.CopySign(MaxSteerAngle / 2, _wantedSteer));
    }
}
