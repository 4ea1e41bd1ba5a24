using PortVarrow.Hub;
using PortVarrow.Services;

namespace PortVarrow.Tests;

public sealed class AppOpenAdTests : HubTest
{
    private const string OnResume = "OpenAds.OpenAd.ShowOnResume=true";
    private const string Preloaded = "OpenAds.OpenAd.PreLoadOpenAd=true";

    /// <summary>
    /// The session number of 1 lets the ad appear in the very first session, which is the one these
    /// tests start.
    /// </summary>
    private static readonly string[] OnLaunch = ["OpenAds.OpenAd.ShowOnLaunch=true", "OpenAds.OpenAd.LaunchOpenAdSessionNumber=1"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheLaunchAdHoldsTheSplashUntilItIsClosedAndShowsOnce(int network)
    {
        Launch("", [.. OnLaunch, Network(network)]);
        RunUntil(() => AdOnScreen != null, 4);
        // Two more seconds with the ad open show that the splash waits for the close and not
        // merely for the ad to appear.
        Run(2);
        Assert.False(IsInMenu);
        Tap("CloseAd");
        Run(3);
        Assert.Equal((true, null, false), (IsInMenu, AdOnScreen, Hub.OpenAdBG.IsActive));
        // An interstitial that is accepted now shows that the closed launch ad no longer blocks
        // other full-screen ads.
        Assert.True(Hub.ShowInterestitial(Placeholders.GamePlay, ""));
    }

    [Theory]
    [InlineData(1, "'max': 'NoFill'", "onOpenAdFailed")]
    [InlineData(1, "'max': 'FailToShow'", "HandleAdFailedToPresentFullScreenContent")]
    [InlineData(1, "'max': 'Silent'", "MaxWaitToSwitchScenes")]
    [InlineData(2, "'admob': 'NoFill'", "openAdLoadCallbackFailed")]
    [InlineData(2, "'admob': 'FailToShow'", "OnAdFullScreenContentFailed")]
    [InlineData(2, "'admob': 'Silent'", "MaxWaitToSwitchScenes")]
    public void ALaunchAdThatFailsLeadsToTheMenu(int network, string settings, string place)
    {
        StartHub(settings, [.. OnLaunch, Network(network)]);
        // The log names the route that led to the menu, so a failed load, a failed show and a
        // silent network cannot pass for one another. The silent cases rely on the maximum wait.
        Assert.True(Logged($"Call sent to Show MainMenu from {place}"));
        Assert.False(Hub.OpenAdBG.IsActive);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void AReturnBringsAnAdThatHidesTheBannerMeanwhile(int network, bool stillPreloading)
    {
        StartPastTheUpdate("", OnResume, Preloaded, Network(network));
        Tap("ShowBanner");
        Run(1);

        // Without preloading, MAX is left holding an ad that will report no further load.
        OpenAdsManager.Instance.preLoadOpenAd = stillPreloading;
        LeaveAndReturn();
        RunUntil(() => AdOnScreen == FullScreenFormat.AppOpen, 3);
        Assert.Null(Scenery.Find<BannerPanel>());
        Tap("CloseAd");
        Assert.False(Hub.OpenAdBG.IsActive);
        Assert.NotNull(Scenery.Find<BannerPanel>());

        // The second return comes 20 seconds after the first ad closed, and three seconds on there
        // is still no ad, with or without preloading.
        Run(20);
        LeaveAndReturn();
        Run(3);
        Assert.Null(AdOnScreen);
    }

    [Fact]
    public void AReturnFromAClickOnABannerBringsNoAd()
    {
        StartHub("", OnResume, Preloaded);
        Tap("ShowBanner");
        Tap("ClickAd");
        LeaveAndReturn();
        // The pause that follows a banner click is bracketed: still on 7 seconds after the return,
        // and over by 8.1.
        Run(7);
        Assert.Equal((null, true), (AdOnScreen, Hub.isOpenAdsPaused()));
        Run(1.1f);
        Assert.False(Hub.isOpenAdsPaused());
        Assert.Single(Events("AdClick"));
    }

    [Fact]
    public void AReturnBringsAnInterstitialInsteadWhenTheConfigurationSaysSo()
    {
        StartPastTheUpdate("", OnResume, Preloaded, "OpenAds.OpenAd.ShowInterestitialOnResume=true");
        LeaveAndReturn();
        Watch(FullScreenFormat.Interstitial, 0);
        // Finding a single request labelled OnResume ties the interstitial to the return and rules
        // out a second request.
        Assert.Equal("OnResume", (string?)Assert.Single(Events("ShowAdRequested"))["SubPlaceholder"]);
    }

    [Fact]
    public void TheBackdropGoesWhenTheNetworkNeverAnswers()
    {
        // Nothing is preloaded, so the return has to ask a network that never replies while the
        // backdrop is already up.
        StartPastTheUpdate("'admob': 'Silent'", OnResume);
        LeaveAndReturn();
        Assert.True(Hub.OpenAdBG.IsActive);
        // The wait is read from the hub, so the check follows its limit; the extra 0.1 steps just
        // past it.
        Run(Hub.getmaxWaitToShowOpenAd() + 0.1f);
        Assert.False(Hub.OpenAdBG.IsActive);
    }

    [Fact]
    public void AShowThatThrowsGivesTheScreenBack()
    {
        StartHub("", OnResume);
        Watch(FullScreenFormat.AppOpen, 0);
        // The banner has to be up before the networks are swapped, because ThrowingAds refuses to
        // make a banner view.
        Tap("ShowBanner");
        Run(31);
        // The copy replaces AdMob alone and leaves the other outside services as they were.
        Hub.Outside = Hub.Outside with { Admob = new ThrowingAds() };
        LeaveAndReturn();
        RunUntil(() => Logged("Error While Showing OpenAds"), 2);
        RunFrames(3);
        Assert.False(Hub.OpenAdBG.IsActive);
        Assert.NotNull(Scenery.Find<BannerPanel>());
    }

    [Fact]
    public void PreloadingGivesUpAfterThreeReloads()
    {
        StartHub("'max': 'NoFill'", OnResume, Preloaded, Network(1));
        Run(10);
        // The count is four because the first load is followed by three reloads; ten seconds leave
        // room for a fifth to show itself.
        Assert.Equal(4, Journal("MAX", "load", "AppOpen").Count);
    }

    private static string Network(int network) => $"OpenAds.OpenAd.Network={network}";

    /// <summary>The update flow at the gate for ads pauses app-open ads until it has come back.</summary>
    private void StartPastTheUpdate(string settings, params string[] changes)
    {
        StartHub(settings, changes);
        // Both conditions are needed: the log line shows that the update flow has answered, and
        // the flag that its pause has been lifted.
        RunUntil(() => Logged("Update Failed with Error") && !Hub.isOpenAdsPaused(), 10);
    }

    /// <summary>
    /// Acts as both the network and the ad it delivers. A load succeeds at once and hands back this
    /// same object, so the failure can only come from Show.
    /// </summary>
    private sealed class ThrowingAds : IAdmobNetwork, IAdmobFullScreenAd
    {
        public AdmobAdEvents Events { get; } = new();

        public string ResponseInfo => "";

        public bool CanShow => true;

        public void Load(
            FullScreenFormat format, string unitId, AdRequest request, Action<IAdmobFullScreenAd> loaded, Action<AdError> failed) =>
            loaded(this);

        public void Show(Action? rewarded) => throw new InvalidOperationException("broken");

        public void Destroy() { }

        public void Configure(RequestConfiguration configuration) { }

        public void Initialize(Action<string?> finished) { }

        public IAdmobBannerView CreateBannerView(string unitId, AdSize size, AdPosition position) =>
            throw new NotSupportedException();
    }
}
