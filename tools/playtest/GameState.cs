using System.Text.Encodings.Web;
using System.Text.Json;

namespace PortVarrow.Playtest;

/// <summary>The fields of <c>state</c>. One that has no meaning in the scene is null.</summary>
internal static class GameState
{
    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static OrderedDictionary<string, Func<object?>> Fields { get; } = new()
    {
        ["scene"] = () => Scenery.Loaded[^1].Name,
        ["timeScale"] = () => Clock.TimeScale,
        ["coins"] = () => GameData.PlayerCoins,

        ["wanted"] = () => null,

        ["health"] = () => null,
        ["x"] = () => null,
        ["y"] = () => null,
        ["z"] = () => null,
        ["heading"] = () => null,
        ["speed"] = () => null,

        ["vehicle"] = () => null,

        ["ad"] = () => null,

        ["pedestrians"] = () => null,
        ["police"] = () => null,

        ["traffic"] = () => null,

        ["objects"] = () => Scenery.Objects().Count(),
        ["buttons"] = () => Screen.Reachable().ConvertAll(button => button.Owner.Name),
        ["texts"] = Screen.Texts,
    };

    public static string ToJson() => JsonSerializer.Serialize(Fields.ToDictionary(field => field.Key, field => field.Value()), Json);
}
