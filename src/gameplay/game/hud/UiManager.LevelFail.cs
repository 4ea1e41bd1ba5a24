namespace PortVarrow.Gameplay;

// Being busted and dying, and the level-fail panel that follows both. Every way out of it reloads the city.
public sealed partial class UiManager
{
    public const int ContinuePrice = 500;

    private const float FailPanelDelay = 2.25f;
    private const float SuicideDelay = 1;

    private bool _levelIsOver;

    public SceneObject BustedPanel { get; set; } = null!;

    public SceneObject DeadPanel { get; set; } = null!;

    public SceneObject LevelFailPanel { get; set; } = null!;

    public SceneObject NotEnoughCoinsPanel { get; set; } = null!;

    /// <summary>Raised once, as the player dies or is busted.</summary>
    public SceneEvent OnLevelOver { get; } = new();

    public void CaughtPlayer()
    {
        if (_levelIsOver) return;
        if (ActivityManager.Instance is { IsInMission: true } chain)
        {
            chain.CurrentActivityFailed("Busted", ActivityManager.OutOfMoves, isLevelFail: true);
        }

        EndLevel(BustedPanel);
    }

    /// <summary>The player died.</summary>
    public void LevelFailed()
    {
        if (!_levelIsOver) EndLevel(DeadPanel);
    }

    public void SucideBtn()
    {
        PlayerHealthController?.CurrentHealth = 0;
        After(Wait.Seconds(SuicideDelay), LevelFailed);
    }

    public IEnumerator<Wait> ShowfailPanel()
    {
        yield return Wait.RealSeconds(FailPanelDelay);
        Clock.TimeScale = 0;
        LevelFailPanel.Show();
        FacadeInterstitial(Placeholders.GamePlay, "Fail_Panel_Inter");
    }

    public void Restart()
    {
        ButtonClickSound();
        // The city may be loaded again while the video plays, which is the restart already: a second load would tear down
        // the new city as it comes in. This HUD goes with the old one.
        HubVideo(Placeholders.Reward, "LevelFailRestart", () =>
        {
            if (!IsDestroyed && Loading.Instance is not { LoadingPanel.IsActive: true }) adRestart();
        });
    }

    public void adRestart() => ReloadCity();

    public void Home()
    {
        HubInterstitial(Placeholders.LevelFailed, "NothanksLeavelFail");
        ButtonClickSound();
        ReloadCity();
    }

    /// <summary>Continues for coins. It takes a balance above the price, not merely equal to it.</summary>
    public void deduct500Coins()
    {
        if (GameData.PlayerCoins <= ContinuePrice)
        {
            NotEnoughCoinsPanel.Show();
            return;
        }

        GameData.AddCoins(-ContinuePrice);
        ButtonClickSound();
        ReloadCity();
    }

    public void Add500Coins() => HubVideo(Placeholders.Reward, "NotEnoughCoinsPanel", Get500Coins);

    public void Get500Coins()
    {
        GameData.AddCoins(ContinuePrice);
        NotEnoughCoinsPanel.Hide();
    }

    public void Close_NotEnoughCoinsPanel()
    {
        HubInterstitial(Placeholders.GamePlay, "NotEnoughPanelCloseBtn");
        NotEnoughCoinsPanel.Hide();
    }

    private void EndLevel(SceneObject overlay)
    {
        _levelIsOver = true;
        OnLevelOver.Raise();
        Focus(true);
        overlay.Show();
        PlayLoud(FailSound);
        StartRoutine(ShowfailPanel());
        EndInstructions();
    }

    private void ReloadCity()
    {
        Clock.TimeScale = 1;
        AddsCalling.Instance?.HideBigBanner();
        Loading.Instance?.LoadScene(SceneNames.GamePlay);
    }
}
