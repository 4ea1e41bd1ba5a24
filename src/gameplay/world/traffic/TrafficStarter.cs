using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Starts the main roads' traffic around the camera, with as many vehicles as the quality setting allows.</summary>
public sealed class TrafficStarter : TrafficSystem
{
    public void Init()
    {
        Centre ??= GameManager.Instance?.MainCamera?.Owner;
        VehicleCount = Quorvia.Instance == null ? 5 : GameData.QualitySettings switch { 0 => 3, 1 => 5, 2 => 7, _ => VehicleCount };
    }
}
