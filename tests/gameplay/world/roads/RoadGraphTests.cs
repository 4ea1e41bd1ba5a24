/*
 * Tests the nodes and lights of a junction with the vehicles that drive through it, and separately
 * a car that follows waypoints. StartJunction builds the graph and fills _ends and _farEnds in the
 * order of Arms, so it has to run before a test reads those lists or calls Vehicle. DriveThrough
 * then sets a vehicle down at one place after another, and its own code picks the nodes, brakes
 * and gears that the tests read. The waypoint tests start a plain scene instead, where the car
 * moves by itself.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Tests;

/// <summary>A junction at the origin with paths of two nodes, 16 and 34 m out: south, north, east. The tests move the vehicles.</summary>
public sealed class RoadGraphTests : StageTest
{
    private static readonly Vector3[] Arms = [-Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitX];

    private readonly List<Node> _ends = [];
    private readonly List<SceneObject> _farEnds = [];

    [Fact]
    public void TheLightsCycleThroughTheirPhasesOnlyWhileThePlayerIsNear()
    {
        // Each check falls 0.2 s to one side of a change. Go lasts 10 s and Wait 3 s, so the
        // checks at 9.8, 10.2, 12.8 and 13.2 s frame the first way's turn, and the last, at 26.2
        // s, finds it on Go again after the second way's 13 s.
        StartJunction(ways: 2, lights: true);
        (float Seconds, TrafficMode First, TrafficMode Second)[] cycle =
        [
            (9.8f, TrafficMode.Go, TrafficMode.Stop), (0.4f, TrafficMode.Wait, TrafficMode.Wait), (2.6f, TrafficMode.Wait, TrafficMode.Wait),
            (0.4f, TrafficMode.Stop, TrafficMode.Go), (13, TrafficMode.Go, TrafficMode.Stop),
        ];
        foreach (var (seconds, first, second) in cycle)
        {
            Run(seconds);
            Assert.Equal((first, second), (_ends[0].trafficMode, _ends[1].trafficMode));
        }

        // Had the lights run on, they would now be 15.2 s into their cycle, with the first way on
        // Stop.
        Stage.ChosenPlayer.Position = Vector3.UnitX * 301;
        Run(15);
        Assert.Equal(TrafficMode.Go, _ends[0].trafficMode);
    }

    [Theory]
    [InlineData(3, new[] { 1, 2 })]
    [InlineData(2, new[] { 1 })]
    [InlineData(1, new[] { 0 })]
    public void AVehicleLeavesByAnyOtherWayAndTurnsBackOnlyAtADeadEnd(int ways, int[] exits)
    {
        StartJunction(ways, lights: false);
        var driver = Vehicle(Vector3.Zero);
        HashSet<int> taken = [];
        for (int trip = 0; trip < 20; trip++)
        {
            driver.JoinRoad(_farEnds[0], isOneWay: false);
            // From beyond the far node, onto it, to 4 m before the near node and then past it. By
            // then the next node must be the near node of the way out; anything else gives -1 and
            // fails the comparison of exits.
            DriveThrough(driver, -90, -34, -20, -5);
            taken.Add(_ends.FindIndex(end => end.Owner == driver.nextNode));
            Assert.InRange(driver.widthDistance, 3, 5);
        }

        Assert.Equal(exits, taken.Order());
    }

    [Fact]
    public void AWholeQueueWaitsAtALightWithoutSwervingButCrossingTrafficDoesNot()
    {
        // Without running lights, the modes set by hand below stay as they are.
        StartJunction(ways: 2, lights: false);
        var first = Vehicle(Vector3.Zero);
        first.JoinRoad(_farEnds[0], isOneWay: false);
        _ends[0].trafficMode = TrafficMode.Stop;
        DriveThrough(first, -34, -20);
        // With bodies 4 m long, 6 m between centres leaves a gap of 2 m in the queue.
        AIVehicle[] followers = [Vehicle(new Vector3(0, 0, -26)), Vehicle(new Vector3(0, 0, -32))];
        var crossing = Vehicle(new Vector3(-6, 0, -20), yaw: 90);
        // Their next node is not _ends[0], where the light was set, so they have to learn of the
        // stop from the vehicle ahead.
        foreach (var follower in followers) follower.nextNode = _farEnds[1];
        Run(1);
        Assert.All(followers, follower => Assert.Equal((true, true, 0), (follower.trafficStop, follower.AIBrake, follower.AISteer)));
        Assert.False(crossing.AIBrake);

        _ends[0].trafficMode = TrafficMode.Go;
        RunFrames(3);
        Assert.DoesNotContain(followers.Append(first), driver => driver.AIBrake);
    }

    [Fact]
    public void ABlockedVehicleWaitsBrakesBacksOffAndDrivesOn()
    {
        StartJunction(ways: 2, lights: false);
        var driver = Vehicle(new Vector3(50, 0, 0));
        var wall = Stage.Scene.Add("Wall", new Vector3(50, 0, 3));
        wall.Add(new BoxCollider());
        // Just before 5 s it has rear gear in but neither brakes nor accelerates. The brake has to
        // come by about 10 s, and 3.1 s later it is off again, with a slightly negative AIAccel.
        Run(4.9f);
        Assert.Equal((true, false, 0), (driver.RearGear, driver.AIBrake, driver.AIAccel));
        RunUntil(() => driver.AIBrake, 5.2f);
        Run(3.1f);
        Assert.Equal((false, -0.01f), (driver.AIBrake, driver.AIAccel));

        wall.Hide();
        Run(1.1f);
        Assert.Equal((false, 0.02f), (driver.RearGear, driver.AIAccel));
        // The player stands to its side, not in front: 4 m away is close enough to make it brake,
        // 6 m is not.
        foreach (var (distance, brakes) in ((float, bool)[])[(4, true), (6, false)])
        {
            Stage.ChosenPlayer.Position = driver.Owner.Position + Vector3.UnitX * distance;
            RunFrames();
            Assert.Equal(brakes, driver.AIBrake);
        }
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(0.5f, false)]
    public void AWaypointCarStopsForWhatIsAheadUntilThatIsSwitchedOff(float obstacleAt, bool stops)
    {
        var scene = Start();
        var obstacle = Obstacle(scene, "Player", new Vector3(0, 0.5f, obstacleAt));
        var car = WaypointCar(scene);
        Run(3);
        // At 10 m a second a free car is at 30 m by now, so less than 17 m means that it stopped.
        // An obstacle half a metre from its start is not ahead of it and must not hold it.
        Assert.Equal(stops, car.Position.Z < 17);

        obstacle.Hide();
        Run(2);
        // A car that was held gets about 20 m further in these 2 s, to some 35 m; a free one is at
        // 50 m.
        Assert.InRange(car.Position.Z, 30, 51);
    }

    [Fact]
    public void AWaypointCarStaysBehindACarAheadWhenSomeoneElseLeavesItsBox()
    {
        var scene = Start();
        var parked = Obstacle(scene, "TrafficCar", new Vector3(0, 0.5f, 20));
        var passer = Obstacle(scene, "Player", new Vector3(0, 0.5f, -50));
        var car = WaypointCar(scene);
        Run(3);
        float stoppedAt = car.Position.Z;
        Assert.InRange(stoppedAt, 14, 17);

        // Steps into the box beside the parked car, and away again.
        passer.Position = car.Position + new Vector3(0.6f, 0.5f, 3);
        Run(0.5f);
        passer.Position = new Vector3(0, 0.5f, -50);
        Run(2);
        // The passer's leaving must not release a car that the parked one still holds; a released
        // car would be some 20 m further on.
        Assert.Equal(stoppedAt, car.Position.Z, 0.01f);

        parked.Hide();
        Run(2);
        Assert.True(car.Position.Z > 30);
    }

    private static SceneObject Obstacle(Scene scene, string tag, Vector3 position)
    {
        var obstacle = scene.Add(tag, position);
        obstacle.Tag = tag;
        obstacle.Add(new SphereCollider());
        obstacle.Add(new Rigidbody { IsKinematic = true });
        return obstacle;
    }

    /// <summary>From the origin northwards, 10 m a second.</summary>
    private static SceneObject WaypointCar(Scene scene)
    {
        var car = scene.Add("Car");
        car.Add(new Rigidbody { IsKinematic = true });
        car.Add(new CarAutoDriverScript { waypoints = [scene.Add("Start"), scene.Add("End", Vector3.UnitZ * 100)] });
        return car;
    }

    private void DriveThrough(AIVehicle driver, params float[] places)
    {
        foreach (float z in places)
        {
            // Two frames at each place let the vehicle's own code see it before the next move.
            driver.Owner.Position = Vector3.UnitZ * z;
            RunFrames(2);
        }
    }

    private AIVehicle Vehicle(Vector3 position, float yaw = 0)
    {
        var body = Stage.Scene.Add("Vehicle", position, yaw);
        body.Add(new BoxCollider { Size = new Vector3(2, 1, 4) });
        return body.Add(new AIVehicle { vehicleStatus = VehicleStatus.AI, layerMask = Layers.Solid });
    }

    private void StartJunction(int ways, bool lights) => StartStage(stage =>
    {
        // About 141 m from the centre: near enough for the lights to run, and far from the
        // vehicles, which brake for a player close by.
        stage.ChosenPlayer.Position = new Vector3(100, 0, 100);
        var centre = stage.Scene.Add("Junction");
        foreach (var arm in Arms[..ways])
        {
            var (far, near) = (centre.Child("1", arm * 34), centre.Child("2", arm * 16));
            // The outermost node has nothing before it and names itself as its previous node.
            far.Add(new Node { parentPath = "Path", previousNode = far, nextNode = near });
            _farEnds.Add(far);
            _ends.Add(near.Add(new Node { parentPath = "Path", previousNode = far, nextNode = centre }));
        }

        // Takes one to three ways; those that the junction lacks stay null.
        centre.Add(new WaysControl
        {
            ways = ways,
            way1 = _ends[0].Owner,
            way2 = _ends.ElementAtOrDefault(1)?.Owner,
            way3 = _ends.ElementAtOrDefault(2)?.Owner,
            way1Mode = 1,
            way2Mode = 1,
            way3Mode = 1,
            TCActive = lights,
            trafficNumbers = [1, 2],
            TrafficTime = 10,
        });
    });
}
