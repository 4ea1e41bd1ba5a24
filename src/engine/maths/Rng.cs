namespace PortVarrow.Engine;

/// <summary>The game's random numbers: one stream, seeded at start, so that a run can be repeated. Main thread only.</summary>
public static class Rng
{
    private static Random _stream = new(0);

    /// <summary>0 up to 1.</summary>
    public static float Value => _stream.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary><paramref name="min"/> up to, not including, <paramref name="limit"/>; <paramref name="min"/> if there is no such number.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : _stream.Next(min, limit);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    internal static void Reset(int seed) => _stream = new Random(seed);
}
