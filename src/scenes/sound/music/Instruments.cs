/*
 * Turns a pitch and a holding time into a signal for one note. The Sequencer records that signal
 * for the held time plus Tail and reuses the recording, so an instrument must have faded within
 * Tail of being let go. Some instruments are pure functions of time, while those with oscillators
 * or filters create them on every call, so that no two notes share their state.
 */
using static PortVarrow.Scenes.Signals;

namespace PortVarrow.Scenes;

/// <summary>A note at <paramref name="hz"/>, let go after <paramref name="held"/> seconds.</summary>
internal delegate Signal Instrument(float hz, float held);

internal static class Instruments
{
    /// <summary>Seconds that any note may ring on after it is let go.</summary>
    public const float Tail = 0.9f;

    /// <summary>
    /// The release starts 0.2 s after the note is let go and takes 0.7 s, which uses up Tail
    /// exactly. The higher partials die sooner, leaving a plain tone.
    /// </summary>
    public static Signal Bell(float hz, float held) => t =>
        (Wave(t, hz) + 0.3f * Wave(t, hz * 2) * Decay(t, 0.7f) + 0.18f * Wave(t, hz * 4) * Decay(t, 0.25f))
        * Decay(t, held * 2 + 0.6f) * Release(t, held + 0.2f, 0.7f);

    /// <summary>
    /// A wave at the note's own pitch bends its phase, deeply at the strike (1.9) and less later
    /// (towards 0.5), so the tone mellows. Taking the remainder by 1 keeps the phase small and the
    /// sine precise.
    /// </summary>
    public static Signal ElectricPiano(float hz, float held) => t =>
        MathF.Sin(MathF.Tau * (t * hz % 1) + (0.5f + 1.4f * Decay(t, 1.6f)) * Wave(t, hz))
        * Attack(t, 0.004f) * Decay(t, 6) * Release(t, held, 0.3f) * (1 + 0.12f * Wave(t, 4.5f));

    public static Signal Organ(float hz, float held) => t =>
        (0.7f * Wave(t, hz) + 0.5f * Wave(t, hz * 2) + 0.25f * Wave(t, hz * 3) + 0.12f * Wave(t, hz * 4))
        * Attack(t, 0.008f) * Release(t, held, 0.1f) * (1 + 0.15f * Wave(t, 6.2f));

    /// <summary>
    /// Two saws 0.4% either side of the pitch drift against each other: at 440 Hz they beat about
    /// 3.5 times a second.
    /// </summary>
    public static Signal Pad(float hz, float held)
    {
        var (flat, sharp, filter) = (new Oscillator(), new Oscillator(0.37f), new Filter());
        return t => filter.Low(flat.Saw(hz * 0.996f) + sharp.Saw(hz * 1.004f), 1400) * Attack(t, 0.35f) * Release(t, held, Tail);
    }

    /// <summary>
    /// The filter opens above the note's own pitch and closes again as it decays, so high notes are
    /// not muffled.
    /// </summary>
    public static Signal Brass(float hz, float held)
    {
        var (flat, sharp, filter) = (new Oscillator(), new Oscillator(0.2f), new Filter(0.9f));
        return t => filter.Low(flat.Saw(hz * 0.998f) + sharp.Saw(hz * 1.002f), hz + 2600 * Attack(t, 0.05f) * Decay(t, 4))
            * 0.6f * Attack(t, 0.015f) * Release(t, held * 0.9f, 0.25f);
    }

    /// <summary>
    /// The vibrato, 0.6% of the pitch at most, grows in slowly so that short notes stay steady.
    /// </summary>
    public static Signal SynthLead(float hz, float held)
    {
        var (wave, filter) = (new Oscillator(), new Filter());
        return t => filter.Low(wave.Pulse(hz * (1 + 0.006f * Attack(t, 0.5f) * Wave(t, 5.5f)), 0.35f), 2600)
            * Attack(t, 0.012f) * Decay(t, 9) * Release(t, held * 0.95f, 0.4f);
    }

    /// <summary>
    /// The cut-off falls from 11 times the pitch towards twice it, which makes the pluck.
    /// </summary>
    public static Signal SynthPluck(float hz, float held)
    {
        var (wave, filter) = (new Oscillator(), new Filter(1.4f));
        return t => filter.Low(wave.Saw(hz), hz * (2 + 9 * Decay(t, 0.35f))) * Decay(t, 1.4f) * Release(t, held * 0.8f, 0.12f);
    }

    public static Signal Bass(float hz, float held) => t =>
        (Wave(t, hz) + 0.5f * Wave(t, hz * 2) * Decay(t, 2) + 0.25f * Wave(t, hz * 3) * Decay(t, 0.8f))
        * Attack(t, 0.006f) * Decay(t, 6) * Release(t, held * 0.9f, 0.1f);

    /// <summary>A plucked string: every overtone at once, the high ones dying first.</summary>
    public static Signal Guitar(float hz, float held) => t =>
    {
        float sum = 0;
        for (int overtone = 1; overtone <= 9; overtone++)
        {
            // The fading time shrinks with the square root of the overtone: 5 s for the first, 2.5
            // s for the fourth.
            sum += Wave(t, hz * overtone) * MathF.Sin(overtone * 0.55f) / overtone * Decay(t, 5f / MathF.Sqrt(overtone));
        }

        // The release follows the distortion, so letting go fades the note without changing its
        // tone.
        return MathF.Tanh(sum * 1.8f) * Release(t, held * 0.9f, 0.15f);
    };
}
