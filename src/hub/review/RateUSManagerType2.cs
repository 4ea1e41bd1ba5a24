/*
 * Agreeing notes the rating and asks the hub for the store's review, while closing or declining
 * logs a cancellation and notes no rating; both ways hide the panel.
 */
namespace PortVarrow.Hub;

/// <summary>The dialog that simply asks for a store review.</summary>
public sealed class RateUSManagerType2 : RateUsPanel
{
    public required Button NotNowBtn { get; init => field = Bind(value, closePanel); }

    public required Button ReviewButton { get; init => field = Bind(value, onReviewClicked); }

    public void onReviewClicked()
    {
        NoteRating();
        Hub.openReviewDialogByGoogle();
        Dismiss();
    }

    public override void closePanel()
    {
        Dismiss();
        Hub.logEvent("UserCancelledRating");
    }
}
