namespace PortVarrow.Scenes;

/// <summary>The player's villa, with a forecourt to the east and a pool behind.</summary>
internal static class Home
{
    private const float Half = Pavements.LotHalf;
    private const float CourtHalfWidth = 19;

    /// <summary>Metres from the pavement to the front door.</summary>
    private const float CourtDepth = 27.5f;

    private static readonly Color Render = Color.Hex(0xF7F1E4);

    public static void Build(CityBuilder city)
    {
        using var front = city.At(Half, 0, 270);
        Forecourt(city);
        using (city.At(0, CourtDepth)) Villa(city);
        Garden(city);
    }

    private static void Forecourt(CityBuilder city)
    {
        var court = new Footprint(-CourtHalfWidth, 0, CourtHalfWidth, CourtDepth);
        var ground = city.Ground;
        Markings.Flagstones(city, court with { East = -2.5f }, 1.8f, Paints.Paving.Shaded(0.88f));
        Markings.Flagstones(city, court with { West = 2.5f }, 1.8f, Paints.Paving.Shaded(0.88f));
        ground.Flat(court with { West = -2.5f, East = 2.5f }, 0, Paints.WarmPaving);
        ground.Flat(new Footprint(-Half, 0, court.West, CourtDepth), 0, Paints.Grass);
        ground.Flat(new Footprint(court.East, 0, Half, CourtDepth), 0, Paints.Grass);
        ground.Flat(new Footprint(-Half, CourtDepth, Half, Half * 2), 0, Paints.Grass);
        for (float z = 2; z < CourtDepth - 1; z += 3)
        {
            city.Detail.Flat(new Footprint(-1.6f, z, 1.6f, z + 2), Shapes.Coat, Paints.Stone);
        }

        foreach (int side in (int[])[-1, 1])
        {
            foreach (float x in (float[])[3.5f, 10.5f, 17.5f])
            {
                city.Middle.Flat(Footprint.Around(new Vector3(side * x, 0, 7.5f), 0.15f, 7), Shapes.Coat, Paints.White);
            }

            Fences.Hedge(
                city, new Vector3(side * (CourtHalfWidth + 1), 0, 12), new Vector3(side * (CourtHalfWidth + 1), 0, CourtDepth));
            for (float z = 1.5f; z < 11; z += 1.6f)
            {
                Trees.Bush(city, new Vector3(side * (CourtHalfWidth + 1), 0, z), city.Range(0.55f, 0.75f), city.Pick(Paints.Flowers));
            }

            for (float z = 4; z < Half * 2; z += 12.5f)
            {
                using (city.At(side * 25, z)) Trees.Palm(city);
            }
        }
    }

    private static void Villa(CityBuilder city)
    {
        var (main, tiles) = (new Footprint(-7.5f, 0, 7.5f, 12), Paints.Tiles[1]);
        city.Shell.Walls(main.Corners(), 6.6f, Render, Surface.Windows, 2);
        city.Shell.HippedRoof(main.Grown(0.8f), 6.6f, 3, tiles);
        city.Solid(main, 0, 8);
        city.Middle.Block(new Footprint(3, 6, 4.2f, 7), 7.5f, 10.6f, Render, Paints.Iron);
        Houses.Door(city, Paints.Teal);
        foreach (var wing in (Footprint[])[new(-16.5f, 2, -7.5f, 11), new(7.5f, 2, 16.5f, 11)])
        {
            city.Shell.Walls(wing.Corners(), 3.4f, Render, Surface.Windows);
            city.Shell.HippedRoof(wing.Grown(0.6f), 3.4f, 2, tiles);
            city.Solid(wing, 0, 4.4f);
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
