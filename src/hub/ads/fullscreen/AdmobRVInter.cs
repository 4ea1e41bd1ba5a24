/*
 * Loads, shows and reloads a single rewarded interstitial. A show stores the game's two callbacks
 * and queues the ad; the ad's events then only raise fields, and OnFrame turns these into one of
 * the callbacks and a new load. A show request that finds no usable ad takes the same route, so
 * the game hears of that failure from OnFrame as well.
 */
namespace PortVarrow.Hub;

/// <summary>Rewarded interstitials, on AdMob only. Both outcomes reach the game from the per-frame call.</summary>
public sealed class AdmobRVInter : AdManager
{
    private static readonly Slot<AdmobRVInter> instance = new();
    private static readonly HubLog Logger = new("AdmobRvInter");
    private static readonly AdReporter Report = AdReporter.RewardedInterstitial;

    private IAdmobFullScreenAd? _rewardedInterstitialAd;
    /// <summary>
    /// Both callbacks are replaced by every show request, including one that returns false, so an
    /// outcome goes to the latest caller.
    /// </summary>
    private Action? rvCompletedCallBack;
    private Action? rvFailedCallBack;

    // Stays set while the loaded ad waits to be shown.
    private bool CurrentlyTheAdIsBeingLoaded;
    /// <summary>
    /// Raised by the reward callback and taken in OnClosed, where it decides between success and
    /// failure.
    /// </summary>
    private bool adRewarded;
    private bool adCompleted;
    private bool adFailed;
    private bool invokeLoadCall;

    /// <summary>Null until the ad-network start-up has switched the format on.</summary>
    public static AdmobRVInter? Instance => instance.FindIfEmpty();

    public void loadAdmobRVInter()
    {
        // Returns without a word to the caller on a poor connection, or while an ad is loading or
        // waiting; a second request would destroy the ad already held.
        if (Firebase.isQualityPoor() || CurrentlyTheAdIsBeingLoaded) return;
        CurrentlyTheAdIsBeingLoaded = true;
        Report.Admob(AdStatus.AdRequest);
        _rewardedInterstitialAd?.Destroy();
        // Makes isRewardedIntertitialAvailable answer false until the new ad has arrived.
        _rewardedInterstitialAd = null;
        Outside.Admob.Load(FullScreenFormat.RewardedInterstitial, Hub.AdmobRVInterID, NewAdmobRequest(), OnLoaded, OnLoadFailed);
    }

    public void invokeLoadAd() => BackOff(loadAdmobRVInter);

    public bool isRewardedIntertitialAvailable()
    {
        try
        {
            // No ad and an ad that cannot be shown both give false, and so does an exception
            // thrown while asking.
            return _rewardedInterstitialAd is { CanShow: true };
        }
        catch (Exception exception)
        {
            Hub.logWarning("AdmobRVInter", $"Error While Getting RV Inter Available {exception.Message}");
            return false;
        }
    }

    /// <summary>Returns whether a show was queued. A close without the reward counts as a failure.</summary>
    public bool showAdmobRVInter(Placeholders placeHolderName, Action? rewardedAdCompleted, Action? rewardedFailedCallback)
    {
        (rvCompletedCallBack, rvFailedCallBack) = (rewardedAdCompleted, rewardedFailedCallback);
        if (_rewardedInterstitialAd is { CanShow: true } ad)
        {
            Firebase.LogAdShowRequestedData(
                AdFormats.RewardedInterestitial, placeHolderName, Hub.RVInter_subPlaceholder, AdType.AdmobName);
            // Holds back app-open ads before this one appears. OnClosed and OnFailedToShow release
            // them again, so a new way of ending a show has to do so too.
            Hub.pauseOpenAdsTemporarily();
            // The lambda keeps this very ad, whatever the field holds when the queued action runs.
            // Earning the reward only raises a field; the game is told after the ad has closed.
            MainThreadDispatcher.Execute(() => ad.Show(rewarded: () => adRewarded = true));
            return true;
        }

        Logger.Warning("Admob RV Inter Failed to Show. Either it is Null of is not Able to Show. Trying to Load Again.");
        // The caller gets false at once and the failure callback later from OnFrame, along with a
        // new load.
        adFailed = invokeLoadCall = true;
        Report.Admob(AdStatus.AdFailedToShow);
        return false;
    }

    protected override void OnCreate() => instance.Claim(this);

    protected override void OnFrame()
    {
        // The game hears the outcome before the next load is asked for.
        if (Take(ref adCompleted)) rvCompletedCallBack?.Invoke();
        if (Take(ref adFailed)) rvFailedCallBack?.Invoke();
        if (Take(ref invokeLoadCall)) invokeLoadAd();
    }

    private static void OnPaid(AdValue value)
    {
        // Rounding down affects only the log line, where 1.9 appears as 1; the reports get the
        // full value.
        Logger.Info($"Rewarded interstitial ad paid {Math.Floor(value.Amount)} {value.CurrencyCode}.");
        Report.Attribute(value);
        Report.Admob(AdStatus.AdPaid, value);
    }

    private void OnLoaded(IAdmobFullScreenAd ad)
    {
        Logger.Info($"Rewarded interstitial ad loaded with response : {ad.ResponseInfo}");
        _rewardedInterstitialAd = ad;
        RegisterEventHandlers(ad);
    }

    private void OnLoadFailed(AdError error)
    {
        Logger.Warning($"rewarded interstitial ad failed to load an ad with error : {error}");
        // Opens the guard in loadAdmobRVInter again; left set, it would turn away every later
        // load.
        CurrentlyTheAdIsBeingLoaded = false;
        NoteFailure(error);
    }

    private void RegisterEventHandlers(IAdmobFullScreenAd ad)
    {
        ad.Events.Paid.Add(OnPaid);
        ad.Events.ImpressionRecorded.Add(() => Logger.Info("Admob Rewarded interstitial ad recorded an impression."));
        ad.Events.Clicked.Add(() => Logger.Info("Rewarded interstitial ad was clicked."), () => Report.Admob(AdStatus.AdClick));
        ad.Events.Opened.Add(() => CurrentlyTheAdIsBeingLoaded = false);
        ad.Events.Closed.Add(OnClosed);
        ad.Events.FailedToShow.Add(OnFailedToShow);
    }

    private void OnClosed()
    {
        ReleaseOpenAds();
        Logger.Info("Rewarded interstitial ad full screen content closed.");
        // With a reward, adRewarded is true, is taken here and raises adCompleted, so OnFrame
        // calls the completed callback. A close without one raises adFailed instead.
        if (Take(ref adRewarded)) adCompleted = true;
        else adFailed = true;
        CurrentlyTheAdIsBeingLoaded = false;
        // Works only because the loading flag is cleared as well; otherwise the load requested
        // from OnFrame would return at its guard.
        invokeLoadCall = true;
    }

    private void OnFailedToShow(AdError error)
    {
        // The Opened event, which normally clears this flag, cannot be counted on when the show
        // fails, and the reload needs it cleared.
        CurrentlyTheAdIsBeingLoaded = false;
        adFailed = invokeLoadCall = true;
        ReleaseOpenAds();
        Logger.Warning($"Rewarded interstitial ad failed to open full screen content with error : {error}");
        NoteFailure(error);
    }
}
