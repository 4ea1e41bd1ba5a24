using System.Globalization;
using System.Text.Json;

namespace PortVarrow.Engine;

/// <summary>
/// The store on disk: <c>{ "ints": {...}, "floats": {...}, "strings": {...} }</c>. A write goes aside, is synced and
/// then renamed into place, so the file is wholly old or wholly new whenever the process dies.
/// </summary>
internal sealed class PreferenceFile(string path)
{
    private const string Ints = "ints", Floats = "floats", Strings = "strings";

    private readonly string _previousPath = path + ".previous";

    // Set when a damaged file could not be moved out of the way: it must not be overwritten.
    private bool _readOnly;

    /// <summary>Whether the last read found damage, so that what was kept is to be written soon.</summary>
    public bool FoundDamage { get; private set; }

    /// <summary>
    /// Each value as the file holds it; one that cannot be read comes from the previous copy, or else starts afresh. A file
    /// with any damage is set aside, so nothing the reader cannot make out is overwritten.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        var values = Load(path, out string? damage);
        FoundDamage = damage != null;
        if (values != null && damage == null) return values;

        var previous = Load(_previousPath, out string? previousDamage);
        if (damage != null) Report(path, damage, previous != null ? "the previous copy" : null);
        if (previousDamage != null) Report(_previousPath, previousDamage, null);
        FoundDamage |= previousDamage != null;

        var merged = previous ?? [];
        foreach (var (key, value) in values ?? []) merged[key] = value;
        return merged;
    }

    /// <summary>For a value that reads but that no play can reach: it starts afresh, and the rest is kept.</summary>
    public void ReportUnreachable(string key, int value)
    {
        string shown = value.ToString(CultureInfo.InvariantCulture);
        Log.Error($"{path} is damaged at {key} ({shown}), which no play leaves; starting it afresh, keeping the rest.");
    }

    public void Write(Dictionary<string, object> values)
    {
        if (_readOnly) return;
        string aside = path + ".new";
        try
        {
            using (var stream = File.Create(aside))
            {
                Serialise(values, stream);
                stream.Flush(flushToDisk: true);
            }

            // Between the two renames only the previous copy exists, and that is what Read falls back on.
            if (File.Exists(path)) File.Move(path, _previousPath, overwrite: true);
            File.Move(aside, path);
        }
        catch (Exception exception) when (WriteFailures.IsFileTrouble(exception))
        {
            WriteFailures.Report(path, exception);
            Discard(aside);
        }
    }

    // A write that failed half way, as on a full disk, leaves nothing behind: Read never looks at it.
    private static void Discard(string aside)
    {
        try
        {
            File.Delete(aside);
        }
        catch (Exception exception) when (WriteFailures.IsFileTrouble(exception))
        {
        }
    }

    // Null when there is no such file. The damage names what could not be read, and is empty when that is all of it.
    private static Dictionary<string, object>? Load(string file, out string? damage)
    {
        damage = null;
        if (!File.Exists(file)) return null;
        try
        {
            return Parse(File.ReadAllText(file), out damage);
        }
        catch (Exception exception) when (exception is JsonException || WriteFailures.IsFileTrouble(exception))
        {
            damage = "";
            return [];
        }
    }

    private void Report(string file, string damage, string? fallback)
    {
        string remedy = (damage, fallback) switch
        {
            ("", null) => "starting afresh",
            ("", _) => $"using {fallback}",
            (_, null) => "keeping what can be read and starting the rest afresh",
            _ => $"keeping what can be read and using {fallback} for the rest",
        };
        Log.Error($"{file} is damaged{(damage.Length > 0 ? " at " + damage : "")}; {SetAside(file)}, {remedy}.");
    }

    private string SetAside(string file)
    {
        string target = file + ".damaged";
        for (int n = 2; File.Exists(target); n++) target = string.Create(CultureInfo.InvariantCulture, $"{file}.damaged{n}");
        try
        {
            File.Move(file, target);
            return $"set aside as {Path.GetFileName(target)}";
        }
        catch (Exception exception) when (WriteFailures.IsFileTrouble(exception))
        {
            _readOnly = true;
            return "it cannot be moved and nothing will be saved";
        }
    }

    private static Dictionary<string, object> Parse(string json, out string? damage)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, object>();
        damage = null;
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            damage = "";
            return values;
        }

        var damaged = new List<string>();
        foreach (var group in document.RootElement.EnumerateObject())
        {
            if (group.Name is not (Ints or Floats or Strings) || group.Value.ValueKind != JsonValueKind.Object)
            {
                damaged.Add(group.Name);
                continue;
            }

            foreach (var entry in group.Value.EnumerateObject())
            {
                if (Value(group.Name, entry.Value) is { } value) values[entry.Name] = value;
                else damaged.Add(entry.Name);
            }
        }

        if (damaged.Count > 0) damage = string.Join(", ", damaged);
        return values;
    }

    // Null for a value that its group cannot hold: a text among the integers, a number out of range.
    private static object? Value(string group, JsonElement element) => (group, element.ValueKind) switch
    {
        (Ints, JsonValueKind.Number) when element.TryGetInt32(out int number) => number,
        (Floats, JsonValueKind.Number) when element.TryGetSingle(out float number) && float.IsFinite(number) => number,
        (Strings, JsonValueKind.String) => element.GetString(),
        _ => null,
    };

    private static void Serialise(Dictionary<string, object> values, Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        WriteGroup<int>(Ints, writer.WriteNumber);
        WriteGroup<float>(Floats, writer.WriteNumber);
        WriteGroup<string>(Strings, writer.WriteString);
        writer.WriteEndObject();

        void WriteGroup<T>(string name, Action<string, T> write)
        {
            writer.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                if (value is T typed) write(key, typed);
            }

            writer.WriteEndObject();
        }
    }
}
