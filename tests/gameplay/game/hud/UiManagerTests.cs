/*
 * Checks the HUD on a plain stage: fading, payments, gun prices and the end of a level. Each test
 * calls the HUD as a button or game event would, lets time pass where a panel or fade needs it,
 * and compares panels and texts with the balance in GameData. The tests of delayed effects look
 * just before and just after the expected moment.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Tests;

public sealed class UiManagerTests : StageTest
{
    public UiManagerTests() => StartStage();

    [Fact]
    public void TheLatestFocusCallDecides()
    {
        Hud.Focus(true);
        Run(0.3f);
        Assert.True(Stage.Controls.IsActive);
        // This call comes soon after the opposite one, and whatever the first began must not win
        // in the end: both groups finish fully visible.
        Hud.Focus(false);
        Run(1);
        Assert.Equal((true, 1, 1), (Stage.Controls.IsActive, Hud.Controls.Alpha, Hud.HudGroup.Alpha));

        Hud.Pause();
        Run(0.6f);
        Assert.Equal((false, 0), (Stage.Controls.IsActive, Hud.HudGroup.Alpha));
    }

    [Fact]
    public void AStuntIsPaidAtOnceAndShownWhenItsBannerGoes()
    {
        Hud.GiveStuntReward(20);
        Run(2.4f);
        // The balance holds the 20 at once, while the coin text waits for the banner, which goes
        // between 2.4 and 2.9 seconds.
        Assert.Equal((20, "$0", true), (GameData.PlayerCoins, Hud.TotalCoinsTexts[0].Content, Hud.StuntrewardText.Owner.IsActive));
        Run(0.5f);
        Assert.Equal(("$20", false), (Hud.TotalCoinsTexts[0].Content, Hud.StuntrewardText.Owner.IsActive));
    }

    [Fact]
    public void BothGunPanelsShareARisingPriceAndTheVehiclesHandsItsGunOver()
    {
        int handedOver = 0;
        // Two guns take 359 down to 139, so they cost 220 together, and the next price is 140. The
        // balance is then one coin short, which refuses the purchase and keeps the panel open.
        GameData.PlayerCoins = 359;
        Hud.OpenPickupWeaponPanle();
        Hud.PickGunWithCoins();
        Hud.OpenPickupWeaponPanleForVehicle(() => handedOver++);
        Hud.PickGunWithCoinsForVehicle();
        Assert.Equal((139, 1, 1), (GameData.PlayerCoins, handedOver, Clock.TimeScale));

        Hud.OpenPickupWeaponPanleForVehicle(() => handedOver++);
        Hud.PickGunWithCoinsForVehicle();
        Assert.Equal(
            ("140", 139, true), (Hud.PickGunCoinsText.Content, GameData.PlayerCoins, Hud.PickGunAdPanelForVehicle.IsActive));
        // The rewarded way hands the gun over without touching the balance.
        Hud.WatchAdToGetGunForVehicle();
        Assert.Equal((139, 2, false), (GameData.PlayerCoins, handedOver, Hud.PickGunAdPanelForVehicle.IsActive));
    }

    [Theory]
    [InlineData(500, 500, true)]
    [InlineData(501, 1, false)]
    public void ContinuingTakesMoreThanItsPrice(int balance, int left, bool refused)
    {
        GameData.PlayerCoins = balance;
        Hud.deduct500Coins();
        Assert.Equal((left, refused), (GameData.PlayerCoins, Hud.NotEnoughCoinsPanel.IsActive));
    }

    [Fact]
    public void RewardsSkipWhatIsMissing()
    {
        // Nothing on this stage backs the other rewards, so the collected cash alone may reach the
        // balance.
        Hud.SubmissioCompleted();
        Hud.getDoubleReward();
        Hud.addCash(Hud.CashCollectable);
        Hud.TankOn();
        Assert.Equal((Hud.CashValue, false), (GameData.PlayerCoins, Hud.MissionCompleteText.IsActive));
    }

    [Fact]
    public void TheLevelEndsOnceAndItsPanelStopsTime()
    {
        Stage.Countdown.StartAITimer(1);
        // Being caught comes first and wins over the failure after it. It also stops the
        // countdown, which still shows its full second more than two seconds later.
        Hud.CaughtPlayer();
        Hud.LevelFailed();
        Run(2.2f);
        Assert.Equal((true, false, false), (Hud.BustedPanel.IsActive, Hud.DeadPanel.IsActive, Hud.LevelFailPanel.IsActive));
        Run(0.1f);
        Assert.Equal((true, 0, 1), (Hud.LevelFailPanel.IsActive, Clock.TimeScale, Stage.Countdown.remainingTime));
        Assert.True(Hud.BustedPanel.Find("Strip")!.IsActive);
    }
}
