/*
 * Rides on GearedVehicle with two wheels, the front one steering and the back one driving. OnFrame
 * deals with righting, gear keys and the visible pose; OnPhysicsStep deals with input, gears, grip
 * and forces. That step runs in a fixed order, because the gears and pedals need the fresh speed
 * and input, and the balance of the body needs the ground contact of both wheels. The crash flag
 * runs through all of it: it frees the roll, swaps the wheels' colliders and changes the centre of
 * mass.
 */
namespace PortVarrow.Gameplay;

/// <summary>A motorbike of the game's own vehicle kit. It takes input only while <see cref="activeControl"/> is set.</summary>
public sealed partial class BikeControl : GearedVehicle
{
    /// <summary>
    /// Per physics step: from 0 to full steering takes 15 steps, as 14 reach only 0.98.
    /// </summary>
    private const float TouchSteerStep = 0.07f;
    private const float CoastingBrake = 3000;
    private const float AirbornePull = 10000;
    private const float GroundedAngularDrag = 10;
    private static readonly Vector3 AirborneCentre = new(0, 0.2f, 0);

    private WheelSkidmarks[] _skidmarks = [];

    public required BikeWheels bikeWheels { get; init; }

    public required BikeSetting bikeSetting { get; init; }

    public BikeLights bikeLights { get; init; } = new([]);

    public BikeSounds bikeSounds { get; init; } = new();

    public BikeParticles bikeParticles { get; init; } = new();

    /// <summary>A rider for each player character; none where the player himself climbs on.</summary>
    public IReadOnlyList<SceneObject> AllPlayers { get; init; } = [];

    public ControlMode controlMode { get; set; } = ControlMode.simple;

    public bool activeControl { get; set; }

    public bool grounded { get; private set; } = true;

    /// <summary>While set, the motorbike tumbles freely. Its rider clears it.</summary>
    public bool crash { get; set; }

    /// <summary>Nitro is burning.</summary>
    public bool shifting { get; private set; }

    public float accelFwd { get; set; }

    public float accelBack { get; set; }

    public float steerAmount { get; set; }

