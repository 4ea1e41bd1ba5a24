/*
 * Builds a block as a ring of buildings. Build makes the whole ground floor solid, lays the
 * courtyard on top, then turns a frame through the four sides and sets plots along each from left
 * to right. For each plot Raise draws the walls and shop front, then the district's top method
 * adds the roof. Raise adds nothing solid, so a top method must also make its building solid from
 * Shops.Height up. Both work in the plot's own frame, with X along the street, Z inwards and
 * heights measured from the ground.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Blocks that are built up all round, wall to wall, with shops below and a raised courtyard within.</summary>
internal static class Terraces
{
    private const float Half = Pavements.LotHalf;
    private const float Depth = 14;
    private const float Storey = 3.3f;

    private static readonly Color[] OldWalls = Paints.Of(0xE5B769, 0xD98E6B, 0xEFE0C4, 0xD9A5A0, 0xE8C98E, 0xC97557, 0xA9BFA0);
    private static readonly Color[] MidtownWalls = Paints.Of(0xE8D5B5, 0xD98E6B, 0xB8604C, 0xEFE6D8, 0x8FB5AE, 0xA9B4C4, 0xD9A5A0);
    private static readonly Color[] SeafrontWalls = Paints.Of(0xF7F1E6, 0xF6C6C0, 0xB5E3D8, 0xFBE5A6, 0xBBD8F0);
    private static readonly string[] Hotels = ["CORAL", "MARINA", "THE PALMS", "LAGOON", "BREEZE", "SUNSET", "PEARL"];

    /// <summary>One building, in a frame at the left end of its front.</summary>
    private readonly record struct Plot(Footprint Area, float Height, int Storeys, Color Wall, bool IsCorner);

    public static void BuildOldTown(CityBuilder city) =>
        Build(city, perSide: 4, storeys: (2, 3), OldWalls, Shops.OldTrades, TopOldHouse);

    public static void BuildMidtown(CityBuilder city) =>
        Build(city, perSide: 3, storeys: (3, 7), MidtownWalls, Shops.CityTrades, TopTenement);

    public static void BuildSeafront(CityBuilder city) =>
        Build(city, perSide: 2, storeys: (2, 5), SeafrontWalls, Shops.SeasideTrades, TopHotel);

    private static void Build(
        CityBuilder city, int perSide, (int Least, int Most) storeys, Color[] walls, string[] trades, Action<CityBuilder, Plot> top)
    {
        // One solid for the whole ground floor leaves no seam for a car to catch on.
        city.Solid(Pavements.Lot, 0, Shops.Height);
        city.Ground.Flat(Pavements.Lot.Grown(-Depth), Shops.Height, Paints.Grass.Shaded(0.85f));
        // Each side stops one Depth short of the lot's far corner, where the first plot of the
        // next side stands. That plot therefore has two street fronts.
        const float frontage = Half * 2 - Depth;
        var (colour, floors) = (0, 0);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            using var side = city.At(0, 0, yaw);
            float left = 0;
            for (int i = 1; i <= perSide; i++)
            {
                // Inner boundaries shift by up to 1.5 m, but the last plot ends exactly at the
                // frontage, so the ring closes without a gap or an overlap.
                float right = i == perSide ? frontage : frontage * i / perSide + city.Range(-1.5f, 1.5f);
                // A step of 1 to length - 1 cannot come back to the same colour: from 5 of 7, a
                // step of 3 gives 8 % 7 = 1. Neighbours thus differ, even round a corner, except
                // perhaps the block's last plot and its first.
                colour = (colour + city.Count(1, walls.Length - 1)) % walls.Length;
                floors = Other(city, floors, storeys.Least, storeys.Most);

                // No two are quite as tall, or their roofs would meet in one plane.
                float height = Shops.Height + floors * Storey + city.Range(0, 0.9f);
                var plot = new Plot(new Footprint(0, 0, right - left, Depth), height, floors, walls[colour], IsCorner: i == 1);
                using var frame = city.At(left - Half, -Half);
                Raise(city, plot, trades);
                top(city, plot);
                left = right;
            }
        }
    }

    /// <summary>
    /// Draws again just once when the count repeats the last one, so equal neighbours become rarer
    /// but can still occur.
    /// </summary>
    private static int Other(CityBuilder city, int last, int least, int most)
    {
        int drawn = city.Count(least, most);
        return drawn == last ? city.Count(least, most) : drawn;
    }

    private static void Raise(CityBuilder city, Plot plot, string[] trades)
    {
        var mesh = city.Shell;
        // Corners run from front left to back left, back right and front right. Wall wants the
        // left end as seen from outside, so the front goes from 0 to 3 and the back from 2 to 1.
        var (foot, upper) = (plot.Area.Corners(), plot.Area.Corners(Shops.Height));
        float rise = plot.Height - Shops.Height;
        mesh.Wall(foot[0], foot[3], Shops.Height, plot.Wall.Shaded(0.85f), Surface.ShopFront, 1, bay: 3.8f);
        mesh.Wall(upper[0], upper[3], rise, plot.Wall, Surface.Windows, plot.Storeys);
        mesh.Wall(upper[2], upper[1], rise, plot.Wall, Surface.Windows, plot.Storeys);
        mesh.Wall(upper[3], upper[2], rise, plot.Wall.Shaded(0.94f), Surface.Matte, 1);
        mesh.Wall(upper[1], upper[0], rise, plot.Wall, plot.IsCorner ? Surface.Windows : Surface.Matte, plot.Storeys);
        city.Detail.Slab(
            new Footprint(plot.IsCorner ? -0.15f : 0, -0.15f, plot.Area.East, 0),
            Shops.Height - 0.1f,
            Shops.Height + 0.2f,
            Paints.Trim);
        Shops.Dress(city, plot.Area.Width, trades);
        if (!plot.IsCorner) return;

        mesh.Wall(foot[1], foot[0], Shops.Height, plot.Wall.Shaded(0.85f), Surface.ShopFront, 1, bay: 3.8f);
        city.Detail.Slab(new Footprint(-0.15f, 0, 0, Depth), Shops.Height - 0.1f, Shops.Height + 0.2f, Paints.Trim);
    }

    private static void TopOldHouse(CityBuilder city, Plot plot)
    {
        var tiles = city.Pick(Paints.Tiles);
        float rise = city.Range(3.6f, 5);
        bool gableToStreet = city.Chance(0.45f);
        city.Solid(plot.Area, Shops.Height, plot.Height);
        using (city.At(plot.Area.Centre, gableToStreet ? 90 : 0))
        {
            // PitchedRoof runs its ridge along X, so turning the gable to the street also swaps
            // the measures: a plot 9 m wide takes walls of 14 by 9, which the quarter turn fits
            // back over it.
            var (along, across) = gableToStreet ? (Depth, plot.Area.Width) : (plot.Area.Width, Depth);
            var walls = Footprint.Around(default, along, across);
            city.Shell.PitchedRoof(walls, plot.Height, rise, tiles, plot.Wall);
            city.SolidPitchedRoof(walls, plot.Height, rise);
            var chimney = Footprint.Around(new Vector3(along / 4, 0, 1), 1.3f, 0.8f);
            city.Middle.Block(chimney, plot.Height + 2, plot.Height + rise + 1.1f, Paints.Brick, Paints.Iron);
            city.Solid(chimney, plot.Height + 2, plot.Height + rise + 1.1f);
        }

        if (!gableToStreet) return;
        // A Disc is level as built, so it is tipped upright to face the street, 3 cm in front of
        // the gable.
        using var attic = city.Detail.At(new Vector3(plot.Area.Centre.X, plot.Height + 1.4f, -0.03f), Rotations.FromEuler(-90, 0, 0));
        city.Detail.Disc(default, 0.55f, Paints.Glass, sides: 8);
        city.Detail.Ring(default, 0.55f, 0.72f, Paints.Trim, sides: 8);
    }

    /// <summary>A flat roof, solid up to the top of its parapet.</summary>
    private static void FlatTop(CityBuilder city, Plot plot, Color trim)
    {
        // FlatRoof lays its surface 0.5 m above the height it is given, so whatever stands on it
        // starts at plot.Height + 0.5.
        city.Shell.FlatRoof(plot.Area, plot.Height, trim);
        city.Solid(plot.Area, Shops.Height, plot.Height + 0.5f);
    }

    private static void TopTenement(CityBuilder city, Plot plot)
    {
        FlatTop(city, plot, Paints.Trim);
        // Below six storeys the odds come to 40% for a billboard, 36% for a plant room and 24% for
        // a tank.
        if (plot.Storeys < 6 && city.Chance(0.4f))
        {
            Billboard(city, plot);
            return;
        }

        var spot = plot.Area.Centre + new Vector3(city.Range(-3, 3), plot.Height + 0.5f, city.Range(-3, 2));
        if (city.Chance(0.6f))
        {
            var plant = Footprint.Around(spot, 4, 3);
            city.Middle.Block(plant, spot.Y, spot.Y + 2.4f, plot.Wall.Shaded(0.9f), Paints.Steel);
            city.Solid(plant, spot.Y, spot.Y + 2.4f);
            return;
        }

        WaterTank(city.Middle, spot);

        // One hull for the stand, the tank and its lid: it bridges only the air under the tank's rim, too low for a man.
        city.SolidHull(hull => WaterTank(hull, spot));
    }

    /// <summary>
    /// Called once to draw and once to shape the solid hull, so a change here keeps the two alike.
    /// </summary>
    private static void WaterTank(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Shaft(foot, 1.2f, 1.5f, 1.2f, Paints.Iron);
        mesh.Shaft(foot + new Vector3(0, 1.2f, 0), 2.6f, 1.5f, 1.5f, Paints.Wood, sides: 7);
        mesh.Shaft(foot + new Vector3(0, 3.8f, 0), 1.1f, 1.65f, 0, Paints.Iron, sides: 7);
    }

    private static void Billboard(CityBuilder city, Plot plot)
    {
        // The board spans 1.1 to 4.5 m above the roof and is 0.2 m thick. Posts set 0.4 m back
        // just clear its rear, and end hidden below its top.
        var foot = new Vector3(plot.Area.Centre.X, plot.Height + 0.5f, 1);
        foreach (float x in (float[])[-4, 4])
        {
            // A shaft of four sides has its corners at its radius: a post of 0.25 m is a box 0.35 m square.
            var post = foot + new Vector3(x, 0, 0.4f);
            city.Middle.Shaft(post, 4, 0.25f, 0.25f, Paints.Iron);
            city.Solid(Footprint.Around(post, 0.25f * MathF.Sqrt(2), 0.25f * MathF.Sqrt(2)), post.Y, post.Y + 4, Layers.Props);
        }

        city.Middle.Sign(city.Pick(Shops.Brands), foot + Vector3.UnitY * 2.8f, 11, 3.4f, city.Pick(Paints.Cloths));
        city.SolidSign(foot + Vector3.UnitY * 2.8f, 11, 3.4f);
    }

    private static void TopHotel(CityBuilder city, Plot plot)
    {
        var (accent, width) = (city.Pick<Color>([Paints.Teal, Color.Hex(0xE8707A), Paints.Blue]), plot.Area.Width);
        FlatTop(city, plot, Paints.White);
        // Divides the real rise, to which Build adds up to 0.9 m: two storeys can be 3.75 m each.
        // The window rows are spread over the same rise, so the balconies keep in step with them.
        float storey = (plot.Height - Shops.Height) / plot.Storeys;
        for (int floor = 1; floor < plot.Storeys; floor++)
        {
            float level = Shops.Height + floor * storey;
            var balcony = new Footprint(1.5f, -1.1f, width - 1.5f, 0);
            city.Middle.Slab(balcony, level - 0.15f, level + 0.55f, Paints.White);
            city.Solid(balcony, level - 0.15f, level + 0.55f);
            city.Detail.Panel(1.5f, width - 1.5f, level + 0.1f, level + 0.3f, -1.1f - Shapes.Coat, accent);
        }

        // Half of 2.4 below 1.7 puts the foot of the board at 0.5, right on the roof.
        var sign = new Vector3(width / 2, plot.Height + 1.7f, 0.2f);
        city.Middle.Sign(city.Pick(Hotels), sign, 12, 2.4f, accent);
        city.SolidSign(sign, 12, 2.4f);
    }
}
