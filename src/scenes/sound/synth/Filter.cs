namespace PortVarrow.Scenes;

/// <summary>A two-pole state-variable filter, stable while its cut-off sweeps. Each call takes and gives one sample.</summary>
/// <param name="resonance">0.7 is flat; higher values ring at the cut-off.</param>
internal sealed class Filter(float resonance = 0.707f)
{
    private const float HighestCutOff = 16000;

    private readonly float _damping = 1 / resonance;
    private float _hz = -1;
    private float _gain;
    private float _bandState;
    private float _lowState;

    public float Low(float input, float hz) => Step(input, hz).Low;

    public float Band(float input, float hz) => Step(input, hz).Band * _damping;

    public float High(float input, float hz)
    {
        var (low, band) = Step(input, hz);
        return input - band * _damping - low;
    }

    private (float Low, float Band) Step(float input, float hz)
    {
        if (hz != _hz) (_hz, _gain) = (hz, MathF.Tan(MathF.PI * Math.Min(hz, HighestCutOff) / SoundClip.SampleRate));
        float band = (_bandState + _gain * (input - _lowState)) / (1 + _gain * (_gain + _damping));
        float low = _lowState + _gain * band;
        (_bandState, _lowState) = (2 * band - _bandState, 2 * low - _lowState);
        return (low, band);
    }
}
