using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>The van of the escort, carried along its route by a rail cart.</summary>
public sealed class ShipmentShutDown : Component
{
    private const float CartSpeed = 8;

    public required DollyCart cart { get; init; }

    public required HealthController VanHealth { get; init; }

    public void ResetMission()
    {
        cart.Speed = CartSpeed;
        cart.Position = 0;
        VanHealth.CurrentHealth = VanHealth.MaxHealth;
    }

    public void SetCartSpeed(bool Status) => cart.Speed = Status ? CartSpeed : 0;

    public void MissionFailed() =>
        ActivityManager.Instance?.CurrentActivityFailed("You Lost The Van", ActivityManager.OutOfTime, isLevelFail: false);
}
