namespace PortVarrow.Hub;

// The store's flexible in-app update. A failure only logs.
public sealed partial class Quorvia
{
    private static readonly FlexibleUpdateOptions appUpdateOptions = new(AllowAssetPackDeletion: false);

    public void startCheckingForAnUpdate() => StartRoutine(CheckForUpdate(Outside.Store));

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
        if (!appUpdateInfoResult.IsAvailable)
        {
            Logger.Info("No App Update is Available.");
            yield break;
        }

        var step = appUpdateManager.StartUpdate(appUpdateInfoResult, appUpdateOptions);
        Logger.Info("App Update Started.");
        pauseOpenAdsTemporarily();
        yield return step.Done;
        enableOpenAdsWhichWereTemporarilyPaused(OpenAdsPause);

        if (step.Result == StoreError.NoError)
        {
            Logger.Info("App Update Finished.");
            step = appUpdateManager.CompleteUpdate();
            yield return step.Done;
        }

        if (step.Result != StoreError.NoError) Logger.Warning($"Update Failed with Error: {step.Result}");
    }
}
