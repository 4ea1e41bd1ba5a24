using System.Globalization;

namespace PortVarrow.Hub;

// The first half of the start: who is playing, for how long, and what they consent to.
public sealed partial class Quorvia
{
    private const float AgeTimeout = 3;
    private const float ConsentTimeout = 5;
    private const string SessionKey = "SDKsessionNumber";
    private const string FirstSessionKey = "FirstSessionDate";

    private Routine? _consentFailSafe;
    private bool ConsentFailSafeApplied;

    public int CalculateDaysPlayingGame()
    {
        try
        {
            var store = Preferences.Store;
            int days = 0;
            if (store.Has(FirstSessionKey)) days = (Clock.Now - DateTime.Parse(store.GetString(FirstSessionKey))).Days;
            else store.SetString(FirstSessionKey, Clock.Now.ToString(CultureInfo.CurrentCulture));
            Logger.Info($"User Play Day is {days}");
            return days;
        }
        catch (Exception exception)
        {
            Logger.Warning($"Exception in Day Calculation : {exception}");
            return 0;
        }
    }

    protected override void OnStart()
    {
        StartRoutine(CheckUserTypeAndInitializeEverything());
        App.KeepScreenAwake = true;
        LoadSceneForMainMenu();
        SDKStartTime = Clock.UtcNow;
        Reader.getfromFile();
        SetStartValues();

        // The launch is the first focus event, but the engine reports only changes.
        OnFocus(App.HasFocus);
    }

    private IEnumerator<Wait> CheckUserTypeAndInitializeEverything()
    {
        var age = AgeSignalsService.GetAgeStatusAsync(AgeTimeout);
        yield return age.Done;
        UserTypeChild = age.Result == AgeStatus.Child;
        Logger.Info(UserTypeChild ? "User Type is Child." : "User Type is Adult.");
        if (UserTypeChild)
        {
            EnableByteBrew = false;
            Logger.Info("Byte Brew Disabled, User is Child.");
        }

        StartRoutine(startSDK());
    }

    private IEnumerator<Wait> startSDK()
    {
        yield return Wait.EndOfFrame;
        SDKsessionNumber = Preferences.Store.GetInt(SessionKey, SDKsessionNumber) + 1;
        Preferences.Store.SetInt(SessionKey, SDKsessionNumber);
        UserDayPlayingTheGame = CalculateDaysPlayingGame();

        if (UserTypeChild)
        {
            consentValue = false;
            StartFirebaseInitializations();
            Logger.Info("User is Child, Consent Value False NO CMP will be shown.");
        }
        else if (checkForInternetOnly())
        {
            Outside.Consent.UpdateConsentInformation(underAgeOfConsent: UserTypeChild, OnConsentInfoUpdated);
            _consentFailSafe = After(Wait.RealSeconds(ConsentTimeout), ApplyConsentFailSafe);
        }
        else
        {
            StartFirebaseInitializations();
        }

        InitializeAppsFlyer();
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (ConsentFailSafeApplied) return;
        _consentFailSafe?.Stop();
        if (error == null)
        {
            Outside.Consent.LoadAndShowConsentFormIfRequired(OnConsentFormEnded);
            return;
        }

        Logger.Warning($"Error in OnConsentInfoUpdated {error}");
        StartFirebaseInitializations();
    }

    private void OnConsentFormEnded(string? error)
    {
        Logger.Info("LoadAndShowConsentFormIfRequired");
        var consent = Outside.Consent;
        bool settled = consent.Status is ConsentStatus.Unknown or ConsentStatus.NotRequired or ConsentStatus.Obtained;
        if (error != null) Log.Error(error);
        else consentValue = consent.CanRequestAds && settled;
        StartFirebaseInitializations();
    }

    private void ApplyConsentFailSafe()
    {
        StartFirebaseInitializations();
        ConsentFailSafeApplied = true;
        Logger.Warning("Consent Fail Safe Applied.");
    }

    /// <summary>Starts attribution, which does not wait for consent.</summary>
    private void InitializeAppsFlyer()
    {
        if (!EnableSolarEngine || SolarEngineObj.ActiveSelf)
        {
            Logger.Warning("SolarEngine is Disabled from Quorvia Prefab. If you intend to use it you must ENABLE it.");
            return;
        }

        SolarEngineObj.Show();
        Quorvia_SolarEngine.Instance.initSolarEngine();
        Logger.Info("SolarEngine Enabled");
    }
}
