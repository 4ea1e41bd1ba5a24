using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>On a drivable vehicle: driving over a weapon offers it.</summary>
public sealed class vehiclesweaponpickup : Component
{
    public bool isInTrigger { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Action" || isInTrigger) return;
        var pickup = other.Owner.Get<ActionTrigger>();
        UiManager.Instance?.OpenPickupWeaponPanleForVehicle(() => pickup?.Performed.Raise(GameManager.Instance!.Player));
        other.Owner.Hide();
        isInTrigger = true;
    }

    protected override void OnTriggerExit(Collider other) => isInTrigger = false;
}
