using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The messages that show while play goes on: a side task's start and end, and the stunt reward.</summary>
public static class Banners
{
    private const float Moment = 4;

    public static void Build(Stage stage)
    {
        var ui = stage.Ui;
        var (start, first, second) = stage.BannerStack.Banner(nameof(ui.MissionStartText), "", "", Icons.Flag, Theme.Accent);
        (ui.MissionStartText, ui.SubMissionFirst, ui.SubMissionSecond) = (start.HidesAfter(Moment), first, second);
        ui.MissionFailedText = stage.BannerStack
            .Banner(nameof(ui.MissionFailedText), "TASK FAILED", "That one got away", Icons.Close, Theme.Danger)
            .Plate.HidesAfter(Moment);
        ui.StuntrewardText = stage.BannerStack.Plate(nameof(ui.StuntrewardText), Place.TopRow(0, 60)).Hidden().PopsIn()
            .Add(new Text
            {
                Size = TextStyle.Title.Size,
                Weight = TextWeight.Bold,
                Color = Theme.Accent,
                Align = TextStyle.Title.Centred.Align,
            });
        BuildCompleted(stage.OfferStack, ui);

        // An offer left unanswered would double the wrong task's reward.
        start.WhenShown(ui.MissionCompleteText.Hide);
    }

    // It waits for an answer, so it stands with the offers, out of the player's way.
    private static void BuildCompleted(SceneObject stack, UiManager ui)
    {
        var (plate, _, line) = stack.Banner(nameof(ui.MissionCompleteText), "TASK COMPLETE", "", Icons.Trophy, Theme.Good);
        plate.Rect().Place = Place.TopRow(0, 146);
        plate.Button(nameof(ui.adToGetDoubleReward), "Double it", Place.BottomLeft(16, 16, 153, 42), ButtonKind.Video, Key.V)
            .Does(ui.adToGetDoubleReward);
        plate.Button(nameof(ui.CloseMissionCompletePanel), "No thanks", Place.BottomRight(16, 16, 153, 42),
            ButtonKind.Plain, Key.Enter)
            .Does(ui.CloseMissionCompletePanel);
        ui.MissionCompleteText = plate.WhenShown(
            ui.MissionStartText.Hide,
            () => line.Content = ui.CurrentSubTask is { } task ? $"You earned ${task.TaskCompleteReward}" : "Well done");
    }
}
