namespace PortVarrow.Kits;

/// <summary>
/// Walks, runs and jumps a person whose origin is at the feet. The capsule floats <see cref="StepHeight"/> above them
/// and a ray keeps them on the ground, so kerbs and stairs are never in the way. It rests while the body is kinematic.
/// </summary>
public sealed partial class CharacterMotor : Component
{
    public const float StepHeight = 0.36f;
    public const float Height = 1.8f;
    public const float Radius = 0.32f;

    private const float GroundAcceleration = 34;
    private const float AirAcceleration = 9;
    private const float ProbeHeight = 0.9f;

    // The upward part of the normal of the steepest ground that can be stood on: 50 degrees.
    private const float SteepestGround = 0.64f;

    // The share of its distance from the ground that the body closes in each second.
    private const float SettleRate = 22;

    // Earth's gravity makes a jump feel floaty.
    private const float ExtraGravity = 4;
    private const float FastestFall = 40;
    private const float TakeOffSpeedPerUnit = 1.3f;
    private const float FallDamagePerMetre = 12;

    // A jump that is asked for just before landing is made on landing.
    private const float JumpPatience = 0.15f;

    // A body this many times heavier that presses on the person carries them along, and they step aside at this speed (m/s).
    private const float OverbearingMass = 4;
    private const float SidestepSpeed = 1.5f;

    private (Vector3 Away, float Pressing, Vector3 Aside) _shove;

    private float _jumpAskedAt = float.NegativeInfinity;
    private float _fastestFallSpeed;
    private float _safeFall;

    public required Rigidbody Body { get; init; }

    public required HealthController Health { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>At full input, in m/s.</summary>
    public float RunSpeed { get; set; } = 4.2f;

    public float SprintSpeed { get; set; } = 6;

    /// <summary>The strength of a jump: 4 clears a metre, 20 a block of flats.</summary>
    public float JumpHeight { get; set; } = 4;

    /// <summary>Falls of up to this many metres do no harm.</summary>
    public float FallMinHeight { get; set; } = 6;

    /// <summary>Which way to go, level and in world space; its length, 0 to 1, says how fast.</summary>
    public Vector3 MoveInput { get; set; }

    public bool Sprinting { get; set; }

    /// <summary>The heading to keep whichever way the person moves; without one they face where they go.</summary>
    public float? Facing { get; set; }

    public bool IsGrounded { get; private set; } = true;

    /// <summary>Alive and on their own feet, not seated in a vehicle.</summary>
    public bool CanAct => IsLive && !Body.IsKinematic && !Health.IsDead;

    private static float Gravity => ExtraGravity - Physics.Gravity.Y;

    public void Jump() => _jumpAskedAt = Clock.Time;

    protected override void OnEnable()
    {
        _shove = default;
        Body.Halt();
        MoveInput = default;
        Facing = null;
        IsGrounded = true;
        _fastestFallSpeed = 0;
    }

    protected override void OnPhysicsStep()
    {
        if (Body.IsKinematic)
        {
            (IsGrounded, _fastestFallSpeed) = (true, 0);
            return;
        }

        var wanted = Health.IsDead ? Vector3.Zero : MoveInput * (Sprinting ? SprintSpeed : RunSpeed);
        var level = Maths.MoveTowards(Body.Velocity.Flat(), wanted,
            (IsGrounded ? GroundAcceleration : AirAcceleration) * Clock.DeltaTime);
        level = GiveWay(level);
        bool wasGrounded = IsGrounded;
        IsGrounded = FindGround(out var ground);
        if (IsGrounded && !wasGrounded) Land();
        if (IsGrounded) _safeFall = FallMinHeight;
        Body.Velocity = level with { Y = IsGrounded ? RiseFrom(ground, level) : Fall() };
        Body.UseGravity = !IsGrounded;
    }

    protected override void OnCollisionEnter(Collision collision) => NoteShove(collision);

    protected override void OnCollisionStay(Collision collision) => NoteShove(collision);

    /// <summary>Notes the heaviest push of the step: which way it drives the person, how fast, and which way is aside.</summary>
    private void NoteShove(in Collision collision)
    {
        if (collision.Collider.Body is not { IsKinematic: false } other || other.Mass < Body.Mass * OverbearingMass) return;
        var away = collision.Normal.Flat();
        if (away.LengthSquared() < 0.25f) return;
        away = away.Unit();
        float pressing = Vector3.Dot(other.Velocity, away);
        if (pressing <= _shove.Pressing) return;
        var heading = other.Velocity.Flat().Unit();
        var offset = (Owner.Position - other.Owner.Position).Flat();
        _shove = (away, pressing, (offset - heading * Vector3.Dot(offset, heading)).Unit());
    }

    /// <summary>Moves with a heavier body that presses on the person, and out of its way, instead of holding it up like a wall.</summary>
    private Vector3 GiveWay(Vector3 level)
    {
        var (away, pressing, aside) = _shove;
        _shove = default;
        if (pressing <= 0) return level;
        float along = Vector3.Dot(level, away);
        if (along < pressing) level += away * (pressing - along);
        float across = Vector3.Dot(level, aside);
        return across < SidestepSpeed ? level + aside * (SidestepSpeed - across) : level;
    }

    private bool FindGround(out RayHit ground)
    {
        ground = default;
        float rise = Body.Velocity.Y;
        if (!IsGrounded && rise > 0) return false;

        // A walker sticks to ground that drops away by a step; a faller reaches as far as this step will carry them.
        float reach = ProbeHeight + (IsGrounded ? StepHeight : -rise * Clock.DeltaTime);
        var from = Owner.Position + Vector3.UnitY * ProbeHeight;
        return Physics.Raycast(from, -Vector3.UnitY, reach, Layers.Solid, out ground, Owner) && ground.Normal.Y >= SteepestGround;
    }

    private float RiseFrom(in RayHit ground, Vector3 level)
    {
        if (Clock.Time - _jumpAskedAt < JumpPatience && CanAct)
        {
            (IsGrounded, _jumpAskedAt) = (false, float.NegativeInfinity);
            Jumped.Raise();
            return JumpHeight * TakeOffSpeedPerUnit;
        }

        float alongSlope = -Vector3.Dot(level, ground.Normal) / ground.Normal.Y;
        return alongSlope + (ProbeHeight - ground.Distance) * SettleRate;
    }

    private float Fall()
    {
        float rise = Math.Max(Body.Velocity.Y - ExtraGravity * Clock.DeltaTime, -FastestFall);
        _fastestFallSpeed = Math.Max(_fastestFallSpeed, -rise);
        return rise;
    }

    private void Land()
    {
        // Told by speed, so that being moved downhill by a teleport is no fall. What was safe at take-off stays safe.
        float height = _fastestFallSpeed * _fastestFallSpeed / (2 * Gravity);
        _fastestFallSpeed = 0;
        ShowLanding(height);
        Health.TakeDamage(new Damage((int)((height - Math.Max(_safeFall, FallMinHeight)) * FallDamagePerMetre)));
    }
}
