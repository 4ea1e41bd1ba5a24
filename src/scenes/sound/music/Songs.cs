/*
 * Writes four looping songs as text for a Sequencer. Each method hands Song a tempo, a swing and a
 * function that lays down chords, bass, tune and drums, and Song makes the tape, runs the function
 * and adds the room. Bars are counted from 0: verses start at 0 and 8, the chorus at 16. Parts are
 * independent layers, so their order within a song does not matter, but each must fill its own
 * bars exactly to stay with the others.
 */
using static PortVarrow.Scenes.Drums;
using static PortVarrow.Scenes.Instruments;

namespace PortVarrow.Scenes;

/// <summary>The scores. Each is three sections of eight bars (verse, verse with its tune, chorus) and loops.</summary>
internal static class Songs
{
    /// <summary>
    /// The sections at 8 and 16 are written as plain numbers in the scores, so changing this alone
    /// would leave bars without music or cut some off.
    /// </summary>
    private const int Bars = 24;
    private const float Level = 0.24f;

    /// <summary>Unhurried electric piano and bells in C major.</summary>
    public static SoundClip HarbourLights() => Song("HarbourLights", 88, swing: 0.2f, room: 0.3f, score =>
    {
        // Eight chords make eight bars, one chord each. Part them by a single blank only: Chords
        // splits at each blank, and a second one would yield an empty chord that cannot be read as
        // a note.
        const string verse = "A3+C4+E4+G4 G3+B3+D4+E4 F3+A3+C4+E4 E3+G3+B3+D4 A3+C4+E4+G4 G3+B3+D4+E4 F3+A3+C4+E4 F3+A3+B3+D4";
        const string chorus = "G3+B3+C4+E4 F3+A3+C4+E4 E3+G3+B3+D4 G3+B3+D4+E4 F3+A3+C4+E4 G3+A3+C4+E4 F3+A3+C4+D4 F3+G3+B3+D4";
        const string verseRoots = "F2+C3 E2+B2 D2+A2 C2+G2 F2+C3 E2+B2 D2+A2 G2+D2";
        const string chorusRoots = "A2+E2 F2+C3 C2+G2 E2+B2 D2+A2 A2+E2 D2+A2 G2+D2";
        // Verse, verse and chorus join into 24 chords for the 24 bars. The rhythm's sixteen steps
        // are strikes held for 6, 4, 4 and 2 steps.
        score.Chords(ElectricPiano, 0.13f, 0, $"{verse} {verse} {chorus}", "x-----o---x---o-");
        score.Chords(Pad, 0.03f, 16, chorus, "x---------------");
        // The digits pick from each pair: 0 is the root and 1 the fifth, so F2+C3 plays F2, F2,
        // C3, F2. The order needs sixteen characters, because its length decides how long a chord
        // lasts.
        score.Arpeggios(Bass, 0.3f, 0, $"{verseRoots} {verseRoots} {chorusRoots}", "0-----0-..1---0-");
        // The echo repeats each note three steps later at a quarter of its loudness.
        score.Notes(Bell, 0.16f, 0, ". . . . E5 G5 A5 - | G5 - - - . . . . | . . . . C5 D5 F5 - | E5 - - - . . . .", echo: 0.25f);
        // Sixteen bars from bar 8, the second verse and the chorus. With two steps to a word, a
        // bar needs eight words. Bar lines are merely skipped, so one word too few or too many
        // shifts all that follows.
        score.Notes(Bell, 0.22f, 8, """
            A4 - C5 E5 - - G5 E5 | D5 - - B4 - - G4 - | A4 - C5 D5 - - F5 E5 | E5 - - - - - . . |
            A4 - C5 E5 - - G5 A5 | G5 - - E5 - - D5 - | F5 - E5 D5 - - C5 - | D5 - - - - - G4 B4 |
            C5 - E5 - A5 - G5 E5 | A5 - - G5 F5 - E5 - | G5 - E5 - D5 - C5 D5 | E5 - - - B4 - . . |
            D5 - F5 - A5 - C6 A5 | G5 - - E5 C5 - E5 - | F5 - E5 D5 - - A4 C5 | B4 - - - D5 - - -
            """, echo: 0.22f);
        // A rhythm of 32 characters spans two bars, so Beat repeats it twelve times.
        score.Beat(Kick, 0.5f, 0, Bars, "x.....o...x.....x.....o...x..o..");
        // The rim keeps the backbeat through the verses and gives way to the snare in the chorus.
        score.Beat(Rim, 0.2f, 0, 16, "....x.......x...").Beat(Snare, 0.17f, 16, 8, "....x.......x...");
        score.Beat(Hat, 0.08f, 0, Bars, "x.o.x.oox.o.x.oo");
    });

