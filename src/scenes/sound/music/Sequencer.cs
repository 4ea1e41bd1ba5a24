namespace PortVarrow.Scenes;

/// <summary>
/// Writes music onto a tape, in bars of sixteen steps. In a line of notes, words are parted by blanks: <c>F#4</c> or
/// <c>Bb3</c> is a note, <c>C4+E4</c> a chord, <c>-</c> holds on, <c>.</c> is a rest and <c>|</c> a bar line for the eye.
/// In a rhythm each character is a step: <c>x</c> strikes, <c>o</c> strikes softly, <c>-</c> holds and <c>.</c> rests.
/// </summary>
/// <param name="swing">How late every second step falls, as a share of a step.</param>
internal sealed class Sequencer(Tape tape, float beatsPerMinute, float swing = 0)
{
    private const int StepsPerBar = 16;
    private const float SoftStrike = 0.45f;
    private const string Scale = "C.D.EF.G.A.B";

    private readonly float _stepSeconds = BarSeconds(beatsPerMinute) / StepsPerBar;
    private readonly Dictionary<(Instrument, string Note, int Steps), float[]> _recorded = [];

    public static float BarSeconds(float beatsPerMinute) => 4 * 60 / beatsPerMinute;

    /// <param name="stepsPerWord">2 writes in quavers, 1 in semiquavers.</param>
    /// <param name="echo">The loudness of a repeat three steps later.</param>
    public Sequencer Notes(Instrument instrument, float gain, int bar, string line, int stepsPerWord = 2, float echo = 0)
    {
        string[] words = line.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".") continue;
            int step = bar * StepsPerBar + i * stepsPerWord;
            int steps = (1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count()) * stepsPerWord;
            Strike(instrument, gain, words[i], step, steps);
            if (echo > 0) Strike(instrument, gain * echo, words[i], step + 3, steps);
        }

        return this;
    }

    /// <summary>Plays each of the blank-parted <paramref name="chords"/> for a bar, in one rhythm.</summary>
    public Sequencer Chords(Instrument instrument, float gain, int bar, string chords, string rhythm)
    {
        foreach (string chord in chords.Split(' '))
        {
            foreach (var (step, steps, force) in Strikes(rhythm))
            {
                Strike(instrument, gain * force, chord, bar * StepsPerBar + step, steps);
            }

            bar++;
        }

        return this;
    }

    /// <summary>Plays each chord for a bar, note by note: a digit of <paramref name="order"/> picks a note, from 0.</summary>
    public Sequencer Arpeggios(Instrument instrument, float gain, int bar, string chords, string order)
    {
        var words = chords.Split(' ')
            .SelectMany(chord => order.Select(pick => char.IsDigit(pick) ? chord.Split('+')[pick - '0'] : $"{pick}"));
        return Notes(instrument, gain, bar, string.Join(' ', words), stepsPerWord: 1);
    }

    /// <summary>Repeats <paramref name="rhythm"/>, which may be several bars long, for <paramref name="bars"/> bars.</summary>
    public Sequencer Beat(float[] drum, float gain, int bar, int bars, string rhythm)
    {
        for (int first = bar * StepsPerBar; first < (bar + bars) * StepsPerBar; first += rhythm.Length)
        {
            foreach (var (step, _, force) in Strikes(rhythm)) tape.Add(TimeOf(first + step), gain * force, drum);
        }

        return this;
    }

    private static IEnumerable<(int Step, int Steps, float Force)> Strikes(string rhythm) =>
        from step in Enumerable.Range(0, rhythm.Length)
        where rhythm[step] is 'x' or 'o'
        select (step, 1 + rhythm.Skip(step + 1).TakeWhile(mark => mark == '-').Count(), rhythm[step] == 'x' ? 1 : SoftStrike);

    private static float Hz(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int aboveA4 = (note[^1] - '4') * 12 + Scale.IndexOf(note[0]) - Scale.IndexOf('A') + accidental;
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }

    private float TimeOf(int step) => (step + step % 2 * swing) * _stepSeconds;

    private void Strike(Instrument instrument, float gain, string chord, int step, int steps)
    {
        foreach (string note in chord.Split('+'))
        {
            if (!_recorded.TryGetValue((instrument, note, steps), out float[]? take))
            {
                float held = steps * _stepSeconds;
                _recorded[(instrument, note, steps)] = take = Tape.Record(held + Instruments.Tail, instrument(Hz(note), held));
            }

            tape.Add(TimeOf(step), gain, take);
        }
    }
}
