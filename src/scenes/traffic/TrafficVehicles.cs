/*
 * Builds complete traffic cars and motorbikes and lends its building steps to the police and
 * service cars. Build goes from rigid body to chassis to visible model, then adds the vehicle
 * component with its health, sound and events, and puts the object in the scene last. DressCar and
 * DressBike cover what differs between the two kinds and return the same pair, effects and seat,
 * so the rest of Build can treat them alike. Whether someone is at the wheel is spread through the
 * Manned event.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Builds the vehicles that run on a <see cref="Chassis"/>.</summary>
public static class TrafficVehicles
{
    private const float BikeMass = 350;

    /// <summary>Kilograms for each square metre of road that a car covers.</summary>
    private const float CarDensity = 170;

    // Metres.
    private const float LongVehicle = 6;
    /// <summary>
    /// Also the reach of the engine loop for long vehicles, which differ only in the clip.
    /// </summary>
    private const float EngineHeardWithin = 35;

    /// <summary>A head and shoulders, which is all that the windows show.</summary>
    private static readonly Mesh Driver = Coachwork.Model(mesh =>
    {
        // The seat's origin is the reference for these heights: the shoulders start at 0.3 and the
        // head is centred at 0.7. The arms reach forward to Z 0.48.
        mesh.Taper(new Vector3(0, 0.3f, -0.03f), new Vector3(0.36f, 0.56f, 0.22f), new Vector2(0.46f, 0.18f), Color.Hex(0x3E5C8A));
        mesh.Box(new Vector3(0, 0.7f, 0), new Vector3(0.19f, 0.24f, 0.2f), Color.Hex(0xD9A379));
        mesh.Box(new Vector3(0, 0.78f, -0.03f), new Vector3(0.22f, 0.15f, 0.21f), Color.Hex(0x33261E));
        mesh.BothSides(() => mesh.Tube(new Vector3(0.22f, 0.52f, 0), new Vector3(0.15f, 0.42f, 0.48f), 0.055f, Color.Hex(0x3E5C8A)));
    });

    /// <summary>A vehicle of the main roads' fleet, switched off.</summary>
    public static VehicleComponent Build(Scene scene, VehicleModel model, Material paint)
    {
        string name = model is BikeModel ? "TrafficBike" : "TrafficCar";
        var root = new SceneObject(name) { Tag = TagNames.TrafficCar, Layer = Layers.Vehicles }.Hidden();
        var body = AddBody(root, model);
        // A car's wheelbase is read from its hub position, a motorbike's from the constant shared
        // by all bike models.
        var chassis = root.Add(
            new Chassis { Body = body, Wheelbase = model is CarModel car ? car.Hub.Z * 2 : BikeModel.HalfWheelbase * 2 });
        // Whatever is not a BikeModel is cast to CarModel, so another kind of model, such as a
        // helicopter, fails here with an InvalidCastException.
        var (effects, seat) = model is BikeModel bike ? DressBike(chassis, bike, paint) : DressCar(chassis, (CarModel)model, paint);
        // The limit is exclusive: a vehicle of exactly 6 metres still gets the normal pace and the
        // ordinary engine sound.
        bool isLong = model.Size.Z > LongVehicle;
        var vehicle = root.Add(new VehicleComponent
        {
            Chassis = chassis,
            HealthController = AddHealth(root, model),
            Size = model.Size,
            IsBike = model is BikeModel,
            Pace = isLong ? 0.85f : 1,
            SitPoint = seat,
            BikerOffPosition = root.Child("BikerOffPosition", new Vector3(1.1f, 1, 0)),
            PlayerLayers = LayerMask.Of(Layers.Player, Layers.PlayerVehicles),
        });
        var engine = VehicleFittings.Loop(
            root, model is BikeModel ? Sounds.BikeLow : isLong ? Sounds.BigEngine : Sounds.CarEngine, volume: 0.3f);
        engine.MaxDistance = EngineHeardWithin;
        effects.Engine = engine;
        // The engine effects follow this event, so they run only while the vehicle is manned.
        vehicle.Manned.Add(manned => effects.IsRunning = manned);
        // AddDriver runs once, here, and the event then shows or hides that one figure. Motorbikes
        // get none, since their rider would be in plain view and this mesh has no legs.
        if (model is CarModel) vehicle.Manned.Add(AddDriver(seat).SetActive);
        vehicle.HealthController.Died.Add(vehicle.OnDead);
        WorldVehicles.OfferToPlayer(root, model, vehicle, paint);
        scene.Add(root);
        return vehicle;
    }

    /// <summary>The hull and an upright rigid body.</summary>
    internal static Rigidbody AddBody(SceneObject root, VehicleModel model)
    {
        VehicleFittings.AddHull(root, model, originHeight: 0);
        // A car's mass grows with its footprint: 1.8 by 4.5 metres at 170 a square metre gives
        // 1377 kilograms. Motorbikes take a fixed mass. The tilt lock is what keeps the vehicle
        // upright.
        return root.Add(new Rigidbody
        {
            Mass = model is CarModel ? model.Size.X * model.Size.Z * CarDensity : BikeMass,
            RotationLock = RotationLock.Tilt,
            Friction = 0.2f,
        });
    }

    /// <summary>
    /// The point lies 0.95 above the ground whatever the origin's height, and ahead of the middle
    /// by 0.3 of the length: 1.35 for a car of 4.5 metres.
    /// </summary>
    internal static HealthController AddHealth(SceneObject root, VehicleModel model, float originHeight = 0) =>
        VehicleFittings.AddHealth(root, new Vector3(0, 0.95f - originHeight, model.Size.Z * 0.3f));

    internal static SceneObject AddDriver(SceneObject seat)
    {
        var driver = seat.Child("Driver");
        driver.Add(new MeshRenderer { Mesh = Driver, CastsShadows = false, DrawDistance = 60 });
        return driver;
    }

    /// <summary>
    /// The first two wheels are the ones that steer, so a model has to list its front wheels first.
    /// </summary>
    internal static ChassisEffects Animate(Chassis chassis, CarModel model, CarParts parts) => chassis.Owner.Add(new ChassisEffects
    {
        Chassis = chassis,
        Body = parts.Body,
        BrakeLamps = parts.BrakeLamps,
        WheelRadius = model.WheelRadius,
        Wheels = parts.Wheels,
        Steered = [parts.Wheels[0], parts.Wheels[1]],
    });

    private static (ChassisEffects, SceneObject Seat) DressCar(Chassis chassis, CarModel model, Material paint)
    {
        var parts = model.AddTo(chassis.Owner, paint);
        return (Animate(chassis, model, parts), parts.Seat);
    }

    private static (ChassisEffects, SceneObject Seat) DressBike(Chassis chassis, BikeModel model, Material paint)
    {
        var parts = model.AddTo(chassis.Owner, paint);
        // Both wheels are animated by the effects, but steering turns the handlebar. Roll and Dive
        // replace the defaults that cars keep.
        var effects = chassis.Owner.Add(new ChassisEffects
        {
            Chassis = chassis,
            Body = parts.Body,
            BrakeLamps = parts.BrakeLamp,
            WheelRadius = BikeModel.WheelRadius,
            Wheels = [parts.FrontWheel, parts.BackWheel],
            Steered = [parts.Handlebar],
            Roll = -4.5f,
            Dive = 0,
        });
        return (effects, parts.Seat);
    }
}
