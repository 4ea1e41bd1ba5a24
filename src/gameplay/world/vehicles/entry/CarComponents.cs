namespace PortVarrow.Gameplay;

public sealed class CarComponents : DriverSeat
{
    /// <summary>Opens with positive yaw.</summary>
    public required SceneObject door { get; init; }

    public SceneEvent GettingInCar { get; } = new();

    public SceneEvent GettingOutCar { get; } = new();

    /// <summary>True until the player first climbs in.</summary>
    public bool driving { get; set; } = true;

    public void AddDriver() => Seat(PoolKey.CarDriver);

    public void RemoveDriver(bool IsDestroyed) => ThrowOut(PoolKey.CarDriver, IsDestroyed);
}
