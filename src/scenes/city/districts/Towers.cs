namespace PortVarrow.Scenes;

/// <summary>Downtown: towers of glass and stone on podiums of shops.</summary>
internal static class Towers
{
    private const float Half = Pavements.LotHalf;
    private const float Storey = 3.6f;
    private const float Podium = Shops.Height + 2 * Storey;

    private static readonly Color[] Glazed = Paints.Of(0x9FB8CC, 0x8FB5AE, 0xC9D2DC, 0x6F8CB0, 0xD8C9A8);
    private static readonly Color[] Masonry = Paints.Of(0xF2D9AE, 0xF7EBD6, 0xE3A984, 0xD98E6B);
    private static readonly string[] Firms = ["NORDA", "TERN AIR", "OSTRA", "HALCYON", "MERIDIAN", "KELP", "ZENITH"];

    public static void BuildBlock(CityBuilder city)
    {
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
            using var tower = city.At(1 - Half + width / 2, 1 - Half + depth / 2);
            Tower(city, Footprint.Around(default, width, depth), Podium + 0.5f, corner == low ? city.Count(4, 7) : city.Count(9, 22));
        }
    }

    /// <summary>An open square with a monument, before the island's tallest tower.</summary>
    public static void BuildPlaza(CityBuilder city)
    {
        Markings.Flagstones(city, Pavements.Lot, 3.5f, Paints.Stone);
        using (city.At(0, 16)) VarrowTower(city);
        using (city.At(0, -9))
        {
            city.Ground.Ring(Vector3.UnitY * Shapes.Coat, 5.5f, 7, Paints.Roofing);
            city.Ground.Ring(Vector3.UnitY * Shapes.Coat, 8, 8.5f, Paints.Brick);
            city.Middle.Block(Footprint.Around(default, 5, 5), 0, 1.1f, Paints.Iron);
            city.Solid(Footprint.Around(default, 5, 5), 0, 3);
            using var gilt = city.Middle.With(Surface.Glossy);
            city.Middle.Shaft(new Vector3(0, 1.1f, 0), 11, 0.2f, 0.08f, Paints.Steel);
            city.Middle.Loft([new(0.3f, 2, 0.3f), new(0.3f, 11.5f, 0.05f), new(4.6f, 2.4f, 0.05f)], [new(0.3f, 2, -0.3f), new(0.3f, 11.5f, -0.05f), new(4.6f, 2.4f, -0.05f)], Paints.Yellow);
            city.Middle.Loft([new(-3.6f, 2.4f, 0.05f), new(-0.3f, 9.5f, 0.05f), new(-0.3f, 2, 0.3f)], [new(-3.6f, 2.4f, -0.05f), new(-0.3f, 9.5f, -0.05f), new(-0.3f, 2, -0.3f)], Paints.Red);
        }

        foreach (int side in (int[])[-1, 1])
        {
            for (float z = -24; z < 28; z += 12)
            {
                using (city.At(side * 24, z)) StreetFurniture.Planter(city, 3, withTree: true);
                using (city.At(side * 24, z + 5, side * 90)) StreetFurniture.Bench(city);
            }

            using (city.At(side * 15, -4)) StreetFurniture.Table(city);
            using (city.At(side * 9, 0)) StreetFurniture.Flag(city, side < 0 ? Paints.Blue : Paints.Yellow, 11);
        }
    }

    public static void Tower(CityBuilder city, Footprint area, float bottom, int storeys)
    {
        bool isGlazed = city.Chance(0.65f);
        var colour = city.Pick(isGlazed ? Glazed : Masonry);
        int upper = storeys > 11 ? storeys / 3 : 0;
        float top = Stage(area, bottom, storeys - upper);
        if (upper > 0)
        {
            area = area.Grown(-city.Range(2, 3.5f));
            top = Stage(area, top, upper);
        }

        if (!isGlazed && upper > 0)
        {
            city.Shell.HippedRoof(area.Grown(-1), top, 9, Paints.Copper);
            return;
        }

        city.Shell.Block(area.Grown(-area.Width / 3), top, top + 3, Paints.Steel);
        if (upper > 0) city.Shell.Shaft(new Vector3(0, top + 3, 0), city.Range(8, 16), 0.35f, 0.12f, Paints.White);
        if (city.Chance(0.5f)) city.Middle.Sign(city.Pick(Firms), new Vector3(0, top + 1.7f, area.South + 0.3f), area.Width - 2, 3.4f, city.Pick(Paints.Cloths).Shaded(0.7f));

        float Stage(Footprint walls, float from, int floors)
        {
            float to = from + floors * Storey;
            city.Shell.Walls(walls.Corners(from), to - from, colour, isGlazed ? Surface.CurtainWall : Surface.Windows, floors);
            city.Shell.FlatRoof(walls, to, Paints.Trim, overhang: 0.25f);
            city.Solid(walls, from, to + 0.5f);
            return to + 0.5f;
        }
    }

    private static void VarrowTower(CityBuilder city)
    {
        const int sides = 8;
        const float lobby = 7;
        var mesh = city.Shell;
        mesh.Walls(Shapes.Circle(default, 13.5f, sides), lobby, Paints.Iron, Surface.ShopFront, bay: 3.4f);
        city.SolidHull(Shapes.Circle(default, 13.5f, sides), Shapes.Circle(Vector3.UnitY * lobby, 13.5f, sides));
        city.KeepOff(Footprint.Around(default, 25, 25));
        city.Detail.Sign("VARROW TOWER", new Vector3(0, lobby + 0.5f, -14.1f), 10, 1.5f, Paints.Navy, Paints.Lamplight);
        float level = lobby;
        foreach (var (radius, storeys) in ((float, int)[])[(13.5f, 17), (11, 10), (8, 6)])
        {
            var (foot, height) = (new Vector3(0, level, 0), storeys * Storey);
            mesh.Cylinder(foot, foot + Vector3.UnitY, radius + 1.5f, Paints.White, sides);
            mesh.Walls(Shapes.Circle(foot, radius, sides), height, Color.Hex(0x7FB6D6), Surface.CurtainWall, storeys, bay: 2.6f);
            mesh.Disc(foot + Vector3.UnitY * height, radius, Paints.White, sides);
            city.SolidHull(Shapes.Circle(foot, radius, sides), Shapes.Circle(foot + Vector3.UnitY * height, radius, sides));
            level += height;
        }

        using var gilt = mesh.With(Surface.Glossy);
        mesh.Shaft(new Vector3(0, level, 0), 10, 8, 1.2f, Paints.Yellow, sides);
        mesh.Shaft(new Vector3(0, level + 10, 0), 20, 1.2f, 0.1f, Paints.White, sides);
    }
}
