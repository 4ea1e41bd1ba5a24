/*
 * Loads and shows app-open ads through MAX, which holds the ad itself under the hub's unit id, so
 * readiness is asked of MAX and no ad object is kept here. RegisterMaxHandlers must run before the
 * first load, or its outcome would go unnoticed. The load and failure handlers act directly, while
 * the dismiss handler only sets OpenAdsClosed, and OnFrame then calls openAdsClosedFuntion to
 * finish.
 */
namespace PortVarrow.Hub;

public sealed partial class OpenAdsManager
{
    private bool OpenAdsClosed;

    private static IMaxFullScreenAds Max => Outside.Max.AppOpen;

    private static bool IsMaxReady => Max.IsReady(Hub.MaxOpenAdID);

    public void openAdsClosedFuntion()
    {
        Logger.Info("Closed app open ad");
        if (!IsOnSplash) Logger.Info("Setting LAST at HandleAdDidDismissFullScreenContent else ");
        OnClosed(nameof(HandleAdDidDismissFullScreenContent));
        ReloadForPreload();
    }

    private static void LoadOnMax()
    {
        Logger.Info("Max AppOpenAd Logic Started.");
        // When an ad is already held no load starts, so OnLoaded will not follow; a caller that
        // wants it shown must raise ShowOpenAd itself.
        if (IsMaxReady) Logger.Warning("Max AppOpenAd is Already Loaded and Ready to Show, Not Loading Again.");
        else Max.Load(Hub.MaxOpenAdID);
    }

    private static void OnAdRevenuePaidEvent(MaxAdInfo info)
    {
        if (!AdReporter.MaxImpression(info, Logger, "ad_impression Logged for Max OpenAds to Firebase"))
        {
            Logger.Info("ISSUES IN FIREBASE SDK While Logging ad_impression for Max OpenAds. Needs Investigation.");
        }

        // Goes out whether or not Firebase took the impression.
        ReportRevenue(value: null, info);
    }

    private static void onClick(MaxAdInfo info) => Report.Max(AdStatus.AdClick, info);

    private void RegisterMaxHandlers()
    {
        // Called once, under the MaxSDKInitted check in OnMaxStarted. A second call would add the
        // handlers again.
        var events = Max.Events;
        events.Displayed.Add(HandleAdDidPresentFullScreenContent);
        events.DisplayFailed.Add(HandleAdFailedToPresentFullScreenContent);
        events.Hidden.Add(HandleAdDidDismissFullScreenContent);
        events.LoadFailed.Add(onOpenAdFailed);
        events.Loaded.Add(onOpenAdLoaded);
        events.RevenuePaid.Add(OnAdRevenuePaidEvent);
        events.Clicked.Add(onClick);
    }

    private void ShowOnMax()
    {
        if (!IsMaxReady)
        {
            Logger.Warning("Cannot Show AppOpenAd, Either its Null of Its Not Loaded.");
            ShowBackdrop(false);
            // On the splash the player must not be held up by an ad that is not there; elsewhere
            // this does nothing.
            LeaveSplash("ShowOpenAd-MaxNotReady");
            if (preLoadOpenAd) LoadOpenAds(isStartUpOpenAd: false);
            return;
        }

        Logger.Info("AppOpenAd Show call Started.");
        // The backdrop is left alone here, because it belongs to the ad on screen.
        if (isShowingOpenAd)
        {
            Logger.Info("AppOpenAd Not Available, Already Showing. Returning.");
            return;
        }

        Report.Max(AdStatus.AdRequest);
        Present(AdType.MaxName, () => Max.Show(Hub.MaxOpenAdID));
    }

    private void onOpenAdLoaded(MaxAdInfo info) => OnLoaded();

    private void onOpenAdFailed(AdError error)
    {
        Logger.Warning($"Failed to load the open ad. (reason: {error}) {error.Message}");
        NoteFailure(error);
        ShowBackdrop(false);
        LeaveSplash(nameof(onOpenAdFailed));
        ReloadForPreload();
    }

    private void HandleAdDidPresentFullScreenContent(MaxAdInfo info)
    {
        // On the splash the backdrop stays up behind the ad until EndAd removes it.
        if (!IsOnSplash) ShowBackdrop(false);
        isShowingOpenAd = true;
        Logger.Info($"Displayed app open ad with network: {info.NetworkName}");
    }

    private void HandleAdFailedToPresentFullScreenContent(AdError error)
    {
        Logger.Warning($"Failed to present the ad (reason: {error}) {error.Message}");
        NoteFailure(error);
        EndAd(nameof(HandleAdFailedToPresentFullScreenContent));
    }

    private void HandleAdDidDismissFullScreenContent() => OpenAdsClosed = true;
}
