/*
 * Builds one cutscene of two four-second shots and checks what it takes over and gives back when
 * it is played through, skipped or held for a rewarded skip. Showing _root starts it, and the
 * timeline manager reports whether it is running. The handlers write to _happened, which shows
 * what ran and in what order. AssertOver checks the state that each way of ending must leave.
 */
using PortVarrow.Gameplay;
using PortVarrow.Gameplay.Tolmo;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class CutsceneTests : EngineTest
{
    private readonly List<string> _happened = [];
    private Stage _stage = null!;
    private SceneObject _root = null!;

    public CutsceneTests() => Start(scene =>
    {
        _stage = new Stage(scene);
        _stage.AddPlayers(new SceneObject("Yelbrin").Add(new HealthController()).Owner, new SceneObject("Dravosk"));
        CameraRig.Build(_stage);
        HudScreens.Build(_stage);
        CutsceneScreen.Build(_stage);

        // The scene's own Z runs along world X from 100. A camera going from -10 to -6 is thus at
        // 92 halfway, and the player walking to 8 passes 104 and stops at 108.
        var cut = new Cutscene(_root = scene.Add("Cutscene"), new Spot(new Vector3(100, 0, 0), 90));
        cut.Shot(4, from: new(0, 2, -10), to: new(0, 2, -6), lookAt: default).Say("First").Put(cut.Player, default, 0);
        cut.Shot(4, from: new(0, 9, 0), to: new(0, 9, 0), lookAt: Vector3.UnitZ).Say("Second").Go(cut.Player, new Vector3(0, 0, 8))
            .Cue(() => _happened.Add("cue"))
            .Signal(() => _happened.Add("signal"), after: 1);
        cut.Finish().On_TimeLineEnd.Add(() => _happened.Add("end"));
    });

    private static TimelineManager Manager => TimelineManager.Instance!;

    [Fact]
    public void ItTakesTheCameraThePlayerAndTheHudAndGivesThemBack()
    {
        _root.Show();
        Run(2);
        Assert.True(Vector3.Distance(new Vector3(92, 2, 0), Camera.Main!.Owner.Position) < 0.01f);
        Assert.Equal((true, "First", false), (Manager.IsInTimeLine, Manager.SubtitleText.Content, _stage.Controls.IsActive));
        Run(4);
        Assert.Equal(104, _stage.ChosenPlayer.Position.X, 0.01f);
        Assert.Equal("Second", Manager.SubtitleText.Content);

        Run(2.1f);
        Assert.Equal(["cue", "signal", "end"], _happened);
        AssertOver();
    }

    [Fact]
    public void ASkipPlaysTheLastHalfSecondAndKeepsTheStoryButNotTheCues()
    {
        _root.Show();
        Run(1);
        Click(Manager.SkipButton);
        // A skip leaves half a second to play, so 0.4 s is still inside and 0.6 s is past the end.
        // The signal fires although its moment was jumped over, and the cue does not.
        Run(0.4f);
        Assert.Equal((true, false), (Manager.IsInTimeLine, Manager.SkipButton.Owner.IsActive));
        Run(0.2f);
        Assert.Equal(["signal", "end"], _happened);
        AssertOver();

        // Played again without a skip, the cue must return.
        _root.Show();
        Run(8.1f);
        Assert.Equal(["signal", "end", "cue", "signal", "end"], _happened);
    }

    [Theory]
    [InlineData("SkipTimelinePanel", true)]
    [InlineData("WatchVideoToSkip", false)]
    public void TheRewardedSkipHoldsTheSceneUntilItIsAnswered(string answer, bool playsOn)
    {
        RemoteValues.SkipCutSceneOnRV = true;
        _root.Show();
        Assert.False(Manager.SkipButton.Owner.IsActive);
        Click(Manager.SkipButtonWithAd);
        // Twenty seconds is longer than the whole scene, so a time of 0 shows that it is held.
        Run(20);
        Assert.Equal(0, Manager.CurrentTimeline!.Dir.Time);

        Click(Scenery.Find("SkipPanel")!.Find(answer)!.Require<Button>());
        Run(1);
        Assert.Equal(playsOn, Manager.IsInTimeLine);
        Run(7.1f);
        AssertOver();
    }

    [Fact]
    public void ASceneThatStartsBeforeAnyHasRegisteredGetsThePlainSkip()
    {
        RemoteValues.SkipCutSceneOnRV = true;
        // No cutscene has been shown here, so the manager must offer the plain skip and take its
        // click without one.
        Manager.TimeLine(true);
        Assert.False(Manager.SkipButtonWithAd.Owner.IsActive);
        Click(Manager.SkipButton);
        RunFrames();
    }

    private static void Click(Button button)
    {
        // Whether a button can be reached depends on the layout, so that is brought up to date
        // first. The click is raised directly, and the assertion keeps a test from pressing what a
        // player could not.
        Ui.Arrange();
        Assert.True(button.Owner.IsActive && Ui.IsReachable(button));
        button.Clicked.Raise();
    }

    private void AssertOver()
    {
        Assert.Equal((false, false, true), (Manager.IsInTimeLine, _root.ActiveSelf, _stage.Controls.IsActive));
        Assert.Equal(108, _stage.ChosenPlayer.Position.X, 0.01f);
        Assert.Same(_stage.CharacterCamera, _stage.Game.BrainCamera.Active);
    }
}
