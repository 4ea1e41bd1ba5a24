using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>A first drive, from home to the bank, with no clock and nobody in the way.</summary>
internal static class FirstDrive
{
    public static void Script(Stage stage, Activity activity, Plot plot)
    {
        var (bay, car) = (Places.HomeBays[0], VehicleModels.Saloon);
        var fetch = plot.Step("Go to the car outside your house.");
        fetch.Lends(car, bay);
        fetch.Goal("CarBay", bay.Position, WithinReach(car)).Entered.Add(plot.Next);

        plot.Step("Get in with F and follow the arrows to the bank.")
            .Goal("Destination", Places.Bank.Offset(0, 15).Position.Flat(), radius: 5, Visitor.Driving).Entered.Add(plot.Next);
    }

    /// <summary>
    /// The reach of a goal that lies wholly within the zone where the car is offered, whichever way the car faces, so that
    /// the player is told to get in with F only where F gets him in.
    /// </summary>
    internal static float WithinReach(VehicleModel car)
    {
        var offered = WorldVehicles.ReachAround(car);
        return Math.Min(offered.X, offered.Z) / 2 / MathF.Sqrt(2);
    }
}
