/*
 * Pins down the order of calls that components get and how scenes load, hold and keep objects.
 * Probe writes each call into _calls, and its On table runs an action during a named call, so most
 * tests compare one joined string. The remaining tests cover logged exceptions, removed components
 * and poses under a parent.
 */
namespace PortVarrow.Tests;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void AnObjectGetsItsCallsInOrderAndOnlyWhileActive()
    {
        var parent = Start().Add("Parent");
        parent.Hide();
        parent.Child("Child").Add(new Probe(_calls));
        RunFrames();
        Assert.Empty(_calls);
        Assert.Null(Scenery.Find<Probe>());

        parent.Show();
        // Showing the parent is enough for the child to be found; no frame has to pass first.
        Assert.NotNull(Scenery.Find<Probe>());
        RunFrames();
        parent.Hide();
        parent.Show();
        RunFrames();
        parent.Destroy();
        RunFrames();
        // Hiding and showing again between frames gives disable and enable but no second create or
        // start, and destroying an active object disables it first.
        Assert.Equal("create enable start frame disable enable frame disable destroy", string.Join(' ', _calls));
    }

    /// <summary>
    /// Hidden during create, the object is never enabled. Hidden during enable, it gets the
    /// matching disable, but neither start nor frame.
    /// </summary>
    [Theory]
    [InlineData("create", "create")]
    [InlineData("enable", "create enable disable")]
    public void AnObjectMaySwitchItselfOff(string during, string expected)
    {
        Start(scene => scene.Add("A").Add(new Probe(_calls) { On = { [during] = probe => probe.Owner.Hide() } }));
        RunFrames();
        Assert.Equal(expected, string.Join(' ', _calls));
    }

    [Fact]
    public void ASceneIsWholeBeforeItsFirstObjectIsCreated()
    {
        Start(scene =>
        {
            scene.Add("A").Add(new Probe(_calls, "a.") { On = { ["create"] = _ => _calls.Add($"{Scenery.FindAll<Probe>().Count}") } });
            scene.Add("B").Add(new Probe(_calls, "b."));
        });
        // The 2 shows that A's create already finds B's probe, although B is created later. No
        // frame is run here, so start and frame are absent.
        Assert.Equal("a.create 2 a.enable b.create b.enable", string.Join(' ', _calls));
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        var scene = Start();
        // The faulty object is added first, so the second one's frame call shows that the rest
        // still get their turn.
        scene.Add("Faulty").Add(new Probe { On = { ["frame"] = _ => throw new InvalidOperationException("boom") } });
        scene.Add("Sound").Add(new Probe(_calls));
        App.RunFrame(FrameSeconds);
        Assert.Contains("boom", Assert.Single(TakeExceptions()));
        Assert.Contains("frame", _calls);
    }

    [Fact]
    public void ARemovedComponentLeavesItsSlotAndIgnoresItsBindings()
    {
        var owner = Start().Add("A");
        var (slot, first, second) = (new Slot<SoundSource>(), owner.Add(new SoundSource()), owner.Add(new SoundSource()));
        Assert.True(slot.Claim(first));
        // A claim is refused while another component holds the slot; only after first is removed
        // can FindIfEmpty turn up second.
        Assert.False(slot.Claim(second));
        var animation = owner.Add(new TweenAnimation { Duration = 1, Apply = _ => _calls.Add("applied") });
        var raised = new SceneEvent();
        raised.Add(animation.Restart);

        first.Remove();
        animation.Remove();
        // The event still has Restart bound, but raising it must not bring the removed animation
        // back to life.
        raised.Raise();
        Assert.Null(slot.Value);
        Assert.Same(second, slot.FindIfEmpty());
        Assert.Empty(_calls);
    }

    [Fact]
    public void LoadsCanBeHeldOrAddedAndSurvivorsStay()
    {
        Start([
            new("First", scene => scene.Add("Survivor").Add(new Probe { On = { ["create"] = probe => probe.Owner.KeepAcrossScenes() } })),
            new("Second", scene => scene.Add("Ground")),
            new("Added", scene => scene.Add("Hud")),
        ]);
        var load = Scenery.Load("Second");
        // Held back, the load waits at 0.9 and First stays current, even after a whole second.
        load.AllowActivation = false;
        Run(1);
        Assert.Equal(("First", 0.9f), (Scenery.Current.Name, load.Progress));

        load.AllowActivation = true;
        RunFrames();
        Scenery.LoadAdditive("Added");
        RunFrames();
        // Adding a scene does not change which one is current.
        Assert.Equal("Second", Scenery.Current.Name);
        Assert.Equal(["Ground", "Hud", "Survivor"], Scenery.Objects().Select(found => found.Name));

        // An ordinary load clears what was added as well, so Hud goes, while Survivor stays
        // because it asked to be kept.
        Scenery.Load("Second");
        RunFrames();
        Assert.Equal(["Ground", "Survivor"], Scenery.Objects().Select(found => found.Name));
    }

    [Fact]
    public void PosesFollowParentsAndSurviveReparenting()
    {
        var parent = Start().Add("Parent", new Vector3(1, 0, 0), yaw: 90);
        var child = parent.Child("Child", new Vector3(0, 0, 2));
        // A yaw of 90 turns the parent's z axis to world x, so 2 m ahead of (1, 0, 0) is (3, 0,
        // 0). The 4 is a number of decimal places, not a tolerance.
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0, 0), child.Position), 4);

        parent.Position = new Vector3(0, 5, 0);
        // Detaching keeps the world pose, here (2, 5, 0), so the parent's next move no longer
        // carries the child along.
        child.SetParent(null);
        parent.Position = default;
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 5, 0), child.Position), 4);
        Assert.Equal(90, child.Yaw, 2);
        Assert.True(child.IsActive);
    }
}
