/*
 * Builds motorbikes in two forms: Bike gives a parked one with the motorbike controller, RoadBike
 * one for traffic that runs on the car controller with four hidden wheel hubs. FitBike does the
 * main work for the first form and also for the player's counterpart in DrivableVehicles, which
 * asks for riders. AddSaddle finishes both forms with the handle, seat and camera framing needed
 * to get on. The forms have different origin heights, so the height given to Chassis, to the
 * model's offset and to AddSaddle has to agree.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using static PortVarrow.Scenes.VehicleFittings;

namespace PortVarrow.Scenes;

public static partial class KitVehicles
{
    /// <summary>
    /// Of the origin above the ground for motorbikes on their own controller. FitBike relies on it
    /// directly, so a root passed there must have been built at this height.
    /// </summary>
    internal const float BikeRideHeight = 0.85f;

    // Far above a real one's: the controller's fixed engine brake would stop a light motorbike dead.
    private const float BikeMass = 1200;
    private const float BikeCameraDistance = 4.4f;

    // On the car controller a motorbike would spin when braked in a bend.
    private const float ShortWheelbaseDrag = 6;

    /// <summary>A motorbike with its own controller, for the player alone.</summary>
    public static SceneObject Bike(BikeModel model, Material? paint = null)
    {
        var parked = new AIVehicle { vehicleStatus = VehicleStatus.EmptyOff, isBike = true };
        var root = Chassis(model, parked, BikeRideHeight, BikeBody());
        var (control, parts) = FitBike(root, model, paint, riders: false);
        // FitBike has just filled in all three loops, so none of them is null here.
        var (idle, low, high) = (control.bikeSounds.IdleEngine!, control.bikeSounds.LowEngine!, control.bikeSounds.HighEngine!);
        idle.Enabled = low.Enabled = high.Enabled = false;
        // A single flag switches the controller and the three engine loops together, so a
        // motorbike makes no engine noise unless the player drives it.
        root.Require<PlayerDriven>().Changed.Add(driven => control.activeControl = idle.Enabled = low.Enabled = high.Enabled = driven);
        AddSaddle(root, model, parts, BikeRideHeight);
        return root;
    }

    /// <summary>A motorbike for the road graph. It runs on the car controller, which alone takes the traffic's input.</summary>
    public static SceneObject RoadBike(BikeModel model, Material? paint, AIVehicle ai)
    {
        var body = new Rigidbody { Mass = BikeMass, InertiaBox = new Vector3(1.2f, 1.2f, 2.6f), RotationLock = RotationLock.Roll };
        var root = Chassis(model, ai, RideHeight, body);
        // Set after Chassis has had the body, so this is the value that stands whatever drag was
        // there before.
        body.AngularDrag = ShortWheelbaseDrag;
        var parts = model.AddTo(root, paint, Down);
        // The car controller wants four wheels, so each end gets two hubs 0.04 apart: the front
        // pair first, then the rear pair. TownCar is copied with a smaller steering angle and its
        // own springs, and the shared setting stays as it was.
        var control = root.Add(new VehicleControl
        {
            carWheels = new(new(Hub(1, 1), Hub(-1, 1), Hub(1, -1), Hub(-1, -1)), new WheelSetting(BikeModel.WheelRadius)),
            carSetting = TownCar with { maxSteerAngle = 25, springs = 16000 },
            carLights = new([Lamp(parts.Body, model.TailLamp)], []),
            carSounds = Noises(root, Sounds.BikeLow),
            carParticles = new(WheelDust, Effects.Nitro(parts.Body, model.Exhaust)),
        });
        // Brings the four hubs back to two visible wheels and a handlebar, read from the car
        // controller.
        root.Add(new TwoWheelLooks
        {
            Control = control,
            Body = parts.Body,
            Handlebar = parts.Handlebar,
            Wheels = [parts.FrontWheel, parts.BackWheel],
        });
        AddSaddle(root, model, parts, RideHeight);
        return root;

        // The hub's height is one wheel radius above the ground, where an axle lies when the tyre
        // just touches the road.
        SceneObject Hub(int side, int end) =>
            root.Child("Hub", Down + new Vector3(0.02f * side, BikeModel.WheelRadius, BikeModel.HalfWheelbase * end));
    }

    /// <summary>
    /// Makes a new body on each call, as no two motorbikes may share one. The roll lock keeps
    /// physics from tipping it over sideways.
    /// </summary>
    internal static Rigidbody BikeBody() => new()
    {
        Mass = BikeMass,
        Drag = 0.01f,
        Friction = 0.15f,
        InertiaBox = new Vector3(0.6f, 1.2f, 2.1f),
        RotationLock = RotationLock.Roll,
        ContinuousCollisions = true,
    };

    /// <param name="riders">Gives it a figure of each player character.</param>
    internal static (BikeControl Control, BikeParts Parts) FitBike(SceneObject root, BikeModel model, Material? paint, bool riders)
    {
        // It leans about the ground line and rears about the back tyre.
        var lean = root.Child("Lean", new Vector3(0, -BikeRideHeight, -BikeModel.HalfWheelbase));
        // The offset forward cancels the half wheelbase by which Lean is set back, so the model
        // stays centred on the root while its pivot lies under the back wheel.
        var parts = model.AddTo(lean, paint, Vector3.UnitZ * BikeModel.HalfWheelbase);
        // Both figures are made hidden, and this must come after parts, which Rider reads for the
        // seat, grips and pegs.
        SceneObject[] figures = riders ? [Rider(Cast.Yelbrin), Rider(Cast.Dravosk)] : [];
        var (power, limit, steerAngle) = Handlings.Of(model);
        // Boost is 1.7 times the normal power: 150 for the sport bike becomes 255. The fixed
        // camera views are built only along with riders; a parked motorbike gets an empty list.
        var control = root.Add(new BikeControl
        {
            bikeWheels = new(new(parts.FrontWheel, parts.BackWheel, parts.FrontAxle, parts.BackAxle))
            {
                setting = new WheelSetting(BikeModel.WheelRadius, Weight: 1400),
            },
            bikeSetting = new BikeSetting
            {
                MainBody = lean,
                bikeSteer = parts.Handlebar,
                bikerMan = parts.Seat,
                cameraSwitchView = riders ? FixedViews(root, model, BikeRideHeight - 0.2f) : [],
                hitGround = Grounds,
                bikePower = power,
                shiftPower = power * 1.7f,
                brakePower = 7000,
                springs = 70000,
                dampers = 8000,
                maxSteerAngle = steerAngle,
                maxTurn = 2.5f,
                maxWheelie = 22,
                shiftUpRPM = 3200,
                LimitForwardSpeed = limit,
                LimitBackwardSpeed = 16,
            },
            bikeLights = new([Lamp(parts.Body, model.TailLamp)]),
            bikeSounds = new(
                Loop(root, Sounds.BikeIdle), Loop(root, Sounds.BikeLow), Loop(root, Sounds.BikeHigh),
                Sound(root, Sounds.Crash, 0.35f), NitroSound(root), Sound(root, Sounds.Gear, 0.5f)),
            bikeParticles = new(
                WheelDust, Effects.Nitro(parts.Body, model.Exhaust), Effects.Nitro(parts.Body, model.Exhaust.Mirrored())),
            AllPlayers = figures,
        });
        return (control, parts);

        // The figure hangs from Lean, so it tips and rears with the motorbike. Hands and feet are
        // given the grips and pegs as targets, in the order grip 0, grip 1, peg 0, peg 1.
        SceneObject Rider(Person person)
        {
            var rider = Figures.Add(lean, person).Owner.Hidden();
            rider.SetPose(parts.Seat);
            rider.Add(new BikeAnimation { IKPoints = new(parts.Grips[0], parts.Grips[1], parts.Pegs[0], parts.Pegs[1]) });
            return rider;
        }
    }

    /// <summary>
    /// Subtracting the origin's height puts the handle at ground level, 0.8 to the -X side and
    /// level with the seat along Z. The camera framing uses a height 0.2 below the origin's.
    /// </summary>
    private static void AddSaddle(SceneObject root, BikeModel model, BikeParts parts, float originHeight) => root.Add(new BikeComponents
    {
        handleTrigger = Handle(root, model, new Vector3(-0.8f, -originHeight, model.Seat.Z), yaw: 0),
        sitPoint = parts.Seat,
        Size = model.Size,
        deathSoundClips = Sounds.MaleDeath,
        cameraViewSetting = Framing(root, model, originHeight - 0.2f, BikeCameraDistance),
    });
}
