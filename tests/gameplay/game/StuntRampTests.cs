using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class StuntRampTests : CityTest
{
    [Fact]
    public void EveryRampPaysOnceAndLandsEvenTheTankUpright()
    {
        StartCity(Places.StuntLot);
        UiManager.Instance!.TankOn();
        var tank = GameManager.Instance!.TankObj!;
        foreach (var site in Places.RampSites)
        {
            int coins = GameData.PlayerCoins;
            Player.SetPose(site.Offset(0, -30).Position, site.Rotation);
            Input.SetKey(Key.W, true);
            RunUntil(() => Clock.TimeScale == 0.4f, 8);
            Input.SetKey(Key.W, false);
            Assert.Equal("StuntCamera", GameManager.Instance.BrainCamera.Active!.Owner.Name);
            RunUntil(() => Clock.TimeScale == 1, 9);
            Assert.Equal(coins + 20, GameData.PlayerCoins);
            Assert.InRange(tank.Up.Y, 0.98f, 1.01f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStuntNeverSetsAHeldGameGoing(bool dies)
    {
        StartCity(Places.StuntLot);
        Player.Position = Scenery.Find<QuickTimeRampEvent>()!.Owner.Position;
        RunUntil(() => Clock.TimeScale < 1, 1);
        if (dies) Player.Require<HealthController>().CurrentHealth = 0;
        else UiManager.Instance!.Pause();
        Run(10);
        Assert.InRange(Clock.TimeScale, 0, 0.001f);
        Assert.Equal(0, GameData.PlayerCoins);
    }
}
