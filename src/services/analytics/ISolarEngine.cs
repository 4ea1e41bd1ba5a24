namespace PortVarrow.Services;

/// <summary>SolarEngine attribution.</summary>
public interface ISolarEngine
{
    void PreInitialize(string appId);

    /// <summary>Both callbacks get a result code, 0 for success.</summary>
    void Initialize(string appId, SolarEngineSettings settings, Action<int> initialized, Action<int> attributed);

    void TrackAdImpression(AdImpression impression);
}

public sealed record SolarEngineSettings(bool Logging, bool KidsApp, bool Report2G, bool AdPersonalization, bool AdUserData);

/// <param name="Ecpm">The revenue of a thousand such ads.</param>
public sealed record AdImpression(
    string AdPlatform, string MediationPlatform, string? AdId, int AdType, double Ecpm, string Currency, bool Rendered = true);
