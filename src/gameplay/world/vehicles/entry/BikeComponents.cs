/*
 * Runs the seat's boarding and ejection with the bike driver's pool key.
 */
namespace PortVarrow.Gameplay;

public sealed class BikeComponents : DriverSeat
{
    public void AddBiker() => Seat(PoolKey.BikeDriver);

    public void RemoveBiker(bool isDestroyed) => ThrowOut(PoolKey.BikeDriver, isDestroyed);
}
