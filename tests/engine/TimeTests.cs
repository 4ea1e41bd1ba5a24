/*
 * Tests how waits, routines, tweens, key presses and physics steps follow the clock. Callbacks
 * write to _marks, whose exact order is compared after Run has let time pass, or count themselves
 * through the hooks of a Probe.
 */
namespace PortVarrow.Tests;

public sealed class TimeTests : EngineTest
{
    private readonly List<string> _marks = [];

    [Fact]
    public void GameWaitsHoldAtTimeScaleZeroAndRealOnesDoNot()
    {
        var host = Start().Add("A").Add(new Probe());
        host.After(Wait.Seconds(1), () => _marks.Add("game"));
        host.After(Wait.RealSeconds(1), () => _marks.Add("real"));
        Clock.TimeScale = 0;
        Run(1);
        Assert.Equal(["real"], _marks);

        Clock.TimeScale = 2;
        // Half a real second at double speed is the one game second still owed.
        Run(0.5f);
        Assert.Equal(["real", "game"], _marks);
    }

    [Fact]
    public void ARoutineFinishesItsSliceAndEndsForGoodWithItsObject()
    {
        var host = Start().Add("A").Add(new Probe());
        host.StartRoutine(Outer());
        // No frame has run yet: a routine goes to its first yield inside StartRoutine.
        Assert.Equal(["began"], _marks);
        Run(1);
        Assert.Equal(["began", "inner", "slice"], _marks);

        IEnumerator<Wait> Outer()
        {
            _marks.Add("began");
            yield return Wait.For(host.After(Wait.Seconds(0.2f), () => _marks.Add("inner")));
            // Hiding ends the routine from within. The slice in progress still runs to its next
            // yield, and showing the object again does not bring the rest back.
            host.Owner.Hide();
            host.Owner.Show();
            _marks.Add("slice");
            yield return Wait.NextFrame;
            _marks.Add("too late");
        }
    }

    [Fact]
    public void TweensGoOnWhileInactiveAndEndWhenDestroyed()
    {
        var scene = Start();
        var (hidden, doomed) = (scene.Add("Hidden"), scene.Add("Doomed"));
        hidden.TweenPosition(Vector3.UnitX, 1).Delayed(0.5f).OnComplete(() => _marks.Add("hidden"));
        doomed.TweenPosition(Vector3.UnitX, 1).OnComplete(() => _marks.Add("doomed"));
        hidden.Hide();
        // Stops inside the delay of 0.5, so the hidden object has not moved yet. The later 1.2
        // makes 1.6 in all, just past the 1.5 that delay and tween need.
        Run(0.4f);
        Assert.Equal(Vector3.Zero, hidden.Position);

        doomed.Destroy();
        Run(1.2f);
        Assert.Equal(Vector3.UnitX, hidden.Position);
        Assert.Equal(["hidden"], _marks);
    }

    [Theory]
    [InlineData(1 / 240f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 10f)]
    public void AnInstantPressIsSeenOnceByFramesAndOnceByPhysics(float frameSeconds)
    {
        int inFrames = 0, inSteps = 0;
        Start().Add("A").Add(new Probe
        {
            On = { ["frame"] = _ => inFrames += Input.WasPressed(Key.F) ? 1 : 0, ["step"] = _ => inSteps += Input.WasPressed(Key.F) ? 1 : 0 },
        });
        // The key goes down and up before any frame runs, so reading its present state would miss
        // the press.
        Input.SetKey(Key.F, down: true);
        Input.SetKey(Key.F, down: false);
        // Twenty frames cover from about 0.08 to 2 seconds, so frames and physics steps interleave
        // differently in each case, yet both must see the press exactly once.
        for (int i = 0; i < 20; i++) App.RunFrame(frameSeconds);
        Assert.Equal((1, 1), (inFrames, inSteps));
    }

    [Fact]
    public void AStallIsNotCaughtUpWithoutLimit()
    {
        int steps = 0;
        Start().Add("A").Add(new Probe { On = { ["step"] = _ => steps++ } });
        App.RunFrame(10);
        // A frame of ten seconds may run no more than five steps; the rest of the time is dropped,
        // or a slow frame would make the next one slower still.
        Assert.InRange(steps, 1, 5);
    }
}
