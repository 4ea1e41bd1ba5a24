using System.Runtime.CompilerServices;

namespace PortVarrow.Engine;

/// <summary>Draws a jointed figure as one mesh: each vertex lies in the space of one bone and moves rigidly with it.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>At most 24. The first is the figure's middle, which decides whether it is in view.</summary>
    public required IReadOnlyList<SceneObject> Bones { get; init; }

    // The figures posed last, each with its vertices as its bones held them, in slots taken in turn: the lines of one frame
    // meet a few figures, and people come and go too often for each to keep vertices of its own.
    private const int PosedKept = 8;

    private static readonly SkinnedMeshRenderer?[] PosedFigures = new SkinnedMeshRenderer?[PosedKept];
    private static readonly Vector3[]?[] PosedVertices = new Vector3[]?[PosedKept];
    private static int _nextSlot;

    private int _slot = -1;
    private int _posedFor = -1;

    static SkinnedMeshRenderer() => App.ResetOnStop(static () => Array.Clear(PosedFigures));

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
        bool kept = _slot >= 0 && PosedFigures[_slot] == this;
        if (kept && version == _posedFor) return PosedVertices[_slot].AsSpan(0, vertices.Length);
        if (!kept)
        {
            (_slot, _nextSlot) = (_nextSlot, (_nextSlot + 1) % PosedKept);
            PosedFigures[_slot] = this;
        }

        if ((PosedVertices[_slot]?.Length ?? 0) < vertices.Length) PosedVertices[_slot] = new Vector3[vertices.Length];
        var posed = PosedVertices[_slot]!;
        Span<Matrix4x4> poses = stackalloc Matrix4x4[Bones.Count];
        for (int i = 0; i < poses.Length; i++) poses[i] = Bones[i].WorldMatrix;
        var bounds = Bounds.Empty;
        for (int i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            posed[i] = Vector3.Transform(vertex.Position, poses[Math.Min(vertex.Bone, poses.Length - 1)]);
            bounds = bounds.Including(posed[i]);
        }

        (PosedBounds, _posedFor) = (bounds, version);
        return posed.AsSpan(0, vertices.Length);
    }
}
