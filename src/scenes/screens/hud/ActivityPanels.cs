/*
 * Creates the widgets through which an activity is offered, explained and settled, and stores them
 * in the UiManager, whose methods the buttons call. Build only wires things up: the call becomes a
 * small plate on the offer stack, while the objective, the completion and the failure become modal
 * prompts. Several labels start empty and are kept in the manager's fields, so the wording of a
 * panel is split between this class and the code that fills them.
 */
using PortVarrow.Gameplay;
using static PortVarrow.Scenes.HudWidgets;

namespace PortVarrow.Scenes;

/// <summary>An activity's offer by call, its objective, and its completion and failure.</summary>
public static class ActivityPanels
{
    public static void Build(Stage stage)
    {
        BuildCall(stage.OfferStack, stage.Ui);
        BuildObjective(stage.Panels, stage.Ui);
        BuildComplete(stage.Panels, stage.Ui);
        BuildFailed(stage.Panels, stage.Ui);
    }

    private static void BuildCall(SceneObject stack, UiManager ui)
    {
        var plate = ui.AskMissionPanel = stack.Plate(nameof(ui.AskMissionPanel), Place.TopRow(0, 138)).Hidden().PopsIn();
        // The clip is tied to the plate being enabled, so the ring starts whenever the call is
        // shown and the code that shows it need not play anything.
        plate.Add(new SoundSource { Clip = Sounds.Ring, PlayOnEnable = true, Volume = 0.7f });
        plate.Emblem(Icons.Phone, Theme.Good, Place.TopLeft(16, 14, 48, 48));
        plate.Label("INCOMING CALL", Place.TopLeft(76, 16, 200, 18), TextStyle.Overline with { Color = Theme.Good });
        plate.Label("The Fixer has a job", Place.TopLeft(76, 34, 260, 28), TextStyle.Heading);
        plate.Button(nameof(ui.AcceptMissionWithcall), "Answer", Place.BottomLeft(16, 16, 153, 42), key: Key.Y)
            .Does(ui.AcceptMissionWithcall);
        plate.Button(nameof(ui.RejectMission), "Reject", Place.BottomRight(16, 16, 153, 42), ButtonKind.Plain, Key.N)
            .Does(ui.RejectMission);
    }

    private static void BuildObjective(SceneObject panels, UiManager ui)
    {
        var card = panels.Prompt(nameof(ui.MissionObjectivePanel), "New job", Icons.Flag, Theme.Accent, bodyHeight: 112, rows: 1);
        // Prompt returns the card, but hiding that alone would leave the rest of the modal
        // standing, so the manager keeps the parent.
        ui.MissionObjectivePanel = card.Parent!;
        ui.MissionName = card.Label("", Body(0, 28), TextStyle.Heading.Centred with { Color = Theme.Accent });
        ui.ObjectiveText = card.Label("", Body(34, 76), TextStyle.Body.Centred);
        ui.ObjectiveText.FromTop = true;
        // The lambda fixes the argument, since a button runs operations without parameters.
        card.Button(nameof(ui.ContinueFromObjectivePanel), "Let's go", Row(0), key: Key.Enter)
            .Does(() => ui.ContinueFromObjectivePanel(IsWithCall: true));
    }

    private static void BuildComplete(SceneObject panels, UiManager ui)
    {
        var card = panels.Prompt(nameof(ui.MissionCompletePanel), "Mission complete", Icons.Trophy, Theme.Good,
            bodyHeight: 88, rows: 2);
        // Add returns the new component, and its Owner leads back to the same modal, so the field
        // still holds the whole panel.
        ui.MissionCompletePanel = card.Parent!.Add(new doubleRewardPanelScript()).Owner;
        card.Balance(ui);
        var reward = card.Box("Reward", Body(4, 72), Theme.Night, Theme.Radius).Owner;
        reward.Picture(Icons.Coin, Place.Left(20, 0, 36, 36));
        reward.Label("REWARD", Place.Left(68, 0, 100, 20), TextStyle.Overline with { Size = 14, Color = Theme.Muted });
        ui.Rewardtext = reward.Label("", Place.Right(22, 0, 190, 56),
            TextStyle.Title.RightAligned with { Size = 40, Color = Theme.Accent });

        ui.DoubleRewardBtn = card
            .Button(nameof(ui.DoubleMissionCompleteRewardCoins), "Double the reward", Row(1), ButtonKind.Video, Key.V)
            .Does(ui.DoubleMissionCompleteRewardCoins).Owner;
        ui.Nothanksbtn = card.Button(nameof(ui.OffCompletePanel), "No thanks", Row(0), ButtonKind.Plain, Key.Enter)
            .Does(ui.OffCompletePanel).Owner;
        // Message and button sit in one group, so a single switch shows both. They reuse Row(1),
        // Row(0) and the Enter key of the two buttons above, so the group must not show together
        // with those.
        ui.ContinueBtn = card.Group("Doubled");
        ui.ContinueBtn.Label("Reward doubled", Row(1), TextStyle.Heading.Centred with { Color = Theme.Good });
        ui.ContinueBtn.Button(nameof(ui.OffCompletePanel), "Continue", Row(0), key: Key.Enter).Does(ui.OffCompletePanel);
    }

    private static void BuildFailed(SceneObject panels, UiManager ui)
    {
        var card = panels.Prompt(nameof(ui.MissionFailPanel), "Mission failed", Icons.Close, Theme.Danger, bodyHeight: 66, rows: 1);
        ui.MissionFailPanel = card.Parent!;
        ui.FailReasonText = card.Label("", Body(0, 28), TextStyle.Heading.Centred with { Color = Theme.Danger });
        card.Label("The job will be offered again shortly.", Body(32, 26), TextStyle.Body.Centred);
        card.Button(nameof(ui.OffFailPanel), "Okay", Row(0), key: Key.Enter).Does(ui.OffFailPanel);
    }
}
