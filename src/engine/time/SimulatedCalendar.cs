namespace PortVarrow.Engine;

/// <summary>A calendar that starts at a given moment and moves with the engine's real time, so that a run can be repeated.</summary>
public sealed class SimulatedCalendar(DateTimeOffset start) : TimeProvider
{
    /// <summary>A Tuesday noon.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddSeconds(Clock.ExactRealTime);
}
