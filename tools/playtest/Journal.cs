using System.Text.Json.Nodes;

namespace PortVarrow.Playtest;

/// <summary>What the stand-ins have recorded in the data folder's journal since the game last started.</summary>
internal sealed class Journal(string dataFolder)
{
    private long _start;

    private string FilePath => Path.Combine(dataFolder, StandIns.JournalName);

    /// <summary>Called before each start, so that only what comes after counts.</summary>
    public void MarkStart() => _start = File.Exists(FilePath) ? new FileInfo(FilePath).Length : 0;

    /// <summary>
    /// Whether a record of that service and name has values that print as <paramref name="value"/>. The name may go on with a
    /// dot and a member of the values, as in <c>privacy.hasUserConsent</c>.
    /// </summary>
    public bool Has(string service, string name, string value)
    {
        string[] path = name.Split('.');
        foreach (var entry in Entries())
        {
            if ((string?)entry["service"] != service || (string?)entry["name"] != path[0]) continue;
            var values = entry["values"];
            for (int i = 1; i < path.Length; i++) values = (values as JsonObject)?[path[i]];
            if ((values?.ToString() ?? "null") == value) return true;
        }

        return false;
    }

    private List<JsonNode> Entries()
    {
        if (!File.Exists(FilePath)) return [];
        using var file = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        // A full journal starts afresh, and then all of it is new.
        if (file.Length >= _start) file.Seek(_start, SeekOrigin.Begin);
        using var reader = new StreamReader(file);
        var entries = new List<JsonNode>();
        while (reader.ReadLine() is { } line)
        {
            if (JsonNode.Parse(line) is { } entry) entries.Add(entry);
        }

        return entries;
    }
}
