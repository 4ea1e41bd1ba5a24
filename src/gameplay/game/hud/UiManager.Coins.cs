namespace PortVarrow.Gameplay;

// The coin display, stunt rewards, cash pickups and the free-cash panel.
public sealed partial class UiManager
{
    private const float CoinScrambleSeconds = 0.25f;
    private const float StuntBannerSeconds = 2.5f;

    public List<Text> TotalCoinsTexts { get; } = [];

    public Text StuntrewardText { get; set; } = null!;

    public ParticleSystem CashPickUpParticles { get; set; } = null!;

    /// <summary>The value of the last cash payout.</summary>
    public int CashValue { get; set; }

    /// <summary>The pickup of the last cash payout.</summary>
    public SceneObject? CashCollectable { get; set; }

    public SceneObject GetCashAdPanel { get; set; } = null!;

    public void UpdateTotalCoins()
    {
        foreach (var text in TotalCoinsTexts)
        {
            text.TweenText($"${GameData.PlayerCoins}", CoinScrambleSeconds, scrambleDigits: true).InRealTime();
        }
    }

    /// <summary>Pays at once; the coin texts follow when the banner goes.</summary>
    public void GiveStuntReward(int Cash)
    {
        StuntrewardText.Content = $"STUNT REWARD:   +${Cash}";
        GameData.AddCoins(Cash);
        StartRoutine(ShowStuntBanner());
    }

    /// <param name="Collectable">Switched off by the payout; null leaves the pickup alone.</param>
    public void CashPickUp(int value, bool WithAd, SceneObject? Collectable)
    {
        (CashValue, CashCollectable) = (value, Collectable);
        addCash(Collectable);
    }

    public void addCash(SceneObject? Colectable)
    {
        CashPickUpParticles.Play();
        Earn(CashValue);
        Colectable?.Hide();
    }

    public void GetCashwithAD() => FacadeVideo("FreeCash_RV", () =>
    {
        addCash(CashCollectable);
        CloseGetcashPanel();
    });

    public void AvoidGetCash()
    {
        FacadeInterstitial(Placeholders.GamePlay, "Cancel_FreeCash_Inter");
        CloseGetcashPanel();
    }

    public void CloseGetcashPanel() => ClosePanel(GetCashAdPanel);

    private IEnumerator<Wait> ShowStuntBanner()
    {
        StuntrewardText.Owner.Show();
        yield return Wait.Seconds(StuntBannerSeconds);
        StuntrewardText.Owner.Hide();
        UpdateTotalCoins();
    }

    private void Earn(int coins)
    {
        GameData.AddCoins(coins);
        UpdateTotalCoins();
    }

    private bool TryPay(int price)
    {
        if (GameData.PlayerCoins < price) return false;
        Earn(-price);
        return true;
    }
}
