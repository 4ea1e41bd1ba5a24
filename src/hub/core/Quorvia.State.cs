namespace PortVarrow.Hub;

// What the hub and its managers share while the app runs.
public sealed partial class Quorvia
{
    // 1 on the first run.
    private int SDKsessionNumber;
    private DateTime SDKStartTime = Clock.UtcNow;
    private bool enableFirebaseLogs = true;

    // Both set by initQuorvia, after which ads may be requested.
    private bool AdsSDKInitialized;
    private bool SDKInitCallSent;

    // When the last full-screen ad ended, in UTC, and whether one is on screen.
    private DateTime lastAdShownTime = Clock.UtcNow;
    private bool AdShowingAtTheMoment;

    // The last failure that a network reported, as FailureText gives it.
    private string AdFailedReason = FailureText.None;

    // Copied from the placement configuration. Times are in seconds.
    private int adTimerInter = 1;
    private float maxWaitToShowOpenAd = 10;
    private int UserReviewLevelNo = 3;
    private bool isTestModeEnabled;
    private bool EnableForceUpdate = true;
    private bool ShowAdmobOnMaxFailOver;
    private bool ShowInterInsteadOfRV;
    private bool ResetAdTimerOnRV = true;
    private bool EnableAdBreak;
    private int AdBreakTimer = 60;
    private bool byPassCutomRateUsDialog;
    private bool LogAFExtraEvents;

    // The last request of each format.
    private Placeholders Placeholder_Banner;
    private bool mBannerExpandable;
    private Placeholders Placeholder_BigBanner;
    private Placeholders Placeholder_Inter;
    private Placeholders Placeholder_RV;
    private Placeholders Placeholder_RVInter;
    private Placeholders Placeholder_OpenAd;

    // Banner bookkeeping. A hide call is "sent" until it has been carried out on a loaded view.
    private bool bannerCalledBeforeInit;
    private bool bannerHideCallSent;
    private bool bigBannerHideCallSent;
    private bool bannerBeingShown;
    private bool BigbannerBeingShown;
    private bool isBannerClicked;

    // The banners that an app-open ad has hidden and must bring back.
    private bool OpenAdCheck_BannerBeingShown;
    private bool OpenAdCheck_BigBannerBeingShown;

    public bool UserTypeChild { get; private set; }

    public bool consentValue { get; private set; } = true;

    /// <summary>Whole days since the first run.</summary>
    public int UserDayPlayingTheGame { get; private set; }

    // A sub-placement names the exact spot of a request, for analytics only.
    public string banner_subPlaceholder { get; set; } = "Default";

    public string Bigbanner_subPlaceholder { get; set; } = "Default";

    public string Inter_subPlaceholder { get; set; } = "Default";

    public string RV_subPlaceholder { get; set; } = "Default";

    public string RVInter_subPlaceholder { get; set; } = "Default";

    internal double SecondsSinceLastAd => (Clock.UtcNow - lastAdShownTime).TotalSeconds;

    // The active scene, as of the last scene load.
    private string currentActiveSceneName = "";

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
