/*
 * Builds the screens for an arrest or a death and for what the player may do next, and hands them
 * to the UiManager. Build makes two tinted overlays through Overlay, then two prompts whose
 * buttons call the manager's methods. It also subscribes to the manager's level-over event, so
 * that the countdown, the activities and the notices are stopped from one place.
 */
using PortVarrow.Gameplay;
using static PortVarrow.Scenes.HudWidgets;

namespace PortVarrow.Scenes;

/// <summary>The busted and death overlays, the level-fail panel that follows them, and the panel for too few coins.</summary>
public static class LevelFailPanels
{
    public static void Build(Stage stage)
    {
        var (ui, panels) = (stage.Ui, stage.Panels);
        var busted = Overlay(panels, nameof(ui.BustedPanel), "BUSTED", Icons.PoliceBadge, Theme.Info);
        var dead = Overlay(panels, nameof(ui.DeadPanel), "YOU DIED", Icons.Skull, Theme.Danger);
        (ui.BustedPanel, ui.DeadPanel) = (busted.Parent!, dead.Parent!);
        ui.OnLevelOver.Add(stage.Countdown.StopTimer, stage.Activities.StopRoutines, stage.Notices.Hide);

        var card = panels.Prompt(nameof(ui.LevelFailPanel), "Down, not out", Icons.Skull, Theme.Danger, bodyHeight: 36, rows: 3);
        ui.LevelFailPanel = card.Parent!;
        card.Label("Your coins and your progress are safe.", Body(0, 26), TextStyle.Body.Centred);
        card.Balance(ui);
        card.Button(nameof(ui.Restart), "Restart", Row(2), ButtonKind.Video, Key.V).Does(ui.Restart);
        // The price comes from the manager's constant, here and in the prompt below, so the two
        // texts can't drift apart.
        card.Button(nameof(ui.deduct500Coins), $"Continue for ${UiManager.ContinuePrice}", Row(1), key: Key.B)
            .Does(ui.deduct500Coins);
        card.Button(nameof(ui.Home), "Go home", Row(0), ButtonKind.Plain, Key.Enter, Icons.Home).Does(ui.Home);

        var poor = panels.Prompt(
            nameof(ui.NotEnoughCoinsPanel), "Not enough coins", Icons.Coin, Theme.Accent, bodyHeight: 102, rows: 2);
        ui.NotEnoughCoinsPanel = poor.Parent!;
        poor.Label(
            $"To continue you need more than ${UiManager.ContinuePrice}. A short video tops you up.",
            Body(8, 76),
            TextStyle.Body.Centred);
        poor.Button(nameof(ui.Add500Coins), $"Get ${UiManager.ContinuePrice}", Row(1), ButtonKind.Video, Key.V)
            .Does(ui.Add500Coins);
        poor.Button(nameof(ui.Close_NotEnoughCoinsPanel), "No thanks", Row(0), ButtonKind.Quiet, Key.Escape)
            .Does(ui.Close_NotEnoughCoinsPanel);
        // Tied to the hiding itself, so the balance is refreshed whichever code closes the panel.
        // WhenHidden also runs as the scene goes, so UpdateTotalCoins is called then too.
        ui.NotEnoughCoinsPanel.WhenHidden(ui.UpdateTotalCoins);
    }

    /// <summary>Returns the strip with the word; its parent is the tinted overlay.</summary>
    private static SceneObject Overlay(SceneObject panels, string name, string word, Sprite icon, Color colour)
    {
        var overlay = panels.Modal(name, colour.Shaded(0.3f).WithAlpha(0.5f));
        var fade = overlay.Add(new CanvasGroup());
        // The tween passes its progress straight to the group's opacity, so the strip, icon and
        // word fade in with the tint. PlayOnEnable repeats this at each showing.
        overlay.Add(new TweenAnimation { Duration = 0.6f, InRealTime = true, PlayOnEnable = true, Apply = t => fade.Alpha = t });

        var strip = overlay.Box("Strip", Place.TopRow(150, 170), Theme.Night.WithAlpha(0.82f)).Owner;
        strip.Picture(icon, Place.Top(0, 22, 44, 44), colour);
        strip.Label(word, Place.BottomRow(14, 88), TextStyle.Display.Centred).Owner.PopsIn();
        return strip;
    }
}
