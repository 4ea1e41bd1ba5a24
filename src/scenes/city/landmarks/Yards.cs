/*
 * Builds three lots, each round a local origin at its middle: a fenced tank yard, a fight lot and
 * a stunt lot. The three Build methods do not call one another and share only the constants and
 * colours; each lays its ground before placing things on it.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The open lots of the industrial district.</summary>
internal static class Yards
{
    public const float GateWidth = 12;

    private const float Half = Pavements.LotHalf;

    /// <summary>Metres from the middle of the tank yard to its fence.</summary>
    private const float FenceHalf = Half - 0.5f;

    private static readonly Color Dirt = Color.Hex(0xB99468);
    private static readonly Color Olive = Color.Hex(0x6B7548);

    /// <summary>The middle of the tank yard's gate, looking in.</summary>
    public static Spot DepotGate =>
        new(CityPlan.BlockOf(Landmark.TankYard).Lot.Centre + new Vector3(0, CityPlan.KerbHeight, -FenceHalf), 0);

    public static void BuildTankYard(CityBuilder city)
    {
        city.Ground.Flat(Pavements.Lot, 0, Dirt.Shaded(0.9f));
        // The corners run clockwise from the south-west, so the loop fences west, north and east.
        // The south side is left for the two runs that stop at the gate.
        var corners = Footprint.Around(default, FenceHalf * 2, FenceHalf * 2).Corners();
        for (int i = 0; i < 3; i++) Fences.Security(city, corners[i], corners[i + 1]);
        Fences.Security(city, corners[0], corners[0] with { X = -GateWidth / 2 });
        Fences.Security(city, corners[3], corners[3] with { X = GateWidth / 2 });
        using (city.At(0, corners[0].Z)) StreetFurniture.Gantry(city, "ARMY DEPOT", GateWidth, 7, Olive);
        foreach (int side in (int[])[-1, 1])
        {
            using (city.At(side * 14, 13)) Airport.Hangar(city, 20, 14, 7, Olive);
            using (city.At(side * 23, -8)) Cargo.Crates(city);
            using (city.At(side * 24, -20)) Cargo.Barrels(city);
        }

        using (city.At(-12, -24)) StreetFurniture.Flag(city, Olive);
    }

    public static void BuildFightLot(CityBuilder city)
    {
        city.Ground.Flat(Pavements.Lot, 0, Paints.Concrete.Shaded(0.85f));
        using (city.At(0, Half - 6.5f)) Warehouses.Shed(city, Half * 2, 6.5f, "SCRAP AND SALVAGE");
        foreach (float z in (float[])[-20, -5, 10])
        {
            using (city.At(Half - 2, z, 90)) Cargo.Containers(city, city.Count(1, 2));
            using (city.At(Half - 5.5f, z + 3, 90)) Cargo.Crates(city);
        }

        foreach (var spot in (Vector3[])[new(-25, 0, 14), new(14, 0, -25), new(-25, 0, -25)])
        {
            using (city.At(spot)) Cargo.Crates(city);
            // Barrels go on the side away from the middle: from z = 14 to 17, from -25 to -27.5.
            using (city.At(spot + new Vector3(0, 0, spot.Z > 0 ? 3 : -2.5f))) Cargo.Barrels(city);
        }

        // Two rows of ten lines, 4 m apart, each 10 m long.
        for (float x = -18; x <= 18; x += 4)
        {
            foreach (float z in (float[])[-11, 11])
            {
                city.Middle.Flat(Footprint.Around(new Vector3(x, 0, z), 0.15f, 10), Shapes.Coat, Paints.Paving);
            }
        }
    }

    public static void BuildStuntLot(CityBuilder city)
    {
        // The lot covers two cells from south to north, so it is one Pitch longer than an ordinary
        // lot, half of that at each end.
        const float halfLength = Half + CityPlan.Pitch / 2;
        city.Ground.Flat(new Footprint(-Half, -halfLength, Half, halfLength), 0, Dirt);
        // Stretching Z by 2.6 turns the ring into an oval track: 15 to 24 m out in X, 39 to 62.4 m
        // in Z.
        using (city.Ground.At(Vector3.UnitY * Shapes.Coat, Quaternion.Identity, new Vector3(1, 1, 2.6f)))
        {
            city.Ground.Ring(default, 15, 24, Dirt.Shaded(0.85f), sides: 24);
        }

        using (city.At(0, halfLength - 0.5f)) StreetFurniture.Gantry(city, "STUNT PARK", 22, 6.5f, Paints.Red);
        for (int i = 0; i < Shops.Brands.Length; i++)
        {
            // Spaced 27 m apart along the east edge, with the third brand at the middle.
            using var side = city.At(Half - 1, (i - 2) * 27, 90);
            city.Middle.Sign(Shops.Brands[i], new Vector3(0, 0.9f, 0), 14, 1.8f, Paints.Cloths[i]);
            city.Solid(new Footprint(-7, 0, 7, 0.4f), 0, 1.8f, Layers.Props);
            // Placed within the sign's own scope. The i + 1 needs Paints.Cloths to be at least one
            // longer than Shops.Brands.
            using (city.At(9, 0)) StreetFurniture.Flag(city, Paints.Cloths[i + 1]);
        }
    }
}
