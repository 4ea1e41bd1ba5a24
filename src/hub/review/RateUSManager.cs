namespace PortVarrow.Hub;

/// <summary>The five-star dialog. A good rating leads on to the store's review.</summary>
public sealed class RateUSManager : RateUsPanel
{
    private const int LowestGoodRating = 4;

    // The chosen rating; 0 for none.
    private int mIndex;

    /// <summary>The lit stars, first star first.</summary>
    public List<SceneObject> filledStars { get; } = [];

    /// <summary>Becomes the submit button once a star is chosen.</summary>
    public required Button NotNowBtn { get; init => field = Bind(value, closeButtonPressed); }

    public required Text NotNowButtonTxt { get; init; }

    public void onRateClicked(int rating)
    {
        mIndex = rating;
        for (int i = 0; i < filledStars.Count; i++) filledStars[i].SetActive(i < rating);
        NotNowButtonTxt.Content = rating == 0 ? "Not Now" : "Submit";
    }

    /// <summary>Submits the rating, if one has been chosen.</summary>
    public void closeButtonPressed()
    {
        Dismiss();
        if (mIndex == 0) return;
        NoteRating();
        if (mIndex >= LowestGoodRating) Hub.openReviewDialogByGoogle();
        Hub.logEvent(mIndex >= LowestGoodRating ? "GoodRatingGiven" : "BadRatingGiven");
    }

    public override void closePanel() => Dismiss();

    protected override void OnEnable() => onRateClicked(0);
}
