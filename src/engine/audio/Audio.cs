namespace PortVarrow.Engine;

/// <summary>The listener, and everything that is playing for a mixer to read.</summary>
public static class Audio
{
    private static readonly List<Voice> Playing = [];

    /// <summary>Scales every sound, 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    public static bool Paused { get; set; }

    /// <summary>Where spatial sounds are heard from.</summary>
    public static SceneObject? Listener { get => field is { IsDestroyed: false } ? field : null; set; }

    public static IReadOnlyList<Voice> Voices => Playing;

    internal static Voice Begin(Voice voice)
    {
        Playing.Add(voice);
        return voice;
    }

    internal static void StopAllOf(SoundSource source)
    {
        foreach (var voice in Playing) voice.HasEnded |= voice.Source == source;
    }

    internal static void EndFrame()
    {
        foreach (var voice in Playing) voice.Advance(Clock.RealDeltaTime);
        Playing.RemoveAll(static voice => voice.HasEnded);
    }

    internal static void Reset()
    {
        Playing.Clear();
        (Volume, Paused, Listener) = (1, false, null);
    }
}
