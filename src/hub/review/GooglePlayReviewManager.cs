/*
 * Loads a review token from the store ahead of time and spends it on one launch. loadData fills
 * _playReviewInfo through the Load routine; ShowRateUsDialog takes it, holds open ads back and
 * starts Launch. Another prompt needs another loadData, and both entry points do nothing while
 * EnableInAppReview is off.
 */
namespace PortVarrow.Hub;

/// <summary>The store's own review prompt. One load serves one launch.</summary>
public sealed class GooglePlayReviewManager : HubComponent
{
    private static readonly Slot<GooglePlayReviewManager> instance = new();
    private static readonly HubLog Logger = new("GooglePlayReviewManager");

    /// <summary>
    /// Null before a load finishes, after a failed one and once a launch has used it.
    /// </summary>
    private ReviewInfo? _playReviewInfo;

    public static GooglePlayReviewManager Instance => Require(instance);

    /// <summary>
    /// Must be on before loadData is called; switching it on later leaves nothing loaded to show.
    /// </summary>
    public bool EnableInAppReview { get; set; }

    /// <summary>Which of the game's own dialogs comes first: 1 for the five stars, anything else for the plain question.</summary>
    public int ReviewDialogType { get; set; } = 2;

    public void loadData()
    {
        if (IsSwitchedOn()) StartRoutine(Load());
    }

    /// <summary>Returns whether the prompt was launched.</summary>
    public bool ShowRateUsDialog()
    {
        if (!IsSwitchedOn()) return false;
        if (_playReviewInfo is not { } info)
        {
            Logger.Warning("Review Manager is Null or _playReviewInfo is Null because it has Failed or Shown once.");
            return false;
        }

        // Cleared before the launch starts, so a second call cannot reuse the same token.
        _playReviewInfo = null;
        HoldOpenAdsBack();
        StartRoutine(Launch(info));
        // True means only that the launch has begun; a store error after this is logged and sent
        // as inAppReviewDialogFailed.
        return true;
    }

    protected override void OnCreate() => instance.Claim(this);

    /// <summary>
    /// Pauses open ads and at once requests their return with OpenAdsPause, so callers need no
    /// matching call to undo it.
    /// </summary>
    private static void HoldOpenAdsBack()
    {
        Hub.pauseOpenAdsTemporarily();
        Hub.enableOpenAdsWhichWereTemporarilyPaused(Quorvia.OpenAdsPause);
    }

    private static IEnumerator<Wait> Launch(ReviewInfo info)
    {
        Logger.Info("inAppReviewDialog: Tyring to launch Review Dialog.");
        var flow = Outside.Store.LaunchReviewFlow(info);
        yield return flow.Done;
        if (flow.Result != StoreError.NoError)
        {
            Logger.Warning($"inAppReviewDialog Error While Showing..: {flow.Result}");
            Hub.logEvent("inAppReviewDialogFailed");
            yield break;
        }

        Logger.Info("inAppReviewDialog Showing");
        // Held back again, as the player may have spent longer in the prompt than the first pause
        // covers.
        HoldOpenAdsBack();
        Hub.logEvent("inAppReviewDialogShown");
    }

    private IEnumerator<Wait> Load()
    {
        var request = Outside.Store.RequestReviewFlow();
        yield return request.Done;
        _playReviewInfo = request.Result.Info;
        if (_playReviewInfo == null) Logger.Info($"inAppReviewDialog Error While Loading.: {request.Result.Error}");
    }

    private bool IsSwitchedOn()
    {
        if (!EnableInAppReview) Logger.Warning("Cannot Show inApp Review its Disabled.");
        return EnableInAppReview;
    }
}
