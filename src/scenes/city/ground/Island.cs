namespace PortVarrow.Scenes;

/// <summary>The level ground under everything, the shore and the sea.</summary>
internal static class Island
{
    private const float Horizon = 2500;
    private const float GroundThickness = 6;

    private static readonly Color DeepSea = Color.Hex(0x2474A8);
    private static readonly Color Shallows = Color.Hex(0x55CDCB);
    private static readonly Color WetSand = Color.Hex(0xCDB583);

    public static void Build(CityBuilder city)
    {
        foreach (var land in CityPlan.Land)
        {
            city.Solid(land, -GroundThickness, 0);
            city.Floor(new NavFloor(land, 0));
        }

        var built = CityPlan.Town.Grown(CityPlan.PavementWidth);
        Meadow(city, built with { West = CityPlan.Beach.West, East = built.West }, treeEvery: 17);
        Meadow(city, built with { West = built.East, East = CityPlan.Beach.East, North = CityPlan.Port.South }, treeEvery: 21);
        for (int i = 0; i < CityPlan.Shore.Count; i++)
        {
            var (cut, next) = (CityPlan.Shore[i], CityPlan.Shore[(i + 1) % CityPlan.Shore.Count]);
            if (cut.IsQuay && next.IsQuay) Quay(city, cut, next);
            else Sands(city, cut, next);
        }

        Sea(city.Ground);
    }

    private static void Meadow(CityBuilder city, Footprint area, float treeEvery)
    {
        city.Ground.Flat(area, 0, Paints.Grass);
        for (float z = area.South + 8; z < area.North - 8; z += treeEvery)
        {
            using var spot = city.At(city.Range(area.West + 3, area.East - 4), z + city.Range(-4, 4));
            if (city.Chance(0.55f)) Trees.Pine(city);
            else Trees.Broadleaf(city, city.Range(1, 1.4f));
        }
    }

    private static void Quay(CityBuilder city, ShoreCut cut, ShoreCut next)
    {
        var (dry, wet) = (Paints.Concrete, Paints.Concrete.Shaded(0.4f));
        city.Ground.Face([cut.Toe, next.Toe, next.Top, cut.Top], [wet, wet, dry, dry], []);
    }

    private static void Sands(CityBuilder city, ShoreCut cut, ShoreCut next)
    {
        var mesh = city.Ground;
        var (turf, nextTurf) = (TurfEdge(cut), TurfEdge(next));
        bool solid = !cut.IsQuay && !next.IsQuay;
        Slope(city, solid, [turf, nextTurf, next.Top, cut.Top], [Paints.Grass, Paints.Grass, Paints.Grass, Paints.Grass]);
        Slope(city, solid, [cut.Waterline, next.Waterline, nextTurf, turf], [WetSand, WetSand, Paints.Sand, Paints.Sand]);
        if (!solid) return;

        // Under the sea, where the bed is neither drawn nor stood on but waded over, one hull will do.
        Vector3[] bed = [cut.Waterline, cut.Toe, next.Toe, next.Waterline];
        city.SolidHull([.. bed.Select(corner => corner with { Y = -GroundThickness })], bed);
        using (mesh.With(Surface.Water))
        {
            Surf(0, 0.05f, Color.White, Shallows);
            Surf(0.05f, 1.6f, Shallows, DeepSea);
        }

        if (cut.Top.Z > CityPlan.Beach.North && city.Chance(0.6f)) Rocks(city, cut.Waterline);

        void Surf(float from, float to, Color near, Color far) =>
            mesh.Face([Out(cut, to), Out(next, to), Out(next, from), Out(cut, from)], [far, far, near, near], []);

        static Vector3 Out(ShoreCut cut, float fraction) =>
            Vector3.Lerp(cut.Waterline, cut.Toe, fraction) with { Y = CityPlan.SeaLevel };
    }

    /// <summary>
    /// A face of the shore, drawn and made solid a triangle at a time: its corners do not lie in one plane, and one hull over
    /// them all would span the drawn sand up to a hand's breadth above it, where people would stand on air.
    /// </summary>
    private static void Slope(CityBuilder city, bool solid, Vector3[] corners, Color[] colours)
    {
        for (int i = 2; i < corners.Length; i++)
        {
            Vector3[] triangle = [corners[0], corners[i - 1], corners[i]];
            if (Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).LengthSquared() < 1e-6f) continue;
            city.Ground.Face(triangle, [colours[0], colours[i - 1], colours[i]], []);
            if (solid) city.SolidHull([.. triangle.Select(corner => corner with { Y = -GroundThickness })], triangle);
        }
    }

    /// <summary>Away from the beach, grass runs an uneven way down the shore.</summary>
    private static Vector3 TurfEdge(ShoreCut cut) => cut.IsQuay || cut.Top.Z < CityPlan.Beach.North
        ? cut.Top
        : Vector3.Lerp(cut.Top, cut.Waterline, 0.42f + 0.2f * MathF.Sin(cut.Toe.X * 0.05f + cut.Toe.Z * 0.07f));

    private static void Rocks(CityBuilder city, Vector3 waterline)
    {
        for (int rock = city.Count(1, 3); rock > 0; rock--)
        {
            using var spot = city.At(waterline + new Vector3(city.Range(-5, 5), 0, city.Range(-5, 5)), city.Range(0, 360));
            float size = city.Range(1, 2.6f);
            city.Middle.Ball(
                default, new Vector3(size * 1.3f, size, size), Paints.Roofing.Shaded(city.Range(0.85f, 1.15f)), sides: 5, rings: 3);
            city.SolidPost(new Vector3(0, -size, 0), size * 0.85f, size * 1.8f);
        }
    }

    /// <summary>The open sea lies all round the island's level ground, a little under the shallows.</summary>
    private static void Sea(MeshBuilder mesh)
    {
        const float level = CityPlan.SeaLevel - 0.12f;
        using var water = mesh.With(Surface.Water);
        mesh.Loft(CityPlan.Land[0].Grown(Horizon).Corners(level), CityPlan.Land[0].Corners(level), DeepSea, capped: false);
    }
}
