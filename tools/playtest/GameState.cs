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

        ["wanted"] = () => PoliceManager.Instance?.currentAlertLevel,

        ["health"] = () => Avatar.Health?.CurrentHealth,
        ["x"] = () => Avatar.Body?.Position.X,
        ["y"] = () => Avatar.Body?.Position.Y,
        ["z"] = () => Avatar.Body?.Position.Z,
        ["heading"] = () => Avatar.Body?.Yaw,
        ["speed"] = () => Avatar.Body?.Get<Rigidbody>()?.Velocity.Length(),

        ["vehicle"] = () => Avatar.VehicleKind,

        ["ad"] = () => null,

        ["pedestrians"] = () => AIContoller.manager?.currentHumans,
        ["police"] = () => PoliceManager.Instance?.UnitCount,

        ["traffic"] = () => null,

        ["objects"] = () => Scenery.Objects().Count(),
        ["buttons"] = () => Screen.Reachable().ConvertAll(button => button.Owner.Name),
        ["texts"] = Screen.Texts,
    };

    public static string ToJson() => JsonSerializer.Serialize(Fields.ToDictionary(field => field.Key, field => field.Value()), Json);
}
