namespace PortVarrow.Gameplay;

/// <summary>On a drivable vehicle: driving over a weapon offers it.</summary>
public sealed class vehiclesweaponpickup : Component
{
    public bool isInTrigger { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Action" || isInTrigger) return;
        UiManager.Instance?.OpenPickupWeaponPanleForVehicle();
        other.Owner.Hide();
        isInTrigger = true;
    }

    protected override void OnTriggerExit(Collider other) => isInTrigger = false;
}
