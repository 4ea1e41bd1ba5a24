namespace PortVarrow.Engine;

/// <summary>A mono sound. Its samples are made on first use, so a run without a sound device never pays for them.</summary>
public sealed class SoundClip(string name, float seconds, Action<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(() =>
    {
        var samples = new float[(int)(seconds * SampleRate)];
        render(samples);
        return samples;
    });

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>-1 to 1. May be read on any thread; the first read can take a while.</summary>
    public float[] Samples => _samples.Value;
}