    /// <summary>Night-drive synthesisers in A minor.</summary>
    public static SoundClip NeonCoast() => Song("NeonCoast", 112, swing: 0, room: 0.4f, score =>
    {
        const string verse = "A3+C4+E4+A4 A3+C4+F4+A4 G3+C4+E4+G4 G3+B3+D4+G4";
        const string chorus = "A3+C4+F4+A4 G3+B3+D4+G4 G3+B3+E4+G4 A3+C4+E4+A4 A3+D4+F4+A4 A3+C4+F4+A4 G3+B3+D4+G4 G#3+B3+E4+G#4";
        const string verseRoots = "A1+A2 F1+F2 C2+C3 G1+G2";
        const string chorusRoots = "F1+F2 G1+G2 E2+E3 A1+A2 D2+D3 F1+F2 G1+G2 E2+E3";
        // The verse has only four chords, so it takes four rounds to fill sixteen bars.
        const string chords = $"{verse} {verse} {verse} {verse} {chorus}";
        score.Chords(Pad, 0.06f, 0, chords, "x---------------");
        // The order picks notes 0 to 3, so every chord here must have four notes, or the lookup
        // runs past the end.
        score.Arpeggios(SynthPluck, 0.17f, 0, chords, "0123212301232132");
        // The pairs are octaves, so the bass leaps between a root and the same note above.
        score.Arpeggios(SynthPluck, 0.5f, 0,
            $"{verseRoots} {verseRoots} {verseRoots} {verseRoots} {chorusRoots}", "0-1-0-1-0-1-0-11");
        // Fills bars 4 to 7 alone, ending where the lead enters at bar 8.
        score.Notes(Bell, 0.2f, 4,
            "E5 - - C5 - - A4 - | F5 - - C5 - - A4 - | E5 - - C5 - - G4 - | D5 - - B4 - - G4 -", echo: 0.35f);
        score.Notes(SynthLead, 0.15f, 8, """
            E5 - - - - D5 C5 D5 | C5 - - A4 - - . A4 | G4 - C5 - E5 - G5 - | D5 - - - - - . . |
            E5 - - - - D5 C5 D5 | F5 - - E5 - - C5 - | E5 - G5 - E5 - C5 - | B4 - - - D5 - - - |
            A5 - - G5 F5 - E5 F5 | G5 - - D5 - - B4 D5 | G5 - - F5 E5 - D5 - | E5 - - C5 - - A4 - |
            F5 - - E5 D5 - E5 F5 | A5 - - - F5 - A5 - | B5 - - A5 G5 - D5 - | E5 - - - - - - .
            """, echo: 0.3f);
        score.Beat(Kick, 0.6f, 0, Bars, "x...x...x...x...").Beat(Snare, 0.3f, 0, Bars, "....x.......x...");
        // The closed hat rests on just the steps where the open hat strikes. The open hat waits
        // for bar 8, when the tune begins.
        score.Beat(Hat, 0.1f, 0, Bars, "oo.ooo.ooo.ooo.o").Beat(OpenHat, 0.07f, 8, 16, "..x...x...x...x.");
        Turnarounds(score);
    });

