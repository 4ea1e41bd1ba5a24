using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace PortVarrow.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set { field = value; Rebuild(); } } = Vector3.One;

    private protected override RigidBodyShape MakeConvex(Vector3 scale) =>
        new BoxShape(Vector3.Max(Size * scale, new Vector3(1e-3f)));
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set { field = value; Rebuild(); } } = 0.5f;

    private protected override RigidBodyShape MakeConvex(Vector3 scale) =>
        new SphereShape(Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set { field = value; Rebuild(); } } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set { field = value; Rebuild(); } } = 2;

    private protected override RigidBodyShape MakeConvex(Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        return new CapsuleShape(radius, Math.Max(Height * scale.Y - 2 * radius, 1e-3f));
    }
}

/// <summary>The triangles of a mesh, solid from their front; or, cheaper and smoother, the convex hull around them.</summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; init; }

    /// <summary>A trigger, or a collider on a body, is always convex.</summary>
    public bool Convex { get; init; }

    /// <summary>
    /// Meshes whose hulls stand beside the mesh's own where it is convex, as parts of one solid: a shape that one hull would
    /// bridge over where it bends inwards, such as a car's body and its cabin. A trigger is the mesh's hull alone.
    /// </summary>
    public IReadOnlyList<Mesh> Parts { get; init; } = [];

    // The hulls made of each mesh, one for each scale it was used at: every collider of one mesh and scale shares the
    // hull's points, so that a vehicle of a kind already seen allocates almost nothing when it is first switched on.
    private static readonly ConditionalWeakTable<Mesh, List<(Vector3 Scale, PointCloudShape Hull)>> Hulls = [];

    /// <summary>
    /// Makes the hulls of these meshes, unscaled, as a scene is built rather than when the first collider of them is switched
    /// on in play: a car of a kind not yet seen that came into view took half a millisecond and some 35 kB for its hulls.
    /// </summary>
    public static void MakeHulls(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes) _ = SharedHull(mesh, Vector3.One);
    }

    private protected override RigidBodyShape MakeConvex(Vector3 scale) => HullOf(Mesh, scale);

    private protected override RigidBodyShape[] MakeShapes(Vector3 scale)
    {
        if (IsTrigger) return base.MakeShapes(scale);
        if (Convex || Body != null) return [.. base.MakeShapes(scale), .. Parts.Select(part => new PlacedShape(this, HullOf(part, scale)))];
        var triangles = new TriangleMesh(Corners(Mesh, scale), Mesh.Indices, ignoreDegenerated: true);
        return [.. TriangleShape.CreateAllShapes(triangles)];
    }

    private static PointCloudShape HullOf(Mesh mesh, Vector3 scale) => SharedHull(mesh, scale).Clone();

    private static PointCloudShape SharedHull(Mesh mesh, Vector3 scale)
    {
        var hulls = Hulls.GetOrCreateValue(mesh);
        foreach (var (built, hull) in hulls)
        {
            if (built == scale) return hull;
        }

        var made = new PointCloudShape(Corners(mesh, scale).Distinct());
        hulls.Add((scale, made));
        return made;
    }

    private static JVector[] Corners(Mesh mesh, Vector3 scale) =>
        Array.ConvertAll(mesh.Vertices.ToArray(), vertex => (JVector)(vertex.Position * scale));
}
