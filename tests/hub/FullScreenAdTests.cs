using PortVarrow.Gameplay;
using PortVarrow.Hub;
using PortVarrow.Services;

namespace PortVarrow.Tests;

public sealed class FullScreenAdTests : HubTest
{
    private const string OnMax = "Reward.RV.Network=1";

    /// <summary>
    /// The test framework makes a new instance for each case, so both counters start at zero and
    /// add up over the requests within one test.
    /// </summary>
    private int _paid;
    private int _failed;

    [Theory]
    [InlineData(2, 3.1f, 1)]
    [InlineData(2, 2.5f, 0)]
    [InlineData(1, 3.1f, 1)]
    [InlineData(1, 0, 1)]
    public void AVideoPaysOnceAndOnAdmobOnlyWhenWatched(int network, float seconds, int payments)
    {
        StartHub("", $"Reward.RV.Network={network}");
        AskForVideo();
        // The second request comes while the first is pending, and must lead to neither a second
        // payment nor a failure.
        AskForVideo();
        RunFrames(2);
        Assert.True(App.IsSuspended);
        Assert.Empty(Reachable("ShowBanner"));
        Watch(FullScreenFormat.Rewarded, seconds);
        Run(5);
        // On AdMob 2.5 seconds is too short to pay and 3.1 is enough, while on MAX even an
        // immediate close pays. Abandoning a video does not count as a failure here.
        Assert.Equal((payments, 0, null, false), (_paid, _failed, AdOnScreen, App.IsSuspended));
    }

    [Fact]
    public void AnEarlierVideoDoesNotPayForOneThatIsAbandoned()
    {
        StartHub();
        // This video is watched to its reward without a callback, so a reward left over from it
        // would wrongly pay for the next one.
        Hub.showRewardedVideoAds(Placeholders.Reward, "", completed: null);
        Watch(FullScreenFormat.Rewarded);
        AskForVideo();
        Watch(FullScreenFormat.Rewarded, 1);
        Assert.Equal(0, _paid);
    }

    [Theory]
    [InlineData("'max': 'NoFill'", 1, true, true)]
    [InlineData("'max': 'NoFill'", 1, false, false)]
    [InlineData("'admob': 'NoFill'", 2, true, false)]
    public void MaxFallsBackToAdmobAndNeverTheOtherWay(string settings, int network, bool failOver, bool shown)
    {
        // Other placements keep both networks loading.
        StartHub(
            settings, $"Reward.RV.Network={network}", $"Reward.Inter.Network={network}", $"GamePlay.RV.Network={3 - network}",
            $"GamePlay.Inter.Network={3 - network}", $"Configs.Config.ShowAdmobOnMaxFailOver={failOver.ToString().ToLower()}");
        // Only MAX without a fill, with failover on, gets an ad from the other network. AdMob
        // without a fill gets none even with failover on.
        Assert.Equal(shown, Hub.ShowInterestitial(Placeholders.Reward, ""));
        if (shown) Watch(FullScreenFormat.Interstitial, 0);
        AskForVideo();
        RunFrames(2);
        Assert.Equal((shown, !shown), (Shows("AdMob stand-in"), Shows("Rewarded Videos are Not Available")));
        if (shown) Watch(FullScreenFormat.Rewarded);
        // Where no ad could be shown the failure callback has to run instead, so the caller hears
        // back exactly once either way.
        Assert.Equal(shown ? (1, 0) : (0, 1), (_paid, _failed));
    }

