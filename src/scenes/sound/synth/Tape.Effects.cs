namespace PortVarrow.Scenes;

internal sealed partial class Tape
{
    private const float Ceiling = 0.92f;
    private const float Knee = 0.6f;
    private const float LowestAudible = 25;
    private const int LoudnessWindow = Rate / 10;
    private const int LoopRunUp = Rate * 3;

    public Tape LowPass(float hz)
    {
        var filter = new Filter();
        return Process(sample => filter.Low(sample, hz));
    }

    public Tape HighPass(float hz)
    {
        var filter = new Filter();
        return Process(sample => filter.High(sample, hz));
    }

    public Tape Overdrive(float amount) => Process(sample => MathF.Tanh(sample * amount));

    /// <param name="wet">How much of the room is heard, 0 to 1.</param>
    /// <param name="seconds">How long it rings.</param>
    public Tape Room(float wet, float seconds)
    {
        var reverb = new Reverb(seconds);
        return Process(sample => sample + wet * reverb.Next(sample));
    }

    /// <summary>Takes out any offset, brings the loudest tenth of a second to an RMS level and rounds off the peaks.</summary>
    public void Master(float level)
    {
        HighPass(LowestAudible);
        float gain = level / LoudestStretch();
        for (int i = 0; i < samples.Length; i++) samples[i] = RoundOff(samples[i] * gain);
        // Rounding a lopsided wave leaves a new offset.
        float offset = samples.Average();
        for (int i = 0; i < samples.Length; i++) samples[i] = (samples[i] - offset) * (loops ? 1 : EdgeFade(i, samples.Length));
    }

    private static float RoundOff(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }

    private float LoudestStretch()
    {
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= LoudnessWindow) energy -= samples[i - LoudnessWindow] * samples[i - LoudnessWindow];
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / LoudnessWindow);
    }

    private Tape Process(Func<float, float> effect)
    {
        // A loop first feeds the effect its own end, so that the effect's memory carries across the seam.
        int runUp = loops ? Math.Min(LoopRunUp, samples.Length) : 0;
        foreach (float sample in samples.AsSpan(^runUp)) effect(sample);
        for (int i = 0; i < samples.Length; i++) samples[i] = effect(samples[i]);
        return this;
    }
}
