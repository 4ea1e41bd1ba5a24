namespace PortVarrow.Hub;

/// <summary>What the two rate-us dialogs have in common.</summary>
public abstract class RateUsPanel : HubComponent
{
    /// <summary>The rate-us container.</summary>
    public required SceneObject parentObj { get; init; }

    /// <summary>From here on the hub never prompts again.</summary>
    private protected static void NoteRating()
    {
        Hub.logEvent("UserRatedInGame");
        Hub.setUserReviewValue(1);
    }

    private protected void Dismiss()
    {
        Owner.Hide();
        parentObj.Hide();
    }
}
