/*
 * Covers what the hub lays over a game: the no-internet dialog, toasts and link notices, the
 * rating dialogs and the store's review prompt. Tests open these through sample buttons or hub
 * methods, answer them with Tap, and read the resulting state, events or layout. The placement
 * tests compare arranged rectangles through Overlap, which needs a current arrangement, so they
 * call Ui.Arrange before measuring.
 */
using PortVarrow.Hub;
using PortVarrow.Scenes;
using PortVarrow.Services;

namespace PortVarrow.Tests;

public sealed class DialogTests : HubTest
{
    [Fact]
    public void TheNoInternetDialogStaysUntilARetryFindsAConnection()
    {
        StartHub("", "Configs.Config.SDKEnableNoInternetCheck=true");
        // The second start passes no configuration, so the check that brings up the dialog is the
        // one switched on by the first start.
        StartHub("'online': false");
        // The game is slowed to a tenth while the dialog is open, and the last assertion expects
        // full speed again.
        Assert.Equal(0.1f, Clock.TimeScale);
        Tap("retry");
        Tap("Decline");
        Tap("OpenWifiSettings");
        Tap("Accept");
        // Accepting the connection does not close the dialog by itself; it takes the next retry to
        // notice it.
        Assert.True(Hub.NoInternetDialog.IsActive);
        Tap("retry");
        Run(10);
        Assert.Equal((false, 1, true), (Hub.NoInternetDialog.IsActive, Clock.TimeScale, FirebaseManager.Instance.FirebaseOkToUse));
        Tap("ShowInterstitial");
        Assert.Equal(FullScreenFormat.Interstitial, AdOnScreen);
    }

    // As over the phone's apps: a text where the toast, or the line that says a link found no browser, would stand sends it to
    // the first place beside or above that is free.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AToastStandsClearOfTheTextsOfWhatIsOpen(bool link)
    {
        StartHub();
        // The sample's own texts would otherwise take up places and change where the notice lands.
        Scenery.Find("Sample")!.Hide();
        var linkNotice = LinkNoticeScreen.Build(Scenery.Current).Panel;
        RunFrames();
        var toast = Notice("First");
        var first = toast.Place;

        var apps = Scenery.Current.Screen("Apps", 50);
        // The label takes exactly the place the first notice had, so the next one has to move.
        apps.Label("Messages", first, TextStyle.Body);
        RunFrames();
        Notice("Second");
        Assert.NotEqual(first, toast.Place);
        Ui.Arrange();
        var label = apps.GetInChildren<Text>()!.Owner.Require<UiRect>().Arranged;
        Assert.False(Overlap(toast.Arranged, label));

        apps.Hide();
        Notice("Third");
        // With the obstacle hidden the notice goes back to its first place, so the move was not
        // remembered.
        Assert.Equal(first, toast.Place);

        // Shows a notice by the route under test and returns its rectangle: the toast, or the
        // panel that reports a link that found no browser.
        UiRect Notice(string page)
        {
            if (!link)
            {
                Hub._ShowAndroidToastMessage(page);
                return StandIns.Toast.Owner.Require<UiRect>();
            }

            App.OpenUrl($"https://example.com/{page}");
            return linkNotice.Require<UiRect>();
        }
    }

    // Texts that lie under every place beside and a row or two above the first, as the full map's names and the daily bonus's
    // lines do: the toast looks further, and finds a free place on the screen.
    [Theory]
    [InlineData("Downtown 609 611 76 20", "Old Town 343 520 76 20", "Airport 494 432 69 20")]
    [InlineData("Claimed 394 612 516 56", "500 350 514 196 50", "Watch 380 422 520 28")]
    public void AToastLooksOverTheWholeScreenForAFreePlace(params string[] texts)
    {
        StartHub();
        Scenery.Find("Sample")!.Hide();
        var panel = Scenery.Current.Screen("Panel", 50);
        var labels = new List<Text>();
        foreach (var text in texts)
        {
            // The last four words are left, top, width and height, and whatever precedes them is
            // the text. In "500 350 514 196 50" the text is therefore 500 and the box starts at
            // 350, 514.
            var words = text.Split(' ');
            var box = words[^4..].Select(float.Parse).ToArray();
            labels.Add(panel.Label(string.Join(' ', words[..^4]), Place.TopLeft(box[0], box[1], box[2], box[3]), TextStyle.Body));
        }

        // The labels need a frame to be laid out before the toast looks for a free place.
        RunFrames();
        Hub._ShowAndroidToastMessage("Toast");
        Ui.Arrange();
        var toast = StandIns.Toast.Owner.Require<UiRect>().Arranged;
        foreach (var label in labels)
        {
            Assert.False(Overlap(toast, label.Owner.Require<UiRect>().Arranged), label.Content);
        }

        // Centre is already in window units but Size is not, so the size is scaled before half of
        // it is taken to each side.
        var (min, max) = (toast.Centre - toast.Size * Ui.Scale / 2, toast.Centre + toast.Size * Ui.Scale / 2);
        Assert.True(min.X >= 0 && min.Y >= 0 && max.X <= Ui.WindowSize.X && max.Y <= Ui.WindowSize.Y);
    }

