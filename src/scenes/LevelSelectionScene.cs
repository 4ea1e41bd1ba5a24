/*
 * Lays out one card for each entry of ActivityChain.All and sends a click on it to
 * LevelSelection.SelectLevel with the entry's index. Level draws a card and returns its button;
 * Build gathers these buttons into the component, and binds them only afterwards because the
 * handlers call that component.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The side door into the city, which sets the activity chain back to a chosen activity.</summary>
public static class LevelSelectionScene
{
    private const int Columns = 4;

    public static void Build(Scene scene)
    {
        MusicSetup.AddTo(scene, playTheme: true);
        var screen = scene.Screen("LevelSelection", Depths.Screen);
        screen.Backdrop(Backdrops.Night);
        var content = screen.Page("Levels", "ACTIVITIES", "Restart\nthe chain",
            "Starts the chain of activities again from the first. You keep your coins and unlocks.");
        content.Parent!.Show();

        var selection = screen.Add(new LevelSelection
        {
            Levels = [.. ActivityChain.All.Select((_, index) => Level(content, index))],
            CoinsText = screen.Coins(Place.TopLeft(Theme.Margin, Theme.Margin, 120, 48)),
            Source = screen.Add(new SoundSource()),
            BtnSound = Sounds.Click,
        });
        // The default character is listed ahead of the selection, which needs one. Each turn of
        // the loop has its own index, so each handler keeps the number of its own card.
        foreach (var (index, level) in selection.Levels.Index()) level.Does(DefaultToYelbrin, () => selection.SelectLevel(index));
        content.BackButton(nameof(selection.BackToMainMenu)).Does(selection.BackToMainMenu);
    }

    // This way in passes no character page, and the phone's cheats need a chosen character.
    private static void DefaultToYelbrin()
    {
        // Zero means that nobody has been chosen yet; a choice made earlier is kept.
        if (GameData.SelectedCharacter == 0) GameData.SelectedCharacter = 1;
    }

    private static Button Level(SceneObject content, int index)
    {
        // The comparison includes the limit: with UnlockedLevels at 0 the first card is open, at 2
        // the first three are.
        bool open = index <= GameData.UnlockedLevels;
        // The remainder gives the column and the whole division the row: index 5 lands in column 1
        // of row 1, at 226, 232. A step of 226 leaves 24 between cards 202 wide.
        var place = Place.TopLeft(index % Columns * 226, 6 + index / Columns * 226, 202, 202);
        var card = content.Box(nameof(LevelSelection.SelectLevel), place, open ? Theme.Info : Theme.Raised, Theme.DialogRadius);
        card.BottomTint = Color.White.Shaded(0.6f);
        card.Owner.Label($"{index + 1}", Place.TopLeft(18, 10, 60, 40), TextStyle.Title);
        card.Owner.Picture(ActivityChain.All[index].Picture, Place.Top(0, 50, 160, 80), Color.White.WithAlpha(open ? 1 : 0.4f));
        var title = card.Owner.Label(ActivityChain.All[index].Name, Place.BottomRow(34, 28, 10), TextStyle.Heading.Centred);
        card.Owner.Label(open ? "Start again here" : "Follows in the chain", Place.BottomRow(14, 20, 10),
            TextStyle.Caption.Centred with { Color = open ? Theme.Text : Theme.Muted });
        card.Owner.Picture(open ? Icons.Play : Icons.Lock, Place.TopRight(16, 18, 22, 22), open ? Theme.Text : Theme.Muted);
        return card.Owner.Add(new Button { Label = title });
    }
}
