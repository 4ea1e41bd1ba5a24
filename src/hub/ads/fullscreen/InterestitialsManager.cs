/*
 * Decides whether an interstitial may be shown for the hub's current placement and keeps ads
 * loading for the networks in use. ShowInterestitial checks the placement entry, the session and
 * the time, then hands over to the network the entry names. When the ad closes, OnClosed raises
 * interAdClosed, and OnFrame picks that flag up and runs the stored callback. ShowForReward wraps
 * such a request when the callback is a reward, so that a refused or failed show does not leave
 * the reward waiting for some later ad.
 */
namespace PortVarrow.Hub;

/// <summary>Keeps one interstitial loaded on each network that needs one, and decides whether a request may show it.</summary>
public sealed partial class InterestitialsManager : AdManager
{
    private static readonly Slot<InterestitialsManager> instance = new();
    private static readonly HubLog Logger = new("InterestialManager");
    private static readonly AdReporter Report = AdReporter.Interstitial;

    // Runs at the next close, even when the request that stored it was refused for the time or for want of an ad.
    private Action? InterAdClosedCallBack;
    /// <summary>
    /// Tells OnFailedToShow what to do with the stored callback: a reward is dropped, an ordinary
    /// one stays for the next close.
    /// </summary>
    private bool _callbackIsReward;
    private bool interAdClosed;

    public static InterestitialsManager Instance => Require(instance);

    /// <summary>
    /// Checks each network by itself: it must be switched on, hold no ad and have no load under
    /// way. Repeated calls therefore start no second load on MAX while the first one runs.
    /// </summary>
    public void loadInterestitials()
    {
        if (Firebase.isQualityPoor()) return;
        if (Reader.areInterAdmob && !AdmobAdAvailable && !isAdmobInterLoading)
        {
            Report.Admob(AdStatus.AdRequest);
            loadAdmobInterAd();
            Logger.Info("Call Sent to Load Admob Inter 1");
        }

        if (Reader.areInterMax && !MaxAdAvailable && !isMaxInterLoading)
        {
            Max.Load(Hub.MaxInterestitialUnitID);
            isMaxInterLoading = true;
            Report.Max(AdStatus.AdRequest);
            Logger.Info("Call Sent to Load Max Inter 1");
        }

        Logger.Info($" Load Inters: Are InterAdmob = {Reader.areInterAdmob} Admob Available  = {AdmobAdAvailable} "
            + $"Are InterMax = {Reader.areInterMax} Max Available  = {MaxAdAvailable} ");
    }

    /// <summary>
    /// Speaks of the ad alone. Enabled, the session and the time check are left out, so
    /// ShowInterestitial can still refuse after a true. With LoadNewInter a load may begin, but
    /// this call still returns false.
    /// </summary>
    public bool isInterestitialReadyToShow(Placeholders placeholer, bool LoadNewInter)
    {
        var interTemp = Reader.getPlceHolderObj(placeholer);
        bool ready = interTemp != null && (interTemp.Inter.IsAdmob ? IsAdmobReady : IsMaxReady);
        if (!ready && LoadNewInter) loadInterestitials();
        return ready;
    }

    /// <summary>Returns whether a show was queued for the hub's current placement.</summary>
    public bool ShowInterestitial(Action? InterestitialAdClosedEvent)
    {
        var inter = Reader.getPlceHolderObj(Hub.getPlaceholder_Inter())?.Inter;
        Logger.Info("Trying to Show Interestitial.");
        if (inter == null) return Refuse("Inter Json Object is Null. Check JSON");
        if (!inter.Enabled) return Refuse($"Inter are Disabled from Json for Placeholder: {Hub.getPlaceholder_Inter()}");
        // With StartFromSession at 3, sessions 1 and 2 are refused and session 3 passes.
        if (Hub.getSessionNumber() < inter.StartFromSession)
        {
            return Refuse($"Inters Cannot be Shown Due to Session Number. {inter.StartFromSession}/{Hub.getSessionNumber()}");
        }

        // The refusals above leave an earlier callback in place; from here on a non-null one
        // replaces it, while null keeps it. ShowForReward sets the reward mark again once the
        // request has succeeded.
        if (InterestitialAdClosedEvent != null) (InterAdClosedCallBack, _callbackIsReward) = (InterestitialAdClosedEvent, false);
        if (!Hub.canShowInterBecauseOfTimeCheck) return Refuse("Cannot Show Ads because of time.");
        if (inter.IsAdmob ? ShowOnAdmob(inter) : ShowOnMax(inter)) return true;
        loadInterestitials();
        return false;
    }

    /// <summary>Makes a request whose close callback is a reward, which must not outlive an ad that is never seen.</summary>
    internal void ShowForReward(Func<bool> request)
    {
        // ShowInterestitial may store the reward and then refuse for the time. Example: A is
        // stored, reward R replaces it, the request returns false, and A is put back.
        var earlier = InterAdClosedCallBack;
        if (request()) _callbackIsReward = true;
        else InterAdClosedCallBack = earlier;
    }

    protected override void OnCreate() => instance.Claim(this);

    protected override void OnFrame()
    {
        if (!Take(ref interAdClosed)) return;
        // The field is emptied before the callback runs, so a callback that asks for another
        // interstitial can store its own without losing it.
        var callback = InterAdClosedCallBack;
        (InterAdClosedCallBack, _callbackIsReward) = (null, false);
        callback?.Invoke();
    }

    private static bool Refuse(string warning)
    {
        Logger.Warning(warning);
        return false;
    }

    private static void SettleOpenAds(AdType inter)
    {
        if (inter.ShowOpenAdOnClose) Hub.AllowOpenAdsAtOnce();
        else Hub.pauseOpenAdsTemporarily();
    }

    private void OnClosed()
    {
        Hub.setlastAdShownTime(Clock.UtcNow);
        Hub.setAdShowingAtTheMoment(false);
        // Marks the close and no more: the callback runs from OnFrame, not inside the network's
        // close event.
        interAdClosed = true;
        ReleaseOpenAds();
        loadInterestitials();
    }

    private void OnFailedToShow(AdError error)
    {
        NoteFailure(error);
        ReleaseOpenAds();
        if (Take(ref _callbackIsReward)) InterAdClosedCallBack = null;
    }
}
