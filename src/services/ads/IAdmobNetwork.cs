namespace PortVarrow.Services;

/// <summary>Google AdMob. Each of its ads is an object with events of its own.</summary>
public interface IAdmobNetwork
{
    void Configure(RequestConfiguration configuration);

    /// <summary><paramref name="finished"/> gets the start status, which is null after a failure.</summary>
    void Initialize(Action<string?> finished);

    void Load(FullScreenFormat format, string unitId, AdRequest request, Action<IAdmobFullScreenAd> loaded, Action<AdError> failed);

    IAdmobBannerView CreateBannerView(string unitId, AdSize size, AdPosition position);
}

/// <summary>A loaded ad, good for one show.</summary>
public interface IAdmobFullScreenAd
{
    AdmobAdEvents Events { get; }

    string ResponseInfo { get; }

    bool CanShow { get; }

    void Show(Action? rewarded = null);

    void Destroy();
}

/// <summary>A view that appears as soon as it has loaded, unless it has been hidden.</summary>
public interface IAdmobBannerView
{
    AdmobAdEvents Events { get; }

    AdSize Size { get; }

    AdPosition Position { get; }

    void Load(AdRequest request);

    void Show();

    void Hide();

    /// <summary>Ends the view, which raises no more events.</summary>
    void Destroy();
}

public sealed class AdmobAdEvents
{
    /// <summary>Banner views only.</summary>
    public SceneEvent Loaded { get; } = new();

    /// <summary>Banner views only.</summary>
    public SceneEvent<AdError> LoadFailed { get; } = new();

    /// <summary>Full-screen content has opened: the ad itself, or what a click on a banner leads to.</summary>
    public SceneEvent Opened { get; } = new();

    public SceneEvent<AdError> FailedToShow { get; } = new();

    public SceneEvent ImpressionRecorded { get; } = new();

    public SceneEvent<AdValue> Paid { get; } = new();

    public SceneEvent Clicked { get; } = new();

    public SceneEvent Closed { get; } = new();
}
