/*
 * Fills a lot with a podium of shop fronts and windowed floors, then puts a tower near each of its
 * four corners. BuildBlock turns the frame a quarter at a time, so coordinates for the -Z side
 * serve all four sides. Tower piles up one or two stages and a roof, each piece starting at the
 * height the last one reached. Meshes and solids come from separate calls, so a change of size has
 * to be made in both.
 */
namespace PortVarrow.Scenes;

/// <summary>Downtown: towers of glass and stone on podiums of shops.</summary>
internal static class Towers
{
    public const float Storey = 3.6f;

    private const float Half = Pavements.LotHalf;
    private const float Podium = Shops.Height + 2 * Storey;

    private static readonly Color[] Glazed = Paints.Of(0x9FB8CC, 0x8FB5AE, 0xC9D2DC, 0x6F8CB0, 0xD8C9A8);
    private static readonly Color[] Masonry = Paints.Of(0xF2D9AE, 0xF7EBD6, 0xE3A984, 0xD98E6B);
    private static readonly string[] Firms = ["NORDA", "TERN AIR", "OSTRA", "HALCYON", "MERIDIAN", "KELP", "ZENITH"];

    public static void BuildBlock(CityBuilder city)
    {
        // The solid ends at Podium + 0.5, the same height the towers get as their bottom, so the
        // solids meet.
        city.Solid(Pavements.Lot, 0, Podium + 0.5f);
        var stone = city.Pick(Masonry);
        city.Shell.Walls(Pavements.Lot.Corners(), Shops.Height, stone.Shaded(0.75f), Surface.ShopFront, bay: 4.2f);
        city.Shell.Walls(Pavements.Lot.Corners(Shops.Height), Podium - Shops.Height, stone, Surface.Windows, 2);
        city.Shell.FlatRoof(Pavements.Lot, Podium, Paints.Trim);
        city.Detail.Slab(Pavements.Lot.Grown(0.15f), Shops.Height - 0.1f, Shops.Height + 0.2f, Paints.Trim);
        int low = city.Count(0, 3);
        for (int corner = 0; corner < 4; corner++)
        {
            using var side = city.At(0, 0, corner * 90);
            for (int shop = 0; shop < 3; shop++)
            {
                using (city.At(-Half + shop * Half * 2 / 3, -Half)) Shops.Dress(city, Half * 2 / 3, Shops.CityTrades);
            }

            var (width, depth) = (city.Range(19, 25), city.Range(19, 25));
            // The centre moves with the size, which keeps the outer edges 1 m inside the lot
            // whether the tower is 19 or 25 m wide.
            using var tower = city.At(1 - Half + width / 2, 1 - Half + depth / 2);
            Tower(city, Footprint.Around(default, width, depth), Podium + 0.5f, corner == low ? city.Count(4, 7) : city.Count(9, 22));
        }
    }

    public static void Tower(CityBuilder city, Footprint area, float bottom, int storeys)
    {
        bool isGlazed = city.Chance(0.65f);
        var colour = city.Pick(isGlazed ? Glazed : Masonry);
        // From 12 storeys up there is a set-back upper stage: 22 split into 15 and 7, while 11
        // stay in one piece.
        int upper = storeys > 11 ? storeys / 3 : 0;
        float top = Stage(area, bottom, storeys - upper);
        if (upper > 0)
        {
            area = area.Grown(-city.Range(2, 3.5f));
            top = Stage(area, top, upper);
        }

        // Masonry towers of two stages end here, without plant, mast or sign.
        if (!isGlazed && upper > 0)
        {
            city.Shell.HippedRoof(area.Grown(-1), top, 9, Paints.Copper);
            city.SolidHippedRoof(area.Grown(-1), top, 9);
            return;
        }

        var plant = area.Grown(-area.Width / 3);
        city.Shell.Block(plant, top, top + 3, Paints.Steel);
        city.Solid(plant, top, top + 3);
        if (upper > 0)
        {
            var (foot, mast) = (new Vector3(0, top + 3, 0), city.Range(8, 16));
            city.Shell.Shaft(foot, mast, 0.35f, 0.12f, Paints.White);
            city.SolidShaft(foot, mast, 0.35f, 0.12f);
        }

        if (city.Chance(0.5f)) return;
        // Half the sign's 3.4 m height, so its foot rests at top.
        var edge = new Vector3(0, top + 1.7f, area.South + 0.3f);
        city.Middle.Sign(city.Pick(Firms), edge, area.Width - 2, 3.4f, city.Pick(Paints.Cloths).Shaded(0.7f));
        city.SolidSign(edge, area.Width - 2, 3.4f);

        // Returns 0.5 above the roof line, where its solid ends too: 10 floors from 8 m give walls
        // up to 44 and return 44.5.
        float Stage(Footprint walls, float from, int floors)
        {
            float to = from + floors * Storey;
            city.Shell.Walls(walls.Corners(from), to - from, colour, isGlazed ? Surface.CurtainWall : Surface.Windows, floors);
            city.Shell.FlatRoof(walls, to, Paints.Trim, overhang: 0.25f);
            city.Solid(walls, from, to + 0.5f);
            return to + 0.5f;
        }
    }
}
