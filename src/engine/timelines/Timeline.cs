namespace PortVarrow.Engine;

/// <summary>Tracks that play side by side for so many seconds.</summary>
public sealed record Timeline(float Duration, IReadOnlyList<Track> Tracks);

/// <summary>One strand of a timeline. What it shows depends on the time alone, so a player may jump ahead.</summary>
public abstract class Track(string name)
{
    public string Name { get; } = name;

    protected internal virtual void Begin() { }

    protected internal abstract void Show(float time);

    /// <summary>Gives back whatever the track took over, whether or not the timeline reached its end.</summary>
    protected internal virtual void End() { }
}

/// <summary>A stretch of a timeline, in seconds.</summary>
public readonly record struct Interval(float Start, float End)
{
    public float Length => End - Start;

    public bool Contains(float time) => time >= Start && time < End;

    /// <summary>0 up to its start and 1 from its end on.</summary>
    public float Fraction(float time) => time >= End ? 1 : Maths.InverseLerp(Start, End, time);
}
