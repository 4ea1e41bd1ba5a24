using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace PortVarrow.Engine;

/// <param name="Distance">Metres from the start of the cast.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

// Queries allocate nothing. Casts pass through triggers and through colliders that they start inside; `ignoring` leaves
// out an object and all below it. Bodies are where the last step left them.
//
// The tree of shapes takes its form from the order in which the physics library wakes and sleeps bodies, and that order
// follows a hash seed of its own that differs from one process to the next. So nothing a query returns may depend on the
// tree's form: a list comes in the order in which its colliders were made, and of two hits at one distance the shape made
// first wins.
public static partial class Physics
{
    private static readonly List<IDynamicTreeProxy> Candidates = [];
    private static LayerMask _mask;
    private static SceneObject? _ignored;
    private static bool _staticOnly;

    public static bool Raycast(
        Vector3 origin, Vector3 direction, float distance, LayerMask mask, out RayHit hit, SceneObject? ignoring = null)
    {
        Prepare(mask, ignoring);
        return CastRay(origin, direction.Unit(), distance, out hit);
    }

    /// <summary>Whether anything solid lies between two points.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, LayerMask mask, out RayHit hit, SceneObject? ignoring = null) =>
        Raycast(from, to - from, Vector3.Distance(from, to), mask, out hit, ignoring);

