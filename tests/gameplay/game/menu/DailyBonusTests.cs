using PortVarrow.Gameplay;
using PortVarrow.Gameplay.Talven;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class DailyBonusTests : EngineTest
{
    private const int Nothing = -1;

    private DateTimeOffset _now = SimulatedCalendar.DefaultStart;

    private static DailyBonus Calendar => Scenery.Find<DailyBonus>()!;

    private static int Claimable => Calendar.dailyBonuses.ToList().FindIndex(day => day.bonusButton.Interactable);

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

        StartAfter(hours: 2);
        Assert.Equal(0, Claimable);
        Calendar.GiveBonus(0);
        StartAfter(hours: 25);
        Assert.Equal(1, Claimable);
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
        _now = new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero);
        StartAfter(hours: 0);
        constant.SetDailyBonusDontShowAgain(0);
        constant.SetDailyBonusLastTime(lastTime);
        constant.SetDailyBonusNumber(number);

        StartAfter(hours: 25);

        Assert.Equal(day, Claimable);
    }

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
