/*
 * Gives the managers and the game get and set methods over the hub's fields. They check nothing
 * and notify nobody, so a change has effect when other code next reads the field. Several of the
 * fields steer the hub's own requests: the session number and the banner placements feed the
 * banner methods, and the ad-break switch and interval feed the timer loop. Only getadTimerInter
 * alters the value it returns.
 */
namespace PortVarrow.Hub;

// How the managers and the game reach the hub's state, which Quorvia.State.cs describes.
public sealed partial class Quorvia
{
    public string getcurrentActiveSceneName() => currentActiveSceneName;

    public void setcurrentActiveSceneName(string value) => currentActiveSceneName = value;

    /// <summary>
    /// Reads the same field as getAdsSDKInitialized, so setAdsSDKInitialized changes both answers.
    /// </summary>
    public bool isSDKInitialized() => AdsSDKInitialized;

    /// <summary>
    /// Same value as getSDKsessionNumber; both follow setSDKsessionNumber.
    /// </summary>
    public int getSessionNumber() => SDKsessionNumber;

    public int getSDKsessionNumber() => SDKsessionNumber;

    /// <summary>
    /// Banner requests compare this with the StartFromSession of their record and are refused while
    /// it is lower, so it has to be set before the first request.
    /// </summary>
    public void setSDKsessionNumber(int value) => SDKsessionNumber = value;

    public DateTime getSDKStartTime() => SDKStartTime;

    public void setSDKStartTime(DateTime value) => SDKStartTime = value;

    public bool getAdsSDKInitialized() => AdsSDKInitialized;

    public void setAdsSDKInitialized(bool value) => AdsSDKInitialized = value;

    public bool getSDKInitCallSent() => SDKInitCallSent;

    public void setSDKInitCallSent(bool value) => SDKInitCallSent = value;

    public bool getenableFirebaseLogs() => enableFirebaseLogs;

    public void setenableFirebaseLogs(bool value) => enableFirebaseLogs = value;

    public DateTime getlastAdShownTime() => lastAdShownTime;

    public void setlastAdShownTime(DateTime value) => lastAdShownTime = value;

    public bool getAdShowingAtTheMoment() => AdShowingAtTheMoment;

    public void setAdShowingAtTheMoment(bool value) => AdShowingAtTheMoment = value;

    public string getAdFailedReason() => AdFailedReason;

    public void setAdFailedReason(string value) => AdFailedReason = value;

    /// <summary>The gap between full-screen ads, with 0 read as 1.</summary>
    public int getadTimerInter() => adTimerInter == 0 ? 1 : adTimerInter;

    /// <summary>
    /// Stores the value as given. The getter turns only 0 into 1; a negative value comes back
    /// unchanged.
    /// </summary>
    public void setadTimerInter(int value) => adTimerInter = value;

    public float getmaxWaitToShowOpenAd() => maxWaitToShowOpenAd;

    public void setmaxWaitToShowOpenAd(float value) => maxWaitToShowOpenAd = value;

    public int getUserReviewLevelNo() => UserReviewLevelNo;

    public void setUserReviewLevelNo(int value) => UserReviewLevelNo = value;

    public bool getisTestModeEnabled() => isTestModeEnabled;

    public void setisTestModeEnabled(bool value) => isTestModeEnabled = value;

    public bool getEnableForceUpdate() => EnableForceUpdate;

    public void setEnableForceUpdate(bool value) => EnableForceUpdate = value;

    public bool getShowAdmobOnMaxFailOver() => ShowAdmobOnMaxFailOver;

    /// <summary>
    /// Separate from the setting of the same name in the placement document.
    /// PlaceholderReader.TraverseRoot reads the document's, so a change here does not alter its
    /// network flags.
    /// </summary>
    public void setShowAdmobOnMaxFailOver(bool value) => ShowAdmobOnMaxFailOver = value;

    public bool getShowInterInsteadOfRV() => ShowInterInsteadOfRV;

    public void setShowInterInsteadOfRV(bool value) => ShowInterInsteadOfRV = value;

    public bool getResetAdTimerOnRV() => ResetAdTimerOnRV;

    public void setResetAdTimerOnRV(bool value) => ResetAdTimerOnRV = value;

    public bool getEnableAdBreak() => EnableAdBreak;

