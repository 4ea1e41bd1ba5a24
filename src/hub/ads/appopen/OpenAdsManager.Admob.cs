/*
 * Loads and shows app-open ads through AdMob, holding one ad object at a time in appOpenAd.
 * LoadOnAdmob sends a request; OnAdmobLoaded stores the ad, attaches its handlers and goes on to
 * OnLoaded, which may raise the flag for a show. ShowOnAdmob presents the ad only if it can still
 * be shown, and both the close and the failure handler reach EndAd, which gives the screen back.
 */
namespace PortVarrow.Hub;

public sealed partial class OpenAdsManager
{
    private IAdmobFullScreenAd? appOpenAd;
    private bool isOpenAdLoading;

    private void LoadOnAdmob()
    {
        // Only a load in progress blocks a new one. An ad already held does not, and is replaced
        // when the next one arrives.
        if (isOpenAdLoading)
        {
            Logger.Warning("Admob AppOpenAd is Already Loaded or being Loaded and Ready to Show, Not Loading Again.");
            return;
        }

        isOpenAdLoading = true;
        Outside.Admob.Load(FullScreenFormat.AppOpen, Hub.AdmobOpenAdID, NewAdmobRequest(), OnAdmobLoaded, openAdLoadCallbackFailed);
        Logger.Info("Loading Admob AppOpenAd!");
    }

    private void ShowOnAdmob()
    {
        Report.Admob(AdStatus.AdRequest);
        // An ad already on screen takes this way out too, not just a missing or spent one.
        if (appOpenAd is not { CanShow: true } ad || isShowingOpenAd)
        {
            ShowBackdrop(false);
            Logger.Warning("AppOpenAd is not ready yet.");
            if (preLoadOpenAd) LoadOpenAds(isStartUpOpenAd: false);
            return;
        }

        var (banner, bigBanner) = (Hub.getbannerBeingShown(), Hub.getBigbannerBeingShown());
        if (!banner) Logger.Info($"Status of Banner Showing While Showing Open Ads is {banner}");
        if (!bigBanner) Logger.Info($"Status of BigBanner Showing While Showing Open Ads is {bigBanner}");
        Present(AdType.AdmobName, () => ad.Show());
    }

    private void OnAdmobLoaded(IAdmobFullScreenAd ad)
    {
        (isOpenAdLoading, appOpenAd) = (false, ad);
        Log.Info($"Admob AppOpenAd loaded with response : {ad.ResponseInfo}");
        // The handlers go on before OnLoaded can raise the show flag, so no event of the show is
        // missed.
        RegisterEventHandlers(ad);
        OnLoaded();
    }

    private void openAdLoadCallbackFailed(AdError error)
    {
        isOpenAdLoading = false;
        Logger.Warning($"Failed to load AppOpenAd. (reason: {error}) {error.Message}");
        NoteFailure(error);
        ShowBackdrop(false);
        LeaveSplash(nameof(openAdLoadCallbackFailed));
    }

    private void RegisterEventHandlers(IAdmobFullScreenAd ad)
    {
        ad.Events.Paid.Add(value => ReportRevenue(value, info: null));
        ad.Events.ImpressionRecorded.Add(() => Logger.Info("AppOpenAd recorded an impression."));
        ad.Events.Clicked.Add(() => Logger.Info("AppOpenAd was clicked."), () => Report.Admob(AdStatus.AdClick));
        ad.Events.Opened.Add(OnAdFullScreenContentOpened);
        ad.Events.Closed.Add(OnAdFullScreenContentClosed);
        ad.Events.FailedToShow.Add(OnAdFullScreenContentFailed);
    }

    private void OnAdFullScreenContentOpened()
    {
        isShowingOpenAd = true;
        Logger.Info("Displayed AppOpenAd with Network Tolmo");
    }

    private void OnAdFullScreenContentClosed()
    {
        Logger.Info("Closed AppOpenAd");
        OnClosed(nameof(OnAdFullScreenContentClosed));
        // Drops the closed ad, so a show asked for before the next load finishes takes the
        // not-ready path.
        appOpenAd = null;
        if (!preLoadOpenAd) return;
        // Not counted against MostReloads, unlike the reload after a failed show.
        loadOpenAdsForPreloading = true;
        Logger.Info("AppOpenAd Pre Loading is Enabled, Loading OpenAd");
    }

    private void OnAdFullScreenContentFailed(AdError error)
    {
        Logger.Warning($"Failed to present AppOpenAd (reason: {error}) {error.Message}");
        NoteFailure(error);
        EndAd(nameof(OnAdFullScreenContentFailed));
        ReloadForPreload();
    }
}
