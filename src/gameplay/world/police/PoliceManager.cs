namespace PortVarrow.Gameplay;

/// <summary>The player's wanted level, from 0 to 5 stars, and the police on foot that come with it.</summary>
public sealed partial class PoliceManager : Component
{
    private const int LowestDecayingLevel = 2;
    private const int CheatRelief = 2;

    private static readonly Slot<PoliceManager> instance = new();

    public static PoliceManager? Instance => instance.FindIfEmpty();

    public required SoundSource Source { get; init; }

    /// <summary>One is played for every crime.</summary>
    public required IReadOnlyList<SoundClip> PoliceSounds { get; init; }

    /// <summary>The alert points that it takes to leave each level.</summary>
    public required IReadOnlyList<float> alertThreshold { get; init; }

    public int maxAlertLevel { get; init; } = 5;

    public int currentAlertLevel { get; private set; }

    /// <summary>Seconds since the level last rose or decayed; it only runs from two stars up.</summary>
    public float alertTimer { get; private set; }

    public float alertAccumulated { get; private set; }

    /// <summary>A crime. It brings one star at most; points beyond that are dropped.</summary>
    public void AddToAlert(float amount)
    {
        if (!RemoteValues.isPoliceOn) return;
        alertAccumulated += amount;
        Source.PlayOneShot(Rng.Pick(PoliceSounds));
        if (currentAlertLevel < maxAlertLevel && alertAccumulated >= alertThreshold[currentAlertLevel])
        {
            IncreaseAlertLevel(1);
            alertAccumulated = 0;
        }

        StartSpawnPass();
    }

    public void IncreaseAlertLevel(int amount)
    {
        alertTimer = 0;
        SetLevel(currentAlertLevel + amount);
    }

    /// <summary>Sets the level, up or down.</summary>
    public void IncreaseAlert(int level)
    {
        alertTimer = 0;
        SetLevel(level);
        StartSpawnPass();
    }

    public void DecreaseAlertWithCheatCode()
    {
        SetLevel(currentAlertLevel - CheatRelief);
        StartSpawnPass();
    }

    protected override void OnCreate() => instance.Claim(this);

    protected override void OnFrame()
    {
        if (currentAlertLevel < LowestDecayingLevel) return;
        alertTimer += Clock.DeltaTime;
        if (alertTimer >= RemoteValues.PoliceStarsDecreaseTime) IncreaseAlert(currentAlertLevel - 1);
    }

    private void SetLevel(int level)
    {
        currentAlertLevel = Math.Clamp(level, 0, maxAlertLevel);
        UiManager.Instance?.ActivePoliceStars(currentAlertLevel - 1);
    }
}
