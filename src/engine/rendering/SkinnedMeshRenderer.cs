using System.Runtime.CompilerServices;

namespace PortVarrow.Engine;

/// <summary>Draws a jointed figure as one mesh: each vertex lies in the space of one bone and moves rigidly with it.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private const int MostBones = 24;

    /// <summary>At most 24. The first is the figure's middle, which decides whether it is in view.</summary>
    public required IReadOnlyList<SceneObject> Bones { get; init; }

    // The figures posed last, each in slots taken in turn: the bones' poses and boxes, and the vertices of the bones that a line
    // has come near, as the bones held them. The lines of one frame meet a few figures, and people come and go too often for
    // each to keep vertices of its own.
    private const int PosedKept = 8;

    // Room for a figure's vertices in each slot, made when the first figure is shown, so that no line waits for it. A person
    // has about 1500.
    private const int VertexRoom = 2048;

    private static readonly SkinnedMeshRenderer?[] PosedFigures = new SkinnedMeshRenderer?[PosedKept];
    private static readonly Vector3[][] PosedVertices = [.. Enumerable.Range(0, PosedKept).Select(_ => Array.Empty<Vector3>())];
    private static readonly Bounds[][] PosedBones = [.. Enumerable.Range(0, PosedKept).Select(_ => new Bounds[MostBones])];
    private static readonly Matrix4x4[][] BonePoses = [.. Enumerable.Range(0, PosedKept).Select(_ => new Matrix4x4[MostBones])];

    private static readonly ConditionalWeakTable<Mesh, Rig> Rigs = [];
    private static int _nextSlot;

    private int _slot = -1;
    private int _posedFor = -1;

    // Where nothing has moved since the bones were last read for their versions, they still hold the figure as it was posed.
    private long _readAt = -1;
    private Mesh? _readWith;

    private Rig? _rig;
    private Mesh? _rigOf;

    // The bones whose vertices are posed for _posedFor, one bit each.
    private uint _posedVertices;

    static SkinnedMeshRenderer() => App.ResetOnStop(static () => Array.Clear(PosedFigures));

    /// <summary>The box round the figure as the bones hold it now, found with <see cref="Pose"/>.</summary>
    internal Bounds PosedBounds { get; private set; }

    /// <summary>For each bone, a box round its vertices as it holds them now, found with <see cref="Pose"/>.</summary>
    internal ReadOnlySpan<Bounds> PosedBoneBounds => PosedBones[_slot].AsSpan(0, Bones.Count);

    /// <summary>The mesh's triangles, as runs of indices, each with the bone that moves it, or -1 where several do.</summary>
    internal ReadOnlySpan<Part> TriangleParts => RigOf(Mesh).Parts;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Bones.Count > MostBones) throw new InvalidOperationException($"{Owner.Name} has {Bones.Count} bones; a figure has at most {MostBones}.");

        // What each bone moves is found as the figure is shown rather than when a line first comes near it.
        _ = RigOf(Mesh);
        int room = Math.Max(VertexRoom, Mesh.Vertices.Length);
        if (PosedVertices[0].Length >= room) return;
        for (int i = 0; i < PosedKept; i++) PosedVertices[i] = new Vector3[room];

        // What the slots held is gone.
        Array.Clear(PosedFigures);
    }

    // A slot that nobody takes again would keep a figure that is gone, and with it the scene it was in.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (_slot >= 0 && PosedFigures[_slot] == this) PosedFigures[_slot] = null;
    }

    /// <summary>
    /// Finds where the bones hold the figure now: <see cref="PosedBounds"/> and <see cref="PosedBoneBounds"/>. Worked out again
    /// only when a bone has moved, so that many lines through the figure in one frame pose it once, and its vertices only as
    /// <see cref="Vertices"/> asks for them.
    /// </summary>
    internal void Pose()
    {
        bool kept = _slot >= 0 && PosedFigures[_slot] == this;
        if (kept && _readAt == SceneObject.Moves && ReferenceEquals(_readWith, Mesh)) return;
        var stamp = new HashCode();
        stamp.Add(RuntimeHelpers.GetHashCode(Mesh));
        // By index: an enumerator of the list would be made on the heap for every line that crosses the figure.
        for (int i = 0; i < Bones.Count; i++) stamp.Add(Bones[i].PoseVersion);
        int version = stamp.ToHashCode();
        (_readAt, _readWith) = (SceneObject.Moves, Mesh);
        if (kept && version == _posedFor) return;
        if (!kept)
        {
            (_slot, _nextSlot) = (_nextSlot, (_nextSlot + 1) % PosedKept);
            PosedFigures[_slot] = this;
        }

        var rig = RigOf(Mesh);
        var poses = BonePoses[_slot];
        var boxes = PosedBones[_slot];
        var bounds = Bounds.Empty;
        for (int bone = 0; bone < Bones.Count; bone++)
        {
            var pose = poses[bone] = Bones[bone].WorldMatrix;
            boxes[bone] = Transformed(rig.BoneBoxes[bone], pose);
            bounds = bounds.Including(boxes[bone]);
        }

        if (PosedVertices[_slot].Length < Mesh.Vertices.Length) PosedVertices[_slot] = new Vector3[Mesh.Vertices.Length];
        (PosedBounds, _posedFor, _posedVertices) = (bounds, version, 0);
    }

    /// <summary>
    /// The mesh's vertices in world space, as <see cref="Pose"/> found the bones: those of <paramref name="bone"/>, or of every
    /// bone for -1, are worked out if they are not yet.
    /// </summary>
    internal ReadOnlySpan<Vector3> Vertices(int bone)
    {
        uint wanted = bone < 0 ? uint.MaxValue : 1u << bone;
        var posed = PosedVertices[_slot];
        if ((_posedVertices & wanted) == wanted) return posed;
        var rig = RigOf(Mesh);
        var vertices = Mesh.Vertices;
        var poses = BonePoses[_slot];
        for (int each = 0; each < Bones.Count; each++)
        {
            uint bit = 1u << each;
            if ((wanted & bit) == 0 || (_posedVertices & bit) != 0) continue;
            foreach (int i in rig.BoneVertices[each]) posed[i] = Vector3.Transform(vertices[i].Position, poses[each]);
            _posedVertices |= bit;
        }

        if (bone < 0) _posedVertices = uint.MaxValue;
        return posed;
    }

    // Kept for the mesh it was found for: a lambda that knows the bones would be made anew for every line through the figure.
    private Rig RigOf(Mesh mesh)
    {
        if (_rig == null || !ReferenceEquals(_rigOf, mesh))
        {
            int bones = Bones.Count;
            (_rig, _rigOf) = (Rigs.GetValue(mesh, mesh => Rig.Of(mesh, bones)), mesh);
        }

        return _rig;
    }

    private static Bounds Transformed(Bounds box, Matrix4x4 pose)
    {
        if (box.IsEmpty) return box;
        var half = box.Size / 2;
        var centre = Vector3.Transform(box.Centre, pose);
        var extents = (Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z).AsVector3();
        return new Bounds(centre - extents, centre + extents);
    }

    /// <summary>Indices from <paramref name="Start"/> up to <paramref name="End"/>, moved by one bone, or by several (-1).</summary>
    internal readonly record struct Part(int Bone, int Start, int End);

    // For each mesh: the box round each bone's vertices in its own space, the vertices that each bone moves, and the mesh's
    // triangles in runs that move with one bone. A vertex of a bone beyond the last moves with the last.
    private sealed record Rig(Bounds[] BoneBoxes, int[][] BoneVertices, Part[] Parts)
    {
        public static Rig Of(Mesh mesh, int bones)
        {
            var vertices = mesh.Vertices;
            var boxes = new Bounds[bones];
            Array.Fill(boxes, Bounds.Empty);
            var counts = new int[bones];
            foreach (var vertex in vertices)
            {
                int bone = BoneOf(vertex, bones);
                boxes[bone] = boxes[bone].Including(vertex.Position);
                counts[bone]++;
            }

            var moved = counts.Select(count => new int[count]).ToArray();
            Array.Clear(counts);
            for (int i = 0; i < vertices.Length; i++)
            {
                int bone = BoneOf(vertices[i], bones);
                moved[bone][counts[bone]++] = i;
            }

            var indices = mesh.Indices;
            List<Part> parts = [];
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                int bone = BoneOf(vertices[indices[i]], bones);
                if (BoneOf(vertices[indices[i + 1]], bones) != bone || BoneOf(vertices[indices[i + 2]], bones) != bone) bone = -1;
                if (parts.Count > 0 && parts[^1].Bone == bone && parts[^1].End == i) parts[^1] = parts[^1] with { End = i + 3 };
                else parts.Add(new Part(bone, i, i + 3));
            }

            return new Rig(boxes, moved, [.. parts]);
        }

        private static int BoneOf(Vertex vertex, int bones) => Math.Min(vertex.Bone, bones - 1);
    }
}
