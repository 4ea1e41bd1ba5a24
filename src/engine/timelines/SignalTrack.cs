namespace PortVarrow.Engine;

/// <param name="Skippable">Left out when the timeline jumps over it: a sound, an effect.</param>
public readonly record struct TimedSignal(float Time, Action Action, bool Skippable = false);

/// <summary>Runs each signal once, in order, when its time has come. Those that a jump passes over are made up for.</summary>
public sealed class SignalTrack(string name, IEnumerable<TimedSignal> signals) : Track(name)
{
    // More than the longest frame.
    private const float LatestSkippable = 0.2f;

    private readonly TimedSignal[] _signals = [.. signals.OrderBy(signal => signal.Time)];
    private int _next;

    protected internal override void Begin() => _next = 0;

    protected internal override void Show(float time)
    {
        while (_next < _signals.Length && _signals[_next].Time <= time)
        {
            var signal = _signals[_next++];
            if (!signal.Skippable || time - signal.Time < LatestSkippable) signal.Action();
        }
    }

    protected internal override void End() => _next = _signals.Length;
}
