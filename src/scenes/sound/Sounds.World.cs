/*
 * Synthesises vehicles, doors, horns, sirens, fire and weather, using loops for what lasts and
 * one-shot effects for what happens once. Motor and Firings make the engines, SirenSweep the
 * sirens, Patter the scattered drops and stones, and Gusts the wind. In a loop, slow movements of
 * pitch or loudness must complete whole cycles within its length, or the seam is heard. Debris is
 * shared with the sounds of people and weapons.
 */
using static PortVarrow.Scenes.Signals;
using static PortVarrow.Scenes.Synth;

namespace PortVarrow.Scenes;

// Vehicles and weather. The engines, tyres, sirens, fire and weather are loops.
public static partial class Sounds
{
    /// <summary>
    /// Four unequal cylinders at 84 firings a second repeat their pattern 21 times a second. The
    /// two-second loop holds 168 firings, 42 whole patterns, so the burble runs on across the seam.
    /// Keep twice the firing rate a multiple of the number of cylinders when changing either.
    /// </summary>
    public static SoundClip CarEngine { get; } =
        Motor("CarEngine", firingsPerSecond: 84, exhaustHz: 170, rasp: 0.35f, [1, 0.75f, 0.9f, 0.65f]);

    public static SoundClip BigEngine { get; } = Motor("BigEngine", firingsPerSecond: 64, exhaustHz: 105, rasp: 0.4f,
        [1, 0.55f, 0.9f, 0.85f, 0.5f, 1, 0.6f, 0.7f]);

    public static SoundClip BikeIdle { get; } = Motor("BikeIdle", firingsPerSecond: 24, exhaustHz: 120, rasp: 0.4f, [1, 0.7f]);

    public static SoundClip BikeLow { get; } = Motor("BikeLow", firingsPerSecond: 60, exhaustHz: 150, rasp: 0.3f, [1, 0.7f]);

    public static SoundClip BikeHigh { get; } = Motor("BikeHigh", firingsPerSecond: 76, exhaustHz: 260, rasp: 0.5f, [1, 0.8f]);

    public static SoundClip TankEngine { get; } = Loop("TankEngine", 2, Loud, tape =>
    {
        // Firings must come first, because it ends by distorting and low-passing the whole tape,
        // here at 1120 Hz. The track links added after it keep their metallic ring.
        Firings(tape, 42, exhaustHz: 80, rasp: 0.5f, [1, 0.6f, 0.8f]);
        // Eighteen links at nine a second fill the two seconds exactly, cycling through 520, 590
        // and 660 Hz.
        for (int link = 0; link < 18; link++) tape.Add(link / 9f, 0.1f, 0.07f, Clang(520 + link % 3 * 70, 0.1f));
    });

    public static SoundClip Helicopter { get; } = Loop("Helicopter", 2, Loud, tape =>
    {
        const int bladesPerSecond = 15;
        for (int blade = 0; blade < 2 * bladesPerSecond; blade++)
        {
            // Without the cast the integer division would pile every blade onto 0 or 1 s. Blades
            // come every 0.067 s and last 0.12 s, so each overlaps the next.
            float start = (float)blade / bladesPerSecond;
            tape.Add(start, 0.12f, 0.7f, Thump(130, 70, 0.12f)).Add(start, 0.12f, 2, Burst(1500, 450, 0.14f, seed: blade));
        }

        tape.Fill(0.12f, Hiss(_ => 700, 0.6f, seed: 5)).Fill(0.012f, t => Wave(t, 1860) + Wave(t, 2480));
    });

    /// <summary>
    /// The two squeals waver 18 and 13 times in the two seconds, whole numbers both, so the loop
    /// closes smoothly. Their different rates keep them from moving together.
    /// </summary>
    public static SoundClip Skid { get; } = Loop("Skid", 2, Medium, tape => tape
        .Fill(1, Hiss(t => 1020 + 45 * Wave(t, 9), 35, seed: 6)).Fill(0.6f, Hiss(t => 1530 + 70 * Wave(t, 6.5f), 35, seed: 7))
        .Fill(0.08f, Hiss(_ => 600, 0.7f, seed: 8)));

    public static SoundClip Gravel { get; } = Loop("Gravel", 2, Soft, tape =>
        Patter(tape, count: 260, 700, 3000).Fill(0.4f, Hiss(_ => 220, 0.7f, seed: 9)));

