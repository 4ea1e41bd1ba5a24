using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The police's cars and helicopter, and the busted meter that the cars fill.</summary>
public static class PoliceVehicles
{
    private const string CarTag = "PoliceCar";
    private const int CarCount = 3;
    private const float BlastSeconds = 6;

    /// <summary>Degrees a second.</summary>
    private const float RotorSpeed = 1300;

    private static readonly Color Tracer = Color.Hex(0xFFB03A);

    private static readonly Mesh Round = Coachwork.Model(mesh =>
    {
        mesh.Surface = Surface.Glowing;
        mesh.Cylinder(-Vector3.UnitZ * 1.8f, Vector3.Zero, 0.02f, Tracer, sides: 4, endRadius: 0.13f);
    });

    public static void Build(Stage stage)
    {
        var scene = stage.Scene;
        scene.Add(nameof(PoliceDispatcher)).Add(new PoliceDispatcher
        {
            Cars = [.. Enumerable.Range(0, CarCount).Select(_ => AddCar(stage))],
            Starts = [.. CityPlan.Streets.SelectMany(street => new[] { Start(street, street.From), Start(street, street.To) })],
            Helicopter = Helicopter,
        });
        scene.Add(nameof(PoliceVehicleCatch)).Add(
            new PoliceVehicleCatch { vehicleTags = [CarTag], PoliceLayer = LayerMask.Of(Layers.PoliceVehicles) });
        stage.Ui.Owner.Add(new PoliceVehicleCatchManager { policeVehicleSlider = Meter(stage.Hud) });

        static (Vector3, Vector3) Start(Street street, Junction leaving) =>
            (street.Point(leaving, street.Length / 2, CityPlan.LaneWidth / 2), (street.Other(leaving).Position - leaving.Position).Unit());
    }

    private static Slider Meter(SceneObject hud)
    {
        var plate = hud.Plate("BustedMeter", HudPlaces.BustedMeter).Hidden();
        plate.Label("POLICE CLOSING IN", Place.TopRow(4, 16), TextStyle.Overline.Centred with { Color = Theme.Text });
        var track = plate.Box("Track", Place.BottomRow(7, 7, 12), Theme.Raised, Widgets.Round).Owner;
        return plate.Add(new Slider { Fill = track.Box("Fill", Place.Fill(), Theme.Danger, Widgets.Round).Owner.Rect() });
    }

    private static PursuitCar AddCar(Stage stage)
    {
        var model = VehicleModels.PoliceCar;
        var root = new SceneObject("PursuitCar") { Tag = CarTag, Layer = Layers.PoliceVehicles }.Hidden();
        var body = TrafficVehicles.AddBody(root, model);
        var chassis = root.Add(new Chassis { Body = body, Wheelbase = model.Hub.Z * 2, Acceleration = 7, Braking = 14, Grip = 15 });
        var parts = model.AddTo(root);
        TrafficVehicles.Animate(chassis, model, parts);
        TrafficVehicles.AddDriver(parts.Seat);
        MapMarkers.Dot(root, MapMarkers.Police);

        var car = root.Add(new PursuitCar
        {
            Chassis = chassis,
            Health = TrafficVehicles.AddHealth(root, model),
            Lights = AddSiren(root, model, parts),
            PlanRoute = CityPlan.Route,
            Station = Places.PoliceStation.Offset(0, 22).Position,
        });
        car.Health.Died.Add(() => stage.Tasks.OnVehicleHealthEnd(root, isBike: false));
        stage.Scene.Add(root);
        return car;
    }

