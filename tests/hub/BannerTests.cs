/*
 * Checks banner views by what is on the screen and by what the networks and analytics were told.
 * Tests start the hub with a network chosen for the banner types, show and hide views through the
 * sample's buttons or the hub's own methods, and then count the BannerPanel objects in the scene.
 * The journal and the event list serve where the request or its report matters and not the view.
 */
using PortVarrow.Hub;
using PortVarrow.Services;

namespace PortVarrow.Tests;

public sealed class BannerTests : HubTest
{
    /// <summary>
    /// Searches the scene anew at each use, so a result must not be expected to follow later shows
    /// and hides.
    /// </summary>
    private static List<BannerPanel> Views => Scenery.FindAll<BannerPanel>();

    [Theory]
    [InlineData(1, "Fill", "MAX")]
    [InlineData(2, "Fill", "AdMob")]
    [InlineData(1, "NoFill", "AdMob")]
    public void EachViewShowsHidesAndComesBack(int network, string max, string servedBy)
    {
        // With MAX chosen but unable to fill, both views are expected from AdMob.
        StartHub($"'max': '{max}'", $"BannerAds.SimpleBanner.Network={network}", $"BannerAds.MedRect.Network={network}");
        // The second round shows that a hidden view can be brought back, not only shown once.
        for (int round = 0; round < 2; round++)
        {
            // A hidden rectangle is no reason to withhold the banner.
            Hub.hideBigBanner();
            Tap("ShowBanner");
            Tap("ShowBigBanner");
            Assert.Equal(2, Views.Count);
            Assert.True(Shows($"{servedBy}  ·  banner") && Shows($"{servedBy}  ·  medium rectangle"));
            Tap("HideBanner");
            Tap("HideBigBanner");
            Assert.Empty(Views);
        }
    }

    [Theory]
    [InlineData(1, "Fill")]
    [InlineData(2, "Fill")]
    [InlineData(1, "NoFill")]
    public void AHideHoldsHoweverSoonItFollowsTheRequest(int network, string max)
    {
        // The hide comes 0 to 9 frames after the request, each time in a freshly started hub, so
        // it falls at different stages of loading.
        for (int frames = 0; frames < 10; frames++)
        {
            StartHub($"'max': '{max}'", $"BannerAds.SimpleBanner.Network={network}", $"BannerAds.MedRect.Network={network}");
            var sample = Scenery.Find<QR_SampleScript>()!;
            sample.ShowBanner();
            sample.ShowBigBanner();
            RunFrames(frames);
            sample.HideBanner();
            sample.HideBigBanner();
            // Half a second gives a late load the chance to put up a view despite the hide.
            Run(0.5f);
            Assert.Empty(Views);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheRectangleGoesWhereItIsAskedAndTheSecondBannerStandsApart(int network)
    {
        StartHub(
            "", $"BannerAds.MedRect.Network={network}", $"BannerAds.DoubleBanners.Network={network}",
            "BannerAds.DoubleBanners.Enabled=true");
        Tap("ShowBigBanner");
        // Asking again while the rectangle is showing must move it and not add another view.
        Hub.showBigBanner(Placeholders.Menu, "", AdPosition.BottomRight, MaxAdPosition.BottomRight);
        Tap("ShowSecondBanner");
        Tap("ShowBanner");
        Tap("HideBanner");
        // Two views remain after the simple banner is hidden, both on the right edge but at
        // opposite ends of it.
        Assert.Equal([new Vector2(1, 1), new Vector2(1, 0)], Views.Select(view => view.Owner.Require<UiRect>().Place.AnchorMin));
    }

    [Theory]
    [InlineData(AdPosition.TopLeft, "top")]
    [InlineData(AdPosition.BottomRight, "bottom")]
    [InlineData(AdPosition.Center, null)]
    public void ACollapsibleBannerTakesItsDirectionFromTheRectangle(AdPosition rectangle, string? direction)
    {
        StartHub("", "BannerAds.SimpleBanner.Network=2", "Configs.SimpleBanner.ExpandableBanner=true");
        // The banner is requested at the top in all three cases, so a result of bottom can only
        // come from this position. A centred rectangle gives no direction, and the request then
        // carries no collapsible value.
        Hub.AdmobMRECPosition = rectangle;
        Hub.ShowBanner(Placeholders.Menu, "", AdSize.Banner, AdPosition.Top, MaxAdPosition.TopCenter, expandable: true);
        RunFrames();
        Assert.Equal(direction, (string?)Assert.Single(Journal("AdMob", "load", "Banner"))["values"]!["extras"]!["collapsible"]);
    }

    [Fact]
    public void EarlyEventsWaitForTheFlushAndLaterOnesGoOutAtOnce()
    {
        Launch();
        // Both switches are set straight after the launch so that they are in place before
        // initialisation reaches them.
        Hub.EnableSolarEngine = false;
        Hub.EnableBannerOnInit = true;
        Run(5);
        Assert.Single(Views);
        // At 5 seconds the banner is visible but its event is still held back; by 13 seconds it
        // has been sent. The later request is then reported within a few frames.
        Assert.Empty(Events("ShowAdRequested"));
        Run(8);
        Assert.Single(Events("ShowAdRequested"));
        Hub.ShowBanner(Placeholders.Menu, "Late", AdSize.Banner, AdPosition.Bottom, MaxAdPosition.BottomCenter, expandable: false);
        RunFrames();
        Assert.Equal(["Default", "Late"], Events("ShowAdRequested").Select(sent => (string?)sent["SubPlaceholder"]));
    }
}
