/*
 * Reads the running game into named values and prints them as one JSON object. Each entry of
 * Fields pairs a name with a function, and nothing is kept between calls, so a value is that of
 * the moment it is asked for. ToJson calls them all, while a caller that needs one value can call
 * its function alone.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace PortVarrow.Playtest;

/// <summary>The fields of <c>state</c>. One that has no meaning in the scene is null.</summary>
internal static class GameState
{
    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The table is built once, but its functions look up the managers on each call, so they
    /// survive a restart or a change of scene. Null and zero differ: "traffic" is null without a
    /// TrafficStarter, and 0 when there is one but no vehicle has a driver.
    /// </summary>
    public static OrderedDictionary<string, Func<object?>> Fields { get; } = new()
    {
        ["scene"] = () => Scenery.Loaded[^1].Name,
        ["timeScale"] = () => Clock.TimeScale,
        ["coins"] = () => GameData.PlayerCoins,
        ["activity"] = () => GameData.CurrentActivity,

        ["wanted"] = () => PoliceManager.Instance?.currentAlertLevel,

        ["health"] = () => Avatar.Health?.CurrentHealth,
        ["x"] = () => Avatar.Body?.Position.X,
        ["y"] = () => Avatar.Body?.Position.Y,
        ["z"] = () => Avatar.Body?.Position.Z,
        ["heading"] = () => Avatar.Body?.Yaw,
        ["speed"] = () => Avatar.Body?.Get<Rigidbody>()?.Velocity.Length(),

        ["vehicle"] = () => Avatar.VehicleKind,

        ["ad"] = () => Scenery.Find<FullScreenAdPanel>()?.Format switch
        {
            null => "none",
            FullScreenFormat.Interstitial => "interstitial",
            FullScreenFormat.AppOpen => "appopen",
            _ => "rewarded",
        },

        ["pedestrians"] = () => AIContoller.manager?.currentHumans,
        ["police"] = () => PoliceManager.Instance?.UnitCount,

        ["traffic"] = () => Scenery.Find<TrafficStarter>() == null ? null : CountTraffic(),

        ["objects"] = () => Scenery.Objects().Count(),
        ["buttons"] = () => Screen.Reachable().ConvertAll(button => button.Owner.Name),
        ["texts"] = Screen.Texts,
        ["covered"] = Covering.Texts,
        ["camera"] = () => CameraView.Read() is { } view ? new { inside = view.Inside != null, hidden = Math.Round(view.Hidden, 2) } : null,
        ["overlap"] = () => Overlaps.Deepest(),
        ["footing"] = () => Clearance.Footing(),
        ["swept"] = Clearance.Swept,
    };

    /// <summary>
    /// The values are typed as object, so each is written by its runtime type, which is how
    /// "camera" comes out as a nested object.
    /// </summary>
    public static string ToJson() => JsonSerializer.Serialize(Fields.ToDictionary(field => field.Key, field => field.Value()), Json);

    /// <summary>The vehicles of all three kinds that have a driver.</summary>
    private static int CountTraffic() =>
        Scenery.FindAll<VehicleComponent>().Count(vehicle => vehicle.State == TrafficState.Driving)
        + Scenery.FindAll<AIVehicle>().Count(vehicle => vehicle.vehicleStatus == VehicleStatus.AI)
        + Scenery.FindAll<CarAutoDriverScript>().Count;
}
