using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>On a drivable vehicle: driving over a weapon offers it.</summary>
public sealed class vehiclesweaponpickup : Component
{
    private const float LeavingSeconds = 0.5f;

    public bool isInTrigger { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != TagNames.Action || isInTrigger) return;
        var pickup = other.Owner.Get<ActionTrigger>();
        UiManager.Instance?.OpenPickupWeaponPanleForVehicle(() => pickup?.Performed.Raise(GameManager.Instance!.Player));
        other.Owner.Hide();
        isInTrigger = true;

        // Hidden, the pickup gives no exit, and the next one would not be offered.
        After(Wait.Seconds(LeavingSeconds), () => isInTrigger = false);
    }

    protected override void OnTriggerExit(Collider other) => isInTrigger = false;

    protected override void OnDisable() => isInTrigger = false;
}
