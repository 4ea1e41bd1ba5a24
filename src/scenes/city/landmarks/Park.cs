namespace PortVarrow.Scenes;

/// <summary>Lawns and woods round a fountain, with two broad walks, a pond and a bandstand.</summary>
internal static class Park
{
    public const float Half = Pavements.LotHalf + CityPlan.Pitch / 2;
    public const float FountainHeight = 4.2f;

    private const float WalkHalfWidth = 4;
    private const float CircusRadius = 16;
    private const float RingRadius = 44;
    private const float TreeSpacing = 11;

    private static readonly Vector3 Pond = new(52, 0, 50);
    private static readonly Vector3 Bandstand = new(-21, 0, 22);
    private static readonly Color Gravel = Color.Hex(0xE0CFA8);

    // The height of each bowl's brim over the basin's foot, and its radius.
    private static readonly (float Level, float Radius)[] FountainBowls = [(2.2f, 2.6f), (3.7f, 1.3f)];

    public static void Build(CityBuilder city)
    {
        Paths(city.Ground);
        Fountain(city);
        using (city.At(Pond)) BuildPond(city);
        using (city.At(Bandstand)) BuildBandstand(city);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            using (city.At(0, 0, yaw)) Walk(city, hasGate: yaw != 0);
        }

        for (float x = 6 - Half; x < Half - 4; x += TreeSpacing)
        {
            for (float z = 6 - Half; z < Half - 4; z += TreeSpacing)
            {
                var spot = new Vector3(x + city.Range(-3, 3), 0, z + city.Range(-3, 3));
                if (!IsWooded(spot) || city.Chance(0.2f)) continue;
                using var tree = city.At(spot);
                if (city.Chance(0.2f)) Trees.Pine(city);
                else Trees.Broadleaf(city, city.Range(1.1f, 1.7f), city.Chance(0.5f) ? Trees.Autumn : Trees.Blossom);
            }
        }
    }

    private static bool IsWooded(Vector3 spot)
    {
        float runUp = Places.RampSites[0].Position.Z - Places.Park.Position.Z;
        return Math.Min(Math.Abs(spot.X), Math.Abs(spot.Z)) > WalkHalfWidth + 5 && spot.Length() > 34
            && Math.Abs(spot.Length() - RingRadius) > 4
            && Math.Abs(spot.Z - runUp) > 8 && Vector3.Distance(spot, Pond) > 19;
    }

    private static void Paths(MeshBuilder ground)
    {
        ground.Flat(new Footprint(-Half, -WalkHalfWidth, Half, WalkHalfWidth), Shapes.Coat, Gravel);
        ground.Flat(new Footprint(-WalkHalfWidth, -Half, WalkHalfWidth, Half), Shapes.Coat, Gravel);
        ground.Ring(Vector3.UnitY * Shapes.Coat, RingRadius - 2, RingRadius + 2, Gravel, sides: 28);
        ground.Disc(Vector3.UnitY * Shapes.Coat, CircusRadius, Gravel, sides: 20);
        const int stripes = 18;
        for (int i = 0; i < stripes; i++)
        {
            var mown = new Footprint(-Half, Half * (2f * i / stripes - 1), Half, Half * (2f * (i + 1) / stripes - 1));
            ground.Flat(mown, 0, Paints.Grass.Shaded(i % 2 == 0 ? 1 : 0.95f));
        }
    }

    /// <summary>The walk from the south, and what lines it.</summary>
    private static void Walk(CityBuilder city, bool hasGate)
    {
        if (hasGate)
        {
            using (city.At(0, 1 - Half)) StreetFurniture.Gantry(city, "VARROW PARK", 11, 4.6f, Paints.Green);
        }

        foreach (int side in (int[])[-1, 1])
        {
            using (city.At(side * (WalkHalfWidth + 0.7f), -22)) StreetFurniture.Lantern(city);
            using (city.At(side * (WalkHalfWidth + 0.7f), -38)) StreetFurniture.Lantern(city);
            using (city.At(side * (WalkHalfWidth + 0.6f), -30, side * 90)) StreetFurniture.Bench(city);
        }

        var colour = city.Pick(Paints.Flowers);
        for (float turn = 27; turn < 64; turn += 4.5f)
        {
            Trees.Flowers(city, Rotations.Direction(turn) * (CircusRadius + 1), 0.7f, colour);
            Trees.Bush(city, Rotations.Direction(turn) * (CircusRadius + 2.3f), 0.9f);
        }
    }

    private static void Fountain(CityBuilder city)
    {
        const int sides = 12;
        const float radius = 6;
        var mesh = city.Middle;
        mesh.Shaft(default, 0.8f, radius, radius, Paints.Stone, sides);
        mesh.Ring(Vector3.UnitY * 0.8f, radius - 0.6f, radius, Paints.Trim, sides);
        mesh.Loft(
            Shapes.Circle(Vector3.UnitY * 0.8f, radius - 0.6f, sides),
            Shapes.Circle(Vector3.UnitY * 0.6f, radius - 0.6f, sides),
            Paints.Stone,
            false);
        mesh.Shaft(default, FountainHeight, 1, 0.25f, Paints.Stone, sides: 6);
        foreach (var (level, bowl) in FountainBowls)
        {
            mesh.Shaft(Vector3.UnitY * (level - 0.6f), 0.6f, 0.4f, bowl, Paints.Trim, sides);
            mesh.Ring(Vector3.UnitY * level, bowl - 0.2f, bowl, Paints.Trim, sides);
            using (mesh.With(Surface.Water)) mesh.Disc(Vector3.UnitY * level, bowl - 0.2f, Paints.Pool, sides);
        }

        using (mesh.With(Surface.Water)) mesh.Disc(Vector3.UnitY * 0.6f, radius - 0.6f, Paints.Pool, sides);
        FountainSolids(city, radius, sides);
        city.KeepOff(Footprint.Around(default, radius * 2, radius * 1.2f));
        city.KeepOff(Footprint.Around(default, radius * 1.2f, radius * 2));
        city.KeepOff(Footprint.Around(default, radius * 1.6f, radius * 1.6f));
    }

    /// <summary>
    /// Solid as it is drawn: one wades in the basin's water, inside a rim, and cannot walk through the bowls, which overhang a
    /// man's head.
    /// </summary>
    private static void FountainSolids(CityBuilder city, float radius, int sides)
    {
        city.SolidHull(Shapes.Circle(default, radius, sides), Shapes.Circle(Vector3.UnitY * 0.6f, radius, sides));
        var (inside, outside) = (Shapes.Circle(default, radius - 0.6f, sides), Shapes.Circle(default, radius, sides));
        for (int i = 0; i < sides; i++)
        {
            int next = (i + 1) % sides;
            Vector3[] rim = [inside[i], outside[i], outside[next], inside[next]];
            city.SolidHull(Raised(rim, 0.6f), Raised(rim, 0.8f));
        }

        foreach (var (level, bowl) in FountainBowls)
        {
            city.SolidHull(
                Shapes.Circle(Vector3.UnitY * (level - 0.6f), 0.4f, sides), Shapes.Circle(Vector3.UnitY * level, bowl, sides));
        }

        city.SolidPost(default, 0.8f, FountainHeight);

        static Vector3[] Raised(Vector3[] corners, float height) => [.. corners.Select(corner => corner with { Y = height })];
    }

    /// <summary>It is ankle deep, and may be driven through.</summary>
    private static void BuildPond(CityBuilder city)
    {
        var water = Shapes.Circle(Vector3.UnitY * Shapes.Coat * 2, 1, 14);
        var bank = new Vector3[water.Length];
        for (int i = 0; i < water.Length; i++)
        {
            float radius = 13 + 2 * MathF.Sin(i * MathF.Tau * 3 / water.Length);
            (water[i], bank[i]) =
                (water[i] * new Vector3(radius, 1, radius), water[i] * new Vector3(radius + 1.2f, 1, radius + 1.2f));
            if (i % 3 == 0) Trees.Bush(city, bank[i], 1);
        }

        city.Ground.Loft(bank, water, Paints.Sand, capped: false);
        using var ripples = city.Ground.With(Surface.Water);
        city.Ground.Loft(
            water, Shapes.Circle(water[0] with { X = 0, Z = 0 }, 0, water.Length), Paints.Pool.Shaded(0.85f), capped: false);
    }

    private static void BuildBandstand(CityBuilder city)
    {
        const int sides = 8;
        var mesh = city.Middle;
        mesh.Drum(default, 0.1f, 5.4f, Paints.Stone, sides);
        foreach (var foot in Shapes.Circle(default, 4.8f, sides))
        {
            mesh.Shaft(foot, 4, 0.18f, 0.14f, Paints.White);
            city.SolidPost(foot, 0.14f, 4);
        }

        mesh.Cylinder(Vector3.UnitY * 4, Vector3.UnitY * 4.4f, 5.2f, Paints.White, sides);
        mesh.Cylinder(Vector3.UnitY * 4.4f, Vector3.UnitY * 7, 5.8f, Paints.Red, sides, endRadius: 0.4f);
        mesh.Shaft(Vector3.UnitY * 7, 1.4f, 0.4f, 0, Paints.Yellow, sides);
    }
}
