namespace PortVarrow.Scenes;

/// <summary>The sample at <paramref name="t"/> seconds. Signals hold state: ask each once a sample, in order.</summary>
internal delegate float Signal(float t);

/// <summary>Envelopes, and the few raw sounds that most effects are layered from.</summary>
internal static class Signals
{
    /// <summary>Falls from 1 to a thousandth over <paramref name="seconds"/>.</summary>
    public static float Decay(float t, float seconds) => MathF.Exp(-6.9f * Math.Min(t / seconds, 3));

    public static float Attack(float t, float seconds) => Math.Min(t / seconds, 1);

    /// <summary>1 while a note is held, then dying away.</summary>
    public static float Release(float t, float held, float seconds) => t < held ? 1 : Decay(t - held, seconds);

    /// <summary>Rises from 0 and falls back over <paramref name="seconds"/>.</summary>
    public static float Swell(float t, float seconds) => MathF.Sin(MathF.PI * Maths.Clamp01(t / seconds));

    public static float Wave(float t, float hz) => MathF.Sin(MathF.Tau * (t * hz % 1));

    public static Signal Noise(int seed)
    {
        var random = new Random(seed);
        return _ => random.NextSingle() * 2 - 1;
    }

    /// <summary>A sine that drops in pitch as it dies: the body of drums, blows and shots.</summary>
    public static Signal Thump(float fromHz, float toHz, float seconds)
    {
        var wave = new Oscillator();
        return t => wave.Sine(toHz + (fromHz - toHz) * Decay(t, seconds * 0.5f)) * Decay(t, seconds);
    }

    /// <summary>Noise that darkens as it dies.</summary>
    public static Signal Burst(float fromHz, float toHz, float seconds, int seed = 1)
    {
        var (noise, filter) = (Noise(seed), new Filter());
        return t => filter.Low(noise(t), toHz + (fromHz - toHz) * Decay(t, seconds)) * Decay(t, seconds);
    }

    /// <summary>Noise around one pitch, dying away.</summary>
    public static Signal Tick(float hz, float seconds, float resonance = 2, int seed = 2)
    {
        var hiss = Hiss(_ => hz, resonance, seed);
        return t => hiss(t) * Decay(t, seconds);
    }

    /// <summary>Steady noise around a pitch that may move.</summary>
    public static Signal Hiss(Signal hz, float resonance, int seed)
    {
        var (noise, filter) = (Noise(seed), new Filter(resonance));
        return t => filter.Band(noise(t), hz(t)) * 3;
    }

    /// <summary>Struck metal: partials that are no multiples of each other.</summary>
    public static Signal Clang(float hz, float seconds) => t =>
        Wave(t, hz) * Decay(t, seconds)
        + 0.6f * Wave(t, hz * 2.32f) * Decay(t, seconds * 0.7f)
        + 0.4f * Wave(t, hz * 4.25f) * Decay(t, seconds * 0.4f);
}
