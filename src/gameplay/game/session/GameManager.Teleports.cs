/*
 * Moves the player to the spawn points held by the task manager. Each public method picks one
 * point and hands it to Teleport, which sets the pose after a short wait.
 */
namespace PortVarrow.Gameplay;

public sealed partial class GameManager
{
    private const float TeleportDelay = 0.5f;

    /// <summary>
    /// Throws as soon as a teleport is requested, not after its wait, when no task manager is
    /// found.
    /// </summary>
    private static TaskManager Tasks => TaskManager.Instance ?? throw new InvalidOperationException("There is no task manager.");

    public void Mobile_Home_Place() => Teleport(Tasks.Mobile_Home_SpawnPosition);

    public void Mobile_Park_Place() => Teleport(Tasks.Mobile_Park_SpawnPosition);

    public void Mobile_Airport_Place() => Teleport(Tasks.Mobile_Airport_SpawnPosition);

    public void ChangePlayerPostion() => Teleport(Tasks.MissionSpawnPosition);

    public void ChangePlayerPostion_InsideCruise() => Teleport(Tasks.PlayerSpawnPosition_InsideCruise);

    public void ChangePlayerPostionForSeaPortMission() => Teleport(Tasks.SeaPort_MissionSpawnPosition);

    public void ChangePlayerPostionForRobberyMission() => Teleport(Tasks.Robbery_MissionSpawnPosition);

    public void ChangePlayerPos_ForRobberyMission_AfterEnemyShooting() =>
        Teleport(Tasks.Robbery_MissionSpawnPosition_AfterEnemyShooting);

    public void ChangePlayerPostionForRobberyMissionComplete() => Teleport(Tasks.Robbery_MissionSpawnPositionComplete);

    /// <summary>
    /// The spawn point is chosen now, but Player is read when the wait ends. A later request does
    /// not cancel an earlier one.
    /// </summary>
    private void Teleport(SceneObject spawnPoint) => After(Wait.Seconds(TeleportDelay), () => Player.SetPose(spawnPoint));
}
