/*
 * Draws the calendar in two states: one day open to claim and pulsing, or nothing to claim.
 * ShowDays sets buttons, prompts and fading for both, while MarkClaimed sets the ticks from a
 * count of days.
 */
namespace PortVarrow.Gameplay.Talven;

public sealed partial class DailyBonus
{
    private const float OtherDayAlpha = 0.67f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 1;

    private Tween? _pulse;

    /// <summary>Shows the calendar with nothing to claim.</summary>
    public void OnBtnClick()
    {
        ShowDays(claimable: false);
        BackBtn.Show();
        if (!ClaimIsOpen) ShowClaimed();
    }

    private void ShowClaimable()
    {
        ShowDays(claimable: true);
        // Days before the current one count as claimed: with currentBonus 2, days 0 and 1 are
        // ticked.
        MarkClaimed(currentBonus);
        StopPulse();
        _pulse = dailyBonuses[currentBonus].bonusButton.Owner.TweenScale(PulseScale, PulseSeconds)
            .Eased(Ease.InOutSine).InRealTime().BackAndForth();
    }

    private void ShowDays(bool claimable)
    {
        dailyBonusUIObject.Show();
        foreach (var (index, day) in dailyBonuses.Index())
        {
            day.bonusButton.Interactable = claimable && index == currentBonus;
            day.claimPrompt.SetActive(day.bonusButton.Interactable);
            var colour = Color.White.WithAlpha(index == currentBonus ? 1 : OtherDayAlpha);
            foreach (var image in day.bonusButton.Owner.GetAllInChildren<Image>()) image.Color = colour;
        }
    }

    private void ShowClaimed()
    {
        StopPulse();
        // RecordFinish deletes the last claim, so its absence here means a full calendar.
        // Otherwise the stored number is the next day's index, which equals the days claimed:
        // after claiming index 2 it is 3, ticking 0 to 2.
        MarkClaimed(ClaimTimes.Last == null ? dailyBonuses.Count : constant.GetDailyBonusNumber());
        checkimage?.Show();
    }

    private void MarkClaimed(int days)
    {
        foreach (var (index, day) in dailyBonuses.Index()) day.claimedMark.SetActive(index < days);
    }

    private void StopPulse()
    {
        _pulse?.Stop();
        // A tween stopped midway leaves its button enlarged, so the scales are put back.
        foreach (var day in dailyBonuses) day.bonusButton.Owner.LocalScale = Vector3.One;
    }
}
