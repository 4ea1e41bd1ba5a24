/*
 * Handles a mission offer from arrival to acceptance. MissionRecieved fills in the message, lights
 * both badges and may stop the game for a tutorial; AcceptMission clears the message, tells the
 * UiManager and closes the phone. Two saved keys record which tutorials are done, and closing the
 * phone is what sets time running again.
 */
namespace PortVarrow.Gameplay;

// The inbox and the first-time tutorials.
public sealed partial class MobileManager
{
    /// <summary>
    /// Only the presence of these keys is tested, not their value. Renaming one would bring its
    /// tutorial back for players who have finished it.
    /// </summary>
    public const string MessageTutorialKey = "MessageTutorial";
    public const string CheatCodeTutorialKey = "CheatCodeTurorial";

    /// <summary>Positions in <see cref="MissionTutorialPanels"/>.</summary>
    public const int MessageTutorial = 0, CheatCodeHint = 3, MinimapTutorial = 4, InventoryTutorial = 5;

    /// <summary>
    /// Matches no array position, so ShowOnly switches every panel off.
    /// </summary>
    private const int NoPanel = -1;

    public required SoundClip MissionRecievedSound { get; init; }

    public SceneObject[] CheatCodeTutorialPanels { get; set; } = null!;

    public SceneObject[] MissionTutorialPanels { get; set; } = null!;

    /// <summary>The new-message badge on the phone button.</summary>
    public SceneObject MobileNotification { get; set; } = null!;

    /// <summary>The new-message badge on the inbox.</summary>
    public SceneObject MessageNotification { get; set; } = null!;

    public SceneObject Message { get; set; } = null!;

    public SceneObject NoMissionMessage { get; set; } = null!;

    public SceneObject MissionAcceptButton { get; set; } = null!;

    public Text MessageObjective { get; set; } = null!;

    public Text MessageName { get; set; } = null!;

    /// <summary>Delivers an activity's offer as a message, with the tutorial that is due.</summary>
    public void MissionRecieved(Activity activity)
    {
        // At most one tutorial comes with each message. The message tutorial goes first, and the
        // cheat hint waits for a later message, once the first key has been saved.
        if (!Preferences.Store.Has(MessageTutorialKey))
        {
            ShowOnly(MissionTutorialPanels, MessageTutorial);
            StopForTutorial();
        }
        else if (!Preferences.Store.Has(CheatCodeTutorialKey))
        {
            // Switches on the hint alone and leaves the other panels as they are, unlike ShowOnly
            // above.
            MissionTutorialPanels[CheatCodeHint].Show();
            StopForTutorial();
        }

        BGMusicManager.Instance?.PlaySingleSoundLoudSfx(MissionRecievedSound, 1);
        ShowMessage(true);
        MessageObjective.Content = activity.LevelObjective;
        MessageName.Content = activity.LevelName;
    }

    /// <summary>
    /// The index is a position in CheatCodeTutorialPanels, not in MissionTutorialPanels, which the
    /// public constants refer to.
    /// </summary>
    public void ShowCheatCodeTutorial(int index) => ShowOnly(CheatCodeTutorialPanels, index);

    public void AcceptMission()
    {
        ShowMessage(false);
        MissionAcceptButton.Hide();
        UiManager.Instance?.AcceptMission(false);
        OpenMessagePanel(false);
        // Also brings back time if the message arrived with a tutorial.
        CloseMobilePanel(false);
    }

    /// <summary>Time stays stopped until the phone is closed.</summary>
    public void CompleteMessageTutorial()
    {
        Preferences.Store.SetInt(MessageTutorialKey, 1);
        ShowOnly(MissionTutorialPanels, NoPanel);
    }

    /// <summary>Ends with a gift: the monster truck, without a video.</summary>
    public void CompleteCheatCodeTutorial()
    {
        ActivateCheatCode((int)Cheat.MonsterTruck);
        Preferences.Store.SetInt(CheatCodeTutorialKey, 1);
        // The hint that led here lies in the other array and is not touched by this call.
        ShowOnly(CheatCodeTutorialPanels, NoPanel);
        CloseMobilePanel(false);
    }

    /// <summary>
    /// Keeps the inbox and both badges in step: either the message and the badges show, or the "no
    /// mission" text does.
    /// </summary>
    private void ShowMessage(bool waiting)
    {
        NoMissionMessage.SetActive(!waiting);
        Message.SetActive(waiting);
        MobileNotification.SetActive(waiting);
        MessageNotification.SetActive(waiting);
    }

    /// <summary>
    /// Stops game time and gives the focus to the UI. CloseMobilePanel undoes both, so a tutorial
    /// has to end with the phone being closed.
    /// </summary>
    private static void StopForTutorial()
    {
        Clock.TimeScale = 0;
        UiManager.Instance?.Focus(true);
    }

    /// <summary>
    /// With index 0 and four panels, the first goes on and the other three go off.
    /// </summary>
    private static void ShowOnly(SceneObject[] panels, int index)
    {
        for (int i = 0; i < panels.Length; i++) panels[i].SetActive(i == index);
    }
}