    /// <summary>The hit's distance is how far the sphere's centre got.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, float distance, LayerMask mask, out RayHit hit,
        SceneObject? ignoring = null)
    {
        Prepare(mask, ignoring);
        hit = default;
        direction = direction.Unit();
        if (direction == default) return false;
        if (!World.DynamicTree.SweepCastSphere(
                radius, origin, direction, distance, static proxy => Blocks(proxy), static result => result.Lambda > 0,
                out var proxy, out _, out var point, out var normal, out float travelled))
        {
            return false;
        }

        BreakSweepTie(origin, radius, direction, travelled, ref proxy!, ref point, ref normal);
        hit = new RayHit(ColliderOf(proxy), point, Facing(normal, direction), travelled);
        return true;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders that touch the sphere, triggers included.</summary>
    public static List<Collider> OverlapSphere(Vector3 centre, float radius, LayerMask mask, List<Collider> results)
    {
        results.Clear();
        Overlap(SupportPrimitives.CreateSphere(radius), centre, Quaternion.Identity, radius, mask, null, results);
        return results;
    }

    /// <summary>Whether anything solid touches the sphere.</summary>
    public static bool CheckSphere(Vector3 centre, float radius, LayerMask mask, SceneObject? ignoring = null) =>
        Overlap(SupportPrimitives.CreateSphere(radius), centre, Quaternion.Identity, radius, mask, ignoring, null);

    /// <summary>Fills <paramref name="results"/> with the colliders that touch the box, triggers included.</summary>
    public static List<Collider> OverlapBox(Vector3 centre, Vector3 size, Quaternion rotation, LayerMask mask, List<Collider> results)
    {
        results.Clear();
        Overlap(SupportPrimitives.CreateBox(size / 2), centre, rotation, size.Length() / 2, mask, null, results);
        return results;
    }

    /// <summary>Whether anything solid touches the box.</summary>
    public static bool CheckBox(Vector3 centre, Vector3 size, Quaternion rotation, LayerMask mask, SceneObject? ignoring = null) =>
        Overlap(SupportPrimitives.CreateBox(size / 2), centre, rotation, size.Length() / 2, mask, ignoring, null);

    /// <summary>Fills <paramref name="results"/> with the colliders whose world boxes meet <paramref name="bounds"/>.</summary>
    public static List<Collider> OverlapBounds(Bounds bounds, LayerMask mask, List<Collider> results)
    {
        results.Clear();
        FollowMovedStatics();
        foreach (var proxy in Near(new JBoundingBox(bounds.Min, bounds.Max)))
        {
            var collider = ColliderOf(proxy);
            if (mask.Contains(collider.Owner.Layer) && !results.Contains(collider)) results.Add(collider);
        }

        Ordering.ByAge(results);
        return results;
    }

    /// <summary>How far two colliders reach into each other, in metres: 0 where they are apart or merely touch.</summary>
    public static float Depth(Collider a, Collider b) => Depth(a, b, out _);

    /// <param name="normal">The way that would part them soonest, from <paramref name="b"/> towards <paramref name="a"/>.</param>
    public static float Depth(Collider a, Collider b, out Vector3 normal)
    {
        FollowMovedStatics();
        (float deepest, normal) = (0, default);
        foreach (var shapeA in a.Shapes)
        {
            foreach (var shapeB in b.Shapes)
            {
                var (bodyA, bodyB) = (shapeA.RigidBody, shapeB.RigidBody);
                if (JBoundingBox.Disjoint(shapeA.WorldBoundingBox, shapeB.WorldBoundingBox)) continue;
                if (NarrowPhase.Collision(
                        shapeA, shapeB, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position,
                        out _, out _, out var parting, out float depth) && depth > deepest)
                {
                    (deepest, normal) = (depth, -(Vector3)parting);
                }
            }
        }

        return deepest;
    }

    /// <summary>How far a box along the world's axes reaches into a collider, in metres, as two colliders do.</summary>
    /// <param name="normal">The way that would part them soonest, from <paramref name="b"/> towards the box.</param>
    public static float Depth(Bounds box, Collider b, out Vector3 normal)
    {
        FollowMovedStatics();
        (float deepest, normal) = (0, default);
        var (volume, centre, reach) = (SupportPrimitives.CreateBox(box.Size / 2), box.Centre, new JBoundingBox(box.Min, box.Max));
        foreach (var shape in b.Shapes)
        {
            if (JBoundingBox.Disjoint(reach, shape.WorldBoundingBox)) continue;
            if (NarrowPhase.Collision(
                    volume, shape, Quaternion.Identity, shape.RigidBody.Orientation, centre, shape.RigidBody.Position,
                    out _, out _, out var parting, out float depth) && depth > deepest)
            {
                (deepest, normal) = (depth, -(Vector3)parting);
            }
        }

        return deepest;
    }

    internal static bool RaycastStatics(Vector3 origin, Vector3 direction, float distance, LayerMask mask, out RayHit hit)
    {
        Prepare(mask, null);
        _staticOnly = true;
        return CastRay(origin, direction, distance, out hit);
    }

    /// <summary>
    /// The shapes whose boxes meet <paramref name="box"/>, in a list that the next query reuses, and in the tree's order,
    /// which a caller must not let show.
    /// </summary>
    internal static List<IDynamicTreeProxy> Near(in JBoundingBox box)
    {
        Candidates.Clear();
        World.DynamicTree.Query(Candidates, box);
        return Candidates;
    }

    // What the last looks found stays in these until the next look, and one shape keeps its whole scene in memory: a scene
    // that replaces it may have no bodies to look again. Once a step, after the step's own looks.
    private static void ForgetLooks()
    {
        Candidates.Clear();
        TriggerCandidates.Clear();
        RayMet.Clear();
        _ignored = null;
    }

    private static void Prepare(LayerMask mask, SceneObject? ignoring)
    {
        FollowMovedStatics();
        _mask = mask;
        _ignored = ignoring;
        _staticOnly = false;
    }

    private static bool Overlap<T>(
        in T volume, Vector3 centre, Quaternion rotation, float reach, LayerMask mask, SceneObject? ignoring, List<Collider>? results)
        where T : ISupportMappable
    {
        Prepare(mask, ignoring);
        foreach (var proxy in Near(new JBoundingBox(centre - new Vector3(reach), centre + new Vector3(reach))))
        {
            var (shape, collider) = ((RigidBodyShape)proxy, ColliderOf(proxy));
            if (results == null ? !Blocks(proxy) : !mask.Contains(collider.Owner.Layer)) continue;
            if (!NarrowPhase.Overlap(volume, shape, rotation, shape.RigidBody.Orientation, centre, shape.RigidBody.Position))
            {
                continue;
            }

            // A convex collider has one shape; a mesh and a collider of parts may be met by several.
            if (results == null) return true;
            if (collider.AllShapes.Length == 1 || !results.Contains(collider)) results.Add(collider);
        }

        if (results != null) Ordering.ByAge(results);
        return false;
    }

    private static bool Blocks(IDynamicTreeProxy proxy)
    {
        var collider = ColliderOf(proxy);
        if (collider.IsTrigger || !_mask.Contains(collider.Owner.Layer) || (_staticOnly && collider.Body != null)) return false;
        return _ignored == null || !collider.Owner.IsWithin(_ignored);
    }

    private static Vector3 Facing(Vector3 normal, Vector3 direction) =>
        (Vector3.Dot(normal, direction) > 0 ? -normal : normal).Unit();
}
