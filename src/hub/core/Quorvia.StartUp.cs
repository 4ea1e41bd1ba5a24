namespace PortVarrow.Hub;

// The second half of the start: analytics, the hand-off to the ad networks, the main menu, and the gate for ads.
public sealed partial class Quorvia
{
    private const float AnalyticsDelay = 0.3f;
    private const float AnalyticsTimeout = 5;

    private SceneLoad? _menuLoad;
    private Routine? _analyticsBackup;
    private bool StartFirebaseInitialization;
    private bool runOnce;
    private Action? SDKInitSuccessCallback;

    /// <summary>Opens the gate for ads; only the first call counts. <paramref name="adaptive"/> is not used.</summary>
    public void initQuorvia(AdPosition admobPosition, MaxAdPosition maxPosition, bool adaptive)
    {
        if (runOnce) return;
        Logger.Info($"SDK VERSION: {sdkVersion}");
        MaxBannerPosition = maxPosition;
        AdmobBannerPosition = admobPosition;
        AdmobBannerSize = AdSize.Banner;
        GooglePlayReviewManager.Instance.loadData();
        runOnce = true;
        logEventWithStringValueParameter("SDKInfo", "Version", sdkVersion);
        if (EnableForceUpdate && !Firebase.isQualityPoor()) startCheckingForAnUpdate();
        SDKInitCallSent = true;
        AdsSDKInitialized = true;
        SDKInitSuccessCallback?.Invoke();
    }

    public void setSDKInitCallback(Action? callback) => SDKInitSuccessCallback = callback;

    /// <summary>Requests the analytics start, which begins in the next frame.</summary>
    public void StartFirebaseInitializations() => StartFirebaseInitialization = true;

    /// <summary>Loads the main menu and holds it back until <see cref="setMainmenuScene"/>.</summary>
    public void LoadSceneForMainMenu()
    {
        if (_menuLoad != null)
        {
            Logger.Warning("SceneSwitchasyncOperation is Not Null.");
            return;
        }

        _menuLoad = Scenery.Load(MainMenuSceneName);
        _menuLoad.AllowActivation = false;
        Logger.Info("Call sent to Load Main Menu Scene.");
    }

    /// <summary>Covers an analytics start that never answers.</summary>
    public void startFirebaseBackupCoroutine() =>
        _analyticsBackup = StartRoutine(StartOpenAdLogic_cr("FirebaseFailed", AnalyticsTimeout));

    public IEnumerator<Wait> StartOpenAdLogic_cr(string callingPlace, float delayInSeconds)
    {
        yield return Wait.RealSeconds(delayInSeconds);
        Logger.Warning($"Calling Start Logic From {callingPlace}.");
        StartOpenAdLogic("Call from Timer Logic");
    }

    public void setMainmenuScene(string place)
    {
        if (currentActiveSceneName == MainMenuSceneName) return;
        checkForNoInternetDialog();
        if (_menuLoad == null)
        {
            Logger.Warning($"Setting Main Menu Error : SceneSwitchasyncOperation is Null from {place}");
            return;
        }

        _menuLoad.AllowActivation = true;
        Logger.Info($"Call sent to Show MainMenu from {place}");
        InitializeByteBrew();
        CallPushBufferDataAfterDelay();
    }

    private void startFirebaseWithDealy(bool wasInternetOff, float seconds) =>
        After(Wait.RealSeconds(seconds), () => Firebase.InitializeFirebase(wasInternetOff));

    /// <summary>Only the first hand-off starts the ad networks.</summary>
    private void StartOpenAdLogic(string msg)
    {
        if (Firebase.canCallStartUpScene)
        {
            OpenAdsManager.Instance.StartOpenAdLogic = true;
            Firebase.canCallStartUpScene = false;
            Logger.Info($"CanCallStartupScene from {msg}");
        }
        else
        {
            Logger.Warning($"Cannot Call StartOpenAdLogic because of the check.: {msg}");
        }

        _analyticsBackup?.Stop();
        _analyticsBackup = null;
    }
}
