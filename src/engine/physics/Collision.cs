namespace PortVarrow.Engine;

/// <summary>Two solids touching, as one of them sees it.</summary>
/// <param name="Collider">The other one.</param>
/// <param name="Normal">Points away from the other one: up, for something standing on the ground.</param>
/// <param name="RelativeVelocity">The other one's velocity less this one's, from before the step.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The object of the other one's body, or its own where it is static.</summary>
    public SceneObject Other => Collider.Body?.Owner ?? Collider.Owner;
}
