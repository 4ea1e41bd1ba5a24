namespace PortVarrow.Scenes;

/// <summary>The samples of a clip being made. On a loop, whatever runs past the end carries on at the start.</summary>
internal sealed partial class Tape(float[] samples, bool loops)
{
    private const int Rate = SoundClip.SampleRate;
    private const int FadeInSamples = 24;
    private const int FadeOutSamples = 220;
    private const int SeamSamples = 2000;

    public float Seconds => (float)samples.Length / Rate;

    /// <summary>A signal as samples, faded at both ends so that it never clicks.</summary>
    public static float[] Record(float seconds, Signal signal)
    {
        var take = new float[(int)(seconds * Rate)];
        for (int i = 0; i < take.Length; i++) take[i] = signal((float)i / Rate) * EdgeFade(i, take.Length);
        return take;
    }

    public Tape Add(float start, float seconds, float gain, Signal signal) => Add(start, gain, Record(seconds, signal));

    public Tape Add(float start, float gain, float[] take)
    {
        int first = (int)(start * Rate);
        int count = loops ? take.Length : Math.Min(take.Length, samples.Length - first);
        for (int i = 0; i < count; i++) samples[(first + i) % samples.Length] += take[i] * gain;
        return this;
    }

    /// <summary>
    /// A signal over the whole length. On a loop it runs a little longer and is blended into its own start; tones
    /// should fit a whole number of cycles, or they waver there.
    /// </summary>
    public Tape Fill(float gain, Signal signal)
    {
        int seam = loops ? SeamSamples : 0;
        for (int i = 0; i < samples.Length + seam; i++)
        {
            float weight = i < seam ? (float)i / seam : i < samples.Length ? 1 : 1 - (float)(i - samples.Length) / seam;
            samples[i % samples.Length] += signal((float)i / Rate) * gain * weight;
        }

        return this;
    }

    private static float EdgeFade(int index, int length) =>
        Math.Min(1, Math.Min((float)index / FadeInSamples, (float)(length - 1 - index) / FadeOutSamples));
}
