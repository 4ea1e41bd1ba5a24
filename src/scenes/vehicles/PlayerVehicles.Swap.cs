/*
 * Sets up the other way into a vehicle, in which the player is swapped into a drivable counterpart
 * of the one standing in the world. AddSwap makes the cameras first, then builds one drivable
 * vehicle per model and hands them all to a TrafficInteractionManager on the player. Cars share a
 * chase camera, helicopters an air camera and motorbikes a BikeCamera, and each vehicle's Entered
 * event turns the shared camera to it.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

public static partial class PlayerVehicles
{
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
            .Add(new BikeCamera { Gauge = controls.Gauge, distance = 5, height = 0.8f, Angle = 13, lineOfSightMask = Layers.Ground });
        var bikeLens = AddCamera(stage, "Lens", new VirtualCamera()).Owner;
        // The lens hangs under the bike camera's object, so it is carried along as that object
        // moves.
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

        // The spread builds every drivable vehicle here and now, so the cameras and the bike
        // switch that the local functions use must exist by this point. The order of
        // Handlings.Drivable has to be kept, as offers look up their counterpart by index.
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
            // A world vehicle's index is its model's place in the drivable models.
            Vehicles = [.. Handlings.Drivable.Select(Drivable)],
        });

        // A drivable model of another kind stops the build with an exception, rather than leaving
        // a gap that would shift the later indices.
        EnterExitVehicle Drivable(VehicleModel model) => model switch
        {
            CarModel car => Car(car),
            BikeModel bike => Bike(bike),
            HelicopterModel helicopter => Followed(DrivableVehicles.Helicopter(helicopter, air.Owner, stage.Game.BrainCamera), air),
            _ => throw new NotSupportedException($"{model.Name} has no drivable counterpart"),
        };

        EnterExitVehicle Car(CarModel model)
        {
            var car = Followed(DrivableVehicles.Car(model, Handlings.Of(model), chase.Owner), chase);
            // Each car has a dashboard of its own, but all of them write to the one gauge.
            car.Owner.Add(new CarDashboard { Car = car.Owner.Require<CarController>(), Gauge = controls.Gauge });
            return car;
        }

        EnterExitVehicle Bike(BikeModel model)
        {
            var bike = DrivableVehicles.Bike(model, bikeLens);
            var control = stage.Scene.Add(bike.Owner).Require<BikeControl>();
            bikes.Bikes.Add(control);
            // This index counts motorbikes only and is not the vehicle index: if the first
            // motorbike is the third drivable model, it is 2 there and 0 here. The riders are
            // dressed at each entry, so a change of clothes since the last ride is picked up.
            bike.Entered.Add(() => bikes.CurrentBikeActive(bikes.Bikes.IndexOf(control)), () => DressLike(player, control.AllPlayers));
            // Minus one matches no place in the list, so no motorbike is current after the player
            // gets off.
            bike.Exited.Add(() => bikes.CurrentBikeActive(-1));
            return bike;
        }

        EnterExitVehicle Followed(EnterExitVehicle vehicle, VirtualCamera camera)
        {
            stage.Scene.Add(vehicle.Owner);
            // Follow and LookAt are set on every entry because the camera is shared and may still
            // point at the vehicle driven before.
            vehicle.Entered.Add(() => camera.Follow = camera.LookAt = vehicle.Owner);
            return vehicle;
        }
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
