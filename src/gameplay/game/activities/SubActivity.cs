namespace PortVarrow.Gameplay;

/// <summary>A side task in the world. The story missions carry one too, for their banners and rewards.</summary>
public sealed class SubActivity : Component
{
    public required string MissionHeadingFirst { get; init; }

    public required string MissionHeadingSecond { get; init; }

    public bool isTimeTask { get; init; }

    public int TaskCompleteReward { get; init; } = 50;

    /// <summary>Seconds.</summary>
    public int TaskTime { get; init; } = 180;

    /// <summary>Hidden while the task runs, shown again on reset.</summary>
    public required SceneObject TaskStartTrigger { get; init; }

    public SceneEvent OnResetMission { get; } = new();

    public SceneEvent OnTaskStart { get; } = new();

    public SceneEvent OnTaskComplete { get; } = new();

    public SceneEvent OnTaskFailed { get; } = new();

    public void StartTask()
    {
        if (isTimeTask) TimeCountDownManager.Instance?.StartAITimer(TaskTime, isSubtask: true);
        OnTaskStart.Raise();
    }

    public void TaskComplete()
    {
        if (isTimeTask) TimeCountDownManager.Instance?.StopTimer();
        OnTaskComplete.Raise();
    }

    public void TaskFailed() => OnTaskFailed.Raise();

    public void ResetMission()
    {
        TaskStartTrigger.Show();
        OnResetMission.Raise();
    }

    public void EnableUiElements() => UiManager.Instance?.SubMissionStarted(this);

    public void disableTrigger() => TaskStartTrigger.Hide();

    public void SeprateMissionComplete() => UiManager.Instance?.SubmissioCompleted();

    // Both offers wait on this object: one that is switched off before they are due drops them.
    public void AgainToShowMission()
    {
        if (GameManager.Instance is { } game) StartRoutine(game.AgainActivateMissionPanel());
    }

    public void ActivateSeaPort_Mission()
    {
        if (GameManager.Instance is { } game) StartRoutine(game.SeaPort_MissionPanel());
    }
}
