namespace PortVarrow.Hub;

/// <summary>The game's own explanation of tracking. It only shows itself.</summary>
public sealed class CustomATT : HubComponent
{
    public required SceneObject portait { get; init; }

    public required SceneObject landscape { get; init; }

    protected override void OnStart() => ShowLayout(landscape, portait);
}
