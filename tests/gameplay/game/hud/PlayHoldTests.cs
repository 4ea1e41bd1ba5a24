/*
 * Opens the phone, the mission-complete panel and the gun panel together, then closes them one by
 * one to check when time and controls return.
 */
using PortVarrow.Gameplay;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class PlayHoldTests : CityTest
{
    [Fact]
    public void PlayComesBackOnlyWithTheLastPanelToClose()
    {
        StartCity(Places.Start);
        var (ui, phone, controls) = (UiManager.Instance!, MobileManager.Instance!, GameManager.Instance!.Tapset_UI);
        phone.OpenMobilePanel();
        ui.MissionComplete(10);
        ui.OnOffPickGunAddPanel(true);

        ui.OnOffPickGunAddPanel(false);
        Assert.True(Clock.TimeScale < 0.01f);

        ui.OffCompletePanel();
        Run(1);
        Assert.Equal(1, Clock.TimeScale);
        // Time already runs again, but the open phone still holds back the controls.
        Assert.False(controls.IsActive);

        phone.CloseMobilePanel(false);
        RunFrames();
        Assert.True(controls.IsActive);
    }
}