    public static SoundClip Nitro { get; } = Loop("Nitro", 2, Loud, tape =>
        tape.Fill(1, Hiss(_ => 260, 0.8f, seed: 10)).Fill(0.3f, Hiss(t => 2300 + 150 * Wave(t, 11), 1.5f, seed: 11)).LowPass(6000));

    /// <summary>
    /// The overdrive roughens the impact and the bent metal together, and the debris is laid over
    /// it undistorted.
    /// </summary>
    public static SoundClip Crash { get; } = Effect("Crash", 1.1f, Loud, tape =>
    {
        tape.Fill(1, Thump(150, 50, 0.4f)).Fill(1.6f, Burst(6000, 700, 0.55f));
        tape.Fill(0.25f, Clang(233, 0.6f)).Add(0.05f, 0.6f, 0.2f, Clang(371, 0.5f)).Overdrive(2);
        Debris(tape, count: 12, from: 0.1f, to: 0.8f, gain: 0.35f).Room(0.2f, 0.7f);
    });

    public static SoundClip Gear { get; } = Effect("Gear", 0.2f, Soft, tape =>
        tape.Fill(1, Tick(1300, 0.05f, 4)).Add(0.05f, 0.15f, 0.7f, Thump(190, 100, 0.12f)));

    public static SoundClip DoorOpen { get; } = Effect("DoorOpen", 0.35f, Soft, tape =>
        tape.Fill(1, Tick(2100, 0.05f, 4)).Add(0.07f, 0.2f, 0.5f, Thump(240, 140, 0.16f))
            .Add(0.07f, 0.25f, 0.5f, Tick(900, 0.25f)));

    public static SoundClip DoorClose { get; } = Effect("DoorClose", 0.35f, Medium, tape =>
        tape.Fill(1, Thump(140, 65, 0.28f)).Fill(1.2f, Burst(2500, 300, 0.16f)).Add(0.03f, 0.06f, 0.4f, Tick(2400, 0.05f, 4)));

    /// <summary>
    /// Horns makes the clip half as long again as the held time, 0.675 s here, which leaves space
    /// for the release and the echo.
    /// </summary>
    public static SoundClip Horn { get; } = Horns("Horn", held: 0.45f, 349, 440);

    public static SoundClip ShipHorn { get; } = Horns("ShipHorn", held: 2.2f, 82.4f, 123.5f);

    public static SoundClip Gate { get; } = Effect("Gate", 1.6f, Soft, tape =>
    {
        var motor = new Oscillator();
        // The low-pass muffles the motor alone, since the clang is added after it.
        tape.Add(0, 1.2f, 0.3f, t => motor.Saw(70 + 40 * Attack(t, 0.3f)) * Attack(t, 0.1f)).LowPass(900);
        // The gate strikes its stop just before the motor is cut at 1.2 s, and rings until the
        // tape ends at 1.6 s.
        tape.Add(1.15f, 0.45f, 0.4f, Clang(210, 0.4f));
    });

    /// <summary>The quick yelp of a chase.</summary>
    public static SoundClip Siren { get; } = SirenSweep("Siren", sweepsPerLoop: 12);

    /// <summary>The slow rise and fall.</summary>
    public static SoundClip Wail { get; } = SirenSweep("Wail", sweepsPerLoop: 1);

    public static SoundClip Fire { get; } = Loop("Fire", 3, Soft, tape =>
        Patter(tape, count: 45, 1200, 4500).Fill(0.7f, Hiss(_ => 160, 0.7f, seed: 12)));

    public static SoundClip Rain { get; } = Loop("Rain", 5, Soft, tape =>
        Patter(tape, count: 700, 1500, 6000).Fill(0.16f, Hiss(_ => 3000, 0.4f, seed: 13))
            .Fill(0.2f, Hiss(_ => 400, 0.5f, seed: 14)));

    public static SoundClip Wind { get; } = Loop("Wind", 8, Soft, tape => Gusts(tape, 380));

    /// <summary>
    /// The sand hiss, sweeping between 2700 and 4500 Hz, goes on after Gusts has low-passed the
    /// tape at 2500 Hz, which would otherwise dull it.
    /// </summary>
    public static SoundClip Sandstorm { get; } = Loop("Sandstorm", 8, Medium, tape =>
        Gusts(tape, 520).Fill(0.07f, Hiss(t => 3600 + 900 * Wave(t, 0.25f), 0.8f, seed: 17)));

