/*
 * Turns ad events into Firebase and attribution calls through one shared reporter per listed
 * format. A reporter holds its format and a function that reads the placement and sub-label from
 * the current hub, so callers pass only the status and the network's data. MAX and AdMob events
 * have separate methods because their payload types differ. MaxImpression is static: it needs no
 * placement and takes its figures from the ad info.
 */
namespace PortVarrow.Hub;

/// <summary>Sends the analytics and attribution of one ad format, labelled with the placement of its current request.</summary>
internal sealed class AdReporter(AdFormats format, Func<Quorvia, (Placeholders Placement, string Sub)> request)
{
    public static readonly AdReporter Banner =
        new(AdFormats.Banner, hub => (hub.getPlaceholder_Banner(), hub.banner_subPlaceholder));

    public static readonly AdReporter Rectangle =
        new(AdFormats.MedRect, hub => (hub.getPlaceholder_BigBanner(), hub.Bigbanner_subPlaceholder));

    public static readonly AdReporter AppOpen = new(AdFormats.OpenAd, hub => (hub.getPlaceholder_OpenAd(), "OpenAd"));

    public static readonly AdReporter Interstitial =
        new(AdFormats.Interestitial, hub => (hub.getPlaceholder_Inter(), hub.Inter_subPlaceholder));

    public static readonly AdReporter Rewarded =
        new(AdFormats.RewardedVideo, hub => (hub.getPlaceholder_RV(), hub.RV_subPlaceholder));

    public static readonly AdReporter RewardedInterstitial =
        new(AdFormats.RewardedInterestitial, hub => (hub.getPlaceholder_RVInter(), hub.RVInter_subPlaceholder));

    private static FirebaseManager Firebase => FirebaseManager.Instance;

    /// <summary>
    /// Read afresh for each report and not stored: a click sent after the hub's placement has
    /// changed carries the new placement.
    /// </summary>
    private Placeholders Placement => request(Quorvia.Current).Placement;

    private string Sub => request(Quorvia.Current).Sub;

    /// <summary>Sends "ad_impression" and writes its lines, if given. Returns false when Firebase is not ready.</summary>
    public static bool MaxImpression(MaxAdInfo info, HubLog log, string? logged)
    {
        // When Firebase refuses, nothing is written here, so a caller that wants a trace must log
        // on false itself.
        if (!Firebase.LogAdImpression(info)) return false;
        if (logged != null) log.Info(logged);
        // Written even when logged is null. A revenue of 0.02 with a factor of 0.5 prints "0.02
        // 0.5 0.01".
        log.Always($"MAX ON PAID REV {info.Revenue} {Firebase.F_Factor} {info.Revenue * Firebase.F_Factor}");
        return true;
    }

    public void ShowRequested(string network) => Firebase.LogAdShowRequestedData(format, Placement, Sub, network);

    public void Max(AdStatus status, MaxAdInfo? info = null) => Firebase.logMaxAdData(status, format, Placement, Sub, info);

    public void Admob(AdStatus status, AdValue? value = null) => Firebase.logAdmobData(status, format, Placement, Sub, value);

    /// <summary>A show was asked for, but <paramref name="ad"/> is absent or spent.</summary>
    public void AdmobNotReady(IAdmobFullScreenAd? ad) =>
        Firebase.logAdmobData(AdStatus.AdFailedToShowIsNull, format, Placement, Sub, null, ad == null, ad?.CanShow ?? true);

    public void Attribute(MaxAdInfo info) => Quorvia_SolarEngine.Instance.trackMaxRevenue(info, format);

    public void Attribute(AdValue value) => Quorvia_SolarEngine.Instance.trackAdmobRevenue(value, format);
}
