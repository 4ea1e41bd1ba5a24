/*
 * Puts gates, fences, lights, triggers and timers into a small scene and checks heights, flags or
 * counts after stated times. Volume makes a trigger box round the origin, and Body makes bodies
 * without gravity that wait near Away, outside it. Setting a body's position to zero is therefore
 * an entry, and setting it back to Away is an exit.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Tests;

public sealed class PropTests : EngineTest
{
    private static readonly Vector3 Away = new(50, 0, 0);

    [Fact]
    public void AGateWaitsForWhatStandsUnderIt()
    {
        var scene = Start();
        var gate = scene.Add("Gate");
        gate.Add(new BoxCollider { Centre = Vector3.UnitY, Size = new Vector3(8, 2, 0.3f) });
        var opener = gate.Add(new GateTrigger { gate = gate });
        RunFrames();
        opener.Open();
        Run(2);

        var car = new SceneObject("Car") { Layer = Kits.Layers.PoliceVehicles };
        // The box reaches from 0 to 1.4, so the gate must come down until it meets the roof and
        // rest there without pushing the car into the ground.
        car.Add(new BoxCollider { Centre = Vector3.UnitY * 0.7f, Size = new Vector3(2, 1.4f, 4) });
        car.Add(new Rigidbody { UseGravity = false });
        scene.Add(car);
        Run(10);
        Assert.Equal(0, car.Position.Y, 0.01f);
        Assert.InRange(gate.Position.Y, 1.4f, 2);

        car.Destroy();
        Run(2);
        Assert.Equal(0, gate.Position.Y, 0.02f);
    }

    [Fact]
    public void AGateRisesWaitsAndSinksAndAnEntryWhileItSinksSendsItBackUp()
    {
        var scene = Start();
        // The gate stands 20 away from the volume, so the car that opens it is not beneath it and
        // cannot hold it up.
        var gate = scene.Add("Gate", new Vector3(0, 1, 20));
        Volume(scene).Add(new GateTrigger { gate = gate });
        var (stranger, car) = (Body(scene, "Untagged"), Body(scene, "PlayerCar"));
        RunFrames();

        stranger.Position = Vector3.Zero;
        HeightAfter(1, 1);
        stranger.Destroy();
        car.Position = Vector3.Zero;
        // The gate climbs 2 a second from 1 to 5, so these 3.9 seconds cover the climb and a wait
        // at the top.
        HeightAfter(1, 3);
        HeightAfter(2.9f, 5);
        car.Position = Away;
        HeightAfter(1.1f, 3.1f);
        // The gate is sinking and near 3.1 when the car comes back, so it must climb again from
        // there.
        car.Position = Vector3.Zero;
        HeightAfter(1.5f, 5);
        // The car still stands in the volume, yet the gate sinks fully: entering opens it, staying
        // does not.
        HeightAfter(4, 1);

        void HeightAfter(float seconds, float expected)
        {
            Run(seconds);
            Assert.Equal(expected, gate.Position.Y, 0.15f);
        }
    }

    [Theory]
    [InlineData("Player", Layers.Player, true)]
    [InlineData("PlayerCar", Layers.PlayerVehicles, true)]
    [InlineData("Untagged", Layers.Vehicles, false)]
    public void AFenceGivesWayToThePlayerOnlyAndIsGoneThreeSecondsLater(string tag, int layer, bool falls)
    {
        var scene = Start();
        var fence = scene.Add("Fence");
        var body = fence.Add(new Rigidbody { IsKinematic = true, Mass = 20 });
        fence.Add(new BoxCollider { Size = new Vector3(3, 1, 0.2f) });
        fence.Add(new fenceDrop());
        var hitter = Body(scene, tag);
        (hitter.Layer, hitter.Position, hitter.Require<Rigidbody>().Velocity) =
            (layer, new Vector3(0, 0, -1.5f), new Vector3(0, 0, 10));

        Run(0.3f);
        Assert.Equal(falls, !body.IsKinematic);
        // The hitter of mass 500 keeps more than 9 of its speed of 10 when it knocks a loose fence
        // of 20 away, while a fence that holds must take it to 8 or less.
        Assert.Equal(falls, hitter.Require<Rigidbody>().Velocity.Z > 8);
        // The hit comes about 0.1 s in, so the check at 2.9 s is just before three seconds have
        // passed since it, and the one at 3.3 s just after.
        Run(2.6f);
        Assert.False(fence.IsDestroyed);
        Run(0.4f);
        Assert.Equal(falls, fence.IsDestroyed);
    }

    [Fact]
    public void ALightFlickersBelowItsOwnIntensityUntilToldToStop()
    {
        var lamp = Start().Add("Lamp");
        var light = lamp.Add(new Light { Intensity = 2 });
        var flicker = lamp.Add(new LightFlicker());
        List<float> seen = [];
        for (int frame = 0; frame < 200; frame++)
        {
            RunFrames();
            seen.Add(light.Intensity);
        }

        // The flicker ranges from about three quarters of the set intensity up to nearly all of
        // it, and 200 frames are enough to come near both ends.
        Assert.InRange(seen.Min(), 1.5f, 1.7f);
        Assert.InRange(seen.Max(), 1.8f, 2);
        // Stopping leaves the last flickered value in place instead of going back to 2.
        flicker.flicker = false;
        RunFrames(3);
        Assert.Equal(seen[^1], light.Intensity);
    }

    [Fact]
    public void TheToggleWaitsForTheNamedObjectsAndPutsEverythingBack()
    {
        var scene = Start();
        var other = scene.Add("Other");
        // The null entry must be skipped. Five frames pass before either named object exists, so
        // the toggle has to keep looking.
        var toggle = scene.Add("Toggle").Add(new ToggleOtherObjects { targetObjects = [null, other] });
        RunFrames(5);
        var (input, controls) = (scene.Add(toggle.vInputObjectName), scene.Add(toggle.touchControlsName));
        // Hidden beforehand, the controls must still be found, then shown, and hidden again once
        // the toggle is disabled.
        controls.Hide();
        RunFrames(2);
        Assert.Equal((false, false, true), (other.IsActive, input.IsActive, controls.IsActive));

        toggle.Enabled = false;
        Assert.Equal((true, true, false), (other.IsActive, input.IsActive, controls.IsActive));
    }

    [Fact]
    public void CollidersAreGeneratedUpToTheFirstMeshThatHasOneAndRemovedAgain()
    {
        var shape = new MeshBuilder();
        shape.Box(default, Vector3.One, Color.White);
        var model = Start().Add("Model");
        SceneObject[] parts = [model.Child("A"), model.Child("B"), model.Child("C")];
        foreach (var part in parts) part.Add(new MeshRenderer { Mesh = shape.Build() });
        // B's own collider ends the pass, so A gets one and C none. Removal later takes B's as
        // well.
        parts[1].Add(new MeshCollider { Mesh = shape.Build() });
        var tool = model.Add(new GenerateCollider());

        tool.Generate_Collider();
        Assert.Equal([true, true, false], parts.Select(part => part.Get<MeshCollider>() != null));
        Assert.False(tool.IsDestroyed);

        tool.Remove_Colliders();
        Assert.Null(model.GetInChildren<MeshCollider>());
        Assert.True(tool.IsDestroyed);
    }

    [Fact]
    public void TheTriggerAndTheArrowKeysSetTheirAnimatorsFlags()
    {
        var scene = Start();
        var model = scene.Add("Model");
        var animator = model.Add(new Animator { Bones = [model], Layers = [] });
        model.Add(new LeftRightAnimation());
        Volume(scene).Add(new TriggerAnimator { player_Clone_Animator = animator });
        var player = Body(scene, "Player");

        foreach (bool on in (bool[])[true, false])
        {
            player.Position = on ? Vector3.Zero : Away;
            Input.SetKey(Key.Left, on);
            RunFrames(4);
            Assert.Equal((on, on, !on), (animator.GetBool("isTrigger"), animator.GetBool("leftturn"), animator.GetBool("ideal")));
        }
    }

    [Fact]
    public void EachDelayedRequestHasItsOwnWaitAndAOneTimeEventComesOnce()
    {
        var owner = Start().Add("Events");
        var (delay, once) = (owner.Add(new DelayTriggerEvents()), owner.Add(new OneTimeEventTrigger()));
        var (delayed, actions) = (0, 0);
        delay.Delay_Event.Add(() => delayed++, once.PerformAction);
        once.OnAction.Add(() => actions++);

        // The requests fall due at 5 and 6 s. The checks at 5.5 and 6.5 s see one and then both,
        // while the one-time event, called by each, counts once.
        delay.TriggerEvent(5);
        Run(1);
        delay.TriggerEvent(5);
        Run(4.5f);
        Assert.Equal((1, 1), (delayed, actions));
        Run(1);
        Assert.Equal((2, 1), (delayed, actions));
    }

    [Fact]
    public void ObjectsAreSwitchedAfterTheirDelaysWhileTimeStandsStill()
    {
        var scene = Start();
        var (comes, goes) = (scene.Add("Comes"), scene.Add("Goes"));
        comes.Hide();
        // With time stopped, the delays of 1 and 2 must run on real time. The check at 1.5 s falls
        // between them.
        Clock.TimeScale = 0;
        scene.Add("Timer").Add(new EnableObjectAfterDelay
        {
            EnableObjects = [comes],
            EnableTime = [1],
            DisableObjects = [goes],
            DisableTime = [2],
        });

        Run(1.5f);
        Assert.Equal((true, true), (comes.IsActive, goes.IsActive));
        Run(1);
        Assert.False(goes.IsActive);
    }

    private static SceneObject Volume(Scene scene) =>
        scene.Add("Volume").Add(new BoxCollider { Size = new Vector3(4), IsTrigger = true }).Owner;

    private static SceneObject Body(Scene scene, string tag)
    {
        // The number of roots sets the Z, so bodies added one after another wait 3 apart and not
        // inside each other.
        var body = new SceneObject("Body") { Tag = tag, Position = Away + Vector3.UnitZ * 3 * scene.Roots.Count };
        body.Add(new Rigidbody { UseGravity = false, Mass = 500 });
        body.Add(new SphereCollider());
        return scene.Add(body);
    }
}
