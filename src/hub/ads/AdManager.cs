namespace PortVarrow.Hub;

/// <summary>What the managers of all ad formats have in common.</summary>
public abstract class AdManager : HubComponent
{
    private const int LongestBackOffExponent = 6;

    // Counts for the whole run: a success does not shorten the next wait.
    private int retryAttempt;

    /// <summary>A child gets non-personalised ads only.</summary>
    private protected static AdRequest NewAdmobRequest()
    {
        var request = new AdRequest();
        if (Hub.UserTypeChild) request.Extras["npa"] = "1";
        return request;
    }

    private protected static void NoteFailure(AdError error) => Hub.setAdFailedReason(FailureText.From(error.Message));

    private protected static void ReleaseOpenAds() => Hub.enableOpenAdsWhichWereTemporarilyPaused(Quorvia.OpenAdsPause);

    /// <summary>Runs <paramref name="load"/> after 2 s the first time, then 4 s, and so on up to 64 s.</summary>
    private protected void BackOff(Action load)
    {
        retryAttempt++;
        After(Wait.RealSeconds(1 << Math.Min(LongestBackOffExponent, retryAttempt)), load);
    }
}
