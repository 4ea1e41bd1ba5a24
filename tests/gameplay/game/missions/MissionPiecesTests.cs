using PortVarrow.Gameplay;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class MissionPiecesTests : StageTest
{
    private int _finished;

    public MissionPiecesTests() => StartStage();

    private string? Counter => Hud.CheckPointScreen.IsActive ? Hud.CheckPointText.Content : null;

    [Fact]
    public void ACourseShowsOnePointAtATimeAndEndsOnce()
    {
        var course = Scenery.Current.Add("Course").Add(new CheckPoints { CheckPointAudio = Sounds.Checkpoint });
        course.Points.AddRange(course.Owner.Child("First"), course.Owner.Child("Second"));
        course.LastPoint_Reached.Add(() => _finished++);
        course.StartCheckPoints();
        course.PointReached();
        Assert.Equal(("1/2", false, true), (Counter, course.Points[0].IsActive, course.Points[1].IsActive));
        course.PointReached();
        course.PointReached();
        Assert.Equal((null, 1), (Counter, _finished));
    }

    [Theory]
    [InlineData(1, "1/2", 0)]
    [InlineData(2, null, 1)]
    public void AWavesLateCounterTellsTheTruth(int earlyKills, string? shown, int finished)
    {
        var wave = new SceneObject("Wave").Add(new EnemyFight());
        wave.OnAllEnemiesDead.Add(() => _finished++);
        for (int i = 0; i < 2; i++)
        {
            wave.Enemies.Add(Characters.Enemy("Thug", Cast.Thugs[0], Arms.Pistol).Owner);
            wave.EnemiesPostions.Add(wave.Owner.Child("Post"));
        }

        Scenery.Current.Add(wave.Owner);
        for (int i = 0; i < earlyKills; i++) wave.OnEnemyDead();
        Run(5.9f);
        Assert.Null(Counter);
        Run(0.2f);
        Assert.Equal((shown, finished), (Counter, _finished));
    }
}
