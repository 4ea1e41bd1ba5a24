namespace PortVarrow.Hub;

/// <summary>
/// One record of the placement configuration. Every record has all members; each format reads those that concern it.
/// </summary>
public sealed class AdType
{
    internal const int Max = 1;
    internal const int Admob = 2;
    internal const string MaxName = "Max";
    internal const string AdmobName = "Admob";

    /// <summary>The format is switched on.</summary>
    public bool Enabled { get; init; }

    /// <summary>App-open ads stay allowed around this interstitial.</summary>
    public bool ShowOpenAdOnClose { get; init; }

    /// <summary>A click on this banner leaves app-open ads allowed.</summary>
    public bool ShowOpenAdsAfterClick { get; init; }

    /// <summary>1 for MAX, 2 for AdMob.</summary>
    public int Network { get; set; }

    public bool Adaptive { get; init; }

    public bool ExpandableBanner { get; init; }

    /// <summary>The lowest app-session number at which the format shows.</summary>
    public int StartFromSession { get; init; }

    // App-open ads.
    public bool ShowOnLaunch { get; init; }

    public bool ShowOnResume { get; init; }

    public bool PreLoadOpenAd { get; init; }

    public bool ShowInterestitialOnResume { get; init; }

    public int LaunchOpenAdSessionNumber { get; init; }

    public int ResumeOpenAdSessionNumber { get; init; }

    // The hub's own switches, read from "Config" of "Configs". Times are in seconds.
    public bool SDKDoubleBannerAds { get; init; } = true;

    public bool SDKEnableQualityControl { get; init; }

    public int SDK_adTimerInter { get; init; } = 30;

    public int SDKmaxWaitToShowOpenAd { get; init; } = 7;

    public int UserReviewLevelNo { get; init; } = 7;

    /// <summary>Multiplies the value of "ad_impression" events.</summary>
    public double FFactor { get; init; } = 1;

    /// <summary>Multiplies the revenue reported to attribution.</summary>
    public double AFactor { get; init; } = 1;

    public bool SDKTestMode { get; init; }

    public bool ShowAdmobOnMaxFailOver { get; init; }

    public bool EnableCrashlytics { get; init; } = true;

    public bool ShowInterInsteadOfRV { get; init; }

    public bool ResetAdTimerOnRV { get; init; } = true;

    public bool SDKEnableNoInternetCheck { get; init; }

    public bool SDKEnableInAppReview { get; init; }

    public int ReviewDialogType { get; init; } = 2;

    public bool EnableNativeAds { get; init; }

    public bool DisableSDKOnLowMemory { get; init; }

    public bool SendRevDataToBB { get; init; }

    public bool EnableNativeAdsRevenuePostBack { get; init; } = true;

    public bool EnableQualityAdjuster { get; init; }

    public bool KeepCheckingQuality { get; init; }

    public bool ChangeResolution { get; init; }

    public bool SDKEnableAdBreak { get; init; }

    public int SDKAdBreakTimer { get; init; } = 90;

    public bool byPassCutomRateUsDialog { get; init; } = true;

    public bool SDKEnableForceUpdate { get; init; } = true;

    public int SDKAdsCounterForTracking { get; init; } = 3;

    public bool LogAFExtraEvents { get; init; }

    /// <summary>Requests go to MAX unless this holds; app-open ads go to AdMob unless <see cref="IsMax"/> does.</summary>
    internal bool IsAdmob => Network == Admob;

    internal bool IsMax => Network == Max;

    /// <summary>The network that a request goes to, as analytics names it.</summary>
    internal string NetworkName => IsAdmob ? AdmobName : MaxName;
}
