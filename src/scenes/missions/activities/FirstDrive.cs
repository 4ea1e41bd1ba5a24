using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>A first drive, from home to the bank, with no clock and nobody in the way.</summary>
internal static class FirstDrive
{
    public static void Script(Stage stage, Activity activity, Plot plot)
    {
        var bay = Places.HomeBays[0];
        var fetch = plot.Step("Go to the car outside your house.");
        fetch.Lends(VehicleModels.Saloon, bay);
        fetch.Goal("CarBay", bay.Position, radius: 3.5f).Entered.Add(plot.Next);

        plot.Step("Get in with F and follow the arrows to the bank.")
            .Goal("Destination", Places.Bank.Offset(0, 15).Position.Flat(), radius: 5, Visitor.Driving).Entered.Add(plot.Next);
    }
}
