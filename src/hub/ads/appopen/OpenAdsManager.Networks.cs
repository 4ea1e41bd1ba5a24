/*
 * Starts the ad SDKs in order and triggers the first loads. InitMaxSDK either starts MAX or, when
 * MAX is off, already running or barred for a child, goes straight to AdMob. InitAdmobSDK only
 * raises a flag, which OnFrame turns into startAdmobSDKs. Each start callback sets its network's
 * mark before anything is loaded, since loadIntersAndRVs checks those marks. The network that
 * serves app-open ads also calls OnOpenAdNetworkStarted, which loads the launch ad or moves on to
 * the menu.
 */
namespace PortVarrow.Hub;

// Starting the networks: MAX first when it is needed, then AdMob.
public sealed partial class OpenAdsManager
{
    private const float FirstLoadsDelay = 0.3f;

    private bool MaxSDKInitted;
    private bool AdmobSDKInitted;
    private bool startAdmobSDK;
    private bool admobSDKInitCallSent;

    private static bool WantsRewardedInterstitials => Reader.RVInter is { Enabled: true, IsAdmob: true };

    public void InitMaxSDK(string callingPlace)
    {
        Logger.Info($"Init Max SDK Call Started from {callingPlace}");
        if (WantsRewardedInterstitials) Hub.enabelRVInterAds();
        // A repeated call with MAX already running also ends here, and still passes the request on
        // to AdMob.
        if (!Reader.isMaxEnabled || MaxSDKInitted)
        {
            if (Reader.isAdmobEnabled)
            {
                InitAdmobSDK();
                Logger.Info("Admob SDK Init Call Sent from Main as No Max Is Enabled.");
            }

            Logger.Info("There is No Ad Enabled for Max therefore not initializing Max SDK.");
            return;
        }

        if (Hub.UserTypeChild)
        {
            Hub.log(AdType.MaxName, "Cannot use Max because User is a Child. Initing Admob.");
            InitAdmobSDK();
            return;
        }

        Hub.log(AdType.MaxName, "Initializing in Non Child Mode");
        // Both flags come from one answer: without consent, do-not-sell is true.
        Outside.Max.SetPrivacy(hasUserConsent: Hub.ConsentGiven, doNotSell: !Hub.ConsentGiven);
        Outside.Max.Initialize(OnMaxStarted);
    }

    /// <summary>AdMob starts in the next frame.</summary>
    public void InitAdmobSDK()
    {
        // Or-ing leaves a start that is already waiting in place.
        startAdmobSDK |= !AdmobSDKInitted;
        if (!AdmobSDKInitted) return;
        Logger.Warning(
            $"There is No Ad Enabled for Admob therefore not initializing Admob SDK.{Reader.isAdmobEnabled} {AdmobSDKInitted}");
    }

    /// <summary>Only the first call starts AdMob.</summary>
    public void startAdmobSDKs() => Logger.Guard("Exception in Initializing Google Admob SDK : ", () =>
    {
        Logger.Info($"Call Sent to Load Admob SDK. with admobSDKInitCallSent value {admobSDKInitCallSent}");
        if (admobSDKInitCallSent) return;
        // Set before the start, so a start that throws is logged by the guard and not tried again.
        admobSDKInitCallSent = true;
        bool child = Hub.UserTypeChild;
        Hub.log(AdType.AdmobName,
            child ? "Initializing in CHILD Mode → Non-personalized ads only." : "Initializing in Non Child Mode");
        // A child gets true, null and "G"; an adult with consent false, false and "MA"; an adult
        // without consent false, null and "MA".
        Outside.Admob.Configure(new RequestConfiguration(
            ChildDirected: child,
            UnderAgeOfConsent: !child && Hub.ConsentGiven ? false : null,
            MaxContentRating: child ? "G" : "MA"));
        Outside.Admob.Initialize(OnAdmobStarted);
    });

    private void OnMaxStarted()
    {
        // A retry from no connection may have asked for a second start.
        if (MaxSDKInitted) return;
        // Must come before the launch load below, whose result arrives through these handlers.
        RegisterMaxHandlers();
        if (Hub.getisTestModeEnabled()) Outside.Max.ShowMediationDebugger();
        else Outside.Max.DisableCreativeDebugger();
        MaxSDKInitted = true;
        if (Reader.OpenAd.IsMax) OnOpenAdNetworkStarted();
        Logger.Info("Max SDK Initted.");
        // With AdMob enabled, the first MAX loads wait too: LoadAfterAdmobStart requests both
        // networks together.
        if (!Reader.isAdmobEnabled)
        {
            loadIntersAndRVs("InitMaxSDK");
            return;
        }

        InitAdmobSDK();
        Logger.Info("Admob SDK Init Call Sent After Max SDK Initialized.");
    }

    private void OnAdmobStarted(string? status)
    {
        // A null status is how a failed start is reported.
        if (status == null)
        {
            Logger.Warning("Admob Mobile Ads initialization failed.");
            return;
        }

        Logger.Info("Inside Call Sent to Load Admob SDK");
        AdmobSDKInitted = true;
        if (!Reader.OpenAd.IsMax) OnOpenAdNetworkStarted();
        Logger.Info("Admob SDK Initted.");
        After(Wait.RealSeconds(FirstLoadsDelay), LoadAfterAdmobStart);
    }

    private void LoadAfterAdmobStart()
    {
        // The mark can be cleared during the delay, when OnFrame handles InitSDKManually.
        if (!AdmobSDKInitted)
        {
            Logger.Warning("[ADMOB] Skipping ad load: SDK not initialized properly.");
            return;
        }

        Logger.Info("[ADMOB] Scheduling ad load after initialization.");
        loadIntersAndRVs("AdMob SDK Initialized");
    }
}
