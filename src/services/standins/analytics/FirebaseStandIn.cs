/*
 * Stands in for Firebase: consent, collection switches and events are recorded with the host, and
 * remote values are left to RemoteConfigStandIn. The messaging token is raised only as a result of
 * CheckAndFixDependencies, so listeners should be added before that call.
 */
namespace PortVarrow.Services;

internal sealed class FirebaseStandIn(StandIns host) : IFirebase
{
    private const string Service = "Firebase";

    public IRemoteConfig? RemoteConfig { get; } = new RemoteConfigStandIn(host);

    public SceneEvent<string> MessagingTokenReceived { get; } = new();

    public Pending<DependencyStatus> CheckAndFixDependencies() => host.Promise(() =>
    {
        host.Later(() => MessagingTokenReceived.Raise("placeholder"));
        return DependencyStatus.Available;
    });

    public void SetConsent(ConsentType type, bool granted) => host.Record(Service, "setting", type.ToString(), granted);

    public void SetAnalyticsCollection(bool enabled) => host.Record(Service, "setting", "AnalyticsCollection", enabled);

    public void SetCrashReportCollection(bool enabled) => host.Record(Service, "setting", "CrashReportCollection", enabled);

    /// <summary>
    /// ToDictionary throws if two parameters share a name.
    /// </summary>
    public void LogEvent(string name, params IEnumerable<(string Name, object Value)> parameters) =>
        host.Record(Service, "event", name, parameters.ToDictionary());
}
