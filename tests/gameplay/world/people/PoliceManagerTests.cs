/*
 * Checks how crimes raise the alert level, how many police units each level brings, and how both
 * fall again. The constructor clears the street of other influences, then the tests set the level
 * directly or add to the alert and let the engine run, since units come and go over time. Unit
 * counts are compared as melee, pistol, shotgun and rifle, in that order.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Tests;

public sealed class PoliceManagerTests : StreetTest
{
    public PoliceManagerTests()
    {
        // Without pedestrians, any AiController found is a policeman; the player cannot die, so
        // the units keep their target throughout.
        Scenery.Find<CreateAI>()!.createHumans = false;
        Stage.ChosenPlayer.Require<HealthController>().IsImmortal = true;
    }

    private static int[] Counts =>
        [Police.meleeUnits.Count, Police.pistolUnits.Count, Police.shotgunUnits.Count, Police.rifleUnits.Count];

    private int Stars => Stage.Ui.PoliceStars.Count(star => star.ActiveSelf);

    [Fact]
    public void ACrimeBringsOneStarAtMostAndNoneWithThePoliceOff()
    {
        RemoteValues.isPoliceOn = false;
        Police.AddToAlert(1000);
        RemoteValues.isPoliceOn = true;
        // Had the 1000 been stored while the police were off, this 1 would bring a star.
        Police.AddToAlert(1);
        Assert.Equal(0, Police.currentAlertLevel);

        foreach (int expected in (int[])[1, 2, 3, 4, 5, 5])
        {
            Police.AddToAlert(1000);
            Assert.Equal((expected, expected), (Police.currentAlertLevel, Stars));
        }
    }

    [Fact]
    public void OverlappingPassesNeverOvershootAndAStaleOneSpawnsNobody()
    {
        // Four passes at the same level overlap; if each counted only its own units, there would
        // be more than 4, 3, 2 and 1.
        for (int pass = 0; pass < 4; pass++) Police.IncreaseAlert(3);
        for (int frame = 0; frame < 180; frame++)
        {
            RunFrames();
            Assert.All(Counts.Zip([4, 3, 2, 1]), pair => Assert.True(pair.First <= pair.Second));
        }

        Assert.Equal([4, 3, 2, 1], Counts);

        Police.IncreaseAlert(5);
        // One frame lets the pass for level 5 begin, so that the drop to 0 catches it with units
        // still to spawn.
        RunFrames();
        Police.IncreaseAlert(0);
        Run(3);
        Assert.Equal([0, 0, 0, 0], Counts);
        Assert.Null(Scenery.Find<AiController>());
    }

    [Fact]
    public void TheLevelDecaysToOneStarWhichOnlyTheCheatRemoves()
    {
        Police.IncreaseAlert(2);
        // Level 2 still holds at 79 s and has fallen to 1 by 82 s; another 85 s, longer than that
        // first fall took, leaves the last star.
        Run(79);
        Assert.Equal([3, 2, 1, 0], Counts);
        Run(3);
        Assert.Equal([2, 1, 0, 0], Counts);
        Run(85);
        Assert.Equal((1, 1), (Police.currentAlertLevel, Stars));

        Police.DecreaseAlertWithCheatCode();
        Run(1);
        Assert.Equal((0, 0, 0), (Police.currentAlertLevel, Stars, Police.UnitCount));
    }

    [Fact]
    public void ADeadUnitCountsAsACrimeAndIsReplacedOutOfSight()
    {
        Police.IncreaseAlert(1);
        Run(1);
        var fallen = Police.pistolUnits[0];
        Kill(fallen);
        Assert.Equal(5, Police.alertAccumulated);

        // The pattern wants exactly one pistol unit, and a different one, so the fallen unit must
        // have left the list.
        RunUntil(() => Police.pistolUnits is [var unit] && unit != fallen, 6);
        Assert.False(fallen.ActiveSelf || fallen.Require<HealthController>().IsDead);
        Assert.False(Police.IsPositionInView(Police.pistolUnits[0].Position));
        Assert.Same(Stage.ChosenPlayer, Police.pistolUnits[0].Require<AiController>().CurrentTarget);
    }
}
