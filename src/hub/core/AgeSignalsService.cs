namespace PortVarrow.Hub;

/// <summary>Asks the device whether the user is a child. No answer, a failure or an unknown text count as an adult.</summary>
public static class AgeSignalsService
{
    private static readonly HubLog Logger = new("AgeSignalService");

    public enum AgeStatus { Adult, Child, Unknown }

    public static Pending<AgeStatus> GetAgeStatusAsync(float timeoutSeconds)
    {
        var hub = Quorvia.Current;
        var status = new Pending<AgeStatus>();
        try
        {
            hub.Outside.AgeSignalsHelper.checkAgeSignals(OnResult);
            Logger.Info("Native AgeSignals call sent.");
        }
        catch (Exception exception)
        {
            Logger.Info($"Native CALL FAILED → {exception.Message}");
            OnResult($"ERROR:{exception.Message}");
        }

        // Started last, so that an answer wins when one long frame makes both due.
        hub.After(Wait.RealSeconds(timeoutSeconds), TimeOut);
        return status;

        void TimeOut()
        {
            if (status.IsDone) return;
            Logger.Info("Timeout → Returning Adult");
            status.Answer(AgeStatus.Adult);
        }

        void OnResult(string text)
        {
            if (status.IsDone) return;
            Logger.Info($"Native Returned: {text}");
            bool supervised = text is "SUPERVISED" or "SUPERVISED_APPROVAL_PENDING" or "SUPERVISED_APPROVAL_DENIED";
            status.Answer(supervised ? AgeStatus.Child : AgeStatus.Adult);
        }
    }
}
