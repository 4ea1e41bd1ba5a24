namespace PortVarrow.Gameplay;

/// <summary>The kinds of pooled object. The numbers index <see cref="PoolManager.poolEntries"/>.</summary>
public enum PoolKey
{
    NPC = 0,
    BikeDriver = 1,
    CarDriver = 2,
    MeleeUnit = 3,
    PistolUnit = 4,
    ShotGunUnit = 5,
    RifleUnit = 6,
    CashPickUp = 7,
    DestroyedCar = 8,
    DestroyedBike = 9,
}
