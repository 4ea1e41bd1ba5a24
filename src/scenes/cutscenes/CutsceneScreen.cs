using PortVarrow.Gameplay.Tolmo;

namespace PortVarrow.Scenes;

/// <summary>What lies over every cut-scene: the bars, the subtitles, the skip buttons and the offer to skip for a video.</summary>
public static class CutsceneScreen
{
    private const float BarHeight = 84;

    public static void Build(Stage stage)
    {
        var screen = stage.Screens.Group("Cutscene");
        var bars = screen.Group("CinematicBars").Hidden().WhenShown(stage.OnViewClaimed.Raise);

        // They take the pointer as a panel does, so the offers stand aside while a cut-scene runs.
        bars.Add(new ModalPanel());
        bars.Rect().Blocks = true;
        bars.Box("Top", Place.TopRow(0, BarHeight), Color.Black);
        var bottom = bars.Box("Bottom", Place.BottomRow(0, BarHeight), Color.Black).Owner;
        var subtitles = bottom.Label(
            "", Place.Fill(210, 10, 210, 10), TextStyle.Heading.Centred with { Size = 22, Weight = TextWeight.Regular });
        subtitles.Owner.Hide();

        var corner = Place.BottomRight(Theme.Margin, 20, 140, 44);
        var manager = screen.Add(new TimelineManager
        {
            CinematicBars = bars,
            SubtitleText = subtitles,
            SkipButton = screen.Button("SkipTimeline", "Skip", corner, ButtonKind.Plain, Key.Enter),
            SkipButtonWithAd = screen.Button("SkipTimelinePanel", "Skip", corner, ButtonKind.Video, Key.Enter),
        });
        manager.SkipButton.Does(() => manager.CurrentTimeline?.SkipTimeline()).Owner.Hide();
        manager.SkipButtonWithAd.Owner.Hide();
        BuildOffer(screen, manager);
    }

    private static void BuildOffer(SceneObject screen, TimelineManager manager)
    {
        var card = screen.Dialog("SkipPanel", "Skip this scene?", 480, 260);
        var panel = card.Parent!;
        card.Label("Watch a short video to go straight to the action.", Place.TopRow(100, 50, 32), TextStyle.Body.Centred);
        manager.SkipButtonWithAd.Does(() => manager.SkipTimelinePanel(true), panel.Show);
        card.Button("SkipTimelinePanel", "Keep watching", Place.BottomLeft(28, 28, 204, 52), ButtonKind.Plain, Key.Escape)
            .Does(Resume);
        card.Button("WatchVideoToSkip", "Skip", Place.BottomRight(28, 28, 204, 52), ButtonKind.Video)
            .Does(Resume, manager.WatchVideoToSkip);

        // On every answer, because a video may be refused without a word.
        void Resume()
        {
            panel.Hide();
            manager.SkipTimelinePanel(false);
        }
    }
}
