using System.Runtime.CompilerServices;

namespace PortVarrow.Engine;

/// <summary>Draws a jointed figure as one mesh: each vertex lies in the space of one bone and moves rigidly with it.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>At most 24. The first is the figure's middle, which decides whether it is in view.</summary>
    public required IReadOnlyList<SceneObject> Bones { get; init; }

    private Vector3[] _posed = [];
    private int _posedFor = -1;

    /// <summary>The box round the vertices as the bones hold them now, found with <see cref="Posed"/>.</summary>
    internal Bounds PosedBounds { get; private set; }

    /// <summary>
    /// The mesh's vertices where the bones hold them now, in world space. Worked out again only when a bone has moved, so that
    /// many lines through the figure in one frame pose it once.
    /// </summary>
    internal ReadOnlySpan<Vector3> Posed()
    {
        var stamp = new HashCode();
        stamp.Add(RuntimeHelpers.GetHashCode(Mesh));
        // By index: an enumerator of the list would be made on the heap for every line that crosses the figure.
        for (int i = 0; i < Bones.Count; i++) stamp.Add(Bones[i].PoseVersion);
        int version = stamp.ToHashCode();
        var vertices = Mesh.Vertices;
        if (version == _posedFor && _posed.Length == vertices.Length) return _posed;
        if (_posed.Length != vertices.Length) _posed = new Vector3[vertices.Length];
        Span<Matrix4x4> poses = stackalloc Matrix4x4[Bones.Count];
        for (int i = 0; i < poses.Length; i++) poses[i] = Bones[i].WorldMatrix;
        var bounds = Bounds.Empty;
        for (int i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            _posed[i] = Vector3.Transform(vertex.Position, poses[Math.Min(vertex.Bone, poses.Length - 1)]);
            bounds = bounds.Including(_posed[i]);
        }

        (PosedBounds, _posedFor) = (bounds, version);
        return _posed;
    }
}
