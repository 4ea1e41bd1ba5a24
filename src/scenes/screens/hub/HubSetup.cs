namespace PortVarrow.Scenes;

/// <summary>The hub with its managers, dialogs and stand-ins, under one object that outlives the splash.</summary>
public static class HubSetup
{
    // Made-up ids: no real network ever sees them.
    private const string AdmobPublisher = "ca-app-pub-0000000000000000/";

    /// <param name="menuScene">The scene that the hub opens when its start is done.</param>
    public static SceneObject Build(Scene scene, string menuScene)
    {
        var root = scene.Add(nameof(Quorvia));
        var standIns = StandInScreens.Build(root);
        // The dialogs get a screen of their own at their own depth. The tracking dialogs are only
        // attached here and, unlike the others, are not passed to Quorvia.
        var dialogs = root.Child("Dialogs").AsScreen(Depths.HubDialogs);
        HubDialogs.Tracking(dialogs);

        // The initialiser runs in full before Add is called, so the helper children and dialogs
        // created inside it exist by the time the component joins the root. The splash name is
        // taken from the scene being built, so the caller has only the menu to name.
        root.Add(new Quorvia
        {
            Outside = standIns.Services,
            ReadResource = ReadResource,
            SplashSceneName = scene.Name,
            MainMenuSceneName = menuScene,
            EnableByteBrew = true,
            SolarEngineID = "port-varrow-placeholder",
            AdmobOpenAdID = AdmobPublisher + "0000000001",
            AdmobBannerID = AdmobPublisher + "0000000002",
            AdmobDoubleBannerID = AdmobPublisher + "0000000003",
            AdmobMrectID = AdmobPublisher + "0000000004",
            AdmobInterID = AdmobPublisher + "0000000005",
            AdmobRVideoID = AdmobPublisher + "0000000006",
            AdmobRVInterID = AdmobPublisher + "0000000007",
            MaxOpenAdID = "max-app-open",
            MaxBannerUnitID = "max-banner",
            MaxDoubleBannerUnitID = "max-second-banner",
            MaxMrectUnitID = "max-rectangle",
            MaxInterestitialUnitID = "max-interstitial",
            MaxRewardedVideoUnitID = "max-rewarded",
            ByteBrewHelperObj = Attach<ByteBrewHelper>(root).Hidden(),
            SolarEngineObj = Attach<Quorvia_SolarEngine>(root).Hidden(),
            RVInterObj = Attach<AdmobRVInter>(root).Hidden(),
            RateUsDialog = RateUsDialogs.Build(dialogs),
            NoInternetDialog = HubDialogs.NoInternet(dialogs),
            OpenAdBG = HubDialogs.AppOpenBackdrop(dialogs),
        });
        // Quorvia is on the root by now; keep this after it if a manager comes to look it up when
        // added.
        AddManagers(root);

        root.Child(nameof(DailyNotification)).Add(new DailyNotification
        {
            ProductName = "Port Varrow",
            D1NotificationText = "Your daily bonus is waiting at the harbour.",
            D3NotificationText = "The phone keeps ringing: there is work in town.",
            D7NotificationText = "A week away? The streets have missed you.",
            EnableD3Notification = true,
            EnableD7Notification = true,
        });
        return root;
    }

    /// <summary>
    /// The two banner components sit on the root itself, while the other managers each get a child
    /// object.
    /// </summary>
    private static void AddManagers(SceneObject root)
    {
        root.Add(new MaxBanners());
        root.Add(new AdmobBanners());
        Attach<OpenAdsManager>(root);
        Attach<InterestitialsManager>(root);
        Attach<RVManager>(root);
        Attach<GooglePlayReviewManager>(root);
        Attach<QualityAdjuster>(root);
        Attach<MainThreadDispatcher>(root);
    }

    /// <summary>
    /// Names the child after the component's type and returns the child, not the component, so that
    /// a caller can go on to hide it or store it as an object.
    /// </summary>
    private static SceneObject Attach<T>(SceneObject root) where T : Component, new() =>
        root.Child(typeof(T).Name).Add(new T()).Owner;

    /// <summary>
    /// Returns the whole text of a resource embedded in this assembly, or null when no resource has
    /// that name. The name must be the full manifest name, in the same case.
    /// </summary>
    private static string? ReadResource(string name)
    {
        using var stream = typeof(HubSetup).Assembly.GetManifestResourceStream(name);
        return stream == null ? null : new StreamReader(stream).ReadToEnd();
    }
}
