using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace PortVarrow.Engine;

// Of two hits at one distance the shape made first wins, whatever the tree's form. Such a tie is rare, and the look for one
// runs after almost every cast, so it starts with a cheap look for a shape that could tie at all.
public static partial class Physics
{
    // Metres round a hit within which another shape met at the same distance must reach.
    private const float TieReach = 0.01f;

    // Nodes still to look in, for the looks for an older shape.
    private static int[] _pending = new int[64];

    // The walk keeps the first of several hits at one distance that it meets. Any other holds the point on its face, so its box
    // holds the point too: it is among the shapes whose boxes meet the box round the point.
    private static void BreakRayTie(
        Vector3 origin, Vector3 direction, float travelled, in JBoundingBox box, ref IDynamicTreeProxy proxy, ref JVector normal)
    {
        foreach (var other in Near(box))
        {
            if (((Shape)other).ShapeId >= ((Shape)proxy).ShapeId || other is not IRayCastable castable || !Blocks(other)) continue;
            if (castable.RayCast(origin, direction, out var otherNormal, out float lambda) && lambda == travelled)
            {
                (proxy, normal) = (other, otherNormal);
            }
        }
    }

    // The tree keeps the last of several hits at one distance that it meets. Any other touches the sphere where it stops.
    private static void BreakSweepTie(
        Vector3 origin, float radius, Vector3 direction, float travelled, ref IDynamicTreeProxy proxy, ref JVector point,
        ref JVector normal)
    {
        var (centre, reach) = (origin + direction * travelled, new Vector3(radius + TieReach));
        var box = new JBoundingBox(centre - reach, centre + reach);
        if (!HasOlderNear(proxy, box)) return;
        var sphere = SupportPrimitives.CreateSphere(radius);
        foreach (var other in Near(box))
        {
            if (((Shape)other).ShapeId >= ((Shape)proxy).ShapeId || other is not ISweepTestable sweepable || !Blocks(other)) continue;
            JVector from = origin, way = direction;
            if (sweepable.Sweep(sphere, JQuaternion.Identity, from, way, out _, out var otherPoint, out var otherNormal, out float lambda)
                && lambda == travelled)
            {
                (proxy, point, normal) = (other, otherPoint, otherNormal);
            }
        }
    }

    /// <summary>
    /// Whether a shape made before <paramref name="found"/> that the query takes has a box that meets <paramref name="box"/>.
    /// It looks from the leaf of <paramref name="found"/> up the tree, into each branch beside the way whose box meets
    /// <paramref name="box"/>: that passes by fewer nodes than <see cref="Near"/>, which starts at the root, and misses none
    /// of the shapes that <see cref="Near"/> finds.
    /// </summary>
    private static bool HasOlderNear(IDynamicTreeProxy found, in JBoundingBox box)
    {
        var nodes = World.DynamicTree.Nodes;
        var reach = new TreeBox(box);
        ulong age = ((Shape)found).ShapeId;
        for (int from = found.NodePtr, up = nodes[from].Parent; up != DynamicTree.NullNode; from = up, up = nodes[up].Parent)
        {
            int beside = nodes[up].Left == from ? nodes[up].Right : nodes[up].Left;
            if (!TreeBox.Disjoint(nodes[beside].ExpandedBox, reach) && HasOlderBelow(beside, box, age)) return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a shape made before <paramref name="age"/> that the query takes, below the node <paramref name="top"/>, has a
    /// box that meets <paramref name="box"/>. It goes down as <see cref="Near"/> does.
    /// </summary>
    private static bool HasOlderBelow(int top, in JBoundingBox box, ulong age)
    {
        var nodes = World.DynamicTree.Nodes;
        var reach = new TreeBox(box);
        int pending = 0;
        _pending[pending++] = top;
        while (pending > 0)
        {
            ref readonly var node = ref nodes[_pending[--pending]];
            if (node.IsLeaf)
            {
                var proxy = node.Proxy!;
                if (((Shape)proxy).ShapeId < age && !JBoundingBox.Disjoint(proxy.WorldBoundingBox, box) && Blocks(proxy)) return true;
                continue;
            }

            if (pending + 2 > _pending.Length) Array.Resize(ref _pending, 2 * _pending.Length);
            if (!TreeBox.Disjoint(nodes[node.Left].ExpandedBox, reach)) _pending[pending++] = node.Left;
            if (!TreeBox.Disjoint(nodes[node.Right].ExpandedBox, reach)) _pending[pending++] = node.Right;
        }

        return false;
    }
}
