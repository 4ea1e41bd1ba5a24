namespace PortVarrow.Scenes;

/// <summary>The liner at the quay, bow to the north, with a gangway up to its open deck.</summary>
internal static class CruiseShip
{
    private const float BowLength = 34;
    private const float Bulwark = 1.15f;
    private const float GangwayHalfWidth = 2.25f;
    private const float GangwayRun = 27;
    private const float Storey = 3.1f;

    private static readonly Footprint Deck = CityPlan.ShipDeck;
    private static readonly float Level = Places.CruiseDeck.Position.Y;
    private static readonly Color Teak = Color.Hex(0xC79A62);

    /// <summary>The top of the forward funnel.</summary>
    public static Vector3 Funnel => new(Deck.Centre.X, Level + 4 * Storey + 9, -104);

    public static Spot StewardsPost => Places.Gangway.Offset(-4, 2) with { Heading = 250 };

    public static void Build(CityBuilder city)
    {
        city.KeepOff(Footprint.Around(StewardsPost.Position, 0.6f, 0.6f));
        city.Floor(new NavFloor(Deck, Level));
        using (city.At(Deck.Centre.X, 0))
        {
            Hull(city);
            Rails(city);
            Foredeck(city);
        }

        using (city.At(Deck.Centre with { Y = Level, Z = 0 })) Superstructure(city);
        Gangway(city);
    }

    /// <summary>The hull's outline at a height, about the keel line. Lower down it is finer at the bow.</summary>
    private static Vector3[] Outline(float height)
    {
        float half = Deck.Width / 2;
        float bow = BowLength - (Level - height) * 1.1f;
        return
        [
            new(-half, height, Deck.South), new(-half, height, Deck.North), new(-half * 0.72f, height, Deck.North + bow * 0.5f),
            new(0, height, Deck.North + bow), new(half * 0.72f, height, Deck.North + bow * 0.5f), new(half, height, Deck.North),
            new(half, height, Deck.South), new(half * 0.6f, height, Deck.South - 7), new(-half * 0.6f, height, Deck.South - 7),
        ];
    }

    private static void Hull(CityBuilder city)
    {
        var mesh = city.Shell;
        mesh.Loft(Outline(CityPlan.SeaBed), Outline(-0.3f), Paints.Red, capped: false);
        mesh.Loft(Outline(-0.3f), Outline(3), Paints.Navy, capped: false);
        mesh.Loft(Outline(3), Outline(Level), Paints.White, capped: false);
        city.Ground.Face(Teak, Outline(Level));
        city.SolidHull(Outline(CityPlan.SeaBed), Outline(Level));
        for (float x = 1.5f - Deck.Width / 2; x < Deck.Width / 2 - 1; x += 2)
        {
            city.Detail.Flat(new Footprint(x, Deck.South, x + 1, Deck.North), Level + Shapes.Coat, Teak.Shaded(0.93f));
        }

        foreach (int side in (int[])[-1, 1])
        {
            using var flank = city.Middle.At(Deck.Centre with { X = side * (Deck.Width / 2 + 0.05f) }, -side * 90);
            for (float x = -68; x < 68; x += 4) city.Middle.Panel(x, x + 1.2f, 4, 4.8f, 0, Paints.Glass);
            city.Middle.Write("STAR OF VARROW", new Vector3(side * 20, 1.5f, 0), 1.7f, Paints.White);
        }
    }

    private static void Rails(CityBuilder city)
    {
        var edge = Deck with { West = 0.3f - Deck.Width / 2, East = Deck.Width / 2 - 0.3f };
        var corners = edge.Corners(Level);
        float gap = Places.Gangway.Position.Z;
        Fences.Railing(city, corners[0], corners[0] with { Z = gap - GangwayHalfWidth }, Paints.White, Bulwark);
        Fences.Railing(city, corners[0] with { Z = gap + GangwayHalfWidth }, corners[1], Paints.White, Bulwark);
        for (int i = 1; i < 4; i++) Fences.Railing(city, corners[i], corners[(i + 1) % 4], Paints.White, Bulwark);
    }

