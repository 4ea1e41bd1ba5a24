namespace PortVarrow.Engine;

/// <summary>Makes a baked mesh the one that <see cref="Navigation"/> answers from, while it is live.</summary>
public sealed class NavSurface : Component
{
    public required NavMesh Mesh { get; init; }

    protected override void OnEnable() => Navigation.Search = new NavSearch(Mesh);

    protected override void OnDisable()
    {
        if (Navigation.Search?.Mesh == Mesh) Navigation.Search = null;
    }
}
