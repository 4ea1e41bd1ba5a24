/*
 * Takes one activity from offer to result and passes the player's answers to ActivityManager. A
 * call offer goes through AskMissionPanel and the objective panel before
 * ContinueFromObjectivePanel reports the acceptance; a message offer goes to the phone, and
 * AcceptMission then reports at once. Either offer must store CurrentActivity first, because
 * AcceptMission reads it. A finished mission is paid as its panel opens, and the reward is kept so
 * that a video can pay it a second time.
 */
namespace PortVarrow.Gameplay;

// An activity's offer, objective, completion and failure.
public sealed partial class UiManager
{
    /// <summary>
    /// Near zero rather than zero, so the world is held while the panel is up.
    /// </summary>
    private const float ObjectiveTimeScale = 1e-5f;
    private const float CompleteTimeScale = 1e-6f;
    private const float ObjectiveTypingSeconds = 2;
    private const float MinimapTutorialDelay = 5;
    private const string MinimapTutorialKey = "Minimapopen";

    public SceneObject AskMissionPanel { get; set; } = null!;

    public SceneObject MissionObjectivePanel { get; set; } = null!;

    public Text ObjectiveText { get; set; } = null!;

    public Text MissionName { get; set; } = null!;

    /// <summary>The offered or running activity.</summary>
    public Activity? CurrentActivity { get; private set; }

    public SceneObject MissionCompletePanel { get; set; } = null!;

    public Text Rewardtext { get; set; } = null!;

    public SceneObject DoubleRewardBtn { get; set; } = null!;

    public SceneObject Nothanksbtn { get; set; } = null!;

    public SceneObject ContinueBtn { get; set; } = null!;

    /// <summary>
    /// Kept after payment, since DoubleReward pays this same amount again.
    /// </summary>
    public int CurrentMissionReward { get; private set; }

    public SceneObject MissionFailPanel { get; set; } = null!;

    public Text FailReasonText { get; set; } = null!;

    public void AskForMissionOnCall(Activity activity)
    {
        CurrentActivity = activity;
        AskMissionPanel.Show();
    }

    public void AskMissionOnMessage(Activity activity)
    {
        CurrentActivity = activity;
        MobileManager.Instance?.MissionRecieved(activity);
    }

    public void AcceptMissionWithcall()
    {
        ButtonClickSound();
        AskMissionPanel.Hide();
        OpenPanel(MissionObjectivePanel, ObjectiveTimeScale);
        AcceptMission(IsWithCall: true);
    }

    public void AcceptMission(bool IsWithCall)
    {
        if (CurrentActivity is not { } activity) return;
        // Typed in real time, because the call route has already slowed the clock to
        // ObjectiveTimeScale.
        ObjectiveText.TweenText(activity.LevelObjective, ObjectiveTypingSeconds).InRealTime();
        activity.Owner.Show();
        MissionName.Content = activity.LevelName;
        // A message offer has no objective panel to dismiss, so nothing else would report the
        // acceptance.
        if (!IsWithCall) ContinueFromObjectivePanel(IsWithCall: false);
    }

    public void ContinueFromObjectivePanel(bool IsWithCall)
    {
        if (IsWithCall)
        {
            ButtonClickSound();
            ClosePanel(MissionObjectivePanel);
        }

        ActivityManager.Instance?.MissionAccepted();
    }

    public void RejectMission()
    {
        ButtonClickSound();
        AskMissionPanel.Hide();
        ActivityManager.Instance?.MissionRejected();
    }

    /// <summary>
    /// The reward is earned here, before any button is pressed, so leaving the panel loses nothing.
    /// </summary>
    public void MissionComplete(int reward)
    {
        PlayLoud(CompelteSound);
        CurrentMissionReward = reward;
        Rewardtext.Content = $"{reward}";
        OfferDoubleReward(true);
        Earn(reward);
        OpenPanel(MissionCompletePanel, CompleteTimeScale);
        EndInstructions();
    }

    /// <summary>
    /// If the video fails, the panel closes with the single reward already paid.
    /// </summary>
    public void DoubleMissionCompleteRewardCoins() => FacadeVideo("Double_TaskReward", DoubleReward, OffCompletePanel);

    /// <summary>
    /// Adds only the second half: a reward of 300 was paid on completion, 300 more is paid here,
    /// and the text shows 600. The panel stays open with just the continue button.
    /// </summary>
    public void DoubleReward()
    {
        Earn(CurrentMissionReward);
        Rewardtext.Content = $"${CurrentMissionReward * 2}";
        OfferDoubleReward(false);
        ScheduleMinimapTutorial();
    }

    public void OffCompletePanel()
    {
        UpdateTotalCoins();
        EndInstructions();
        ClosePanel(MissionCompletePanel);
        ScheduleMinimapTutorial();
        ActivityManager.Instance?.CurrentActivity?.Owner.Hide();
        FacadeInterstitial(Placeholders.LevelComplete, "LevelComplete_Okay_Btn");
    }

    /// <summary>
    /// Takes the focus but leaves the time scale alone, which is why OffFailPanel restores only the
    /// focus.
    /// </summary>
    public void MissionFailed(string FailReason)
    {
        FailReasonText.Content = FailReason;
        Focus(true);
        MissionFailPanel.Show();
        PlayLoud(FailSound);
        EndInstructions();
    }

    public void OffFailPanel()
    {
        EndInstructions();
        MissionFailPanel.Hide();
        Focus(false);
        FacadeInterstitial(Placeholders.LevelFailed, "LevelFail_Okay_Btn");
    }

    private void OfferDoubleReward(bool offered)
    {
        DoubleRewardBtn.SetActive(offered);
        Nothanksbtn.SetActive(offered);
        ContinueBtn.SetActive(!offered);
    }

    private void ScheduleMinimapTutorial()
    {
        // The delay runs in game seconds, so it barely advances until the completion panel gives
        // time back.
        if (Preferences.Store.GetInt(MinimapTutorialKey) == 0) After(Wait.Seconds(MinimapTutorialDelay), minimaptutorial);
    }

    private static void minimaptutorial()
    {
        ShowPhoneTutorial(MobileManager.MinimapTutorial);
        // Saved only once the tutorial has been shown, so quitting during the delay leaves it due
        // after a later mission.
        Preferences.Store.SetInt(MinimapTutorialKey, 1);
    }
}
