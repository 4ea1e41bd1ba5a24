/*
 * Turns the callbacks of the three AdMob views into hub flags, log lines and ad reports.
 * ShowBanner, showDoubleBanner and showBigBanner attach these handlers before they load a view.
 * The loaded handlers pass to the settle methods of BannerManager, which apply a hide that arrived
 * in the meantime, while clicks and payments run through OnClicked and OnPaid.
 */
namespace PortVarrow.Hub;

// What AdMob reports. Its failures have no fall-back.
public sealed partial class AdmobBanners
{
    private static void SimpleHandleOnAdFailedToLoad(AdError error)
    {
        Logger.Warning($"Admob Banner Failed to Load event received with message: {error.Message}");
        NoteFailure(error);
        AdReporter.Banner.Admob(AdStatus.AdFailedToShow);
    }

    private static void BigHandleOnAdFailedToLoad(AdError error)
    {
        Logger.Warning($"BigBannerHandleFailedToReceiveAd event received with message: {error.Message}");
        Hub.setBigbannerBeingShown(false);
        NoteFailure(error);
        AdReporter.Rectangle.Admob(AdStatus.AdFailedToShow);
    }

    private static void SimpleHandleOnAdOpened() => OnClicked(Reader.SimpleBanner, AdReporter.Banner);

    private static void BigHandleOnAdOpened() => OnClicked(Reader.MedRect, AdReporter.Rectangle);

    private static void SimpleHandleOnAdClosed() => Logger.Info("BannerHandleAdClosed event received");

    private static void BigHandleOnAdClosed() => SimpleHandleOnAdClosed();

    /// <summary>
    /// Attached to the double banner as well, so the revenue of both is counted under the banner
    /// reporter and logged with the same label.
    /// </summary>
    private static void onBannerAdPaid(AdValue value) => OnPaid("Banner", AdReporter.Banner, value);

    private static void onBigBannerAdPaid(AdValue value) => OnPaid("onBigBannerAdPaid", AdReporter.Rectangle, value);

    private static void OnClicked(AdType view, AdReporter report)
    {
        Logger.Info("BannerAd Clicked");
        ApplyClickRule(view);
        report.Admob(AdStatus.AdClick);
    }

    private static void OnPaid(string label, AdReporter report, AdValue value)
    {
        report.Attribute(value);
        Logger.Info($"{label} {value.Amount} {value.CurrencyCode}");
        report.Admob(AdStatus.AdPaid, value);
    }

    private void SimpleHandleOnAdLoaded() => SettleLoadedBanner();

    private void BigHandleOnAdLoaded()
    {
        Logger.Info("BigBannerHandleAdLoaded event received Network: Tolmo");
        SettleLoadedBigBanner();
    }

    private void DoubleHandleOnAdFailedToLoad(AdError error)
    {
        Logger.Warning($"Double Banner Failed to Load With Error: {error.Message}");
        // With the field null, ShowAgain refuses, so the next showDoubleBanner creates and loads a
        // new view even for the same size and position.
        DoubleBannerView = null;
    }
}
