/*
 * Sets up the police pursuit in a scene: a dispatcher with its pool of cars, a dispatcher for the
 * helicopter, and the catch logic with its meter on the HUD. Build makes the cars up front and
 * hidden, while the helicopter is passed on as a method to be called when one is needed. Each car
 * is put together by AddCar from the shared helpers in TrafficVehicles, with a siren and a route
 * planner of its own. The PoliceCar tag and the PoliceVehicles layer set on the cars are the same
 * ones that PoliceVehicleCatch is given, so they must change together.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The police's cars and helicopter, and the busted meter that the cars fill.</summary>
public static class PoliceVehicles
{
    private const int CarCount = 3;

    public static void Build(Stage stage)
    {
        var scene = stage.Scene;
        scene.Add(nameof(PoliceDispatcher)).Add(new PoliceDispatcher
        {
            Cars = [.. Enumerable.Range(0, CarCount).Select(_ => AddCar(stage))],
            Starts = [.. CityPlan.Streets.SelectMany(street => new[] { Start(street, street.From), Start(street, street.To) })],
        });
        scene.Add(nameof(HelicopterDispatcher)).Add(new HelicopterDispatcher { Helicopter = PoliceHelicopter.Build });
        scene.Add(nameof(PoliceVehicleCatch)).Add(
            new PoliceVehicleCatch { vehicleTags = [TagNames.PoliceCar], PoliceLayer = LayerMask.Of(Layers.PoliceVehicles) });
        stage.Ui.Owner.Add(new PoliceVehicleCatchManager { policeVehicleSlider = Meter(stage.Hud) });

        // Each street gives two starts, one for each end it can be left from. Both use half the
        // street's length, so on a street of 100 they lie 50 along, with half a lane width to the
        // side, and they face opposite ways. The direction is a unit vector from the junction
        // being left to the other one.
        static (Vector3, Vector3) Start(Street street, Junction leaving) =>
            (street.Point(leaving, street.Length / 2, CityPlan.LaneWidth / 2), (street.Other(leaving).Position - leaving.Position).Unit());
    }

    private static Slider Meter(SceneObject hud)
    {
        var plate = hud.Plate("BustedMeter", HudPlaces.BustedMeter).Hidden();
        plate.Label("POLICE CLOSING IN", Place.TopRow(4, 16), TextStyle.Overline.Centred with { Color = Theme.Text });
        var track = plate.Box("Track", Place.BottomRow(7, 7, 12), Theme.Raised, Widgets.Round).Owner;
        // The slider sits on the hidden plate but moves the fill inside the track, so showing the
        // plate brings up label, track and fill together.
        return plate.Add(new Slider { Fill = track.Box("Fill", Place.Fill(), Theme.Danger, Widgets.Round).Owner.Rect() });
    }

    private static PursuitCar AddCar(Stage stage)
    {
        var model = VehicleModels.PoliceCar;
        var root = new SceneObject("PursuitCar") { Tag = TagNames.PoliceCar, Layer = Layers.PoliceVehicles }.Hidden();
        var body = TrafficVehicles.AddBody(root, model);
        // Doubling the hub's Z gives the wheelbase only while the axles lie equally far before and
        // behind the model's origin: a hub at 1.4 gives 2.8.
        var chassis = root.Add(new Chassis { Body = body, Wheelbase = model.Hub.Z * 2, Acceleration = 7, Braking = 14, Grip = 15 });
        var parts = model.AddTo(root);
        TrafficVehicles.Animate(chassis, model, parts);
        TrafficVehicles.AddDriver(parts.Seat);
        MapMarkers.Dot(root, MapMarkers.Police);

        // The initializer runs first, so health, sound source and siren are on the root before
        // PursuitCar is added.
        var car = root.Add(new PursuitCar
        {
            Chassis = chassis,
            Health = TrafficVehicles.AddHealth(root, model),
            Lights = AddSiren(root, model, parts),
            PlanRoute = CityPlan.Route,
            Size = model.Size,
            Station = Places.PoliceStation.Offset(0, 22).Position,
        });
        // The car's own Wrecked handler is registered ahead of the report to the tasks.
        car.Health.Died.Add(car.Wrecked, () => stage.Tasks.OnVehicleHealthEnd(root, isBike: false));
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

        // The side only mirrors the light across the middle, to X -0.3 for red and 0.3 for blue.
        // As a child of its beacon, the light goes on and off with the beacon's object.
        void Glow(SceneObject beacon, int side, Color colour) =>
            beacon.Child("Glow", new Vector3(side * 0.3f, model.Size.Y + 0.2f, -0.15f)).Add(
                new Light { Colour = colour, Intensity = 6, Radius = 1.1f });
    }
}
