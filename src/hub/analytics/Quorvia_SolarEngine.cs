/*
 * Wraps the SolarEngine SDK in a scene component. OnCreate marks the component as present,
 * initSolarEngine then sends the start calls, and the two revenue methods build an impression and
 * pass it to Track, which drops it unless both have happened. The SDK answers through
 * OnInitialized and OnAttributed, which log and set isSolarInitialized; Track does not wait for
 * either.
 */
namespace PortVarrow.Hub;

/// <summary>Starts SolarEngine attribution and reports every paid ad to it.</summary>
public sealed class Quorvia_SolarEngine : HubComponent
{
    /// <summary>
    /// eCPM is revenue per thousand impressions, while the ad networks' callbacks give the revenue
    /// of a single one.
    /// </summary>
    private const int AdsPerEcpm = 1000;

    private static readonly Slot<Quorvia_SolarEngine> instance = new();
    private static readonly HubLog Logger = new("SolarEngine");

    private bool ObjAddedToScene;
    private bool SolarInit_Sent;

    /// <summary>With attribution switched off this makes an idle one, so that callers need not ask.</summary>
    public static Quorvia_SolarEngine Instance =>
        instance.FindIfEmpty() ?? new SceneObject("Quorvia_SolarEngine", Hub.Owner).Add(new Quorvia_SolarEngine());

    /// <summary>
    /// Set by either callback and never cleared. Tracking goes by SolarInit_Sent instead.
    /// </summary>
    public bool isSolarInitialized { get; private set; }

    /// <summary>SolarEngine's number for a format.</summary>
    public static int getAdType(AdFormats format) => format switch
    {
        AdFormats.RewardedVideo => 1,
        AdFormats.OpenAd => 2,
        AdFormats.Interestitial => 3,
        AdFormats.RewardedInterestitial => 4,
        AdFormats.Banner => 5,
        AdFormats.NativeAds => 6,
        AdFormats.MedRect => 10,
        _ => 0,
    };

    public void initSolarEngine()
    {
        // Checked before the attribution switch, so an empty id quits the app even with
        // attribution off.
        if (string.IsNullOrEmpty(Hub.SolarEngineID))
        {
            Logger.Warning("Solar Engine ID not Provided. Crashed.");
            App.Quit();
            return;
        }

        // Also the way out when attribution is switched off: SolarInit_Sent stays false, and Track
        // then drops every ad.
        if (!ObjAddedToScene || !Hub.EnableSolarEngine)
        {
            Logger.Warning("SolarEngine Obj is Not Added to Scene.");
            return;
        }

        // Never a consent that the player did not give; a child's are off whatever the answer.
        bool consented = Hub.ConsentGiven && !Hub.UserTypeChild;
        var settings = new SolarEngineSettings(
            Logging: true, KidsApp: Hub.UserTypeChild, Report2G: true, AdPersonalization: consented, AdUserData: consented);
        // The order matters: code 101 in OnInitialized is the SDK's answer to a start without
        // pre-initialization.
        Outside.SolarEngine.PreInitialize(Hub.SolarEngineID);
        Outside.SolarEngine.Initialize(Hub.SolarEngineID, settings, OnInitialized, OnAttributed);
        // Marks the call as sent, not as answered, so ads paid in the meantime are passed on to
        // the SDK.
        SolarInit_Sent = true;
        Logger.Warning("Init Call Sent from Wrapper");
    }

    /// <summary>
    /// AdMob stands as both network and mediation, there is no ad unit id, and the currency is the
    /// one that came with the value.
    /// </summary>
    public void trackAdmobRevenue(AdValue value, AdFormats format) => Track(
        AdType.AdmobName, format, value.Amount,
        new AdImpression(AdType.AdmobName, AdType.AdmobName, AdId: null, getAdType(format), Ecpm(value.Amount), value.CurrencyCode));

    /// <summary>
    /// Here the network is the one that MAX names for the ad, and the currency is fixed to US
    /// dollars.
    /// </summary>
    public void trackMaxRevenue(MaxAdInfo info, AdFormats format) => Track(
        AdType.MaxName, format, info.Revenue,
        new AdImpression(info.NetworkName, "max", info.AdUnitId, getAdType(format), Ecpm(info.Revenue), "USD"));

    public void setFirebaseMessagingToken()
    {
        // The analytics start may run more than once.
        Outside.Firebase.MessagingTokenReceived.Remove(OnTokenReceived);
        // Removing the handler first leaves a single registration, so one token gives one log
        // line.
        Outside.Firebase.MessagingTokenReceived.Add(OnTokenReceived);
        Logger.Info("Firebase Messaging Token Set.");
    }

    protected override void OnCreate()
    {
        instance.Claim(this);
        ObjAddedToScene = true;
    }

    /// <summary>
    /// With a factor of 0.5, an ad that earned 0.004 gives 0.004 * 0.5 * 1000 = 2.
    /// </summary>
    private static double Ecpm(double revenue) => revenue * Firebase.A_Factor * AdsPerEcpm;

    private static void OnTokenReceived(string token) => Logger.Info("Firebase Messaging Token Recieved.");

    /// <summary>
    /// The revenue here is only for the log and is unscaled; the impression already carries the
    /// value multiplied by A_Factor.
    /// </summary>
    private void Track(string network, AdFormats format, double revenue, AdImpression impression)
    {
        if (!SolarInit_Sent || !ObjAddedToScene)
        {
            Logger.Warning("Either SolarEngine SDK is not Inited or SolarEngine Quorvia Obj is Not Placed in Scene");
            return;
        }

        Logger.Guard($"MMP Log Failed for {network} Data: ", () =>
        {
            Outside.SolarEngine.TrackAdImpression(impression);
            Logger.Always(
                $"MMP Log Successful for {network} Data Logged with EventName ad_revenue and Format {format} and Revenue {revenue}");
        });
    }

    private void OnInitialized(int code)
    {
        // The |= keeps an earlier true, so a failure code arriving after a success or after
        // attribution does not clear it.
        isSolarInitialized |= code == 0;
        string? outcome = code switch
        {
            0 => "Initialization success",
            101 => "Initialization failed, as pre-initialization is not called",
            102 => "Initialization failed, due to illegal appkey",
            103 => "Initialization failed, due to null context (Android only)",
            104 => "Initialization failed, due to missing distinct_id (Android only)",
            _ => null,
        };
        // Codes outside the list leave no log line.
        if (outcome != null) Logger.Info(outcome);
    }

    private void OnAttributed(int code)
    {
        isSolarInitialized = true;
        Logger.Info($"Attribution Callack with Code: {code}");
    }
}
