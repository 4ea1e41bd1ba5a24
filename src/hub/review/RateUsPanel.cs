namespace PortVarrow.Hub;

/// <summary>What the two rate-us dialogs have in common. Each binds the buttons that it is given.</summary>
public abstract class RateUsPanel : HubComponent
{
    /// <summary>The rate-us container.</summary>
    public required SceneObject parentObj { get; init; }

    public required Button CloseBtn { get; init => field = Bind(value, closePanel); }

    public abstract void closePanel();

    private protected static Button Bind(Button button, Action operation)
    {
        button.Clicked.Add(operation);
        return button;
    }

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