    /// <summary>
    /// Tested only when setAdBreakCallBack is called. Turning it off does not end a timer that is
    /// already running; stopAdBreakLogic does that.
    /// </summary>
    public void setEnableAdBreak(bool value) => EnableAdBreak = value;

    public int getAdBreakTimer() => AdBreakTimer;

    /// <summary>
    /// In seconds. RunAdBreaks reads it at the start of each wait, so a new value counts from the
    /// next round and not in the wait under way.
    /// </summary>
    public void setAdBreakTimer(int value) => AdBreakTimer = value;

    public bool getbyPassCutomRateUsDialog() => byPassCutomRateUsDialog;

    public void setbyPassCutomRateUsDialog(bool value) => byPassCutomRateUsDialog = value;

    public bool getLogAFExtraEvents() => LogAFExtraEvents;

    public void setLogAFExtraEvents(bool value) => LogAFExtraEvents = value;

    public Placeholders getPlaceholder_Banner() => Placeholder_Banner;

    /// <summary>
    /// ShowBanner stores the placement here once the connection check has passed, and
    /// RepeatBannerRequest sends it again, so a value set by hand changes what a repeat reports.
    /// </summary>
    public void setPlaceholder_Banner(Placeholders value) => Placeholder_Banner = value;

    public bool getBannerExpandableInternalOnly() => mBannerExpandable;

    /// <summary>
    /// Overwritten by each ShowBanner call that passes the connection check, then reused by
    /// RepeatBannerRequest.
    /// </summary>
    public void setBannerExpandable(bool value) => mBannerExpandable = value;

    public Placeholders getPlaceholder_BigBanner() => Placeholder_BigBanner;

    /// <summary>
    /// showBigBanner stores its placement here before it checks for initialization, so even a
    /// request refused for coming too soon can be repeated by RepeatBigBannerRequest.
    /// </summary>
    public void setPlaceholder_BigBanner(Placeholders value) => Placeholder_BigBanner = value;

    public Placeholders getPlaceholder_Inter() => Placeholder_Inter;

    public void setPlaceholder_Inter(Placeholders value) => Placeholder_Inter = value;

    public Placeholders getPlaceholder_RV() => Placeholder_RV;

    public void setPlaceholder_RV(Placeholders value) => Placeholder_RV = value;

    public Placeholders getPlaceholder_RVInter() => Placeholder_RVInter;

    public void setPlaceholder_RVInter(Placeholders value) => Placeholder_RVInter = value;

    public Placeholders getPlaceholder_OpenAd() => Placeholder_OpenAd;

    public void setPlaceholder_OpenAd(Placeholders value) => Placeholder_OpenAd = value;

    public bool getbannerCalledBeforeInit() => bannerCalledBeforeInit;

    /// <summary>
    /// When true, handleBannersAfterAdSDKsInit repeats the banner request even if
    /// EnableBannerOnInit is off.
    /// </summary>
    public void setbannerCalledBeforeInit(bool value) => bannerCalledBeforeInit = value;

    public bool getbannerHideCallSent() => bannerHideCallSent;

    public void setbannerHideCallSent(bool value) => bannerHideCallSent = value;

    public bool getbigBannerHideCallSent() => bigBannerHideCallSent;

    public void setbigBannerHideCallSent(bool value) => bigBannerHideCallSent = value;

    public bool getbannerBeingShown() => bannerBeingShown;

    /// <summary>
    /// While true, handleBannersAfterAdSDKsInit sends no automatic request.
    /// </summary>
    public void setbannerBeingShown(bool value) => bannerBeingShown = value;

    public bool getBigbannerBeingShown() => BigbannerBeingShown;

    public void setBigbannerBeingShown(bool value) => BigbannerBeingShown = value;

    public bool getisBannerClicked() => isBannerClicked;

    public void setisBannerClicked(bool value) => isBannerClicked = value;

    public bool getOpenAdCheck_BannerBeingShown() => OpenAdCheck_BannerBeingShown;

    /// <summary>
    /// Kept apart from bannerBeingShown: setting either one leaves the other as it was.
    /// </summary>
    public void setOpenAdCheck_BannerBeingShown(bool value) => OpenAdCheck_BannerBeingShown = value;

    public bool getOpenAdCheck_BigBannerBeingShown() => OpenAdCheck_BigBannerBeingShown;

    public void setOpenAdCheck_BigBannerBeingShown(bool value) => OpenAdCheck_BigBannerBeingShown = value;
}