    [Fact]
    public void InterstitialsKeepTheirDistanceAndARefusedCallbackRunsAtTheNextClose()
    {
        StartHub();
        Assert.False(Hub.ShowInterestitial(Placeholders.Menu, ""));
        Assert.True(Logged("Inters Cannot be Shown Due to Session Number. 2/1"));
        Assert.True(Hub.ShowInterestitial(Placeholders.GamePlay, ""));
        Watch(FullScreenFormat.Interstitial, 1);

        int closed = 0;
        // The facade asks 118 seconds after the first interstitial closed and is refused; three
        // seconds later a request from another placement goes through.
        Run(118);
        var facade = Scenery.Current.Add("Facade").Add(new AddsCalling());
        facade.ShowInterestitial(Placeholders.GamePlay, "", () => closed++);
        Run(3);
        // The refused call leaves its callback waiting and MAX muted. Both are settled when the
        // next interstitial closes.
        Assert.Equal((null, 0, true), (AdOnScreen, closed, Hub.Outside.Max.Muted));
        Assert.True(Hub.ShowInterestitial(Placeholders.LevelFailed, ""));
        Watch(FullScreenFormat.Interstitial, 0);
        Assert.Equal((1, false), (closed, Hub.Outside.Max.Muted));
    }

    [Theory]
    [InlineData("NoFill")]
    [InlineData("FailToShow")]
    public void AnInterstitialInPlaceOfAVideoPaysOnlyWhenItWasSeen(string trouble)
    {
        StartHub($"'max': '{trouble}', 'admob': 'NoFill'", "Configs.Config.ShowInterInsteadOfRV=true");
        AskForVideo();
        Run(1);
        // MAX starts to fill only after the request has gone unserved, and 20 seconds let a retry
        // load an ad. That ad belongs to another placement, so it must not pay for the old
        // request.
        StandIns.Settings.Max = NetworkBehaviour.Fill;
        Run(20);
        Assert.True(Hub.ShowInterestitial(Placeholders.GamePlay, ""));
        Watch(FullScreenFormat.Interstitial, 0);
        Assert.Equal(0, _paid);

        AskForVideo();
        Watch(FullScreenFormat.Interstitial, 0);
        Assert.Equal(1, _paid);
        // With interstitials standing in for videos, no rewarded ad is loaded at all.
        Assert.Empty(Journal(kind: "load", name: "Rewarded"));
    }

    [Fact]
    public void FailedMaxLoadsBackOffUpToAMinute()
    {
        StartHub("'max': 'NoFill'");
        // The expected gaps add up to 190 seconds, so 200 takes in eight loads and stops short of
        // the next, due at 254.
        Run(200);
        var times = Journal("MAX", "load", "Interstitial").ConvertAll(load => (DateTime)load["time"]!);
        // Pairing the list with itself shifted by one gives the gaps between loads, cut to whole
        // seconds. They double from 2 and stay at 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], times.Zip(times.Skip(1), (first, next) => (int)(next - first).TotalSeconds));
    }

    [Fact]
    public void ARewardedInterstitialReportsEitherOutcomeAndReloads()
    {
        StartHub("", "RVInters.RVInter.Enabled=true");
        Ask();
        Watch(FullScreenFormat.RewardedInterstitial, 1);
        // This request follows at once on an ad closed after a second, before another has loaded,
        // so it adds the second failure. Two seconds later the reload is ready.
        Ask();
        RunFrames();
        Assert.Equal((0, 2), (_paid, _failed));
        Run(2);
        Ask();
        Watch(FullScreenFormat.RewardedInterstitial);
        Assert.Equal((1, 2), (_paid, _failed));

        void Ask() => Hub.showRVInter(Placeholders.Reward, "", () => _paid++, () => _failed++);
    }

