using System.Text.Json;
using PortVarrow.Gameplay;
using PortVarrow.Hub;
using PortVarrow.Scenes;
using PortVarrow.Services;

namespace PortVarrow.Tests;

public sealed class StartUpTests : HubTest
{
    /// <summary>
    /// Each limit is in seconds of real time from the start. A single silent service may cost up to
    /// 8, but all five together must stay within 25, well under the 38 that their separate limits
    /// add up to.
    /// </summary>
    [Theory]
    [InlineData("", 3)]
    [InlineData("'online': false", 3)]
    [InlineData("'ageSignal': 'SUPERVISED'", 3)]
    [InlineData("'ageSignal': 'ERROR:broken'", 3)]
    [InlineData("'ageSignal': 'SILENT'", 6)]
    [InlineData("'consent': 'Required'", 3)]
    [InlineData("'consent': 'Error'", 3)]
    [InlineData("'consent': 'Silent'", 8)]
    [InlineData("'max': 'NoFill', 'admob': 'FailToShow'", 3)]
    [InlineData("'max': 'FailToShow', 'admob': 'NoFill'", 3)]
    [InlineData("'max': 'Silent'", 8)]
    [InlineData("'admob': 'Silent'", 8)]
    [InlineData("'remoteFetch': 'Fail'", 3)]
    [InlineData("'remoteFetch': 'Silent'", 8)]
    [InlineData("'updateAvailable': true, 'freeMemoryMb': 100, 'batteryLevel': 0.05", 3)]
    [InlineData("'ageSignal': 'SILENT', 'consent': 'Silent', 'remoteFetch': 'Silent', 'max': 'Silent', 'admob': 'Silent'", 25)]
    public void TheGamesMenuIsReachedWhateverTheServicesDo(string settings, float withinSeconds)
    {
        WriteSettings($"{{{settings.Replace('\'', '"')}}}");
        ReachGameMenu(withinSeconds);
    }

    /// <summary>
    /// The rows fail at different depths: nothing at all, text cut off, valid JSON with members of
    /// the wrong type, nulls where objects belong, a bare null, and no JSON. Only the empty text
    /// has a warning of its own.
    /// </summary>
    [Theory]
    [InlineData("", "Normal Json not Found")]
    [InlineData("""{ "Default": { "Inter": { "Enabled": true, "Network": 1 } }, "Menu": { "In""", "Trying Local Now")]
    [InlineData("""{ "Default": 3, "Configs": { "Config": { "SDK_adTimerInter": "soon" } } }""", "Trying Local Now")]
    [InlineData("""{ "Menu": null, "BannerAds": { "SimpleBanner": null }, "Configs": null }""", "Trying Local Now")]
    [InlineData("null                                                                ", "Trying Local Now")]
    [InlineData("<html><body>This page is no placement configuration.</body></html>", "Trying Local Now")]
    public void ABrokenRemoteConfigurationLeavesTheLocalOne(string text, string warning)
    {
        // Serialised rather than put together by hand, because the broken text holds quotes that
        // must be escaped to arrive unchanged.
        WriteSettings(JsonSerializer.Serialize(new { remote = new { AdsConfig = text } }));
        ReachGameMenu(3);
        Assert.True(Logged(warning));
        // 120 is the local configuration's value, and an ad ready without a new load shows that
        // its placements are in use too.
        Assert.Equal(120, Hub.getadTimerInter());
        Assert.True(Hub.isRewardedVideoAvailable(Placeholders.Reward, loadIfMissing: false));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not JSON")]
    public void WithoutAnyConfigurationEverythingIsSwitchedOff(string? localText)
    {
        Launch();
        // Must be replaced before the first frame, while the hub has yet to read its local text.
        // Launch runs none, which is why StartHub is not used here.
        Hub.ReadResource = _ => localText;
        RunUntil(() => IsInMenu, 8);
        Run(1);
        // Each way of asking for an ad is tried, and then a return to the app, since with no
        // configuration none of them may lead to a load.
        foreach (string request in (string[])["ShowBanner", "ShowBigBanner", "ShowInterstitial", "ShowRewardedVideo"]) Tap(request);
        LeaveAndReturn();
        Assert.Empty(Journal(kind: "load"));
        Assert.True(Logged("Banners Json Object is Null") && Logged("RV Json Object is Null"));
        Assert.False(Logged("Exception"));
    }

    [Fact]
    public void ASettingsFileThatDoesNotParseGetsOneErrorWithThePlace()
    {
        WriteSettings("{\n  \"online\": false,\n  \"max\": \"Sometimes\"\n}");
        StartScenes();
        Assert.Contains("line 3", Assert.Single(LogLines, line => line.Contains("services.json")));
        Assert.True(Hub.checkForInternetOnly());
    }

    /// <summary>
    /// Unlike a file that does not parse, one bad member costs only itself: updateAvailable still
    /// arrives as true while the named member keeps its default. Names are case-sensitive, so
    /// 'Online' is not a setting.
    /// </summary>
    [Theory]
    [InlineData("'Online': false", "\"Online\"")]
    [InlineData("'freeMemoryMb': 9223372036854775807", "freeMemoryMb")]
    [InlineData("'freeMemoryMb': -1", "freeMemoryMb")]
    [InlineData("'batteryLevel': 1.5", "batteryLevel")]
    public void AMemberThatIsNoSettingOrAValueOutOfRangeGetsOneLineAndLeavesTheRest(string settings, string named)
    {
        WriteSettings($"{{ \"updateAvailable\": true, {settings.Replace('\'', '"')} }}");
        StartScenes();
        Assert.Contains(named, Assert.Single(LogLines, line => line.Contains("services.json")));
        var read = StandIns.Settings;
        Assert.Equal((true, true, null, null), (read.UpdateAvailable, read.Online, read.FreeMemoryMb, read.BatteryLevel));
    }

    [Theory]
    [InlineData("")]
    [InlineData("'remoteFetch': 'Fail',")]
    [InlineData("'remoteFetch': 'Silent',")]
    [InlineData("'online': false,")]
    public void AChildGetsNoMaxAdAndNoAnalyticsOnAnyOutcome(string outcome)
    {
        StartHub($"{outcome} 'ageSignal': 'SUPERVISED_APPROVAL_DENIED', 'consent': 'Required'", "Reward.RV.Network=1");
        // Puts the offline row back online, so that each row gets as far as loading and showing an
        // ad. Without that, the empty MAX journal would prove little.
        StandIns.Settings.Online = true;
        InterestitialsManager.Instance.loadInterestitials();
        Tap("ShowBanner");
        Tap("ShowInterstitial");
        Assert.True(Shows("AdMob stand-in"));
        Watch(FullScreenFormat.Interstitial);
        Hub.logLevelProgression(LevelStatus.LevelComplete, LevelType.Classic, 1, LevelFailReason.NotApplicable);
        Run(12);

        Assert.Empty(Journal("MAX"));
        Assert.Empty(Journal(kind: "event"));
        // An npa of "1" asks AdMob for non-personalised ads. Assert.All passes on an empty list,
        // but the interstitial watched above needed a load.
        Assert.All(Journal("AdMob", "load"), load => Assert.Equal("1", (string?)load["values"]!["extras"]!["npa"]));
        Assert.False((bool)Assert.Single(Journal(name: "AnalyticsCollection"))["values"]!);
        Assert.True((bool)Assert.Single(Journal("SolarEngine", name: "start"))["values"]!["kidsApp"]!);
    }

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Decline", false)]
    public void TheAnswerToTheConsentFormReachesEveryService(string button, bool consented)
    {
        Launch("'consent': 'Required'");
        // Far longer than a silent consent service is waited for, so a form on screen has no time
        // limit: until the player answers there is no menu and no attribution.
        Run(20);
        Assert.False(IsInMenu);
        Assert.Empty(Journal("SolarEngine", name: "start"));
        Tap(button);
        RunUntil(() => IsInMenu, 3);

        // Every record that tells a service of the player's consent, each reading true for a consent.
        var start = Assert.Single(Journal("SolarEngine", name: "start"))["values"]!;
        var privacy = Assert.Single(Journal("MAX", name: "privacy"))["values"]!;
        var told = new List<(string, bool)>
        {
            ("attribution personalisation", (bool)start["adPersonalization"]!),
            ("attribution user data", (bool)start["adUserData"]!),
            ("MAX consent", (bool)privacy["hasUserConsent"]!),
            ("MAX may sell", !(bool)privacy["doNotSell"]!),
        };
        // Assert.Single makes each consent type be reported exactly once, whichever button was
        // tapped.
        foreach (var type in Enum.GetNames<ConsentType>()) told.Add((type, (bool)Assert.Single(Journal("Firebase", name: type))["values"]!));
        // Comparing the pair instead of the flag alone makes a failure name the service that was
        // told wrongly.
        Assert.All(told, entry => Assert.Equal((entry.Item1, consented), entry));
        Assert.Equal(consented, Journal(name: "CrashReportCollection").Count > 0);
        Assert.False((bool)start["kidsApp"]!);
    }

    /// <summary>
    /// The third value is a log line that marks the moment consent is settled on that path. In the
    /// first row no form needs an answer and consent counts as given; on the other paths it counts
    /// as refused.
    /// </summary>
    [Theory]
    [InlineData("", "LoadAndShowConsentFormIfRequired", true)]
    [InlineData("'consent': 'Error'", "Error in OnConsentInfoUpdated", false)]
    [InlineData("'consent': 'Silent'", "Consent Fail Safe Applied.", false)]
    [InlineData("'online': false", "User Type is Adult.", false)]
    [InlineData("'ageSignal': 'SUPERVISED', 'consent': 'Required'", "User is Child, Consent Value False", false)]
    public void AttributionStartsOnceConsentIsSettledAndOnlyWithAConsentGiven(string settings, string settled, bool consented)
    {
        StartHub(settings);

        var start = Assert.Single(Journal("SolarEngine", name: "start"))["values"]!;
        Assert.Equal((consented, consented), ((bool)start["adPersonalization"]!, (bool)start["adUserData"]!));
        Assert.Equal(Hub.UserTypeChild, (bool)start["kidsApp"]!);
        // The other services hear no more of a consent than attribution does.
        foreach (var type in Enum.GetNames<ConsentType>())
            Assert.All(Journal("Firebase", name: type), entry => Assert.Equal(consented, (bool)entry["values"]!));
        // Passes when there is no record, as for a child, who must not reach MAX at all.
        Assert.All(Journal("MAX", name: "privacy"), entry => Assert.Equal(consented, (bool)entry["values"]!["hasUserConsent"]!));
        Assert.Equal(consented, Journal(name: "CrashReportCollection").Any(entry => (bool)entry["values"]!));
        int settledAt = LogLines.FindIndex(line => line.Contains(settled, StringComparison.Ordinal));
        int startedAt = LogLines.FindIndex(line => line.EndsWith("SolarEngine Enabled", StringComparison.Ordinal));
        // Also fails when either line is missing, since FindIndex then gives -1 and the range
        // cannot hold.
        Assert.InRange(settledAt, 0, startedAt - 1);
    }

    [Fact]
    public void TheHubKnowsTheActiveSceneFromItsLoad()
    {
        Launch();
        RunFrames();
        Assert.Equal(Hub.SplashSceneName, Hub.getcurrentActiveSceneName());
        RunUntil(() => IsInMenu);
        Assert.Equal(Scenery.Current.Name, Hub.getcurrentActiveSceneName());
        // Without this the comparison above would also pass if the scene had never changed.
        Assert.NotEqual(Hub.SplashSceneName, Scenery.Current.Name);
    }

    [Fact]
    public void ALongFirstFrameDoesNotTurnAChildIntoAnAdult()
    {
        Launch("'ageSignal': 'SUPERVISED'");
        RunFrames();
        // One frame of 4 s, as after a slow load. A time limit on the age signal that took in the
        // whole of it could run out before the answer is looked at, and the player would pass for
        // an adult.
        App.RunFrame(4);
        RunFrames();
        Assert.True(Hub.UserTypeChild);
    }

    [Fact]
    public void EachStartCountsASessionAndMovesTheReminders()
    {
        StartHub();
        Assert.Equal((1, 0), (Hub.getSessionNumber(), Hub.UserDayPlayingTheGame));
        // 50 hours are two full days and a bit, hence day 2. StartScenes leaves the settings file
        // and the stored preferences alone, so the session count goes on from 1 to 2.
        StartScenes(SimulatedCalendar.DefaultStart.AddHours(50));
        Run(1);
        Assert.Equal((2, 2), (Hub.getSessionNumber(), Hub.UserDayPlayingTheGame));
        // The journal runs on over both starts, so the three reminders appear twice: each start
        // schedules them anew.
        Assert.Equal([24, 72, 168, 24, 72, 168], Journal(name: "schedule").Select(entry => (int)entry["values"]!["repeatHours"]!));

        // A stored date that cannot be read counts as day 0 instead of throwing.
        Preferences.Store.SetString("FirstSessionDate", "some day");
        Assert.Equal(0, Hub.CalculateDaysPlayingGame());
    }

    /// <summary>
    /// The default start is a Tuesday, so 1 is Wednesday and 4 is Saturday. The weekend text counts
    /// only on Saturday and only when it has content; with "{}" the ordinary 11 holds.
    /// </summary>
    [Theory]
    [InlineData(1, true, 11)]
    [InlineData(4, true, 22)]
    [InlineData(4, false, 11)]
    public void TheWeekendHasItsOwnConfiguration(int daysAfterTuesday, bool withWeekendText, int expectedGap)
    {
        string weekend = withWeekendText ? ShippedConfig("Configs.Config.SDK_adTimerInter=22") : "{}";
        var remote = new { AdsConfig = ShippedConfig("Configs.Config.SDK_adTimerInter=11"), AdsConfig_Weekend = weekend };
        WriteSettings(JsonSerializer.Serialize(new { remote }));
        StartScenes(SimulatedCalendar.DefaultStart.AddDays(daysAfterTuesday));
        RunUntil(() => IsInMenu);
        Assert.Equal(expectedGap, Hub.getadTimerInter());
    }

    /// <summary>
    /// An answer that parses replaces both timings at once: the first row leaves out
    /// DelayBetweenMission, which becomes 0 and not the default 60. An answer that does not parse
    /// leaves both defaults.
    /// </summary>
    [Theory]
    [InlineData("""{ "TimeDelayToShowMission": 12.5 }""", 12.5f, 0)]
    [InlineData("", 240, 60)]
    [InlineData("null", 240, 60)]
    [InlineData("""{ "TimeDelayToShowMission": "soon" }""", 240, 60)]
    public void RemoteMissionTimingsCountOnlyWhenTheyParse(string answer, float first, float later)
    {
        WriteSettings(JsonSerializer.Serialize(new { remote = new { General_Values = answer } }));
        ReachGameMenu(3);
        Assert.True(Logged("Byte Brew Update End"));
        var timings = ByteBrewRemoteConfig.instance!.Default_Values;
        Assert.Equal((first, later), (timings.TimeDelayToShowMission, timings.DelayBetweenMission));
    }

    /// <summary>
    /// A null staleness marks the case where the check itself fails. An update that is not
    /// available is started all the same and ends in the same error as the one that is; only the
    /// days in the first line differ.
    /// </summary>
    [Theory]
    [InlineData("'updateAvailable': true", "Days: 1 and", "Update Failed with Error: ErrorUpdateUnavailable")]
    [InlineData("'updateAvailable': false", "Days:  and", "Update Failed with Error: ErrorUpdateUnavailable")]
    [InlineData("'online': false", null, "App Update Check Failed with Error: ErrorApiNotAvailable")]
    public void AnUpdateThatComesBackHasFailed(string settings, string? staleness, string outcome)
    {
        Launch(settings);
        RunUntil(() => Logged("App Update"));
        // Read as soon as the check has logged its result: app-open ads are held back only while
        // an update is under way, not after a failed check.
        Assert.Equal(staleness != null, Hub.isOpenAdsPaused());
        Run(9);

        string[] expected = staleness == null
            ? [outcome]
            : ["App Update Check is Successful", "App Update Started.", "App Update Finished.", outcome];
        var lines = LogLines.FindAll(line => line.Contains("App Update") || line.Contains("Update Failed"));
        // Needed beside the pairwise check, because Zip stops at the shorter list and would
        // overlook extra or missing lines.
        Assert.Equal(expected.Length, lines.Count);
        Assert.All(expected.Zip(lines), pair => Assert.Contains(pair.First, pair.Second));
        if (staleness != null) Assert.Contains(staleness, lines[0]);

        // The completion that comes back shows the player nothing, and app-open ads are let through again.
        Assert.DoesNotContain("update", StandIns.Toast.Message.Content, StringComparison.OrdinalIgnoreCase);
        Assert.False(Hub.isOpenAdsPaused());
    }

    /// <summary>
    /// The hour that opens a window belongs to it: 12 reports 12_03_PM, while 11 still falls in
    /// 09_12_AM.
    /// </summary>
    [Theory]
    [InlineData(0, "12_03_AM")]
    [InlineData(11, "09_12_AM")]
    [InlineData(12, "12_03_PM")]
    [InlineData(22, "09_12_PM")]
    public void TheStartReportsItsWindowOfTheDay(int hour, string window)
    {
        // Adds the difference to the wanted hour, negative if need be, which keeps the day and the
        // minutes of the default start.
        StartScenes(SimulatedCalendar.DefaultStart.AddHours(hour - SimulatedCalendar.DefaultStart.Hour));
        RunUntil(() => IsInMenu);
        Assert.Single(Events($"TimeOfTheDay_GameStart_{window}"));
    }

    [Fact]
    public void RemoteValuesLieOverTheRegisteredDefaultsOnceTheyAreActive()
    {
        Launch("'remote': { 'ExampleText': 'Remote', 'ExampleSwitch': 'perhaps' }");
        RunFrames();
        // Before activation even a registered default is withheld, and the caller's own fallback
        // of -1 comes back.
        Assert.Equal(-1, Hub.getRemoteLong("ExampleNumber", -1));
        RunUntil(() => IsInMenu);
        // Once active, a key that the remote answer lacks gives its registered default, a key that
        // it has gives the remote text, and 'perhaps', which is no switch value, reads as false.
        Assert.Equal(3, Hub.getRemoteLong("ExampleNumber", -1));
        Assert.Equal("Remote", Hub.getValueString("ExampleText", ""));
        Assert.False(Hub.getRemoteValuebool("ExampleSwitch", false));
    }

    [Fact]
    public void TestModeLoadsOnlyThePublishedTestUnits()
    {
        StartHub("", "Configs.Config.SDKTestMode=true");
        // Compares the whole list, so an additional load, another unit or another order fails as
        // well.
        Assert.Equal(
            ["ca-app-pub-3940256099942544/1033173712", "ca-app-pub-3940256099942544/5224354917"],
            Journal("AdMob", "load").Select(load => (string?)load["values"]!["unitId"]));
    }

    [Fact]
    public void ARequestBeforeTheGateIsOpenQuitsTheApp()
    {
        Launch();
        Run(1);
        // A banner asked for this early is let pass, but an interstitial both returns false and
        // asks the app to quit. Code that may run on the splash must therefore not request one.
        Hub.ShowBanner(Placeholders.Menu, "", AdSize.Banner, AdPosition.Top, MaxAdPosition.TopCenter, expandable: false);
        Assert.False(App.QuitRequested);
        Assert.False(Hub.ShowInterestitial(Placeholders.GamePlay, ""));
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void TheDispatcherRunsTenActionsAFrameAndOutlastsAFailure()
    {
        StartHub();
        var done = new List<int>();
        // Queued first, so it fails in the first frame. Ten numbers are still added in that frame,
        // so the failed action does not use up one of the ten; the other five follow in the next.
        MainThreadDispatcher.Execute(() => throw new InvalidOperationException("broken"));
        foreach (int i in Enumerable.Range(0, 15)) MainThreadDispatcher.Execute(() => done.Add(i));
        RunFrames();
        Assert.Equal(10, done.Count);
        RunFrames();
        Assert.Equal(Enumerable.Range(0, 15), done);
    }

    /// <summary>
    /// Expects the settings file to be written already. It goes frame by frame, so that the time
    /// limit is checked and a consent form answered on the way.
    /// </summary>
    private void ReachGameMenu(float withinSeconds)
    {
        Start(GameScenes.All);
        while (Scenery.Current.Name != SceneNames.MainMenu)
        {
            Assert.True(Clock.RealTime < withinSeconds, "The menu did not come in time.");
            // A form left open would hold the start until the limit, as nothing else closes it.
            if (StandIns.ConsentForm.IsLive) StandIns.ConsentForm.Decline();
            RunFrames();
        }

        // Goes on past the menu so that late answers and time limits can still do harm before the
        // checks: no ad may have opened unasked and no quit may have been requested.
        Run(12);
        Assert.True(Hub.isSDKInitialized());
        Assert.Null(AdOnScreen);
        Assert.False(App.QuitRequested);

        // The hub turns its failures into warnings.
        Assert.DoesNotContain(LogLines, line => line.Contains("Exception") || line.Contains("Error executing"));
    }
}