    private static SoundClip Motor(string name, int firingsPerSecond, float exhaustHz, float rasp, float[] cylinders) =>
        Loop(name, 2, Loud, tape => Firings(tape, firingsPerSecond, exhaustHz, rasp, cylinders));

    /// <summary>
    /// A train of bangs that ring in the exhaust. Unequal <paramref name="cylinders"/> give an engine its burble.
    /// </summary>
    private static void Firings(Tape tape, int perSecond, float exhaustHz, float rasp, float[] cylinders)
    {
        // Seeded by the firing rate, so an engine has the same unevenness on every run, while
        // engines of different rates differ.
        var random = new Random(perSecond);
        for (int i = 0; i < tape.Seconds * perSecond; i++)
        {
            // Each bang comes late by at most 4% of the gap between firings, enough to break a
            // mechanical evenness without changing the count in the loop.
            float start = (i + 0.04f * random.NextSingle()) / perSecond;
            float force = cylinders[i % cylinders.Length] * (0.9f + 0.2f * random.NextSingle());
            // The second ring at 2.7 times the exhaust pitch is no whole overtone and dies sooner,
            // which gives a bang a rough front. At 84 firings a second, about five of these 0.06 s
            // rings overlap.
            tape.Add(start, 0.06f, force,
                t => Wave(t, exhaustHz) * Decay(t, 0.045f) + 0.45f * Wave(t, exhaustHz * 2.7f) * Decay(t, 0.025f));
            tape.Add(start, 0.04f, force * rasp, Tick(exhaustHz * 6, 0.035f, 0.8f, seed: i));
        }

        // Applied once to the finished train, so overlapping bangs distort each other. The cut-off
        // follows the exhaust: 2380 Hz for one at 170.
        tape.Overdrive(1.6f).LowPass(exhaustHz * 14);
    }

    private static SoundClip Horns(string name, float held, float lowHz, float highHz) => Effect(name, held * 1.5f, Medium, tape =>
    {
        // Each horn needs two oscillators of its own, since an oscillator keeps its place in the
        // wave between samples.
        var (low, high) = (new Oscillator(), new Oscillator());
        tape.Fill(1, t => (low.Pulse(lowHz, 0.3f) + high.Pulse(highHz, 0.3f)) * Attack(t, held / 20) * Release(t, held, held / 5));
        tape.LowPass(lowHz * 7).Room(0.25f, held / 2);
    });

    /// <summary>
    /// The pitch swings 300 Hz either side of 950. With a whole number of sweeps in four seconds
    /// the swing ends where it began: 12 sweeps give three a second, 1 gives a single slow one.
    /// </summary>
    private static SoundClip SirenSweep(string name, int sweepsPerLoop) => Loop(name, 4, Medium, tape =>
    {
        var wave = new Oscillator();
        tape.Fill(1, t => wave.Triangle(950 + 300 * Wave(t, sweepsPerLoop / tape.Seconds))).LowPass(3200).Room(0.2f, 0.6f);
    });

    /// <summary>Tiny impacts scattered over the whole tape: drops, stones or sparks.</summary>
    private static Tape Patter(Tape tape, int count, int lowHz, int highHz)
    {
        // The count is the seed, so the scatter is repeatable. The start, loudness and pitch are
        // drawn in that order for each impact, and changing the order changes the sound.
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            tape.Add(random.NextSingle() * tape.Seconds, 0.03f, random.NextSingle(),
                Tick(random.Next(lowHz, highHz), 0.025f, 3, seed: i));
        }

        return tape;
    }

    private static Tape Gusts(Tape tape, float hz)
    {
        // The two waves take 8 s and 8/3 s, so Gusts suits a tape of eight seconds, or a multiple
        // of it. The result stays between 0.52 and 1.48 and never reaches silence.
        static float Strength(float t) => 1 + 0.3f * Wave(t, 1 / 8f) + 0.18f * Wave(t, 3 / 8f);

        // Strength moves the howl's pitch here and the loudness of the mix below, so the wind
        // rises in pitch as it grows stronger. The rumble keeps its pitch.
        var (howl, rumble) = (Hiss(t => hz * Strength(t), 5, seed: 15), Hiss(_ => 150, 0.6f, seed: 16));
        return tape.Fill(1, t => (howl(t) + 0.4f * rumble(t)) * Strength(t)).LowPass(2500);
    }
}