    [Fact]
    public void PaidAdsAreCountedAndReportedToAllThreeServices()
    {
        StartHub("", OnMax, "Configs.Config.FFactor=2", "Configs.Config.AFactor=-1");
        Tap("ShowBanner");
        // The first video runs on MAX by the OnMax setting, and the other two belong to a
        // placement that AdMob serves.
        foreach (var placement in (Placeholders[])[Placeholders.Reward, Placeholders.GamePlay, Placeholders.GamePlay])
        {
            Hub.showRewardedVideoAds(placement, "Spot", () => _paid++);
            Watch(FullScreenFormat.Rewarded);
        }

        Hub.logLevelProgression(LevelStatus.LevelFailed, LevelType.Classic, 4, LevelFailReason.OutOfTime);
        Assert.Empty(Events("AdsWatched_2"));
        // The total is for three videos at 0.012 each, which is the ecpm of 12 divided by 1000.
        Assert.Equal(0.036, (double)Assert.Single(Events("AdsWatched_3"))["revenue_value"]!, 6);
        // The factor of 2 applies to this event's value: 0.012 becomes 0.024.
        Assert.Equal(0.024, (double)Events("ad_impression")[^1]["value"]!, 6);
        // The second literal opens with a space because a quote directly after the opening quotes
        // would be read as part of them. TrimStart binds to that literal alone and takes the space
        // off again.
        Assert.Equal(
            """{"Placeholder":"GamePlay","SubPlaceholder":"Spot","LevelNo":-1,"AdSource":"Admob","AdPlatform":"Admob","""
            + """ "LevelType":"Default","AdFormat":"RewardedVideo","CurrentDay":"0"}""".TrimStart(),
            Events("AdPaid")[^1].ToJsonString());
        Assert.Equal([0.4, 12, 12, 12], Journal(name: "impression").Select(entry => Math.Round((double)entry["values"]!["ecpm"]!, 6)));
        Assert.Equal("3", (string?)Assert.Single(Journal("ByteBrew", name: "LevelFailed"))["values"]!["RVWatched"]);
    }

    [Fact]
    public void APoorDeviceGetsNoAdsAndSendsNoEventsWhenTheConfigurationSaysSo()
    {
        StartHub("'freeMemoryMb': 300", "Configs.Config.DisableSDKOnLowMemory=true");
        AskForVideo();
        Tap("ShowBanner");
        Assert.Empty(Journal(kind: "load"));
        // The one event that goes out is the one reporting the poor device; the banner and video
        // requests lead to no load.
        Assert.Equal(["PoorQuality"], Journal(kind: "event").Select(entry => (string?)entry["name"]));
    }

    [Fact]
    public void TheAdBreakCountsDownToAnInterstitialOnlyWhenSwitchedOn()
    {
        StartHub("", "Configs.Config.SDKAdBreakTimer=5");
        var panel = Scenery.Current.Add("Panel");
        var count = panel.Add(new Text());
        Scenery.Current.Add("AdBreak").Add(new AdBreak { AdBreakPanel = panel, AdbreakText = count, time = 3 });
        Run(6);
        Assert.False(panel.IsActive);
        Hub.setEnableAdBreak(true);
        // The break is due after 5 seconds, so half a second later the panel is up and the count
        // from 3 already reads 2.
        Run(5.5f);
        Assert.Equal((true, "2"), (panel.IsActive, count.Content));
        Watch(FullScreenFormat.Interstitial, 0);
        Assert.False(panel.IsActive);
    }

    [Theory]
    [InlineData("false", false, 0)]
    [InlineData("true", true, 1)]
    [InlineData("true", false, 2)]
    public void TheHubsOwnBreakTimerRunsUntilItIsStopped(string switchedOn, bool onlyOnce, int expected)
    {
        StartHub("", $"Configs.Config.SDKEnableAdBreak={switchedOn}", "Configs.Config.SDKAdBreakTimer=2");
        int breaks = 0;
        Hub.setAdBreakCallBack(() => breaks++, onlyOnce);
        Run(5);
        Hub.stopAdBreakLogic();
        // With a 2-second timer, the repeating case fires at 2 and 4 seconds. Another 5 seconds
        // after the stop must add nothing.
        Run(5);
        Assert.Equal(expected, breaks);
    }

    [Theory]
    [InlineData(null, "N.A")]
    [InlineData(" no\r\nfill\ttoday ", "no fill today")]
    public void AFailureTextIsCleanedAndCut(string? message, string expected)
    {
        Assert.Equal(expected, FailureText.From(message));
        // A null message joins as empty text, so that case is 150 letters cut to 100.
        Assert.Equal(100, FailureText.From(message + new string('x', 150)).Length);
    }

    private void AskForVideo() => Hub.showRewardedVideoAds(Placeholders.Reward, "", () => _paid++, () => _failed++);
}
