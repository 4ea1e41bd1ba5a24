namespace PortVarrow.Engine;

/// <summary>
/// Turns the playing voices into stereo samples. <see cref="Follow"/> is for the main thread, once a frame;
/// <see cref="Mix"/> is for the sound device's thread, and keeps going however late the frames are.
/// </summary>
/// <param name="prepare">Told, every frame, of a clip that is playing but has no samples yet. It is silent until it has.</param>
public sealed class Mixer(Action<SoundClip> prepare)
{
    private const float Ceiling = 0.95f;

    /// <summary>
    /// The share of its squeeze that the limiter gives back with each sample: about a quarter of a second in all.
    /// </summary>
    private const float LimiterRelease = 1e-4f;

    private readonly Lock _gate = new();
    private readonly Dictionary<Voice, MixerChannel> _channels = [];
    private float _peak;

    public void Follow(IReadOnlyList<Voice> voices)
    {
        lock (_gate)
        {
            for (int i = 0; i < voices.Count; i++)
            {
                var voice = voices[i];
                if (!voice.Clip.IsRendered) prepare(voice.Clip);
                else if (!_channels.ContainsKey(voice)) _channels.Add(voice, new MixerChannel(voice));
            }

            foreach (var (voice, channel) in _channels)
            {
                channel.Follow(voice);
                if (voice.HasEnded && channel.IsSilent) _channels.Remove(voice);
            }
        }
    }

    /// <summary>Fills <paramref name="stereo"/> with the next left and right samples, in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_gate)
        {
            foreach (var channel in _channels.Values) channel.AddTo(stereo);
        }

        Limit(stereo);
    }

    // Turns the whole mix down at a peak and lets it back slowly, which is far less audible than cutting the peak off.
    private void Limit(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float loudest = Math.Max(Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])), Ceiling);
            _peak = Math.Max(loudest, _peak * (1 - LimiterRelease));
            stereo[i] *= Ceiling / _peak;
            stereo[i + 1] *= Ceiling / _peak;
        }
    }
}
