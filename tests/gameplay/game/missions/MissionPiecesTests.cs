/*
 * Checks three building blocks of missions: a course of checkpoints, a wave of enemies and an
 * escort van on a path. Each test assembles its piece in the current scene with only the parts it
 * needs, then drives it by direct calls or by running frames. The first two report through the
 * HUD's counter and through an event that raises _finished, while the van is judged by its
 * position.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class MissionPiecesTests : StageTest
{
    /// <summary>
    /// Counts how often the end event fires, so that a second firing shows. xUnit makes a new
    /// instance for each test, which starts it at zero.
    /// </summary>
    private int _finished;

    public MissionPiecesTests() => StartStage();

    /// <summary>
    /// Null stands for a hidden counter, so one comparison covers both visibility and text.
    /// </summary>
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
        // One call more than there are points: the course is over, and its end must not be
        // reported again.
        course.PointReached();
        Assert.Equal((null, 1), (Counter, _finished));
    }

    [Theory]
    [InlineData(1, "1/2", 0)]
    [InlineData(2, null, 1)]
    public void AWavesLateCounterTellsTheTruth(int earlyKills, string? shown, int finished)
    {
        // The wave is filled before it joins the scene, so its enemies and their posts, one for
        // each, are in place when it starts.
        var wave = new SceneObject("Wave").Add(new EnemyFight());
        wave.OnAllEnemiesDead.Add(() => _finished++);
        for (int i = 0; i < 2; i++)
        {
            wave.Enemies.Add(Characters.Enemy("Thug", Cast.Thugs[0], Arms.Pistol).Owner);
            wave.EnemiesPostions.Add(wave.Owner.Child("Post"));
        }

        Scenery.Current.Add(wave.Owner);
        // These kills come before the counter, which appears about 6 seconds in. It must then
        // include them: one kill shows 1/2, while two finish the wave and leave nothing to show.
        for (int i = 0; i < earlyKills; i++) wave.OnEnemyDead();
        Run(5.9f);
        Assert.Null(Counter);
        Run(0.2f);
        Assert.Equal((shown, finished), (Counter, _finished));
    }

    // The player has left a car across the escort's lane and stands at its door, which holds it still: the van stops short of
    // it rather than drive through, and goes on once it has been driven away.
    [Fact]
    public void TheEscortVanWaitsForACarInItsWay()
    {
        var van = Scenery.Current.Add("EscortVan");
        van.Layer = Layers.Vehicles;
        van.Add(new Rigidbody { IsKinematic = true });
        var body = van.Add(new BoxCollider { Size = new Vector3(2.1f, 2.4f, 5.4f), Centre = Vector3.UnitY * 1.2f });
        var cart = van.Add(new DollyCart { Path = new DollyPath([default, new Vector3(0, 0, 60)]) });
        var escort = van.Add(new ShipmentShutDown { cart = cart, VanHealth = van.Add(new HealthController()) });
        escort.SetCartSpeed(true);

        var car = Scenery.Current.Add("ParkedSuv");
        (car.Layer, car.LocalPosition, car.LocalRotation) = (Layers.Vehicles, new Vector3(0.5f, 0.65f, 20), Rotations.FromYaw(33));
        car.Add(new Rigidbody { IsKinematic = true });
        var parked = car.Add(new BoxCollider { Size = new Vector3(1.9f, 1.4f, 4.6f) });
        float deepest = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            RunFrames();
            // The greatest overlap of all frames is kept, because a look at the end alone would
            // miss a van that had passed through the car.
            deepest = Math.Max(deepest, Physics.Depth(body, parked));
        }

        Assert.InRange(deepest, 0, 0.02f);
        // The van's nose lies 2.7 ahead of its position, so at 17 it would be at 19.7, just short
        // of the car's centre at 20. The lower bound shows that the van did set off.
        Assert.InRange(van.Position.Z, 10, 17);

        car.Position = new Vector3(20, 0.65f, 20);
        Run(3);
        Assert.InRange(van.Position.Z, 25, 60);
    }
}
