namespace PortVarrow.Gameplay;

// The inbox and the first-time tutorials.
public sealed partial class MobileManager : Component
{
    public const string MessageTutorialKey = "MessageTutorial";
    public const string CheatCodeTutorialKey = "CheatCodeTurorial";

    /// <summary>Positions in <see cref="MissionTutorialPanels"/>.</summary>
    public const int MessageTutorial = 0, CheatCodeHint = 3, MinimapTutorial = 4, InventoryTutorial = 5;

    private static readonly Slot<MobileManager> instance = new();

    public static MobileManager? Instance => instance.FindIfEmpty();

    public required SoundClip MissionRecievedSound { get; init; }

    public SceneObject[] CheatCodeTutorialPanels { get; set; } = null!;

    public SceneObject[] MissionTutorialPanels { get; set; } = null!;

    /// <summary>Hidden while the inventory is open.</summary>
    public SceneObject minimap { get; set; } = null!;

    /// <summary>The new-message badge on the phone button.</summary>
    public SceneObject MobileNotification { get; set; } = null!;

    /// <summary>The new-message badge on the inbox.</summary>
    public SceneObject MessageNotification { get; set; } = null!;

    public SceneObject Message { get; set; } = null!;

    public SceneObject NoMissionMessage { get; set; } = null!;

    public Text MessageObjective { get; set; } = null!;

    public Text MessageName { get; set; } = null!;

    /// <summary>Delivers an activity's offer as a message, with the tutorial that is due.</summary>
    public void MissionRecieved(Activity activity)
    {
        if (!Preferences.Store.Has(MessageTutorialKey))
        {
            ShowOnly(MissionTutorialPanels, MessageTutorial);
            StopForTutorial();
        }
        else if (!Preferences.Store.Has(CheatCodeTutorialKey))
        {
            MissionTutorialPanels[CheatCodeHint].Show();
            StopForTutorial();
        }

        BGMusicManager.Instance?.PlaySingleSoundLoudSfx(MissionRecievedSound, 1);
        ShowMessage(true);
        MessageObjective.Content = activity.LevelObjective;
        MessageName.Content = activity.LevelName;
    }

    public void ShowCheatCodeTutorial(int index) => ShowOnly(CheatCodeTutorialPanels, index);

    protected override void OnCreate() => instance.Claim(this);

    private void ShowMessage(bool waiting)
    {
        NoMissionMessage.SetActive(!waiting);
        Message.SetActive(waiting);
        MobileNotification.SetActive(waiting);
        MessageNotification.SetActive(waiting);
    }

    private static void StopForTutorial()
    {
        Clock.TimeScale = 0;
        UiManager.Instance?.Focus(true);
    }

    private static void ShowOnly(SceneObject[] panels, int index)
    {
        for (int i = 0; i < panels.Length; i++) panels[i].SetActive(i == index);
    }
}
