namespace PortVarrow.Hub;

/// <summary>
/// The hub: it owns the start of the app, serves every ad the game asks for and forwards its analytics. It lives for the whole
/// run. This file holds what scene data sets; each duty has a file of its own.
/// </summary>
public sealed partial class Quorvia : Component
{
    public const string sdkVersion = "Quorvia_S1.0";

    private static readonly Slot<Quorvia> instance = new();

    public static Quorvia? Instance
    {
        get
        {
            if (instance.Value == null) instance.FindIfEmpty()?.Owner.KeepAcrossScenes();
            return instance.Value;
        }
    }

    public required OutsideServices Outside { get; set; }

    /// <summary>Finds a text that ships with the game by its name; null when there is none.</summary>
    public required Func<string, string?> ReadResource { get; set; }

    public required string SplashSceneName { get; set; }

    public required string MainMenuSceneName { get; set; }

    public bool EnableLogs { get; set; } = true;

    public bool EnableByteBrew { get; set; }

    public bool EnableSolarEngine { get; set; } = true;

    public required string SolarEngineID { get; set; }

    /// <summary>Show the stored banner once the ad networks have started.</summary>
    public bool EnableBannerOnInit { get; set; }

    public AdSize AdmobBannerSize { get; set; } = AdSize.Banner;

    public AdSize AdmobDoubleBannerSize { get; set; } = AdSize.Banner;

    public AdPosition AdmobBannerPosition { get; set; } = AdPosition.Top;

    public AdPosition AdmobDoubleBannerPosition { get; set; } = AdPosition.BottomLeft;

    public AdPosition AdmobMRECPosition { get; set; } = AdPosition.BottomLeft;

    public MaxAdPosition MaxBannerPosition { get; set; } = MaxAdPosition.TopCenter;

    public MaxAdPosition MaxDoubleBannerPosition { get; set; } = MaxAdPosition.TopRight;

    public MaxAdPosition MaxMRECPosition { get; set; } = MaxAdPosition.BottomLeft;

    public required string AdmobOpenAdID { get; set; }

    public required string AdmobBannerID { get; set; }

    public required string AdmobDoubleBannerID { get; set; }

    public required string AdmobMrectID { get; set; }

    public required string AdmobInterID { get; set; }

    public required string AdmobRVideoID { get; set; }

    public required string AdmobRVInterID { get; set; }

    public required string MaxOpenAdID { get; init; }

    public required string MaxBannerUnitID { get; init; }

    /// <summary>Must differ from <see cref="MaxBannerUnitID"/>: the two banners are told apart by it.</summary>
    public required string MaxDoubleBannerUnitID { get; init; }

    public required string MaxMrectUnitID { get; init; }

    public required string MaxInterestitialUnitID { get; init; }

    public required string MaxRewardedVideoUnitID { get; init; }

    // The hub activates each of these objects when its time comes.
    public required SceneObject ByteBrewHelperObj { get; init; }

    public required SceneObject SolarEngineObj { get; init; }

    public required SceneObject RVInterObj { get; init; }

    public required SceneObject OpenAdBG { get; init; }

    public required SceneObject RateUsDialog { get; init; }

    public required SceneObject NoInternetDialog { get; init; }

    /// <summary>For the hub's own classes, none of which exists without it.</summary>
    internal static Quorvia Current => Instance ?? throw new InvalidOperationException("There is no hub.");

    private static FirebaseManager Firebase => FirebaseManager.Instance;

    private static PlaceholderReader Reader => PlaceholderReader.Instance;

    protected override void OnCreate() => Enabled = Instance == this;

    protected override void OnFrame()
    {
        if (StartFirebaseInitialization)
        {
            StartFirebaseInitialization = false;
            startFirebaseWithDealy(wasInternetOff: false, AnalyticsDelay);
        }

        if (flg_openGoogleReviewDialog)
        {
            flg_openGoogleReviewDialog = false;
            GooglePlayReviewManager.Instance.ShowRateUsDialog();
        }
    }
}
