namespace PortVarrow.Engine;

/// <summary>Draws a jointed figure as one mesh: each vertex lies in the space of one bone and moves rigidly with it.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>At most 24. The first is the figure's middle, which decides whether it is in view.</summary>
    public required IReadOnlyList<SceneObject> Bones { get; init; }
}
