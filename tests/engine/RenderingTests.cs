/*
 * Tests cameras, particles and what drawing keeps in memory. Most checks read the engine's state
 * directly, through the camera's projection or the particle slots that Alive gathers, and look at
 * no pixels. The last test works through a weak reference: ShowThenReplace draws a scene, loads
 * another over it and returns the reference, which must be dead after a collection.
 */
using System.Runtime.CompilerServices;

namespace PortVarrow.Tests;

public sealed class RenderingTests : EngineTest
{
    [Theory]
    [InlineData(10, 0, 0, 0.5f, 0.5f, true)]
    [InlineData(10, 5, -10, 0.75f, 0.75f, true)]
    [InlineData(10, 0, 21, -0.025f, 0.5f, false)]
    [InlineData(-10, 0, 0, 0.5f, 0.5f, false)]
    public void ACameraFacingEastPlacesPointsInItsPicture(float x, float y, float z, float across, float up, bool seen)
    {
        // At depth 10 a field of 90 degrees shows 10 up and down, and the aspect of 2 makes that
        // 20 to each side. So (10, 5, -10) is at 0.5 + 5/20 up and 0.5 + 10/40 across, as negative
        // z is to the right.
        var camera = Start().Add("Camera", yaw: 90).Add(new Camera { FieldOfView = 90, Aspect = 2 });
        var point = new Vector3(x, y, z);
        Assert.True(Vector3.Distance(new Vector3(across, up, x), camera.WorldToViewport(point)) < 1e-3f);
        Assert.Equal(seen, camera.Sees(point));
        // The point at z 21 is just outside the edge at 20, so a sphere of radius 1 around it is
        // still seen; the point behind the camera stays unseen.
        Assert.Equal(x > 0, camera.Sees(point, radius: 1));
    }

    [Fact]
    public void TheLastCameraEnabledIsSeenAndHeardFromUntilItGoes()
    {
        var scene = Start();
        var first = scene.Add("First").Add(new Camera());
        var second = scene.Add("Second").Add(new Camera());
        Assert.Equal((second, second.Owner), (Camera.Main, Audio.Listener));
        second.Owner.Destroy();
        // No frame runs after Destroy, so the first camera must take over at once.
        Assert.Equal((first, first.Owner), (Camera.Main, Audio.Listener));
    }

    [Fact]
    public void ParticlesKeepTheirRateStayBehindAndLeaveTheGamesRandomNumbersAlone()
    {
        Start();
        // Takes the first random number of a fresh start. The second Start must begin the same
        // sequence, so a draw by the particles from the game's generator would change the number
        // compared at the end.
        float expected = Rng.Value;
        var system = Start().Add("Smoke")
            .Add(new ParticleSystem { Style = new ParticleStyle { Rate = 100, Lifetime = 2, Velocity = Vector3.UnitY } });
        system.Play();
        Run(1);
        system.Stop();
        system.Owner.Position = new Vector3(50, 0, 0);
        RunFrames();
        Assert.InRange(Alive(system).Count, 98, 100);
        // The system has moved to x 50, but its particles must stay within the 1 unit they rose in
        // a second, plus about one frame.
        Assert.All(Alive(system), particle => Assert.InRange(particle.Position.Length(), 0, 1.05f));
        Assert.Equal(expected, Rng.Value);

        // The lifetime is 2, so after two more seconds even the youngest is gone.
        Run(2);
        Assert.False(system.HasParticles);
        Assert.Empty(Alive(system));
    }

    [Fact]
    public void APooledBurstStartsAfreshEachTimeItIsShown()
    {
        var burst = Start().Add("Blast").Add(new ParticleSystem { Style = new ParticleStyle { Burst = 5 }, PlayOnEnable = true });
        burst.Owner.Hide();
        burst.Owner.Position = Vector3.UnitX;
        burst.Owner.Show();
        // No frame has run, so the particles are still exactly where they began. Five of them, all
        // at the new place, also means that none is left from an earlier burst.
        Assert.Equal(Enumerable.Repeat(Vector3.UnitX, 5), Alive(burst).Select(particle => particle.Position));
    }

    // Kinds that are seldom shown, such as tracers, and the few figures that lines have posed, are remembered for later looks:
    // that memory must not hold a scene that another has replaced.
    [Theory]
    [InlineData("a line")]
    [InlineData("a posed figure")]
    public void AReplacedSceneIsNotKeptByWhatItShowed(string shown)
    {
        var replaced = ShowThenReplace(shown);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The first collection may leave objects waiting for their finalizers; once those have
        // run, a second can free what they held.
        GC.Collect();
        Assert.False(replaced.IsAlive, $"the first scene is held by {shown}");
    }

    // Apart, so that nothing of the first scene is left in this frame's locals.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference ShowThenReplace(string shown)
    {
        Start([new("First", scene => Show(scene, shown)), new("Second", _ => { })]);
        RunFrames();
        // The line passes through the middle of the figure, which makes the engine pose it and so
        // fill the memory under test.
        if (shown == "a posed figure") Assert.True(DrawnGeometry.Linecast(new Vector3(0, 1, -3), new Vector3(0, 1, 3), out _, withFigures: true));
        var replaced = new WeakReference(Scenery.Current);
        Scenery.Load("Second");
        // Load takes effect in a later frame, so the old scene is current until then.
        RunUntil(() => Scenery.Current.Name == "Second");
        return replaced;
    }

    private static void Show(Scene scene, string shown)
    {
        var thing = scene.Add("Thing", Vector3.UnitY);
        if (shown == "a line")
        {
            thing.Add(new LineRenderer()).SetPoints(Vector3.Zero, Vector3.UnitZ);
            return;
        }

        var figure = new MeshBuilder();
        figure.Box(Vector3.Zero, new Vector3(0.4f, 0.8f, 0.3f), Color.White);
        thing.Add(new SkinnedMeshRenderer { Mesh = figure.Build(), Bones = [thing] });
    }

    private static List<Particle> Alive(ParticleSystem system)
    {
        List<Particle> alive = [];
        for (int slot = 0; slot < system.Capacity; slot++)
        {
            // Free slots can lie between live ones, so all are tried and the empty ones skipped.
            if (system.TryGet(slot, out var particle)) alive.Add(particle);
        }

        return alive;
    }
}
