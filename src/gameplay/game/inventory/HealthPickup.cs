using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>A first-aid kit in the street. Walking into it hurt opens the panel that sells it; at full health it is passed by.</summary>
public sealed class HealthPickup : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != TagNames.Player || other.Owner.Get<HealthController>() is not { IsDead: false } health) return;
        if (health.CurrentHealth < health.MaxHealth) UiManager.Instance?.EnableGetHealthPanel(Owner);
    }
}
