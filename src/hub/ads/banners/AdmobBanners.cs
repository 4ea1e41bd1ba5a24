/*
 * Creates, reuses and hides the three AdMob views. Each show method first tries ShowAgain; if that
 * refuses, it stores the new size or position in the hub, swaps the view through Replace, attaches
 * the handlers and only then loads. For the banner and the medium rectangle a hub flag links
 * hiding with loading: a hide sets it, a show clears it, and the loaded handler reads it.
 * MaxBanners enters through ShowBanner and showBigBanner when its own ad fails to load.
 */
using System.Diagnostics.CodeAnalysis;

namespace PortVarrow.Hub;

/// <summary>The banner views on AdMob. A hidden view is kept, and shown again for a request of the same size and place.</summary>
public sealed partial class AdmobBanners : BannerManager
{
    private static readonly Slot<AdmobBanners> instance = new();
    private static readonly HubLog Logger = new("AdmobBanner");

    /// <summary>
    /// Null until the first show. Hiding leaves the view in place, and Replace is what puts a new
    /// one here.
    /// </summary>
    private IAdmobBannerView? SimplebannerView;
    private IAdmobBannerView? DoubleBannerView;
    private IAdmobBannerView? BigBannerView;

    public static AdmobBanners Instance => Require(instance);

    /// <summary>Collapsible banners are allowed.</summary>
    public bool AreExpandableBanner { get; set; }

    public void setAdmobSizeAndPositionForBanners(AdSize size, AdPosition position) =>
        (Hub.AdmobBannerSize, Hub.AdmobBannerPosition) = (size, position);

    public void setAdmobSizeAndPositionForDoubleBanners(AdSize size, AdPosition position) =>
        (Hub.AdmobDoubleBannerSize, Hub.AdmobDoubleBannerPosition) = (size, position);

    public void setBigBannerPosition(AdPosition position) => Hub.AdmobMRECPosition = position;

    /// <summary>Returns true for a new view, false when the existing one was shown again.</summary>
    public bool ShowBanner(AdSize size, AdPosition position, bool collapsible, bool adaptive)
    {
        // Cleared before loading starts; a flag left over from an earlier hide would make
        // SettleLoadedBanner hide the new banner as soon as it loads.
        Hub.setbannerHideCallSent(false);
        // The caller's size is dropped before both the comparison and the creation, so a repeated
        // adaptive request is compared with the size the view was created with.
        if (adaptive) size = AdSize.AnchoredAdaptive;
        if (ShowAgain(SimplebannerView, size, position, "Showing Previosly Loaded and Hidden Admob Banner")) return false;

        Logger.Info("Creating and Showing New Admob Banner");
        // The fail-over in MaxBanners reads these values back, so they hold the last AdMob request
        // that needed a new view, with AnchoredAdaptive as the size if it was adaptive.
        setAdmobSizeAndPositionForBanners(size, position);
        Logger.Info(adaptive ? "Showing Adaptive Admob Banner" : "Showing Custom Size Admob Banner");
        var events = Replace(ref SimplebannerView, Hub.AdmobBannerID, size, position).Events;
        var request = NewAdmobRequest();
        // Needs both the caller's wish and the general permission, and has to come before Load
        // because the extra travels in the request.
        if (collapsible && AreExpandableBanner) MakeCollapsible(request);
        // Handlers go on before Load so that no event of this load is missed. They belong to the
        // new view; the reuse path adds none, so a view shown again does not report twice.
        events.Loaded.Add(SimpleHandleOnAdLoaded);
        events.LoadFailed.Add(SimpleHandleOnAdFailedToLoad);
        events.Opened.Add(SimpleHandleOnAdOpened);
        events.Closed.Add(SimpleHandleOnAdClosed);
        events.Paid.Add(onBannerAdPaid);
        SimplebannerView.Load(request);
        AdReporter.Banner.Admob(AdStatus.AdRequest);
        return true;
    }

