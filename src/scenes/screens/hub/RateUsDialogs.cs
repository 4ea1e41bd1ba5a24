/*
 * Builds one modal with four hidden cards: a star rating and a request for a review, each in
 * landscape and portrait. Each card gets its own manager component, holding that card's buttons
 * and, for the rating, its own list of filled stars. A RateUsOrientationManager on the container
 * receives all four cards, told apart by dialog type and layout. Both dialogs place their stars
 * with StarPlace, in the extra room that the cards leave between text and buttons.
 */
namespace PortVarrow.Scenes;

/// <summary>The rate-us container with its two dialogs, each in both layouts.</summary>
public static class RateUsDialogs
{
    private const int Stars = 5;
    private const float StarSize = 52;
    private const float StarPitch = 62;
    /// <summary>
    /// Passed to the cards as their extra room. The stars are 52 high and start at its top, which
    /// leaves 16 below them before the usual gap.
    /// </summary>
    private const float StarRowHeight = 68;
    private const string Title = "Enjoying Port Varrow?";

    public static SceneObject Build(SceneObject parent)
    {
        var container = parent.Modal("RateUsDialog");
        var rating = HubDialogs.Cards(container, Title, Icons.Heart, Theme.Accent, buttons: 1,
            "Tell us how you like the city so far.", StarRowHeight);
        var asking = HubDialogs.Cards(container, Title, Icons.Heart, Theme.Accent, buttons: 2,
            "A short review helps other players find the game.", StarRowHeight);
        foreach (var card in rating) FiveStars(card, container);
        foreach (var card in asking) AskToReview(card, container);
        return container.Add(new RateUsOrientationManager
        {
            LandscapeDialogType1 = rating[0].Card,
            PortraitDialogType1 = rating[1].Card,
            LandscapeDialogType2 = asking[0].Card,
            PortraitDialogType2 = asking[1].Card,
        }).Owner;
    }

    private static void FiveStars(DialogCard card, SceneObject container)
    {
        // The label starts empty and is handed to the manager along with the button, so the
        // manager can set its wording.
        var submit = card.Button(0, nameof(RateUSManager.closeButtonPressed), "", ButtonKind.Primary, Key.Enter);
        var dialog = card.Card.Add(new RateUSManager
        {
            parentObj = container,
            NotNowBtn = submit,
            NotNowButtonTxt = submit.Label!,
            CloseBtn = card.CloseButton(nameof(RateUsPanel.closePanel)),
        });
        // The list fills in star order but currentIndex counts from one: the third star has
        // currentIndex 3 and its filled picture is filledStars[2].
        for (int i = 0; i < Stars; i++)
        {
            var star = card.Extra.Group(nameof(EmptyStarModel.onRateClicked), StarPlace(i));
            // The faint star lies in the same place as the filled one, so it is what remains when
            // the filled one is hidden.
            star.Picture(Icons.Star, Place.Fill(), Theme.Muted.WithAlpha(0.35f));
            dialog.filledStars.Add(star.Picture(Icons.Star, Place.Fill(), Theme.Accent).Owner);
            star.Add(new Button()).Does(star.Add(new EmptyStarModel { manager = dialog, currentIndex = i + 1 }).onRateClicked);
        }
    }

    private static void AskToReview(DialogCard card, SceneObject container)
    {
        // These stars are plain pictures without buttons: here they only decorate.
        for (int i = 0; i < Stars; i++) card.Extra.Picture(Icons.Star, StarPlace(i), Theme.Accent);
        card.Card.Add(new RateUSManagerType2
        {
            parentObj = container,
            CloseBtn = card.CloseButton(nameof(RateUsPanel.closePanel)),
            NotNowBtn = card.Button(0, nameof(RateUsPanel.closePanel), "Not Now", ButtonKind.Plain),
            ReviewButton = card.Button(
                1, nameof(RateUSManagerType2.onReviewClicked), "Write a review", ButtonKind.Primary, Key.Enter),
        });
    }

    /// <summary>
    /// Centres the row on the card: indexes 0 to 4 give offsets of -124, -62, 0, 62 and 124, with
    /// 10 between neighbouring stars.
    /// </summary>
    private static Place StarPlace(int index) => Place.Top((index - (Stars - 1) / 2f) * StarPitch, 0, StarSize, StarSize);
}
