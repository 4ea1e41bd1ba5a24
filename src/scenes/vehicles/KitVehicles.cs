using PortVarrow.Gameplay;
using PortVarrow.Kits;
using static PortVarrow.Scenes.VehicleFittings;

namespace PortVarrow.Scenes;

/// <summary>Builds the cars and motorbikes of the game's own vehicle kit, which are entered by the animated sequence.</summary>
public static partial class KitVehicles
{
    /// <summary>Of a car's origin above the ground, in metres. A road-graph motorbike's is the same.</summary>
    public const float RideHeight = 0.95f;

    private const float CarMass = 2000;

    private static readonly Vector3 Down = -Vector3.UnitY * RideHeight;

    // The controller's own defaults are made for open roads.
    private static readonly CarSetting TownCar = new()
    {
        hitGround = Grounds,
        carPower = 55,
        shiftPower = 110,
        maxSteerAngle = 32,
        LimitForwardSpeed = 100,
        LimitBackwardSpeed = 28,
        dampers = 3500,
    };

    /// <summary>A new root object; it stands itself on the ground whenever it is shown.</summary>
    public static SceneObject Car(CarModel model, Material? paint, AIVehicle ai, bool automatic = true)
    {
        var body = new Rigidbody { Mass = CarMass, InertiaBox = new Vector3(1.8f, 1.4f, 4.2f) };
        var root = Chassis(model, ai, RideHeight, body);
        var parts = model.AddTo(root, paint, Down, articulated: true);
        var reverseLamp = model.TailLamp - Vector3.UnitX * 0.22f;
        root.Add(new VehicleControl
        {
            carWheels = new(
                new(parts.Wheels[0], parts.Wheels[1], parts.Wheels[2], parts.Wheels[3]), new WheelSetting(model.WheelRadius)),
            carSetting = TownCar with { carSteer = parts.SteeringWheel, automaticGear = automatic },
            carLights = new(
                [Lamp(parts.Body, model.TailLamp), Lamp(parts.Body, model.TailLamp.Mirrored())],
                [Lamp(parts.Body, reverseLamp, red: false), Lamp(parts.Body, reverseLamp.Mirrored(), red: false)]),
            carSounds = Noises(root, Sounds.CarEngine) with
            {
                openDoor = Sound(root, Sounds.DoorOpen),
                closeDoor = Sound(root, Sounds.DoorClose),
            },
            carParticles = new(
                WheelDust, Effects.Nitro(parts.Body, model.Exhaust), Effects.Nitro(parts.Body, model.Exhaust.Mirrored())),
        });
        root.Add(new CarComponents
        {
            handleTrigger = Handle(root, model, model.Doorstep + Down, yaw: 90),
            door = parts.Door!,
            sitPoint = parts.Seat,
            Size = model.Size,
            deathSoundClips = Sounds.MaleDeath,
            cameraViewSetting = Framing(root, model, RideHeight, back: model.Size.Z / 2 + 4.2f),
        });
        return root;
    }

    private static SceneObject Chassis(VehicleModel model, AIVehicle ai, float height, Rigidbody body)
    {
        // Tagged as traffic, so that the waypoint cars stop for it wherever the player leaves it.
        var root = new SceneObject($"Kit{model.Name}") { Tag = TagNames.TrafficCar, Layer = Layers.Vehicles };
        body.Drag = 0.02f;
        body.AngularDrag = 0.5f;
        body.Friction = 0.15f;
        body.ContinuousCollisions = true;
        root.Add(body);
        root.Add(new GroundRest { Height = height });
        root.Add(ai);
        AddHull(root, model, height);
        var remover = root.Add(new DestroyGameObject { m_AIVehicle = ai });
        TrafficVehicles.AddHealth(root, model, height).Died.Add(() => remover.ReturnVehicleToPool(isDestroyed: true));
        var (damage, pickup) = AddImpacts(root);
        damage.Enabled = pickup.Enabled = false;
        root.Add(new PlayerDriven()).Changed.Add(driven => damage.Enabled = pickup.Enabled = driven);
        return root;
    }

    private static CarSounds Noises(SceneObject root, SoundClip engine)
    {
        var idle = Loop(root, engine);
        idle.MaxDistance = 28;
        return new CarSounds(idle, Sound(root, Sounds.Crash), Sound(root, Sounds.Horn, 0.6f), NitroSound(root));
    }

    private static SoundSource NitroSound(SceneObject root) =>
        root.Add(new SoundSource { Clip = Sounds.Nitro, Loop = true, Volume = 0 });

    private static SceneObject Handle(SceneObject root, VehicleModel model, Vector3 at, float yaw)
    {
        var handle = root.Child("HandleTrigger", at, yaw);
        (handle.Tag, handle.Layer) = (TagNames.HandleTrigger, Layers.Triggers);

        // It reaches round the whole vehicle, so that the player need not hunt for the door.
        var reach = Vector3.Abs(handle.ToLocalDirection(WorldVehicles.ReachAround(model)));
        handle.Add(new BoxCollider { IsTrigger = true, Size = reach, Centre = handle.ToLocal(root.Position) });
        return handle;
    }

    private static CameraViewSetting Framing(SceneObject root, VehicleModel model, float originHeight, float back) => new()
    {
        FieldOfView = 64,
        FollowOffset = new Vector3(0, model.Size.Y + 1.3f - originHeight, -back),
        Aim = new Vector3(0, model.Size.Y + 0.4f - originHeight, 0),
        cameraViews = FixedViews(root, model, originHeight),
    };

    /// <summary>Over the nose, and looking back.</summary>
    private static SceneObject[] FixedViews(SceneObject root, VehicleModel model, float originHeight)
    {
        // High enough over the roof that the near plane clears it, and within the vehicle's length, so that a post or a wall
        // that the vehicle stands against is not in the lens.
        float eye = model.Size.Y + 0.3f - originHeight;
        var rear = root.Child("RearView", new Vector3(0, eye, -model.Size.Z * 0.3f));
        rear.Add(new RearLookAt { target = root, position = new Vector3(0, -eye, -3) });
        return [root.Child("NoseView", new Vector3(0, eye, model.Size.Z * 0.22f)), rear];
    }
}
