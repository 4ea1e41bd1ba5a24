/*
 * Lays all that lies between a block's lot and the middle of the streets around it: asphalt,
 * gutter, kerb, planted strip, paving and furniture. Build works in a frame at the block's centre
 * and joins rings of points from Outline, going inwards from the streets' axes. FurnishSides then
 * sets a frame on each side of the kerb and has Furnish fill it. Roads also calls Furnish, for the
 * pavement outside the ring road, so that method relies on nothing but its frame and the district.
 */
namespace PortVarrow.Scenes;

/// <summary>A block's kerb and pavement, the half of each street beside it, and the furniture along it.</summary>
internal static class Pavements
{
    /// <summary>Metres from the middle of an ordinary block to the edge of its lot.</summary>
    public const float LotHalf = CityPlan.Pitch / 2 - CityPlan.RoadHalfWidth - CityPlan.PavementWidth;

    private const float Kerb = CityPlan.KerbHeight;
    /// <summary>
    /// Four steps to a quarter turn give five points at each corner, hence 20 in every ring.
    /// </summary>
    private const int CornerSteps = 4;
    private const float FurnitureLine = 1;

    public static Footprint Lot => new(-LotHalf, -LotHalf, LotHalf, LotHalf);

    public static void Build(CityBuilder city, Block block)
    {
        var centre = block.Kerb.Centre;
        var lot = Footprint.Around(default, block.Lot.Width, block.Lot.Depth);
        // Kerb is in world coordinates, unlike the lot above, so the floor is added before the
        // frame moves the origin.
        city.Floor(new NavFloor(block.Kerb, Kerb));
        using var frame = city.At(centre);
        city.SolidHull(Outline(lot, 0, -1), Outline(lot, 0, Kerb));

        // Neighbours' asphalt overlaps a little, so that no crack opens between them.
        var axes = Outline(lot, -CityPlan.RoadHalfWidth - 0.03f, 0, squared: true);
        var gutter = Outline(lot, -Roads.GutterWidth, 0);
        var mesh = city.Ground;
        mesh.Band(axes, gutter, Road, Road);
        mesh.Band(gutter, Outline(lot, 0, 0), Road, point => Road(point).Shaded(0.8f));

        var paving = PavingOf(block.District);
        bool isLeafy = block is { District: District.Residential or District.Park, Landmark: Landmark.None };
        var strip = isLeafy ? Paints.Grass : paving.Shaded(0.86f);
        mesh.Loft(Outline(lot, 0, 0), Outline(lot, 0.3f, Kerb), Paints.Trim, capped: false);
        mesh.Loft(Outline(lot, 0.3f, Kerb), Outline(lot, 1.8f, Kerb), strip, capped: false);
        mesh.Loft(Outline(lot, 1.8f, Kerb), Outline(lot, CityPlan.PavementWidth, Kerb), paving, capped: false);
        FurnishSides(city, block);

        // The mesh passes points relative to the block, so the centre is added back; streets
        // shared by two blocks thus get the same surface from both.
        Color Road(Vector3 point) => Roads.SurfaceAt(centre + point);
    }

