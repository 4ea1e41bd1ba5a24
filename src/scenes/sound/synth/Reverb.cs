namespace PortVarrow.Scenes;

/// <summary>A room: damped echoes side by side, smeared by all-pass filters in a row.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // Lengths in samples, all prime so that the echoes never line up into a pitch.
    private readonly float[][] _echoes = [new float[1327], new float[1523], new float[1709], new float[1913], new float[2111]];
    private readonly float[][] _smears = [new float[149], new float[379], new float[547]];
    private readonly float[] _feedback;
    private readonly float[] _damped;
    private int _clock;

    public Reverb(float seconds)
    {
        _feedback = Array.ConvertAll(_echoes, line => Signals.Decay((float)line.Length / SoundClip.SampleRate, seconds));
        _damped = new float[_echoes.Length];
    }

    public float Next(float input)
    {
        float output = 0;
        for (int i = 0; i < _echoes.Length; i++)
        {
            ref float delayed = ref _echoes[i][_clock % _echoes[i].Length];
            _damped[i] += (delayed - _damped[i]) * Brightness;
            output += _damped[i] / _echoes.Length;
            delayed = input + _damped[i] * _feedback[i];
        }

        foreach (float[] line in _smears)
        {
            ref float delayed = ref line[_clock % line.Length];
            float stored = output + delayed * Smear;
            output = delayed - stored * Smear;
            delayed = stored;
        }

        _clock++;
        return output;
    }
}
