namespace PortVarrow.Hub;

/// <summary>The banner, the second banner and the medium rectangle of one network. The hub queues every call.</summary>
public abstract class BannerManager : AdManager
{
    public abstract void hideBanner();

    public abstract void hideDoubleBanner();

    public abstract void hideBigBanner();

    /// <summary>A click takes the player out of the app; this decides whether an app-open ad may greet their return.</summary>
    private protected static void ApplyClickRule(AdType view)
    {
        if (view.ShowOpenAdsAfterClick)
        {
            Hub.AllowOpenAdsAtOnce();
            return;
        }

        Hub.pauseOpenAdsTemporarily();
        Hub.setisBannerClicked(true);
    }

    /// <summary>Carries out a hide that came while the banner was loading.</summary>
    private protected void SettleLoadedBanner()
    {
        Hub.setbannerCalledBeforeInit(false);
        if (Hub.getbannerHideCallSent()) hideBanner();
        else Hub.setbannerBeingShown(true);
        Hub.setbannerHideCallSent(false);
    }

    /// <summary>Carries out a hide that came while the medium rectangle was loading.</summary>
    private protected void SettleLoadedBigBanner()
    {
        if (Hub.getbigBannerHideCallSent()) hideBigBanner();
        else Hub.setBigbannerBeingShown(true);
        Hub.setbigBannerHideCallSent(false);
    }
}
