/*
 * Shows and hides the MAX ads by ad unit id, with fields that record what has been created and
 * loaded. The load events set the loaded flags, and these decide both whether a show can reuse a
 * banner and whether a hide keeps or destroys it. The last position of each ad is kept in the hub,
 * where the next banner request is compared with it.
 */
namespace PortVarrow.Hub;

/// <summary>The banner views on MAX. One that fails to load falls back to AdMob when the configuration allows it.</summary>
public sealed partial class MaxBanners : BannerManager
{
    private static readonly Slot<MaxBanners> instance = new();
    private static readonly HubLog Logger = new("MaxBanner");

    /// <summary>
    /// Stays true from the first creation on. Until then hideBanner returns early and leaves the
    /// hub's flags as they are.
    /// </summary>
    private bool _isBannerCreated;
    private bool _isBigBannerCreated;
    /// <summary>
    /// Stays true while a loaded banner is hidden, which is what lets ShowBanner reuse it; a failed
    /// load clears it.
    /// </summary>
    private bool isBannerLoaded;
    private bool isDoubleBannerLoaded;
    private int testCounter;

    public static MaxBanners Instance => Require(instance);

    private static IMaxAdViews Banners => Outside.Max.Banners;

    private static IMaxAdViews Rectangles => Outside.Max.MediumRectangles;

    /// <summary>Returns true for a new banner, false when the loaded one was shown again.</summary>
    public bool ShowBanner(MaxAdPosition position, bool adaptive)
    {
        if (position == Hub.MaxBannerPosition && isBannerLoaded)
        {
            Banners.Show(Hub.MaxBannerUnitID);
            Logger.Info("Showing Previosly Loaded and Hidden Max Banner");
            return false;
        }

        Logger.Info($"ShowBanner Requested Count {++testCounter}");
        // Cleared before Create, so that the coming load event marks the banner as shown instead
        // of carrying out an older hide.
        Hub.setbannerHideCallSent(false);
        // Stored only after the comparison at the top; any earlier and each request would seem to
        // match the current place.
        Hub.MaxBannerPosition = position;
        Banners.Create(Hub.MaxBannerUnitID, position, adaptive);
        Logger.Info(adaptive ? "Showing Adaptive Banner" : "Showing Banner: Size Banner");
        _isBannerCreated = true;
        Banners.Show(Hub.MaxBannerUnitID);
        AdReporter.Banner.Max(AdStatus.AdRequest);
        return true;
    }

    public void ShowDoubleBanner(MaxAdPosition position)
    {
        // Worked out before the other branch overwrites the stored position, and logged there to
        // tell why a new banner was needed.
        bool samePlace = position == Hub.MaxDoubleBannerPosition;
        if (samePlace && isDoubleBannerLoaded)
        {
            Logger.Info("Showing Previosly Loaded and Hidden Max Double Banner");
        }
        else
        {
            Logger.Info($"Creating New Double Banner on Max. {samePlace} {isDoubleBannerLoaded}");
            Banners.Create(Hub.MaxDoubleBannerUnitID, position);
            Hub.MaxDoubleBannerPosition = position;
        }

        // Both paths end here: a reused banner becomes visible again, and a new one is shown once
        // it has been created.
        Banners.Show(Hub.MaxDoubleBannerUnitID);
    }

    /// <summary>Every call creates a new medium rectangle, and every hide destroys it.</summary>
    public void showBigBanner(MaxAdPosition position)
    {
        Logger.Info("Creating and Showing New Max Big Banner");
        Hub.setbigBannerHideCallSent(false);
        Hub.MaxMRECPosition = position;
        // The position is already stored at this point, but nothing has been created or reported
        // when this returns.
        if (!Hub.getAdsSDKInitialized())
        {
            Logger.Warning("SDK is not Initialized. Make sure you have called init function.");
            return;
        }

        AdReporter.Rectangle.Max(AdStatus.AdRequest);
        Rectangles.Create(Hub.MaxMrectUnitID, position);
        _isBigBannerCreated = true;
        Rectangles.Show(Hub.MaxMrectUnitID);
    }

    public override void hideBanner()
    {
        if (!_isBannerCreated)
        {
            Hub.logWarning(nameof(MaxBanners), "MaxBanner Not Created so Not Hiding it.");
            return;
        }

        Hub.setbannerHideCallSent(true);
        Hub.setbannerBeingShown(false);
        Logger.Info("Hiding Max BannerAds");
        // The hub flags are set before the SDK call, so they record the hide even if that call
        // throws.
        Logger.Guard(exception => $"Exception while Hiding Max Banner: {exception.Message}", () =>
        {
            // A loaded banner is kept for reuse. One that is still loading or has failed is
            // destroyed, and as its loaded flag is false the next ShowBanner creates it anew.
            if (isBannerLoaded) Banners.Hide(Hub.MaxBannerUnitID);
            else Banners.Destroy(Hub.MaxBannerUnitID);
        });
    }

    public override void hideDoubleBanner()
    {
        // Hiding leaves the loaded flag true, so a later request for the same position takes the
        // reuse path in ShowDoubleBanner.
        if (isDoubleBannerLoaded) Banners.Hide(Hub.MaxDoubleBannerUnitID);
        else Banners.Destroy(Hub.MaxDoubleBannerUnitID);
        Logger.Info(isDoubleBannerLoaded ? "Hiding Max Double Banner" : "Destroying Max Double Banner");
    }

    public override void hideBigBanner()
    {
        if (!_isBigBannerCreated)
        {
            Hub.log(nameof(MaxBanners), "Max Big Banner Not Created so Not Hiding it.");
            return;
        }

        Hub.setbigBannerHideCallSent(true);
        Hub.setBigbannerBeingShown(false);
        Logger.Info("Destroying BigBannerAds: ");
        Rectangles.Destroy(Hub.MaxMrectUnitID);
    }

    protected override void OnCreate() => instance.Claim(this);
}
