namespace PortVarrow.Scenes;

/// <summary>The pause and radio buttons, and the two that appear when there is something to do.</summary>
public static class HudButtons
{
    public static void Build(Stage stage)
    {
        var (ui, game) = (stage.Ui, stage.Game);
        stage.Hud.IconButton(nameof(ui.Pause), Icons.Pause, HudPlaces.Pause, Key.Escape).Does(ui.Pause);
        stage.Hud.IconButton(nameof(game.ChangeCarBG), Icons.Stations, HudPlaces.Radio, Key.R).Does(game.ChangeCarBG);

        // Whichever trigger shows the action button gives it its handler; until then it only clicks.
        ui.ActionButton = stage.Hud.Button("PerformFunctionality", "Use", HudPlaces.ActionButton, key: Key.F, icon: Icons.Play)
            .Does(ui.ButtonClickSound);
        ui.ActionButton.Owner.Hidden().PopsIn();

        ui.carEnterButton = stage.Hud.Button(nameof(ui.Click_Tank_Btn), "Take the tank", HudPlaces.ActionButton,
            ButtonKind.Video, Key.F);
        ui.carEnterButton.Owner.PopsIn();
    }
}
