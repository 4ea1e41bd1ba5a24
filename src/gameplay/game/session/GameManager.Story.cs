/*
 * Carries the three story missions from offer to objective. An offer panel appears after a wait
 * taken from the remote settings; accepting it raises OnStoryAccepted, gets the player out of any
 * vehicle, shows the mission's root and schedules the teleport, while declining it starts a new
 * wait for the same offer. The main offer is first scheduled when the component is enabled, the
 * sea-port and robbery ones through SeaPort_MissionPanel and DelayRobberyMissionPanel. The OK
 * button of an objective panel swaps that panel for its heading.
 */
namespace PortVarrow.Gameplay;

// The offers of the three story missions. Start their routines on this component: it is never switched off, so no offer is lost.
public sealed partial class GameManager
{
    /// <summary>
    /// Seconds from accepting the robbery to its objective panel; the other two missions show
    /// theirs at once.
    /// </summary>
    private const float RobberyObjectiveDelay = 17;

    public SceneObject missionStartPanel { get; set; } = null!;

    public SceneObject SeaPort_missionStartPanel { get; set; } = null!;

    public SceneObject Robbery_missionStartPanel { get; set; } = null!;

    /// <summary>The wait before the first offer, in seconds, as last read.</summary>
    public float timeDelayOfMission { get; private set; }

    /// <summary>The wait before every later offer, in seconds, as last read.</summary>
    public float DelayBetweenMission { get; private set; }

    public SceneObject missionObjectivePanel { get; set; } = null!;

    public SceneObject MissionObjectivePanelHeadingObject { get; set; } = null!;

    public SceneObject SeaPort_missionObjectivePanel { get; set; } = null!;

    public SceneObject SeaPort_MissionObjectivePanelHeadingObject { get; set; } = null!;

    /// <summary>
    /// Shown by MissionTriggerScript as the player goes aboard, not by an OK button.
    /// </summary>
    public SceneObject SeaPort_MissionObjectivePanelHeadingObject_2 { get; set; } = null!;

    public SceneObject SeaPort_MissionObjectivePanelHeadingObject_3 { get; set; } = null!;

    public SceneObject? RobberyMission_GirlSitting { get; set; }

    public SceneObject Robbery_missionObjectivePanel { get; set; } = null!;

    public SceneObject Robbery_MissionObjectivePanelHeadingObject { get; set; } = null!;

    public SceneObject Robbery_MissionObjectivePanelHeadingObject_DestinationPoint { get; set; } = null!;

    public SceneObject Robbery_MissionObjectivePanelHeadingObject_AfterEnemy { get; set; } = null!;

    /// <summary>Raised as any of the three offers is accepted, before its mission begins.</summary>
    public SceneEvent OnStoryAccepted { get; } = new();

    /// <summary>
    /// Null while the config object or its values are missing. The offer routines read it once as
    /// they start: on null they end without showing an offer and do not retry, and a changed value
    /// counts from the next routine on.
    /// </summary>
    private static General_Values? Timings => ByteBrewRemoteConfig.instance?.Default_Values;

    public void Mission_Accept_Btn()
    {
        ShowInterstitial("MISSION_ACCEPT_BTN");
        LeaveFreeRoam(missionStartPanel);
        TankObj?.Hide();
        ShowWithFirstChild(Tasks.MissionObj);
        // Only schedules the move, so the mission root and the objective panel are already showing
        // when the player arrives half a second later.
        ChangePlayerPostion();
        missionObjectivePanel.Show();
    }

    public void SeaPort_Mission_Accept_Btn()
    {
        ShowInterstitial("MISSION_ACCEPT_BTN");
        LeaveFreeRoam(SeaPort_missionStartPanel);
        ShowWithFirstChild(Tasks.SeaPort_MissionObj);
        ChangePlayerPostionForSeaPortMission();
        SeaPort_missionObjectivePanel.Show();
    }

    public void Robbery_Mission_Accept_Btn()
    {
        LeaveFreeRoam(Robbery_missionStartPanel);
        Tasks.Robbery_MissionObj.Show();
        ChangePlayerPostionForRobberyMission();
        StartRoutine(delayRobberyMissionObjectivePanel());
    }

