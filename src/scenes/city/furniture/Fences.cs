using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Fixed barriers between two points that differ in X or in Z only.</summary>
internal static class Fences
{
    private const float LongestRun = 40;

    public static void Hedge(CityBuilder city, Vector3 from, Vector3 to, float height = 1) => Runs(city, from, to, half =>
    {
        var area = new Footprint(-0.45f, -half, 0.45f, half);
        city.Middle.Block(area, 0, height, Paints.Hedge, Paints.Hedge.Shaded(1.2f));
        city.Solid(area, 0, height, Layers.Props);
    });

    /// <summary>Posts and rails.</summary>
    public static void Railing(CityBuilder city, Vector3 from, Vector3 to, Color colour, float height = 1.1f) =>
        Runs(city, from, to, half => Rails(city, half, colour, height));

    /// <summary>A tall railing on a concrete plinth, round places that one enters by the gate.</summary>
    public static void Security(CityBuilder city, Vector3 from, Vector3 to)
    {
        Runs(city, from, to, half => city.Middle.Block(new Footprint(-0.2f, -half, 0.2f, half), 0, 0.85f, Paints.Stone));
        Railing(city, from, to, Paints.Iron, height: 2.4f);
    }

    private static void Rails(CityBuilder city, float half, Color colour, float height)
    {
        int bays = Math.Max(1, (int)(half * 2 / (height * 2.2f)));
        for (int i = 0; i <= bays; i++)
        {
            city.Detail.Shaft(new Vector3(0, 0, half * (2f * i / bays - 1)), height, 0.07f, 0.07f, colour);
        }

        for (float rail = height; rail > 0.3f; rail -= 0.5f)
        {
            city.Detail.Slab(new Footprint(-0.035f, -half, 0.035f, half), rail - 0.07f, rail, colour);
        }

        city.Solid(new Footprint(-0.15f, -half, 0.15f, half), 0, height + 0.2f, Layers.Props);
    }

    /// <summary>
    /// Builds a long line in pieces, so that each joins the chunk it stands in. A piece runs along Z, half its length each
    /// way.
    /// </summary>
    private static void Runs(CityBuilder city, Vector3 from, Vector3 to, Action<float> build)
    {
        float length = Vector3.Distance(from, to);
        int pieces = (int)MathF.Ceiling(length / LongestRun);
        for (int i = 0; i < pieces; i++)
        {
            using (city.At(Vector3.Lerp(from, to, (i + 0.5f) / pieces), (to - from).Heading())) build(length / pieces / 2);
        }
    }
}
