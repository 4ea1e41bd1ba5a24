namespace PortVarrow.Engine;

/// <summary>One playing of a clip. The engine keeps its time, so the game behaves the same with or without a sound device.</summary>
public sealed class Voice
{
    internal Voice(SoundSource source, SoundClip clip, float volume, bool isOneShot) =>
        (Source, Clip, Volume, IsOneShot) = (source, clip, volume, isOneShot);

    public SoundClip Clip { get; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    public float Pitch => Source.Pitch;

    public bool Loops => Source.Loop && !IsOneShot;

    public bool IsPaused => IsHeld || Audio.Paused || App.IsSuspended;

    /// <summary>With the source's volume, its distance and the listener's volume applied.</summary>
    public float Gain => Source.Mute ? 0 : Volume * Maths.Clamp01(Source.Volume * Source.Trim) * Source.Falloff * Audio.Volume;

    /// <summary>-1 left to 1 right.</summary>
    public float Pan => Source.Pan;

    internal SoundSource Source { get; }

    internal bool IsOneShot { get; }

    internal bool IsHeld { get; set; }

    internal bool HasEnded { get; set; }

    private float Volume { get; }

    internal void Advance(float seconds)
    {
        if (IsPaused) return;
        Position += seconds * Math.Max(Pitch, 0);
        if (Loops) Position %= Clip.Seconds;
        else HasEnded |= Position >= Clip.Seconds;
    }
}
