namespace PortVarrow.Gameplay;

/// <summary>The endless chain of activities: offered after a wait, accepted or rejected, completed or failed.</summary>
public sealed partial class ActivityManager : Component
{
    /// <summary>The failure codes of <see cref="CurrentActivityFailed"/>.</summary>
    public const int OutOfTime = 0, OutOfHealth = 1, OutOfMoves = 2;

    private const float FirstOfferDelay = 30;

    private static readonly Slot<ActivityManager> instance = new();

    private bool isFirstMission = true;
    private UiManager? m_UiManager;

    public static ActivityManager? Instance => instance.FindIfEmpty();

    public Activity[] Activites { get; set; } = [];

    /// <summary>The activity last offered.</summary>
    public Activity? CurrentActivity { get; private set; }

    /// <summary>An accepted activity is running.</summary>
    public bool IsInMission { get; private set; }

    /// <summary>The guide arrow of the first story mission.</summary>
    public SceneObject? ArrowMissionOne { get; set; }

    /// <summary>The end trigger of the first story mission.</summary>
    public SceneObject? Mission1EndTrigger { get; set; }

    public void InIt()
    {
        BGMusicManager.Instance?.ChangeToOrignalBG();
        if (Owner.IsActive) StartOfferLoop();
        m_UiManager = UiManager.Instance;
    }

    public void MissionAccepted()
    {
        if (CurrentActivity == null) return;
        AbandonSubmission();
        SubmissionStatus(false);
        IsInMission = true;
        CurrentActivity.Owner.Show();
        CurrentActivity.OnObjectiveAccept.Raise();
    }

    public void MissionRejected() => StartOfferLoop();

    public void CurrentActivityComplete()
    {
        if (EndActivity() is not { } activity) return;
        int index = GameData.CurrentActivity;
        if (Quorvia.Instance is { } hub)
        {
            hub.logLevelProgression(LevelStatus.LevelComplete, LevelType.Classic, index, LevelFailReason.NotApplicable);
            if (hub.getUserReviewLevelNo() == index) hub.ShowRateUsDialog(index);
        }

        GameData.CurrentActivity = index + 1;
        activity.LevelComplete();

        // After the last activity the chain goes on from any other.
        if (index + 1 == Activites.Length) GameData.CurrentActivity = Rng.Range(0, Activites.Length - 1);
        StartOfferLoop();
    }

    /// <param name="isLevelFail">The caller ends the whole level, so no panel is shown and no offer follows.</param>
    public void CurrentActivityFailed(string FailReason, int LevelFailForLog, bool isLevelFail)
    {
        if (EndActivity() is not { } activity) return;
        ReportFailure(LevelFailForLog);
        if (isLevelFail) return;
        StartOfferLoop();
        activity.LevelFailed(FailReason);
    }

    /// <summary>Gives up the running activity or side task, unpaid and without a panel. The offer comes again.</summary>
    public void AbandonCurrent()
    {
        if (!IsInMission && !isInSubmission) return;
        AbandonSubmission();
        EndActivity()?.Level_Failed.Raise();
        m_UiManager?.EndInstructions();
        StartOfferLoop();
    }

    protected override void OnCreate()
    {
        instance.Claim(this);
        Clock.TimeScale = 1;
    }

    private void StartOfferLoop() => StartRoutine(Start_Activity());

    private IEnumerator<Wait> Start_Activity()
    {
        yield return Wait.Seconds(isFirstMission ? FirstOfferDelay : RemoteValues.MissionAskTime);
        isFirstMission = false;

        // An offer may stop time for its tutorial, which must not happen in the middle of a story mission's cut-scene.
        while (TaskManager.Instance is { IsStoryRunning: true }) yield return Wait.Seconds(RemoteValues.MissionAskTime);

        // Whatever is running starts the loop again when it ends.
        if (IsInMission || isInSubmission) yield break;
        if (Array.Find(Activites, activity => activity.ActivityIndex == GameData.CurrentActivity) is not { } due) yield break;
        CurrentActivity = due;
        if (RemoteValues.MissionOnCall) m_UiManager?.AskForMissionOnCall(due);
        else m_UiManager?.AskMissionOnMessage(due);
    }

    // Null when none is running, so that an activity ends once however many of its ends are reached.
    private Activity? EndActivity()
    {
        if (!IsInMission) return null;
        SubmissionStatus(true);
        IsInMission = false;
        return CurrentActivity;
    }

    private static void ReportFailure(int code)
    {
        switch (code)
        {
            case OutOfTime: Report(LevelFailReason.OutOfTime, "OutOfTimeScenario"); break;
            case OutOfHealth: Report(LevelFailReason.OutOfHealth, "OutOfHealthScenario"); break;
            case OutOfMoves: Report(LevelFailReason.OutOfMoves, "OutOfMovesScenario"); break;
        }

        static void Report(LevelFailReason reason, string line)
        {
            Log.Info(line);
            Quorvia.Instance?.logLevelProgression(LevelStatus.LevelFailed, LevelType.Classic, GameData.CurrentActivity, reason);
        }
    }
}
