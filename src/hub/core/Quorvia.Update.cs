namespace PortVarrow.Hub;

// The store's flexible in-app update. A failure only logs.
public sealed partial class Quorvia
{
    private static readonly FlexibleUpdateOptions appUpdateOptions = new(AllowAssetPackDeletion: false);

    public void startCheckingForAnUpdate() => StartRoutine(CheckForUpdate(Outside.Store));

    // The flow goes on whatever the information says: the store itself refuses an update that is not there.
    private IEnumerator<Wait> CheckForUpdate(IAppStore appUpdateManager)
    {
        var check = appUpdateManager.GetAppUpdateInfo();
        yield return check.Done;
        if (check.Result.Info is not { } appUpdateInfoResult)
        {
            Logger.Warning($"App Update Check Failed with Error: {check.Result.Error}");
            yield break;
        }

        Logger.Info("App Update Check is Successful.Starting Update Logic with Staneless Days: "
            + $"{appUpdateInfoResult.StalenessDays} and Priroty: {appUpdateInfoResult.Priority}");

        var start = appUpdateManager.StartUpdate(appUpdateInfoResult, appUpdateOptions);
        Logger.Info("App Update Started.");
        pauseOpenAdsTemporarily();
        yield return start.Done;
        Logger.Info("App Update Finished.");

        enableOpenAdsWhichWereTemporarilyPaused(OpenAdsPause);
        var completion = appUpdateManager.CompleteUpdate();
        yield return completion.Done;

        // A completion that works restarts the app, so coming back here means it failed.
        Logger.Warning($"Update Failed with Error: {completion.Result}");
    }
}
