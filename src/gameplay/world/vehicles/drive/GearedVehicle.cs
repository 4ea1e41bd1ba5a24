/*
 * Holds the driving state and the helpers from which a concrete vehicle builds its physics step.
 * The subclass supplies Setting, fills wheels through MakeWheel and calls the helpers in its own
 * order: speed and input first, since gear choice, throttle and braking all read them. SpinWheels
 * belongs to the frame instead, and moves only visuals. slip and wantedRPM are shared by the whole
 * vehicle, so a helper called for one wheel changes them for the others too.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>
/// What the car and the motorbike of the game's own vehicle kit share: input, gearbox, engine, nitro and ground effects.
/// </summary>
public abstract partial class GearedVehicle : Component
{
    /// <summary>Turns metres a second into the speed figure that limits, thresholds and gauges use.</summary>
    public const float SpeedFigure = 2.7f;

    private const float KeySteerStep = 0.1f;
    private const float EffectDistance = 50;

    public float steer { get; set; }

    public float accel { get; set; }

    /// <summary>The handbrake.</summary>
    public bool brake { get; set; }

    /// <summary>The nitro key.</summary>
    public bool shift { get; set; }

    public float speed { get; private set; }

    /// <summary>What the tyres' stiffness is divided by.</summary>
    public float slip { get; protected set; } = 1;

    /// <summary>The front wheels first.</summary>
    public WheelComponent[] wheels { get; protected set; } = [];

    public Rigidbody myRigidbody => field ??= Owner.Require<Rigidbody>();

    protected abstract DriveSetting Setting { get; }

    protected override void OnCreate()
    {
        // An automatic box has no neutral, so it starts in gear 0 as reverse, and the first
        // forward throttle shifts it up.
        if (Setting.automaticGear) NeutralGear = false;
        myRigidbody.CentreOfMass = Setting.shiftCentre;
    }

    /// <summary>
    /// A length has no sign, so speed is positive in reverse too, and the gear has to tell the
    /// direction. 10 m/s gives 27.
    /// </summary>
    protected void MeasureSpeed() => speed = myRigidbody.Velocity.Length() * SpeedFigure;

    protected void ReadPlayerInput()
    {
        // The step is per call and not scaled by time: from centre to full lock takes ten calls.
        steer = Maths.MoveTowards(steer, TouchInput.GetAxis("Horizontal"), KeySteerStep);
        accel = TouchInput.GetAxis("Vertical");
        brake = TouchInput.IsHeld(Key.Space);
        shift = TouchInput.IsHeld(Key.LeftShift) || TouchInput.IsHeld(Key.RightShift);
    }

    /// <summary>
    /// The input properties keep their last values, so a vehicle nobody drives must have them
    /// cleared or it would go on as last told.
    /// </summary>
    protected void RestInput()
    {
        steer = 0;
        accel = 0;
        brake = false;
        shift = false;
    }

    /// <summary>
    /// Call it while the axle is at rest, because its present position becomes startPos, from which
    /// suspension travel is measured. The collider gets an object of its own under the vehicle, so
    /// spinning the visual doesn't turn it.
    /// </summary>
    protected WheelComponent MakeWheel(SceneObject wheel, SceneObject axle, WheelSetting setting, bool isFront, bool drive)
    {
        var hub = Owner.Child($"{wheel.Name}WheelCollider", Owner.ToLocal(wheel.Position));
        var collider = hub.Add(new WheelCollider
        {
            Radius = setting.Radius,
            Mass = setting.Weight,
            SuspensionDistance = setting.Distance,
            Spring = Setting.springs,
            Damper = Setting.dampers,
        });
        return new WheelComponent
        {
            wheel = wheel,
            axle = axle,
            collider = collider,
            startPos = axle.LocalPosition,
            maxSteer = isFront ? Setting.maxSteerAngle : 0,
            drive = drive,
            IsFront = isFront,
        };
    }

    /// <summary>Steering narrows with speed.</summary>
    protected float SteerAngleOf(WheelComponent wheel) =>
        steer * wheel.maxSteer / Math.Clamp(speed / Setting.maxSteerAngle, 1, Setting.maxSteerAngle);

    /// <summary>Pulling back brakes every wheel; the handbrake alone, only the rear ones.</summary>
    protected bool IsBraked(WheelComponent wheel) => accel < 0 || (brake && !wheel.IsFront);

    /// <summary>
    /// Throttle held against the handbrake raises slip towards slipUnderThrottle; otherwise slip
    /// eases back to 1, faster at a standstill. Zeroing wantedRPM makes Drive cut the torque of
    /// turning wheels, and the throttle has to build up from nothing afterwards.
    /// </summary>
    protected void BrakeHard(WheelComponent wheel, float slipUnderThrottle)
    {
        slip = accel > 0 ? Maths.Lerp(slip, slipUnderThrottle, accel * 0.01f) : Maths.Lerp(slip, 1, speed > 1 ? 0.002f : 0.02f);
        wantedRPM = 0;
        wheel.collider.BrakeTorque = Setting.brakePower;
    }

    /// <summary>Turns the visuals with their colliders, every frame so that they never stutter. A braked wheel is held.</summary>
    protected void SpinWheels()
    {
        foreach (var wheel in wheels)
        {
            // One rpm is 6 degrees a second, so 100 rpm turns the wheel 12 degrees in 0.02 s.
            if (!IsBraked(wheel)) wheel.rotation = Maths.Repeat(wheel.rotation + Clock.DeltaTime * wheel.collider.Rpm * 6, 360);
            wheel.wheel.LocalRotation = Rotations.FromEuler(wheel.rotation, wheel.rotation2, 0);
        }
    }

    protected void ShowGround(WheelComponent wheel, WheelHit hit, Template? template, float rollingVolume, float skidVolume)
    {
        if (template == null) return;
        var effect = wheel.Particle ??= MakeEffect(wheel, template);
        bool braking = brake || accel < 0;
        float sliding = Math.Abs(hit.SidewaysSlip);
        // Suit runs before Play because it picks the clip, which it changes only while the sound
        // is silent.
        bool loose = effect.Suit(Setting.hitGround, hit.Collider.Tag, skidding: (braking || sliding > 0.5f) && speed > 1);
        // Loose ground gives rolling dust above 5 without the handbrake. Failing that, a wheel
        // skids when braked or sliding, but a front wheel needs accel below 0, as the handbrake
        // doesn't hold it.
        if (loose && speed > 5 && !brake) effect.Play(rollingVolume);
        else if ((braking || sliding > 0.6f) && speed > 1 && (!wheel.IsFront || accel < 0)) effect.Play(skidVolume);
        else effect.Fade();
    }

    private GroundEffect MakeEffect(WheelComponent wheel, Template template)
    {
        var made = Scenery.Spawn(template, Owner);
        made.Name = "WheelParticle";
        // Half a radius below the hub, in the vehicle's space, which both objects share as parent.
        made.LocalPosition = wheel.collider.Owner.LocalPosition - Vector3.UnitY * wheel.collider.Radius / 2;
        var sound = made.Add(new SoundSource { Volume = 0.2f, Spatial = true, MaxDistance = EffectDistance });
        return new GroundEffect(made.GetInChildren<ParticleSystem>()!, sound);
    }
}
