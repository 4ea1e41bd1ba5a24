/*
 * Builds a theft and an escape as two steps of one plot. Taking the file moves to the second step,
 * and showing that step raises the alarm and starts the clock. Reaching the market finishes the
 * plot.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>Taking a file from the police station brings its officers out and two stars; the old town is the way out.</summary>
internal static class PoliceEscape
{
    private const int Seconds = 90;
    private const int Stars = 2;
    private const float DetectionRange = 45;

    public static void Script(Stage stage, Activity activity, Plot plot)
    {
        var station = Places.PoliceStation;
        var theft = plot.Step("Take the file from the police station. A getaway car waits outside.");
        theft.Lends(VehicleModels.LuxuryCar, station.Offset(-7, 4));
        theft.Errand("Evidence", station.Position, "Take the file").Button_OnClick.Add(plot.Next);

        var escape = plot.Step("Get to the old town's market before the police bust you.");
        // The officers are children of the escape step, so they appear with it and not while the
        // file is still in the station.
        var officers = escape.Child("Officers").Add(new PoliceEscapeMission());
        Foes.Post(
            officers.Owner,
            officers.Enemies,
            officers.EnemiesPositions,
            DetectionRange,
            new(station.Offset(22, -3), Arms.Pistol, Cast.Officer),
            new(station.Offset(20, -5), Arms.Melee, Cast.Constable),
            new(station.Offset(-22, -4), Arms.Pistol, Cast.Officer));
        escape.Goal("Hideout", Places.MarketSquare.Offset(0, -10).Position, radius: 5).Entered.Add(plot.Next);

        escape.WhenShown(() => Alarm.Raise(Stars), () => stage.Tasks.StartMissionTimer(Seconds));
        // Both endings call off the alarm, so the stars do not outlast the activity.
        activity.Level_Complete.Add(Alarm.CallOff);
        activity.Level_Failed.Add(Alarm.CallOff);
    }
}
