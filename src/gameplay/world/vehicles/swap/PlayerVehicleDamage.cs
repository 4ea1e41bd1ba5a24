/*
 * Turns collisions above a speed threshold into damage for whatever was hit, and on the vehicle's
 * own death swaps it for a pooled wreck and sets the player's health to zero.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>On a drivable vehicle: hurts what it hits at speed, and takes the player with it when it dies.</summary>
public sealed class PlayerVehicleDamage : Component
{
    private const int DirectHit = 260;
    private const int HitOnPart = 100;

    public required Rigidbody rb { get; init; }

    public required LayerMask damageableLayers { get; init; }

    /// <summary>Metres a second.</summary>
    public float damageThreshold { get; init; } = 10;

    public Damage Damage { get; private set; }

    public bool IsInDamageableLayer(SceneObject other) => damageableLayers.Contains(other.Layer);

    /// <summary>
    /// Without a wreck from the pool, the player still dies and the vehicle is still hidden.
    /// </summary>
    public void OnPlayerCarDead()
    {
        if (PoolManager.Instance?.GetObjectFromPool(PoolKey.DestroyedCar) is { } wreck)
        {
            wreck.SetPose(Owner);
            wreck.Show();
        }

        GameManager.Instance?.Player.Require<HealthController>().CurrentHealth = 0;
        Owner.Hide();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.Other;
        // Judged by the speed before the physics step, since the impact itself changes it; exactly
        // 10 does no harm.
        if (!IsInDamageableLayer(other) || rb.VelocityBeforeStep.Length() <= damageThreshold) return;
        var own = other.Get<HealthController>();
        // 260 if the struck object holds the health itself, 100 if only a child does.
        Damage = new Damage(own != null ? DirectHit : HitOnPart, Owner);
        (own ?? other.GetInChildren<HealthController>())?.TakeDamage(Damage);
    }
}
