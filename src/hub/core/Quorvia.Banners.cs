/*
 * Turns the game's banner requests into calls on the AdMob or MAX banner manager. A request passes
 * its checks at once, on connection, record and session number, and then queues the show on
 * MainThreadDispatcher, where the network is chosen. Hides join the same queue, so they keep their
 * order against shows. The last placement, sub and expandable setting are kept in fields, from
 * which the Repeat methods build a new request.
 */
using System.Diagnostics.CodeAnalysis;

namespace PortVarrow.Hub;

// Banner requests. A refused request ends quietly; shows and hides run on the main-thread queue, in order.
public sealed partial class Quorvia
{
    /// <summary>
    /// The placement only labels analytics. Unlike the other requests, this may come before <see cref="initQuorvia"/>.
    /// </summary>
    public void ShowBanner(
        Placeholders placement, string sub, AdSize size, AdPosition admobPosition, MaxAdPosition maxPosition, bool expandable) =>
        GuardRequest("Banner", () =>
        {
            // Comes before the fields are stored, so a request made offline is not remembered. One
            // refused further down is, and can be repeated.
            if (!CanShowBanners("No Internet to Show Banner Ads")) return;
            setPlaceholder_Banner(placement);
            banner_subPlaceholder = sub;
            setBannerExpandable(expandable);
            // Looked up directly rather than through Reader.SimpleBanner, which hides a missing
            // document behind a switched-off record; here the two get different warnings.
            var banner = Reader.getPlceHolderObj(PlaceholderReader.BannerAds)?.SimpleBanner;
            if (Refuses(banner, "Banners Json Object is Null. Check JSON", "Banners are Disabled from Json")) return;
            if (IsTooEarly(banner, $"Banners Cannot be Shown Due to Session Number.{SessionsOf(banner)}")) return;

            AdmobBanners.Instance.setAdmobSizeAndPositionForBanners(size, admobPosition);
            MainThreadDispatcher.Execute(() =>
            {
                // Read again because the action may run frames later, when another document may
                // have been loaded.
                var current = Reader.SimpleBanner;
                bool isNew = current.IsAdmob
                    ? AdmobBanners.Instance.ShowBanner(size, admobPosition, expandable, current.Adaptive)
                    : MaxBanners.Instance.ShowBanner(maxPosition, current.Adaptive);
                // Reported only when the manager's answer was true, so not each call leads to an
                // event.
                if (isNew) SendOrBuffer(new AdData(AdStatus.ShowAdRequested, AdFormats.Banner, placement, sub, banner.NetworkName));
            });
        });

    /// <summary>
    /// Takes no placement and stores nothing, so there is no repeat for it.
    /// </summary>
    public void showSecondBanner(AdSize size, AdPosition admobPosition, MaxAdPosition maxPosition)
    {
        if (!CanShowBanners("No Internet to Show Double Banner Ads")) return;
        var banner = Reader.getPlceHolderObj(PlaceholderReader.DoubleBanners)?.DoubleBanners;
        if (banner == null || !canShowDoubleBanners())
        {
            Logger.Warning(banner == null
                ? "Double Banners Json Object is Null. Check JSON"
                : "Double Banners Cant be Shown as they are Disabled.");
            return;
        }

        if (IsTooEarly(banner, $"Double Banners Cannot be Shown Due to Session Number.{SessionsOf(banner)}")) return;

        AdmobBanners.Instance.setAdmobSizeAndPositionForDoubleBanners(size, admobPosition);
        MainThreadDispatcher.Execute(() =>
        {
            if (Reader.DoubleBanner.IsAdmob) AdmobBanners.Instance.showDoubleBanner(size, admobPosition);
            else MaxBanners.Instance.ShowDoubleBanner(maxPosition);
        });
    }

