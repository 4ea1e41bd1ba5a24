/*
 * Synthesises the sounds of people, a dog and weapons, each written onto a tape by a short recipe
 * that layers signals and then treats the mix. Where a recipe exists in several takes, the take
 * number shifts pitch, vowel or noise seed, so repeats differ but come out the same on each run.
 * Shot, Debris, Cries and Syllable hold what several recipes share. The order of calls on a tape
 * matters: an effect such as Overdrive works on what is already there, and layers added later
 * escape it.
 */
using static PortVarrow.Scenes.Signals;
using static PortVarrow.Scenes.Synth;

namespace PortVarrow.Scenes;

// Voices, bodies and weapons.
public static partial class Sounds
{
    /// <summary>
    /// Cries raises the pitch by 8% of the base with each take: 135, 145.8 and 156.6 Hz here.
    /// </summary>
    public static IReadOnlyList<SoundClip> MaleHurt { get; } = Cries("MaleHurt", 0.28f, 135, throat: 1);

    public static IReadOnlyList<SoundClip> FemaleHurt { get; } = Cries("FemaleHurt", 0.28f, 290, throat: 1.2f);

    public static IReadOnlyList<SoundClip> MaleDeath { get; } = Cries("MaleDeath", 0.75f, 150, throat: 1);

    /// <summary>Chatter too garbled to follow, between two beeps.</summary>
    public static IReadOnlyList<SoundClip> PoliceRadio { get; } = Takes("PoliceRadio", 3, 1.9f, Soft, (tape, take) =>
    {
        // Seeding with the take keeps each take's chatter the same on every run.
        var random = new Random(take);
        // Starts lie 0.13 to 0.23 s apart and a syllable lasts 0.17 s, so some overlap and others
        // leave a gap. The last begins before 1.5 s and is over by 1.67 s, clear of the closing
        // beep at 1.76 s.
        for (float start = 0.18f; start < 1.5f; start += 0.13f + 0.1f * random.NextSingle())
        {
            tape.Add(start, 0.17f, 1, Syllable(0.17f, random.Next(110, 145), random.Next(3), throat: 1));
        }

        // The voices are distorted before the noise joins them, then both are squeezed into the
        // same narrow band. The beeps come afterwards and so keep their full level and tone.
        tape.Overdrive(5).Fill(0.05f, Noise(take)).HighPass(450).LowPass(2800);
        tape.Add(0, 0.08f, 0.3f, t => Wave(t, 1250)).Add(1.76f, 0.08f, 0.3f, t => Wave(t, 1650));
    });

    public static SoundClip Bark { get; } = Effect("Bark", 0.5f, Medium, tape =>
        tape.Add(0, 0.14f, 1, Syllable(0.14f, 330, 0, 1)).Add(0.24f, 0.16f, 1, Syllable(0.16f, 300, 1, 1)).Overdrive(4)
            .Room(0.2f, 0.3f));

    /// <summary>
    /// Takes run from 0 to 3, so the thump starts at 150, 162, 174 or 186 Hz. The fainter second
    /// tick, 0.04 s later, keeps a step from sounding like one knock.
    /// </summary>
    public static IReadOnlyList<SoundClip> Footsteps { get; } = Takes("Footstep", 4, 0.16f, Faint, (tape, take) =>
        tape.Fill(0.6f, Thump(150 + 12 * take, 85, 0.09f)).Fill(0.8f, Tick(900 + 130 * take, 0.07f, 1, seed: take))
            .Add(0.04f, 0.1f, 0.2f, Tick(2400, 0.09f, 1, seed: take)));

    public static SoundClip Jump { get; } = Rush("Jump", 0.22f, 300, 1000);

    public static SoundClip Land { get; } = Effect("Land", 0.25f, Soft, tape =>
        tape.Fill(1, Thump(140, 60, 0.2f)).Fill(0.8f, Burst(2200, 400, 0.2f)));

    public static SoundClip Swing { get; } = Rush("Swing", 0.18f, 400, 1700);

    public static IReadOnlyList<SoundClip> Punches { get; } = Takes("Punch", 3, 0.25f, Medium, (tape, take) =>
        tape.Fill(1, Thump(210 + 25 * take, 70, 0.22f)).Fill(1.3f, Burst(4200, 600, 0.12f, seed: take)).Overdrive(2));

    public static SoundClip BulletHit { get; } = Effect("BulletHit", 0.25f, Faint, tape =>
        tape.Fill(1, Tick(2200, 0.08f, 1)).Fill(0.25f, Thump(3400, 1500, 0.3f)));

    public static SoundClip Pistol { get; } = Shot("Pistol", 0.5f, Medium, bodyHz: 95, crackSeconds: 0.2f);

    public static SoundClip Rifle { get; } = Shot("Rifle", 0.35f, Medium, bodyHz: 75, crackSeconds: 0.15f);

    public static SoundClip Shotgun { get; } = Shot("Shotgun", 0.9f, Loud, bodyHz: 55, crackSeconds: 0.5f);

