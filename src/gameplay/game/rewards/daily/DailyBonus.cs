/*
 * Decides on enabling, after a short delay, whether a day can be claimed, and pays for it. Three
 * stored values steer this: the open flag, the next day's index and the time of the last claim.
 * TimeManagement raises the flag when enough time has passed, and GiveBonus lowers it, moves the
 * index on and records the time. The display half redraws from the same values, so they must be
 * written before it is called.
 */
namespace PortVarrow.Gameplay.Talven;

/// <summary>The daily reward calendar: one day may be claimed each day, in order, and a video doubles the claim.</summary>
public sealed partial class DailyBonus : Component
{
    private const float OpeningDelay = 0.1f;

    private int current_Bouns_Day;

    public required SceneObject dailyBonusUIObject { get; init; }

    public required MainMenu MM { get; init; }

    public required IReadOnlyList<Bonus> dailyBonuses { get; init; }

    public required Text CoinsText { get; init; }

    public required SceneObject DoubleRewardPanel { get; init; }

    public required SceneObject BackBtn { get; init; }

    /// <summary>Shown after a claim.</summary>
    public SceneObject? checkimage { get; init; }

    /// <summary>The day that is highlighted.</summary>
    public int currentBonus { get; private set; }

    /// <summary>
    /// Despite the key's name, 1 means a claim is open and 0 means it has been taken.
    /// </summary>
    private static bool ClaimIsOpen => constant.GetDailyBonusDontShowAgain() == 1;

    /// <summary>Shows the calendar with that day to claim.</summary>
    public void SetupBonus(int bonusNumber)
    {
        currentBonus = bonusNumber;
        After(Wait.NextFrame, ShowClaimable);
    }

    public void ResetDailyBonus()
    {
        constant.SetDailyBonusNumber(0);
        ClaimTimes.ForgetLast();
        CheckOpening();
    }

    public void GiveBonus(int bonusID)
    {
        BGMusicManager.Instance?.PlayButtonSound();
        // Remembered so that Ad2XButton can pay the same day again: a Coins day of 100 then brings
        // 200 in all.
        current_Bouns_Day = bonusID;
        var day = dailyBonuses[bonusID];
        if (day.bonusType == BonusType.Coins) Pay(day);

        day.bonusButton.Interactable = false;
        day.claimPrompt.Hide();
        constant.SetDailyBonusDontShowAgain(0);
        ClaimTimes.RecordClaim();
        // On the last day the stored index stays put, and RecordFinish replaces the claim time
        // just written with a finish time.
        if (bonusID + 1 < dailyBonuses.Count) constant.SetDailyBonusNumber(bonusID + 1);
        else ClaimTimes.RecordFinish();
        ShowClaimed();
    }

    public void Reward2XButton() =>
        Quorvia.Instance?.showRewardedVideoAds(Placeholders.Reward, "DailyBonus_Reward2xBtn", Ad2XButton);

    public void Ad2XButton()
    {
        Pay(dailyBonuses[current_Bouns_Day]);
        DoubleRewardCloseBtn();
    }

    public void DoubleRewardCloseBtn()
    {
        DoubleRewardPanel.Hide();
        BackBtn.Show();
    }

    public void InterOnBackBtn()
    {
        Quorvia.Instance?.ShowInterestitial(Placeholders.Menu, "Daily_Reward_Back_Btn");
        MM.AvatarSelectionPanel.Show();
    }

    protected override void OnEnable() => CheckOpening();

    protected override void OnDisable() => StopPulse();

    private void CheckOpening() => After(Wait.Seconds(OpeningDelay), () =>
    {
        if (ClaimIsOpen) OpenClaim();
        else if (constant.GetDailyBonusDontShowAgain() == 0) OnBtnClick();
    });

    private void OpenClaim()
    {
        // Days counts whole days: 47 hours give 1 and continue the run, 48 give 2 and restart it.
        int daysSinceClaim = TimeManagement.instance?.bonusTimeDifference.Days ?? 0;
        int next = constant.GetDailyBonusNumber();
        if (ClaimTimes.Last == null) SetupBonus(0);
        else if (daysSinceClaim == 1 && next >= 0 && next < dailyBonuses.Count) SetupBonus(next);
        else if (daysSinceClaim >= 1) ResetDailyBonus();
    }

    private void Pay(Bonus day)
    {
        GameData.AddCoins(day.integer);
        CoinsText.ShowNumber(GameData.PlayerCoins);
    }
}
