using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>
/// The gameplay HUD. This file has its life and the fade around panels; each group of panels has a file of its own.
/// The panels' buttons need the manager and the manager needs the panels, so scene data sets them after making it.
/// </summary>
public sealed partial class UiManager : Component
{
    private const float FocusFadeSeconds = 0.5f;

    private static readonly Slot<UiManager> instance = new();

    private BGMusicManager? m_BgMusicManager;
    private Tween? _controlsFade;

    public static UiManager? Instance => instance.FindIfEmpty();

    /// <summary>The on-screen controls.</summary>
    public CanvasGroup Controls { get; set; } = null!;

    /// <summary>The rest of the HUD.</summary>
    public CanvasGroup HudGroup { get; set; } = null!;

    public required SoundClip FailSound { get; init; }

    public required SoundClip CompelteSound { get; init; }

    public required SoundClip CheckPointAudio { get; init; }

    public SceneObject? TutorialScreen { get; set; }

    public GenericAction? Genericaction { get; private set; }

    /// <summary>The blot under the player, shown while he stands on the ground.</summary>
    public SceneObject? playerShadow { get; set; }

    public IReadOnlyList<WeaponSlot> weaponSlot { get; set; } = [];

    public HealthController? PlayerHealthController { get; private set; }

    /// <summary>True fades the controls and the HUD out, false fades them in. The latest call decides, but see <see cref="PlayHold"/>.</summary>
    public void Focus(bool Status)
    {
        Log.Info(Status ? "This Function Run Get in vehicle true" : "This Function Run Get in vehicle false");
        if (!Status && PlayHold.IsFocusKept) return;
        float to = Status ? 0 : 1;
        var controls = _controlsFade = Tween.To(Owner, () => Controls.Alpha, alpha => Controls.Alpha = alpha, to, FocusFadeSeconds)
            .InRealTime();
        Tween.To(Owner, () => HudGroup.Alpha, alpha => HudGroup.Alpha = alpha, to, FocusFadeSeconds).InRealTime();
        if (Status) controls.OnComplete(() => HideControlsAfter(controls));
        else controls.OnStart(Controls.Owner.Show);
    }

    public void ButtonClickSound() => m_BgMusicManager?.PlayButtonSound();

    public void ShowTutorial() => Log.Info("Uncomment.....ShowTutorial....");

    public void CloseTutorialPanel()
    {
        Clock.TimeScale = 1;
        TutorialScreen?.Hide();
    }

    protected override void OnCreate()
    {
        instance.Claim(this);
        carEnterButton.Owner.Hide();
        carEnterButton.Clicked.Add(Click_Tank_Btn);
    }

    protected override void OnEnable()
    {
        var player = GameManager.Instance?.Player;
        Genericaction = player?.Get<GenericAction>();
        PlayerHealthController = player?.Get<HealthController>();
    }

    protected override void OnStart()
    {
        GameData.GunPickCoinAmmount = (int)RemoteValues.GunPickDefaultCash;
        m_BgMusicManager = BGMusicManager.Instance;
        UpdateTotalCoins();
    }

    // A fade that a later call has overtaken runs on to its end, but must not take away controls given back meanwhile.
    private void HideControlsAfter(Tween fade)
    {
        if (fade == _controlsFade) Controls.Owner.Hide();
    }

    private void PlayLoud(SoundClip clip) => m_BgMusicManager?.PlaySingleSoundLoudSfx(clip, 1);

    // A time scale just above zero holds the world while real-time tweens and ad callbacks go on.
    private void OpenPanel(SceneObject panel, float timeScale)
    {
        panel.Show();
        Focus(true);
        Clock.TimeScale = timeScale;
    }

    private void ClosePanel(SceneObject panel)
    {
        panel.Hide();
        Focus(false);
        PlayHold.ResumeTime();
    }

    private static void ShowPhoneTutorial(int index) => MobileManager.Instance?.MissionTutorialPanels[index].Show();

    private static void FacadeInterstitial(Placeholders placement, string place) =>
        AddsCalling.Instance?.ShowInterestitial(placement, place);

    private static void FacadeVideo(string place, Action reward, Action? failure = null) =>
        AddsCalling.Instance?.ShowRewardedVideoAd(Placeholders.Reward, place, reward, failure);

    private static void HubInterstitial(Placeholders placement, string place) =>
        Quorvia.Instance?.ShowInterestitial(placement, place);

    private static void HubVideo(Placeholders placement, string place, Action reward) =>
        Quorvia.Instance?.showRewardedVideoAds(placement, place, reward);
}
