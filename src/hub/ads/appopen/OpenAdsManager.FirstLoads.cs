/*
 * Sends the first ad requests once a network is running. loadIntersAndRVs may be called from
 * several places and at any time: each network has its own mark, so its interstitials and rewarded
 * ads are requested once, and a network that has not started is left for a later call. The
 * app-open ad has a single mark for both networks, so whichever gets there first requests it.
 */
namespace PortVarrow.Hub;

// The first load of every format, once for each network that has started.
public sealed partial class OpenAdsManager
{
    private bool AdLoadCallSentForMax;
    private bool AdLoadCallSentForAdmob;
    private bool internalLoadOpenAdCallSent;

    /// <summary>
    /// The first session that counts is the configured one: with a setting of 3, session 2 is false
    /// and session 3 is true.
    /// </summary>
    private static bool IsResumeSession => Hub.getSessionNumber() >= Reader.OpenAd.ResumeOpenAdSessionNumber;

    public void loadIntersAndRVs(string callPlace)
    {
        if (MaxSDKInitted && !AdLoadCallSentForMax) LoadFirstOnMax(callPlace);
        if (AdmobSDKInitted && !AdLoadCallSentForAdmob) LoadFirstOnAdmob(callPlace);
        var banner = Reader.SimpleBanner;
        // Outside the once-only marks, so with AdMob banners this runs on every call.
        if (banner.IsAdmob) Hub.handleBannersAfterAdSDKsInit();
        else Logger.Info($"Cannot Show Admob Banner Ads on SDK Init Because SimpleBanner.Network is {banner.Network} instead of 2");
    }

    private static void LoadIf(bool needed, string line, Action load)
    {
        if (!needed) return;
        Logger.Info(line);
        load();
    }

    private static void LoadVideos() => RVManager.Instance?.loadRewardedVideoAds();

    private static string NoOpenAdWanted() =>
        $"Not Loading AppOpenAd because MultipleOpenAds Value is {Reader.OpenAd.ShowOnResume} "
        + $"and Session to Show Open Ad Value is {IsResumeSession}";

    private void LoadFirstOnMax(string callPlace)
    {
        Logger.Info($"Calling LoadInters and RVs MAX from {callPlace}");
        LoadIf(Reader.areInterMax, "Call sent to load Max Inter", InterestitialsManager.Instance.loadInterestitials);
        LoadIf(Reader.areRewardedMax, "Call sent to load Max RV", LoadVideos);
        // Set after the requests: if one of them throws, the mark stays false and the next call
        // tries again.
        AdLoadCallSentForMax = true;
        var banner = Reader.SimpleBanner;
        if (banner.IsMax) Hub.handleBannersAfterAdSDKsInit();
        else Logger.Info($"Cannot Show Max Banner Ads on SDK Init Because SimpleBanner.Network is {banner.Network}");
        if (LoadFirstOpenAd()) return;
        Logger.Info($"{NoOpenAdWanted()} or may be the call is alread sent with value {internalLoadOpenAdCallSent}");
    }

    private void LoadFirstOnAdmob(string callPlace)
    {
        Logger.Info($"Calling LoadInters and RVs Admob from {callPlace}");
        LoadIf(Reader.areInterAdmob, "Call sent to load Admob Inter", InterestitialsManager.Instance.loadInterestitials);
        LoadIf(Reader.areRewardedAdmob, "Call sent to load Admob RV", LoadVideos);
        LoadIf(WantsRewardedInterstitials, "Call sent to load Admob RV Inter", () => AdmobRVInter.Instance?.loadAdmobRVInter());
        AdLoadCallSentForAdmob = true;
        if (LoadFirstOpenAd()) return;
        Logger.Warning($"{NoOpenAdWanted()} or maybe load openads call is already sent {internalLoadOpenAdCallSent}");
    }

    /// <summary>For a launch ad only the session number counts here, whatever "ShowOnLaunch" says.</summary>
    private bool LoadFirstOpenAd()
    {
        // Without an app-open entry in the placeholder settings nothing is loaded, and the mark
        // stays unset.
        if (internalLoadOpenAdCallSent || Reader.getPlceHolderObj(PlaceholderReader.OpenAds)?.OpenAd is not { } openAd) return false;
        // With a launch number of 4 and a resume number of 2, session 5 loads a launch ad. Session
        // 3 loads one only if ShowOnResume is set, and not as a launch ad, so with preloading on
        // it is kept for a return.
        bool forLaunch = Hub.getSessionNumber() >= openAd.LaunchOpenAdSessionNumber;
        if (!forLaunch && !(openAd.ShowOnResume && IsResumeSession)) return false;
        LoadOpenAds(forLaunch);
        // Only this path sets the mark; the launch load made by OnOpenAdNetworkStarted does not
        // count.
        internalLoadOpenAdCallSent = true;
        return true;
    }
}
