using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The three kinds of traffic, and the wrecks that vehicles leave.</summary>
public static class CityTraffic
{
    /// <summary>The fleet of the main roads, in the order of their turns, with the index of each one's paint.</summary>
    private static readonly (VehicleModel Model, int Paint)[] Fleet =
    [
        (VehicleModels.Saloon, 1), (VehicleModels.SportBike, 0), (VehicleModels.Taxi, 0), (VehicleModels.Suv, 0),
        (VehicleModels.Saloon, 2), (VehicleModels.Bus, 0), (VehicleModels.LuxuryCar, 1), (VehicleModels.Van, 0),
        (VehicleModels.Cruiser, 0), (VehicleModels.Saloon, 3), (VehicleModels.Taxi, 0), (VehicleModels.Suv, 3),
        (VehicleModels.Limousine, 0), (VehicleModels.DirtBike, 0), (VehicleModels.Van, 1), (VehicleModels.Saloon, 6),
    ];

    public static void Build(Stage stage)
    {
        var scene = stage.Scene;
        var starter = scene.Add(nameof(TrafficStarter)).Add(new TrafficStarter
        {
            Lanes = MainRoads.Build(scene.Add("Signals")),
            Fleet = [.. Fleet.Select(entry => TrafficVehicles.Build(scene, entry.Model, entry.Model.Paints[entry.Paint]))],
        });
        stage.OnReady.Add(starter.Init);

        OldTownRoads.Build(scene);
        ServiceCars.Build(scene);
        stage.Pool(PoolKey.DestroyedCar, 2, Wrecks.Car);
        stage.Pool(PoolKey.DestroyedBike, 1, Wrecks.Bike);
    }
}