    /// <summary>Funk in D, with organ stabs and horns.</summary>
    public static SoundClip DocksideFunk() => Song("DocksideFunk", 104, swing: 0.16f, room: 0.18f, score =>
    {
        const string verse = "F3+A3+C4+E4 F3+A3+B3+E4";
        const string chorus =
            "F3+A3+Bb3+D4 E3+G3+Bb3+C4 E3+G3+A3+C4 F3+A3+C4+D4 F3+G3+Bb3+D4 E3+G3+Bb3+D4 F3+A3+Bb3+D4 E3+G3+A3+C#4";
        // Two bars of sixteen words, one step each, to match the two chords of the verse.
        const string groove = "D2 - . D2 . . D3 . C3 . A2 . F2 - F#2 . | G2 - . G2 . . F2 G2 . . B2 . C3 - A2 .";
        // Steps by two because the groove, the organ chords and the guitar chords all last two
        // bars. Eight rounds cover both verses.
        for (int bar = 0; bar < 16; bar += 2)
        {
            score.Notes(Bass, 0.4f, bar, groove, stepsPerWord: 1).Chords(Organ, 0.1f, bar, verse, "..x..x..o.x-...o");
            score.Arpeggios(Guitar, 0.1f, bar, "A4+C5+D5 A4+B4+D5", ".0.2..1.0.0..21.");
        }

        score.Chords(ElectricPiano, 0.14f, 16, chorus, "x--x--x---x-x---");
        score.Arpeggios(Bass, 0.4f, 16, "Bb1+Bb2 C2+C3 A1+A2 D2+D3 G1+G2 C2+C3 Bb1+Bb2 A1+A2", "0-.0..1.0-.0.1.1");
        // Ten rests put this short brass call at the end of bar 3, and it is heard once in each
        // pass of the loop.
        score.Notes(Brass, 0.14f, 3, ". . . . . . . . . . F4+A4 . G4+B4 . A4+D5 -", stepsPerWord: 1);
        // One step to a word here, so a bar has sixteen words and the four lines cover bars 8 to
        // 15.
        score.Notes(Brass, 0.24f, 8, """
            D5 - . C5 . . A4 . C5 . D5 - - - . . | . . F5 . E5 . D5 . B4 - - . G4 . A4 . |
            D5 - . C5 . . A4 . C5 . D5 . F5 - G5 . | A5 - - . G5 . F5 . D5 - - - . . . . |
            D5 - . C5 . . A4 . C5 . D5 - - - . . | . . F5 . E5 . D5 . B4 - - . G4 . A4 . |
            F5 - . E5 . . D5 . C5 . A4 . C5 - D5 . | D5 - - - . . . . . . A4 . C5 . D5 .
            """, stepsPerWord: 1);
        // Back to the default of two steps to a word: eight words a bar, and two lines for the
        // eight bars of the chorus.
        score.Notes(Brass, 0.17f, 16, """
            D5+F5 - - D5+F5 - . D5 F5 | E5+G5 - - C5+E5 - - . . | C5+E5 - - C5+E5 - . E5 G5 | F5+A5 - - D5+F5 - - . . |
            D5+G5 - F5 D5 - Bb4 D5 - | C5+E5 - G5 E5 - C5 - . | D5+F5 - - D5+F5 - A5 G5 F5 | C#5+E5 - - - - . C#5+A5 .
            """);
        score.Beat(Kick, 0.55f, 0, Bars, "x..o..x...x.....x..o..x.o.x..o..").Beat(Snare, 0.27f, 0, Bars, "....x..o.o..x..o");
        // The closed hat leaves the last two steps empty for the open hat on step 14, counted from
        // 0.
        score.Beat(Hat, 0.11f, 0, Bars, "xoxoxoxoxoxoxo..").Beat(OpenHat, 0.08f, 0, Bars, "..............x.");
        Turnarounds(score);
    });

