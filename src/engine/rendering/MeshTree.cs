using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace PortVarrow.Engine;

/// <summary>A mesh's triangles in a tree of boxes, in the mesh's own space, so that a line finds the faces it crosses quickly.</summary>
internal sealed class MeshTree
{
    private const int LeafSize = 4;
    private const int DeepestHalving = 40;
    private const int DeepestStack = 128;

    // A huge finite inverse stands for the infinite one of a segment that runs along a slab: it gives the same answer, and never
    // the 0 × ∞ of a segment that starts on the slab's face.
    private const float MostInverse = 1e20f;
    private const float Missed = float.PositiveInfinity;

    // A share of the segment within which two faces met are one place: the two sides of a sheet drawn from both sides.
    private const float SameSheet = 1e-5f;

    private static readonly ConditionalWeakTable<Mesh, MeshTree> Built = [];

    // The mesh's own vertices are the triangles' corners, which the trees of the whole city would otherwise hold twice.
    private readonly Mesh _mesh;

    // The mesh's triangles in the order of the leaves.
    private readonly int[] _order;
    private readonly Node[] _nodes;

    private MeshTree(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        int count = indices.Length / 3;
        var order = new int[count];
        var centres = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            order[i] = i;
            centres[i] = (vertices[indices[3 * i]].Position + vertices[indices[3 * i + 1]].Position + vertices[indices[3 * i + 2]].Position) / 3;
        }

