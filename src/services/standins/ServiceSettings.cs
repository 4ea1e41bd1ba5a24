using System.Text.Json;
using System.Text.Json.Serialization;

namespace PortVarrow.Services;

public enum ConsentBehaviour { NotRequired, Required, Error, Silent }

public enum NetworkBehaviour { Fill, NoFill, FailToShow, Silent }

public enum FetchBehaviour { Ok, Fail, Silent }

/// <summary>How the stand-ins behave: the data folder's optional <c>services.json</c>.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    // The most whose count of bytes a long still holds.
    private const long MostFreeMemoryMb = long.MaxValue >> 20;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public bool Online { get; set; } = true;

    /// <summary>Any status text; "SILENT" never answers.</summary>
    public string AgeSignal { get; set; } = "VERIFIED";

    public ConsentBehaviour Consent { get; set; }

    public NetworkBehaviour Max { get; set; }

    public NetworkBehaviour Admob { get; set; }

    public FetchBehaviour RemoteFetch { get; set; }

    /// <summary>The remote values, as texts.</summary>
    public Dictionary<string, string?> Remote { get; set; } = [];

    public bool UpdateAvailable { get; set; }

    /// <summary>Null for the machine's own figure.</summary>
    public long? FreeMemoryMb { get; set; }

    /// <summary>0 to 1, discharging; null on mains.</summary>
    public float? BatteryLevel { get; set; }

    // Members that name no setting, such as a misspelt one, to be told of rather than dropped in silence.
    [JsonExtensionData]
    [JsonInclude]
    private Dictionary<string, JsonElement>? Unknown { get; set; }

    /// <summary>A file that cannot be read gets one error, and the defaults are used.</summary>
    public static ServiceSettings Read(string folder)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return new ServiceSettings();
        try
        {
            return (JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Format) ?? new ServiceSettings()).Checked(path);
        }
        catch (JsonException fault)
        {
            string place = $"line {fault.LineNumber + 1}, column {fault.BytePositionInLine + 1} ({fault.Path})";
            Log.Error($"{path} is not valid at {place}. The default service settings are used.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read: {fault.Message} The default service settings are used.");
        }

        return new ServiceSettings();
    }

    /// <summary>A member that names no setting, and a value out of its range, get one line each; such a value takes the default.</summary>
    private ServiceSettings Checked(string path)
    {
        foreach (string name in Unknown?.Keys ?? Enumerable.Empty<string>())
        {
            Log.Error($"{path} has a member \"{name}\" that is no setting, and it is ignored. The settings are {Names()}.");
        }

        if (FreeMemoryMb is < 0 or > MostFreeMemoryMb)
        {
            Log.Error($"{path}: freeMemoryMb {FreeMemoryMb} is out of its range, 0 to {MostFreeMemoryMb}. The machine's own figure is used.");
            FreeMemoryMb = null;
        }

        if (BatteryLevel is < 0 or > 1)
        {
            Log.Error($"{path}: batteryLevel {BatteryLevel} is out of its range, 0 to 1. The machine is taken to be on mains.");
            BatteryLevel = null;
        }

        Unknown = null;
        return this;
    }

    private static string Names()
    {
        var members = Format.GetTypeInfo(typeof(ServiceSettings)).Properties;
        return string.Join(", ", members.Where(member => !member.IsExtensionData).Select(member => member.Name));
    }
}
