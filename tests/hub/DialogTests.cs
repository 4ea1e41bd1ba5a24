using PortVarrow.Hub;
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
