namespace PortVarrow.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Disabling it silences them all.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Its fixed share of the mix, whatever <see cref="Volume"/> is set to in play.</summary>
    public float Trim { get; init; } = 1;

    /// <summary>The playback rate: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Heard from its object's place, fading to nothing at <see cref="MaxDistance"/>.</summary>
    public bool Spatial { get; set; }

    /// <summary>Metres.</summary>
    public float MaxDistance { get; set; } = 60;

    public bool IsPlaying => _voice is { HasEnded: false, IsHeld: false };

    internal float Falloff
    {
        get
        {
            if (!Spatial || Audio.Listener is not { } listener) return 1;
            float nearness = 1 - Maths.Clamp01(Owner.DistanceTo(listener) / MaxDistance);
            return nearness * nearness;
        }
    }

    internal float Pan => Spatial && Audio.Listener is { } listener ? listener.ToLocal(Owner.Position).Unit().X : 0;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        _voice?.HasEnded = true;
        _voice = IsLive && Clip != null ? Audio.Begin(new Voice(this, Clip, 1, isOneShot: false)) : null;
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (IsLive && clip != null) Audio.Begin(new Voice(this, clip, volume, isOneShot: true));
    }

    public void Pause() => _voice?.IsHeld = true;

    public void Stop() => Audio.StopAllOf(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
