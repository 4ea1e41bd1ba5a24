namespace PortVarrow.Gameplay;

/// <summary>What the robbery's getaway and its end bind to.</summary>
public sealed class RobberyMission_DestinationPoint : Component
{
    public void ShowObjective() => GameManager.Instance?.Robbery_MissionObjectivePanelHeadingObject_DestinationPoint.Show();

    public void SeprateMissionComplete() => UiManager.Instance?.SubmissioCompleted();

    /// <summary>The offer waits on this object, and is dropped if it is switched off first.</summary>
    public void AgainToShowMission()
    {
        if (GameManager.Instance is { } game) StartRoutine(game.AgainActivateMissionPanel());
    }

    public void ExitVehicle() => TaskManager.Instance?.GetOutFromVehicle();

    public void ChangePlayerPositionForRobberyMission() =>
        GameManager.Instance?.ChangePlayerPos_ForRobberyMission_AfterEnemyShooting();

    public void ChangePlayerPos_RobberyComplete() => GameManager.Instance?.ChangePlayerPostionForRobberyMissionComplete();
}
