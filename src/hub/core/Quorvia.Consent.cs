namespace PortVarrow.Hub;

// The privacy consent. However it ends, it requests the analytics start and then starts attribution, which is told of a
// consent only when the consent service gave one.
public sealed partial class Quorvia
{
    // Covers the request for consent information only: the form waits for as long as the player needs.
    private const float ConsentTimeout = 5;

    private Routine? _consentFailSafe;
    private bool ConsentFailSafeApplied;
    private bool _consentAnswered;

    /// <summary>
    /// The player's consent as the consent service answered it. False while no answer has come, and when none ever comes
    /// (offline, an error, the fail-safe), whatever <see cref="consentValue"/> holds meanwhile.
    /// </summary>
    internal bool ConsentGiven => _consentAnswered && consentValue;

    private void SettleConsent()
    {
        if (UserTypeChild)
        {
            consentValue = false;
            StartFirebaseInitializations();
            Logger.Info("User is Child, Consent Value False NO CMP will be shown.");
            InitializeAppsFlyer();
        }
        else if (checkForInternetOnly())
        {
            Outside.Consent.UpdateConsentInformation(underAgeOfConsent: UserTypeChild, OnConsentInfoUpdated);
            _consentFailSafe = After(Wait.RealSeconds(ConsentTimeout), ApplyConsentFailSafe);
        }
        else
        {
            StartFirebaseInitializations();
            InitializeAppsFlyer();
        }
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
        InitializeAppsFlyer();
    }

    private void OnConsentFormEnded(string? error)
    {
        Logger.Info("LoadAndShowConsentFormIfRequired");
        var consent = Outside.Consent;
        bool settled = consent.Status is ConsentStatus.Unknown or ConsentStatus.NotRequired or ConsentStatus.Obtained;
        if (error != null)
        {
            Log.Error(error);
        }
        else
        {
            consentValue = consent.CanRequestAds && settled;
            _consentAnswered = true;
        }

        StartFirebaseInitializations();
        InitializeAppsFlyer();
    }

    private void ApplyConsentFailSafe()
    {
        StartFirebaseInitializations();
        ConsentFailSafeApplied = true;
        Logger.Warning("Consent Fail Safe Applied.");
        InitializeAppsFlyer();
    }
}
