/*
 * Checks through a built stage which character plays, how mission offers come, wait and lapse, and
 * what happens to destroyed vehicles. Game reads Stage, so each test calls StartStage, directly or
 * through StartWithTimings, before using it. Waits are in engine time, and pairs of waits bracket
 * a moment: nothing just before it, the change just after.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class GameManagerTests : StageTest
{
    private GameManager Game => Stage.Game;

    [Theory]
    [InlineData(0, "Yelbrin")]
    [InlineData(1, "Yelbrin")]
    [InlineData(2, "Dravosk")]
    public void OnlyTheChosenCharacterPlaysAndAtFullHealth(int saved, string name)
    {
        // The choice is saved before StartStage, so that the stage comes up with it; 0 and 1 both
        // give Yelbrin.
        Start();
        GameData.SelectedCharacter = saved;
        StartStage();
        Assert.Equal([name], Game.AllPlayers.Where(player => player.IsActive).Select(player => player.Name));
        Assert.Equal((name, 1000), (Game.Player.Name, Game.Player.Require<HealthController>().CurrentHealth));
    }

    [Fact]
    public void ADeclinedOfferComesAgainAndAnUnansweredOneAcceptsItself()
    {
        StartWithTimings();
        RunUntil(() => Game.missionStartPanel.IsActive, 10.1f);
        Run(15);
        Game.Mission_Decline_Btn();
        // The delay between offers is 7, so nothing may show at 6.9 s, and the next 0.2 s must
        // bring the offer back.
        Run(6.9f);
        Assert.False(Game.missionStartPanel.IsActive || Stage.Tasks.IsStoryRunning);
        RunUntil(() => Game.missionStartPanel.IsActive, 0.2f);

        RunUntil(() => Stage.Tasks.MissionObj.IsActive, 21);
        Assert.Equal((false, true), (Game.missionStartPanel.IsActive, Game.missionObjectivePanel.IsActive));
        Run(0.6f);
        Assert.Equal(Stage.Tasks.MissionSpawnPosition.Position, Game.Player.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOfferWaitsOnTheObjectThatAskedForIt(bool switchedOff)
    {
        StartWithTimings();
        var owner = Scenery.Current.Add("Task");
        owner.Add(new SubActivity { MissionHeadingFirst = "", MissionHeadingSecond = "", TaskStartTrigger = owner })
            .ActivateSeaPort_Mission();
        owner.SetActive(!switchedOff);
        Run(7.1f);
        Assert.Equal(!switchedOff, Game.SeaPort_missionStartPanel.IsActive);
    }

    [Fact]
    public void EachWreckGoesBackUnderItsOwnKeyAndAParkedVehicleStaysAway()
    {
        StartStage(stage =>
        {
            // One wreck per key: had the bike's wreck gone back under the car's key, the last
            // request could not return it.
            stage.Pool(PoolKey.DestroyedCar, 1, () => new SceneObject("CarWreck"));
            stage.Pool(PoolKey.DestroyedBike, 1, () => new SceneObject("BikeWreck"));
        });
        var bike = Scenery.Current.Add("Bike", new Vector3(3, 0, 4));
        var wreck = Scenery.Find("BikeWreck")!;
        Stage.Tasks.OnVehicleHealthEnd(bike, isBike: true);
        Run(29.9f);
        Assert.Equal((true, bike.Position), (wreck.IsActive, wreck.Position));
        Run(0.2f);
        Assert.False(wreck.IsActive || bike.IsActive);
        Assert.Same(wreck, Stage.Pools.GetObjectFromPool(PoolKey.DestroyedBike));
    }

    private void StartWithTimings()
    {
        StartStage();
        Scenery.Current.Add("Timings").Add(new ByteBrewRemoteConfig
        {
            Default_Values = new General_Values { TimeDelayToShowMission = 10, DelayBetweenMission = 7 },
        });
        // Hiding and showing the manager restarts it with the timings in the scene, which were
        // added only after the stage was built.
        Game.Owner.Hide();
        Game.Owner.Show();
    }
}
