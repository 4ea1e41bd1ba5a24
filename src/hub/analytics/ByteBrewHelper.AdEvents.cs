/*
 * Sends ad events and ad revenue to ByteBrew, with parameters that depend on the status. Each
 * logging method first asks WantsAdEvents and then whether ByteBrew has started; an event that
 * arrives too early is dropped, not kept. For a paid ad, logAdmobData and logMaxAdData finish with
 * TrackPaidAd, which raises the level's ad counts and reports the revenue a second time through
 * TrackAd. The level number and type come from the last level that logLevelProgression stored.
 */
namespace PortVarrow.Hub;

// The ad events, which are copied only when the placement configuration asks for it.
public sealed partial class ByteBrewHelper
{
    private const string AdDataFailure = "Error in BB LogMaxData ";

    private static (string, string) Connection => ("InternetAvailable", FirebaseManager.InternetAvailable);

    public void logAdmobData(
        AdStatus status, AdFormats format, string placement, string sub, AdValue? value, bool adIsNull, bool canShow) =>
        Logger.Guard(AdDataFailure, () =>
        {
            // The order matters: asking whether ByteBrew has started also asks it to start, which
            // should not happen when ad events are unwanted.
            if (!WantsAdEvents("AdmobData") || !IsStarted("Bytebrew has issues cannot log Event logAdmobData.")) return;
            bool paid = status == AdStatus.AdPaid;
            // A paid event without a value has no revenue to send, so it is neither sent nor
            // counted. The other statuses go on with null.
            if (paid && value == null) return;

            List<(string, string)> parameters = [("Placeholder", placement), ("SubPlaceholder", sub), LevelNumber];
            if (paid)
            {
                parameters.AddRange(
                    ("AdPlatform", AdType.AdmobName), ("Currency", value!.CurrencyCode), ("Revenue", $"{value.Amount}"));
            }

            // A paid event ends with the current day, the others with the state of the connection.
            // An AdClick, for example, carries InternetAvailable and no CurrentDay.
            parameters.AddRange(LevelKind, ("AdFormat", format.ToString()), paid ? Day : Connection);
            // The reason is whatever the hub holds at this moment, so the failure has to be noted
            // there before the event is logged.
            if (status == AdStatus.AdFailedToShow) parameters.Add(("AdFailedReason", Hub.getAdFailedReason()));
            if (status == AdStatus.AdFailedToShowIsNull)
            {
                parameters.Add(("AdmobInterestitialAdIsNull", FirebaseManager.AsText(adIsNull)));
                parameters.Add(("AdmobInterestitialAdCanShowAd", FirebaseManager.AsText(canShow)));
            }

            // The event's name is the enum member's name, so renaming a member of AdStatus renames
            // the event in ByteBrew.
            Service.SendEvent(status.ToString(), parameters);
            Logger.Info(
                $"Admob Data Log Successful for ByteBrew for AdStatus {status}: Placeholder: {placement}: SubPlaceholder: {sub}");
            if (paid) TrackPaidAd(format, AdType.AdmobName, FailureText.None, value!.Amount);
        });

    public void logMaxAdData(AdStatus status, AdFormats format, string placement, string sub, MaxAdInfo? info) =>
        Logger.Guard(AdDataFailure, () =>
        {
            if (!WantsAdEvents("MaxData") || !isByteBrewInitialized()) return;
            var platform = ("AdPlatform", AdType.MaxName);
            var currency = ("Currency", "USD");
            var kind = ("AdFormat", format.ToString());
            List<(string, string)> parameters;
            // These statuses are logged without ad details: info is not read, and neither the
            // placement nor its sub-placement is sent.
            if (status is AdStatus.AdRequest or AdStatus.AdFailedToShow or AdStatus.AdFailedToShowIsNull)
            {
                parameters = [LevelNumber, platform, currency, LevelKind, kind, Connection];
                if (status == AdStatus.AdFailedToShow) parameters.Add(("AdFailedReason", Hub.getAdFailedReason()));
            }
            else if (info != null)
            {
                // Taken by each remaining status that has info, so a click also carries the ad's
                // revenue figure. Just AdPaid goes on to TrackPaidAd.
                parameters =
                [
                    ("Placeholder", placement), ("SubPlaceholder", sub), LevelNumber, ("AdSource", info.NetworkName), platform,
                    ("AdUnitName", info.AdUnitId), currency, ("Revenue", $"{info.Revenue}"), LevelKind, kind, Day,
                ];
            }
            else
            {
                Logger.Warning("Critical Issue Found, Max Data is Null and AdStatus is not Requesting. Check Integration.");
                // Without info, statuses such as AdPaid and AdClick end here, before anything is
                // sent or counted.
                return;
            }

            Service.SendEvent(status.ToString(), parameters);
            Logger.Info(
                $"Max Data Log Successful for ByteBrew for AdStatus {status}: Placeholder: {placement}: SubPlaceholder: {sub}");
            if (status == AdStatus.AdPaid && info != null) TrackPaidAd(format, "AppLovinMax", info.NetworkName, info.Revenue);
        });

    public void LogAdShowRequestedData(AdFormats format, string placement, string sub, string platform) =>
        Logger.Guard("Error in BB LogShowAdRequestedData ", () =>
        {
            if (!WantsAdEvents("AdmobData") || !isByteBrewInitialized()) return;
            Service.SendEvent(
                "ShowAdRequested",
                ("Placeholder", placement), LevelNumber, ("AdPlatform", platform), LevelKind, Day, ("AdFormat", format.ToString()));
            Logger.Info($"BB LogShowAdRequestedData Log Successful for ByteBrew for AdStatus {AdStatus.ShowAdRequested}: "
                + $"Placeholder: {placement}: SubPlaceholder: {sub}: Format: {format}");
        });

    private static bool WantsAdEvents(string data)
    {
        // Both switches must be on: ByteBrew itself and the copying of revenue data.
        if (Hub.EnableByteBrew && Firebase.SendRevDataToBB) return true;
        Logger.Warning($"Cannot Log {data} to BB Either BB is Disabled {Hub.EnableByteBrew} "
            + $"or Rev Data to BB is Disabled {Firebase.SendRevDataToBB}");
        return false;
    }

    /// <summary>
    /// Counting and revenue follow different lists of formats. A banner raises no count but is sent
    /// to TrackAd; a rewarded interstitial counts as a rewarded video but has no ByteBrew type, so
    /// TrackAd is not called for it.
    /// </summary>
    private void TrackPaidAd(AdFormats format, string provider, string unit, double revenue)
    {
        AdWatched(format);
        ByteBrewAdType? type = format switch
        {
            AdFormats.Banner => ByteBrewAdType.Banner,
            AdFormats.Interestitial => ByteBrewAdType.Interstitial,
            AdFormats.RewardedVideo => ByteBrewAdType.Reward,
            _ => null,
        };
        if (type != null) Service.TrackAd(type.Value, provider, unit, revenue);
    }
}
