/*
 * Drives a car from the player, from AIVehicle or from nobody, depending on its status. The
 * physics step measures speed, reads input, picks a gear, works the wheels and engine, and then
 * updates lights and engine sound. The frame step turns the visuals, mutes or unmutes sounds and,
 * for the player's car, copies gear and engine readings to AIVehicle. Both steps use the wheels
 * and the resting steering wheel angle that OnCreate prepares.
 */
namespace PortVarrow.Gameplay;

/// <summary>A car of the game's own vehicle kit. The status on its <see cref="AIVehicle"/> decides whose input it takes.</summary>
public sealed partial class VehicleControl : GearedVehicle
{
    private const float SteeringWheelTurn = 120;
    private const float FullLight = 8;
    private const float LightStep = 0.5f;

    private Vector3 steerCurAngle;
    private bool carOff = true;

    public required CarWheels carWheels { get; init; }

    public CarSetting carSetting { get; init; } = new();

    public CarLights carLights { get; init; } = new([], []);

    public CarSounds carSounds { get; init; } = new();

    public CarParticles carParticles { get; init; } = new();

    public AIVehicle AIVScript => field ??= Owner.Require<AIVehicle>();

    protected override DriveSetting Setting => carSetting;

    private VehicleStatus Status => AIVScript.vehicleStatus;

    protected override void OnCreate()
    {
        // The base call comes first, as it takes the box out of neutral for an automatic.
        base.OnCreate();
        if (carSounds.horn != null) AIVScript.horn = carSounds.horn;
        carOff = Status == VehicleStatus.EmptyOff;
        if (carOff)
        {
            foreach (var light in carLights.brakeLights.Concat(carLights.reverseLights)) light.Enabled = false;
        }

        MakeWheels();
        steerCurAngle = carSetting.carSteer?.LocalRotation.ToEuler() ?? default;
    }

    protected override void OnFrame()
    {
        // While the car is off, the block below runs each frame and keeps it muted. On the first
        // frame with another status carOff is still true, so the block runs once more and unmutes.
        if (Status == VehicleStatus.EmptyOff) carOff = true;
        if (carOff)
        {
            carOff = Status == VehicleStatus.EmptyOff;
            carSounds.IdleEngine?.Mute = carOff;
            carSounds.nitro?.Mute = carOff;
        }

        SpinWheels();
        AIVScript.AIActive = Status == VehicleStatus.AI;
        // Past this point the readings belong to the player's car; others must not take gear keys.
        if (Status != VehicleStatus.Player) return;
        AIVScript.automaticGear = carSetting.automaticGear;
        AIVScript.neutralGear = NeutralGear;
        AIVScript.currentGear = currentGear;
        (AIVScript.motorRPM, AIVScript.powerShift) = (motorRPM, powerShift);
        ReadGearKeys();
    }

    protected override void OnPhysicsStep()
    {
        MeasureSpeed();
        AIVScript.vehicleSpeed = speed;
        // Compares this step's speed with the last, so it has to follow MeasureSpeed.
        LoosenAfterCrash();
        myRigidbody.CentreOfMass = carSetting.shiftCentre;
        ReadInput();
        carSetting.carSteer?.LocalRotation = Rotations.FromEuler(steerCurAngle - Vector3.UnitZ * SteeringWheelTurn * steer);
        // Must see accel before the pedals swap: in gear 0 a positive value asks for first gear,
        // and after the swap pulling back would look the same.
        ShiftAutomatically(reverseBelow: 5);
        SwapPedalsInReverse();
        FollowThrottle();
        foreach (var wheel in wheels) StepWheel(wheel);
        // All wheels have to be stepped by now, since the engine works on the whole set with the
        // torque they settled.
        TurnEngine(freeRpm: carSetting.idleRPM * accel);
        foreach (var wheel in wheels) Steer(wheel);
        if (Status == VehicleStatus.EmptyOff) return;

        // Brake lights also stay lit while the car stands, at a speed below 1.
        Glow(carLights.brakeLights, brake || accel < 0 || speed < 1);
        Glow(carLights.reverseLights, speed > 2 && currentGear == 0);
        if (carSounds.IdleEngine is not { } engine) return;
        // Pitch runs from 0.6 at idle to 1.1 at the shift-up point.
        engine.Pitch = Math.Clamp(0.5f * Revs + 0.6f, 0, 10);
        engine.Volume = Maths.MoveTowards(engine.Volume, Math.Abs(accel) + 0.2f, 0.01f);
    }

    private static void Glow(IReadOnlyList<Light> lights, bool on)
    {
        for (int i = 0; i < lights.Count; i++)
        {
            // Fades over 16 steps between 0 and 8. MoveTowards lands on 0 exactly, so the test
            // below does switch the light off.
            lights[i].Intensity = Maths.MoveTowards(lights[i].Intensity, on ? FullLight : 0, LightStep);
            lights[i].Enabled = lights[i].Intensity != 0;
        }
    }

    private void ReadInput()
    {
        // A car with no driven axle takes no player input, and its throttle is forced to 0
        // whatever the status.
        bool driven = carWheels.wheels.frontWheelDrive || carWheels.wheels.backWheelDrive;
        if (Status == VehicleStatus.Player && driven) ReadPlayerInput();
        if (Status == VehicleStatus.AI)
        {
            steer = AIVScript.AISteer;
            accel = AIVScript.AIAccel;
            brake = AIVScript.AIBrake;
        }

        if (Status == VehicleStatus.EmptyOn) RestInput();
        if (!driven) accel = 0;
    }
}
