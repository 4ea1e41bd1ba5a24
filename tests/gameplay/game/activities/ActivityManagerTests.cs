/*
 * Drives the chain of offered activities on a small built stage and checks each step through the
 * panels, the balance and the clock. The constructor puts three activities and one timed side task
 * into the scene, switches offers on and starts the chain, so each test begins with the wait for a
 * first offer. Tests move on with Accept, which goes from offer to running activity, and
 * AssertNoOffer, which waits and finds none. State lives in the shared stage, in GameData and in
 * RemoteValues.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Tests;

public sealed class ActivityManagerTests : StageTest
{
    private const int Reward = 50;

    public ActivityManagerTests()
    {
        StartStage(stage =>
        {
            stage.Activities.Activites =
            [
                .. Enumerable.Range(0, 3).Select(index => stage.Scene.Add("Activity").Add(new Activity
                {
                    ActivityIndex = index,
                    RewardCash = Reward,
                    LevelName = $"Job {index}",
                    LevelObjective = "Do it",
                })),
            ];
            var task = stage.Scene.Add("SideTask");
            stage.Activities.SubMissions =
            [
                task.Add(new SubActivity
                {
                    MissionHeadingFirst = "A",
                    MissionHeadingSecond = "B",
                    isTimeTask = true,
                    TaskStartTrigger = task.Child("Start"),
                }),
            ];
        });
        // Both lines come after the stage is built: InIt starts the chain on the activities
        // assigned above, and the switch has to be set by then.
        RemoteValues.MissionOnCall = true;
        Chain.InIt();
    }

    private ActivityManager Chain => Stage.Activities;

    private SubActivity SideTask => Chain.SubMissions[0];

    /// <summary>
    /// IsActive is also false while something else keeps the panel hidden, unlike ActiveSelf, which
    /// a later test uses to tell the two apart.
    /// </summary>
    private bool IsOffered => Hud.AskMissionPanel.IsActive;

    [Fact]
    public void ACallLeadsThroughTheObjectiveToARewardThatIsPaidOnceAndCanBeDoubled()
    {
        // The shortened ask time governs only the wait after a rejection: the first offer still
        // takes about 30 seconds, the second at most 5.1.
        RemoteValues.MissionAskTime = 5;
        Run(29.9f);
        Assert.False(IsOffered);
        RunUntil(() => IsOffered, 0.2f);
        Hud.RejectMission();
        Assert.False(IsOffered);
        RunUntil(() => IsOffered, 5.1f);
        Hud.AcceptMissionWithcall();
        Assert.Equal((false, true, 1e-5f), (IsOffered, Hud.MissionObjectivePanel.IsActive, Clock.TimeScale));
        // Accepting nearly freezes the game at a scale of 1e-5, yet the objective text must arrive
        // within 2.1 seconds, and the activity does not count as running until the panel is
        // confirmed.
        Run(2.1f);
        Assert.Equal(("Job 0", "Do it", false), (Hud.MissionName.Content, Hud.ObjectiveText.Content, Chain.IsInMission));
        Hud.ContinueFromObjectivePanel(true);
        Assert.Equal((false, true, 1f), (Hud.MissionObjectivePanel.IsActive, Chain.IsInMission, Clock.TimeScale));
        // A side task cannot start while an activity runs, so this call has to leave everything as
        // it was.
        Chain.ActivateSubmission(0);
        Assert.False(Chain.isInSubmission || SideTask.Owner.IsActive);

        Chain.CurrentActivityComplete();
        // The second completion must change nothing: the balance stays at 50 and the index at 1.
        // Doubling then adds another 50, which gives 100.
        Chain.CurrentActivityComplete();
        Assert.Equal((Reward, 1, "50"), (GameData.PlayerCoins, GameData.CurrentActivity, Hud.Rewardtext.Content));
        Hud.DoubleReward();
        Hud.OffCompletePanel();
        Assert.Equal(
            (2 * Reward, "$100", false), (GameData.PlayerCoins, Hud.Rewardtext.Content, Chain.Activites[0].Owner.IsActive));
    }

    [Fact]
    public void AfterTheLastActivityTheChainGoesOnFromAnother()
    {
        // The set keeps distinct results, so the assertion needs both 0 and 1 to turn up within
        // twelve rounds and fails if 2, the activity just finished, follows itself.
        HashSet<int> next = [];
        for (int round = 0; round < 12; round++)
        {
            GameData.CurrentActivity = 2;
            Accept();
            Chain.CurrentActivityComplete();
            Hud.OffCompletePanel();
            next.Add(GameData.CurrentActivity);
        }

        Assert.Equal([0, 1], next.Order());
    }

    [Fact]
    public void NoOfferIsMadeDuringAnActivityASideTaskOrAStoryMission()
    {
        Chain.ActivateSubmission(0);
        AssertNoOffer();
        Chain.SubmissionComplete();
        Stage.Tasks.MissionObj.Show();
        AssertNoOffer();
        Stage.Tasks.MissionObj.Hide();
        Accept();
        // A rejection that arrives once the activity is running must not set the offers going
        // again.
        Chain.MissionRejected();
        AssertNoOffer();
    }

    [Fact]
    public void AcceptingStopsAndResetsARunningSideTask()
    {
        RunUntil(() => IsOffered, 31);
        // The offer is already up here, so the side task starts beside it and its three minutes
        // are running when Accept takes over.
        Chain.ActivateSubmission(0);
        Assert.Equal("03:00", Stage.Countdown.timerText.Content);
        Accept();
        Assert.Equal((false, false, true), (Chain.isInSubmission, Stage.Countdown.isRunning, SideTask.TaskStartTrigger.ActiveSelf));
    }

    [Fact]
    public void ACountdownThatRunsOutFailsTheActivityWhichIsOfferedAgain()
    {
        Accept();
        Stage.Tasks.StartMissionTimer(60);
        // The display rounds up, so 59.5 seconds left still reads 01:00. The warning sound starts
        // with 15 seconds left: silent after 44.9 seconds, playing after 45.1.
        Run(0.5f);
        Assert.Equal("01:00", Stage.Countdown.timerText.Content);
        Run(44.4f);
        Assert.False(Stage.Music.SfxTimerSource.IsPlaying);
        Run(0.2f);
        Assert.True(Stage.Music.SfxTimerSource.IsPlaying);
        RunUntil(() => Hud.MissionFailPanel.IsActive, 15.1f);
        Assert.Equal(("OUT OF TIME", false), (Hud.FailReasonText.Content, Stage.Music.SfxTimerSource.IsPlaying));

        // The call comes behind the panel and waits there until it is closed.
        RunUntil(() => Hud.AskMissionPanel.ActiveSelf, 31);
        Run(10);
        Assert.False(IsOffered);
        Hud.OffFailPanel();
        RunUntil(() => IsOffered, 0.1f);
        // Failing does not move the chain on, so the same activity comes back.
        Assert.Same(Chain.Activites[0], Chain.CurrentActivity);
    }

    [Fact]
    public void BeingBustedIsReportedWithoutAPanelOrANewOffer()
    {
        Accept();
        Hud.CaughtPlayer();
        Assert.Equal((true, false, false), (Logged("OutOfMovesScenario"), Chain.IsInMission, Hud.MissionFailPanel.IsActive));
    }

    [Fact]
    public void AStoryMissionTakesOverFromAnActivityWhichIsOfferedAgainAfterwards()
    {
        Accept();
        // Hiding the owner from Level_Failed makes the event visible: an inactive owner proves
        // that the activity was failed, although no fail panel appears.
        Chain.Activites[0].Level_Failed.Add(Chain.Activites[0].Owner.Hide);
        Stage.Game.Mission_Accept_Btn();
        Assert.Equal((false, false, false), (Chain.IsInMission, Chain.Activites[0].Owner.IsActive, Hud.MissionFailPanel.IsActive));
        Stage.Game.MissionObjectivePanel_OkBtn();
        Stage.Tasks.MissionObj.Hide();
        RunUntil(() => IsOffered, 31);
    }

    /// <summary>
    /// Waits up to 31 seconds, just over the normal 30, and confirms the objective at once. It
    /// returns with the activity running and time at normal speed.
    /// </summary>
    private void Accept()
    {
        RunUntil(() => IsOffered, 31);
        Hud.AcceptMissionWithcall();
        Hud.ContinueFromObjectivePanel(true);
    }

    /// <summary>
    /// 65 seconds is more than twice the normal wait for an offer.
    /// </summary>
    private void AssertNoOffer()
    {
        Run(65);
        Assert.False(IsOffered);
    }
}
