using System.Globalization;
using System.Text.Json;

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
            "journal" => Journal(session.Journal, word, arguments.Word("a record name"), arguments.Word("a value")),
            "near" => Near(word, arguments.Word("a place"), arguments.Number("a distance in metres")),
            _ => Compare(subject, word, arguments.Word("a value")),
        };
    }

    private static Condition Journal(Journal journal, string service, string name, string value) =>
        Presence($"journal record {service} {name} {value}", () => journal.Has(service, name, value));

    private static Condition Presence(string what, Func<bool> present) =>
        new(present, () => $"the {what} is {(present() ? "there" : "not there")}");

    /// <summary>
    /// Whether the active object of that name nearest to the player is within so many metres of the object named as the
    /// place that is nearest to it, active or not (a marker such as <c>Home</c>, or a vehicle's bay).
    /// </summary>
    private static Condition Near(string name, string place, float radius)
    {
        return new Condition(() => Distance() <= radius, Explain);

        string Explain() => Distance() is { } distance
            ? $"{name} is {distance:F1} m from {place}"
            : $"there is no active object named {name}, or none named {place}";

        float? Distance()
        {
            var subject = NearestTo(Avatar.Body, name, activeOnly: true);
            var spot = subject == null ? null : NearestTo(subject, place, activeOnly: false);
            return spot == null ? null : subject!.DistanceTo(spot);
        }
    }

    private static SceneObject? NearestTo(SceneObject? centre, string name, bool activeOnly)
    {
        SceneObject? nearest = null;
        foreach (var found in Scenery.Objects())
        {
            if (found.Name != name || found == centre || (activeOnly && !found.IsActive) || found.Get<UiRect>() != null) continue;
            if (nearest == null || (centre != null && centre.DistanceTo(found) < centre.DistanceTo(nearest))) nearest = found;
        }

        return nearest;
    }

    private static Condition Compare(string field, string comparison, string wanted)
    {
        // A member of a field that is an object: camera.inside.
        int dot = field.IndexOf('.');
        string name = dot < 0 ? field : field[..dot];
        if (!GameState.Fields.TryGetValue(name, out var whole)) throw new CommandFailure($"there is no field {name}");
        var read = dot < 0 ? whole : () => whole() is { } value ? value.GetType().GetProperty(field[(dot + 1)..])?.GetValue(value) : null;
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

        // A list shows as JSON, so that "covered == []" can be asked.
        string Shown() => read() switch
        {
            null => "null",
            List<string> list => JsonSerializer.Serialize(list),
            bool truth => truth ? "true" : "false",
            var value => value.ToString() ?? "null",
        };

        // Through the text, so that a float compares as it is printed.
        double? Number() => double.TryParse(Shown(), CultureInfo.InvariantCulture, out double value) ? value : null;

        bool IsEqual() => Number() == number || Shown() == wanted;
    }
}
