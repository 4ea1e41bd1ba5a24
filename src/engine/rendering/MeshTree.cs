using System.Runtime.CompilerServices;

namespace PortVarrow.Engine;

/// <summary>A mesh's triangles in a tree of boxes, in the mesh's own space, so that a line finds the faces it crosses quickly.</summary>
internal sealed class MeshTree
{
    private const int LeafSize = 4;
    private const int DeepestHalving = 40;
    private const int DeepestStack = 128;

    private static readonly ConditionalWeakTable<Mesh, MeshTree> Built = [];

    // Three corners a triangle, in the order of the leaves.
    private readonly Vector3[] _corners;
    private readonly List<Node> _nodes = [];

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

        if (count > 0) Split(mesh, order, centres, 0, count, 0);
        _corners = new Vector3[3 * count];
        for (int i = 0; i < count; i++)
        {
            for (int k = 0; k < 3; k++) _corners[3 * i + k] = vertices[indices[3 * order[i] + k]].Position;
        }
    }

    public int Triangles => _corners.Length / 3;

    /// <summary>The tree of a mesh, made on first use and kept for as long as the mesh lives. Safe from any thread.</summary>
    public static MeshTree Of(Mesh mesh) => Built.GetValue(mesh, static mesh => new MeshTree(mesh));

    /// <summary>
    /// The nearest face that the segment from <paramref name="from"/> to <paramref name="to"/> crosses, as a fraction of the
    /// segment, and whether the segment meets that face from behind.
    /// </summary>
    public bool Cast(Vector3 from, Vector3 to, float limit, out float fraction, out bool fromBehind)
    {
        (fraction, fromBehind) = (limit, false);
        if (_nodes.Count == 0) return false;
        var direction = to - from;
        var inverse = Vector3.One / direction;
        bool found = false;
        Span<int> stack = stackalloc int[DeepestStack];
        int depth = 0;
        stack[depth++] = 0;
        while (depth > 0)
        {
            var node = _nodes[stack[--depth]];
            if (!Crosses(node.Min, node.Max, from, inverse, fraction)) continue;
            if (node.Count == 0)
            {
                stack[depth++] = node.First;
                stack[depth++] = node.Second;
                continue;
            }

            for (int i = node.First; i < node.First + node.Count; i++)
            {
                if (!Meets(from, direction, _corners[3 * i], _corners[3 * i + 1], _corners[3 * i + 2], out float t, out bool behind)
                    || t >= fraction) continue;
                (fraction, fromBehind, found) = (t, behind, true);
            }
        }

        return found;
    }

    /// <summary>Whether the segment meets the box before <paramref name="limit"/>, as a fraction of the segment.</summary>
    public static bool Crosses(Vector3 min, Vector3 max, Vector3 from, Vector3 inverse, float limit)
    {
        var near = (min - from) * inverse;
        var far = (max - from) * inverse;
        var low = Vector3.Min(near, far);
        var high = Vector3.Max(near, far);

        // A zero direction gives NaN on a slab that the segment lies in; such a slab does not limit it.
        float enter = MathF.Max(0, MathF.Max(Finite(low.X, 0), MathF.Max(Finite(low.Y, 0), Finite(low.Z, 0))));
        float leave = MathF.Min(limit, MathF.Min(Finite(high.X, limit), MathF.Min(Finite(high.Y, limit), Finite(high.Z, limit))));
        return enter <= leave;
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

    private static float Finite(float value, float otherwise) => float.IsNaN(value) ? otherwise : value;

    private int Split(Mesh mesh, int[] order, Vector3[] centres, int first, int count, int level)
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

        int index = _nodes.Count;
        _nodes.Add(new Node(box.Min, box.Max, first, count, 0));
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

        int left = Split(mesh, order, centres, first, lower, level + 1);
        int right = Split(mesh, order, centres, first + lower, count - lower, level + 1);
        _nodes[index] = new Node(box.Min, box.Max, left, 0, right);
        return index;
    }

    // A leaf holds Count triangles from First; an inner node has its children at First and Second.
    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count, int Second);
}