        List<Node> nodes = [];
        if (count > 0) Split(mesh, order, centres, 0, count, 0, nodes);
        (_mesh, _order, _nodes) = (mesh, order, [.. nodes]);
    }

    /// <summary>The tree of a mesh, made on first use and kept for as long as the mesh lives. Safe from any thread.</summary>
    public static MeshTree Of(Mesh mesh) => Built.GetValue(mesh, static mesh => new MeshTree(mesh));

    /// <summary>
    /// The nearest face that the segment from <paramref name="from"/> to <paramref name="to"/> crosses, as a fraction of the
    /// segment, and whether the segment meets that face from behind.
    /// </summary>
    public bool Cast(Vector3 from, Vector3 to, float limit, out float fraction, out bool fromBehind)
    {
        (fraction, fromBehind) = (limit, false);
        var nodes = _nodes;
        if (nodes.Length == 0) return false;
        var direction = to - from;
        var (start, step) = Segment(from, direction);
        if (Enters(nodes[0].Min, nodes[0].Max, start, step, fraction) == Missed) return false;
        var vertices = _mesh.Vertices;
        var indices = _mesh.Indices;
        bool found = false;
        Span<int> stack = stackalloc int[DeepestStack];
        int depth = 0;
        stack[depth++] = 0;
        while (depth > 0)
        {
            ref readonly var node = ref nodes[stack[--depth]];
            if (node.Count == 0)
            {
                // The nearer child first, so that a face met in it cuts the search in the other short. A child is pushed
                // only where the segment crosses its box.
                ref readonly var first = ref nodes[node.First];
                ref readonly var second = ref nodes[node.Second];
                float a = Enters(first.Min, first.Max, start, step, fraction);
                float b = Enters(second.Min, second.Max, start, step, fraction);
                var (near, far, nearAt, farAt) = a <= b ? (node.First, node.Second, a, b) : (node.Second, node.First, b, a);
                if (farAt != Missed) stack[depth++] = far;
                if (nearAt != Missed) stack[depth++] = near;
                continue;
            }

            for (int i = node.First; i < node.First + node.Count; i++)
            {
                int corner = 3 * _order[i];
                var (a, b, c) = (vertices[indices[corner]].Position, vertices[indices[corner + 1]].Position, vertices[indices[corner + 2]].Position);
                if (!Meets(from, direction, a, b, c, out float t, out bool behind)) continue;

                // Cloth, a sail or a leaf is met from the front, from whichever side.
                bool twin = found && MathF.Abs(t - fraction) <= SameSheet;
                if (twin ? (behind && !fromBehind) || (behind == fromBehind && t >= fraction) : t >= fraction) continue;
                (fraction, fromBehind, found) = (t, behind, true);
            }
        }

        return found;
    }

    /// <summary>
    /// Whether the segment meets the box before <paramref name="limit"/>, as a fraction of the segment. The segment's step is
    /// given as its <see cref="Inverse"/>.
    /// </summary>
    public static bool Crosses(Vector3 min, Vector3 max, Vector3 from, Vector3 inverse, float limit) =>
        Enters(Corner(min, 0), Corner(max, 1), Corner(from, 0), Corner(inverse, MostInverse), limit) != Missed;

    /// <summary>One over each part of a segment's step, for <see cref="Crosses"/>.</summary>
    public static Vector3 Inverse(Vector3 direction) =>
        Vector3.Clamp(Vector3.One / direction, new Vector3(-MostInverse), new Vector3(MostInverse));

    /// <summary>Whether a face of the mesh may lie in the box, given in the mesh's own space: a leaf of the tree meets it.</summary>
    public bool MayMeet(Bounds box)
    {
        var nodes = _nodes;
        if (nodes.Length == 0) return false;
        var (min, max) = (Corner(box.Min, 0), Corner(box.Max, 1));
        Span<int> stack = stackalloc int[DeepestStack];
        int depth = 0;
        stack[depth++] = 0;
        while (depth > 0)
        {
            ref readonly var node = ref nodes[stack[--depth]];
            if (!Vector128.LessThanOrEqualAll(node.Min, max) || !Vector128.GreaterThanOrEqualAll(node.Max, min)) continue;
            if (node.Count > 0) return true;
            stack[depth++] = node.First;
            stack[depth++] = node.Second;
        }

        return false;
    }

    // Boxes and segments are tested four lanes at once, the fourth standing for a slab that every segment lies in from its
    // start onwards: a box's corners are 0 and 1 there, a segment starts at 0 with the largest step's inverse.
    private static Vector128<float> Corner(Vector3 point, float fourth) => Vector128.Create(point.X, point.Y, point.Z, fourth);

    private static (Vector128<float> Start, Vector128<float> Step) Segment(Vector3 from, Vector3 direction) =>
        (Corner(from, 0), Corner(Inverse(direction), MostInverse));

    /// <summary>The fraction of the segment at which it enters the box, at least 0, or <see cref="Missed"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Enters(Vector128<float> min, Vector128<float> max, Vector128<float> start, Vector128<float> step, float limit)
    {
        var near = (min - start) * step;
        var far = (max - start) * step;
        var low = Vector128.MaxNative(Vector128.MinNative(near, far), Vector128<float>.Zero);
        var high = Vector128.MaxNative(near, far);
        low = Vector128.MaxNative(low, Vector128.Shuffle(low, Vector128.Create(2, 3, 0, 1)));
        low = Vector128.MaxNative(low, Vector128.Shuffle(low, Vector128.Create(1, 0, 3, 2)));
        high = Vector128.MinNative(high, Vector128.Shuffle(high, Vector128.Create(2, 3, 0, 1)));
        high = Vector128.MinNative(high, Vector128.Shuffle(high, Vector128.Create(1, 0, 3, 2)));
        float enter = low.ToScalar();
        return enter <= MathF.Min(high.ToScalar(), limit) ? enter : Missed;
    }

    /// <summary>Both sides of a face count. A face looks towards cross(b - a, c - a).</summary>
    public static bool Meets(Vector3 from, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, out float t, out bool behind)
    {
        (t, behind) = (0, false);
        var ab = b - a;
        var ac = c - a;
        var p = Vector3.Cross(direction, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-12f) return false;
        float inverse = 1 / determinant;
        var s = from - a;
        float u = Vector3.Dot(s, p) * inverse;
        if (u < 0 || u > 1) return false;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(direction, q) * inverse;
        if (v < 0 || u + v > 1) return false;
        t = Vector3.Dot(ac, q) * inverse;
        behind = Vector3.Dot(direction, Vector3.Cross(ab, ac)) > 0;
        return t >= 0 && t <= 1;
    }

    private static int Split(Mesh mesh, int[] order, Vector3[] centres, int first, int count, int level, List<Node> nodes)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var box = Bounds.Empty;
        var middles = Bounds.Empty;
        for (int i = first; i < first + count; i++)
        {
            int triangle = order[i];
            for (int k = 0; k < 3; k++) box = box.Including(vertices[indices[3 * triangle + k]].Position);
            middles = middles.Including(centres[triangle]);
        }

        int index = nodes.Count;
        nodes.Add(new Node(Corner(box.Min, 0), Corner(box.Max, 1), first, count, 0));
        if (count <= LeafSize) return index;

        // Halfway along the longest side of the triangles' middles; the median where that leaves one side empty.
        var size = middles.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        float cut = middles.Centre[axis];
        int low = first;
        int high = first + count - 1;
        while (low <= high)
        {
            if (centres[order[low]][axis] < cut)
            {
                low++;
                continue;
            }

            (order[low], order[high]) = (order[high], order[low]);
            high--;
        }

        // Deep down, the median keeps the tree within the stack of a search.
        int lower = low - first;
        if (lower == 0 || lower == count || level > DeepestHalving)
        {
            Array.Sort(order, first, count, Comparer<int>.Create((x, y) => centres[x][axis].CompareTo(centres[y][axis])));
            lower = count / 2;
        }

        int left = Split(mesh, order, centres, first, lower, level + 1, nodes);
        int right = Split(mesh, order, centres, first + lower, count - lower, level + 1, nodes);
        nodes[index] = new Node(Corner(box.Min, 0), Corner(box.Max, 1), left, 0, right);
        return index;
    }

    // A leaf holds Count triangles from First; an inner node has its children at First and Second.
    private readonly record struct Node(Vector128<float> Min, Vector128<float> Max, int First, int Count, int Second);
}
