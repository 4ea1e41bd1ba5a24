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

    public Dictionary<string, object> Read() =>
        TryRead(path, File.Exists(_previousPath) ? "using the previous copy" : "starting afresh")
        ?? TryRead(_previousPath, "starting afresh")
        ?? [];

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
        }
    }

    private Dictionary<string, object>? TryRead(string file, string remedy)
    {
        if (!File.Exists(file)) return null;
        try
        {
            return Parse(File.ReadAllText(file));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException
            || WriteFailures.IsFileTrouble(exception))
        {
            Log.Error($"{file} is damaged; {SetAside(file)}, {remedy}.");
            return null;
        }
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

    private static Dictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, object>();
        foreach (var group in document.RootElement.EnumerateObject())
        {
            foreach (var entry in group.Value.EnumerateObject())
            {
                values[entry.Name] = group.Name switch
                {
                    Ints => entry.Value.GetInt32(),
                    Floats when float.IsFinite(entry.Value.GetSingle()) => entry.Value.GetSingle(),
                    Strings when entry.Value.GetString() is { } text => text,
                    _ => throw new FormatException(),
                };
            }
        }

        return values;
    }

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
