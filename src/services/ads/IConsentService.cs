namespace PortVarrow.Services;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>Google's consent service. Its callbacks get an error message, or null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    void UpdateConsentInformation(bool underAgeOfConsent, Action<string?> finished);

    void LoadAndShowConsentFormIfRequired(Action<string?> finished);
}
