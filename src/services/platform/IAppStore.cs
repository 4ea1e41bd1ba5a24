namespace PortVarrow.Services;

public enum StoreError { NoError, ErrorRequestingFlow, ErrorLaunchingFlow, ErrorApiNotAvailable, ErrorUpdateUnavailable }

/// <summary>The store's in-app review and in-app update.</summary>
public interface IAppStore
{
    /// <summary>The answer has its information exactly when it has no error.</summary>
    Pending<(ReviewInfo? Info, StoreError Error)> RequestReviewFlow();

    Pending<StoreError> LaunchReviewFlow(ReviewInfo info);

    /// <inheritdoc cref="RequestReviewFlow"/>
    Pending<(AppUpdateInfo? Info, StoreError Error)> GetAppUpdateInfo();

    Pending<StoreError> StartUpdate(AppUpdateInfo info, FlexibleUpdateOptions options);

    /// <summary>Installs what was downloaded.</summary>
    Pending<StoreError> CompleteUpdate();
}

/// <summary>The ticket for one launch of the review prompt.</summary>
public sealed class ReviewInfo;

public sealed record AppUpdateInfo(bool IsAvailable, int? StalenessDays, int Priority);

public sealed record FlexibleUpdateOptions(bool AllowAssetPackDeletion);
