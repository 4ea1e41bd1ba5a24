using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>On the parked tank's trigger: offers the tank while the player stands by it.</summary>
public sealed class tankCollider : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == TagNames.Player) UiManager.Instance?.ShowCarEnterButton(Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == TagNames.Player) UiManager.Instance?.HideCarEnterButton();
    }
}
