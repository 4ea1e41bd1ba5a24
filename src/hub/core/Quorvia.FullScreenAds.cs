/*
 * Takes requests for full-screen ads through a row of gates and hands them to the manager of their
 * format. The gates are the connection, the quality that Firebase reports and the flags set by
 * initQuorvia. Placement and sub-placement are kept in shared fields of the hub, written before
 * the manager is called. Depending on the configuration, a rewarded video can turn into an
 * interstitial, and a rewarded interstitial into a rewarded video.
 */
namespace PortVarrow.Hub;

// Requests for interstitials and rewarded ads. A request that a gate refuses runs no callback.
public sealed partial class Quorvia
{
    private const string NoVideosOffline = "Rewarded Videos are Not Available. Check your Internet Connection.";
    private const string NoVideos = "Rewarded Videos are Not Available. Check your internet connection.";

    public bool canShowInterBecauseOfTimeCheck
    {
        get
        {
            double seconds = SecondsSinceLastAd;
            // Strictly greater: with a gap of 30 seconds, exactly 30 is still too early and 30.1
            // is due.
            bool due = seconds > adTimerInter;
            Logger.Info($"LastAdShow Time: {seconds}/{adTimerInter} So Returning: {due}");
            return due;
        }
    }

    public bool isInterestitialAvailable(Placeholders placement, bool loadIfMissing) =>
        InterestitialsManager.Instance.isInterestitialReadyToShow(placement, loadIfMissing);

    /// <summary>
    /// A missing manager counts as no video available.
    /// </summary>
    public bool isRewardedVideoAvailable(Placeholders placement, bool loadIfMissing) =>
        RVManager.Instance?.isRewardedVideoAdAvailable(placement, loadIfMissing) ?? false;

    public bool isRewardedInterestitialAvailble() => AdmobRVInter.Instance?.isRewardedIntertitialAvailable() ?? false;

    /// <summary>
    /// Returns whether an ad is on its way. <paramref name="onClosed"/> runs only after an interstitial has closed.
    /// </summary>
    public bool ShowInterestitial(Placeholders placement, string sub, Action? onClosed = null)
    {
        // Stays false when a gate refuses or the request throws, because only the last step sets
        // it.
        bool shown = false;
        GuardRequest("Inter", () =>
        {
            if (!checkForNoInternetDialog())
            {
                Logger.Warning("No Internet to Show Inter Ads");
                return;
            }

            if (Firebase.isQualityPoor()) return;
            setPlaceholder_Inter(placement);
            Inter_subPlaceholder = sub;
            shown = RequireInitialized() && InterestitialsManager.Instance.ShowInterestitial(onClosed);
        });
        return shown;
    }

    /// <param name="completed">Runs after the video has closed, if it counts as watched.</param>
    /// <param name="failed">Runs inside this call when no video is ready.</param>
    public void showRewardedVideoAds(Placeholders placement, string sub, Action? completed, Action? failed = null) =>
        GuardRequest("RVs", () =>
        {
            // Stored before the gates, so even a refused request replaces the placement of the one
            // before.
            setPlaceholder_RV(placement);
            RV_subPlaceholder = sub;
            Logger.Info($"Trying to show ad for {placement}");
            if (!CanShowRewarded(offlineToast: NoVideosOffline)) return;
            if (RVManager.Instance == null) Logger.Warning("RV MANAGER IS NULL.");
            if (ShowInterInsteadOfRV)
            {
                Logger.Warning("Showing Interestitials Instead of Rewarded Videos.");
                // Needed so that the time since the last ad does not hold back the substitute.
                // With a gap of 30 seconds and an ad that ended 5 seconds ago, 35 seconds now
                // count as passed. The reward callback is handed on as onClosed, so it runs once
                // the interstitial has closed.
                OpenTimeGate();
                InterestitialsManager.Instance.ShowForReward(() => ShowInterestitial(placement, sub, completed));
            }
            else if (RVManager.Instance?.showRewardedVideoAds(completed, failed) != true)
            {
                // Reached without a manager too, since the null result is not true.
                _ShowAndroidToastMessage(NoVideos);
            }
        });

    public void showRVInter(Placeholders placement, string sub, Action? completed, Action? failed = null) =>
        GuardRequest("RV Inter", () =>
        {
            setPlaceholder_RVInter(placement);
            RVInter_subPlaceholder = sub;
            if (!CanShowRewarded(offlineToast: NoVideos)) return;
            // Switched off, the request ends with a warning. Switched on but not for AdMob, it
            // becomes a normal rewarded video, which goes through the gates a second time and
            // writes the RV placement fields as well.
            if (!Reader.RVInter.Enabled) Logger.Warning("Rewarded Inters are Nor Admob or They are Not Enabled.");
            else if (!Reader.RVInter.IsAdmob) showRewardedVideoAds(placement, sub, completed, failed);
            else if (!ShowOnAdmob()) _ShowAndroidToastMessage(NoVideosOffline);

            bool ShowOnAdmob() => AdmobRVInter.Instance?.showAdmobRVInter(placement, completed, failed) ?? false;
        });

    public void enabelRVInterAds() => RVInterObj.Show();

    public void _ShowAndroidToastMessage(string message) => Outside.Device.ShowToast(message);

    /// <summary>The game never sees an exception from a request.</summary>
    private static void GuardRequest(string format, Action request) =>
        Logger.Guard(exception => $"Exception While Showing {format} {exception.Message}", request);

    /// <summary>
    /// Before initQuorvia this quits the app through RequireInitialized. Poor quality refuses
    /// without telling the player, a lost connection with a toast. Offline with the internet check
    /// switched off still passes, because checkForNoInternetDialog returns true then.
    /// </summary>
    private bool CanShowRewarded(string offlineToast)
    {
        if (!SDKInitCallSent)
        {
            RequireInitialized();
            return false;
        }

        if (Firebase.isQualityPoor()) return false;
        if (checkForNoInternetDialog()) return true;
        _ShowAndroidToastMessage(offlineToast);
        return false;
    }

    /// <summary>A request before <see cref="initQuorvia"/> is a fault in the game, and ends the app.</summary>
    private bool RequireInitialized()
    {
        if (AdsSDKInitialized) return true;
        Logger.Warning("!!!!SDK is not Initialized. Make sure you have called init funtion.!!!");
        App.Quit();
        return false;
    }
}
