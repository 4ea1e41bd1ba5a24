/*
 * Answers the store's review and update calls from the host's settings, giving error codes when
 * offline. A review goes from RequestReviewFlow to LaunchReviewFlow, and an update from
 * GetAppUpdateInfo to StartUpdate.
 */
namespace PortVarrow.Services;

internal sealed class AppStoreStandIn(StandIns host) : IAppStore
{
    private bool Online => host.Settings.Online;

    public Pending<(ReviewInfo? Info, StoreError Error)> RequestReviewFlow() =>
        host.Promise<(ReviewInfo?, StoreError)>(
            () => Online ? (new ReviewInfo(), StoreError.NoError) : (null, StoreError.ErrorRequestingFlow));

    public Pending<StoreError> LaunchReviewFlow(ReviewInfo info)
    {
        if (!Online) return host.Promise(() => StoreError.ErrorLaunchingFlow);
        var flow = new Pending<StoreError>();
        // The player's answer is ignored, so the flow ends with NoError whether or not a review
        // was given.
        host.ReviewPrompt.Ask(_ => flow.Answer(StoreError.NoError));
        return flow;
    }

    public Pending<(AppUpdateInfo? Info, StoreError Error)> GetAppUpdateInfo()
    {
        // Availability is fixed at the time of the call, while Online is read when the promise is
        // worked out.
        bool available = host.Settings.UpdateAvailable;
        var info = new AppUpdateInfo(available, StalenessDays: available ? 1 : null, Priority: 0);
        return host.Promise<(AppUpdateInfo?, StoreError)>(
            () => Online ? (info, StoreError.NoError) : (null, StoreError.ErrorApiNotAvailable));
    }

    /// <summary>
    /// Being offline and having no update give the same error here.
    /// </summary>
    public Pending<StoreError> StartUpdate(AppUpdateInfo info, FlexibleUpdateOptions options) =>
        host.Promise(() => info.IsAvailable && Online ? StoreError.NoError : StoreError.ErrorUpdateUnavailable);

    // Nothing is ever downloaded here, so there is nothing to install; the real store would restart the app instead.
    public Pending<StoreError> CompleteUpdate() => host.Promise(() => StoreError.ErrorUpdateUnavailable);
}
