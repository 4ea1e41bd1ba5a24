using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>On the tank: the player is inside for exactly as long as it is out, whoever brings it or puts it away.</summary>
public sealed class TankCrew : EnterExitManager
{
    public required EnterExitVehicle Tank { get; init; }

    protected override void OnEnable()
    {
        if (ActivePlayer is not { Vehicle: null } player) return;
        player.TargetVehicle = Tank;
        Interact();
    }

    // When the scene unloads, the player may be gone already.
    protected override void OnDisable()
    {
        if (ActivePlayer is { IsLive: true } player && player.Vehicle == Tank) Interact();
    }
}
