/*
 * Loads, shows and follows the AdMob rewarded video. loadAdmobRewardedAds asks for an ad,
 * OnAdmobLoaded keeps it and attaches the event handlers, and ShowOnAdmob or FailOverToAdmob
 * queues ShowAdmobVideo. The reward handler sets rewardedVideoAdisCompleted, and the close event
 * goes on to OnClosed, after which OnFrame pays. The availability and loading flags steer loading,
 * while the decision to show rests on the ad object itself.
 */
namespace PortVarrow.Hub;

// An AdMob video counts as completed only when AdMob granted the reward before the close.
public sealed partial class RVManager
{
    /// <summary>
    /// Still holds the ad after it was shown, until a later load replaces it. A non-null value is
    /// therefore no sign of a usable ad, and IsAdmobReady asks CanShow as well.
    /// </summary>
    private IAdmobFullScreenAd? rewardedVideoAd;
    /// <summary>
    /// Set when an ad arrives and cleared once it opens, is paid or fails to show. While it is
    /// true, loadRewardedVideoAds skips AdMob.
    /// </summary>
    private bool isAdmobRVAvailable;
    private bool isAdmobRVLoading;

    private bool IsAdmobReady => rewardedVideoAd is { CanShow: true };

    /// <summary>
    /// Destroys the ad on hand before the new one has arrived, and does not look at the flags
    /// itself. loadRewardedVideoAds checks them first; a direct call would give up a usable ad.
    /// </summary>
    public void loadAdmobRewardedAds()
    {
        rewardedVideoAd?.Destroy();
        isAdmobRVLoading = true;
        Outside.Admob.Load(FullScreenFormat.Rewarded, Hub.AdmobRVideoID, NewAdmobRequest(), OnAdmobLoaded, OnAdmobLoadFailed);
    }

    /// <summary>
    /// Without an ad, the failure callback runs before this returns false, and showRewardedVideoAds
    /// then starts a new load.
    /// </summary>
    private bool ShowOnAdmob(Action? completed, Action? failed)
    {
        if (IsAdmobReady)
        {
            QueueShow(completed, ShowAdmobVideo);
            Report.ShowRequested(AdType.AdmobName);
            return true;
        }

        failed?.Invoke();
        Logger.Warning($"Admob RV Ad Failed to Show with issues isAdmobInterNull={rewardedVideoAd == null} "
            + $"AND AdmobCanShow = {IsAdmobReady} And Admob Availbility is {isAdmobRVAvailable}");
        Report.AdmobNotReady(rewardedVideoAd);
        return false;
    }

    /// <summary>
    /// Runs when MAX had no video and the hub allows the switch. It settles the failure callback
    /// itself, so ShowOnMax returns its result without running that callback again.
    /// </summary>
    private bool FailOverToAdmob(Action? completed, Action? failed)
    {
        Logger.Info($"Trying to Show Admob RV on Max RV Fail where rewardedVideoAd null value is {rewardedVideoAd == null} "
            + $"and  AdmobRVCanShow Value is {rewardedVideoAd?.CanShow} and AdmobRVAd Availability is {isAdmobRVAvailable}");
        if (IsAdmobReady)
        {
            QueueShow(completed, ShowAdmobVideo);
            return true;
        }

        Logger.Warning("Admob RV Failed to Show on Max RV Fail");
        failed?.Invoke();
        Report.AdmobNotReady(rewardedVideoAd);
        return false;
    }

    private void ShowAdmobVideo() => rewardedVideoAd?.Show(rewarded: () => rewardedVideoAdisCompleted = true);

    private void OnAdmobLoaded(IAdmobFullScreenAd ad)
    {
        Logger.Info("Loading Admob RewardedVideoAd");
        (rewardedVideoAd, isAdmobRVLoading, isAdmobRVAvailable) = (ad, false, true);
        Logger.Info("HandleRewardedVideoAdLoaded event received with Network Admob.");
        // These events belong to the ad object, so each newly loaded ad needs its own handlers,
        // whereas MAX's are attached once in OnStart.
        ad.Events.Opened.Add(OnAdmobOpened);
        ad.Events.Closed.Add(OnAdmobClosed);
        ad.Events.ImpressionRecorded.Add(() => Logger.Info("HandleRewardedVideoAdImpressionRecorded event received"));
        ad.Events.Clicked.Add(() => Logger.Info("HandleRewardedVideoAdClicked event received"), () => Report.Admob(AdStatus.AdClick));
        ad.Events.FailedToShow.Add(OnAdmobFailedToShow);
        ad.Events.Paid.Add(OnAdmobPaid);
    }

    private void OnAdmobLoadFailed(AdError error)
    {
        Logger.Info("Loading Admob RewardedVideoAd");
        Logger.Warning($"HandleRewardedAdFailedToLoad event received with message: {error.Message}");
        NoteFailure(error);
        // Frees AdMob for the next call of loadRewardedVideoAds. No retry is scheduled here,
        // unlike after a failed MAX load.
        isAdmobRVLoading = false;
    }

    private void OnAdmobOpened()
    {
        // An opened ad is spent. With both flags down, the load that OnClosed starts is not
        // skipped.
        isAdmobRVAvailable = isAdmobRVLoading = false;
        Logger.Info($"HandleRewardedAdOpening event received for RV with Availability {isAdmobRVAvailable}");
    }

    private void OnAdmobClosed()
    {
        Logger.Info($"HandleRewardedVideoAdClosed event received for RV with Availability {isAdmobRVAvailable}");
        OnClosed();
    }

    private void OnAdmobFailedToShow(AdError error)
    {
        Logger.Info($"HandleRewardedAdFailedToShow event received with message: {error.Message}");
        NoteFailure(error);
        isAdmobRVAvailable = isAdmobRVLoading = false;
        ReleaseOpenAds();
    }

    private void OnAdmobPaid(AdValue value)
    {
        isAdmobRVAvailable = false;
        Logger.Info("Admob Ad Paid.");
        Hub.setAdShowingAtTheMoment(true);
        Report.Admob(AdStatus.AdPaid, value);
        Report.Attribute(value);
    }
}
