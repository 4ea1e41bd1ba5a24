using System.Runtime.InteropServices;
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
// tree's form: a list comes in the order in which the shapes were made, and of two hits at one distance the shape made first
// wins. A cast weighs every hit itself rather than let the tree keep the first it met.
public static partial class Physics
{
    // Metres: a shape whose box the cast enters this much further than its nearest hit so far is not tested.
    private const float PruningMargin = 0.01f;

    // Stands for the infinite inverse of a cast that runs along a slab, and gives the same answer.
    private const float MostInverse = 1e20f;

    private static readonly List<IDynamicTreeProxy> Candidates = [];
    private static readonly Comparison<IDynamicTreeProxy> ByAge = static (a, b) => ((Shape)a).ShapeId.CompareTo(((Shape)b).ShapeId);
    private static LayerMask _mask;
    private static SceneObject? _ignored;
    private static bool _staticOnly;
    private static Vector3 _castFrom;
    private static Vector3 _castInverse;
    private static float _castGrowth;
    private static float _castLength;
    private static Nearest _nearest;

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
        StartCast(origin, direction, distance, radius);
        World.DynamicTree.SweepCastSphere(
            radius, origin, direction, distance, static proxy => Blocks(proxy) && MayBeNearest(proxy),
            static result => Weigh(result.Entity, result.Lambda, result.Normal, result.PointB), out _, out _, out _, out _, out _);
        return TakeNearest(direction, out hit);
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

    /// <summary>The shapes whose boxes meet <paramref name="box"/>, in a list that the next query reuses.</summary>
    internal static List<IDynamicTreeProxy> Near(in JBoundingBox box)
    {
        Candidates.Clear();
        World.DynamicTree.Query(Candidates, box);
        CollectionsMarshal.AsSpan(Candidates).Sort(ByAge);
        return Candidates;
    }

    private static void Prepare(LayerMask mask, SceneObject? ignoring)
    {
        FollowMovedStatics();
        _mask = mask;
        _ignored = ignoring;
        _staticOnly = false;
    }

    private static bool CastRay(Vector3 origin, Vector3 direction, float distance, out RayHit hit)
    {
        hit = default;
        if (direction == default) return false;
        StartCast(origin, direction, distance, 0);
        World.DynamicTree.RayCast(
            origin, direction, distance, static proxy => Blocks(proxy) && MayBeNearest(proxy),
            static result => Weigh(result.Entity, result.Lambda, result.Normal, default), out _, out _, out _);
        return TakeNearest(direction, out hit);
    }

    private static void StartCast(Vector3 from, Vector3 direction, float length, float growth)
    {
        (_castFrom, _castLength, _castGrowth, _nearest) = (from, length, growth, default);
        _castInverse = new Vector3(Inverse(direction.X), Inverse(direction.Y), Inverse(direction.Z));
    }

    private static float Inverse(float value) => value == 0 ? MostInverse : Math.Clamp(1 / value, -MostInverse, MostInverse);

    // Whether the cast, grown by its radius, enters the shape's box before its nearest hit so far.
    private static bool MayBeNearest(IDynamicTreeProxy proxy)
    {
        var box = proxy.WorldBoundingBox;
        var (min, max) = ((Vector3)box.Min - new Vector3(_castGrowth), (Vector3)box.Max + new Vector3(_castGrowth));
        var (near, far) = ((min - _castFrom) * _castInverse, (max - _castFrom) * _castInverse);
        var (enters, leaves) = (Vector3.Min(near, far), Vector3.Max(near, far));
        float enter = Math.Max(0, Math.Max(enters.X, Math.Max(enters.Y, enters.Z)));
        float leave = Math.Min(leaves.X, Math.Min(leaves.Y, leaves.Z));
        float reach = _nearest.Proxy == null ? _castLength : _nearest.Distance;
        return enter <= Math.Min(leave, reach + PruningMargin);
    }

    // Keeps the hit if it is the nearest so far, and always answers no, so that the tree goes on to show every hit.
    private static bool Weigh(IDynamicTreeProxy? proxy, float distance, JVector normal, JVector point)
    {
        if (proxy == null || distance <= 0) return false;
        var best = _nearest.Proxy;
        if (best == null || distance < _nearest.Distance || (distance == _nearest.Distance && ByAge(proxy, best) < 0))
        {
            _nearest = new Nearest(proxy, distance, normal, point);
        }

        return false;
    }

    // A ray's point is where it met; a sphere's, where it touched the shape.
    private static bool TakeNearest(Vector3 direction, out RayHit hit)
    {
        var nearest = _nearest;
        _nearest = default;
        hit = default;
        if (nearest.Proxy == null) return false;
        var point = _castGrowth > 0 ? (Vector3)nearest.Point : _castFrom + direction * nearest.Distance;
        hit = new RayHit(ColliderOf(nearest.Proxy), point, Facing(nearest.Normal, direction), nearest.Distance);
        return true;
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

            if (results == null) return true;
            if (shape is PlacedShape || !results.Contains(collider)) results.Add(collider);
        }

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

    private readonly record struct Nearest(IDynamicTreeProxy? Proxy, float Distance, JVector Normal, JVector Point);
}
