/*
 * Handles the MAX events of the banners and the medium rectangle and runs the fail-over to AdMob.
 * OnStart subscribes the handlers, and the two banners are told apart by ad unit id. When a load
 * fails and the hub allows the fail-over, the handler hides the MAX ad, restores the game's own
 * hide flag and raises a field. OnFrame takes that field and asks AdmobBanners for a replacement,
 * unless the game has asked for a hide.
 */
namespace PortVarrow.Hub;

// What MAX reports, and the fail-over. The second banner reports through the banner's events.
public sealed partial class MaxBanners
{
    /// <summary>
    /// Raised in the load-failed handler and taken in OnFrame, so the AdMob call is made from the
    /// frame and not from inside the MAX callback. Two failures before the next frame lead to one
    /// fail-over.
    /// </summary>
    private bool showAdmobBannerOnMaxFailed;
    private bool showAdmobBigBannerOnMaxFailed;

    protected override void OnStart()
    {
        // The events belong to the ad kind and not to a single banner, so one subscription covers
        // every later Create.
        Banners.Events.Loaded.Add(SimpleHandleOnAdLoaded);
        Banners.Events.LoadFailed.Add(SimpleHandleOnAdFailedToLoad);
        Banners.Events.RevenuePaid.Add(OnAdRevenuePaidEventBanner);
        Banners.Events.Clicked.Add(onBannerClicked);
        Rectangles.Events.Loaded.Add(BigHandleOnAdLoaded);
        Rectangles.Events.LoadFailed.Add(BigHandleOnAdFailedToLoad);
        Rectangles.Events.RevenuePaid.Add(OnAdRevenuePaidEventBigBanner);
        Rectangles.Events.Clicked.Add(onBigBannerClicked);
    }

    protected override void OnFrame()
    {
        if (Take(ref showAdmobBannerOnMaxFailed)) FailOverBanner();
        if (Take(ref showAdmobBigBannerOnMaxFailed)) FailOverBigBanner();
    }

    private static void FailOverBanner()
    {
        Logger.Warning("Banner Ads Failed to Show for Max Trying Admob.");
        // Checked here and not only at the failure, because the game may send a hide between the
        // failure and this frame.
        if (Hub.getbannerHideCallSent())
        {
            Logger.Info("Tried to Show Admob Banner on Max Banner Fail but Hide Call is Already Sent.");
            return;
        }

        // Asks for the size and position last stored for AdMob, not for the place of the failed
        // MAX banner.
        AdmobBanners.Instance.ShowBanner(
            Hub.AdmobBannerSize, Hub.AdmobBannerPosition, Hub.getBannerExpandableInternalOnly(), Reader.SimpleBanner.Adaptive);
    }

    private static void FailOverBigBanner()
    {
        Logger.Warning("Big Banner Ads Failed to Show for Max Trying Admob.");
        if (!Hub.getbigBannerHideCallSent()) AdmobBanners.Instance.showBigBanner(Hub.AdmobMRECPosition);
        else Logger.Info("Tried to Show Admob BigBanner on Max BigBanner Fail but Hide Call is Already Sent.");
    }

    private static void OnAdRevenuePaidEventBanner(MaxAdInfo info)
    {
        bool sent = AdReporter.MaxImpression(info, Logger, "ad_impression Logged for Max Banners to Firebase");
        if (sent) AdReporter.Banner.Max(AdStatus.AdPaid, info);
        else Logger.Warning("ISSUES IN FIREBASE SDK While Logging ad_impression for Max Banners. Needs Investigation.");
        // Runs whether or not the impression was sent; only the paid status depends on that
        // result.
        AdReporter.Banner.Attribute(info);
    }

    private static void OnAdRevenuePaidEventBigBanner(MaxAdInfo info)
    {
        if (AdReporter.MaxImpression(info, Logger, logged: null)) AdReporter.Rectangle.Max(AdStatus.AdPaid, info);
        AdReporter.Rectangle.Attribute(info);
    }

    private static void onBannerClicked(MaxAdInfo info)
    {
        Logger.Info("BannerAd Clicked");
        ApplyClickRule(Reader.SimpleBanner);
        AdReporter.Banner.Max(AdStatus.AdClick, info);
    }

    private static void onBigBannerClicked(MaxAdInfo info)
    {
        Logger.Info("BigBannerAd Clicked");
        ApplyClickRule(Reader.MedRect);
        AdReporter.Rectangle.Max(AdStatus.AdClick, info);
    }

    private void SimpleHandleOnAdLoaded(MaxAdInfo info)
    {
        // The second banner only updates its own loaded flag. Going further would change the hub's
        // flags, which describe the first banner.
        if (info.AdUnitId == Hub.MaxDoubleBannerUnitID)
        {
            isDoubleBannerLoaded = true;
            Logger.Info($"Max Double Banner Loaded event received Network: {info.NetworkName}");
            return;
        }

        // Has to be set before SettleLoadedBanner: if a hide is waiting, hideBanner uses this flag
        // to choose between keeping the banner and destroying it.
        isBannerLoaded = true;
        Logger.Info($"Max Simple Banner Loaded event received Network: {info.NetworkName}");
        SettleLoadedBanner();
    }

    private void SimpleHandleOnAdFailedToLoad(AdError error)
    {
        if (error.AdUnitId == Hub.MaxDoubleBannerUnitID)
        {
            isDoubleBannerLoaded = false;
            Logger.Warning($"Max Double Banner Failed event received with message: {error.Message}");
            return;
        }

        Logger.Info($"Max Simple Banner Failed event received with message: {error.Message}");
        NoteFailure(error);
        // Cleared before hideBanner below, which therefore destroys the failed banner instead of
        // hiding it. The next ShowBanner then creates a new one.
        isBannerLoaded = false;
        AdReporter.Banner.Max(AdStatus.AdFailedToShow);
        Hub.setbannerBeingShown(false);
        if (!Hub.getShowAdmobOnMaxFailOver()) return;

        // Only a hide that the game asked for stands in the way of the fail-over, not this one.
        bool hiddenByGame = Hub.getbannerHideCallSent();
        hideBanner();
        // hideBanner has just set the flag to true. If the game had sent no hide, false was saved
        // and is put back, so FailOverBanner goes ahead on the next frame; if the game had sent
        // one, true stays and the fail-over stops.
        Hub.setbannerHideCallSent(hiddenByGame);
        showAdmobBannerOnMaxFailed = true;
    }

    private void BigHandleOnAdLoaded(MaxAdInfo info)
    {
        Logger.Info($"BigBannerHandleAdLoaded event received Network: {info.NetworkName}");
        SettleLoadedBigBanner();
    }

    private void BigHandleOnAdFailedToLoad(AdError error)
    {
        Logger.Warning($"BigBannerHandleFailedToReceiveAd event received with message: {error.Message}");
        NoteFailure(error);
        AdReporter.Rectangle.Max(AdStatus.AdFailedToShow);
        Hub.setBigbannerBeingShown(false);
        if (!Hub.getShowAdmobOnMaxFailOver()) return;

        // Saved because hideBigBanner sets this flag itself. Without the restore,
        // FailOverBigBanner would take that internal hide for the game's and show nothing.
        bool hiddenByGame = Hub.getbigBannerHideCallSent();
        hideBigBanner();
        Hub.setbigBannerHideCallSent(hiddenByGame);
        showAdmobBigBannerOnMaxFailed = true;
    }
}
