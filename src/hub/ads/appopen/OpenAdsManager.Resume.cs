namespace PortVarrow.Hub;

// The app-open ad that greets a return to the app.
public sealed partial class OpenAdsManager
{
    private Routine? _resumeTimeout;

    /// <summary>Keep an ad loaded for the next return to the app.</summary>
    public bool preLoadOpenAd { get; set; }

    public bool ShowInterestitialOnResume { get; set; }

    /// <summary>Seconds that must have passed since the last full-screen ad.</summary>
    public int OpenAdsDelayTimer { get; private set; } = 30;

    public bool shouldShowOpenAdOnAppStateChanged
    {
        get
        {
            Logger.Info($"Pause AppOpenAd Value is:{Hub.isOpenAdsPaused()} & LastAdShow Time: {Hub.SecondsSinceLastAd}");
            return Hub.SecondsSinceLastAd >= OpenAdsDelayTimer && !Hub.getIfOpenAdsArePaused() && IsResumeSession;
        }
    }

    public void setOpenAdsDelayTimer(int seconds) => OpenAdsDelayTimer = seconds;

    public void checkForOpenAdsOnStateChanged(bool focus)
    {
        if (Firebase.isQualityPoor()) return;
        bool switchedOn = Hub.getShowMultipleOpenAds();
        bool due = shouldShowOpenAdOnAppStateChanged;
        bool screenFree = !Hub.getAdShowingAtTheMoment();
        if (!(focus && switchedOn && due && screenFree))
        {
            Logger.Warning($"Cannot Show AppOpenAd on State Changed.{switchedOn} : {due} : {screenFree}");
            ShowBackdrop(false);
            return;
        }

        Hub.setPlaceholder_OpenAd(Placeholders.Revive);
        ShowBackdrop(true);
        TimerOverForOpenAdToShow = false;
        if (preLoadOpenAd)
        {
            ShowOpenAd = true;
            Logger.Info($"Showing AppOpenAd on State Changed with Preload Value {preLoadOpenAd}");
            return;
        }

        // A new ad shows as soon as it loads; one that MAX already holds will not report a load again.
        LoadOpenAds(isStartUpOpenAd: false);
        Logger.Info($"Loading AppOpenAd on State Changed with Preload Value {preLoadOpenAd}");
        if (Reader.OpenAd.IsMax && IsMaxReady) ShowOpenAd = true;
        else _resumeTimeout = After(Wait.RealSeconds(Hub.getmaxWaitToShowOpenAd()), GiveUpResumeAd);
    }

    /// <summary>A network that never answers must not leave the backdrop over the game.</summary>
    private void GiveUpResumeAd()
    {
        ShowBackdrop(false);
        TimerOverForOpenAdToShow = true;
    }
}
