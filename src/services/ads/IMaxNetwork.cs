namespace PortVarrow.Services;

/// <summary>AppLovin MAX. Its ads are addressed by unit id and report through the events of their format.</summary>
public interface IMaxNetwork
{
    IMaxFullScreenAds Interstitials { get; }

    IMaxFullScreenAds Rewarded { get; }

    IMaxFullScreenAds AppOpen { get; }

    IMaxAdViews Banners { get; }

    IMaxAdViews MediumRectangles { get; }

    bool Muted { get; set; }

    void SetPrivacy(bool hasUserConsent, bool doNotSell);

    void Initialize(Action finished);

    void ShowMediationDebugger();

    void DisableCreativeDebugger();
}

public interface IMaxFullScreenAds
{
    MaxAdEvents Events { get; }

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}

public interface IMaxAdViews
{
    MaxAdEvents Events { get; }

    /// <summary>Makes a hidden view in place of any other of that unit, and loads it.</summary>
    void Create(string unitId, MaxAdPosition position, bool adaptive = false);

    void Show(string unitId);

    void Hide(string unitId);

    void Destroy(string unitId);
}

public sealed class MaxAdEvents
{
    public SceneEvent<MaxAdInfo> Loaded { get; } = new();

    public SceneEvent<AdError> LoadFailed { get; } = new();

    public SceneEvent<MaxAdInfo> Displayed { get; } = new();

    public SceneEvent<AdError> DisplayFailed { get; } = new();

    public SceneEvent<MaxAdInfo> RevenuePaid { get; } = new();

    public SceneEvent<MaxAdInfo> Clicked { get; } = new();

    public SceneEvent RewardReceived { get; } = new();

    public SceneEvent Hidden { get; } = new();
}
