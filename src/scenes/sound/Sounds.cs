/*
 * Holds each clip in a static property that is set once, so all users share the same instance.
 * Effects and jingles are written here, while the longer music comes from Songs. DialTone looks up
 * a key's clip, and All gathers the catalogue by reflection, so a new public property joins it
 * without being listed. C# does not fix the order in which the parts of a partial class
 * initialise, so an initializer should not read a property set in another part.
 */
using static PortVarrow.Scenes.Instruments;
using static PortVarrow.Scenes.Signals;
using static PortVarrow.Scenes.Synth;

namespace PortVarrow.Scenes;

/// <summary>Every sound of the game. Here: the interface, the jingles, the phone and the music.</summary>
public static partial class Sounds
{
    /// <summary>
    /// The order is that of the keypad, three keys to a row: a key's index divided by 3 gives its
    /// row and the remainder its column. DialTone accepts only these characters, since any other
    /// gives the index -1 and the lookup throws.
    /// </summary>
    private const string DialKeys = "123456789*0#";

    /// <summary>
    /// Private, so the reflection in All does not find it and All adds it by hand.
    /// </summary>
    private static readonly IReadOnlyList<SoundClip> DialTones = Takes("DialTone", DialKeys.Length, 0.13f, Soft, (tape, key) =>
    {
        // A telephone sounds one tone for the key's row and one for its column.
        float[] rows = [697, 770, 852, 941];
        // The key 5 has index 4, hence row 1 and column 1: 770 and 1336 Hz together.
        float[] columns = [1209, 1336, 1477];
        tape.Fill(1, t => (Wave(t, rows[key / 3]) + Wave(t, columns[key % 3])) * Attack(t, 0.005f));
    });

    /// <summary>
    /// All compares clips with this one to put it first, which works because the property returns
    /// the same clip each time.
    /// </summary>
    public static SoundClip Theme { get; } = Songs.HarbourLights();

    public static IReadOnlyList<SoundClip> Stations { get; } = [Songs.Breakwater(), Songs.DocksideFunk(), Songs.NeonCoast()];

    public static SoundClip RadioTuning { get; } = Effect("RadioTuning", 0.35f, Faint, tape =>
        tape.Fill(1, Hiss(t => 2000 + 1200 * Wave(t, 7), 4, seed: 3)));

    public static SoundClip Click { get; } = Effect("Click", 0.12f, Soft, tape =>
        tape.Fill(1, Thump(1250, 820, 0.11f)).Fill(0.2f, Tick(3500, 0.02f)));

    public static SoundClip Whoosh { get; } = Rush("Whoosh", 0.35f, 500, 2400);

    /// <summary>
    /// The hold lets E6 last two steps, about 0.16 s, and the rest of the 0.7 s is for its ringing.
    /// </summary>
    public static SoundClip Coin { get; } = Jingle("Coin", 0.7f, Soft, Bell, "A5 E6 -");

    public static SoundClip Cash { get; } = Effect("Cash", 0.8f, Medium, tape =>
        tape.Add(0, 0.06f, 0.7f, Tick(2600, 0.06f)).Add(0.06f, 0.7f, 0.6f, Bell(1568, 0.1f))
            .Add(0.13f, 0.67f, 1, Bell(2093, 0.05f)));

    public static SoundClip Reward { get; } = Jingle("Reward", 1.5f, Medium, Bell, "C5 E5 G5 C6 G5 C6+E6 - - -");

    public static SoundClip Unlock { get; } = Jingle("Unlock", 1.3f, Medium, Bell, "D5 A5 D6 F#6 - -");

    public static SoundClip Checkpoint { get; } = Jingle("Checkpoint", 0.9f, Medium, Bell, "G5 C6+G6 - -");

    public static SoundClip Message { get; } = Jingle("Message", 1.2f, Medium, Bell, "E6 . B5 . E6+G#6 - -");

    /// <summary>
    /// The same run of notes is played twice, the second beginning ten steps in, at about 0.79 s.
    /// </summary>
    public static SoundClip Ring { get; } =
        Jingle("Ring", 2, Medium, Bell, "E5 G#5 B5 E6 B5 G#5 E6 - . . E5 G#5 B5 E6 B5 G#5 E6 -");

    public static SoundClip MissionStart { get; } =
        Jingle("MissionStart", 1.5f, Medium, Brass, "D3+A3+D4 - . D3+A3+D4 G3+D4+G4 - - - - -");

    public static SoundClip MissionComplete { get; } = Jingle("MissionComplete", 2.6f, Medium, Brass,
        "G4 C5 E5 C4+E4+G5 - - E5 - F4+C5+A5 - - G4+D5+B5 - - C3+C4+G4+E5+C6 - - - - - - - - -");

    public static SoundClip Fail { get; } = Jingle("Fail", 2.4f, Medium, Brass,
        "C4+Eb4+G4 - - Ab3+C4+F4 - - G3+B3+D4 - - - C3+G3+C4+Eb4 - - - - - - - - -");

    /// <summary>
    /// The two pads, a minor third apart, are held for 1 s and have faded before the tape ends.
    /// </summary>
    public static SoundClip Death { get; } = Effect("Death", 2.4f, Medium, tape =>
        tape.Fill(1, Thump(130, 42, 2)).Fill(0.25f, Pad(110, 1)).Fill(0.2f, Pad(130.8f, 1)).Room(0.5f, 1.5f));

    /// <summary>One second of a ticking clock; loops.</summary>
    public static SoundClip Timer { get; } = Loop("Timer", 1, Faint, tape =>
        tape.Add(0, 0.1f, 1, Clang(1400, 0.08f)).Add(0.5f, 0.1f, 0.8f, Clang(1050, 0.08f)));

    /// <param name="key">A digit, * or #.</param>
    public static SoundClip DialTone(char key) => DialTones[DialKeys.IndexOf(key)];

    /// <summary>The whole catalogue, for making ahead of need: the menu's music first, then by length.</summary>
    public static IEnumerable<SoundClip> All() => typeof(Sounds).GetProperties()
        .Select(property => property.GetValue(null))
        .SelectMany(value => value as IEnumerable<SoundClip> ?? [(SoundClip)value!])
        .Concat(DialTones)
        .OrderBy(clip => clip == Theme ? 0 : clip.Seconds);

    /// <summary>
    /// At 190 beats a minute a word lasts 0.079 s, so the 24 words of MissionComplete take 1.9 s of
    /// its 2.6. Allow for the last note's ring when adding words, and lengthen the clip if needed.
    /// </summary>
    private static SoundClip Jingle(string name, float seconds, float level, Instrument instrument, string notes) =>
        Effect(name, seconds, level, tape =>
        {
            new Sequencer(tape, beatsPerMinute: 190).Notes(instrument, 1, 0, notes, stepsPerWord: 1);
            tape.Room(0.3f, seconds / 2);
        });

    /// <summary>Air rushing past.</summary>
    private static SoundClip Rush(string name, float seconds, float lowHz, float highHz) => Effect(name, seconds, Faint, tape =>
    {
        // Swell drives both the pitch and the loudness, so the air is loudest as it nears highHz.
        // Squaring it for the loudness makes the sound come and go more sharply.
        var air = Hiss(t => Maths.Lerp(lowHz, highHz, Swell(t, seconds)), 1.5f, seed: 4);
        tape.Fill(1, t => air(t) * Swell(t, seconds) * Swell(t, seconds));
    });
}
