namespace PortVarrow.Gameplay;

/// <summary>The player's persisted values, each one key of the preference store.</summary>
public static class GameData
{
    public const string UnlockedKey = "UnlockedCostumes";
    public const string EquipedKey = "EquipedCostumes";

    static GameData() => App.ResetOnStop(() => GunPickCoinAmmount = 0);

    /// <summary>What the next gun costs. Not persisted.</summary>
    public static int GunPickCoinAmmount { get; set; }

    public static int QualitySettings { get => Store.GetInt("QualitySetting", 1); set => Store.SetInt("QualitySetting", value); }

    public static int UnlockedLevels { get => Store.GetInt("UnlockedLevels"); set => Store.SetInt("UnlockedLevels", value); }

    /// <summary>No play leaves it below nothing, so a negative balance on disk reads as damaged.</summary>
    public static int PlayerCoins { get => Store.GetInt("Coins", 0, least: 0); set => Store.SetInt("Coins", value); }

    /// <summary>Kept in whole numbers: the fraction is dropped.</summary>
    public static float RewardProgress
    {
        get => Store.GetFloat("RewardProgress");
        set => Store.SetFloat("RewardProgress", (int)value);
    }

    /// <summary>1 when muted in the menu.</summary>
    public static int Audio { get => Store.GetInt("Audio"); set => Store.SetInt("Audio", value); }

    public static int CurrentActivity { get => Store.GetInt("Activity"); set => Store.SetInt("Activity", value); }

    public static int CurrentCharacter { get => Store.GetInt("CurrentCharacter"); set => Store.SetInt("CurrentCharacter", value); }

    public static int LevelFailCount { get => Store.GetInt("FailCount"); set => Store.SetInt("FailCount", value); }

    /// <summary>1 is Yelbrin, 2 is Dravosk, 0 is no choice yet.</summary>
    public static int SelectedCharacter { get => Store.GetInt("SelectedCharater"); set => Store.SetInt("SelectedCharater", value); }

    private static PreferenceStore Store => Preferences.Store;

    /// <summary>Earns, or with a negative sum spends; the balance stops at nothing and at the largest integer rather than wrap.</summary>
    public static void AddCoins(int coins) => PlayerCoins = (int)Math.Clamp((long)PlayerCoins + coins, 0, int.MaxValue);

    public static void SetCharacterUnlocked(int CharacterID) => SetUnlockedItem(CharacterKey(CharacterID));

    public static int CheckCharacterUnlocked(int CharacterID) => GetUnlockedItem(CharacterKey(CharacterID));

    public static void SetUnlockedItem(string PrefString) => Store.SetInt(PrefString, 1);

    public static int GetUnlockedItem(string PrefString) => Store.GetInt(PrefString);

    public static void SetEquippedItem(string PrefString, int Value) => Store.SetInt(PrefString, Value);

    public static int GetEquippedItem(string PrefString) => Store.GetInt(PrefString);

    private static string CharacterKey(int id) => $"CharacterUnlock{id}";
}
