namespace PortVarrow.Services;

public enum ByteBrewAdType { Banner, Interstitial, Reward }

/// <summary>ByteBrew analytics and its remote values.</summary>
public interface IByteBrew
{
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>Fetches the remote values; <paramref name="arrived"/> runs when they can be read.</summary>
    void UpdateRemoteConfig(Action arrived);

    string GetRemoteValue(string key, string fallback);

    void SendEvent(string name, params IEnumerable<(string Name, string Value)> parameters);

    void TrackAd(ByteBrewAdType type, string provider, string unit, double revenue);
}
