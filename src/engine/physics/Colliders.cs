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

    // The hulls made of each mesh, one for each scale it was used at: every collider of one mesh and scale shares the
    // hull's points, so that a vehicle of a kind already seen allocates almost nothing when it is first switched on.
    private static readonly ConditionalWeakTable<Mesh, List<(Vector3 Scale, PointCloudShape Hull)>> Hulls = [];

    private protected override RigidBodyShape MakeConvex(Vector3 scale)
    {
        var hulls = Hulls.GetOrCreateValue(Mesh);
        foreach (var (built, hull) in hulls)
        {
            if (built == scale) return hull.Clone();
        }

        var made = new PointCloudShape(Corners(scale).Distinct());
        hulls.Add((scale, made));
        return made.Clone();
    }

    private protected override RigidBodyShape[] MakeShapes(Vector3 scale)
    {
        if (Convex || IsTrigger || Body != null) return base.MakeShapes(scale);
        var triangles = new TriangleMesh(Corners(scale), Mesh.Indices, ignoreDegenerated: true);
        return [.. TriangleShape.CreateAllShapes(triangles)];
    }

    private JVector[] Corners(Vector3 scale) =>
        Array.ConvertAll(Mesh.Vertices.ToArray(), vertex => (JVector)(vertex.Position * scale));
}
