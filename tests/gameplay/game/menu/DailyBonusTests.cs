/*
 * Checks which day of the bonus calendar can be claimed after a given time, and what a claim
 * saves. StartAfter moves the simulated time and starts the menu anew, as a player returning to
 * the game would, while the saved preferences carry over. Claimable then reads the answer from the
 * buttons. Tests that need a history first build it with ClaimDays or write the stored values
 * themselves.
 */
using System.Globalization;
using PortVarrow.Gameplay;
using PortVarrow.Gameplay.Talven;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class DailyBonusTests : EngineTest
{
    /// <summary>
    /// FindIndex returns -1 when no button can be pressed, so this equals Claimable on a day
    /// without a bonus.
    /// </summary>
    private const int Nothing = -1;

    private DateTimeOffset _now = SimulatedCalendar.DefaultStart;

    private static DailyBonus Calendar => Scenery.Find<DailyBonus>()!;

    private static int Claimable => Calendar.dailyBonuses.ToList().FindIndex(day => day.bonusButton.Interactable);

    /// <summary>
    /// Two days are claimed first, so day 2 is next. It opens after 24 hours, and after 48 the
    /// cycle falls back to day 0. A clock set back by 30 hours opens nothing.
    /// </summary>
    [Theory]
    [InlineData(-30, Nothing)]
    [InlineData(23, Nothing)]
    [InlineData(25, 2)]
    [InlineData(47, 2)]
    [InlineData(49, 0)]
    public void TheTimeSinceTheLastClaimDecidesTheDay(int hours, int day)
    {
        ClaimDays(2);

        StartAfter(hours);

        Assert.Equal(day, Claimable);
        Assert.True(Calendar.BackBtn.IsActive);
    }

    [Fact]
    public void AFinishedCalendarComesRoundAWholeDayLater()
    {
        ClaimDays(7);
        Assert.Equal(Calendar.dailyBonuses.Sum(day => day.integer), GameData.PlayerCoins);
        Assert.Equal((6, ""), (constant.GetDailyBonusNumber(), constant.GetDailyBonusLastTime()));

        StartAfter(hours: 23);
        Assert.Equal(Nothing, Claimable);

        // The 23 hours and these 2 add up to 25 since the last claim, enough to open the new
        // cycle.
        StartAfter(hours: 2);
        Assert.Equal(0, Claimable);
        Calendar.GiveBonus(0);
        StartAfter(hours: 25);
        Assert.Equal(1, Claimable);
    }

    [Theory]
    [InlineData(-500, 0)]
    [InlineData(int.MaxValue - 10, int.MaxValue - 10)]
    public void TheBalanceStaysWhereAPlayerCanTakeIt(int stored, int readsAs)
    {
        // The file has to exist before the start, which reads it. The unrelated Activity value
        // shows that saving the coins keeps the other entries.
        string store = Path.Combine(DataFolder, "preferences.json");
        File.WriteAllText(store, $$"""{ "ints": { "Coins": {{stored}}, "Activity": 3 } }""");
        StartAfter(hours: 0);
        Assert.Equal(readsAs, GameData.PlayerCoins);

        // The sum is made in long and capped, because a bonus above 10 on top of int.MaxValue - 10
        // would wrap round in int.
        int paid = (int)Math.Min((long)readsAs + Calendar.dailyBonuses[0].integer, int.MaxValue);
        Calendar.GiveBonus(0);
        App.Stop();

        var saved = new PreferenceStore(store);
        Assert.Equal((paid, 3), (saved.GetInt("Coins"), saved.GetInt("Activity")));
    }

    // -8583977044854775808 is a claim at noon UTC on 1 March 2027.
    [Theory]
    [InlineData("-8583977044854775808", 3, 3)]
    [InlineData("-8583977044854775808", 7, 0)]
    [InlineData("-8583977044854775808", -2, 0)]
    [InlineData("yesterday", 3, 0)]
    [InlineData("4611686018427387903", 3, 0)]
    public void AStoredClaimIsReadAndADamagedOneStartsANewCycle(string lastTime, int number, int day)
    {
        // The clock is set to the moment of the stored claim, so the start 25 hours later falls
        // into the next day's window.
        _now = new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero);
        StartAfter(hours: 0);
        constant.SetDailyBonusDontShowAgain(0);
        constant.SetDailyBonusLastTime(lastTime);
        constant.SetDailyBonusNumber(number);

        StartAfter(hours: 25);

        Assert.Equal(day, Claimable);
    }

    // Berlin's clocks go forward on 28 March 2027 and back on 31 October; 22 March is a Monday.
    [Theory]
    [InlineData("2027-03-27 12:00", "2027-03-28 12:01", 1)]
    [InlineData("2027-10-30 12:00", "2027-10-31 11:30", Nothing)]
    [InlineData("2027-03-22 23:50", "2027-03-23 00:10", Nothing)]
    [InlineData("2027-03-22 23:50", "2027-03-23 23:55", 1)]
    public void DaysAreCountedBetweenLocalTimes(string claimedAt, string startedAt, int day)
    {
        // The variable belongs to the whole process, so the old value is put back even when an
        // assertion fails.
        string? zone = Environment.GetEnvironmentVariable("TZ");
        UseTimeZone("Europe/Berlin");
        try
        {
            _now = LocalMoment(claimedAt);
            StartAfter(hours: 0);
            Calendar.GiveBonus(0);

            _now = LocalMoment(startedAt);
            StartAfter(hours: 0);

            Assert.Equal(day, Claimable);
        }
        finally
        {
            UseTimeZone(zone);
        }
    }

    /// <summary>
    /// Takes the offset from the current local zone, so the zone has to be switched before this is
    /// called.
    /// </summary>
    private static DateTimeOffset LocalMoment(string text)
    {
        var local = DateTime.Parse(text, CultureInfo.InvariantCulture);
        return new DateTimeOffset(local, TimeZoneInfo.Local.GetUtcOffset(local));
    }

    private static void UseTimeZone(string? id)
    {
        Environment.SetEnvironmentVariable("TZ", id);
        // .NET caches the local zone and would go on using the old one without this.
        TimeZoneInfo.ClearCachedData();
    }

    /// <summary>
    /// Steps of 25 hours stay between the 24 that open a day and the 48 that break the run.
    /// </summary>
    private void ClaimDays(int count)
    {
        for (int day = 0; day < count; day++)
        {
            StartAfter(hours: 25);
            Assert.Equal(day, Claimable);
            Calendar.GiveBonus(day);
        }
    }

    private void StartAfter(int hours)
    {
        _now = _now.AddHours(hours);
        Start([new SceneDefinition(SceneNames.MainMenu, MenuScene.Build)], at: _now);
        Run(0.5f);
    }
}