    /// <summary>
    /// The routine is built here, but its body first runs when Decline starts it, so the delay is
    /// read and counted after the panel is hidden.
    /// </summary>
    public void Mission_Decline_Btn() => Decline(missionStartPanel, AgainActivateMissionPanel());

    public void SeaPort_Mission_Decline_Btn() => Decline(SeaPort_missionStartPanel, AgainActivateMissionPanel_SeaPort());

    public void Robbery_Mission_Decline_Btn() => Decline(Robbery_missionStartPanel, AgainActivateMissionPanel_Robbery());

    public void MissionObjectivePanel_OkBtn() => Acknowledge(missionObjectivePanel, MissionObjectivePanelHeadingObject);

    public void SeaPort_MissionObjectivePanel_OkBtn() =>
        Acknowledge(SeaPort_missionObjectivePanel, SeaPort_MissionObjectivePanelHeadingObject);

    public void Robbery_MissionObjectivePanel_OkBtn() =>
        Acknowledge(Robbery_missionObjectivePanel, Robbery_MissionObjectivePanelHeadingObject);

    /// <summary>
    /// Calling this only builds the routine. Whichever component starts it owns the wait: Decline
    /// uses this manager, RobberyMission_DestinationPoint uses itself.
    /// </summary>
    public IEnumerator<Wait> AgainActivateMissionPanel() => OfferLater(missionStartPanel, withSound: false);

    public IEnumerator<Wait> AgainActivateMissionPanel_SeaPort() => OfferLater(SeaPort_missionStartPanel, withSound: false);

    public IEnumerator<Wait> AgainActivateMissionPanel_Robbery() => OfferLater(Robbery_missionStartPanel, withSound: false);

    public IEnumerator<Wait> SeaPort_MissionPanel() => OfferLater(SeaPort_missionStartPanel, withSound: true);

    public void DelayRobberyMissionPanel() => StartRoutine(Robbery_MissionPanel());

    public IEnumerator<Wait> delayRobberyMissionObjectivePanel()
    {
        yield return Wait.Seconds(RobberyObjectiveDelay);
        Robbery_missionObjectivePanel.Show();
    }

    private IEnumerator<Wait> Robbery_MissionPanel() => OfferLater(Robbery_missionStartPanel, withSound: true);

    private IEnumerator<Wait> delayMissionStart()
    {
        if (Timings is not { } timings) yield break;
        timeDelayOfMission = timings.TimeDelayToShowMission;
        yield return Wait.Seconds(timeDelayOfMission);
        PlayOfferSound();
        missionStartPanel.Show();
    }

    private IEnumerator<Wait> OfferLater(SceneObject panel, bool withSound)
    {
        if (Timings is not { } timings) yield break;
        // The three offers share this property, but each reads it back at once for its own wait,
        // so overlapping offers cannot change each other's delay.
        DelayBetweenMission = timings.DelayBetweenMission;
        yield return Wait.Seconds(DelayBetweenMission);
        if (withSound) PlayOfferSound();
        panel.Show();
    }

    private void LeaveFreeRoam(SceneObject offerPanel)
    {
        // Raised while the accepted mission's root is still to be shown, so a listener that checks
        // Tasks.IsStoryRunning does not see this mission yet.
        OnStoryAccepted.Raise();
        Tasks.GetOutFromVehicle();
        offerPanel.Hide();
    }

    private void Decline(SceneObject offerPanel, IEnumerator<Wait> repeat)
    {
        ShowInterstitial("MISSION_DECLINE_BTN");
        offerPanel.Hide();
        StartRoutine(repeat);
    }

    private static void Acknowledge(SceneObject objectivePanel, SceneObject heading)
    {
        objectivePanel.Hide();
        heading.Show();
    }

    private static void ShowWithFirstChild(SceneObject missionRoot)
    {
        missionRoot.Show();
        // With children A, B and C only A is switched on here, and B and C keep their state. A
        // root without children is simply shown.
        if (missionRoot.Children is [var first, ..]) first.Show();
    }

    private static void PlayOfferSound() =>
        BGMusicManager.Instance?.PlaySingleSoundLoudSfx(MobileManager.Instance?.MissionRecievedSound, 1);

    private static void ShowInterstitial(string place) => Quorvia.Instance?.ShowInterestitial(Placeholders.GamePlay, place);
}
