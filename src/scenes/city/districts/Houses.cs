namespace PortVarrow.Scenes;

/// <summary>The residential quarter: detached houses in gardens.</summary>
internal static class Houses
{
    private const float Half = Pavements.LotHalf;
    private const float PlotWidth = Half * 2 / 3;
    private const float Storey = 3;

    private static readonly Color[] Walls = Paints.Of(0xF3E9D2, 0xBFD8E2, 0xF2D398, 0xC9DDB8, 0xEBC0B0, 0xF7F3EA);
    private static readonly Color[] Roofs = Paints.Of(0x56607A, 0xA8503C, 0x6B5648, 0x4E6E6A);

    public static void BuildBlock(CityBuilder city)
    {
        city.Ground.Flat(Pavements.Lot, 0, Paints.Grass);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            using var side = city.At(0, 0, yaw);
            foreach (float x in (float[])[-PlotWidth, 0])
            {
                using (city.At(x, -Half)) Plot(city);
            }
        }

        using (city.At(city.Range(-6, -2), city.Range(-5, 5))) Trees.Broadleaf(city, 1.6f, Trees.Autumn);
        using (city.At(city.Range(3, 6), city.Range(-5, 5))) Trees.Pine(city);
    }

    /// <summary>A front door with its step and canopy, on a wall at Z = 0.</summary>
    public static void Door(CityBuilder city, Color colour)
    {
        const float canopy = 2.7f, rise = 0.7f, eaves = 0.15f;
        var (mesh, frame) = (city.Detail, new Footprint(-1.45f, -0.12f, 1.45f, 0));
        mesh.Block(frame, 0, canopy, Paints.Trim);
        mesh.Panel(-0.55f, 0.55f, 0, 2.2f, -0.12f - Shapes.Coat, colour);
        mesh.Panel(0.3f, 0.42f, 1, 1.12f, -0.12f - 2 * Shapes.Coat, Paints.Yellow);
        using (city.At(new Vector3(0, 0, -0.6f), 90))
        {
            var roof = Footprint.Around(default, 1.2f, 2.8f);
            city.Detail.PitchedRoof(roof, canopy, rise, colour, Paints.Trim, eaves);

            // Its ceiling, seen from the step, closes it: a head that jumps there meets it rather than goes into it.
            var corners = roof.Corners(canopy);
            Array.Reverse(corners);
            city.Detail.Face(Paints.Trim, corners);
            city.SolidPitchedRoof(roof, canopy, rise, eaves);
        }

        // The frame stands proud of the wall: drawn alone, it let one who walked along the wall into it, and the edge of the
        // camera's boom beside his head then started inside it, which brought the boom in to his head.
        city.Solid(frame, 0, canopy);
    }

    /// <summary>A house and its garden, in a frame at the middle of its stretch of pavement.</summary>
    private static void Plot(CityBuilder city)
    {
        const float setback = 5.5f;
        var (wall, roof, storeys) = (city.Pick(Walls), city.Pick(Roofs), city.Chance(0.7f) ? 2 : 1);
        var house = new Footprint(-6.5f, setback, 2.5f, setback + 9);
        float height = storeys * Storey;
        city.Shell.Walls(house.Corners(), height, wall, Surface.Windows, storeys);
        city.Solid(house, 0, height);
        using (city.At(house.Centre, city.Chance(0.5f) ? 90 : 0))
        {
            var walls = Footprint.Around(default, house.Width, house.Depth);
            if (city.Chance(0.3f))
            {
                city.Shell.HippedRoof(walls.Grown(0.5f), height, 3, roof);
                city.SolidHippedRoof(walls.Grown(0.5f), height, 3);
            }
            else
            {
                city.Shell.PitchedRoof(walls, height, 3, roof, wall, eaves: 0.5f);
                city.SolidPitchedRoof(walls, height, 3, eaves: 0.5f);
            }

            var chimney = Footprint.Around(new Vector3(2, 0, 1.2f), 0.9f, 0.9f);
            city.Middle.Block(chimney, height + 1, height + 3.8f, Paints.Brick, Paints.Iron);
            city.Solid(chimney, height + 1, height + 3.8f);
        }

        using (city.At(house.Centre.X, setback)) Door(city, city.Pick(Paints.Cloths).Shaded(0.8f));
        Garage(city, new Footprint(house.East, setback + 1.5f, house.East + 4.4f, house.North - 0.5f), wall, roof);
        city.Middle.Flat(new Footprint(house.Centre.X - 0.8f, 0, house.Centre.X + 0.8f, setback), Shapes.Coat, Paints.WarmPaving);
        Trees.Bush(city, new Vector3(house.West + 1.2f, 0, setback - 0.7f), 0.8f, city.Chance(0.5f) ? Trees.Blossom : null);
        Trees.Bush(city, new Vector3(house.East - 1.2f, 0, setback - 0.7f), 0.7f);
        var (from, to) = (new Vector3(-8.8f, 0, 0.7f), new Vector3(house.Centre.X - 1.3f, 0, 0.7f));
        if (city.Chance(0.5f)) Fences.Hedge(city, from, to, 0.9f);
        else Fences.Railing(city, from, to, Paints.White, 0.9f);
    }

    private static void Garage(CityBuilder city, Footprint area, Color wall, Color roof)
    {
        const float height = 2.8f;
        city.Shell.Block(area, 0, height, wall.Shaded(0.95f), roof);
        city.Solid(area, 0, height);
        for (float y = 0.05f; y < 2; y += 0.55f)
        {
            city.Detail.Panel(area.West + 0.6f, area.East - 0.6f, y, y + 0.5f, area.South - Shapes.Coat, Paints.White);
        }

        city.Middle.Flat(new Footprint(area.West + 0.4f, 0, area.East - 0.4f, area.South), Shapes.Coat, Paints.Concrete);
    }
}
