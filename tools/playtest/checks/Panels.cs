using PortVarrow.Gameplay.Tolmo;

namespace PortVarrow.Playtest;

/// <summary>What has taken the screen in the city.</summary>
internal static class Panels
{
    private const string Tutorial = "Tutorial";

    public static bool IsLoading => Loading.Instance is { LoadingPanel.IsActive: true };

    /// <summary>
    /// A pause or a panel that stops time leaves it running at a ten-thousandth or less, as still as the input takes it to be:
    /// a check that counts how long something lasts holds its count then.
    /// </summary>
    public static bool HoldTime => Clock.TimeScale < 0.01f;

    public static bool IsLevelOver => UiManager.Instance is { } ui && (ui.DeadPanel.IsActive || ui.BustedPanel.IsActive);

    public static bool IsModal(UiRect rect) => rect.Blocks && rect.Place == Place.Fill();

    /// <summary>Whatever covers the screen and blocks what lies under it.</summary>
    public static List<SceneObject> Open() => Scenery.FindAll<UiRect>().FindAll(IsModal).ConvertAll(rect => rect.Owner);

    public static bool StopsTime(SceneObject panel) => panel.Name is Tutorial or "InventoryWindow"
        or nameof(UiManager.PausePanel) or nameof(UiManager.LevelFailPanel) or nameof(UiManager.GetHealthPanel)
        or nameof(UiManager.PickGunAdPanel) or nameof(UiManager.PickGunAdPanelForVehicle)
        or nameof(UiManager.MissionObjectivePanel) or nameof(UiManager.MissionCompletePanel);

    /// <summary>Time runs on behind these, so the keys must not play.</summary>
    public static bool TakesControls(SceneObject panel) => panel.Name is nameof(MobileManager.MobilePanel)
        or nameof(UiManager.DeadPanel) or nameof(UiManager.BustedPanel) or nameof(UiManager.MissionFailPanel)
        or nameof(UiManager.GetCashAdPanel) or nameof(TimelineManager.CinematicBars);
}