    public static SoundClip Cannon { get; } = Shot("Cannon", 1.8f, Loud, bodyHz: 38, crackSeconds: 1.2f);

    public static SoundClip Reload { get; } = Effect("Reload", 0.7f, Faint, tape =>
        tape.Add(0, 0.1f, 0.6f, Tick(1800, 0.07f, 6)).Add(0.33f, 0.1f, 0.8f, Tick(1200, 0.09f, 5))
            .Add(0.5f, 0.15f, 1, Tick(2700, 0.1f, 6)));

    public static SoundClip Pickup { get; } = Effect("Pickup", 0.4f, Soft, tape =>
        tape.Add(0, 0.1f, 1, Tick(1500, 0.08f, 5)).Add(0.08f, 0.3f, 0.4f, Clang(980, 0.3f)));

    /// <summary>
    /// Debris comes after the overdrive, so the pieces stay crisp, but before the room, so they
    /// share its echo. The last piece ends by 1.92 s, within the 2.6 s tape.
    /// </summary>
    public static SoundClip Explosion { get; } = Effect("Explosion", 2.6f, Loud, tape =>
    {
        tape.Fill(2.5f, Burst(3800, 140, 2.4f)).Fill(1, Thump(110, 34, 1.6f)).Overdrive(2);
        Debris(tape, count: 16, from: 0.3f, to: 1.8f, gain: 0.12f).Room(0.3f, 1.4f);
    });

    /// <summary>
    /// One body pitch sets the whole weapon: a pistol's 95 Hz gives a thump from 285 down to 95 Hz
    /// and a burst that ends at 855 Hz. A lower bodyHz makes a heavier gun, and a longer
    /// crackSeconds needs a longer clip to die away in.
    /// </summary>
    private static SoundClip Shot(string name, float seconds, float level, float bodyHz, float crackSeconds) =>
        Effect(name, seconds, level, tape => tape
            .Fill(1.4f, Burst(8000, bodyHz * 9, crackSeconds)).Fill(1, Thump(bodyHz * 3, bodyHz, crackSeconds))
            .Overdrive(2.5f).Room(0.35f, seconds));

    /// <summary>Small pieces landing, ever more faintly, between two times.</summary>
    private static Tape Debris(Tape tape, int count, float from, float to, float gain)
    {
        // The count is also the seed, so changing it rearranges all the pieces and does not merely
        // add some.
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            // One draw sets both time and loudness: a piece at the very start gets 1.1 times the
            // gain, one at the end about a tenth of it.
            float lateness = random.NextSingle();
            tape.Add(Maths.Lerp(from, to, lateness), 0.12f, gain * (1.1f - lateness),
                Tick(random.Next(1200, 6000), 0.1f, 8, seed: i));
        }

        return tape;
    }

    /// <summary>
    /// The take also picks the vowel, so the three cries differ in colour as well as pitch.
    /// </summary>
    private static IReadOnlyList<SoundClip> Cries(string name, float seconds, float hz, float throat) =>
        Takes(name, 3, seconds, Soft, (tape, take) => tape.Fill(1, Syllable(seconds, hz * (1 + 0.08f * take), take, throat)));

    /// <summary>A breathy buzz, falling in pitch, through the resonances of "ah", "oh" or "eh".</summary>
    /// <param name="throat">Scales the resonances: above 1 is a smaller speaker.</param>
    private static Signal Syllable(float seconds, float hz, int vowel, float throat)
    {
        // Any vowel other than 0 or 1 takes the last pair.
        var (low, high) = vowel switch { 0 => (720, 1150), 1 => (500, 860), _ => (560, 1750) };
        // The oscillator and filters carry their state from one sample to the next, so each call
        // makes its own. A returned signal must be played once, from its start, and not shared
        // between layers.
        var (cords, breath) = (new Oscillator(), Noise(vowel));
        var (first, second, third) = (new Filter(5), new Filter(7), new Filter(8));
        return t =>
        {
            float progress = t / seconds;
            // Over the syllable the pitch drops by 0.4 of hz, 54 Hz for a voice at 135. The
            // flutter runs on t rather than progress, so its rate does not depend on the length.
            float pitch = hz * (1.1f + 0.15f * Swell(progress, 0.5f) - 0.4f * progress + 0.015f * Wave(t, 31));
            float source = cords.Saw(pitch) + breath(t) * (0.2f + 0.6f * progress);
            // The two lower resonances sink by 15% as the mouth closes, while the third stays put.
            float mouth = throat * (1 - 0.15f * progress);
            float voiced = first.Band(source, low * mouth) + 0.7f * second.Band(source, high * mouth)
                + 0.3f * third.Band(source, 2550 * throat);
            // The closing factor is 1 at the start, 0.75 halfway and 0 at the end, so the voice
            // stops without a click. Past the end it would turn negative, so the window on the
            // tape must be no longer than seconds.
            return voiced * Attack(t, 0.02f) * (1 - progress * progress);
        };
    }
}
