namespace PortVarrow.Gameplay;

/// <summary>Who drives a vehicle.</summary>
public enum VehicleStatus
{
    /// <summary>Parked with the engine off.</summary>
    EmptyOff = 0,

    /// <summary>Parked with the engine running.</summary>
    EmptyOn = 1,
    AI = 2,
    Player = 3,
}
