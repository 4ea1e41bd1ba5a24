/*
 * Builds the theft as three steps: reach the port's gate, get into the guarded car, and drive it
 * to the airport. Entering the gate moves the plot on and starts the clock. Getting into the car
 * moves it on again, and getting out takes it back one step. The challenge component holds the
 * triggers, the car and the guards, and is set up anew through In_It.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>A guarded car on the quay, to be driven to the airport against the clock.</summary>
internal static class CarTheft
{
    private const int Seconds = 120;
    private const float DetectionRange = 24;

    private static readonly Vector3 Entrance = new(280, 0, -43);

    public static void Script(Stage stage, Activity activity, Plot plot)
    {
        var bay = Places.SeaPort with { Heading = 270 };
        var car = MissionVehicles.Owned(stage, activity, "SpecialCar", VehicleModels.LuxuryCar, "The Car Was Wrecked");

        var approach = plot.Step("Get to the gate of the sea port.");
        var start = approach.Goal("PortEntrance", Entrance, radius: 6);
        start.Entered.Add(plot.Next, () => stage.Tasks.StartMissionTimer(Seconds));
        // Showing the trigger with its step means that a new round does not depend on how the last
        // one left it.
        approach.WhenShown(start.Owner.Show);

        MapMarkers.GuideLine(plot.Step("Get past the guards and into the car."), car.Owner);

        var getaway = plot.Step("Drive the car to the airport before the time runs out.");
        var end = getaway.Goal("Buyer", Places.Airport.Position, radius: 5, Visitor.Driving);
        end.Entered.Add(plot.Next);
        getaway.WhenShown(end.Owner.Show);

        // Whoever finds a way round the gate starts the clock by getting in.
        car.GettingInCar.Add(() =>
        {
            // Raising the gate's event runs the handlers it would have run on entry, so the plot
            // goes from the first step to the second and the clock starts. The Next below then
            // leads to the drive. On getting in again after getting out, the first step is not
            // active, so the clock is not restarted.
            if (approach.IsActive) start.Entered.Raise();
            plot.Next();
        });
        car.GettingOutFromCar.Add(plot.Steps.Back);

        var theft = activity.Owner.Add(new CarTheftChallenge
        {
            StartTrigger = start.Owner,
            EndTrigger = end.Owner,
            SpecialCar = car.Owner,
            SpecialCarPos = activity.Owner.At("SpecialCarBay", bay),
            SpecialCarSize = VehicleModels.LuxuryCar.Size,
        });
        Foes.Post(
            activity.Owner,
            theft.Enemies,
            theft.EnemiesPositions,
            DetectionRange,
            new(bay.Offset(6, 4), Arms.Pistol),
            new(bay.Offset(-6, 5), Arms.Melee),
            new(bay.Offset(-8, -4), Arms.Shotgun),
            new(bay.Offset(9, -6), Arms.Pistol));
        activity.In_It.Add(theft.OnMissionStart);
    }
}
