using System.Globalization;

namespace PortVarrow.Hub;

/// <summary>
/// The hub's bridge to Firebase: its start, the remote configuration and every analytics event. It lives for the whole run.
/// </summary>
public sealed partial class FirebaseManager
{
    private static readonly HubLog Logger = new("FirebaseManager");

    static FirebaseManager() => App.ResetOnStop(() => Instance = new FirebaseManager());

    public static FirebaseManager Instance { get; private set; } = new();

    /// <summary>The remote configuration is active and the user is no child. Until then no event is sent.</summary>
    public bool FirebaseOkToUse { get; private set; }

    /// <summary>The hub's start routine has not run yet.</summary>
    public bool canCallStartUpScene { get; set; } = true;

    public bool EnableNativeAds { get; set; }

    public bool EnableNativeAdsRevenuePostBack { get; set; } = true;

    public bool DisableSDKOnLowMemory { get; set; }

    /// <summary>Ad events go to ByteBrew too.</summary>
    public bool SendRevDataToBB { get; set; }

    /// <summary>Multiplies the value of "ad_impression" events.</summary>
    public double F_Factor { get; set; } = 1;

    /// <summary>Multiplies the revenue reported to attribution.</summary>
    public double A_Factor { get; set; } = 1;

    private static Quorvia Hub => Quorvia.Current;

    private static IFirebase Service => Hub.Outside.Firebase;

    private static PlaceholderReader Reader => PlaceholderReader.Instance;

    public bool isFirebaseOkToUse() => FirebaseOkToUse;

    /// <summary>Whether ads and analytics are to stop, to spare a weak device.</summary>
    public bool isQualityPoor()
    {
        bool poor = DisableSDKOnLowMemory
            && QualityAdjuster.Instance is { EnableQualityAdjuster: true, CurrentQuality: DeviceQualityLevel.Poor };
        if (poor) Logger.Warning("Device Quality Poor : SDK Working Stopped.");
        return poor;
    }

    public bool shouldShowOpenAdsOnStartUpBasedOnSessionNumber()
    {
        bool due = Reader.OpenAd.ShowOnLaunch && Hub.getSessionNumber() >= Reader.OpenAd.LaunchOpenAdSessionNumber;
        Logger.Info(
            due ? "Session Check Matched for OpenAds. Should Show OpenAds." : "OpenAds are Disabled because of Session Numbers.");
        return due;
    }

    public long GetRemoteLong(string key, long fallback) =>
        GetRemote(key, fallback, "remote value", text => long.Parse(text, CultureInfo.InvariantCulture));

    public bool GetRemoteValueBool(string key, bool fallback) => GetRemote(key, fallback, "remote boolean value", bool.Parse);

    public double GetRemoteValueDouble(string key, double fallback) =>
        GetRemote(key, fallback, "remote double value", text => double.Parse(text, CultureInfo.InvariantCulture));

    public string GetRemoteValueString(string key, string fallback) => GetRemote(key, fallback, "remote string value", text => text);

    private T GetRemote<T>(string key, T fallback, string kind, Func<string, T> parse)
    {
        if (!FirebaseOkToUse || Service.RemoteConfig is not { } remote)
        {
            Logger.Warning($"Firebase not ready. Returning default value for key: {key}");
            return fallback;
        }

        try
        {
            var value = parse(remote.GetText(key));
            Logger.Info($"Retrieved {kind} for key: {key}. Value: {value}");
            return value;
        }
        catch (Exception exception)
        {
            Logger.Warning(
                $"[Error] Exception while retrieving {kind} for key: {key}. Returning default value. Exception: {exception}");
            return fallback;
        }
    }
}
