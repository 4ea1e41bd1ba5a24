/*
 * Attaches a PlayHold to each listed panel, reading the managers' fields as they stand, so it must
 * run after the code that builds those panels.
 */
using PortVarrow.Gameplay;
using PortVarrow.Gameplay.Tolmo;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>What each panel keeps hold of while it is open, for when one lies on another.</summary>
public static class PlayHolds
{
    public static void Build(Stage stage)
    {
        var (ui, phone) = (stage.Ui, InScene<MobileManager>(stage));
        // The range at the end stops before MinimapTutorial, so that tutorial panel and those
        // after it get no hold from this list.
        SceneObject[] stopTime =
        [
            ui.PausePanel, ui.GetHealthPanel, ui.PickGunAdPanel, ui.PickGunAdPanelForVehicle, ui.MissionObjectivePanel,
            ui.MissionCompletePanel, ui.LevelFailPanel, .. phone.CheatCodeTutorialPanels,
            .. phone.MissionTutorialPanels[..MobileManager.MinimapTutorial],
        ];
        SceneObject[] letTimeRun =
        [
            ui.DeadPanel, ui.BustedPanel, ui.MissionFailPanel, ui.GetCashAdPanel, phone.MobilePanel,
            InScene<TimelineManager>(stage).CinematicBars,
        ];
        foreach (var panel in stopTime) panel.Add(new PlayHold { KeepsTimeStopped = true });
        foreach (var panel in letTimeRun) panel.Add(new PlayHold());
        InScene<Inventory>(stage).Window.Add(new PlayHold { KeepsTimeStopped = true, KeepsFocus = false });
    }

    /// <summary>
    /// Takes the first match among the scene's objects; First throws when there is none, so a
    /// missing component stops the build at once.
    /// </summary>
    private static T InScene<T>(Stage stage) where T : Component =>
        stage.Scene.Objects().Select(found => found.Get<T>()).OfType<T>().First();
}
