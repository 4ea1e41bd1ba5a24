/*
 * Reports ad events to Firebase, passes them to Mirror, and derives further events from paid ads.
 * logAdmobData and logMaxAdData take the same path: Mirror first, then LogRevenue for a paid ad,
 * then the event itself if custom logs are on. LogRevenue feeds logAdsEventsForCampaigns, which
 * keeps a running count and sum, and logStandAloneFormatEvents, which names an event after the
 * format. LogAdImpression stands apart from this path and tells its caller whether the impression
 * was sent.
 */
namespace PortVarrow.Hub;

// The ad managers' events, and those derived from revenue.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// Together with the last count this gives the events AdsWatched_3 to AdsWatched_20, both ends
    /// included. Ads outside that range are counted without an event.
    /// </summary>
    private const int FirstCampaignCount = 3;
    private const int LastCampaignCount = 20;
    private const string LogsDisabled = "Firebase Custom Logs are Disabled. No Custom event will be logged.";

    // The paid full-screen ads of this run.
    private int IntersAndRVCounter;
    /// <summary>
    /// Sums from the first ad on, including those that are too early to have an event.
    /// </summary>
    private double IntersAndRVRevenue;

    /// <summary>The two flags describe the ad object, for <see cref="AdStatus.AdFailedToShowIsNull"/>.</summary>
    public void logAdmobData(
        AdStatus status, AdFormats format, Placeholders placement, string sub, AdValue? value,
        bool AdFailedToShowIsNull = false, bool CanShowAdmobAd = true) =>
        Report(exception => $"Firebase Exception while logging AdmobData: {exception} | AdStatus: {status}", () =>
        {
            // Comes before the Firebase checks, so the copy does not depend on Firebase being
            // ready or on custom logs being on.
            Mirror?.logAdmobData(status, format, placement.ToString(), sub, value, AdFailedToShowIsNull, CanShowAdmobAd);
            if (!IsReady("Firebase has issues, cannot log event.")) return;
            // Placed before the check of the custom logs, so switching those off does not stop the
            // events derived from revenue. A paid ad without a value still counts, with a revenue
            // of 0.
            if (status == AdStatus.AdPaid) LogRevenue(format, value?.Amount ?? 0);
            if (!AreAdEventsOn()) return;

            List<(string, object)> parameters =
            [
                ("Placeholder", placement.ToString()), ("SubPlaceholder", sub), ("LevelNo", currentLevelNumber),
                ("AdSource", value == null ? FailureText.None : AdType.AdmobName), ("AdPlatform", AdType.AdmobName),
                .. AdContext(format),
            ];
            if (status == AdStatus.AdFailedToShow) parameters.Add(("AdFailedReason", Hub.getAdFailedReason()));
            // The two flags go out for this status alone. Their parameter names stay the same for
            // each format, so AdFormat has to tell the ads apart.
            if (status == AdStatus.AdFailedToShowIsNull)
            {
                parameters.Add(("AdmobInterestitialAdIsNull", AsText(AdFailedToShowIsNull)));
                parameters.Add(("AdmobInterestitialAdCanShowAd", AsText(CanShowAdmobAd)));
            }

            if (IsFailure(status)) parameters.Add(("InternetAvailable", InternetAvailable));
            Service.LogEvent(status.ToString(), parameters);
            Logger.Info(
                $"Admob Data Log Successful for Firebase for AdStatus {status}: Placeholder: {placement}: SubPlaceholder: {sub}");
        });

    public void logMaxAdData(AdStatus status, AdFormats format, Placeholders placement, string sub, MaxAdInfo? info) =>
        Report(exception => $"Firebase Exception while logging MaxData: {exception}", () =>
        {
            Mirror?.logMaxAdData(status, format, placement.ToString(), sub, info);
            // Runs ahead of the readiness check below, because the methods behind LogRevenue check
            // it themselves. The running count thus goes up even while Firebase is not ready.
            if (status == AdStatus.AdPaid) LogRevenue(format, info?.Revenue ?? 0);
            if (!AreAdEventsOn()) return;
            // Requests are left out for Firebase alone; Mirror has already received this one
            // above.
            if (status == AdStatus.AdRequest)
            {
                Logger.Warning("Not logging ADREQUESTS");
                return;
            }

            if (!IsReady("Firebase has issues cannot log Event.")) return;
            // True for AdFailedToShow but not for AdFailedToShowIsNull. The first replaces the
            // placement and sub-placement with FailureText.None and adds the reason; the second
            // keeps both and gives no reason.
            bool failed = status == AdStatus.AdFailedToShow;
            List<(string, object)> parameters =
            [
                ("Placeholder", failed ? FailureText.None : placement.ToString()),
                ("SubPlaceholder", failed ? FailureText.None : sub),
                ("LevelNo", currentLevelNumber), ("AdSource", info?.NetworkName ?? FailureText.None),
                ("AdPlatform", AdType.MaxName), ("AdUnitName", info?.AdUnitId ?? FailureText.None), .. AdContext(format),
            ];
            // Covers both failure statuses, so AdFailedToShowIsNull also carries the state of the
            // connection.
            if (IsFailure(status)) parameters.Add(("InternetAvailable", InternetAvailable));
            if (failed) parameters.Add(("AdFailedReason", Hub.getAdFailedReason()));
            Service.LogEvent(status.ToString(), parameters);
            Logger.Info(
                $"Max Data Log Successful for Firebase for AdStatus {status}: Placeholder: {placement}: SubPlaceholder: {sub}");
        });

    public void LogAdShowRequestedData(AdFormats format, Placeholders placement, string sub, string platform) =>
        Report(exception => $"Exception while logging AdmobData: {exception} | AdStatus: {AdStatus.ShowAdRequested}", () =>
        {
            // While Firebase cannot be used, the request goes neither to Firebase nor to Mirror.
            if (!FirebaseOkToUse) return;
            Mirror?.LogAdShowRequestedData(format, placement.ToString(), sub, platform);
            if (!Hub.getenableFirebaseLogs())
            {
                Log.Info(LogsDisabled);
                return;
            }

            Service.LogEvent("ShowAdRequested",
            [
                ("Placeholder", placement.ToString()), ("SubPlaceholder", sub), ("LevelNo", currentLevelNumber),
                .. AdContext(format), ("AdPlatform", platform),
            ]);
            Logger.Info($"Data Log Successful for Firebase - AdStatus: {AdStatus.ShowAdRequested}, Placeholder: {placement}, "
                + $"SubPlaceholder: {sub} for Fomrat {format} For AdPlatform {platform} with AdFormat {format}");
        });

    /// <summary>Counts a paid full-screen ad; some of the counts are events that campaigns bid on.</summary>
    public void logAdsEventsForCampaigns(AdFormats format, double revenue)
    {
        // Other formats, such as banners, add neither to the count nor to the sum.
        if (format is not (AdFormats.Interestitial or AdFormats.RewardedVideo or AdFormats.RewardedInterestitial)) return;
        IntersAndRVCounter++;
        IntersAndRVRevenue += revenue;
        // The count and sum are raised before this test, so an ad paid while Firebase is unusable
        // still counts, though its event is not sent later. Example: revenues of 0.01, 0.02 and
        // 0.03 send nothing for the first two ads, then AdsWatched_3 with a revenue_value of about
        // 0.06.
        if (IntersAndRVCounter is < FirstCampaignCount or > LastCampaignCount || !FirebaseOkToUse) return;
        Service.LogEvent(
            $"AdsWatched_{IntersAndRVCounter}", ("ad_format", format.ToString()), ("revenue_value", IntersAndRVRevenue));
        Logger.Always($"Interestitial_Watched Called with Revenue {IntersAndRVRevenue} and Counter {IntersAndRVCounter}");
    }

    public void logStandAloneFormatEvents(AdFormats format)
    {
        // Built from the enum member's name: Interestitial gives InterestitialShown. Renaming a
        // format therefore renames its event.
        string tempEventName = $"{format}Shown";
        if (!IsReady($"Stand alone Ad Event Failed to Log with Name {tempEventName}")) return;
        Service.LogEvent(tempEventName, ("levelType", currentLevelStatus), ("levelNo", currentLevelNumber));
        Logger.Info($"Stand alone Ad Event Logged with Name {tempEventName}");
    }

    /// <summary>Sends "ad_impression" for a paid MAX ad. Returns false when Firebase is not ready.</summary>
    internal bool LogAdImpression(MaxAdInfo info)
    {
        if (!FirebaseOkToUse) return false;
        // The revenue is multiplied by F_Factor here, while LogRevenue passes it on unscaled, so
        // the figures of the two events are not directly comparable.
        Service.LogEvent(
            "ad_impression",
            ("ad_platform", "AppLovin"), ("ad_source", info.NetworkName), ("ad_unit_name", info.AdUnitId),
            ("ad_format", info.AdFormat), ("value", info.Revenue * F_Factor), ("currency", "USD"));
        return true;
    }

    private static bool IsFailure(AdStatus status) => status is AdStatus.AdFailedToShow or AdStatus.AdFailedToShowIsNull;

    private static bool AreAdEventsOn()
    {
        if (!Hub.getenableFirebaseLogs()) Logger.Warning(LogsDisabled);
        return Hub.getenableFirebaseLogs();
    }

    /// <summary>
    /// Reads the level type and the day at the time of the call, so an event is labelled with the
    /// level that is current when it is logged.
    /// </summary>
    private (string, object)[] AdContext(AdFormats format) =>
        [("LevelType", currentLevelType), ("AdFormat", format.ToString()), ("CurrentDay", CurrentDay)];

    /// <summary>
    /// Called for AdPaid with any format. The campaign count filters out what is not full-screen,
    /// while the stand-alone event is sent for banners as well.
    /// </summary>
    private void LogRevenue(AdFormats format, double revenue)
    {
        logAdsEventsForCampaigns(format, revenue);
        logStandAloneFormatEvents(format);
    }
}
