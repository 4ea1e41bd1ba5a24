/*
 * Answers as ByteBrew from the host's settings and records events in place of sending them. Remote
 * values are read from a copy taken by UpdateRemoteConfig, so before that GetRemoteValue gives the
 * fallback.
 */
namespace PortVarrow.Services;

internal sealed class ByteBrewStandIn(StandIns host) : IByteBrew
{
    private const string Service = "ByteBrew";

    private Dictionary<string, string?> _remote = [];

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Once true it stays true, even if a later call finds the host offline.
    /// </summary>
    public void Initialize() => host.Later(() => IsInitialized |= host.Settings.Online);

    public void UpdateRemoteConfig(Action arrived) => host.Later(() =>
    {
        // On failure the old values stay and arrived is not called.
        if (!host.Settings.Online || host.Settings.RemoteFetch != FetchBehaviour.Ok) return;
        _remote = host.Settings.Remote.ToDictionary();
        arrived();
    });

    public string GetRemoteValue(string key, string fallback) => _remote.GetValueOrDefault(key) ?? fallback;

    public void SendEvent(string name, params IEnumerable<(string Name, string Value)> parameters) =>
        host.Record(Service, "event", name, parameters.ToDictionary());

    public void TrackAd(ByteBrewAdType type, string provider, string unit, double revenue) =>
        host.Record(Service, "event", "adTracked", new { type, provider, unit, revenue });
}
