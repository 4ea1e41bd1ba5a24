/*
 * Builds two steps: bringing a car to the start line, then a course of gates whose last one
 * finishes the plot. The clock starts when the second step is shown, so the drive to the line is
 * not timed.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>A kilometre of checkpoints round downtown, one at a junction, against the clock.</summary>
internal static class StreetRace
{
    private const int Seconds = 90;
    private const float GateRadius = 8;

    private static readonly Spot Bay = new(new Vector3(-164.2f, 0, -104), 0);
    private static readonly Vector3 StartLine = new(-168, 0, -76);

    /// <summary>
    /// The order is the driving order. From the start line to the last gate it is about 890 metres,
    /// so 90 seconds ask for an average of just under 10 metres a second.
    /// </summary>
    private static readonly Vector3[] Course =
    [
        new(-172, 0, -43), new(-86, 0, -43), new(0, 0, -43), new(0, 0, 43), new(0, 0, 129), new(86, 0, 129), new(172, 0, 129),
        new(172, 0, 43), new(172, 0, -43), new(172, 0, -129), new(86, 0, -129),
    ];

    public static void Script(Stage stage, Activity activity, Plot plot)
    {
        var lineUp = plot.Step("Drive to the start line by the park. A fast car is waiting there.");
        lineUp.Lends(VehicleModels.LuxuryCar, Bay);
        lineUp.Goal("StartLine", StartLine, radius: 5, Visitor.Driving).Entered.Add(plot.Next);

        plot.Step("Drive through every checkpoint before the time runs out.")
            .WhenShown(() => stage.Tasks.StartMissionTimer(Seconds))
            .Course(Course, GateRadius, Visitor.Driving).LastPoint_Reached.Add(plot.Next);
    }
}
