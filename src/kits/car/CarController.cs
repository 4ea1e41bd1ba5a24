namespace PortVarrow.Kits;

/// <summary>
/// Drives a car from the axes and keys. It is made for keys that are either up or down: the steering eases in and never
/// asks more of the tyres than they can give, the brakes do not lock, and a slide catches itself.
/// </summary>
public sealed partial class CarController : Component
{
    private const float ReverseTopSpeed = 11;
    private const float ReverseBelowSpeed = 0.8f;
    private const float CoastingDrag = 2.2f;
    private const float FrontBrakeShare = 0.65f;
    private const float NitroSeconds = 4;
    private const float NitroRefillSeconds = 10;
    private const float NitroToArm = 0.2f;
    private const float NitroAcceleration = 1.6f;
    private const float NitroTopSpeed = 1.3f;
    private const int Gears = 5;

    private bool _nitroIsArmed = true;

    /// <summary>Whether a vehicle that has tipped over is set back on its wheels.</summary>
    public static bool AutoReset { get; set; } = true;

    static CarController() => App.ResetOnStop(() => AutoReset = true);

    public required Rigidbody Body { get; init; }

    public required Handling Handling { get; init; }

    /// <summary>The two front wheels, then the two rear ones.</summary>
    public required WheelCollider[] Wheels { get; init; }

    /// <summary>Metres a second along its heading; negative when backing up.</summary>
    public float Speed { get; private set; }

    /// <summary>-1 to 1; negative in reverse.</summary>
    public float Throttle { get; private set; }

    public bool IsBraking { get; private set; }

    public bool IsHandbrakeOn { get; private set; }

    public bool IsBoosting { get; private set; }

    /// <summary>0 to 1.</summary>
    public float Nitro { get; private set; } = 1;

    /// <summary>0 is reverse. The gears are for the ear and the gauge: the pull itself is smooth.</summary>
    public int Gear => Speed < -ReverseBelowSpeed ? 0 : Math.Min((int)GearPosition + 1, Gears);

    /// <summary>0 at idle, about 1 before a change of gear.</summary>
    public float Revs => Gear switch
    {
        0 => -Speed / ReverseTopSpeed,
        1 => GearPosition,
        _ => 0.45f + 0.55f * (GearPosition - Gear + 1),
    };

    private float GearPosition => MathF.Pow(Math.Abs(Speed) / Handling.TopSpeed, 0.85f) * Gears * 0.97f;

    protected override void OnCreate() => FitWheels();

    protected override void OnDisable()
    {
        Speed = 0;
        Throttle = 0;
        IsBoosting = false;
        _steer = 0;
        _stuckSeconds = 0;
    }

    protected override void OnPhysicsStep()
    {
        Speed = Vector3.Dot(Body.Velocity, Owner.Forward);
        float pedal = TouchInput.Axes.Y;
        IsHandbrakeOn = TouchInput.IsHeld(Key.Space);
        IsBraking = pedal * Speed < 0 && Math.Abs(Speed) > ReverseBelowSpeed;
        Throttle = IsBraking ? 0 : pedal;
        BurnNitro(TouchInput.IsHeld(Key.LeftShift) || TouchInput.IsHeld(Key.RightShift));
        Drive(IsBraking ? Math.Abs(pedal) * Handling.Braking : Throttle == 0 ? CoastingDrag : 0);
        Steer(TouchInput.Axes.X);
        Steady();
    }

    private void BurnNitro(bool wanted)
    {
        _nitroIsArmed = Nitro > (_nitroIsArmed ? 0 : NitroToArm);
        IsBoosting = wanted && _nitroIsArmed && Throttle > 0;
        Nitro = Maths.Clamp01(Nitro + Clock.DeltaTime * (IsBoosting ? -1 / NitroSeconds : 1 / NitroRefillSeconds));
    }

    /// <param name="slowing">Metres a second squared.</param>
    private void Drive(float slowing)
    {
        float top = Throttle < 0 ? ReverseTopSpeed : Handling.TopSpeed * (IsBoosting ? NitroTopSpeed : 1);
        float share = Math.Abs(Speed) / top;
        float fade = Math.Max(0, 1 - share * MathF.Sqrt(share));
        float pull = Throttle * Handling.Acceleration * (IsBoosting ? NitroAcceleration : 1) * fade;
        if (share > 1) slowing = Math.Max(slowing, CoastingDrag);
        if (Throttle == 0 && Math.Abs(Speed) < ReverseBelowSpeed) slowing = Handling.Braking;

        for (int i = 0; i < Wheels.Length; i++)
        {
            var (wheel, isFront) = (Wheels[i], i < 2);
            float wholeCar = Body.Mass * wheel.Radius;
            bool locked = IsHandbrakeOn && !isFront;
            wheel.MotorTorque = locked || (IsHandbrakeOn && Math.Abs(Speed) < DriftFromSpeed) ? 0 : pull * wholeCar / Wheels.Length;
            wheel.BrakeTorque = locked
                ? Handling.Braking * wholeCar
                : slowing * wholeCar * (isFront ? FrontBrakeShare : 1 - FrontBrakeShare) / 2;
        }
    }
}