    private static void Foredeck(CityBuilder city)
    {
        using (city.Middle.With(Surface.Water))
        {
            city.Middle.Flat(new Footprint(-4, -26, 4, -18), Level + Shapes.Coat * 3, Paints.Pool);
        }

        city.Middle.Flat(new Footprint(-4.7f, -26.7f, 4.7f, -17.3f), Level + Shapes.Coat * 2, Paints.White);
        city.Middle.Shaft(new Vector3(0, Level, 4), 9, 0.35f, 0.12f, Paints.White);
        foreach (int side in (int[])[-1, 1])
        {
            foreach (float z in (float[])[-20, -26, -62])
            {
                using (city.At(new Vector3(side * 8, Level, z))) StreetFurniture.Table(city);
            }

            foreach (float z in (float[])[-56, -54, -52, -50, -36, -34, -32, -30])
            {
                using (city.At(new Vector3(side * 11.4f, Level, z), side * 90)) StreetFurniture.Lounger(city, Paints.Blue);
            }

            StreetFurniture.Bunting(city, new Vector3(0, Level + 9, 4), new Vector3(side * 10, Level + 4 * Storey, -75));
        }
    }

    private static void Superstructure(CityBuilder city)
    {
        var mesh = city.Shell;
        for (int storey = 0; storey < 4; storey++)
        {
            var cabins = new Footprint(-9, Deck.South + 8 + storey * 4, 9, -68 - storey * 3);
            float floor = storey * Storey;
            mesh.Walls(
                cabins.Corners(floor),
                Storey - 0.3f,
                Paints.White,
                storey is 0 or 3 ? Surface.CurtainWall : Surface.Windows,
                bay: 2.4f);
            mesh.Slab(cabins.Grown(storey == 3 ? 2.6f : 1.8f), floor + Storey - 0.3f, floor + Storey, Paints.White);
            city.Middle.Loft(
                cabins.Grown(1.85f).Corners(floor + Storey - 0.2f),
                cabins.Grown(1.85f).Corners(floor + Storey - 0.05f),
                Paints.Teal,
                capped: false);
            city.Solid(cabins, floor, floor + Storey);
        }

        foreach (float z in (float[])[Funnel.Z, Funnel.Z - 18])
        {
            using var funnel = mesh.At(new Vector3(0, 4 * Storey, z), Quaternion.Identity, new Vector3(1, 1, 1.5f));
            mesh.Shaft(default, 7, 3.4f, 2.9f, Paints.Red, sides: 8);
            mesh.Drum(Vector3.UnitY * 7, 2, 2.9f, Paints.Navy, sides: 8, lid: Paints.Iron);
        }

        for (float z = -140; z < -78; z += 12)
        {
            foreach (int side in (int[])[-1, 1])
            {
                city.Middle.Ball(
                    new Vector3(side * 10.6f, Storey + 0.8f, z), new Vector3(1.3f, 1.05f, 3.8f), Color.Hex(0xF08A24), 6, 3);
            }
        }
    }

    private static void Gangway(CityBuilder city)
    {
        float z = Places.Gangway.Position.Z;
        var run = new Footprint(Deck.West - GangwayRun, z - GangwayHalfWidth, Deck.West, z + GangwayHalfWidth);
        city.Floor(new NavFloor(run, 0, new Vector2(Level / GangwayRun, 0)));
        using var foot = city.At(run.West, z, 90);
        var walkway = Sloped(-GangwayHalfWidth, GangwayHalfWidth, 0);
        city.Shell.Loft(Sloped(-GangwayHalfWidth, GangwayHalfWidth, -0.5f), walkway, Paints.Steel);
        city.Middle.Face(Paints.Red, Sloped(-1.2f, 1.2f, Shapes.Coat));
        city.SolidHull(Sloped(-GangwayHalfWidth, GangwayHalfWidth, -0.5f), walkway);
        foreach (int side in (int[])[-1, 1])
        {
            float x = side * (GangwayHalfWidth + 0.1f);
            city.Shell.Loft(Sloped(x - 0.1f, x + 0.1f, -0.5f), Sloped(x - 0.1f, x + 0.1f, 1), Paints.White);
            city.SolidHull(Sloped(x - 0.1f, x + 0.1f, -0.5f), Sloped(x - 0.1f, x + 0.1f, Bulwark));
            city.KeepOff(new Footprint(x - 0.1f, 0, x + 0.1f, GangwayRun - 1), Level + 1);
            city.Middle.Shaft(new Vector3(x, 0, 19), 19 * Level / GangwayRun - 0.3f, 0.25f, 0.25f, Paints.Steel);
        }

        static Vector3[] Sloped(float left, float right, float lift) =>
            [new(left, lift, 0), new(left, Level + lift, GangwayRun), new(right, Level + lift, GangwayRun), new(right, lift, 0)];
    }
}
