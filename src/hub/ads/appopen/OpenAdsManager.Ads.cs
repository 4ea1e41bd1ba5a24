/*
 * Carries an app-open ad from load to close, with the network-specific steps left to the MAX and
 * AdMob methods. LoadOpenAds and showOpenAds pick the network from the settings; OnLoaded decides
 * whether a new ad shows at once or is kept. Present hides the banners, raises the backdrop and
 * shows the ad after a delay, and EndAd undoes this. The two must stay paired, because the hub's
 * banner marks set by one are read and cleared by the other.
 */
namespace PortVarrow.Hub;

// Loading and showing app-open ads, whichever network serves them.
public sealed partial class OpenAdsManager
{
    private const float ShowDelay = 0.5f;
    private const int MostReloads = 3;

    private static readonly AdReporter Report = AdReporter.AppOpen;

    private bool ShowOpenAd;
    private bool isShowingOpenAd;
    private bool isStartOpenAd;
    private bool loadOpenAdsForPreloading;
    private int OpenAdFailedCounter;
    private bool showBanner;
    private bool showBigBanner;

    // The player is no longer waiting for the ad, so the next show is dropped.
    private bool TimerOverForOpenAdToShow;

    public void LoadOpenAds(bool isStartUpOpenAd)
    {
        Logger.Info("LOADING AppOpenAds");
        // Set before the load starts, because OnLoaded reads it when the network calls back.
        isStartOpenAd = isStartUpOpenAd;
        if (Firebase.isQualityPoor())
        {
            Logger.Warning("Device Quality Poor : SDK Working Stopped.");
            if (isStartUpOpenAd) LeaveSplash("QualityPoor");
            return;
        }

        if (Reader.OpenAd.IsMax) LoadOnMax();
        else LoadOnAdmob();
    }

    public void showOpenAds()
    {
        ReportStartTime();
        // Taking the flag clears it, so one late ad is dropped and the show after it goes ahead.
        if (Take(ref TimerOverForOpenAdToShow)) Logger.Warning("Timer Over For AppOpenAd To Show");
        else if (Firebase.isQualityPoor()) ShowBackdrop(false);
        else if (Reader.OpenAd.IsMax) ShowOnMax();
        else ShowOnAdmob();
    }

    private static void ReportRevenue(AdValue? value, MaxAdInfo? info) =>
        Hub.SendOrBuffer(new AdData(AdStatus.AdPaid, AdFormats.OpenAd, Hub.getPlaceholder_OpenAd(), "OpenAd", value, info));

    private void ShowBackdrop(bool show)
    {
        // Any change of the backdrop ends the resume timeout, so a new timeout must be started
        // after ShowBackdrop(true), not before.
        _resumeTimeout?.Stop();
        Hub.showOpenAdBG(nameof(OpenAdsManager), show);
    }

    private void OnLoaded()
    {
        // A launch ad shows at once, and so does any ad when preloading is off. A preloaded one
        // waits until a return to the app raises the flag.
        if (Take(ref isStartOpenAd) || !preLoadOpenAd) ShowOpenAd = true;
        OpenAdFailedCounter = 0;
    }

    /// <summary>Clears the screen for the ad, and shows it a moment later.</summary>
    private void Present(string network, Action show)
    {
        if (Hub.getbannerBeingShown())
        {
            // Remembered so that EndAd asks only for a banner that was really hidden here.
            Hub.setOpenAdCheck_BannerBeingShown(true);
            Hub.hideBanner();
        }

        if (Hub.getBigbannerBeingShown())
        {
            Hub.setOpenAdCheck_BigBannerBeingShown(true);
            Hub.hideBigBanner();
        }

        ShowBackdrop(true);
        Hub.SendOrBuffer(new AdData(AdStatus.ShowAdRequested, AdFormats.OpenAd, Hub.getPlaceholder_OpenAd(), "OpenAds", network));
        After(Wait.RealSeconds(ShowDelay), () =>
        {
            try
            {
                show();
                Log.Info("After rendering this frame");
            }
            catch (Exception exception)
            {
                // This runs from a timer, out of reach of Present's caller. Without the catch, the
                // backdrop would stay up and the banners hidden.
                Logger.Warning($"Error While Showing OpenAds{exception}");
                EndAd("ShowOpenAd-Exception");
            }
        });
    }

    /// <summary>Gives the screen back after an ad has closed or failed to show.</summary>
    private void EndAd(string place)
    {
        ShowBackdrop(false);
        isShowingOpenAd = false;
        // Or-ing keeps a request that OnFrame has not taken yet, even if the hub's mark is already
        // cleared.
        showBanner |= Hub.getOpenAdCheck_BannerBeingShown();
        showBigBanner |= Hub.getOpenAdCheck_BigBannerBeingShown();
        Hub.setOpenAdCheck_BannerBeingShown(false);
        Hub.setOpenAdCheck_BigBannerBeingShown(false);
        LeaveSplash(place);
    }

    private void OnClosed(string place)
    {
        Hub.setlastAdShownTime(Clock.UtcNow);

        // The launch ad does not hold back the first interstitial.
        if (IsOnSplash) Hub.OpenTimeGate();
        EndAd(place);
    }

    private void ReloadForPreload()
    {
        // With the counter at 0, 1 or 2 a reload is asked for; at 3 it stops until OnLoaded sets
        // the counter back to 0.
        if (!preLoadOpenAd || OpenAdFailedCounter >= MostReloads) return;
        loadOpenAdsForPreloading = true;
        Logger.Info("OpenAd Pre Loading is Enabled, Loading OpenAd");
        OpenAdFailedCounter++;
    }
}
