using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The bank and the police station, which face each other across a street.</summary>
internal static class CivicBuildings
{
    private const float Half = Pavements.LotHalf;
    private const float ForecourtDepth = 15;

    /// <summary>Against the bank's front wall, looking at it.</summary>
    public static Spot CashMachine => Places.Bank.Offset(-15.4f, -13.9f) with { Heading = 0 };

    public static void BuildBank(CityBuilder city)
    {
        const float height = 13;
        city.Ground.Flat(Pavements.Lot with { South = 6 + ForecourtDepth - Half }, 0, Paints.Stone);
        Markings.Flagstones(city, Pavements.Lot with { North = 6 + ForecourtDepth - Half }, 3, Paints.Stone);
        using (city.At((CashMachine.Position - CityPlan.BlockOf(Landmark.Bank).Lot.Centre).Flat())) BuildCashMachine(city);
        using var front = city.At(0, ForecourtDepth - Half);
        var hall = new Footprint(-24, 6, 24, 24);
        city.Shell.Walls(hall.Corners(), height, Paints.Stone, Surface.Windows, 2, bay: 4.4f);
        city.Shell.FlatRoof(hall, height, Paints.Trim, overhang: 0.7f);
        city.Solid(hall, 0, height + 0.5f);
        var (dome, spire) = (new Vector3(0, height + 2, 15), new Vector3(0, height + 8.5f, 15));
        using (city.Shell.With(Surface.Glossy)) city.Shell.Ball(dome, new Vector3(7), Paints.Copper, sides: 10, rings: 6);

        // The ball's lower half lies within the hall's solid.
        city.SolidHull(hull => hull.Ball(dome, new Vector3(7), Color.White, sides: 10, rings: 6));
        city.Shell.Shaft(spire, 4, 0.7f, 0, Paints.Yellow);
        city.SolidShaft(spire, 4, 0.7f, 0);
        Portico(city, height);
        foreach (int side in (int[])[-1, 1])
        {
            using (city.At(side * 21, 3)) StreetFurniture.Planter(city, 2.6f, withTree: false);
            using (city.At(side * 27, 0)) StreetFurniture.Flag(city, Paints.Green, 11);
            using (city.At(side * 14.5f, 34.5f)) Towers.Tower(city, Footprint.Around(default, 26, 18), 0, side < 0 ? 10 : 14);
        }
    }

    public static void BuildPoliceStation(CityBuilder city)
    {
        const float height = 14;
        city.Ground.Flat(Pavements.Lot, 0, Paints.Concrete);
        using var front = city.At(0, Half - ForecourtDepth, 180);
        var (house, mesh) = (new Footprint(-24, 2, 24, 24), city.Shell);
        mesh.Walls(house.Corners(), Shops.Height, Paints.Navy.Shaded(1.5f), Surface.ShopFront, bay: 4);
        mesh.Walls(house.Corners(Shops.Height), height - Shops.Height, Color.Hex(0xDDE3EA), Surface.Windows, 3);
        mesh.FlatRoof(house, height, Paints.Blue);
        city.Solid(house, 0, height + 0.5f);
        var canopy = new Footprint(-7, -1.5f, 7, 2);
        mesh.Slab(canopy, 4, 4.5f, Paints.White);
        city.Solid(canopy, 4, 4.5f);
        city.Middle.Sign("POLICE", new Vector3(0, 5.7f, -1.3f), 13, 2.4f, Paints.Blue);
        city.SolidSign(new Vector3(0, 5.7f, -1.3f), 13, 2.4f);
        mesh.Shaft(new Vector3(17, height, 18), 18, 0.6f, 0.1f, Paints.Red);
        city.SolidShaft(new Vector3(17, height, 18), 18, 0.6f, 0.1f);
        for (int cell = 0; cell < 48; cell++)
        {
            float bottom = Shops.Height + cell % 2 * 0.4f - 0.4f;
            city.Detail.Panel(house.West + cell, house.West + cell + 1, bottom, bottom + 0.4f, house.South - 0.04f, Paints.White);
        }

        foreach (int side in (int[])[-1, 1])
        {
            city.Middle.Shaft(new Vector3(side * 6.4f, 0, -1), 4, 0.28f, 0.28f, Paints.White);
            city.SolidPost(new Vector3(side * 6.4f, 0, -1), 0.2f, 4);
            using (city.At(side * 27, 0)) StreetFurniture.Flag(city, Paints.Blue, 10);
            for (float x = 10; x < 25; x += 3.5f)
            {
                city.Middle.Flat(Footprint.Around(new Vector3(side * x, 0, -1.5f), 0.15f, 6), Shapes.Coat, Paints.White);
            }
        }

        using (city.At(0, 42, 180)) Warehouses.Shed(city, 45, 14, "MOTOR POOL");
    }

    private static void BuildCashMachine(CityBuilder city)
    {
        var (cabinet, mesh) = (new Footprint(-0.75f, 0, 0.75f, 0.6f), city.Detail);
        mesh.Block(cabinet, 0, 2.1f, Paints.Green);
        mesh.Block(new Footprint(-0.55f, -0.25f, 0.55f, 0), 0.85f, 1, Paints.Steel);
        mesh.Sign("CASH", new Vector3(0, 2.35f, -0.05f), 1.7f, 0.55f, Paints.Iron, Paints.Yellow);
        using (mesh.With(Surface.Glowing)) mesh.Panel(-0.45f, 0.45f, 1.15f, 1.75f, -Shapes.Coat, Paints.Pool);
        city.Solid(cabinet, 0, 2.6f, Layers.Props);
    }

    private static void Portico(CityBuilder city, float height)
    {
        const float columns = 10;
        var (porch, mesh) = (new Footprint(-13, 1, 13, 6), city.Shell);
        mesh.Block(porch.Grown(0.7f), 0, 0.12f, Paints.Trim);
        city.Solid(porch.Grown(0.7f), -1, 0.12f);
        for (float x = -11.5f; x < 12; x += 4.6f)
        {
            var foot = new Vector3(x, 0, 2.2f);
            mesh.Shaft(foot, columns, 0.8f, 0.65f, Paints.White, sides: 8);
            city.Detail.Block(Footprint.Around(foot, 1.8f, 1.8f), 0, 0.6f, Paints.Trim);
            city.Detail.Slab(Footprint.Around(foot, 1.7f, 1.7f), columns - 0.4f, columns, Paints.Trim);
            city.Solid(Footprint.Around(foot, 1.5f, 1.5f), 0, columns);
        }

        mesh.Slab(porch, columns, height - 0.4f, Paints.Trim);
        city.Solid(porch, columns, height - 0.4f);
        city.Middle.Write("BANK OF VARROW", new Vector3(0, columns + 1.3f, porch.South - 0.05f), 1.3f, Paints.Green.Shaded(0.7f));
        using (city.At(porch.Centre, 90))
        {
            var roof = Footprint.Around(default, porch.Depth, porch.Width);
            city.Shell.PitchedRoof(roof, height - 0.4f, 4, Paints.Copper, Paints.Stone);
            city.SolidPitchedRoof(roof, height - 0.4f, 4);
        }

        city.Middle.Block(new Footprint(-2.6f, 5.8f, 2.6f, 6), 0, 6.2f, Paints.Trim);
        using var gilt = city.Middle.With(Surface.Glossy);
        city.Middle.Panel(-2, -0.04f, 0, 5.5f, 5.76f, Paints.Yellow.Shaded(0.75f));
        city.Middle.Panel(0.04f, 2, 0, 5.5f, 5.76f, Paints.Yellow.Shaded(0.75f));
    }
}
