/*
 * Shows interstitials through MAX and handles its events, which OnStart subscribes. ShowOnMax
 * queues the MAX ad if it is ready and otherwise hands over to FailOverToAdmob when the hub allows
 * that. A failed load or display asks for loadInterestitials again through BackOff, and closing
 * ends in OnClosed, as it does for AdMob.
 */
namespace PortVarrow.Hub;

public sealed partial class InterestitialsManager
{
    /// <summary>
    /// Follows the events only; ShowOnMax asks MAX itself through IsMaxReady.
    /// </summary>
    private bool MaxAdAvailable;
    private bool isMaxInterLoading;

    // The ad on screen lets an app-open ad follow it.
    private bool stop_LockAdShowingAtTheMoment;

    private static IMaxFullScreenAds Max => Outside.Max.Interstitials;

    private static bool IsMaxReady => Max.IsReady(Hub.MaxInterestitialUnitID);

    protected override void OnStart()
    {
        // The events belong to the ad kind, so subscribing once serves every later ad; doing it
        // for each load would run the handlers several times.
        var events = Max.Events;
        events.Loaded.Add(MaxOnInterstitialLoadedEvent);
        events.LoadFailed.Add(MaxOnInterstitialLoadFailedEvent);
        events.Displayed.Add(MaxOnInterstitialDisplayedEvent);
        events.Clicked.Add(MaxOnInterstitialClickedEvent);
        events.Hidden.Add(MaxOnInterstitialHiddenEvent);
        events.DisplayFailed.Add(MaxOnInterstitialAdFailedToDisplayEvent);
        events.RevenuePaid.Add(MaxOnAdRevenuePaidEvent);
        Logger.Info("Max Callbacks Added.");
    }

    /// <summary>
    /// Returns true if either network queued a show, and false if neither could.
    /// </summary>
    private bool ShowOnMax(AdType inter)
    {
        if (IsMaxReady)
        {
            SettleOpenAds(inter);
            // Copied now because the revenue event carries no AdType from which the setting could
            // be read later.
            stop_LockAdShowingAtTheMoment = inter.ShowOpenAdOnClose;
            Report.ShowRequested(AdType.MaxName);
            MainThreadDispatcher.Execute(() => Max.Show(Hub.MaxInterestitialUnitID));
            return true;
        }

        Logger.Warning("Max Inter Ad Failed to Show.");
        // The answer of the fail-over becomes the answer of this method. The missing MAX ad is
        // reported only when no fail-over is allowed.
        if (Hub.getShowAdmobOnMaxFailOver()) return FailOverToAdmob(inter);
        Report.Max(AdStatus.AdFailedToShowIsNull);
        return false;
    }

    private void MaxOnInterstitialLoadedEvent(MaxAdInfo info)
    {
        (MaxAdAvailable, isMaxInterLoading) = (true, false);
        Logger.Info($"Max Inter Ad Loaded 1 with Network:{info.NetworkName}");
    }

    private void MaxOnInterstitialLoadFailedEvent(AdError error)
    {
        Logger.Warning($"Max InterHandleFailedToReceiveAd event received with message: {error.Message}");
        MaxAdAvailable = isMaxInterLoading = false;
        NoteFailure(error);
        BackOff(loadInterestitials);
    }

    private void MaxOnInterstitialDisplayedEvent(MaxAdInfo info)
    {
        MaxAdAvailable = false;
        Logger.Info("InterHandleAdOpening event received");
    }

    private void MaxOnInterstitialClickedEvent(MaxAdInfo info) => Report.Max(AdStatus.AdClick, info);

    private void MaxOnInterstitialHiddenEvent()
    {
        MaxAdAvailable = false;
        Logger.Info("InterHandleAdClosed event received");
        OnClosed();
    }

    private void MaxOnInterstitialAdFailedToDisplayEvent(AdError error)
    {
        Logger.Warning($"Max Interestitial Failed to Show with Error {error}");
        OnFailedToShow(error);
        MaxAdAvailable = isMaxInterLoading = false;
        BackOff(loadInterestitials);
    }

    private void MaxOnAdRevenuePaidEvent(MaxAdInfo info)
    {
        MaxAdAvailable = false;
        // The result only decides whether a warning is logged. The paid status goes out either
        // way, unlike for the MAX banners, where it depends on this call.
        if (!AdReporter.MaxImpression(info, Logger, "ad_impression Logged for Max Interestitial to Firebase"))
        {
            Logger.Warning("ISSUES IN FIREBASE SDK While Logging ad_impression for Max InterAds. Needs Investigation.");
        }

        Hub.setlastAdShownTime(Clock.UtcNow);
        // If the placement has ShowOpenAdOnClose set, the field is true and the hub is not told
        // that an ad is showing, which leaves room for the app-open ad. Otherwise the flag is
        // raised here.
        if (!stop_LockAdShowingAtTheMoment) Hub.setAdShowingAtTheMoment(true);
        Report.Max(AdStatus.AdPaid, info);
        Report.Attribute(info);
    }
}
