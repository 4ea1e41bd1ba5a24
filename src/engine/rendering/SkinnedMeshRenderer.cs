using System.Runtime.CompilerServices;

namespace PortVarrow.Engine;

/// <summary>Draws a jointed figure as one mesh: each vertex lies in the space of one bone and moves rigidly with it.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private const int MostBones = 24;

    /// <summary>At most 24. The first is the figure's middle, which decides whether it is in view.</summary>
    public required IReadOnlyList<SceneObject> Bones { get; init; }

    // The figures posed last, each with its vertices as its bones held them, in slots taken in turn: the lines of one frame
    // meet a few figures, and people come and go too often for each to keep vertices of its own.
    private const int PosedKept = 8;

    private static readonly SkinnedMeshRenderer?[] PosedFigures = new SkinnedMeshRenderer?[PosedKept];
    private static readonly Vector3[]?[] PosedVertices = new Vector3[]?[PosedKept];
    private static readonly Bounds[][] PosedBones = [.. Enumerable.Range(0, PosedKept).Select(_ => new Bounds[MostBones])];

    // For each mesh, its triangles in runs that move with one bone, or with several (a bone of -1).
    private static readonly ConditionalWeakTable<Mesh, Part[]> Parts = [];
    private static int _nextSlot;

    private int _slot = -1;
    private int _posedFor = -1;

    static SkinnedMeshRenderer() => App.ResetOnStop(static () => Array.Clear(PosedFigures));

    /// <summary>The box round the vertices as the bones hold them now, found with <see cref="Posed"/>.</summary>
    internal Bounds PosedBounds { get; private set; }

    /// <summary>For each bone, the box round its vertices, found with <see cref="Posed"/>.</summary>
    internal ReadOnlySpan<Bounds> PosedBoneBounds => PosedBones[_slot];

    /// <summary>The mesh's triangles, as runs of indices, each with the bone that moves it, or -1 where several do.</summary>
    internal ReadOnlySpan<Part> TriangleParts => Parts.GetValue(Mesh, static mesh => PartsOf(mesh));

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
        if (PosedBones[_slot].Length < poses.Length) PosedBones[_slot] = new Bounds[poses.Length];
        var boneBounds = PosedBones[_slot].AsSpan(0, poses.Length);
        boneBounds.Fill(Bounds.Empty);
        for (int i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            int bone = Math.Min(vertex.Bone, poses.Length - 1);
            posed[i] = Vector3.Transform(vertex.Position, poses[bone]);
            bounds = bounds.Including(posed[i]);
            boneBounds[bone] = boneBounds[bone].Including(posed[i]);
        }

        (PosedBounds, _posedFor) = (bounds, version);
        return posed.AsSpan(0, vertices.Length);
    }

    private static Part[] PartsOf(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        List<Part> parts = [];
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            int bone = vertices[indices[i]].Bone;
            if (vertices[indices[i + 1]].Bone != bone || vertices[indices[i + 2]].Bone != bone) bone = -1;
            if (parts.Count > 0 && parts[^1].Bone == bone && parts[^1].End == i) parts[^1] = parts[^1] with { End = i + 3 };
            else parts.Add(new Part(bone, i, i + 3));
        }

        return [.. parts];
    }

    /// <summary>Indices from <paramref name="Start"/> up to <paramref name="End"/>, moved by one bone, or by several (-1).</summary>
    internal readonly record struct Part(int Bone, int Start, int End);
}
