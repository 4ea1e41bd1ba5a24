using System.Globalization;

namespace PortVarrow.Playtest;

/// <summary>The words after a command, taken one by one.</summary>
internal sealed class Arguments(string[] words)
{
    // A day of game time, and then few enough frames that the command ends.
    private const float LongestSeconds = 24 * 60 * 60;

    private int _taken;

    public bool AnyLeft => _taken < words.Length;

    /// <param name="what">Names the argument if it is missing.</param>
    public string Word(string what) => AnyLeft ? words[_taken++] : throw new CommandFailure($"expected {what}");

    /// <summary>Takes the next word if it is <paramref name="word"/>, and says whether it was.</summary>
    public bool Skip(string word)
    {
        if (!AnyLeft || words[_taken] != word) return false;
        _taken++;
        return true;
    }

    public float Number(string what) => Number(what, Word(what), float.NegativeInfinity, float.PositiveInfinity);

    public float NumberOr(float fallback) => AnyLeft ? Number("a number") : fallback;

    /// <summary>A length of time, from none to a day.</summary>
    public float Seconds(string what) => Number(what, Word(what), 0, LongestSeconds);

    public float SecondsOr(float fallback) => AnyLeft ? Seconds("seconds") : fallback;

    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public int Whole(string what, int least, int most)
    {
        string word = Word(what);
        bool fits = int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number);
        return fits && number >= least && number <= most
            ? number
            : throw new CommandFailure($"expected {what} from {least} to {most}, not {word}");
    }

    /// <summary>All that are left, and at least one.</summary>
    public List<Key> Keys()
    {
        var keys = new List<Key>();
        do
        {
            string word = Word("a key");
            if (word is [>= '0' and <= '9' and var digit]) keys.Add(Key.Zero + (digit - '0'));
            else if (word is [> '9', ..] && Enum.TryParse(word, ignoreCase: true, out Key key)) keys.Add(key);
            else throw new CommandFailure($"there is no key {word}");
        }
        while (AnyLeft);
        return keys;
    }

    private static float Number(string what, string word, float least, float most)
    {
        if (!float.TryParse(word, CultureInfo.InvariantCulture, out float number) || !float.IsFinite(number))
        {
            throw new CommandFailure($"expected {what}, not {word}");
        }

        return number >= least && number <= most ? number : throw new CommandFailure($"expected {what} from {least} to {most}, not {word}");
    }
}
