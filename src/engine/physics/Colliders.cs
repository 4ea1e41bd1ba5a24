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

    private protected override RigidBodyShape MakeConvex(Vector3 scale) => new PointCloudShape(Corners(scale).Distinct());

    private protected override RigidBodyShape[] MakeShapes(Vector3 scale)
    {
        if (Convex || IsTrigger || Body != null) return base.MakeShapes(scale);
        var triangles = new TriangleMesh(Corners(scale), Mesh.Indices, ignoreDegenerated: true);
        return [.. TriangleShape.CreateAllShapes(triangles)];
    }

    private JVector[] Corners(Vector3 scale) =>
        Array.ConvertAll(Mesh.Vertices.ToArray(), vertex => (JVector)(vertex.Position * scale));
}
