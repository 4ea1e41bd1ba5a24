namespace PortVarrow.Scenes;

/// <summary>The player's villa, with lawns and parking bays to the east and a pool behind.</summary>
internal static class Home
{
    private const float Half = Pavements.LotHalf;
    private const float CourtHalfWidth = 19;
    private const float WalkHalfWidth = 1.4f;
    private const float BayDepth = 12;

    /// <summary>Metres from the pavement to the front door.</summary>
    private const float CourtDepth = 27.5f;

    private static readonly Color Render = Color.Hex(0xF7F1E4);
    private static readonly Color Terracotta = Color.Hex(0xD39A76);

    public static void Build(CityBuilder city)
    {
        using var front = city.At(Half, 0, 270);
        Forecourt(city);
        using (city.At(0, CourtDepth)) Villa(city);
        Garden(city);
    }

    private static void Forecourt(CityBuilder city)
    {
        var ground = city.Ground;
        ground.Flat(new Footprint(-Half, CourtDepth, Half, Half * 2), 0, Paints.Grass);
        Walk(city);
        foreach (int side in (int[])[-1, 1])
        {
            ground.Flat(Across(side, WalkHalfWidth, CourtHalfWidth, 0, BayDepth), 0, Paints.Asphalt.Shaded(1.12f));
            ground.Flat(Across(side, WalkHalfWidth, CourtHalfWidth, BayDepth, BayDepth + 0.4f), 0, Paints.Stone);
            ground.Flat(Across(side, CourtHalfWidth, Half, 0, CourtDepth), 0, Paints.Grass);
            Lawn(city, side);
            foreach (float x in (float[])[3.5f, 10.5f, 17.5f])
            {
                city.Middle.Flat(Footprint.Around(new Vector3(side * x, 0, 7.5f), 0.15f, 7), Shapes.Coat, Paints.White);
            }

            float edge = side * (CourtHalfWidth + 1);
            Fences.Hedge(city, new Vector3(edge, 0, 12), new Vector3(edge, 0, CourtDepth));
            for (float z = 1.5f; z < 11; z += 1.6f)
            {
                Trees.Flowers(city, new Vector3(edge, 0, z), city.Range(0.55f, 0.75f), city.Pick(Paints.Flowers));
            }

            for (float z = 4; z < Half * 2; z += 12.5f)
            {
                using (city.At(side * 25, z)) Trees.Palm(city);
            }
        }
    }

    /// <summary>Bricks in a running bond, from the pavement to the door.</summary>
    private static void Walk(CityBuilder city)
    {
        const float length = 0.8f, course = 0.55f, joint = 0.02f, edge = WalkHalfWidth - 0.2f;
        city.Ground.Flat(new Footprint(-WalkHalfWidth, 0, WalkHalfWidth, CourtDepth), 0, Paints.Stone);
        for (int row = 0; (row + 1) * course <= CourtDepth; row++)
        {
            for (float x = -edge - row % 2 * length / 2; x < edge - joint; x += length)
            {
                var brick = new Footprint(Math.Max(x, -edge), row * course, Math.Min(x + length, edge), (row + 1) * course);
                city.Detail.Flat(brick.Grown(-joint), Shapes.Coat, Terracotta.Shaded(0.92f + (row * 7 + (int)(x * 4 + 9)) % 5 * 0.03f));
            }
        }
    }

    /// <summary>Mown in stripes, with flowers beside the walk.</summary>
    private static void Lawn(CityBuilder city, int side)
    {
        const int stripes = 12;
        const float width = (CourtHalfWidth - WalkHalfWidth) / stripes;
        for (int i = 0; i < stripes; i++)
        {
            float x = WalkHalfWidth + i * width;
            city.Ground.Flat(Across(side, x, x + width, BayDepth + 0.4f, CourtDepth), 0, Paints.Grass.Shaded(i % 2 == 0 ? 1 : 0.92f));
        }

        for (int i = 0; i < 7; i++)
        {
            var colour = Paints.Flowers[i % Paints.Flowers.Length];
            Trees.Flowers(city, new Vector3(side * (WalkHalfWidth + 0.5f), 0, BayDepth + 1 + i * 0.7f), 0.3f, colour);
        }
    }

    /// <summary>A rectangle on one side of the walk, between two distances from its middle.</summary>
    private static Footprint Across(int side, float inner, float outer, float south, float north) =>
        side > 0 ? new(inner, south, outer, north) : new(-outer, south, -inner, north);

    private static void Villa(CityBuilder city)
    {
        var (main, tiles) = (new Footprint(-7.5f, 0, 7.5f, 12), Paints.Tiles[1]);
        city.Shell.Walls(main.Corners(), 6.6f, Render, Surface.Windows, 2);
        city.Shell.HippedRoof(main.Grown(0.8f), 6.6f, 3, tiles);
        city.Solid(main, 0, 6.6f);
        city.SolidHippedRoof(main.Grown(0.8f), 6.6f, 3);
        var chimney = new Footprint(3, 6, 4.2f, 7);
        city.Middle.Block(chimney, 7.5f, 10.6f, Render, Paints.Iron);
        city.Solid(chimney, 7.5f, 10.6f);
        Houses.Door(city, Paints.Teal);
        foreach (var wing in (Footprint[])[new(-16.5f, 2, -7.5f, 11), new(7.5f, 2, 16.5f, 11)])
        {
            city.Shell.Walls(wing.Corners(), 3.4f, Render, Surface.Windows);
            city.Shell.HippedRoof(wing.Grown(0.6f), 3.4f, 2, tiles);
            city.Solid(wing, 0, 3.4f);
            city.SolidHippedRoof(wing.Grown(0.6f), 3.4f, 2);
            using (city.At(wing.Centre.X, 0.9f)) StreetFurniture.Planter(city, 1.6f, withTree: false);
        }
    }

    private static void Garden(CityBuilder city)
    {
        var pool = new Footprint(-7, 45, 7, 52);
        city.Middle.Flat(new Footprint(-12, 39.5f, 12, 55), Shapes.Coat, Paints.Stone);
        using (city.Middle.With(Surface.Water)) city.Middle.Flat(pool, Shapes.Coat * 2, Paints.Pool);
        using (city.At(9.5f, 43)) StreetFurniture.Table(city);
        Fences.Hedge(city, new Vector3(-22, 0, Half * 2 - 1), new Vector3(22, 0, Half * 2 - 1), 1.6f);
    }
}
