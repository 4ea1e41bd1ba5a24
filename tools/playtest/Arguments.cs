using System.Globalization;

namespace PortVarrow.Playtest;

/// <summary>The words after a command, taken one by one.</summary>
internal sealed class Arguments(string[] words)
{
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

    public float Number(string what)
    {
        string word = Word(what);
        return float.TryParse(word, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new CommandFailure($"expected {what}, not {word}");
    }

    public float NumberOr(float fallback) => AnyLeft ? Number("a number") : fallback;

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
}
