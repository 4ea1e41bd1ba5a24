namespace PortVarrow.Scenes;

/// <summary>A wave that keeps its phase, so its frequency may glide. Each call gives the next sample.</summary>
internal sealed class Oscillator(float phase = 0)
{
    private double _phase = phase;

    public float Sine(float hz) => MathF.Sin(MathF.Tau * Advance(hz));

    public float Triangle(float hz) => 4 * MathF.Abs(Advance(hz) - 0.5f) - 1;

    public float Saw(float hz) => SawAt(Advance(hz), hz);

    /// <param name="width">The share of a cycle spent high; 0.5 is a square wave.</param>
    public float Pulse(float hz, float width = 0.5f)
    {
        float at = Advance(hz);
        return SawAt((at + 1 - width) % 1, hz) - SawAt(at, hz);
    }

    // The jump is rounded over two samples; a sharp one would alias into a harsh buzz.
    private static float SawAt(float at, float hz)
    {
        float step = hz / SoundClip.SampleRate;
        float after = Math.Max(0, 1 - at / step);
        float before = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }

    private float Advance(float hz)
    {
        _phase += (double)hz / SoundClip.SampleRate;
        _phase -= Math.Floor(_phase);
        return (float)_phase;
    }
}
