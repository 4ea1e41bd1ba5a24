namespace PortVarrow.Hub;

/// <summary>The dialog that simply asks for a store review.</summary>
public sealed class RateUSManagerType2 : RateUsPanel
{
    public void onReviewClicked()
    {
        NoteRating();
        Hub.openReviewDialogByGoogle();
        Dismiss();
    }

    public void closePanel()
    {
        Dismiss();
        Hub.logEvent("UserCancelledRating");
    }
}