    [Fact]
    public void TheSamplesAndTheDialogsAreFullyWired()
    {
        StartHub();
        Assert.Empty(Wiring.Faults(Scenery.Objects()));
    }

    [Theory]
    [InlineData(new int[0], null)]
    [InlineData(new[] { 5, 2 }, "BadRatingGiven")]
    [InlineData(new[] { 4 }, "GoodRatingGiven")]
    public void OnlyAGoodRatingLeadsToTheStoreAndAnyRatingEndsThePrompts(int[] stars, string? verdict)
    {
        StartHub();
        // The two calls differ only in their argument: 2 is refused and 3 opens the dialog.
        Assert.False(Hub.ShowRateUsDialog(2));
        Assert.True(Hub.ShowRateUsDialog(3));
        // The buttons count from 0, so 4 stars is button 3. With 5 and then 2 the later choice
        // decides, and the verdict is bad.
        foreach (int star in stars) Tap("onRateClicked", star - 1);
        Assert.True(Shows(verdict == null ? "Not Now" : "Submit"));
        Tap("closeButtonPressed");

        string[] verdicts = ["BadRatingGiven", "GoodRatingGiven"];
        // SingleOrDefault throws if both events were sent and gives null if neither was, so one
        // comparison covers the three cases.
        Assert.Equal(verdict, verdicts.SingleOrDefault(name => Events(name).Count > 0));
        Assert.Equal(verdict == "GoodRatingGiven", StandIns.ReviewPrompt.IsLive);
        // Closing without a rating leaves the prompt available, while a good or bad rating ends
        // it.
        Assert.Equal(verdict == null, Hub.ShowRateUsDialog(3));
    }

    [Fact]
    public void ThePlainQuestionFollowsTheWindowsShapeAndTheStorePromptServesOnce()
    {
        StartHub("", "Configs.Config.ReviewDialogType=7");
        var layouts = Hub.RateUsDialog.Require<RateUsOrientationManager>();
        Tap("ShowRateUs");
        Assert.True(layouts.LandscapeDialogType2.IsActive);
        Tap("closePanel");
        Assert.Single(Events("UserCancelledRating"));

        // The window is made taller than wide before the dialog opens again, so the portrait
        // layout must replace the landscape one.
        Ui.WindowSize = new Vector2(720, 1280);
        Tap("ShowRateUs");
        Assert.Equal((false, true), (layouts.LandscapeDialogType2.IsActive, layouts.PortraitDialogType2.IsActive));
        Tap("onReviewClicked");
        Tap("Accept");
        Assert.Single(Events("inAppReviewDialogShown"));
        // The prompt has been used once by now, so a second request is refused.
        Assert.False(GooglePlayReviewManager.Instance.ShowRateUsDialog());
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch do not overlap: at scale 1, widths of
    /// 10 centred at 0 and 10 meet at 5 and count as apart.
    /// </summary>
    private static bool Overlap(Arrangement a, Arrangement b)
    {
        var (aMin, aMax) = (a.Centre - a.Size * Ui.Scale / 2, a.Centre + a.Size * Ui.Scale / 2);
        var (bMin, bMax) = (b.Centre - b.Size * Ui.Scale / 2, b.Centre + b.Size * Ui.Scale / 2);
        return aMin.X < bMax.X && aMax.X > bMin.X && aMin.Y < bMax.Y && aMax.Y > bMin.Y;
    }
}
