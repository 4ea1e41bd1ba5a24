/*
 * Brings Firebase up in coroutines. InitializeFirebase checks the connection, Connect resolves the
 * dependencies and passes on consent, and FetchAndActivate sets defaults, fetches, activates and
 * ends in setUpSDKAfterFBInit. Each step waits for the one before; one that fails ends the chain
 * through GiveUp, which names the place of failure to the start routine. The game's two callbacks
 * are read along the way, so they must be registered before the chain reaches them.
 */
namespace PortVarrow.Hub;

// The chain from the connection check to an active remote configuration. Every outcome is handed to the hub's start routine.
public sealed partial class FirebaseManager
{
    private const float HandOffDelay = 0.5f;
    private const string NoRemoteConfig =
        "FirebaseRemoteConfig.DefaultInstance is null, cannot initialize Remote Config. Falling back to default logic.";

    /// <summary>
    /// Fetch may answer from values younger than this, so a change published remotely can take up
    /// to 12 hours to reach a device that has fetched recently.
    /// </summary>
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(12);

    /// <summary>
    /// Filled by the game's callback and then passed to the remote configuration.
    /// </summary>
    private Dictionary<string, object> defaults = [];
    private Action<Dictionary<string, object>>? customRemoteValuesFuntion;
    private Action? setGameLogicRemoteValuesFuntion;

    /// <summary>
    /// Both callbacks are replaced together, so a second call drops the earlier pair.
    /// </summary>
    public void setFirebaseRemoteValuesGameLogicFN(Action<Dictionary<string, object>> fillDefaults, Action afterActivation) =>
        (customRemoteValuesFuntion, setGameLogicRemoteValuesFuntion) = (fillDefaults, afterActivation);

    /// <param name="WasInternetOff">This is the retry from the no-internet dialog.</param>
    public void InitializeFirebase(bool WasInternetOff)
    {
        Logger.Info("Call Sent to Initialize Firebase Method");
        // A fresh dictionary, so that a retry does not carry over entries from the previous
        // attempt.
        defaults = [];

        // First of all, so that it holds however the chain ends.
        if (Hub.UserTypeChild) ProtectChild();
        if (!Hub.checkForInternetOnly())
        {
            HandOff("InternetCheck");
            return;
        }

        // Only while the start routine has not run yet; a retry after that needs no backup.
        if (canCallStartUpScene) Hub.startFirebaseBackupCoroutine();
        Hub.StartRoutine(Connect(WasInternetOff));
    }

    public void callFirebaseCustomDefaults()
    {
        try
        {
            if (customRemoteValuesFuntion == null) return;
            // The callback writes straight into the shared dictionary. If it throws halfway, the
            // entries added so far stay and are still used as defaults.
            customRemoteValuesFuntion(defaults);
            Logger.Info("Custom Default Values Set.");
        }
        catch (Exception exception)
        {
            Logger.Info($"Error While Setting FirebaseCustom Defauls: {exception.Message}");
        }
    }

    private static void HandOff(string place) => Hub.StartRoutine(Hub.StartOpenAdLogic_cr(place, HandOffDelay));

    private static void GiveUp(string place, string warning)
    {
        Logger.Warning(warning);
        HandOff(place);
    }

    /// <summary>
    /// A null result means success, any text is the error. Read it only after waiting for Done.
    /// With "timeout" as the result of the fetch, the warning ends in "canceled: timeout", the
    /// start routine is handed off, and true tells the caller to stop.
    /// </summary>
    private static bool Failed(Pending<string?> step, string place, string warning)
    {
        if (step.Result != null) GiveUp(place, warning + step.Result);
        return step.Result != null;
    }

    private IEnumerator<Wait> Connect(bool wasInternetOff)
    {
        var dependencies = Service.CheckAndFixDependencies();
        yield return dependencies.Done;
        if (dependencies.Result != DependencyStatus.Available)
        {
            GiveUp(
                "DependancyFailed",
                $"Could not resolve all Firebase dependencies: {dependencies.Result}. Falling back to default logic.");
            yield break;
        }

        Logger.Info("Firebase dependencies resolved.");
        // Guarded, so trouble with the token or consent does not keep the configuration from being
        // fetched.
        Logger.Guard("Error while setting Firebase consent: ", () =>
        {
            Quorvia_SolarEngine.Instance.setFirebaseMessagingToken();
            // One answer is applied to every consent type, so a new member of the enum is covered
            // without a change here.
            foreach (var type in Enum.GetValues<ConsentType>()) Service.SetConsent(type, Hub.ConsentGiven);
        });

        if (Service.RemoteConfig is { } remote) Hub.StartRoutine(FetchAndActivate(remote, wasInternetOff));
        else GiveUp("RemoteNull", NoRemoteConfig);
    }

    private IEnumerator<Wait> FetchAndActivate(IRemoteConfig remote, bool wasInternetOff)
    {
        // Null means that SetDefaults has already handed off; doing so again here would start the
        // routine twice.
        if (SetDefaults(remote) is not { } step) yield break;
        yield return step.Done;
        if (Failed(step, "RemoveFaulted", "Failed to set Firebase Remote Config defaults: ")) yield break;

        Logger.Info("Firebase Remote Config defaults set. Starting fetch...");
        step = remote.Fetch(CacheExpiration);
        yield return step.Done;
        if (Failed(step, "FetchFaulted", "Firebase Remote Config fetch failed or canceled: ")) yield break;

        Logger.Info("Firebase Remote Config fetch completed successfully. Activating...");
        step = remote.Activate();
        yield return step.Done;
        if (Failed(step, "ActiveFaulted", "Failed to activate Remote Config: ")) yield break;

        Logger.Info("Firebase Remote Config is active. Finalizing initialization.");
        // Set before the setup below, because that ends by starting the hub's start routine.
        if (wasInternetOff) OpenAdsManager.Instance.InitSDKManually = true;
        // Has to precede the setup: the game's callback runs in there, and GetRemote returns only
        // fallbacks while this is false. For a child it stays false, so fallbacks are all that a
        // child gets.
        FirebaseOkToUse = !Hub.UserTypeChild;
        setUpSDKAfterFBInit();
    }

    private Pending<string?>? SetDefaults(IRemoteConfig remote)
    {
        callFirebaseCustomDefaults();
        // Catches only what is thrown by the call itself. A failure while the operation runs
        // arrives in its result and is checked by Failed.
        try
        {
            return remote.SetDefaults(defaults);
        }
        catch (Exception exception)
        {
            GiveUp("RemoteException", $"Error while fetching Remote Values: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Needs no connection, so an offline start is covered too. The setup repeats the AdMob
    /// override after new placement text has been read.
    /// </summary>
    private static void ProtectChild()
    {
        Service.SetAnalyticsCollection(false);
        Logger.Info("Firebase Analytics Disabled. User Type is Child");
        Service.SetCrashReportCollection(false);
        Logger.Info("Firebase Crashlytics are Disabled. User Type is Child");
        Reader.OverRideToAdmob();
    }
}
