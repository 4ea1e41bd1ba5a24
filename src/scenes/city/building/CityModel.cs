namespace PortVarrow.Scenes;

/// <summary>Merged static geometry that is drawn, or not, as one.</summary>
public readonly record struct CityChunk(Mesh Mesh, float DrawDistance);

/// <summary>A solid box along the world's axes.</summary>
public readonly record struct CitySolid(Bounds Bounds, int Layer);

/// <summary>A solid upright post or trunk.</summary>
public readonly record struct CityPost(Vector3 Foot, float Radius, float Height);

/// <summary>A convex solid, whose mesh is given from <paramref name="Origin"/>.</summary>
public readonly record struct CityHull(Vector3 Origin, Mesh Mesh, int Layer);

/// <summary>Everything about the city that never changes, made once a process from <see cref="CityPlan"/>.</summary>
public sealed record CityModel(
    IReadOnlyList<CityChunk> Chunks,
    IReadOnlyList<CitySolid> Solids,
    IReadOnlyList<CityPost> Posts,
    IReadOnlyList<CityHull> Hulls,
    NavMesh NavMesh)
{
    private const int Seed = 1907;

    private static readonly Lazy<CityModel> Cached = new(Make);

    public static CityModel Shared => Cached.Value;

    /// <summary>Makes the model ahead of its first use. Any thread may call it.</summary>
    public static void Prepare() => _ = Shared;

    private static CityModel Make()
    {
        var city = new CityBuilder(Seed);
        Island.Build(city);
        Roads.Build(city);
        foreach (var block in CityPlan.Blocks)
        {
            Pavements.Build(city, block);
            using (city.At(block.Kerb.Centre with { Y = CityPlan.KerbHeight })) BuilderOf(block)(city);
        }

        Airport.Build(city);
        SeaPort.Build(city);
        CruiseShip.Build(city);
        Beach.Build(city);
        Barriers.KeepPathsOff(city);
        StuntRamps.KeepPathsOff(city);
        return city.Finish();
    }

    /// <summary>Each of these builds round the middle of its block, with the pavement at height 0.</summary>
    private static Action<CityBuilder> BuilderOf(Block block) => (block.Landmark, block.District) switch
    {
        (Landmark.Home, _) => Home.Build,
        (Landmark.MarketSquare, _) => MarketSquare.Build,
        (Landmark.Plaza, _) => Plaza.Build,
        (Landmark.Bank, _) => CivicBuildings.BuildBank,
        (Landmark.PoliceStation, _) => CivicBuildings.BuildPoliceStation,
        (Landmark.TankYard, _) => Yards.BuildTankYard,
        (Landmark.FightLot, _) => Yards.BuildFightLot,
        (Landmark.StuntLot, _) => Yards.BuildStuntLot,
        (_, District.Residential) => Houses.BuildBlock,
        (_, District.OldTown) => Terraces.BuildOldTown,
        (_, District.Midtown) => Terraces.BuildMidtown,
        (_, District.Seafront) => Terraces.BuildSeafront,
        (_, District.Downtown) => Towers.BuildBlock,
        (_, District.Park) => Park.Build,
        _ => Warehouses.BuildBlock,
    };
}