    /// <summary>Shows the medium rectangle.</summary>
    public void showBigBanner(Placeholders placement, string sub, AdPosition admobPosition, MaxAdPosition maxPosition) =>
        GuardRequest("BigBanner", () =>
        {
            if (!CanShowBanners("No Internet to Show MRect Banner Ads")) return;
            setPlaceholder_BigBanner(placement);
            Bigbanner_subPlaceholder = sub;
            // Stands after the two assignments, so a request that comes before initialization is
            // still remembered for RepeatBigBannerRequest.
            if (!RequireInitialized()) return;
            var rectangle = Reader.getPlceHolderObj(PlaceholderReader.Mrect)?.MedRect;
            if (Refuses(rectangle, "MedRect Json Object is Null. Check JSON", "MedRect are Disabled from Json")) return;
            if (IsTooEarly(rectangle, "MedRect Cannot be Shown Due to Session Number.")) return;

            AdmobBanners.Instance.setBigBannerPosition(admobPosition);
            MainThreadDispatcher.Execute(() =>
            {
                if (Reader.MedRect.IsAdmob) AdmobBanners.Instance.showBigBanner(admobPosition);
                else MaxBanners.Instance.showBigBanner(maxPosition);
            });
            // Reported as soon as the show is queued, whatever the manager then does with it.
            Firebase.LogAdShowRequestedData(AdFormats.MedRect, placement, sub, rectangle.NetworkName);
        });

    /// <summary>
    /// Both managers are told, because the record may have moved to the other network since the
    /// banner was shown.
    /// </summary>
    public void hideBanner() => MainThreadDispatcher.Execute(static () =>
    {
        AdmobBanners.Instance.hideBanner();
        MaxBanners.Instance.hideBanner();
    });

    public void hideSecondBanner() => MainThreadDispatcher.Execute(static () =>
    {
        AdmobBanners.Instance.hideDoubleBanner();
        MaxBanners.Instance.hideDoubleBanner();
    });

    public void hideBigBanner() => MainThreadDispatcher.Execute(static () =>
    {
        AdmobBanners.Instance.hideBigBanner();
        MaxBanners.Instance.hideBigBanner();
    });

    public bool canShowDoubleBanners() => Reader.DoubleBanner.Enabled;

    public void handleBannersAfterAdSDKsInit()
    {
        // Goes on only if no banner is up and one was wanted, either by the EnableBannerOnInit
        // setting or by an earlier request.
        if (bannerBeingShown || !(EnableBannerOnInit || bannerCalledBeforeInit))
        {
            Logger.Warning("No Call sent to Show Auto Banners After SDK Inits.");
            return;
        }

        Logger.Info("Show Banner Called Before Init.");
        RepeatBannerRequest();
        // The repeated show is at most queued at this point, so the callback must not count on a
        // visible banner.
        SDKInitSuccessCallback?.Invoke();
    }

    /// <summary>
    /// Placement, sub and expandable come from the last request, but size and positions come from
    /// the hub's own settings, not from that request's arguments.
    /// </summary>
    internal void RepeatBannerRequest() => ShowBanner(
        Placeholder_Banner, banner_subPlaceholder, AdmobBannerSize, AdmobBannerPosition, MaxBannerPosition, mBannerExpandable);

    internal void RepeatBigBannerRequest() =>
        showBigBanner(Placeholder_BigBanner, Bigbanner_subPlaceholder, AdmobMRECPosition, MaxMRECPosition);

    /// <summary>
    /// The attribute tells the compiler that a record which was not refused is not null, so callers
    /// use it without a further test.
    /// </summary>
    private static bool Refuses([NotNullWhen(false)] AdType? record, string missing, string disabled)
    {
        if (record is { Enabled: true }) return false;
        Logger.Warning(record == null ? missing : disabled);
        return true;
    }

    private bool CanShowBanners(string offline)
    {
        // A poor connection also refuses the request, but without the offline warning.
        if (checkForInternetOnly()) return !Firebase.isQualityPoor();
        Logger.Warning(offline);
        return false;
    }

    private bool IsTooEarly(AdType record, string warning)
    {
        // With StartFromSession 3, session 2 is refused and session 3 passes.
        bool early = SDKsessionNumber < record.StartFromSession;
        if (early) Logger.Warning(warning);
        return early;
    }

    /// <summary>
    /// The required session comes first: 3/2 means the third is needed and this is the second.
    /// </summary>
    private string SessionsOf(AdType record) => $"{record.StartFromSession}/{SDKsessionNumber}";
}
