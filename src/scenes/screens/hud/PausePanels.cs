/*
 * Builds the pause prompt and the dialog with the controls, and gives both to the UiManager, whose
 * methods do the work when a button is pressed. The dialog has to exist before the Controls button
 * is wired, because that button binds to its Show. Its rows come from the Controls table, which
 * only describes the keys and binds none of them.
 */
using PortVarrow.Gameplay;
using static PortVarrow.Scenes.HudWidgets;

namespace PortVarrow.Scenes;

/// <summary>The pause panel, and the list of keys that it leads to.</summary>
public static class PausePanels
{
    private const int KeysInAColumn = 6;

    private static readonly (Key[] Keys, string Does)[] Controls =
    [
        ([Key.W, Key.A, Key.S, Key.D], "Move, steer"), ([Key.F], "Get in, get out, use"), ([Key.Space], "Jump, handbrake, climb"),
        ([Key.LeftShift], "Sprint, nitro"), ([Key.LeftControl], "Attack"), ([Key.C], "Camera view, descend"),
        (
            [Key.Q, Key.E],
            "Yaw, turn the turret"), ([Key.P], "Phone"), ([Key.M], "Map"), ([Key.Tab], "Inventory"), ([Key.R], "Radio"),
        ([Key.Escape], "Pause, back"),
    ];

    public static void Build(Stage stage)
    {
        var ui = stage.Ui;
        var card = stage.Panels.Prompt(nameof(ui.PausePanel), "Paused", Icons.Pause, Theme.Accent, bodyHeight: 8, rows: 3);
        ui.PausePanel = card.Parent!;
        var tutorial = ui.TutorialScreen = BuildTutorial(stage.Panels, ui);
        card.Balance(ui);
        card.Label("", Place.TopLeft(22, 18, 90, 32), TextStyle.Caption).Owner.Add(new FPSCounter());
        card.Button(nameof(ui.Resume), "Resume", Row(2), key: Key.Escape).Does(ui.Resume);
        card.Button(nameof(ui.ShowTutorial), "Controls", Half(1, left: true), ButtonKind.Plain, Key.K)
            .Does(ui.ButtonClickSound, ui.ShowTutorial, tutorial.Show);
        card.Button(nameof(ui.RateUs), "Rate us", Half(1, left: false), ButtonKind.Plain, Key.U).Does(ui.RateUs);
        card.Button(nameof(ui.Home), "Go home", Half(0, left: true), ButtonKind.Plain, Key.H).Does(ui.Home);
        card.Button(nameof(ui.SucideBtn), "Give up", Half(0, left: false), ButtonKind.Danger, Key.X).Does(ui.Resume, ui.SucideBtn);
    }

    /// <summary>
    /// Two halves of 186, centred 97 either side of the middle, leave 8 units between them and
    /// together span 380, the width of a full row. A place anchored at the bottom has a negative
    /// offset, hence the minus sign: Half(1) lies 34 + 66 = 100 units up.
    /// </summary>
    private static Place Half(int row, bool left) => Place.Bottom(left ? -97 : 97, -Row(row).Offset.Y, 186, Row(row).Size.Y);

    private static SceneObject BuildTutorial(SceneObject panels, UiManager ui)
    {
        var card = panels.Dialog(nameof(ui.TutorialScreen), "Controls", 630, 500);
        for (int i = 0; i < Controls.Length; i++)
        {
            var (keys, does) = Controls[i];
            // Integer division picks the column and the remainder the row: entry 7, the phone,
            // lands at 40 + 1 * 310 = 350 across and 108 + 1 * 40 = 148 down.
            var row = card.Group("Control", Place.TopLeft(40 + i / KeysInAColumn * 310, 108 + i % KeysInAColumn * 40, 290, 30));
            for (int k = 0; k < keys.Length; k++) row.KeyCap(keys[k], Place.Left(k * 21, 0, 0, 0));
            // The left column leaves room for four caps, the last starting at 63, and the right
            // one for two, so an entry with more keys belongs among the first six.
            row.Label(does, Place.Fill(i < KeysInAColumn ? 98 : 56, 0, 0, 0),
                TextStyle.Caption with { Size = 16, Color = Theme.Text });
        }

        card.Label("Drag on the scene to look around.", Place.TopRow(356, 26), TextStyle.Body.Centred with { Size = 16 });
        card.Button(nameof(ui.CloseTutorialPanel), "Back to the city", Place.Bottom(0, 34, 280, 52), key: Key.Escape)
            .Does(ui.CloseTutorialPanel, ui.Resume);
        return card.Parent!;
    }
}