    /// <summary>Furnishes one block's length of pavement. The frame stands on the kerb's middle with the road at -Z.</summary>
    public static void Furnish(CityBuilder city, District district)
    {
        foreach (float x in (float[])[-14, 14])
        {
            using var spot = city.At(x, FurnitureLine);
            if (district is District.OldTown or District.Park) StreetFurniture.Lantern(city);
            else StreetFurniture.Lamp(city);
        }

        if (district is not (District.OldTown or District.Park) && city.Chance(0.45f))
        {
            using (city.At(-14, FurnitureLine, 270)) Signposts.Hang(city);
        }

        float[] trees = district switch
        {
            District.Industrial or District.OldTown => [-23, 23],
            District.Park => [],
            _ => [-23, -5, 5, 23],
        };
        foreach (float x in trees)
        {
            // The extra 0.05 centres the tree in the strip between 0.3 and 1.8: its soil reaches
            // from 0.45 to 1.65.
            using var spot = city.At(x, FurnitureLine + 0.05f);
            city.Detail.Flat(Footprint.Around(default, 1.2f, 1.2f), Shapes.Coat, Paints.Soil);
            if (district == District.Seafront) Trees.Palm(city);
            else Trees.Broadleaf(city, city.Range(0.85f, 1.1f), district == District.Residential ? Trees.Blossom : Trees.Autumn);
        }

        // The frame stands at kerb height, so the kerb is subtracted to bring this disc down to
        // the road.
        city.Detail.Disc(new Vector3(city.Range(-20, 20), Shapes.Coat - Kerb, -3.7f), 0.45f, Paints.Iron.Shaded(1.3f), sides: 8);
        if (district is District.Industrial or District.Residential) return;
        for (float x = -28.5f; x < 28; x += 3)
        {
            city.Detail.Flat(new Footprint(x, 2.4f, x + 1.5f, 3.9f), Shapes.Coat / 2, PavingOf(district).Shaded(0.94f));
        }

        // Bench at 9.5 and bin or hydrant at 18 fit between trees at 5 and 23 and lamps at 14,
        // whichever end is drawn.
        using (city.At(city.Chance(0.5f) ? -9.5f : 9.5f, FurnitureLine + 0.1f, 180)) StreetFurniture.Bench(city);
        using (city.At(city.Chance(0.5f) ? -18 : 18, FurnitureLine)) StreetFurniture.BinOrHydrant(city);
    }

    private static Color PavingOf(District district) =>
        district is District.OldTown or District.Seafront ? Paints.WarmPaving : Paints.Paving;

    private static void FurnishSides(CityBuilder city, Block block)
    {
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            var (length, across) = yaw % 180 == 0 ? (block.Kerb.Width, block.Kerb.Depth) : (block.Kerb.Depth, block.Kerb.Width);
            // The side faced along yaw is the near one: yaw 0 looks north from the south kerb,
            // with the road behind it at -Z.
            using var side = city.At(Rotations.Direction(yaw) * -across / 2 + Vector3.UnitY * Kerb, yaw);
            if (IsDrivenOver(block.Landmark, yaw)) continue;
            // A kerb longer than one pitch belongs to a block wider than the ordinary one and gets
            // two lengths of furniture, each centred half a pitch from the middle.
            foreach (float x in length > CityPlan.Pitch ? [-CityPlan.Pitch / 2, CityPlan.Pitch / 2] : (float[])[0])
            {
                using (city.At(x, 0)) Furnish(city, block.District);
            }
        }
    }

    /// <summary>Whether vehicles cross the pavement on the side where one looks at the block along <paramref name="yaw"/>.</summary>
    private static bool IsDrivenOver(Landmark landmark, int yaw) => (landmark, yaw) is
        (Landmark.Home, 270) or (Landmark.Bank or Landmark.TankYard or Landmark.Plaza or Landmark.MarketSquare, 0)
            or (Landmark.PoliceStation, 180)
        or (Landmark.FightLot, 0 or 90) or (Landmark.StuntLot, not 270);

    /// <summary>The line <paramref name="inset"/> metres inside the kerb, which is rounded about the lot's corners.</summary>
    private static Vector3[] Outline(Footprint lot, float inset, float height, bool squared = false)
    {
        var corners = lot.Corners(height);
        var outline = new Vector3[4 * (CornerSteps + 1)];
        for (int i = 0; i < outline.Length; i++)
        {
            var (corner, step) = Math.DivRem(i, CornerSteps + 1);
            // The first corner's arc turns from south (180) to west (270), so Corners must start
            // in the south-west and go on by way of the north-west.
            var outward = Rotations.Direction(180 + corner * 90 + step * 90f / CornerSteps);
            // Dividing by the larger component moves the arc onto a square: the middle step, at 45
            // degrees, becomes a full corner, so that the asphalt fills the crossing.
            if (squared) outward /= Math.Max(Math.Abs(outward.X), Math.Abs(outward.Z));
            // An inset of the whole pavement's width makes the offset zero, and five points fall
            // together on each lot corner; the ring keeps its count and still pairs with the
            // others.
            outline[i] = corners[corner] + outward * (CityPlan.PavementWidth - inset);
        }

        return outline;
    }
}
