/*
 * Answers the consent questions from the Consent setting. UpdateConsentInformation must come
 * first, because it sets the Status that decides whether the form is asked at all.
 */
namespace PortVarrow.Services;

/// <summary>Keeps no answer between runs: while consent is set to be required, every start shows the form.</summary>
internal sealed class ConsentStandIn(StandIns host) : IConsentService
{
    public ConsentStatus Status { get; private set; }

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public void UpdateConsentInformation(bool underAgeOfConsent, Action<string?> finished)
    {
        var behaviour = host.Settings.Consent;
        // Silent imitates a server that never answers: Status stays as it was and finished is not
        // called.
        if (behaviour == ConsentBehaviour.Silent) return;
        // Under the age of consent, Required falls through to NotRequired, so no form follows.
        Status = behaviour switch
        {
            ConsentBehaviour.Error => ConsentStatus.Unknown,
            ConsentBehaviour.Required when !underAgeOfConsent => ConsentStatus.Required,
            _ => ConsentStatus.NotRequired,
        };
        host.Later(() => finished(behaviour == ConsentBehaviour.Error ? "The consent server could not be reached." : null));
    }

    public void LoadAndShowConsentFormIfRequired(Action<string?> finished)
    {
        if (Status != ConsentStatus.Required)
        {
            host.Later(() => finished(null));
            return;
        }

        host.ConsentForm.Ask(consented =>
        {
            // A refusal leaves Status at Required, so the next call asks again.
            if (consented) Status = ConsentStatus.Obtained;
            finished(null);
        });
    }
}
