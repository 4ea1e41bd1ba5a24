/*
 * Loads, holds and shows the AdMob interstitial. It is reached either directly through ShowOnAdmob
 * or from ShowOnMax through FailOverToAdmob, and both queue the ad with QueueAdmobShow once
 * IsAdmobReady agrees. The ad's events keep the state fields up to date and pass a close or a
 * failed show to OnClosed and OnFailedToShow, which the MAX handlers call too.
 */
namespace PortVarrow.Hub;

// An AdMob failure schedules no retry: the next load request makes up for it.
public sealed partial class InterestitialsManager
{
    private IAdmobFullScreenAd? AdmobInterestitialAd;
    /// <summary>
    /// The show methods here do not rely on this field: they go by IsAdmobReady, which asks the ad
    /// itself, and FailOverToAdmob merely logs it.
    /// </summary>
    private bool AdmobAdAvailable;
    private bool isAdmobInterLoading;

    private bool IsAdmobReady => AdmobInterestitialAd is { CanShow: true };

    public void loadAdmobInterAd()
    {
        Logger.Info("Trying to Load Admob Inter.");
        AdmobInterestitialAd?.Destroy();
        // Set before the request, so that a load event clears it and not the other way round; both
        // OnAdmobLoaded and OnAdmobLoadFailed reset it.
        isAdmobInterLoading = true;
        Outside.Admob.Load(FullScreenFormat.Interstitial, Hub.AdmobInterID, NewAdmobRequest(), OnAdmobLoaded, OnAdmobLoadFailed);
    }

    /// <summary>
    /// True means that a show was queued, not that the ad appeared. A failure after that arrives
    /// through OnAdmobFailedToShow.
    /// </summary>
    private bool ShowOnAdmob(AdType inter)
    {
        if (!IsAdmobReady)
        {
            Report.Admob(AdStatus.AdFailedToShowIsNull);
            return false;
        }

        QueueAdmobShow(inter);
        Report.ShowRequested(AdType.AdmobName);
        return true;
    }

    private bool FailOverToAdmob(AdType inter)
    {
        // Logged before the check so that the reason for a refusal can be read off; without an ad
        // the CanShow value appears as empty text.
        Logger.Info($"Trying to Show Admob on Max FailOver where AdmobInterAd is Null Value = {AdmobInterestitialAd == null} "
            + $"And AdmobInterCanShow value is {AdmobInterestitialAd?.CanShow} and Admob Availbility is {AdmobAdAvailable}");
        if (IsAdmobReady)
        {
            QueueAdmobShow(inter);
            return true;
        }

        Logger.Warning("Admob Inter Ad Failed to Show.");
        Report.AdmobNotReady(AdmobInterestitialAd);
        return false;
    }

    private void QueueAdmobShow(AdType inter)
    {
        // Settles app-open ads before the show is queued, so the rule for this placement is in
        // force when the ad appears.
        SettleOpenAds(inter);
        // Reads the field when the queued action runs, so it shows the ad held at that moment and
        // does nothing if there is none.
        MainThreadDispatcher.Execute(() => AdmobInterestitialAd?.Show());
    }

    private void OnAdmobLoaded(IAdmobFullScreenAd ad)
    {
        Logger.Info("Inside Trying to Load Admob Inter.");
        (AdmobInterestitialAd, isAdmobInterLoading, AdmobAdAvailable) = (ad, false, true);
        Logger.Info("AdmobInterHandleAdLoaded event received");
        // These handlers hang on this one ad. Each loaded ad gets its own set, so they do not pile
        // up over repeated loads.
        ad.Events.Opened.Add(() => Logger.Info("AdmobInterHandleAdOpening event received"));
        ad.Events.Closed.Add(OnAdmobClosed);
        ad.Events.ImpressionRecorded.Add(() => Logger.Info("AdmobInterHandleAdRecorded event received"));
        ad.Events.Clicked.Add(() => Logger.Info("AdmobInterHandleAdClicked event received"), () => Report.Admob(AdStatus.AdClick));
        ad.Events.FailedToShow.Add(OnAdmobFailedToShow);
        ad.Events.Paid.Add(OnAdmobPaid);
    }

    private void OnAdmobLoadFailed(AdError error)
    {
        Logger.Info("Inside Trying to Load Admob Inter.");
        Logger.Warning($"AdmobInterHandleFailedToReceiveAd event received with message: {error.Message}");
        AdmobAdAvailable = isAdmobInterLoading = false;
        NoteFailure(error);
    }

    private void OnAdmobClosed()
    {
        AdmobAdAvailable = false;
        Logger.Info("AdmobInterHandleAdClosed event received");
        OnClosed();
    }

    private void OnAdmobFailedToShow(AdError error)
    {
        Logger.Warning($"AdmobInterHandleAdFailedToShowAd event received with error: {error.Message}");
        OnFailedToShow(error);
        AdmobAdAvailable = isAdmobInterLoading = false;
    }

    private static void OnAdmobPaid(AdValue value)
    {
        // The paid event, not the opened one, stamps the time and marks an ad as showing.
        Hub.setlastAdShownTime(Clock.UtcNow);
        Hub.setAdShowingAtTheMoment(true);
        Report.Admob(AdStatus.AdPaid, value);
        Report.Attribute(value);
    }
}
