/*
 * Fills the city with vehicles for the player to take: single ones at chosen places, then a
 * repeating series of models along the parking spots. Each arrives finished from WorldVehicles or
 * KitVehicles, and the local Park names it, parents it and stands it on its spot. They share one
 * parent, which stays hidden until the stage is ready.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The vehicles that stand about the city when play begins.</summary>
public static class ParkedVehicles
{
    private static readonly VehicleModel[] AtTheKerb =
    [
        VehicleModels.Suv, VehicleModels.Taxi, VehicleModels.Van, VehicleModels.Cruiser, VehicleModels.Saloon,
        VehicleModels.LuxuryCar, VehicleModels.DirtBike, VehicleModels.Saloon,
    ];

    public static void Build(Stage stage)
    {
        // Hidden before anything is parented to it, because a vehicle stands itself on the ground
        // when it is shown, and that has to wait for OnReady.
        var parked = stage.Scene.Add("ParkedVehicles").Hidden();
        stage.OnReady.Add(parked.Show);

        Park(WorldVehicles.Parked(VehicleModels.Saloon, staysAfterUse: true), Places.HomeBays[0], "ParkedCar");
        Park(WorldVehicles.Parked(VehicleModels.SportBike, staysAfterUse: true), Places.HomeBays[1], "ParkedBike");
        Park(KitVehicles.Car(VehicleModels.Saloon, VehicleModels.Saloon.Paints[1], EngineOff()), Places.HomeBays[2], "KitCar");
        Park(KitVehicles.Bike(VehicleModels.Cruiser), Places.HomeBays[3], "KitBike");
        Park(WorldVehicles.Parked(VehicleModels.Helicopter, staysAfterUse: true), Places.Helipad, "ParkedHelicopter");
        Park(WorldVehicles.Parked(VehicleModels.Buggy), Places.Beach.Offset(8, 0));
        Park(WorldVehicles.Parked(VehicleModels.MonsterTruck, withAd: true), Places.StuntLot.Offset(22, 60));
        Park(WorldVehicles.Parked(VehicleModels.PoliceCar), Places.PoliceStation.Offset(16, 0));
        Park(KitVehicles.Car(VehicleModels.Suv, VehicleModels.Suv.Paints[2], EngineOff(), automatic: false),
            Places.ParkingSpots[^1], "ManualCar");

        // The last spot is left out because the manual car above already holds it.
        for (int i = 0; i < Places.ParkingSpots.Count - 1; i++)
        {
            // Models repeat every eight spots, so index 9 takes entry 1, the taxi.
            var model = AtTheKerb[i % AtTheKerb.Length];
            var paint = model.Paints[i % model.Paints.Count];
            Park(WorldVehicles.Parked(model, paint, withAd: model == VehicleModels.LuxuryCar), Places.ParkingSpots[i]);
        }

        static AIVehicle EngineOff() => new() { vehicleStatus = VehicleStatus.EmptyOff };

        void Park(SceneObject vehicle, Spot spot, string? name = null)
        {
            vehicle.Name = name ?? vehicle.Name;
            vehicle.SetParent(parked);
            // The spot marks the ground while a vehicle's origin lies above it, so a kit car is
            // raised by 0.95. The height is read from GroundRest, which the root must carry.
            vehicle.SetPose(spot.Position + Vector3.UnitY * vehicle.Require<GroundRest>().Height, spot.Rotation);
        }
    }
}
