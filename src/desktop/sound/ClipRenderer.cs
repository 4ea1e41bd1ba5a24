namespace PortVarrow.Desktop;

/// <summary>Makes the clips' samples on a background thread, so that no frame waits for them.</summary>
internal sealed class ClipRenderer
{
    private readonly HashSet<SoundClip> _hurried = [];

    /// <summary>Works through <paramref name="catalogue"/> in its order, ahead of need.</summary>
    public ClipRenderer(IEnumerable<SoundClip> catalogue) => Task.Run(() =>
    {
        foreach (var clip in catalogue) _ = clip.Samples;
    });

    /// <summary>Makes a clip that is wanted now, beside the rest. Main thread only.</summary>
    public void Hurry(SoundClip clip)
    {
        if (_hurried.Add(clip)) ThreadPool.QueueUserWorkItem(static wanted => _ = wanted.Samples, clip, preferLocal: false);
    }
}
