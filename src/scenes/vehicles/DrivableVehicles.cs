/*
 * Builds the car, motorbike and helicopter that the player controls, each with its body,
 * controller, effects and a camera passed in by the caller. The three builders share a frame:
 * Chassis makes the hidden root with body and hull, the builder adds model and controller, and
 * Finish adds health and impacts and, last, the EnterExitVehicle that is returned. Origins lie
 * above the ground, so the models of car and helicopter are shifted by Down to stand on it. None
 * of the builders adds its root to a scene.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using static PortVarrow.Scenes.VehicleFittings;

namespace PortVarrow.Scenes;

/// <summary>Builds the counterparts that the player drives in place of world vehicles. Each is a new, hidden root object.</summary>
public static class DrivableVehicles
{
    /// <summary>Of a car's or the helicopter's origin above the ground, in metres.</summary>
    public const float RideHeight = TrafficInteractionManager.CarLift;

    /// <summary>
    /// Decides the engine sound alone. Among the handlings that state a mass, the monster truck at
    /// 4200 and the bus at 8000 pass it, while the limousine at 2600 does not.
    /// </summary>
    private const float HeavyMass = 4000;

    /// <summary>
    /// The point on the ground beneath the origin, as seen from the root.
    /// </summary>
    private static readonly Vector3 Down = -Vector3.UnitY * RideHeight;

    public static EnterExitVehicle Car(CarModel model, Handling handling, SceneObject camera)
    {
        // CentreHeight is measured from the ground, so it is added to Down and not to the origin.
        // The inertia box is a little wider and shorter than the car itself.
        var body = new Rigidbody
        {
            Mass = handling.Mass,
            CentreOfMass = Down + Vector3.UnitY * handling.CentreHeight,
            InertiaBox = model.Size * new Vector3(1.2f, 1, 0.9f),
            AngularDrag = 0.5f,
            Friction = 0.1f,
            ContinuousCollisions = true,
        };
        var root = Chassis(model, body, RideHeight);
        // The offset must equal the ride height given to Chassis, or the model would float above
        // the road or sink into it.
        var parts = model.AddTo(root, offset: Down);
        // The wheel colliders are created in the order of parts.Wheels, the same order that
        // CarEffects gets for its visuals.
        var car = root.Add(new CarController { Body = body, Handling = handling, Wheels = [.. parts.Wheels.Select(Wheel)] });
        // Skipping two wheels leaves dust to those from the third on, the rear ones. It starts at
        // 0.8 of the way down from the origin to the ground. The second nitro flame mirrors the
        // first, so a model needs to name only one exhaust.
        root.Add(new CarEffects
        {
            Car = car,
            WheelVisuals = parts.Wheels,
            Dust = [.. parts.Wheels.Skip(2).Select(wheel => Effects.Dust(root, wheel.LocalPosition.Flat() + Down * 0.8f))],
            LooseGround = LooseGround,
            Flames = [Effects.Nitro(parts.Body, model.Exhaust), Effects.Nitro(parts.Body, model.Exhaust.Mirrored())],
            Sparks = Effects.Sparks(root),
            BrakeLamps = parts.BrakeLamps,
            ReverseLamps = parts.ReverseLamps,
            Engine = Loop(root, handling.Mass > HeavyMass ? Sounds.BigEngine : Sounds.CarEngine),
            Squeal = Loop(root, Sounds.Skid),
            Nitro = Loop(root, Sounds.Nitro),
            Crash = Sound(root, Sounds.Crash),
        });
        // The camera backs off with the vehicle's size: a car 1.5 high and 4.5 long gets a height
        // of 2.525 and a distance of 6.95. RoofHeight is counted from the raised origin, hence the
        // subtraction.
        return Finish(root, new EnterExitVehicle
        {
            Seat = parts.Seat,
            Size = model.Size,
            correspondingCamera = camera,
            CameraHeight = model.Size.Y * 1.25f + 0.65f,
            CameraDistance = model.Size.Z / 2 + model.Size.Y * 1.2f + 2.9f,
            RoofHeight = model.Size.Y - RideHeight,
        });

        // The collider sits on a hub of its own beside the visible wheel, so the visual can spin
        // and steer without turning the collider.
        WheelCollider Wheel(SceneObject visual)
        {
            var hub = root.Child($"{visual.Name}Hub", visual.LocalPosition);
            var wheel = hub.Add(new WheelCollider { Radius = model.WheelRadius });
            hub.Add(new WheelSkidmarks { SlipScale = 0.8f, MarksWhenLocked = true });
            return wheel;
        }
    }

    public static EnterExitVehicle Bike(BikeModel model, SceneObject camera)
    {
        var root = Chassis(model, KitVehicles.BikeBody(), KitVehicles.BikeRideHeight);
        // The figures of the riders are built into the motorbike here, which is why HasOwnRider is
        // set below.
        var (_, parts) = KitVehicles.FitBike(root, model, paint: null, riders: true);
        return Finish(root, new EnterExitVehicle
        {
            Seat = parts.Seat,
            Size = model.Size,
            correspondingCamera = camera,
            HasOwnRider = true,
        });
    }

    public static EnterExitVehicle Helicopter(HelicopterModel model, SceneObject camera, CameraBrain brain)
    {
        // Without these drags it cannot be flown; the box gives it a yaw inertia of 1.5 times its mass.
        var body = new Rigidbody
        {
            Mass = Handlings.MassOf(model),
            Drag = 0.7f,
            AngularDrag = 2,
            InertiaBox = new Vector3(3),
            RotationLock = RotationLock.Tilt,
            ContinuousCollisions = true,
        };
        var root = Chassis(model, body, RideHeight);
        var parts = model.AddTo(root, offset: Down);
        // The rotors get an axis but no speed; both controllers are handed to HelicopterController
        // along with the body.
        root.Add(new HelicopterController
        {
            BrainCamera = brain,
            HelicopterSound = Loop(root, Sounds.Helicopter, 0.7f),
            HelicopterModel = body,
            MainRotorController = parts.MainRotor.Add(new HeliRotorController { RotateAxis = HeliRotorController.Axis.Y }),
            SubRotorController = parts.TailRotor.Add(new HeliRotorController { RotateAxis = HeliRotorController.Axis.X }),
            EffectiveHeight = 130,
        });
        return Finish(root, new EnterExitVehicle
        {
            Seat = parts.Seat,
            Size = model.Size,
            Middle = model.Middle,
            correspondingCamera = camera,
            isHelicopter = true,
        });
    }

    private static SceneObject Chassis(VehicleModel model, Rigidbody body, float height)
    {
        var root = new SceneObject($"Player{model.Name}") { Tag = TagNames.PlayerCar, Layer = Layers.PlayerVehicles }.Hidden();
        // The height has to be the one the hull is built with, since both describe the same origin
        // above the ground.
        root.Add(new GroundRest { Height = height, HalfLength = model.Size.Z * 0.3f });
        root.Add(body);
        AddHull(root, model, height);
        return root;
    }

    /// <summary>
    /// Reads vehicle.Size to place the health effects, so the caller must have set Size before this
    /// call.
    /// </summary>
    private static EnterExitVehicle Finish(SceneObject root, EnterExitVehicle vehicle)
    {
        var health = AddHealth(root, new Vector3(0, 0.3f, vehicle.Size.Z * 0.3f));
        health.Died.Add(AddImpacts(root).Damage.OnPlayerCarDead);
        // The same object serves for the next ride as well, so leaving it restores its health.
        vehicle.Exited.Add(health.ResetHealth);
        return root.Add(vehicle);
    }
}