    protected override DriveSetting Setting => bikeSetting;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (GameManager.ChosenPlayerIndex is { } chosen && chosen < AllPlayers.Count) AllPlayers[chosen].Show();
        SteerRotation = bikeSetting.bikeSteer?.LocalRotation ?? Quaternion.Identity;
        var visuals = bikeWheels.wheels;
        // The order matters: Lean takes wheels[0] for the front wheel, and the physics step leaves
        // grounded with the contact of the last one. _skidmarks shares these indices.
        wheels =
        [
            MakeWheel(visuals.wheelFront, visuals.AxleFront, bikeWheels.setting, isFront: true, drive: false),
            MakeWheel(visuals.wheelBack, visuals.AxleBack, bikeWheels.setting, isFront: false, drive: true),
        ];
        _skidmarks = Array.ConvertAll(wheels, wheel => FitTyre(wheel.collider));
    }

    /// <summary>
    /// Clears input, lean and wheelie, so that the motorbike doesn't carry them over to the next
    /// time it is switched on.
    /// </summary>
    protected override void OnDisable()
    {
        RestInput();
        StopEngine();
        Wheelie = 0;
        MotorRotation = 0;
        steer2 = 0;
    }

    protected override void OnFrame()
    {
        ResetBike();
        if (activeControl) ReadGearKeys();
        Lean();
        SpinWheels();
    }

    protected override void OnPhysicsStep()
    {
        MeasureSpeed();
        myRigidbody.RotationLock = crash ? RotationLock.None : RotationLock.Roll;
        ReadInput();
        ShiftAutomatically(reverseBelow: 1);
        // Comes after the input and the gear are settled, and before the brake lights, Grip and
        // TurnEngine read accel.
        SwapPedalsInReverse();
        if (currentGear > 0) Backward = false;
        for (int i = 0; i < bikeLights.brakeLights.Count; i++)
        {
            var light = bikeLights.brakeLights[i];
            light.Intensity = Maths.Lerp(light.Intensity, accel < 0 || speed < 1 ? 8 : 0, 0.1f);
        }

        FollowThrottle();
        bool airborne = true;
        for (int i = 0; i < wheels.Length; i++)
        {
            Grip(wheels[i]);
            shifting = UseNitro(allowed: true, bikeSounds.nitro, 0.5f, bikeParticles.shiftParticle1, bikeParticles.shiftParticle2);
            // Each wheel overwrites grounded, so after the loop it tells whether the back wheel
            // touches; airborne needs both wheels off the ground. In a wheelie the motorbike thus
            // stays grounded on its back wheel.
            grounded = _skidmarks[i].Enabled = TouchGround(wheels[i]);
            airborne &= !grounded;
            wheels[i].collider.SteerAngle = SteerAngleOf(wheels[i]);
        }

        // Riding uses the low shiftCentre for stability, a jump a point 0.2 above the body's
        // origin, and a crash the origin itself, in the air as well.
        myRigidbody.CentreOfMass = crash ? Vector3.Zero : airborne ? AirborneCentre : bikeSetting.shiftCentre;
        // Here airborne is tested before crash: a crash in mid-air gets a drag of 1, one with a
        // wheel on the ground 0.
        myRigidbody.AngularDrag = airborne ? 1 : crash ? 0 : GroundedAngularDrag;
        if (airborne) myRigidbody.AddForce(-Vector3.UnitY * AirbornePull);
        TurnEngine(freeRpm: bikeSetting.idleRPM * 2 * accel);
        SoundEngine();
    }

    protected override void OnCollisionEnter(Collision collision) => bikeSounds.lowCrash?.Play();

    private WheelSkidmarks FitTyre(WheelCollider tyre)
    {
        // Puts the tyre on its parent's centre line, so that neither wheel pulls to one side.
        tyre.Owner.LocalPosition = tyre.Owner.LocalPosition with { X = 0 };
        tyre.ForwardFriction = new FrictionCurve(0.4f, ExtremumValue: 2, 0.8f, 0.5f, bikeSetting.stiffness);
        tyre.SidewaysFriction = new FrictionCurve(0.2f, ExtremumValue: 2, 0.5f, 0.75f, bikeSetting.stiffness);
        tyre.ForwardSlipGain = 4;
        tyre.SidewaysSlipGain = 0.5f;
        tyre.LockedGrip = 1;
        return tyre.Owner.Add(new WheelSkidmarks { SlipScale = 4 });
    }

    private void ReadInput()
    {
        // A crash rests the input in simple mode only; in touch mode the buttons' values still
        // pass through.
        if (!activeControl || (crash && controlMode == ControlMode.simple))
        {
            RestInput();
        }
        else if (controlMode == ControlMode.touch)
        {
            // Forward wins when both buttons are held; accelBack counts only while accelFwd is
            // exactly 0.
            accel = accelFwd != 0 ? accelFwd : accelBack;
            steer = Maths.MoveTowards(steer, steerAmount, TouchSteerStep);
        }
        else
        {
            ReadPlayerInput();
        }
    }

    private void Grip(WheelComponent wheel)
    {
        var collider = wheel.collider;
        // In a crash the wheel collider gives way to the visible wheel's ordinary collider, if it
        // has one, so that the wheels can knock against things as the body tumbles.
        collider.Enabled = !crash;
        wheel.wheel.Get<Collider>()?.Enabled = crash;
        if (IsBraked(wheel))
        {
            BrakeHard(wheel, bikeSetting.slipBrake);
        }
        else if (!brake)
        {
            // Without throttle the wheel drags to a stop by itself. If brake is held but this
            // wheel isn't a braked one, neither branch runs and its torque stays as it was.
            collider.BrakeTorque = accel == 0 ? CoastingBrake : 0;
            slip = Maths.Lerp(slip, 1, 0.02f);
        }

        if (wheel.IsFront) return;
        // Only the back tyre loosens: a slip of 1 leaves the full stiffness, 3 leaves a third.
        // Once the brake is let go, slip eases back towards 1, so grip returns gradually.
        collider.ForwardFriction = collider.ForwardFriction with { Stiffness = bikeSetting.stiffness / slip };
        collider.SidewaysFriction = collider.SidewaysFriction with { Stiffness = bikeSetting.stiffness / slip };
    }

    private bool TouchGround(WheelComponent wheel)
    {
        float travel = wheel.collider.SuspensionDistance;
        // In a wheelie only MainBody rises, so the front wheel's collider may still touch the
        // road. It is counted as lifted all the same, and its axle hangs at the end of the
        // suspension's travel.
        if (wheel.collider.Hit is not { } hit || (wheel.IsFront && Wheelie != 0))
        {
            wheel.Particle?.Fade();
            wheel.axle.LocalPosition = wheel.startPos - Vector3.UnitY * travel;
            return false;
        }

        ShowGround(wheel, hit, bikeParticles.brakeParticlePrefab, rollingVolume: 0.5f, skidVolume: Maths.Clamp01(speed / 60));
        // The clamp keeps the axle within the suspension's travel either way of its starting
        // place.
        wheel.axle.LocalPosition = wheel.startPos + Vector3.UnitY * Math.Clamp(wheel.collider.Lift, -travel, travel);
        return true;
    }
}
