/*
 * Drives the launch sequence and the per-frame work. RunStartRoutine starts the networks and the
 * timers that limit the wait on the splash. The menu can then be requested by a timer, by a lost
 * connection or by the end of the launch ad, and SwitchToMenu acts on the first request only.
 * Requests reach OnFrame as flags that Take reads and clears, so several requests between two
 * frames become one action.
 */
namespace PortVarrow.Hub;

/// <summary>
/// Starts the two ad networks, decides when the splash gives way to the main menu, and serves app-open ads. Callbacks and timers
/// set flags; the per-frame call turns them into work.
/// </summary>
public sealed partial class OpenAdsManager : AdManager
{
    private const float NetworksTimeout = 5;
    private const float MenuDelay = 0.3f;

    private static readonly Slot<OpenAdsManager> instance = new();
    private static readonly HubLog Logger = new("OpenAdsManager");

    private bool shouldSetMainMenu;
    private string menuCallingPlace = "Default";
    private bool mainMenuSet;
    private bool logOnce;
    private Routine? CR_MaxWaitToSwitchScenes;
    private Routine? CR_DelayedLoadMenu;

    public static OpenAdsManager Instance => Require(instance);

    /// <summary>Set once by the hub's start routine.</summary>
    public bool StartOpenAdLogic { get; set; }

    /// <summary>Set when the analytics start has succeeded after a retry from no connection.</summary>
    public bool InitSDKManually { get; set; }

    private static bool IsOnSplash => Hub.getcurrentActiveSceneName() == Hub.SplashSceneName;

    private static bool IsLaunchAdDue => Firebase.shouldShowOpenAdsOnStartUpBasedOnSessionNumber();

    protected override void OnCreate()
    {
        // The first instance keeps the slot; a later one destroys its own owner.
        if (!instance.Claim(this)) Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (Take(ref startAdmobSDK)) startAdmobSDKs();
        if (InitSDKManually)
        {
            // Clearing the AdMob mark lets InitAdmobSDK raise its start flag again. The return
            // below leaves the other flags for the next frame.
            InitSDKManually = AdmobSDKInitted = false;
            InitMaxSDK("InitSDK Manualy");
            TimerOverForOpenAdToShow = true;
            return;
        }

        if (StartOpenAdLogic) RunStartRoutine();
        // The test of mainMenuSet comes first, so once the menu is set later requests are ignored.
        if (!mainMenuSet && Take(ref shouldSetMainMenu)) SwitchToMenu();
        if (Take(ref ShowOpenAd)) showOpenAds();
        if (Take(ref loadOpenAdsForPreloading)) LoadOpenAds(isStartUpOpenAd: false);
        if (Take(ref showBanner)) Hub.RepeatBannerRequest();
        if (Take(ref showBigBanner)) Hub.RepeatBigBannerRequest();
        // Last on purpose of order: the banner and reload flags it raises are handled in the next
        // frame.
        if (Take(ref OpenAdsClosed)) openAdsClosedFuntion();
    }

    private void RunStartRoutine()
    {
        Logger.Info("StartOpenAdLogic Started.");
        StartOpenAdLogic = false;
        // Being offline asks for the menu but does not end the routine; the networks are started
        // all the same.
        if (!Hub.checkForInternetOnly())
        {
            Logger.Warning("Fail Safe for AppOpenAd No Internet.");
            RequestMenu("FailSafeAppOpenAd");
        }

        InitMaxSDK("StartOpenAdLogic");
        // Without a launch ad nothing else ends the splash if no network answers, so the menu
        // comes after 5 s at the latest.
        if (!IsLaunchAdDue) After(Wait.RealSeconds(NetworksTimeout), OnNetworksTimedOut);
        CR_MaxWaitToSwitchScenes = After(Wait.RealSeconds(Hub.getmaxWaitToShowOpenAd()), OnLongestWaitOver);
    }

    private void OnNetworksTimedOut()
    {
        Logger.Warning("Time Over for SDKs Init. Setting MainMenu.");
        shouldSetMainMenu = true;
    }

    private void OnLongestWaitOver()
    {
        if (!IsOnSplash) return;
        Logger.Info($"Scene Switched after Waiting for Ad. {Hub.getmaxWaitToShowOpenAd()} Secs");
        RequestMenu("MaxWaitToSwitchScenes");
        // An ad that loads after this must not cover the menu, so its show is dropped.
        TimerOverForOpenAdToShow = true;
        ReportStartTime();
    }

    private void OnOpenAdNetworkStarted()
    {
        if (IsLaunchAdDue)
        {
            // The menu is not requested here: LeaveSplash does so when the ad closes or fails, or
            // OnLongestWaitOver when it takes too long.
            LoadOpenAds(isStartUpOpenAd: true);
            return;
        }

        ReportStartTime();
        // The assignment happens only while the field is null, so a second network start cannot
        // set a second timer.
        if (!mainMenuSet) CR_DelayedLoadMenu ??= After(Wait.RealSeconds(MenuDelay), () => RequestMenu("DelayedLoadMenu"));
    }

    private void RequestMenu(string place) => (menuCallingPlace, shouldSetMainMenu) = (place, true);

    /// <summary>The launch ad is over, one way or another.</summary>
    private void LeaveSplash(string place)
    {
        if (!IsOnSplash) return;
        RequestMenu(place);
        // Left running, the timer could still fire on the splash and mark the next show as too
        // late.
        CR_MaxWaitToSwitchScenes?.Stop();
    }

    private void SwitchToMenu()
    {
        Hub.setMainmenuScene(menuCallingPlace);
        mainMenuSet = true;
        // Picks up the first loads of any network that has started but not yet sent them.
        if (IsLaunchAdDue) loadIntersAndRVs("shouldSetMainMenu");
    }

    private void ReportStartTime()
    {
        // Several paths end the start phase, and only the first to get here is measured.
        if (logOnce) return;
        logOnce = true;
        // The cast drops the fraction: 7.9 s is sent as 7.
        int seconds = (int)(Clock.UtcNow - Hub.getSDKStartTime()).TotalSeconds;
        Hub.logEventWithIntValueParameter("SDKStartTime", "Seconds", seconds);
        Logger.Info($"SDK Start Time is {seconds}");
    }
}
