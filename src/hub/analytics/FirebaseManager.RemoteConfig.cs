/*
 * Carries the hub from an activated remote configuration to its start routine. setUpSDKAfterFBInit
 * picks the placement text for the day, gives it to the reader and copies the resulting settings
 * into the hub; only then do test units, quality adjustment and data collection start, since they
 * go by those settings. If no usable text is found, the reader is not given one and the sequence
 * continues with what it already holds. The last step is HandOff, which starts the hub's start
 * routine.
 */
namespace PortVarrow.Hub;

// Applying the active remote configuration.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// Length is the only test made here: 50 characters count as missing, 51 are accepted, and the
    /// content is not examined.
    /// </summary>
    private const int ShortestValidText = 51;

    // AdMob's published test units.
    private const string TestPublisher = "ca-app-pub-3940256099942544/";
    private const string TestBanner = TestPublisher + "6300978111";
    private const string TestAppOpen = TestPublisher + "9257395921";
    private const string TestInterstitial = TestPublisher + "1033173712";
    private const string TestRewarded = TestPublisher + "5224354917";
    private const string TestRewardedInterstitial = TestPublisher + "5354046379";

    /// <summary>The remote placement text last read.</summary>
    public string AdsJson { get; private set; } = "";

    /// <summary>
    /// FetchAndActivate calls this after activation, with FirebaseOkToUse already set.
    /// </summary>
    public void setUpSDKAfterFBInit()
    {
        // Even without a configuration the start routine is handed off, so the game still starts.
        if (Service.RemoteConfig is not { } remote)
        {
            GiveUp("RemoteNull", "RemoteConfig instance is null — using default AdsJson and skipping Firebase setup.");
            return;
        }

        if (ChoosePlacementText(remote, Clock.Now.DayOfWeek)) Reader.setRemoteJson(AdsJson);
        // Without a "Configs" entry nothing is copied and the settings in force remain.
        if (Reader.getPlceHolderObj(PlaceholderReader.Configs) is { } configs) ConfigSettings.CopyRemote(configs, Reader.OpenAd);
        Preferences.Store.Flush();
        // Runs after the copying, so the game's callback sees the new settings. It is null if the
        // game registered none.
        setGameLogicRemoteValuesFuntion?.Invoke();
        Logger.Info($"FirebaseFetchData RM :Complete:  {ConfigSettings.Summary()}");

        // Must follow CopyRemote, which sets the test mode from the remote text.
        if (Hub.getisTestModeEnabled()) UseTestUnits();
        StartQualityAdjuster();

        // A new document has brought new network flags.
        if (Hub.UserTypeChild) Reader.OverRideToAdmob();
        else StartCollecting();
        StartNativeQualityControl();
        Hub.OpenTimeGate();
        Hub.LogGameStartTimeOfTheDay();
        HandOff("NormalOperation");
    }

    /// <summary>Leaves the text for the day in <see cref="AdsJson"/>; returns whether there is one.</summary>
    private bool ChoosePlacementText(IRemoteConfig remote, DayOfWeek day)
    {
        // Friday counts as weekend here; Monday to Thursday read "AdsConfig" alone.
        if (day is not (DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday))
        {
            bool found = Read("AdsConfig");
            if (found) Logger.Info($"Day is ({day}) → Using Normal Json");
            else Logger.Warning("Normal Json not Found or it has issues.");
            return found;
        }

        if (Read("AdsConfig_Weekend"))
        {
            Logger.Info($"Firebase Weekend detected ({day}) Using Json_Weekend");
            return true;
        }

        Logger.Info($"Firebase Weekend detected ({day}) but Json_Weekend is missing or invalid, using default Json");
        // This second read overwrites AdsJson, so the rejected weekend text is gone whether or not
        // the normal one is usable.
        if (!Read("AdsConfig")) return false;
        Log.Info($"Firebase Weekend Failed ({day}) Using Normal Json");
        return true;

        bool Read(string key)
        {
            // Assigned before the check, so AdsJson also holds a text that was rejected. Callers
            // must go by the returned value: a text of 20 characters is kept but gives false.
            AdsJson = remote.GetText(key);
            return AdsJson.Length >= ShortestValidText;
        }
    }

    private static void UseTestUnits()
    {
        // The banner, the double banner and the medium rectangle share one test unit.
        Hub.AdmobBannerID = Hub.AdmobDoubleBannerID = Hub.AdmobMrectID = TestBanner;
        Hub.AdmobOpenAdID = TestAppOpen;
        Hub.AdmobInterID = TestInterstitial;
        Hub.AdmobRVideoID = TestRewarded;
        Hub.AdmobRVInterID = TestRewardedInterstitial;
    }

    private static void StartQualityAdjuster() => Logger.Guard("Error in Setting Quality : ", () =>
    {
        // Fails to match both for a missing adjuster and for one switched off. CopyRemote sets the
        // switch, so this has to run after it.
        if (QualityAdjuster.Instance is not { EnableQualityAdjuster: true } quality)
        {
            Logger.Warning(QualityAdjuster.Instance == null ? "Quality Adjuster Instance is Null." : "Quality Adjuster is Disabled.");
            return;
        }

        quality.AdjustQualitySettings("FirebaseManager");
        Logger.Info("Quality Adjuster has Started.");
    });

    private static void StartCollecting()
    {
        Service.SetAnalyticsCollection(true);
        Logger.Info("Firebase Analytics Enabled.");
        // Crash reports need both the player's consent and the configuration's switch. Without
        // consent the method ends silently.
        if (!Hub.ConsentGiven) return;
        if (!Reader.Config.EnableCrashlytics)
        {
            Logger.Warning("Crashlytics Are Disabled from Json.");
            return;
        }

        Logger.Guard(exception => $"Failed to Eabled Crashlytics. {exception.Message}", () =>
        {
            Service.SetCrashReportCollection(true);
            Logger.Info("Crashlytics Are Enabled.");
        });
    }

    private static void StartNativeQualityControl()
    {
        // Caught here because opening the time gate and the hand-off still have to follow.
        try
        {
            if (Reader.Config.SDKEnableQualityControl) Hub.Outside.QAdjuster.ignite();
            Logger.Always(Reader.Config.SDKEnableQualityControl ? "Its Started." : "Its Not Started and is Disabled.");
        }
        catch (Exception exception)
        {
            Hub.LogException(exception, "The native quality control did not start.");
        }
    }
}
