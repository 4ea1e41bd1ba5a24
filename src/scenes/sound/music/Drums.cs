/*
 * Records every drum into a static array of samples, which Sequencer.Beat lays on the tape at each
 * strike instead of synthesising it again. All songs share these arrays, so treat them as
 * read-only.
 */
using static PortVarrow.Scenes.Signals;

namespace PortVarrow.Scenes;

/// <summary>The drum kit, each piece recorded once.</summary>
internal static class Drums
{
    public static readonly float[] Kick = Layered(0.35f, Thump(170, 50, 0.4f), 0.12f, Tick(2500, 0.02f));
    public static readonly float[] Snare = Layered(0.3f, Tick(3200, 0.3f, 0.7f), 0.9f, Thump(260, 180, 0.16f));
    public static readonly float[] Rim = Layered(0.1f, Tick(1900, 0.07f, 3), 0.7f, Thump(520, 430, 0.06f));
    public static readonly float[] Hat = Tape.Record(0.08f, Tick(9000, 0.07f));
    public static readonly float[] OpenHat = Tape.Record(0.35f, Tick(8500, 0.4f));
    public static readonly float[] Cymbal = Tape.Record(2, Tick(7000, 2.2f, 1));
    public static readonly float[] Tom = Tape.Record(0.35f, Thump(190, 110, 0.4f));

    /// <summary>
    /// Both signals start together, and gain scales only the extra one.
    /// </summary>
    private static float[] Layered(float seconds, Signal main, float gain, Signal extra) =>
        Tape.Record(seconds, t => main(t) + gain * extra(t));
}
