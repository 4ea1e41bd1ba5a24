/*
 * Remote values pass through three stages: SetDefaults, Fetch and Activate each replace one
 * dictionary, and GetText reads the active values before the defaults. Fetched values are not seen
 * until Activate.
 */
using System.Globalization;

namespace PortVarrow.Services;

/// <summary>Serves the settings' remote values. It keeps no cache, so an edited file holds from the next start.</summary>
internal sealed class RemoteConfigStandIn(StandIns host) : IRemoteConfig
{
    private Dictionary<string, object> _defaults = [];
    private Dictionary<string, string?> _fetched = [];
    private Dictionary<string, string?> _active = [];

    public Pending<string?> SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults.ToDictionary();
        return host.Promise<string?>(() => null);
    }

    public Pending<string?> Fetch(TimeSpan cacheExpiration)
    {
        var settings = host.Settings;
        // This Pending is never answered, as with a server that keeps silent.
        if (settings.RemoteFetch == FetchBehaviour.Silent) return new Pending<string?>();
        return host.Promise(() =>
        {
            if (settings.RemoteFetch == FetchBehaviour.Fail || !settings.Online) return "The server could not be reached.";
            _fetched = settings.Remote.ToDictionary();
            return null;
        });
    }

    public Pending<string?> Activate() => host.Promise<string?>(() =>
    {
        // Sharing the dictionary does no harm, since Fetch puts a new one in its place and leaves
        // this one unchanged.
        _active = _fetched;
        return null;
    });

    /// <summary>
    /// A missing or null active value falls back to the default, then to empty text. The invariant
    /// culture writes 0.5 with a point on every machine.
    /// </summary>
    public string GetText(string key) =>
        _active.GetValueOrDefault(key) ?? Convert.ToString(_defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";
}