    public void showDoubleBanner(AdSize size, AdPosition position)
    {
        // The configuration decides this here, whereas ShowBanner gets it from its caller.
        bool adaptive = Reader.DoubleBanner.Adaptive;
        if (adaptive) size = AdSize.AnchoredAdaptive;
        if (ShowAgain(DoubleBannerView, size, position, "Showing Previosly Loaded and Hidden Double Banner")) return;

        Logger.Info("Creating and Showing New Double Banner");
        setAdmobSizeAndPositionForDoubleBanners(size, position);
        if (adaptive) Logger.Info("Showing Adaptive Double Banner");
        var events = Replace(ref DoubleBannerView, Hub.AdmobDoubleBannerID, size, position).Events;
        // This banner has no hide flag to settle after loading: a hide during the load goes
        // straight to the view.
        events.LoadFailed.Add(DoubleHandleOnAdFailedToLoad);
        events.Paid.Add(onBannerAdPaid);
        DoubleBannerView.Load(NewAdmobRequest());
    }

    public void showBigBanner(AdPosition position)
    {
        Hub.setbigBannerHideCallSent(false);
        // The size is fixed, so only the position decides. A view hidden at Top is shown again for
        // Top, but a request for Bottom replaces it.
        if (ShowAgain(BigBannerView, AdSize.MediumRectangle, position, "Showing Previosly Loaded and Hidden Big Banner")) return;

        Logger.Info("Creating and Showing New Big Banner");
        setBigBannerPosition(position);
        var events = Replace(ref BigBannerView, Hub.AdmobMrectID, AdSize.MediumRectangle, position).Events;
        events.Loaded.Add(BigHandleOnAdLoaded);
        events.LoadFailed.Add(BigHandleOnAdFailedToLoad);
        events.Opened.Add(BigHandleOnAdOpened);
        events.Closed.Add(BigHandleOnAdClosed);
        events.Paid.Add(onBigBannerAdPaid);
        BigBannerView.Load(NewAdmobRequest());
        AdReporter.Rectangle.Admob(AdStatus.AdRequest);
    }

    public override void hideBanner()
    {
        // Set even when there is no AdMob view, because the MAX fail-over reads the same flag and
        // stays away once it is set.
        Hub.setbannerHideCallSent(true);
        Hub.setbannerBeingShown(false);
        Hide(SimplebannerView, "Hiding Simple BannerAds");
    }

    public override void hideDoubleBanner() => Hide(DoubleBannerView, "Hiding Admob Double Banner");

    public override void hideBigBanner()
    {
        Hub.setbigBannerHideCallSent(true);
        Hub.setBigbannerBeingShown(false);
        Hide(BigBannerView, "Hiding BigBannerAds: ");
    }

    protected override void OnCreate() => instance.Claim(this);

    // The view is asked where it lies: the hub's stored size and position are already those of the new request.
    private static bool ShowAgain(IAdmobBannerView? view, AdSize size, AdPosition position, string line)
    {
        // A missing view and a view of another size or place both give false, which sends the
        // caller on to Replace.
        if (view == null || view.Size != size || view.Position != position) return false;
        view.Show();
        Logger.Info(line);
        return true;
    }

    /// <summary>
    /// Destroys the old view before creating its successor, so one field holds one view at a time.
    /// The ref parameter writes the new view into the caller's field, and NotNull lets the caller
    /// use that field afterwards without a null check.
    /// </summary>
    private static IAdmobBannerView Replace([NotNull] ref IAdmobBannerView? view, string unitId, AdSize size, AdPosition position)
    {
        view?.Destroy();
        return view = Outside.Admob.CreateBannerView(unitId, size, position);
    }

    private static void Hide(IAdmobBannerView? view, string line)
    {
        if (view == null) return;
        view.Hide();
        Logger.Info(line);
    }

    /// <summary>The direction follows the medium rectangle's position, not the banner's.</summary>
    private static void MakeCollapsible(AdRequest request)
    {
        Logger.Info("Banners are Collapseable");
        // With the medium rectangle at TopLeft the extra is "top", even for a banner at the
        // bottom. A position in neither group gives null, and the request then goes out without
        // the extra, as for an ordinary banner.
        string? direction = Hub.AdmobMRECPosition switch
        {
            AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight => "top",
            AdPosition.Bottom or AdPosition.BottomLeft or AdPosition.BottomRight => "bottom",
            _ => null,
        };
        if (direction != null) request.Extras["collapsible"] = direction;
    }
}
