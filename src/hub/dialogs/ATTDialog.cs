namespace PortVarrow.Hub;

/// <summary>Announces the system's request for permission to track, on a platform that has one.</summary>
public sealed class ATTDialog : HubComponent
{
    private static readonly HubLog Logger = new("");

    public required SceneObject portrait { get; init; }

    public required SceneObject landscape { get; init; }

    public void OKClicked() => Logger.Info("Showing ATT Dialog.");

    public void OnTrackingAnswered(int status) => Hub.ATTStatusRecieved(status);

    protected override void OnStart() => ShowLayout(landscape, portrait);
}
