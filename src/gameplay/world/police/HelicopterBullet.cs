using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>A slow tracer round. It hurts the player or his vehicle, and ends at the first thing it meets.</summary>
public sealed class HelicopterBullet : Component
{
    private const float Radius = 0.3f;
    private const float FlightSeconds = 5;
    private const float ImpactSeconds = 1;

    private static readonly LayerMask Harmed = LayerMask.Of(Layers.Player, Layers.PlayerVehicles);

    public required Rigidbody Body { get; init; }

    public required int Damage { get; init; }

    public SceneEvent Struck { get; } = new();

    protected override void OnStart() => After(Wait.Seconds(FlightSeconds), Owner.Destroy);

    protected override void OnPhysicsStep()
    {
        float stride = Body.Velocity.Length() * Clock.PhysicsStep;
        var met = Layers.Solid | Harmed;

        // A sweep passes through what the sphere already touches; the ray does not.
        if (!Physics.SphereCast(Owner.Position, Radius, Body.Velocity, stride, met, out var hit)
            && !Physics.Raycast(Owner.Position, Body.Velocity, stride, met, out hit))
        {
            return;
        }
        var victim = hit.Collider.Owner;
        if (Harmed.Contains(victim.Layer)) victim.GetInParents<HealthController>()?.TakeDamage(new Damage(Damage, Owner));
        Body.Halt();
        Enabled = false;
        Struck.Raise();
        After(Wait.Seconds(ImpactSeconds), Owner.Destroy);
    }
}
