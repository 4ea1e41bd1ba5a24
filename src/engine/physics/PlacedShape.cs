/*
 * Answers the solver's queries for a convex shape that sits turned and shifted within its body.
 * Each query is carried into the inner shape's own space, asked there, and its answer carried back
 * by Turn and then Offset.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace PortVarrow.Engine;

/// <summary>A collider's convex shape, set off from its body's centre of mass. Rays keep the inner shape's exact test.</summary>
internal sealed class PlacedShape(Collider collider, RigidBodyShape inner) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    public Vector3 Offset { get; set; }

    /// <summary>
    /// Must be of unit length, as ToInner undoes it with the conjugate, which is its inverse only
    /// then.
    /// </summary>
    public Quaternion Turn { get; set; } = Quaternion.Identity;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // A direction is turned but never shifted; only the point that comes back takes the
        // offset.
        inner.SupportMap(ToInner(direction), out var point);
        result = ToBody(point) + Offset;
    }

    public override void GetCenter(out JVector point)
    {
        inner.GetCenter(out var centre);
        point = ToBody(centre) + Offset;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        inner.CalculateBoundingBox(
            (Quaternion)orientation * Turn, (Vector3)position + Vector3.Transform(Offset, orientation), out box);

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // Turning keeps lengths, so the inner lambda holds for the body's ray as it is.
        bool hit = inner.LocalRayCast(ToInner((Vector3)origin - Offset), ToInner(direction), out var innerNormal, out lambda);
        normal = ToBody(innerNormal);
        return hit;
    }

    private Vector3 ToInner(Vector3 vector) => Turn.IsIdentity ? vector : Vector3.Transform(vector, Quaternion.Conjugate(Turn));

    private Vector3 ToBody(Vector3 vector) => Turn.IsIdentity ? vector : Vector3.Transform(vector, Turn);
}
