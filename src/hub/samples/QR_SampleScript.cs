/*
 * Drives the hub by hand from a menu. OnStart initialises the hub and selects the default
 * placement; after that, most show operations pass the current _placement along with the Sample
 * spot. Full-screen formats report back through callbacks to Tell, which writes the outcome to
 * Status.
 */
namespace PortVarrow.Hub;

/// <summary>A test menu: each operation asks the hub for one format, at the placement chosen from a list.</summary>
public sealed class QR_SampleScript : HubComponent
{
    private const string Spot = "Sample";

    private Placeholders _placement;

    /// <summary>Shows the chosen placement and the last callback.</summary>
    public required Text Status { get; init; }

    public void ChoosePlacement(Placeholders placement)
    {
        _placement = placement;
        Tell("chosen");
    }

    public void ShowBanner() =>
        Hub.ShowBanner(_placement, Spot, AdSize.Banner, AdPosition.Top, MaxAdPosition.TopCenter, expandable: false);

    public void HideBanner() => Hub.hideBanner();

    /// <summary>
    /// Takes no placement, so the choice from the list plays no part in this call.
    /// </summary>
    public void ShowSecondBanner() => Hub.showSecondBanner(AdSize.Banner, AdPosition.TopRight, MaxAdPosition.TopRight);

    public void HideSecondBanner() => Hub.hideSecondBanner();

    public void ShowBigBanner() => Hub.showBigBanner(_placement, Spot, AdPosition.BottomLeft, MaxAdPosition.BottomLeft);

    public void HideBigBanner() => Hub.hideBigBanner();

    public void ShowInterstitial() => Hub.ShowInterestitial(_placement, Spot, () => Tell("interstitial closed"));

    /// <summary>
    /// The first callback reports the reward, the second a failure.
    /// </summary>
    public void ShowRewardedVideo() => Hub.showRewardedVideoAds(_placement, Spot, () => Tell("rewarded"), () => Tell("failed"));

    public void ShowRewardedInterstitial() => Hub.showRVInter(_placement, Spot, () => Tell("rewarded"), () => Tell("failed"));

    public void ShowRateUs() => Hub.ShowRateUsDialog(Hub.getUserReviewLevelNo());

    protected override void OnStart()
    {
        Hub.initQuorvia(AdPosition.Top, MaxAdPosition.TopCenter, adaptive: false);
        ChoosePlacement(Placeholders.Default);
    }

    /// <summary>
    /// Reads _placement when the callback runs, so a placement chosen in the meantime is the one
    /// shown.
    /// </summary>
    private void Tell(string outcome) => Status.Content = $"{_placement}: {outcome}";
}
