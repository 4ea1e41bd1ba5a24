using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace PortVarrow.Engine;

// A ray walks the tree of shapes as the physics library's own cast does: the nearer branch first, and no branch that it misses
// or that starts beyond the nearest hit so far. So it finds the same hit. On the way it notes where a shape that ties with that
// hit can only be, among the shapes that it met and in the branches that it passed by, so that the look for a tie need not
// start again from the root.
public static partial class Physics
{
    private static readonly List<(IDynamicTreeProxy Shape, float Lambda)> RayMet = [];
    private static int[] _rayPending = new int[64];
    private static int[] _passedBy = new int[64];
    private static int _passed;

    private static bool CastRay(Vector3 origin, Vector3 direction, float distance, out RayHit hit)
    {
        hit = default;
        if (direction == default || !Walk(origin, direction, distance, out var proxy, out var normal, out float travelled))
        {
            return false;
        }

        var point = origin + direction * travelled;
        var box = new JBoundingBox(point - new Vector3(TieReach), point + new Vector3(TieReach));
        if (MayTie(proxy, travelled, box)) BreakRayTie(origin, direction, travelled, box, ref proxy, ref normal);
        hit = new RayHit(ColliderOf(proxy), point, Facing(normal, direction), travelled);
        return true;
    }

    private static bool Walk(
        Vector3 origin, Vector3 direction, float distance, out IDynamicTreeProxy proxy, out JVector normal, out float travelled)
    {
        (proxy, normal, travelled) = (null!, default, distance);
        RayMet.Clear();
        _passed = 0;
        var tree = World.DynamicTree;
        if (tree.Root == DynamicTree.NullNode) return false;
        var nodes = tree.Nodes;
        JVector from = origin, way = direction;
        var reach = Around(origin, direction, travelled);
        bool found = false;
        int pending = 0;
        _rayPending[pending++] = tree.Root;
        while (pending > 0)
        {
            ref readonly var node = ref nodes[_rayPending[--pending]];
            if (node.IsLeaf)
            {
                var shape = node.Proxy!;
                if (shape is not IRayCastable castable || !Blocks(shape) || !castable.RayCast(from, way, out var met, out float lambda))
                {
                    continue;
                }

                RayMet.Add((shape, lambda));
                if (lambda < travelled && lambda > 0)
                {
                    (proxy, normal, travelled, found) = (shape, met, lambda, true);
                    reach = Around(origin, direction, travelled);
                }

                continue;
            }

            if (pending + 2 > _rayPending.Length) Array.Resize(ref _rayPending, 2 * _rayPending.Length);
            if (_passed + 2 > _passedBy.Length) Array.Resize(ref _passedBy, 2 * _passedBy.Length);
            var (left, right) = (node.Left, node.Right);
            bool toLeft = nodes[left].ExpandedBox.RayIntersect(from, way, out float atLeft);
            bool toRight = nodes[right].ExpandedBox.RayIntersect(from, way, out float atRight);
            if (atLeft > travelled) toLeft = false;
            if (atRight > travelled) toRight = false;
            if (!toLeft && !TreeBox.Disjoint(nodes[left].ExpandedBox, reach)) _passedBy[_passed++] = left;
            if (!toRight && !TreeBox.Disjoint(nodes[right].ExpandedBox, reach)) _passedBy[_passed++] = right;
            if (toLeft && toRight)
            {
                (_rayPending[pending], _rayPending[pending + 1]) = atLeft < atRight ? (right, left) : (left, right);
                pending += 2;
            }
            else if (toLeft || toRight)
            {
                _rayPending[pending++] = toLeft ? left : right;
            }
        }

        return found;
    }

    // Round the ray up to the nearest hit so far, as far as a tie may reach: the box round the hit that it ends at lies inside.
    private static TreeBox Around(Vector3 origin, Vector3 direction, float travelled)
    {
        var end = origin + direction * travelled;
        var reach = new Vector3(TieReach);
        return new TreeBox(new JBoundingBox(Vector3.Min(origin, end) - reach, Vector3.Max(origin, end) + reach));
    }

    /// <summary>
    /// Whether a shape made before the one hit may meet the ray at the same distance: one that it met there, or one in a branch
    /// that it passed by whose box meets <paramref name="box"/>, round the hit.
    /// </summary>
    private static bool MayTie(IDynamicTreeProxy proxy, float travelled, in JBoundingBox box)
    {
        ulong age = ((Shape)proxy).ShapeId;
        foreach (var (shape, lambda) in RayMet)
        {
            if (lambda == travelled && ((Shape)shape).ShapeId < age) return true;
        }

        var nodes = World.DynamicTree.Nodes;
        var reach = new TreeBox(box);
        for (int i = 0; i < _passed; i++)
        {
            int passed = _passedBy[i];
            if (!TreeBox.Disjoint(nodes[passed].ExpandedBox, reach) && HasOlderBelow(passed, box, age)) return true;
        }

        return false;
    }
}
