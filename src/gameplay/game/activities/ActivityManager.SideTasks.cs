/*
 * Runs side tasks alongside the main chain, one at a time and not during an accepted activity.
 * Starting one hides the others; completing, failing or abandoning it first clears the running
 * state and shows them all again. Completion and failure also restart the wait for the next offer,
 * and reset the task after a delay.
 */
namespace PortVarrow.Gameplay;

public sealed partial class ActivityManager
{
    private const float ResetDelay = 10;

    public SubActivity[] SubMissions { get; set; } = [];

    /// <summary>The side task last started.</summary>
    public SubActivity? CurrentSubactivity { get; private set; }

    /// <summary>A side task is running.</summary>
    public bool isInSubmission { get; private set; }

    private SubActivity? RunningTask => isInSubmission ? CurrentSubactivity : null;

    public void SubmissionStatus(bool Status)
    {
        foreach (var task in SubMissions) task.Owner.SetActive(Status);
    }

    public void ActivateSubmission(int index)
    {
        if (IsInMission) return;
        isInSubmission = true;
        // Hides every task, the chosen one included, so it must come before that one is shown.
        SubmissionStatus(false);
        var task = CurrentSubactivity = SubMissions[index];
        task.Owner.Show();
        task.StartTask();
        task.disableTrigger();
        m_UiManager?.SubMissionStarted(task);
    }

    public void SubmissionComplete()
    {
        // Without a running task this does nothing, so a repeated end neither pays nor restarts
        // the offers twice.
        if (RunningTask is not { } task) return;
        LeaveSubmission();
        task.TaskComplete();
        m_UiManager?.SubmissioCompleted();
        // The task is passed along because another may be current by the time the delay is over.
        StartRoutine(ResetSubmission(task));
        StartOfferLoop();
    }

    /// <summary>Completes and pays the side task, which nonetheless goes on running.</summary>
    public void SeprateSubMission()
    {
        CurrentSubactivity?.TaskComplete();
        m_UiManager?.SubmissioCompleted();
    }

    public void SubMissionFailed()
    {
        if (RunningTask is not { } task) return;
        LeaveSubmission();
        m_UiManager?.SubmissionFailed();
        task.TaskFailed();
        StartRoutine(ResetSubmission(task));
        StartOfferLoop();
    }

    /// <summary>
    /// Resets at once and raises neither completion nor failure. Restarting the offers is left to
    /// the caller.
    /// </summary>
    private void AbandonSubmission()
    {
        if (RunningTask is not { } task) return;
        LeaveSubmission();
        // Completion, which would stop the timer, is bypassed here.
        if (task.isTimeTask) TimeCountDownManager.Instance?.StopTimer();
        task.ResetMission();
    }

    private void LeaveSubmission()
    {
        isInSubmission = false;
        SubmissionStatus(true);
    }

    private static IEnumerator<Wait> ResetSubmission(SubActivity task)
    {
        yield return Wait.Seconds(ResetDelay);
        task.ResetMission();
    }
}
