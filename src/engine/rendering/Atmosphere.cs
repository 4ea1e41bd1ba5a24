namespace PortVarrow.Engine;

/// <summary>The sky, the haze and the strength of the sun.</summary>
public readonly record struct Climate(Color Zenith, Color Haze, float HazeStart, float HazeEnd, float Sunlight)
{
    public static readonly Climate Clear = new(Color.Hex(0x3572C4), Color.Hex(0xD3DFE8), HazeStart: 50, HazeEnd: 470, Sunlight: 1);

    public static Climate Lerp(Climate from, Climate to, float t) => new(
        Color.Lerp(from.Zenith, to.Zenith, t),
        Color.Lerp(from.Haze, to.Haze, t),
        float.Lerp(from.HazeStart, to.HazeStart, t),
        float.Lerp(from.HazeEnd, to.HazeEnd, t),
        float.Lerp(from.Sunlight, to.Sunlight, t));
}

/// <summary>Sets the climate while it is live. Without one the sky is clear; the picture eases from one climate to the next.</summary>
public sealed class Atmosphere : Visual<Atmosphere>
{
    public static Climate Current => All.IsEmpty ? Climate.Clear : All[^1].Climate;

    public required Climate Climate { get; init; }
}
