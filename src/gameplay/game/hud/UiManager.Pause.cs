namespace PortVarrow.Gameplay;

public sealed partial class UiManager
{
    private const float PauseTimeScale = 1e-4f;
    private const float PauseAdsDelay = 1;
    private const float LateBannerSeconds = 3;

    public SceneObject PausePanel { get; set; } = null!;

    public required string StoreAddress { get; init; }

    public void Pause()
    {
        ButtonClickSound();
        OpenPanel(PausePanel, PauseTimeScale);
        After(Wait.RealSeconds(PauseAdsDelay), ShowPauseAds);
    }

    public void Resume()
    {
        ClosePanel(PausePanel);
        ButtonClickSound();
        AddsCalling.Instance?.HideBigBanner();
    }

    public void RateUs()
    {
        ButtonClickSound();
        App.OpenUrl(StoreAddress);
    }

    private void ShowPauseAds()
    {
        Quorvia.Instance?.showBigBanner(Placeholders.GamePlay, "PausePanel", AdPosition.BottomLeft, MaxAdPosition.BottomLeft);
        FacadeInterstitial(Placeholders.GamePlay, "Pause_Panel_Inter");

        // After a very short pause nothing else would take the banner off the minimap. Real seconds: in a jump's slow motion
        // game seconds are long, and under a panel that stops time they never pass.
        if (!PausePanel.ActiveSelf) After(Wait.RealSeconds(LateBannerSeconds), () => AddsCalling.Instance?.HideBigBanner());
    }
}
