/*
 * Pushes parsed configuration records into the objects that act on them, overwriting what they
 * held. CopyLocal handles the settings common to both sources; CopyRemote runs it first and then
 * adds the two revenue factors, two hub switches and the quality adjuster's settings. Summary
 * reads the values back from those objects and not from the records, so it shows what is in force
 * after any correction. setUpSDKAfterFBInit calls CopyRemote before Summary, and its later steps
 * depend on the copied test mode and quality switches.
 */
namespace PortVarrow.Hub;

/// <summary>Copies the settings of the placement configuration into the hub and its managers.</summary>
internal static class ConfigSettings
{
    /// <summary>The settings that the local text carries too.</summary>
    public static void CopyLocal(AdType config, AdType banner, AdType openAd)
    {
        // Each setting is written unconditionally. One that the record leaves at its initial value
        // is written too, such as 30 seconds for SDK_adTimerInter, and replaces whatever an
        // earlier copy had set.
        var hub = Quorvia.Current;
        hub.setadTimerInter(config.SDK_adTimerInter);
        hub.setmaxWaitToShowOpenAd(config.SDKmaxWaitToShowOpenAd);
        hub.setUserReviewLevelNo(config.UserReviewLevelNo);
        hub.setShowAdmobOnMaxFailOver(config.ShowAdmobOnMaxFailOver);
        hub.setResetAdTimerOnRV(config.ResetAdTimerOnRV);
        // Only sets the flag; the test ad units are put in place later, by UseTestUnits during the
        // Firebase setup.
        hub.setisTestModeEnabled(config.SDKTestMode);
        hub.setLogAFExtraEvents(config.LogAFExtraEvents);
        hub.setEnableAdBreak(config.SDKEnableAdBreak);
        hub.setAdBreakTimer(config.SDKAdBreakTimer);
        hub.setbyPassCutomRateUsDialog(config.byPassCutomRateUsDialog);
        hub.setEnableForceUpdate(config.SDKEnableForceUpdate);

        var firebase = FirebaseManager.Instance;
        firebase.EnableNativeAds = config.EnableNativeAds;
        // Has no effect alone: isQualityPoor also wants the quality adjuster enabled, and that
        // switch is copied only by CopyRemote.
        firebase.DisableSDKOnLowMemory = config.DisableSDKOnLowMemory;
        firebase.SendRevDataToBB = config.SendRevDataToBB;
        firebase.EnableNativeAdsRevenuePostBack = config.EnableNativeAdsRevenuePostBack;

        GooglePlayReviewManager.Instance.ReviewDialogType = config.ReviewDialogType;
        GooglePlayReviewManager.Instance.EnableInAppReview = config.SDKEnableInAppReview;
        // Comes from the banner's own record, and the two settings below from the app-open record,
        // not from the general one.
        AdmobBanners.Instance.AreExpandableBanner = banner.ExpandableBanner;
        OpenAdsManager.Instance.preLoadOpenAd = openAd.PreLoadOpenAd;
        OpenAdsManager.Instance.ShowInterestitialOnResume = openAd.ShowInterestitialOnResume;
    }

    /// <summary>
    /// All settings, once the remote configuration is active. Here the banner's switch is that of the "Configs" entry.
    /// </summary>
    public static void CopyRemote(Placeholder configs, AdType openAd)
    {
        var config = configs.Config;
        // Shared settings go first; everything below exists only in the remote copy, so after
        // CopyLocal alone those targets keep their previous values.
        CopyLocal(config, configs.SimpleBanner, openAd);
        Quorvia.Current.setEnableNoInternetCheck(config.SDKEnableNoInternetCheck);
        Quorvia.Current.setShowInterInsteadOfRV(config.ShowInterInsteadOfRV);
        // Both factors are multipliers, so zero or less would wipe out or invert the reported
        // revenue and is replaced by 1. For example, 1.2 is kept, while 0 and -2 become 1.
        FirebaseManager.Instance.F_Factor = config.FFactor > 0 ? config.FFactor : 1;
        FirebaseManager.Instance.A_Factor = config.AFactor > 0 ? config.AFactor : 1;

        // Without an adjuster the method ends here, so a setting that does not belong to it must
        // be copied above this line.
        if (QualityAdjuster.Instance is not { } quality) return;
        // StartQualityAdjuster reads this switch later in the same setup.
        quality.EnableQualityAdjuster = config.EnableQualityAdjuster;
        quality.KeepCheckingQuality = config.KeepCheckingQuality;
        quality.ChangeResolution = config.ChangeResolution;
    }

    /// <summary>The values in force, for the log.</summary>
    public static string Summary()
    {
        // The adjuster may be missing; its three values then appear as blanks in the text.
        var (hub, firebase, quality) = (Quorvia.Current, FirebaseManager.Instance, QualityAdjuster.Instance);
        var (review, openAds) = (GooglePlayReviewManager.Instance, OpenAdsManager.Instance);
        // The list is kept by hand, so a new setting appears in the log only once it is added
        // here. Fractions follow the device's culture: a factor of 1.5 may read "1,5".
        return $"TestMode:{hub.getisTestModeEnabled()} adTimerInter:{hub.getadTimerInter()} "
            + $"maxWaitToShowOpenAd:{hub.getmaxWaitToShowOpenAd()} "
            + $"UserReviewLevelNo:{hub.getUserReviewLevelNo()} EnableNoInternetCheck:{hub.getEnableNoInternetCheck()} "
            + $"EnableInAppReview:{review.EnableInAppReview} ReviewDialogType:{review.ReviewDialogType} "
            + $"byPassCutomRateUsDialog:{hub.getbyPassCutomRateUsDialog()} LogAFExtraEvents:{hub.getLogAFExtraEvents()} "
            + $"EnableAdBreak:{hub.getEnableAdBreak()} AdBreakTimer:{hub.getAdBreakTimer()} "
            + $"FFactor:{firebase.F_Factor} AFactor:{firebase.A_Factor} EnableNativeAds:{firebase.EnableNativeAds} "
            + $"EnableNativeAdsRevenuePostBack:{firebase.EnableNativeAdsRevenuePostBack} "
            + $"EnableQualityAdjuster:{quality?.EnableQualityAdjuster} KeepCheckingQuality:{quality?.KeepCheckingQuality} "
            + $"ChangeResolution:{quality?.ChangeResolution} DisableSDKOnLowMemory:{firebase.DisableSDKOnLowMemory} "
            + $"SendRevDataToBB:{firebase.SendRevDataToBB} ExpandableBanner:{AdmobBanners.Instance.AreExpandableBanner} "
            + $"PreLoadOpenAd:{openAds.preLoadOpenAd} ShowInterestitialOnResume:{openAds.ShowInterestitialOnResume} "
            + $"ShowAdmobOnMaxFailOver:{hub.getShowAdmobOnMaxFailOver()} ResetAdTimerOnRV:{hub.getResetAdTimerOnRV()} "
            + $"ShowInterInsteadOfRV:{hub.getShowInterInsteadOfRV()} EnableForceUpdate:{hub.getEnableForceUpdate()}";
    }
}
