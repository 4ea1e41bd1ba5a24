namespace PortVarrow.Scenes;

/// <summary>A cut through the shore, from the edge of the level ground down to the sea bed. A quay's is upright.</summary>
public readonly record struct ShoreCut(Vector3 Top, Vector3 Toe)
{
    public bool IsQuay => Top.Flat() == Toe.Flat();

    public Vector3 Waterline => Vector3.Lerp(Top, Toe, CityPlan.SeaLevel / CityPlan.SeaBed);
}

public static partial class CityPlan
{
    public const float SeaBed = -3;

    private const float ShoreStep = 24;

    /// <summary>The level ground, all of which is at height 0: the island proper and the port's quay.</summary>
    public static IReadOnlyList<Footprint> Land { get; } = [new(Beach.West, Beach.South, Beach.East, Airport.North), Port];

    /// <summary>Nobody gets beyond this, not even by air.</summary>
    public static Footprint Limits => new(-470, -450, 470, 480);

    /// <summary>Clockwise round the island.</summary>
    public static IReadOnlyList<ShoreCut> Shore { get; }

    /// <summary>The waterline, clockwise.</summary>
    public static IReadOnlyList<Vector3> Coast { get; }

    private static List<ShoreCut> LayShore()
    {
        var island = Land[0].Corners();
        Vector3[] sandy =
        [
            new(Beach.East, 0, Port.South), island[3], island[0], island[1], island[2], new(Beach.East, 0, Port.North),
        ];
        List<ShoreCut> cuts = [];
        for (int side = 0; side + 1 < sandy.Length; side++)
        {
            var (from, to) = (sandy[side], sandy[side + 1]);
            float outward = (to - from).Heading() - 90;
            if (side > 0)
            {
                for (int turn = 3; turn > 0; turn--) AddSand(from, outward - turn * 22.5f);
            }

            int steps = (int)(Vector3.Distance(from, to) / ShoreStep);
            for (int step = 0; step <= steps; step++) AddSand(Vector3.Lerp(from, to, (float)step / steps), outward);
        }

        Vector3[] quay = [sandy[^1], new(Port.East, 0, Port.North), new(Port.East, 0, Port.South), sandy[0]];
        cuts.AddRange(quay.Select(top => new ShoreCut(top, top with { Y = SeaBed })));
        return cuts;

        void AddSand(Vector3 top, float outward)
        {
            float reach = 48 + 20 * MathF.Sin(cuts.Count * 0.43f) + 11 * MathF.Sin(cuts.Count * 1.07f + 2);
            cuts.Add(new ShoreCut(top, (top + Rotations.Direction(outward) * reach) with { Y = SeaBed }));
        }
    }
}
