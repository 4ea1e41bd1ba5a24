namespace PortVarrow.Scenes;

public enum District { Residential, OldTown, Downtown, Midtown, Seafront, Park, Industrial }

/// <summary>What stands on a block, if not the ordinary buildings of its district.</summary>
public enum Landmark { None, Home, MarketSquare, Plaza, Bank, PoliceStation, TankYard, FightLot, StuntLot }

/// <summary>The ground between four streets, a kerb's height above them.</summary>
/// <param name="Kerb">Its outer edge.</param>
public sealed record Block(Footprint Kerb, District District, Landmark Landmark)
{
    /// <summary>What the pavement encloses.</summary>
    public Footprint Lot => Kerb.Grown(-CityPlan.PavementWidth);

    /// <summary>The corners of a walk round the pavement that meets no tree, lamp or bench.</summary>
    public Vector3[] PavementLoop => Kerb.Grown(-CityPlan.WalkingLine).Corners(CityPlan.KerbHeight);
}
