/*
 * Lets the player start at a chosen activity: the index from the pressed button goes into
 * GameData.CurrentActivity before the game scene loads. On creation it opens the buttons by
 * progress.
 */
namespace PortVarrow.Gameplay;

/// <summary>Starts the game with the activity chain set to a chosen activity.</summary>
public sealed class LevelSelection : Component
{
    public required IReadOnlyList<Button> Levels { get; init; }

    public required Text CoinsText { get; init; }

    public required SoundSource Source { get; init; }

    public required SoundClip BtnSound { get; init; }

    public void SelectLevel(int Index)
    {
        BtnClickSound();
        GameData.CurrentActivity = Index;
        Loading.Instance?.LoadScene(SceneNames.GamePlay);
    }

    public void BackToMainMenu()
    {
        BtnClickSound();
        Loading.Instance?.LoadScene(SceneNames.MainMenu);
    }

    public void BtnClickSound() => Source.PlayOneShot(BtnSound);

    protected override void OnCreate()
    {
        // Equality counts as open: with UnlockedLevels at 2, buttons 0, 1 and 2 respond and button
        // 3 does not.
        for (int i = 0; i < Levels.Count; i++) Levels[i].Interactable = i <= GameData.UnlockedLevels;
        CoinsText.ShowNumber(GameData.PlayerCoins);
    }
}
