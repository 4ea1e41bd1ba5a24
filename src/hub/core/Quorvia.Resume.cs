namespace PortVarrow.Hub;

// Coming back to the app, and the pause that keeps an app-open ad from following another ad or a prompt.
public sealed partial class Quorvia
{
    /// <summary>Seconds for which app-open ads stay paused after whatever paused them has ended.</summary>
    internal const float OpenAdsPause = 8;

    private const float MaxResumeDelay = 0.5f;

    private int FocusCounter;
    private bool pauseOpenAds;
    private Routine? _reEnableOpenAds;

    public bool isOpenAdsPaused() => pauseOpenAds;

    public bool getIfOpenAdsArePaused() => pauseOpenAds;

    public void pauseOpenAdsTemporarily()
    {
        pauseOpenAds = true;
        Logger.Info("Temporary OpenAds Paused Enabled");
    }

    /// <summary>Lifts the pause after <paramref name="delay"/> seconds. Only the latest request counts.</summary>
    public void enableOpenAdsWhichWereTemporarilyPaused(float delay)
    {
        Logger.Info("Call sent to Enable Temporary OpenAds Paused");
        _reEnableOpenAds?.Stop();
        _reEnableOpenAds = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            if (delay > 0) yield return Wait.RealSeconds(delay);
            pauseOpenAds = false;
            Logger.Info("Temporary OpenAds Paused Disabled");
        }
    }

    /// <summary>Whether app-open ads are switched on for a return to the app.</summary>
    public bool getShowMultipleOpenAds()
    {
        var entry = Reader.getPlceHolderObj(PlaceholderReader.OpenAds);
        if (entry == null) Logger.Warning("OpenAd Json Object is Null. Check JSON");
        else if (!entry.OpenAd.ShowOnResume) Logger.Warning("OpenAds are Disabled on Resume from Json");
        return entry is { OpenAd.ShowOnResume: true };
    }

    public void showOpenAdBG(string callingPlace, bool show) => OpenAdBG.SetActive(show);

    /// <summary>Lets an app-open ad follow at once, now and for the rest of the run.</summary>
    internal void AllowOpenAdsAtOnce()
    {
        OpenAdsManager.Instance.setOpenAdsDelayTimer(0);
        enableOpenAdsWhichWereTemporarilyPaused(0);
    }

    protected override void OnFocus(bool focused)
    {
        if (FocusCounter < 1)
        {
            FocusCounter = 1;
            return;
        }

        if (!checkForInternetOnly()) return;
        Logger.Info(focused ? "The App is No Longer in Bckground" : "The App is in Bckground");
        if (!focused) return;
        if (pauseOpenAds)
        {
            Logger.Warning("Cannot Show Open Ads because they are Temporarily Disabled.");
            enableOpenAdsWhichWereTemporarilyPaused(OpenAdsPause);
            return;
        }

        if (!AdsSDKInitialized) return;
        Logger.Info("Show OpenAds on State Changed.");
        var openAd = Reader.getPlceHolderObj(PlaceholderReader.OpenAds)?.OpenAd;
        if (openAd == null) Logger.Warning("OpenAds OnResume Json Object is Null. Check JSON");
        else if (!openAd.ShowOnResume) Logger.Warning("OpenAds OnResume are Disabled from Json");
        else if (openAd.IsAdmob) ResumeOnAdmob();
        else After(Wait.RealSeconds(MaxResumeDelay), ResumeOnMax);
    }

    private void ResumeOnMax()
    {
        if (AdsSDKInitialized && !pauseOpenAds) OpenAdsManager.Instance.checkForOpenAdsOnStateChanged(true);
    }

    private void ResumeOnAdmob()
    {
        if (getisBannerClicked())
        {
            setisBannerClicked(false);
            if (!Reader.SimpleBanner.ShowOpenAdsAfterClick)
            {
                enableOpenAdsWhichWereTemporarilyPaused(OpenAdsPause);
                return;
            }

            AllowOpenAdsAtOnce();
        }
        else if (OpenAdsManager.Instance.ShowInterestitialOnResume)
        {
            ShowInterestitial(Placeholders.Revive, "OnResume");
            Logger.Info("Trying to Show Inter Ads onResume.");
            return;
        }

        OpenAdsManager.Instance.checkForOpenAdsOnStateChanged(true);
    }
}
