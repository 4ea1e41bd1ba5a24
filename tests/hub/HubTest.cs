using System.Text.Json.Nodes;
using PortVarrow.Gameplay;
using PortVarrow.Hub;
using PortVarrow.Scenes;
using PortVarrow.Services;

namespace PortVarrow.Tests;

/// <summary>The real hub over its stand-ins, steered by a settings file, with the hub's test menu in place of the game's.</summary>
public abstract class HubTest : EngineTest
{
    /// <summary>
    /// Looked up at each use, so a test that starts the scenes twice does not hold on to the first
    /// hub.
    /// </summary>
    protected static Quorvia Hub => Quorvia.Instance!;

    protected static StandIns StandIns => Scenery.Find<StandIns>()!;

    protected static FullScreenFormat? AdOnScreen => StandIns.AdPanel.Format;

    protected static bool IsInMenu => Scenery.Current.Name != SceneNames.Splash;

    /// <summary>Starts the app on the splash and runs no frame.</summary>
    /// <param name="changes">To the shipped placement configuration, served as the remote one: "Path.To.Member=json".</param>
    protected void Launch(string settings = "", params string[] changes)
    {
        // Single quotes stand for double ones and the outer braces are added here: 'online': false
        // becomes {"online": false}. No setting passed this way can therefore contain an
        // apostrophe.
        var file = JsonNode.Parse($"{{{settings.Replace('\'', '"')}}}")!;
        // Replaces a "remote" member given in the settings, so a test uses one or the other.
        if (changes.Length > 0) file["remote"] = new JsonObject { ["AdsConfig"] = ShippedConfig(changes) };
        WriteSettings(file.ToJsonString());
        StartScenes();
    }

    /// <summary>Runs on into the menu, until the first ads have loaded.</summary>
    protected void StartHub(string settings = "", params string[] changes)
    {
        Launch(settings, changes);
        RunUntil(() => IsInMenu);
        Run(1);
    }

    protected void StartScenes(DateTimeOffset? at = null)
    {
        // Lines of an earlier start would otherwise be counted in with this one's.
        LogLines.Clear();
        Start(HubSamples.Scenes, at);
    }

    protected void WriteSettings(string text) => File.WriteAllText(Path.Combine(DataFolder, ServiceSettings.FileName), text);

    protected static string ShippedConfig(params string[] changes)
    {
        using var shipped = typeof(HubSetup).Assembly.GetManifestResourceStream("AdsConfig")!;
        var config = JsonNode.Parse(shipped)!;
        foreach (string[] change in changes.Select(change => change.Split('=')))
        {
            string[] path = change[0].Split('.');
            // Walks to the parent of the last name, creating objects that are missing.
            // "Configs.Config.SDK_adTimerInter=22" goes through Configs and Config, then sets the
            // number 22 there.
            var record = path[..^1].Aggregate(config, (node, name) => node[name] ??= new JsonObject());
            record[path[^1]] = JsonNode.Parse(change[1]);
        }

        return config.ToJsonString();
    }

    /// <summary>What the stand-ins have received.</summary>
    protected List<JsonNode> Journal(string? service = null, string? kind = null, string? name = null)
    {
        // Sharing for reading and writing lets the journal be opened while its writer still holds
        // it.
        using var file = new StreamReader(
            new FileStream(Path.Combine(DataFolder, StandIns.JournalName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var entries = file.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!);
        return [.. entries.Where(entry => Has(entry, "service", service) && Has(entry, "kind", kind) && Has(entry, "name", name))];

        // A filter left null lets every entry through; an entry without the member fails any other
        // filter.
        static bool Has(JsonNode entry, string member, string? value) => value == null || (string?)entry[member] == value;
    }

    protected List<JsonNode> Events(string name) => Journal("Firebase", "event", name).ConvertAll(entry => entry["values"]!);

    protected int Count(string text) => LogLines.Count(line => line.Contains(text, StringComparison.Ordinal));

    protected static List<Button> Reachable(string name)
    {
        Ui.Arrange();
        return Scenery.FindAll<Button>().FindAll(button => button.Owner.Name == name && Ui.IsReachable(button));
    }

    protected static bool Shows(string text) =>
        Scenery.FindAll<Text>().Exists(label => label.Content.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// Throws when fewer than index + 1 such buttons are reachable, so a tap also proves that the
    /// button is there.
    /// </summary>
    protected void Tap(string name, int index = 0)
    {
        Reachable(name)[index].Clicked.Raise();
        Run(0.25f);
    }

    /// <summary>Waits for a full-screen ad of that format, and closes it after so many seconds.</summary>
    protected void Watch(FullScreenFormat format, float seconds = 3.1f)
    {
        RunUntil(() => AdOnScreen == format, 5);
        Run(seconds);
        Tap("CloseAd");
    }

    protected void LeaveAndReturn()
    {
        App.SetFocus(false);
        RunFrames();
        App.SetFocus(true);
    }
}
