/*
 * Picks the network for a rewarded video and pays the reward once the video is over.
 * showRewardedVideoAds checks the placement and calls ShowOnAdmob or ShowOnMax, which store the
 * callback through QueueShow and leave the show to MainThreadDispatcher. The network handlers set
 * rewardedVideoAdisCompleted and, through OnClosed, rewardedVideoAdClosed. OnFrame waits for the
 * close and then pays if the video was completed. Both networks share the one callback and the two
 * flags, so these describe one show at a time.
 */
namespace PortVarrow.Hub;

/// <summary>Loads and shows rewarded videos. The reward is paid in the frame after a completed video has closed.</summary>
public sealed partial class RVManager : AdManager
{
    private const string NoEntry = "RV Json Object is Null. Check JSON";

    private static readonly Slot<RVManager> instance = new();
    private static readonly HubLog Logger = new("RVManager");
    private static readonly AdReporter Report = AdReporter.Rewarded;

    /// <summary>
    /// Held from QueueShow until the frame that handles the close. A later QueueShow replaces it,
    /// also with null.
    /// </summary>
    private Action? rewardedVideoAdCallbackAction;
    /// <summary>
    /// Set by AdMob's reward, or by MAX's reward or close, and cleared by QueueShow. On its own it
    /// pays nothing; OnFrame also needs the close.
    /// </summary>
    private bool rewardedVideoAdisCompleted;
    private bool rewardedVideoAdClosed;

    public static RVManager? Instance => instance.FindIfEmpty();

    public void loadRewardedVideoAds()
    {
        if (Hub.getShowInterInsteadOfRV())
        {
            Logger.Info("Not Loading Rewarded Ads because Interestitials are to be Shown instead of Rewarded Ads.");
            return;
        }

        if (Firebase.isQualityPoor()) return;
        Logger.Info("Loading Rewarded Ads.");
        // Both networks are loaded, not just the one a placement names, because placements may
        // differ and MAX can fall back on AdMob.
        if (Reader.areRewardedAdmob && !isAdmobRVAvailable && !isAdmobRVLoading)
        {
            Report.Admob(AdStatus.AdRequest);
            loadAdmobRewardedAds();
            Logger.Info("Loading Admob Rewarded Ads.");
        }

        if (Reader.areRewardedMax && !isMaxRVAvailable && !isMaxRVLoading)
        {
            Max.Load(Hub.MaxRewardedVideoUnitID);
            // Set here because Max.Load is called directly; for AdMob, loadAdmobRewardedAds sets
            // its own flag.
            isMaxRVLoading = true;
            Report.Max(AdStatus.AdRequest);
            Logger.Info("Loading Max Rewarded Ads.");
        }

        if (!Reader.areRewardedAdmob && !Reader.areRewardedMax)
        {
            Logger.Warning("Rewarded Ads are Disabled: No Rewarded Ads will be Loaded or Displayed.");
        }
    }

    /// <summary>
    /// Asks the network the placement names and leaves the fail-over out. It can return false for a
    /// MAX placement while showRewardedVideoAds would still succeed with an AdMob video. Even when
    /// loadNewRV starts a load, the answer for this call stays false.
    /// </summary>
    public bool isRewardedVideoAdAvailable(Placeholders placeholer, bool loadNewRV)
    {
        var video = Reader.getPlceHolderObj(placeholer)?.RV;
        // The pattern fails for a missing entry as well as for one switched off; either way
        // nothing is loaded.
        if (video is not { Enabled: true })
        {
            Logger.Warning(video == null ? NoEntry : SwitchedOff(placeholer));
            return false;
        }

        if (video.IsAdmob ? IsAdmobReady : IsMaxReady) return true;
        if (loadNewRV) loadRewardedVideoAds();
        if (video.IsAdmob) Logger.Warning("Admob RewardedAd is Null");
        return false;
    }

    /// <summary>Returns whether a show was queued. Only the want of an ad runs the failure callback, inside this call.</summary>
    public bool showRewardedVideoAds(Action? rewardedAdCompleted, Action? rewardedFailedCallback)
    {
        var video = Reader.getPlceHolderObj(Hub.getPlaceholder_RV())?.RV;
        if (!Hub.getAdsSDKInitialized() || video is not { Enabled: true })
        {
            if (!Hub.getAdsSDKInitialized()) Logger.Info("SDK is not Initialized. Make sure you have called init function.");
            else if (video == null) Logger.Warning(NoEntry);
            else Logger.Info(SwitchedOff(Hub.getPlaceholder_RV()));
            return false;
        }

        bool queued = video.IsAdmob
            ? ShowOnAdmob(rewardedAdCompleted, rewardedFailedCallback)
            : ShowOnMax(rewardedAdCompleted, rewardedFailedCallback);
        // A queued show needs no load here, because OnClosed starts one when the video ends.
        if (!queued) loadRewardedVideoAds();
        return queued;
    }

    protected override void OnCreate() => instance.Claim(this);

    protected override void OnFrame()
    {
        if (!Take(ref rewardedVideoAdClosed)) return;

        // Let go of it whether it is earned or not: kept, it would hold its whole scene in memory after a reload.
        var reward = rewardedVideoAdCallbackAction;
        rewardedVideoAdCallbackAction = null;
        // With no callback the test stops at the null check, and a completion mark may stay set.
        // QueueShow clears it before the next video.
        if (reward == null || !Take(ref rewardedVideoAdisCompleted))
        {
            Logger.Warning("Rewarded Video Ad is not completed or callback is Null.");
            return;
        }

        // The field is already empty at this point, so a reward that asks for another video can
        // store a new callback without losing it.
        reward();
        Logger.Info("Rewarded Video Ad is completed with CALLBACK.");
    }

    private static string SwitchedOff(Placeholders placement) => $"RV are Disabled from Json for Placeholder: {placement}";

    /// <summary>
    /// The callback and the cleared mark must be in place before the show is handed over, since the
    /// ad's events work on them.
    /// </summary>
    private void QueueShow(Action? completed, Action show)
    {
        Hub.pauseOpenAdsTemporarily();
        rewardedVideoAdCallbackAction = completed;

        // A mark that an earlier video left behind must not pay for this one.
        rewardedVideoAdisCompleted = false;
        MainThreadDispatcher.Execute(show);
    }

    private void OnClosed()
    {
        // InterestitialsManager sets the same time at its own close, so this hub setting decides
        // whether a rewarded video counts there too.
        if (Hub.getResetAdTimerOnRV()) Hub.setlastAdShownTime(Clock.UtcNow);
        else Logger.Info("Not Reseting Ad Timer on Rewarded Ads");
        loadRewardedVideoAds();
        Hub.setAdShowingAtTheMoment(false);
        // Sets off the payout: OnFrame does nothing until it finds this flag, and by then the
        // completion mark must be set.
        rewardedVideoAdClosed = true;
        ReleaseOpenAds();
    }
}
