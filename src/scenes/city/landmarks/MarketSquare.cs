using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The old town's square: stalls before the town hall and its clock tower.</summary>
internal static class MarketSquare
{
    private const float TowerSide = 8;
    private const float TowerHeight = 30;

    // Metres of the solid under a stall's awning; from its middle to either end; the height and the depth of its back.
    private const float AwningDepth = 0.2f;
    private const float AwningHalf = 2.25f;
    private const float AwningTop = 2.9f;
    private const float AwningBack = 1;

    // Metres between the middles of the stalls in a row, and from the middle of the square to each row.
    private const float StallPitch = 7;
    private const float RowOut = 19;

    private static readonly Color Sandstone = Color.Hex(0xE3BE86);
    private static readonly Color[] Produce = Paints.Of(0xE0492F, 0xF2A22E, 0x8DBF3F, 0xF2D747, 0x8E4A8E);

    /// <summary>The middle of the tower's front, from the middle of the block.</summary>
    private static readonly Vector3 TowerFront = new(0, 0, 10);

    public static void Build(CityBuilder city)
    {
        Markings.Flagstones(city, Pavements.Lot, 2.6f, Paints.WarmPaving.Shaded(0.93f));
        city.Ground.Ring(new Vector3(0, Shapes.Coat, -8), 7, 8, Paints.Brick);
        city.Ground.Disc(new Vector3(0, Shapes.Coat, -8), 2.5f, Paints.Brick, sides: 8);
        using (city.At(TowerFront)) TownHall(city);
        foreach (int side in (int[])[-1, 1])
        {
            for (float z = -22; z < 4; z += StallPitch)
            {
                using (city.At(side * RowOut, z, side * 90)) Stall(city);
                Bunting(city, new Vector3(side * (RowOut + AwningBack), AwningTop, z), lastInRow: z + StallPitch >= 4);
            }

            using (city.At(side * 26, 7)) StreetFurniture.Planter(city, 3, withTree: true);
            using (city.At(side * 11, 8)) StreetFurniture.Table(city);
            using (city.At(side * 13, -26)) StreetFurniture.Flag(city, Paints.Red, 7.6f);
        }
    }

    private static void TownHall(CityBuilder city)
    {
        var (hall, tower, mesh) =
            (new Footprint(-26, 4, 26, 18), new Footprint(-TowerSide / 2, 0, TowerSide / 2, TowerSide), city.Shell);
        mesh.Walls(hall.Corners(), 12, Sandstone, Surface.Windows, 3, bay: 3.7f);
        mesh.PitchedRoof(hall, 12, 6, Paints.Tiles[0], Sandstone);
        city.Solid(hall, 0, 12);
        city.SolidPitchedRoof(hall, 12, 6);
        mesh.Walls(tower.Corners(), 6, Paints.Brick, Surface.Matte);
        mesh.Walls(tower.Corners(6), 15, Paints.Brick, Surface.Windows, 3, bay: 4);
        mesh.Slab(tower.Grown(0.4f), 21, TowerHeight, Paints.Trim);
        mesh.HippedRoof(tower.Grown(1), TowerHeight, 13, Paints.Copper);
        city.Solid(tower, 0, 21);
        city.Solid(tower.Grown(0.4f), 21, TowerHeight);
        city.SolidHippedRoof(tower.Grown(1), TowerHeight, 13);
        city.Detail.Panel(-1.3f, 1.3f, 0, 3.6f, -0.04f, Paints.Wood.Shaded(0.7f));
        city.Detail.Sign("TOWN HALL", new Vector3(0, 4.6f, -0.2f), 6, 1, Paints.Iron, Paints.Lamplight);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            using var side = mesh.At(tower.Centre, yaw);
            using var dial = mesh.At(new Vector3(0, 25.5f, -TowerSide / 2 - 0.48f), Rotations.FromEuler(-90, 0, 0));
            mesh.Disc(default, 2.9f, Paints.Navy, sides: 12);
            mesh.Ring(default, 2.9f, 3.3f, Paints.Yellow, sides: 12);
            mesh.Flat(new Footprint(-0.14f, -0.3f, 0.14f, 2.5f), 0.08f, Paints.White);
            using (mesh.At(default, 120)) mesh.Flat(new Footprint(-0.18f, -0.3f, 0.18f, 1.7f), 0.08f, Paints.White);
        }
    }

    /// <summary>
    /// Along the back of a stall's awning and across the gap to the next: low over the stalls, below the rotor of a helicopter
    /// set down beside them, rather than across the open square, where one may hover at any height.
    /// </summary>
    private static void Bunting(CityBuilder city, Vector3 back, bool lastInRow)
    {
        var (along, gap) = (Vector3.UnitZ * AwningHalf, Vector3.UnitZ * (StallPitch - AwningHalf));
        StreetFurniture.Bunting(city, back - along, back + along, sag: 0);
        if (!lastInRow) StreetFurniture.Bunting(city, back + along, back + gap, sag: 0.25f);
    }

    private static void Stall(CityBuilder city)
    {
        var (counter, mesh, cloth) = (new Footprint(-2, -0.8f, 2, 0.8f), city.Middle, city.Pick(Paints.Cloths));
        mesh.Block(counter, 0, 0.9f, Paints.Wood.Shaded(1.2f));
        city.Solid(counter, 0, 1.1f, Layers.Props);
        foreach (var corner in counter.Corners()) city.Detail.Shaft(corner, corner.Z < 0 ? 2.45f : 2.85f, 0.06f, 0.06f, Paints.White);
        // The awning is solid, so that nobody who climbs onto the counter stands with his head in it; a camera fades it.
        Span<Vector3> eaves =
        [
            new(-AwningHalf, 2.3f, -1.5f), new(AwningHalf, 2.3f, -1.5f), new(AwningHalf, AwningTop, AwningBack),
            new(-AwningHalf, AwningTop, AwningBack),
        ];
        var depth = new Vector3(0, AwningDepth, 0);
        Span<Vector3> under = [eaves[0] - depth, eaves[1] - depth, eaves[2] - depth, eaves[3] - depth];
        city.SolidHull(under, eaves, Layers.Props);
        for (int i = 0; i < 5; i++)
        {
            var (left, right) = (i * 0.9f - 2.25f, i * 0.9f - 1.35f);
            mesh.Sheet(
                i % 2 == 0 ? cloth : Paints.White,
                new(left, 2.3f, -1.5f),
                new(left, 2.9f, 1),
                new(right, 2.9f, 1),
                new(right, 2.3f, -1.5f));
            city.Detail.Block(
                Footprint.Around(new Vector3(i * 0.75f - 1.5f, 0, -0.1f), 0.6f, 1), 0.9f, 1.1f, Paints.Wood, city.Pick(Produce));
        }
    }
}
