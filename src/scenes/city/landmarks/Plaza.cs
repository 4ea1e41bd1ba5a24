/*
 * Lays out the plaza round its own middle, with the tower to the north, the monument to the south
 * and street furniture mirrored on both sides. Each city.At scope moves the origin until it is
 * disposed, so VarrowTower and Monument build round a local zero. Meshes and colliders come from
 * separate calls given the same numbers, so a change of shape has to be made in both.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>An open square with a monument, before the island's tallest tower.</summary>
internal static class Plaza
{
    public static void Build(CityBuilder city)
    {
        Markings.Flagstones(city, Pavements.Lot, 3.5f, Paints.Stone);
        using (city.At(0, 16)) VarrowTower(city);
        using (city.At(0, -9)) Monument(city);
        foreach (int side in (int[])[-1, 1])
        {
            // z runs -24, -12, 0, 12, 24: five planters a side, each with a bench 5 m further
            // north.
            for (float z = -24; z < 28; z += 12)
            {
                using (city.At(side * 24, z)) StreetFurniture.Planter(city, 3, withTree: true);
                using (city.At(side * 24, z + 5, side * 90)) StreetFurniture.Bench(city);
            }

            using (city.At(side * 15, -4)) StreetFurniture.Table(city);
            using (city.At(side * 9, 0)) StreetFurniture.Flag(city, side < 0 ? Paints.Blue : Paints.Yellow, 11);
        }
    }

    /// <summary>Two sails on a plinth.</summary>
    private static void Monument(CityBuilder city)
    {
        var (plinth, mesh) = (Footprint.Around(default, 5, 5), city.Middle);
        city.Ground.Ring(Vector3.UnitY * Shapes.Coat, 5.5f, 7, Paints.Roofing);
        city.Ground.Ring(Vector3.UnitY * Shapes.Coat, 8, 8.5f, Paints.Brick);
        mesh.Block(plinth, 0, 1.1f, Paints.Iron);
        city.Solid(plinth, 0, 1.1f);
        // Lasts until the method returns, so the mast and both sails are glossy, while the plinth,
        // drawn earlier, is not.
        using var gloss = mesh.With(Surface.Glossy);
        mesh.Shaft(new Vector3(0, 1.1f, 0), 11, 0.2f, 0.08f, Paints.Steel);
        city.SolidShaft(new Vector3(0, 1.1f, 0), 11, 0.2f, 0.08f);
        Sail(Paints.Yellow, new(0.3f, 2, -0.3f), new(0.3f, 11.5f, -0.05f), new(4.6f, 2.4f, -0.05f));
        Sail(Paints.Red, new(-3.6f, 2.4f, -0.05f), new(-0.3f, 9.5f, -0.05f), new(-0.3f, 2, -0.3f));

        // Each sail is a thin wedge, and solid as one: whoever climbs onto the plinth walks into them, not through.
        void Sail(Color colour, params Vector3[] front)
        {
            // The back mirrors the front in Z: a corner at -0.3 makes the sail 0.6 m thick there,
            // one at -0.05 only 0.1 m.
            Vector3[] back = [.. front.Select(corner => corner with { Z = -corner.Z })];
            mesh.Loft(back, front, colour);
            city.SolidHull(back, front, Layers.Props);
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
        // Each tier starts where the one below ends: level goes from 7 to 7 + 33 * Towers.Storey
        // after 17 + 10 + 6 storeys.
        float level = lobby;
        foreach (var (radius, storeys) in ((float, int)[])[(13.5f, 17), (11, 10), (8, 6)])
        {
            var (foot, height) = (new Vector3(0, level, 0), storeys * Towers.Storey);
            // A collar 1 m high. The upper two rest on the roof below: 11 + 1.5 is less than 13.5,
            // and 8 + 1.5 less than 11.
            mesh.Cylinder(foot, foot + Vector3.UnitY, radius + 1.5f, Paints.White, sides);
            city.SolidHull(hull => hull.Cylinder(foot, foot + Vector3.UnitY, radius + 1.5f, Color.White, sides));
            mesh.Walls(Shapes.Circle(foot, radius, sides), height, Color.Hex(0x7FB6D6), Surface.CurtainWall, storeys, bay: 2.6f);
            mesh.Disc(foot + Vector3.UnitY * height, radius, Paints.White, sides);
            city.SolidHull(Shapes.Circle(foot, radius, sides), Shapes.Circle(foot + Vector3.UnitY * height, radius, sides));
            level += height;
        }

        using var gilt = mesh.With(Surface.Glossy);
        // Tapers from the top tier's radius of 8 to 1.2, where the spire carries on at the same
        // radius.
        mesh.Shaft(new Vector3(0, level, 0), 10, 8, 1.2f, Paints.Yellow, sides);
        mesh.Shaft(new Vector3(0, level + 10, 0), 20, 1.2f, 0.1f, Paints.White, sides);
        city.SolidShaft(new Vector3(0, level, 0), 10, 8, 1.2f, sides, Layers.World);
        city.SolidShaft(new Vector3(0, level + 10, 0), 20, 1.2f, 0.1f, sides);
    }
}