    private static PoliceLights AddSiren(SceneObject root, CarModel model, CarParts parts)
    {
        Glow(parts.Beacons[0], -1, Color.Hex(0xFF2A22));
        Glow(parts.Beacons[1], 1, Color.Hex(0x2F7BFF));
        return root.Add(new PoliceLights
        {
            policeAudioSource = root.Add(new SoundSource { Loop = true, Spatial = true, MaxDistance = 130, Volume = 0.55f }),
            policeAudioClips = [Sounds.Siren, Sounds.Wail],
            RedLights = [parts.Beacons[0]],
            BlueLights = [parts.Beacons[1]],
        });

        void Glow(SceneObject beacon, int side, Color colour) =>
            beacon.Child("Glow", new Vector3(side * 0.3f, model.Size.Y + 0.2f, -0.15f)).Add(
                new Light { Colour = colour, Intensity = 6, Radius = 1.1f });
    }

    private static SceneObject Helicopter()
    {
        var model = VehicleModels.PoliceHelicopter;
        var root = new SceneObject("PoliceHelicopter") { Layer = Layers.PoliceVehicles };

        // The root points down at the player; the airframe only dips its nose.
        var airframe = root.Child("Airframe");
        airframe.LocalRotation = Rotations.FromEuler(-7, 0, 0);
        var parts = model.AddTo(airframe);
        TrafficVehicles.AddDriver(parts.Seat);
        parts.MainRotor.Add(new HeliRotorController { RotateAxis = HeliRotorController.Axis.Y, RotarSpeed = RotorSpeed });
        parts.TailRotor.Add(new HeliRotorController { RotateAxis = HeliRotorController.Axis.X, RotarSpeed = RotorSpeed });
        root.Add(new SphereCollider { Centre = Vector3.UnitY * 1.2f, Radius = 2.2f });
        root.Add(new Rigidbody { IsKinematic = true });
        VehicleFittings.Loop(root, Sounds.Helicopter, volume: 0.7f).MaxDistance = 160;
        MapMarkers.Dot(root, MapMarkers.Police);

        var pilot = root.Add(new HelicopterAI
        {
            hoverHeight = 12,
            moveSpeed = 1.2f,
            rotateSpeed = 0.35f,
            shootInterval = 1.5f,
            fallSpeed = 12,
            bulletPrefab = Bullet,
            firePoint = airframe.Child("FirePoint", model.Muzzle),
            explosionEffect = Blast,
        });
        var health = root.Add(new HealthController { MaxHealth = 300 });
        var (smoke, fire) =
            (Effects.Smoke(airframe, model.MainRotorHub), Effects.Flames(airframe, model.MainRotorHub - Vector3.UnitY / 2));
        health.AddHealthEvent(0.5f, hurt => smoke.Emitting = hurt);
        health.Died.Add(pilot.DestroyHelicopter, fire.Play);
        pilot.Crashed.Add(pilot.TriggerExplosion);
        return root;
    }

    private static SceneObject Bullet()
    {
        var root = new SceneObject("HelicopterBullet");
        var tracer = root.Child("Tracer");
        tracer.Add(new MeshRenderer { Mesh = Round, CastsShadows = false });
        tracer.Add(new Light { Colour = Tracer, Intensity = 4, Radius = 0.6f });
        var sound = root.Add(new SoundSource { Clip = Sounds.Rifle, PlayOnEnable = true, Spatial = true, MaxDistance = 120 });
        var bullet = root.Add(new HelicopterBullet { Body = root.Add(new Rigidbody { UseGravity = false }), Damage = 6 });
        bullet.Struck.Add(tracer.Hide, Effects.Sparks(root).Play, () => sound.PlayOneShot(Sounds.BulletHit));
        return root;
    }

    private static SceneObject Blast()
    {
        var root = new SceneObject("HelicopterExplosion");
        Wrecks.AddBlast(root);
        foreach (float aside in (float[])[-2.5f, 2.5f]) Effects.Explosion(root, new Vector3(aside, 1.5f, aside / 2), whenShown: true);
        var events = root.Add(new Event_Trigger());
        events.On_Enable.Add(() => events.After(Wait.Seconds(BlastSeconds), root.Destroy));
        return root;
    }
}