    /// <summary>Surf rock in E minor.</summary>
    public static SoundClip Breakwater() => Song("Breakwater", 140, swing: 0, room: 0.3f, score =>
    {
        const string verse = "E3+B3+E4 E3+B3+E4 C3+G3+C4 D3+A3+D4 E3+B3+E4 G3+D4+G4 C3+G3+C4 B2+F#3+B3";
        const string chorus = "G3+D4+G4 D3+A3+D4 A2+E3+A3 E3+B3+E4 C3+G3+C4 G3+D4+G4 A2+E3+A3 B2+F#3+B3";
        const string verseRoots = "E2+B2 E2+B2 C2+G2 D2+A2 E2+B2 G2+D3 C2+G2 B1+F#2";
        const string chorusRoots = "G2+D3 D2+A2 A1+E2 E2+B2 C2+G2 G2+D3 A1+E2 B1+F#2";
        // The verses and the chorus are separate calls because their rhythms differ. The second
        // starts at bar 16, where the sixteen verse chords end.
        score.Chords(Guitar, 0.12f, 0, $"{verse} {verse}", "x-o.o.x-o.o.x-o.")
            .Chords(Guitar, 0.11f, 16, chorus, "x---x-x---x-x-x-");
        score.Chords(Organ, 0.04f, 16, chorus, "x---------------");
        score.Arpeggios(Bass, 0.33f, 0, $"{verseRoots} {verseRoots} {chorusRoots}", "0-0-0-0-0-0-1-0-");
        // Picks three notes downwards over pairs of steps, so the pattern runs across the beat.
        // Its four chords cover bars 4 to 7, before the tune.
        score.Arpeggios(Organ, 0.1f, 4, "E4+G4+B4 D4+G4+B4 E4+G4+C5 D#4+F#4+B4", "2-1-0-2-1-0-1-2-");
        // Four lines of four bars carry the tune from bar 8 to the end of the chorus.
        score.Notes(Guitar, 0.24f, 8, """
            E4 - G4 B4 - A4 G4 A4 | B4 - - - . B4 D5 B4 | C5 - B4 G4 - E4 G4 - | A4 - - - F#4 - D4 - |
            E4 - G4 B4 - A4 G4 A4 | B4 - D5 - G5 - D5 - | E5 - D5 C5 - B4 A4 G4 | F#4 - - - B4 - - . |
            D5 - D5 B4 - D5 G5 - | F#5 - - D5 - - A4 - | C5 - C5 A4 - C5 E5 - | E5 - - B4 - - G4 - |
            E5 - E5 C5 - E5 G5 - | G5 - - D5 - - B4 - | C5 B4 A4 - E5 - C5 - | B4 - D#5 - F#5 - - .
            """, echo: 0.15f);
        score.Beat(Kick, 0.55f, 0, Bars, "x.......x.x.....").Beat(Snare, 0.33f, 0, Bars, "....x.x.....x...");
        // The same rhythm passes from the closed to the open hat at bar 16 to lift the chorus.
        score.Beat(Hat, 0.13f, 0, 16, "x.o.x.o.x.o.x.o.").Beat(OpenHat, 0.09f, 16, 8, "x.o.x.o.x.o.x.o.");
        Turnarounds(score);
    });

    /// <summary>A cymbal opens each section and a drum roll closes it.</summary>
    private static void Turnarounds(Sequencer score)
    {
        // Runs for bars 0, 8 and 16, which puts cymbals there and tom rolls in bars 7, 15 and 23.
        // The last roll leads back into the loop's start.
        for (int bar = 0; bar < Bars; bar += 8)
        {
            score.Beat(Cymbal, 0.1f, bar, 1, "x...............").Beat(Tom, 0.35f, bar + 7, 1, "..........xo.xxo");
        }
    }

    /// <summary>
    /// The tempo sets both the tape's length and the sequencer's steps, so the 24 bars fit exactly:
    /// at 88 beats a minute a bar takes 2.73 s and the song 65.5 s.
    /// </summary>
    private static SoundClip Song(string name, float beatsPerMinute, float swing, float room, Action<Sequencer> write) =>
        Synth.Loop(name, Bars * Sequencer.BarSeconds(beatsPerMinute), Level, tape =>
        {
            write(new Sequencer(tape, beatsPerMinute, swing));
            // The room comes last so that it covers all the parts. Anything written after it would
            // stay dry.
            tape.Room(room, 1.3f);
        });
}
