using System.Runtime.CompilerServices;
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Tests;

// A list that many callers share for their queries outlives every scene: were it left holding what it found, one collider or
// renderer of a city that a reload replaced would keep that whole city in memory, until the next such query.
public sealed class QueryListTests : EngineTest
{
    private static readonly Vector3 Ahead = new(0, 0.5f, 6);

    [Theory]
    [InlineData("a body's look for triggers")]
    [InlineData("a waypoint car's box")]
    [InlineData("room made in the traffic")]
    [InlineData("the reach of pickups")]
    [InlineData("dry ground")]
    [InlineData("a cut through the near plane")]
    public void AReplacedSceneIsNotKeptByWhatAQueryFoundInIt(string query)
    {
        var replaced = QueryThenReplace(query);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(replaced.IsAlive, $"the first scene is held by {query}");
    }

    // Apart, so that nothing of the first scene is left in this frame's locals.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference QueryThenReplace(string query)
    {
        Start([new("First", scene => Build(scene, query)), new("Second", _ => { })]);
        Run(1);
        Ask(query);
        var replaced = new WeakReference(Scenery.Current);
        Scenery.Load("Second");
        RunUntil(() => Scenery.Current.Name == "Second");

        // It plays on a moment, as a reloaded city does, so that the engine is past the last steps of the first.
        Run(0.1f);
        return replaced;
    }

    private static void Build(Scene scene, string query)
    {
        var found = scene.Add("Found", Ahead);
        switch (query)
        {
            case "a body's look for triggers":
                found.Add(new Rigidbody { IsKinematic = true });
                found.Child("Box", Vector3.UnitZ).Add(new BoxCollider { IsTrigger = true });
                break;
            case "a waypoint car's box":
                (found.Tag, found.Layer) = (TagNames.Player, Layers.Player);
                found.Add(new SphereCollider());
                found.Add(new Rigidbody { IsKinematic = true });
                var car = scene.Add("Car");
                car.Add(new Rigidbody { IsKinematic = true });
                car.Add(new CarAutoDriverScript { waypoints = [scene.Add("Start"), scene.Add("End", Vector3.UnitZ * 100)] });
                break;
            case "room made in the traffic":
                found.Layer = Layers.Vehicles;
                found.Add(new BoxCollider());
                break;
            case "the reach of pickups":
                found.Layer = Layers.Pickups;
                found.Add(new SphereCollider { IsTrigger = true });
                break;
            case "dry ground":
                found.Layer = Layers.Water;
                var ground = found.Child("Ground", -Vector3.UnitY);
                ground.Layer = Layers.World;
                ground.Add(new BoxCollider { Size = new Vector3(4, 1, 4) });
                found.Add(new SphereCollider { IsTrigger = true });
                break;
            case "a cut through the near plane":
                var box = new MeshBuilder();
                box.Box(Vector3.Zero, Vector3.One, Color.White);
                found.Add(new MeshRenderer { Mesh = box.Build() });
                break;
        }
    }

    private static void Ask(string query)
    {
        switch (query)
        {
            case "room made in the traffic":
                TrafficVehicle.MakeRoom(Ahead, Vector3.One * 2, Quaternion.Identity);
                break;
            case "the reach of pickups":
                Assert.True(Placement.ReachesPickup(Ahead - Vector3.UnitY * 0.5f, Vector3.One, Quaternion.Identity));
                break;
            case "dry ground":
                Assert.False(FreeGround.IsFree(Ahead - Vector3.UnitY * 0.5f, Quaternion.Identity));
                break;
            case "a cut through the near plane":
                Assert.True(DrawnGeometry.IsCut(Ahead - Vector3.UnitZ * 0.55f, Quaternion.Identity, 0.1f, Vector2.One, out _));
                break;
        }
    }
}
