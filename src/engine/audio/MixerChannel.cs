namespace PortVarrow.Engine;

/// <summary>
/// One voice as the sound thread plays it. Gain and pitch glide to each frame's values, since a step would click.
/// </summary>
internal sealed class MixerChannel
{
    /// <summary>The share of the gap closed with each sample: about 7 ms.</summary>
    private const float Glide = 1 / 300f;

    /// <summary>A voice found younger than this, in seconds, is played from its very start.</summary>
    private const float FreshAge = 0.25f;

    private const float Inaudible = 1e-4f;

    /// <summary>Below this pitch a voice fades out, instead of ending as a constant offset.</summary>
    private const float StallPitch = 0.1f;

    /// <summary>Even a sound right beside the listener keeps some of its level in the far ear.</summary>
    private const float PanDepth = 0.7f;

    private readonly float[] _samples;
    private double _position;
    private Vector2 _gain;
    private Vector2 _wantedGain;
    private float _pitch;
    private float _wantedPitch;
    private bool _loops;
    private bool _paused;

    public MixerChannel(Voice voice)
    {
        _samples = voice.Clip.Samples;
        Follow(voice);
        _pitch = _wantedPitch;
        _position = voice.Position < FreshAge ? 0 : (double)voice.Position * SoundClip.SampleRate;
        // A clip's own attack must not be blunted; one joined in the middle, as every loop is, fades in.
        if (_position == 0 && !_loops) _gain = _wantedGain;
    }

    public bool IsSilent => Math.Max(_gain.X + _gain.Y, _wantedGain.X + _wantedGain.Y) < Inaudible || HasRunOut;

    private bool HasRunOut => !_loops && _position >= _samples.Length - 1;

    public void Follow(Voice voice)
    {
        if (voice.HasEnded)
        {
            // The device lags the engine a little, so a clip that merely ran out is left to finish.
            if (_loops || voice.Position < voice.Clip.Seconds) _wantedGain = Vector2.Zero;
            return;
        }

        (_loops, _paused, _wantedPitch) = (voice.Loops, voice.IsPaused, Math.Max(voice.Pitch, 0));
        float gain = _paused ? 0 : voice.Gain * Math.Min(_wantedPitch / StallPitch, 1);
        float pan = voice.Pan * PanDepth;
        _wantedGain = new Vector2(Math.Min(1 - pan, 1), Math.Min(1 + pan, 1)) * gain;
        if (!float.IsFinite(_wantedGain.X + _wantedPitch)) (_wantedGain, _wantedPitch) = (Vector2.Zero, 1);
    }

    public void AddTo(Span<float> stereo)
    {
        if (IsSilent)
        {
            if (!_paused) _position += _wantedPitch * stereo.Length / 2;
            return;
        }

        for (int i = 0; i < stereo.Length && !HasRunOut; i += 2)
        {
            if (_position >= _samples.Length) _position %= _samples.Length;
            int index = (int)_position;
            float next = _samples[index + 1 < _samples.Length ? index + 1 : 0];
            float sample = float.Lerp(_samples[index], next, (float)(_position - index));
            _gain += (_wantedGain - _gain) * Glide;
            _pitch += (_wantedPitch - _pitch) * Glide;
            _position += _pitch;
            stereo[i] += sample * _gain.X;
            stereo[i + 1] += sample * _gain.Y;
        }
    }
}
