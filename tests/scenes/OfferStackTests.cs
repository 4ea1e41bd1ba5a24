using PortVarrow.Gameplay;
using PortVarrow.Gameplay.Tolmo;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class OfferStackTests : CityTest
{
    // Between tasks a task's reward, a story and a call may all wait for an answer at once, and a story may come during a
    // task: at the top edge, or below the objective and the counter, they end above the minimap.
    [Theory]
    [InlineData(false, new[] { "MissionCompleteText", "StoryOffer", "AskMissionPanel" })]
    [InlineData(true, new[] { "StoryOffer" })]
    public void OffersStandBelowTheObjectiveAndAboveTheMinimap(bool objective, string[] offers)
    {
        StartCity(Places.Start);
        var ui = UiManager.Instance!;
        ui.InstructionPanel.SetActive(objective);
        ui.CheckPointScreen.SetActive(objective);
        foreach (var offer in offers) Named(offer).Show();
        Run(1);
        Ui.Arrange();

        float top = objective ? Bottom(ui.CheckPointScreen) : Theme.Margin;
        foreach (var offer in offers)
        {
            Assert.True(Top(Named(offer)) >= top, $"{offer} reaches up to {Top(Named(offer))}");
            top = Bottom(Named(offer));
        }

        Assert.True(top < Top(Named("Minimap")), $"the offers reach down to {top}");
    }

    // A task's reward and a story do not both fit below the objective and the counter: the story waits for the reward's
    // answer, and then counts down from the start.
    [Fact]
    public void AnOfferThatFindsNoRoomAboveTheMinimapWaitsItsTurn()
    {
        StartCity(Places.Start);
        var ui = UiManager.Instance!;
        var story = GameManager.Instance!.missionStartPanel;
        ui.InstructionPanel.Show();
        ui.CheckPointScreen.Show();
        ui.MissionCompleteText.Show();
        story.Show();
        Run(1);
        Ui.Arrange();
        Assert.Equal((true, false), (ui.MissionCompleteText.IsActive, story.IsActive));
        Assert.True(Bottom(ui.MissionCompleteText) < Top(Named("Minimap")));

        ui.CloseMissionCompletePanel();
        Run(1.5f);
        Ui.Arrange();
        Assert.Equal("19", story.Require<missionpanellScript>().countdownText.Content);
        Assert.True(Top(story) >= Bottom(ui.CheckPointScreen) && Bottom(story) < Top(Named("Minimap")));
    }

    // A hint may come while notices show: the minimap's while a task's reward and a story wait for an answer, below the
    // objective or at the top, beside which it stands; the inventory's while a task's start and a failure stand in the
    // banners' column, which reaches under it, so it waits them out. Either way it shows once they have gone.
    [Theory]
    [InlineData(MobileManager.MinimapTutorial, true, new[] { "MissionCompleteText", "StoryOffer" })]
    [InlineData(MobileManager.MinimapTutorial, false, new[] { "MissionCompleteText", "StoryOffer", "AskMissionPanel" })]
    [InlineData(MobileManager.InventoryTutorial, true, new[] { "MissionStartText", "MissionFailedText" })]
    public void AHintStandsClearOfTheNotices(int tutorial, bool objective, string[] notices)
    {
        StartCity(Places.Start);
        UiManager.Instance!.InstructionPanel.SetActive(objective);
        foreach (var notice in notices) Named(notice).Show();
        var hint = Scenery.Find<MobileManager>()!.MissionTutorialPanels[tutorial];
        hint.Show();
        Run(1);
        Ui.Arrange();

        foreach (var name in notices)
        {
            var notice = Named(name);
            bool apart = Right(notice) <= Left(hint) || Right(hint) <= Left(notice) || Bottom(notice) <= Top(hint)
                || Bottom(hint) <= Top(notice);
            Assert.True(!hint.IsActive || apart, $"{name} lies over the hint");
        }

        foreach (var notice in notices) Named(notice).Hide();
        Run(1);
        Assert.True(hint.IsActive);
    }

    // The bars would lie over a story's offer and take its taps: it waits out the cut-scene rather than be accepted unseen.
    [Fact]
    public void AnOfferWaitsWhileACutSceneRuns()
    {
        StartCity(Places.Start);
        var (game, manager) = (GameManager.Instance!, TimelineManager.Instance!);
        var offer = game.missionStartPanel;
        offer.Show();
        Preferences.Store.SetInt("StartingCutscene", 0);
        game.StartingCutscene!.Show();
        RunFrames();
        while (manager.IsInTimeLine)
        {
            Assert.False(offer.IsActive, "the offer shows during the cut-scene");
            RunFrames();
        }

        Run(1);
        Assert.Equal((true, false), (offer.IsActive, TaskManager.Instance!.MissionObj.ActiveSelf));
    }

    // A panel lies over the offers and takes their taps, and some let time run: a story's offer would accept itself unseen.
    // It waits, switched off, however long one is open, and counts down from the start once it closes.
    [Theory]
    [InlineData("MissionFailPanel")]
    [InlineData("PausePanel")]
    [InlineData("MobilePanel")]
    [InlineData("FullMap")]
    public void AnOfferWaitsWhileAPanelIsOpen(string name)
    {
        StartCity(Places.Start);
        var offer = GameManager.Instance!.missionStartPanel;
        var panel = Named(name);
        offer.Show();
        Run(5);
        panel.Show();
        Run(30);
        Assert.Equal((true, false, false), (offer.ActiveSelf, offer.IsActive, TaskManager.Instance!.MissionObj.ActiveSelf));

        panel.Hide();
        Run(1.5f);
        Assert.True(offer.IsActive, "the offer stays away once the panel has closed");
        Assert.Equal("19", offer.Require<missionpanellScript>().countdownText.Content);
    }

    private static SceneObject Named(string name) => Scenery.Objects().First(found => found.Name == name && found.Get<UiRect>() != null);

    private static float Top(SceneObject shown) => Vector2.Transform(Vector2.Zero, shown.Require<UiRect>().Arranged.Transform).Y;

    private static float Left(SceneObject shown) => Vector2.Transform(Vector2.Zero, shown.Require<UiRect>().Arranged.Transform).X;

    private static float Right(SceneObject shown)
    {
        var arranged = shown.Require<UiRect>().Arranged;
        return Vector2.Transform(arranged.Size, arranged.Transform).X;
    }

    private static float Bottom(SceneObject shown)
    {
        var arranged = shown.Require<UiRect>().Arranged;
        return Vector2.Transform(arranged.Size, arranged.Transform).Y;
    }
}
