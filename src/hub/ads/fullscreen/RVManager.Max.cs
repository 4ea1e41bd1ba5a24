/*
 * Shows rewarded videos through MAX and turns its events into the state the manager works with.
 * OnStart attaches the handlers, and ShowOnMax queues a video or, if the hub allows it, passes the
 * request to AdMob. The load and display handlers keep the two flags that loadRewardedVideoAds
 * checks before it asks for another ad. The hidden event marks the video completed and calls
 * OnClosed, which leads to the payout in OnFrame.
 */
namespace PortVarrow.Hub;

public sealed partial class RVManager
{
    /// <summary>
    /// Steers loading; whether a video can be shown is asked of MAX itself through IsMaxReady.
    /// </summary>
    private bool isMaxRVAvailable;
    private bool isMaxRVLoading;

    private static IMaxFullScreenAds Max => Outside.Max.Rewarded;

    private static bool IsMaxReady => Max.IsReady(Hub.MaxRewardedVideoUnitID);

    protected override void OnStart()
    {
        // The events cover MAX's rewarded videos as a whole, not one ad. Attaching them at each
        // load would handle each event several times.
        var events = Max.Events;
        events.Loaded.Add(OnRewardedAdLoadedEvent);
        events.LoadFailed.Add(OnRewardedAdLoadFailedEvent);
        events.Displayed.Add(OnRewardedAdDisplayedEvent);
        events.Hidden.Add(OnRewardedAdHiddenEvent);
        events.DisplayFailed.Add(OnRewardedAdFailedToDisplayEvent);
        events.RewardReceived.Add(OnRewardedAdReceivedRewardEvent);
        events.RevenuePaid.Add(OnAdRevenuePaidEvent);
        events.Clicked.Add(onAdClickedEvent);
    }

    private bool ShowOnMax(Action? completed, Action? failed)
    {
        if (IsMaxReady)
        {
            QueueShow(completed, () => Max.Show(Hub.MaxRewardedVideoUnitID));
            Report.ShowRequested(AdType.MaxName);
            return true;
        }

        Logger.Warning("Max RV Failed to Show.");
        // The fail-over runs the failure callback and reports for itself, so the lines below must
        // not run after it. If MAX is empty but AdMob is ready, the result is true and the caller
        // counts the show as queued.
        if (Hub.getShowAdmobOnMaxFailOver()) return FailOverToAdmob(completed, failed);
        Report.Max(AdStatus.AdFailedToShowIsNull);
        failed?.Invoke();
        return false;
    }

    private void OnRewardedAdLoadedEvent(MaxAdInfo info)
    {
        (isMaxRVAvailable, isMaxRVLoading) = (true, false);
        Logger.Info($"HandleRewardedVideoAdLoaded event received with Network:{info.NetworkName}");
    }

    private void OnRewardedAdLoadFailedEvent(AdError error)
    {
        Logger.Info("HandleRewardedAdFailedToLoad event received");
        // Both flags must be down for the retry to have an effect, because loadRewardedVideoAds
        // skips MAX while either is set.
        isMaxRVAvailable = isMaxRVLoading = false;
        NoteFailure(error);
        BackOff(loadRewardedVideoAds);
    }

    private void OnRewardedAdDisplayedEvent(MaxAdInfo info) => isMaxRVAvailable = false;

    /// <summary>Any close of a MAX video counts as completed, with or without the reward event.</summary>
    private void OnRewardedAdHiddenEvent()
    {
        Logger.Info("HandleRewardedVideoAdClosed event received");
        isMaxRVAvailable = false;
        // Has to be set before OnClosed raises the closed flag, since OnFrame pays when it finds
        // both.
        rewardedVideoAdisCompleted = true;
        OnClosed();
    }

    private void OnRewardedAdFailedToDisplayEvent(AdError error)
    {
        isMaxRVAvailable = isMaxRVLoading = false;
        ReleaseOpenAds();
        NoteFailure(error);
        Logger.Info("OnRewardedAdFailedToDisplayEvent");
    }

    /// <summary>
    /// Sets the same mark as the hidden event, so a mark may remain after the payout; QueueShow
    /// clears it before the next video.
    /// </summary>
    private void OnRewardedAdReceivedRewardEvent() => rewardedVideoAdisCompleted = true;

    private void OnAdRevenuePaidEvent(MaxAdInfo info)
    {
        // A failed impression event leads to a warning and nothing else: the revenue is still
        // attributed and reported below.
        if (!AdReporter.MaxImpression(info, Logger, "ad_impression Logged for Max Rewarded to Firebase"))
        {
            Logger.Warning("ISSUES IN FIREBASE SDK While Logging ad_impression for Max RV. Needs Investigation.");
        }

        Hub.setAdShowingAtTheMoment(true);
        Report.Attribute(info);
        Report.Max(AdStatus.AdPaid, info);
    }

    private void onAdClickedEvent(MaxAdInfo info) => Report.Max(AdStatus.AdClick, info);
}
