using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Wires up both ways of getting into a vehicle, with the drivable vehicles and their cameras.</summary>
public static class PlayerVehicles
{
    private const int CameraPriority = 20;

    public static void Build(Stage stage)
    {
        stage.Scene.Add(nameof(Skidmarks)).Add(new Skidmarks());
        var controls = DrivingControls.Build(stage);
        var swap = AddSwap(stage, controls);
        var entry = AddAnimatedEntry(stage, controls);

        // The player's collider goes off without leaving its triggers, so each way takes down the other's offer.
        swap.GettingIn.Add(entry.getInVehicle.Hide, () => controls.SwapButton.Label?.Content = DrivingControls.GetOut);
        swap.GettingOut.Add(swap.HideButtons, () => controls.SwapButton.Label?.Content = DrivingControls.GetIn);
        entry.Boarding.Add(_ => swap.HideButtons());
        stage.ChosenPlayer.Require<HealthController>().Died.Add(swap.LeaveAtOnce, entry.LeaveAtOnce);
    }

    private static TrafficInteractionManager AddSwap(Stage stage, DrivingControls controls)
    {
        var player = stage.ChosenPlayer;
        var chase = AddCamera(stage, "CarCamera", new ChaseCamera());
        var air = AddCamera(stage, "HelicopterCamera", new VirtualCamera
        {
            FollowOffset = new(0, 4.5f, -13),
            AimOffset = new(0, 2, 3),
            TurnLag = 0.45f,
        });
        var bikeCamera = stage.Scene.Add(nameof(BikeCamera))
            .Add(new BikeCamera { Gauge = controls.Gauge, distance = 5, height = 0.8f, Angle = 13 });
        var bikeLens = AddCamera(stage, "Lens", new VirtualCamera()).Owner;
        bikeLens.SetParent(bikeCamera.Owner);
        controls.Relay(
            bikeCamera.BikeAccelForward, bikeCamera.BikeAccelBack, bikeCamera.BikeSteer,
            bikeCamera.BikeHandBrake, bikeCamera.BikeShift);
        var bikes = bikeCamera.Owner.Add(new BikeSwitch { Camera = bikeCamera });
        var seated = player.Add(new EnterExitPlayer
        {
            Body = player.Require<Rigidbody>(),
            Collider = player.Require<Collider>(),
            Animator = player.Require<Animator>(),
        });

        return player.Add(new TrafficInteractionManager
        {
            m_BikeCamera = bikeCamera,
            GetInOutButton = controls.SwapButton.Owner,
            GetInOutADButton = controls.AdButton.Owner,
            tut_hand = controls.FirstHint,
            tut_Panel = controls.KeyHints,
            EnterExitPlayer = seated,
            EnterExitManager = stage.Scene.Add(nameof(EnterExitManager)).Add(new PlayerEnterExitManager
            {
                ActivePlayer = seated,
                PlayerControls = stage.PlayerControls,
                CarControls = controls.Driving,
                HeliCopterControls = controls.Flying,
            }),
            Vehicles =
            [
                .. Handlings.Cars.Select(car => Car(car.Model, car.Handling)),
                .. Handlings.Bikes.Select(bike => Bike(bike.Model)),
                Followed(DrivableVehicles.Helicopter(VehicleModels.Helicopter, air.Owner, stage.Game.BrainCamera), air),
            ],
        });

        EnterExitVehicle Car(CarModel model, Handling handling)
        {
            var car = Followed(DrivableVehicles.Car(model, handling, chase.Owner), chase);
            car.Owner.Add(new CarDashboard { Car = car.Owner.Require<CarController>(), Gauge = controls.Gauge });
            return car;
        }

        EnterExitVehicle Bike(BikeModel model)
        {
            var bike = DrivableVehicles.Bike(model, bikeLens);
            var control = stage.Scene.Add(bike.Owner).Require<BikeControl>();
            bikes.Bikes.Add(control);
            bike.Entered.Add(() => bikes.CurrentBikeActive(bikes.Bikes.IndexOf(control)), () => DressLike(player, control.AllPlayers));
            bike.Exited.Add(() => bikes.CurrentBikeActive(-1));
            return bike;
        }

        EnterExitVehicle Followed(EnterExitVehicle vehicle, VirtualCamera camera)
        {
            stage.Scene.Add(vehicle.Owner);
            vehicle.Entered.Add(() => camera.Follow = camera.LookAt = vehicle.Owner);
            return vehicle;
        }
    }

    private static DriveVehicle AddAnimatedEntry(Stage stage, DrivingControls controls)
    {
        var player = stage.ChosenPlayer;
        var entry = player.Add(new DriveVehicle
        {
            getInVehicle = controls.EntryPrompt.Owner.Parent!,
            characterComponents = new CharacterComponents
            {
                VehicleControls = controls.Driving.Require<CanvasGroup>(),
                CharacterControls = stage.PlayerControls.Require<CanvasGroup>(),
                CharacterCamera = stage.CharacterCamera,
                VehicleCamera = AddCamera(stage, "KitVehicleCamera", new VirtualCamera { Enabled = false }, shown: true),
                myRigidbody = player.Require<Rigidbody>(),
                myCollider = player.Require<Collider>(),
                m_Controller = player.Require<CharacterMotor>(),
                m_CharacterInput = player.Require<CharacterInput>(),
                m_Animator = player.Require<Animator>(),
            },
        });

        var views = AddCamera(stage, nameof(VehicleCamera), new VirtualCamera { Enabled = false }, shown: true).Owner
            .Add(new VehicleCamera { Angle = 9 });
        var gauge = views.Owner.Add(new GameUI { Gauge = controls.Gauge });
        var buttons = views.Owner.Add(new GameControl());
        controls.Relay(
            buttons.VehicleAccelForward, buttons.VehicleAccelBack, buttons.VehicleSteer,
            buttons.VehicleHandBrake, buttons.VehicleShift);
        entry.characterComponents.m_Controller.Jumped.Add(buttons.Jumping);
        entry.Boarding.Add(_ => entry.getInVehicle.Hide(), _ => controls.Gauge.Show(0, null, -130, 1));
        entry.ControlChanged.Add(change =>
        {
            var (vehicle, driven) = change;
            vehicle.Get<PlayerDriven>()?.Set(driven);
            views.Attend(driven ? vehicle.Get<DriverSeat>() : null);
            gauge.Vehicle = driven ? vehicle.Get<AIVehicle>() : null;
            controls.EntryPrompt.Content = driven ? DrivingControls.GetOut : DrivingControls.GetIn;
            controls.Gears.SetActive(driven && vehicle.Get<VehicleControl>() is { carSetting.automaticGear: false });
            entry.getInVehicle.SetActive(driven);
            if (driven) buttons.GetInVehicle();
            else buttons.GetOutVehicle();
        });
        return entry;
    }

    private static T AddCamera<T>(Stage stage, string name, T camera, bool shown = false) where T : VirtualCamera
    {
        camera.Priority = CameraPriority;
        stage.Game.VirtualCameras.Add(camera);
        stage.Scene.Add(name).Add(camera).Owner.SetActive(shown);
        return camera;
    }

    /// <summary>A motorbike's own riders wear whatever the player has on.</summary>
    private static void DressLike(SceneObject player, IEnumerable<SceneObject> riders)
    {
        var worn = player.Require<Figure>().Renderer;
        foreach (var rider in riders.Select(rider => rider.Require<Figure>().Renderer))
        {
            (rider.Mesh, rider.Material) = (worn.Mesh, worn.Material);
        }
    }
}
