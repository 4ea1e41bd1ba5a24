/*
 * Holds the places and mission roots that the game manager's story and teleport code works with.
 * Missions run by switching their root objects on and off, and IsStoryRunning is worked out from
 * those switches rather than stored. The respawn, timer, instruction and vehicle methods pass the
 * work on to the other managers, and most do nothing when that manager is absent.
 */
namespace PortVarrow.Gameplay;

/// <summary>The spawn points and story-mission roots of the gameplay scene, and a few chores that missions bind to.</summary>
public sealed partial class TaskManager : Component
{
    private const float RespawnDelay = 0.5f;

    private static readonly Slot<TaskManager> instance = new();

    public static TaskManager? Instance => instance.FindIfEmpty();

    /// <summary>Where whatever fell into the water comes back.</summary>
    public required SceneObject SpawnPosition { get; init; }

    public required SceneObject MissionSpawnPosition { get; init; }

    public required SceneObject PlayerSpawnPosition_InsideCruise { get; init; }

    public required SceneObject SeaPort_MissionSpawnPosition { get; init; }

    public required SceneObject Robbery_MissionSpawnPosition { get; init; }

    public required SceneObject Robbery_MissionSpawnPositionComplete { get; init; }

    public required SceneObject Robbery_MissionSpawnPosition_AfterEnemyShooting { get; init; }

    public required SceneObject Mobile_Home_SpawnPosition { get; init; }

    public required SceneObject Mobile_Airport_SpawnPosition { get; init; }

    public required SceneObject Mobile_Park_SpawnPosition { get; init; }

    public required SceneObject MissionObj { get; init; }

    public required SceneObject SeaPort_MissionObj { get; init; }

    public required SceneObject Robbery_MissionObj { get; init; }

    /// <summary>
    /// Hiding a mission's root is what ends it here, as DestinatonPointScript does for the sea
    /// port; no separate flag needs resetting.
    /// </summary>
    public bool IsStoryRunning => MissionObj.ActiveSelf || SeaPort_MissionObj.ActiveSelf || Robbery_MissionObj.ActiveSelf;

    public void SetPlayerPostion() => SetPlayerPostion(SpawnPosition);

    /// <summary>
    /// The wait runs on this component, so the caller may be switched off meanwhile.
    /// </summary>
    public void SetPlayerPostion(SceneObject Target) => StartRoutine(RespawnPlayer(Target));

    public IEnumerator<Wait> RespawnPlayer(SceneObject target)
    {
        yield return Wait.Seconds(RespawnDelay);
        // The player is looked up after the wait, so whoever is the player at that moment is
        // moved.
        GameManager.Instance?.Player.SetPose(target);
    }

    /// <summary>
    /// Moves the object at once, unlike the player's respawn.
    /// </summary>
    public void RespawnObject(SceneObject Obj) => Obj.SetPose(SpawnPosition);

    /// <param name="time">Seconds.</param>
    public void StartMissionTimer(int time) => TimeCountDownManager.Instance?.StartAITimer(time);

    public void StopMissionTimer() => TimeCountDownManager.Instance?.StopTimer();

    public void GiveInstructions(string Msg) => UiManager.Instance?.GiveInstruction(Msg);

    public void GetOutFromVehicle()
    {
        GameManager.Instance?.TankObj?.Hide();
        // GetInVehicle is a toggle, so it may be called only while the player is inside; without
        // the check, someone on foot would be put into a vehicle.
        if (TrafficInteractionManager.Instance is { isInVehicle: true } swap) swap.GetInVehicle();
    }

    public void ShowCheatCodeTutorial()
    {
        // The key is only read here, so the tutorial shows on each call until other code stores
        // it.
        if (Preferences.Store.Has(MobileManager.CheatCodeTutorialKey)) return;
        MobileManager.Instance?.ShowCheatCodeTutorial(0);
        UiManager.Instance?.Focus(true);
        Clock.TimeScale = 0;
        Log.Info("Uncomment....Code.....ShowCheatCodeTutorial....");
    }

    protected override void OnCreate() => instance.Claim(this);
}
