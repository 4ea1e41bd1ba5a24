using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>A first-aid kit in the street. Walking into it opens the panel that sells it.</summary>
public sealed class HealthPickup : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == TagNames.Player && other.Owner.Get<HealthController>() is { IsDead: false })
        {
            UiManager.Instance?.EnableGetHealthPanel(Owner);
        }
    }
}
