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
        StartHub("'online': false");
        Assert.Equal(0.1f, Clock.TimeScale);
        Tap("retry");
        Tap("Decline");
        Tap("OpenWifiSettings");
        Tap("Accept");
        Assert.True(Hub.NoInternetDialog.IsActive);
        Tap("retry");
        Run(10);
        Assert.Equal((false, 1, true), (Hub.NoInternetDialog.IsActive, Clock.TimeScale, FirebaseManager.Instance.FirebaseOkToUse));
        Tap("ShowInterstitial");
        Assert.Equal(FullScreenFormat.Interstitial, AdOnScreen);
    }

    // As over the phone's apps: a text where the toast would stand sends it to the first place beside or above that is free.
    [Fact]
    public void AToastStandsClearOfTheTextsOfWhatIsOpen()
    {
        StartHub();
        Scenery.Find("Sample")!.Hide();
        RunFrames();
        var toast = StandIns.Toast.Owner.Require<UiRect>();
        Hub._ShowAndroidToastMessage("First");
        var first = toast.Place;

        var apps = Scenery.Current.Screen("Apps", 50);
        apps.Label("Messages", first, TextStyle.Body);
        RunFrames();
        Hub._ShowAndroidToastMessage("Second");
        Assert.NotEqual(first, toast.Place);
        Ui.Arrange();
        var label = apps.GetInChildren<Text>()!.Owner.Require<UiRect>().Arranged;
        Assert.False(Overlap(toast.Arranged, label));

        apps.Hide();
        Hub._ShowAndroidToastMessage("Third");
        Assert.Equal(first, toast.Place);

        static bool Overlap(Arrangement a, Arrangement b)
        {
            var (aMin, aMax) = (a.Centre - a.Size * Ui.Scale / 2, a.Centre + a.Size * Ui.Scale / 2);
            var (bMin, bMax) = (b.Centre - b.Size * Ui.Scale / 2, b.Centre + b.Size * Ui.Scale / 2);
            return aMin.X < bMax.X && aMax.X > bMin.X && aMin.Y < bMax.Y && aMax.Y > bMin.Y;
        }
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
        Assert.False(Hub.ShowRateUsDialog(2));
        Assert.True(Hub.ShowRateUsDialog(3));
        foreach (int star in stars) Tap("onRateClicked", star - 1);
        Assert.True(Shows(verdict == null ? "Not Now" : "Submit"));
        Tap("closeButtonPressed");

        string[] verdicts = ["BadRatingGiven", "GoodRatingGiven"];
        Assert.Equal(verdict, verdicts.SingleOrDefault(name => Events(name).Count > 0));
        Assert.Equal(verdict == "GoodRatingGiven", StandIns.ReviewPrompt.IsLive);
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

        Ui.WindowSize = new Vector2(720, 1280);
        Tap("ShowRateUs");
        Assert.Equal((false, true), (layouts.LandscapeDialogType2.IsActive, layouts.PortraitDialogType2.IsActive));
        Tap("onReviewClicked");
        Tap("Accept");
        Assert.Single(Events("inAppReviewDialogShown"));
        Assert.False(GooglePlayReviewManager.Instance.ShowRateUsDialog());
    }
}
