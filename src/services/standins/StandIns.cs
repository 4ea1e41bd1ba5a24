using System.Text.Json;
using System.Text.Json.Serialization;

namespace PortVarrow.Services;

/// <summary>
/// The local stand-ins for the outside services, and what they share: their settings, their panels, their delayed answers and
/// the journal of what they received. Nothing leaves the machine.
/// </summary>
public sealed class StandIns : Component
{
    public const string JournalName = "analytics.jsonl";

    private const float AnswerSeconds = 0.05f;
    private const long MaxJournalBytes = 1 << 20;

    /// <summary>
    /// Without the named literals, a NaN or infinite number among the recorded values would make
    /// the serialization throw; with them it is written as a text such as "NaN".
    /// </summary>
    private static readonly JsonSerializerOptions JournalFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly DeviceStandIn _device;
    private LineFile? _journal;

    public StandIns()
    {
        _device = new DeviceStandIn(this);
        var helpers = new NativeHelpersStandIn(this);
        Services = new OutsideServices
        {
            Device = _device,
            AgeSignalsHelper = helpers,
            WifiHelper = helpers,
            QAdjuster = helpers,
            Consent = new ConsentStandIn(this),
            Max = new MaxStandIn(this),
            Admob = new AdmobStandIn(this),
            Firebase = new FirebaseStandIn(this),
            SolarEngine = new SolarEngineStandIn(this),
            ByteBrew = new ByteBrewStandIn(this),
            Store = new AppStoreStandIn(this),
            Notifications = new NotificationsStandIn(this),
        };
    }

    public required ServiceSettings Settings { get; init; }

    public required FullScreenAdPanel AdPanel { get; init; }

    /// <summary>Makes an object with a <see cref="BannerPanel"/>.</summary>
    public required Template BannerTemplate { get; init; }

    public required SceneObject BannerLayer { get; init; }

    public required PromptPanel ConsentForm { get; init; }

    public required PromptPanel ReviewPrompt { get; init; }

    public required PromptPanel WifiSettings { get; init; }

    public required ToastPanel Toast { get; init; }

    public OutsideServices Services { get; }

    /// <summary>Answers after a moment of real time, in the order of asking.</summary>
    internal Routine Later(Action answer, float seconds = AnswerSeconds) => After(Wait.RealSeconds(seconds), answer);

    /// <summary>
    /// The result is computed when the delay ends, not at the call, so it reflects the state at
    /// that moment.
    /// </summary>
    internal Pending<T> Promise<T>(Func<T> result)
    {
        var pending = new Pending<T>();
        Later(() => pending.Answer(result()));
        return pending;
    }

    /// <param name="kind">"event", "attribution", "reminder", "load" or "setting".</param>
    internal void Record(string service, string kind, string name, object? values = null) =>
        _journal?.WriteLine(JsonSerializer.Serialize(new { Time = Clock.UtcNow, service, kind, name, values }, JournalFormat));

    /// <summary>
    /// Until this has run, _journal is null and Record drops its entry without an error.
    /// </summary>
    protected override void OnCreate() =>
        _journal = new LineFile(Path.Combine(App.DataFolder, JournalName), MaxJournalBytes, append: true);

    protected override void OnStart() => StartRoutine(_device.WatchMemory());

    protected override void OnDestroy() => _journal?.Dispose();
}
