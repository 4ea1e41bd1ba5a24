namespace PortVarrow.Gameplay;

/// <summary>Gives the controls back when the sea-port cut-scene is over.</summary>
public sealed class SeaPortMission_AfterCutscene : Component
{
    public void ShowObjectice() => GameManager.Instance?.SeaPort_MissionObjectivePanelHeadingObject_3.Show();

    protected override void OnEnable() => GameManager.Instance?.Tapset_UI.Show();
}
