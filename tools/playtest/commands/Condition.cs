using System.Globalization;

namespace PortVarrow.Playtest;

/// <summary>Something that <c>expect</c> and <c>until</c> can ask about the game.</summary>
/// <param name="Explain">Says how things stand instead.</param>
internal sealed record Condition(Func<bool> Holds, Func<string> Explain)
{
    /// <summary>One condition, or two joined by <c>or</c>, either of which is enough.</summary>
    public static Condition Parse(Arguments arguments, Session session)
    {
        var first = ParseOne(arguments, session);
        if (!arguments.Skip("or")) return first;
        var second = Parse(arguments, session);
        return new Condition(() => first.Holds() || second.Holds(), () => $"{first.Explain()} and {second.Explain()}");
    }

    private static Condition ParseOne(Arguments arguments, Session session)
    {
        string subject = arguments.Word("a condition");
        if (subject == "not")
        {
            var opposite = ParseOne(arguments, session);
            return opposite with { Holds = () => !opposite.Holds() };
        }

        string word = arguments.Word($"more after {subject}");
        return subject switch
        {
            "scene" when word is not ("==" or "!=") => Compare(subject, "==", word),
            "button" => Presence($"button {word}", () => Screen.Reachable().Exists(control => Screen.IsCalled(control, word))),
            "text" => Presence($"text \"{word}\"", () => Screen.Texts().Exists(text => text.Contains(word))),
            "log" => Presence($"log line \"{word}\"", () => session.Logged(word)),
            _ => Compare(subject, word, arguments.Word("a value")),
        };
    }

    private static Condition Presence(string what, Func<bool> present) =>
        new(present, () => $"the {what} is {(present() ? "there" : "not there")}");

    private static Condition Compare(string field, string comparison, string wanted)
    {
        if (!GameState.Fields.TryGetValue(field, out var read)) throw new CommandFailure($"there is no field {field}");
        double number = double.TryParse(wanted, CultureInfo.InvariantCulture, out double parsed) ? parsed : double.NaN;
        Func<bool> holds = comparison switch
        {
            "==" => IsEqual,
            "!=" => () => !IsEqual(),
            "<" or ">" when double.IsNaN(number) => throw new CommandFailure($"expected a number, not {wanted}"),
            "<" => () => Number() < number,
            ">" => () => Number() > number,
            _ => throw new CommandFailure($"there is no comparison {comparison}"),
        };
        return new Condition(holds, () => $"{field} is {Shown()}");

        string Shown() => read()?.ToString() ?? "null";

        // Through the text, so that a float compares as it is printed.
        double? Number() => double.TryParse(Shown(), CultureInfo.InvariantCulture, out double value) ? value : null;

        bool IsEqual() => Number() == number || Shown() == wanted;
    }
}
