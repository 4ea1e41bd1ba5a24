namespace PortVarrow.Engine;

/// <summary>Where a wheel stands, and how far its tyre slips along and across its heading.</summary>
public readonly record struct WheelHit(Collider Collider, Vector3 Point, Vector3 Normal, float ForwardSlip, float SidewaysSlip);

/// <summary>
/// A sprung, steered and driven wheel of the body above it. Its object marks the hub of the vehicle at rest, which lies
/// in the middle of the suspension's travel. It rolls on static colliders only.
/// </summary>
public sealed partial class WheelCollider : Component
{
    private Rigidbody? _body;

    // Radians a second, positive rolling forward.
    private float _spin;

    public float Radius { get; set; } = 0.4f;

    /// <summary>Kilograms. It decides how readily the wheel spins up, and adds nothing to the body's weight.</summary>
    public float Mass { get; set; } = 20;

    public float SuspensionDistance { get; set; } = 0.2f;

    /// <summary>Newtons a metre.</summary>
    public float Spring { get; set; } = 35000;

    /// <summary>Newton seconds a metre.</summary>
    public float Damper { get; set; } = 4500;

    public FrictionCurve ForwardFriction { get; set; } = new(0.4f, 0.8f, 0.8f, 0.5f, 1);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.5f, 0.75f, 1);

    /// <summary>Turn the ratio of sliding speed to road speed into the curves' slip.</summary>
    public float ForwardSlipGain { get; set; } = 10;

    public float SidewaysSlipGain { get; set; } = 4;

    /// <summary>The share of its sideways grip that a locked wheel keeps.</summary>
    public float LockedGrip { get; set; } = 0.65f;

    /// <summary>Newton metres.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm
    {
        get => _spin * 60 / MathF.Tau;
        set => _spin = value * MathF.Tau / 60;
    }

    /// <summary>Null while the wheel is in the air.</summary>
    public WheelHit? Hit { get; private set; }

    /// <summary>Metres that the hub is above its place of rest.</summary>
    public float Lift { get; private set; }

    protected override void OnEnable()
    {
        _body = Owner.GetInParents<Rigidbody>();
        _body?.Wheels.Add(this);
    }

    protected override void OnDisable()
    {
        _body?.Wheels.Remove(this);
        Hit = null;
        Lift = 0;
        _spin = 0;
        MotorTorque = 0;
        ForgetImpulses();
    }
}
