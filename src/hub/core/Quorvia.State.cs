namespace PortVarrow.Hub;

// What the hub and its managers share while the app runs.
public sealed partial class Quorvia
{
    public bool UserTypeChild { get; private set; }

    public bool consentValue { get; private set; } = true;

    /// <summary>1 on the first run.</summary>
    public int SDKsessionNumber { get; set; }

    /// <summary>Whole days since the first run.</summary>
    public int UserDayPlayingTheGame { get; private set; }

    public DateTime SDKStartTime { get; set; } = Clock.UtcNow;

    public string currentActiveSceneName => Scenery.Current.Name;

    /// <summary><see cref="initQuorvia"/> has run, so ads may be requested.</summary>
    public bool AdsSDKInitialized { get; set; }

    public bool SDKInitCallSent { get; set; }

    public bool enableFirebaseLogs { get; set; } = true;

    /// <summary>When the last full-screen ad ended, in UTC.</summary>
    public DateTime lastAdShownTime { get; set; } = Clock.UtcNow;

    public bool AdShowingAtTheMoment { get; set; }

    /// <summary>The last failure that a network reported, as <see cref="FailureText"/> gives it.</summary>
    public string AdFailedReason { get; set; } = FailureText.None;

    // Copied from the placement configuration. Times are in seconds.
    public int adTimerInter { get; set; } = 1;

    public float maxWaitToShowOpenAd { get; set; } = 10;

    public int UserReviewLevelNo { get; set; } = 3;

    public bool isTestModeEnabled { get; set; }

    public bool EnableForceUpdate { get; set; } = true;

    public bool ShowAdmobOnMaxFailOver { get; set; }

    public bool ShowInterInsteadOfRV { get; set; }

    public bool ResetAdTimerOnRV { get; set; } = true;

    public bool EnableAdBreak { get; set; }

    public int AdBreakTimer { get; set; } = 60;

    public bool byPassCutomRateUsDialog { get; set; }

    public bool LogAFExtraEvents { get; set; }

    // The last request of each format. A sub-placement names the exact spot, for analytics only.
    public Placeholders Placeholder_Banner { get; set; }

    public string banner_subPlaceholder { get; set; } = "Default";

    public bool mBannerExpandable { get; set; }

    public Placeholders Placeholder_BigBanner { get; set; }

    public string Bigbanner_subPlaceholder { get; set; } = "Default";

    public Placeholders Placeholder_Inter { get; set; }

    public string Inter_subPlaceholder { get; set; } = "Default";

    public Placeholders Placeholder_RV { get; set; }

    public string RV_subPlaceholder { get; set; } = "Default";

    public Placeholders Placeholder_RVInter { get; set; }

    public string RVInter_subPlaceholder { get; set; } = "Default";

    public Placeholders Placeholder_OpenAd { get; set; }

    // Banner bookkeeping. A hide call is "sent" until it has been carried out on a loaded view.
    public bool bannerCalledBeforeInit { get; set; }

    public bool bannerHideCallSent { get; set; }

    public bool bigBannerHideCallSent { get; set; }

    public bool bannerBeingShown { get; set; }

    public bool BigbannerBeingShown { get; set; }

    public bool isBannerClicked { get; set; }

    // The banners that an app-open ad has hidden and must bring back.
    public bool OpenAdCheck_BannerBeingShown { get; set; }

    public bool OpenAdCheck_BigBannerBeingShown { get; set; }

    internal double SecondsSinceLastAd => (Clock.UtcNow - lastAdShownTime).TotalSeconds;

    public bool isSDKInitialized() => AdsSDKInitialized;

    public int getSessionNumber() => SDKsessionNumber;

    /// <summary>The gap between full-screen ads, with 0 read as 1.</summary>
    public int getadTimerInter() => adTimerInter == 0 ? 1 : adTimerInter;

    /// <summary>Dates the last ad one whole gap earlier, so that the time gate lets the next interstitial through.</summary>
    internal void OpenTimeGate() => lastAdShownTime = lastAdShownTime.AddSeconds(-getadTimerInter());

    // Runs after the local configuration has been copied: five of its settings hold only once the remote step copies them again.
    private void SetStartValues()
    {
        AdShowingAtTheMoment = false;
        lastAdShownTime = Clock.UtcNow;
        adTimerInter = 1;
        enableFirebaseLogs = true;
        AdsSDKInitialized = false;
        UserReviewLevelNo = 3;
        bannerCalledBeforeInit = bannerHideCallSent = bigBannerHideCallSent = bannerBeingShown = BigbannerBeingShown = false;
        OpenAdCheck_BannerBeingShown = OpenAdCheck_BigBannerBeingShown = false;
        maxWaitToShowOpenAd = 10;
        isTestModeEnabled = false;
        EnableForceUpdate = true;
        SDKInitCallSent = false;
    }
}
