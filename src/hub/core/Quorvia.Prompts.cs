namespace PortVarrow.Hub;

// The rate-us prompt and the answer of the tracking-permission dialog.
public sealed partial class Quorvia
{
    private const string ReviewedKey = "userhasreviewed";
    private const int TrackingStatusWithoutStart = 100;

    private bool flg_openGoogleReviewDialog;

    public int getUserReviewValue() => Preferences.Store.GetInt(ReviewedKey);

    public void setUserReviewValue(int value) => Preferences.Store.SetInt(ReviewedKey, value);

    /// <summary>Opens the prompt at the configured level, unless the user has rated before. Returns whether it did.</summary>
    public bool ShowRateUsDialog(int currentGameLevel)
    {
        if (Firebase.isQualityPoor()) return false;
        if (!GooglePlayReviewManager.Instance.EnableInAppReview)
        {
            Logger.Warning("Review System is Disabled.");
            return false;
        }

        Logger.Info("Review System is Enabled. Starting Review Logic.");
        if (getUserReviewValue() != 0)
        {
            Logger.Info("Cannot Show Review, Already done by User.");
            return false;
        }

        if (currentGameLevel != UserReviewLevelNo)
        {
            Logger.Info($"Level Not Matched.Rating Dialog will not be shown.{currentGameLevel}/{UserReviewLevelNo}");
            return false;
        }

        Logger.Info("Level Matched.Trying to Show Rating Dialog");
        if (byPassCutomRateUsDialog) GooglePlayReviewManager.Instance.ShowRateUsDialog();
        else RateUsDialog.Show();
        return true;
    }

    /// <summary>Runs the store's review flow in the next frame.</summary>
    public void openReviewDialogByGoogle() => flg_openGoogleReviewDialog = true;

    public void ATTStatusRecieved(int status)
    {
        if (status != TrackingStatusWithoutStart) StartFirebaseInitializations();
        Logger.Info("ByeBrew Initiated...");
    }
}
