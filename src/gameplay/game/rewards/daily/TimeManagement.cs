namespace PortVarrow.Gameplay.Talven;

/// <summary>
/// Measures, when it is created, how long ago the last daily bonus was claimed. The first one serves the whole run.
/// </summary>
public sealed class TimeManagement : Component
{
    private static readonly Slot<TimeManagement> slot = new();

    public static TimeManagement? instance => slot.Value;

    /// <summary>The local time of the measurement.</summary>
    public DateTime currentDate { get; private set; }

    public TimeSpan bonusTimeDifference { get; private set; }

    public void GetTheTimeDifference()
    {
        // Local times on both sides, so that a change to or from summer time moves the next claim with the clock.
        currentDate = Clock.Now;
        bonusTimeDifference = currentDate - (ClaimTimes.Last ?? currentDate);

        // A finished calendar opens again a whole day after its last claim; with no claim on record there is nothing to wait for.
        var claimed = ClaimTimes.Last ?? ClaimTimes.Finished;
        if (claimed == null || (currentDate - claimed.Value).Days > 0) constant.SetDailyBonusDontShowAgain(1);
    }

    protected override void OnCreate()
    {
        GetTheTimeDifference();
        if (slot.Claim(this)) Owner.KeepAcrossScenes();
        else Owner.Destroy();
    }
}
