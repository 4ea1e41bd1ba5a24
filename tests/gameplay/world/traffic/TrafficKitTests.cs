/*
 * Tests traffic on lanes laid by hand: queuing at a signal, passing and waiting, being rammed,
 * taken or wrecked, and crossing a junction. StartRoad lays two lanes with a signal and calls
 * StartFleet, which builds the ground, the pools, the vehicles and the traffic system, and returns
 * once all vehicles are out; the junction test calls StartFleet with lanes of its own. One of the
 * two must run before a test reads First or _system, and only StartRoad sets _signal. The fleet
 * list is shared by the tests and the system.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>On a straight two-lane road north, with a junction whose stop line is at 100 m.</summary>
public sealed class TrafficKitTests : StageTest
{
    private const float StopLine = 100;

    private readonly List<VehicleComponent> _fleet = [];
    private TrafficSystem _system = null!;
    private TrafficSignal _signal = null!;

    /// <summary>
    /// The active vehicle furthest north, looked up afresh at each read. A test that hides its
    /// vehicle or lets others overtake has to keep it in a local.
    /// </summary>
    private VehicleComponent First => _fleet.Where(vehicle => vehicle.Owner.IsActive).MaxBy(vehicle => vehicle.Owner.Position.Z)!;

    [Fact]
    public void VehiclesQueueAtARedLightAndGoOnGreen()
    {
        StartRoad(signalLead: 10.5f, VehicleModels.Saloon, VehicleModels.Van);
        RunUntil(() => _signal.ColourFor(Vector3.UnitZ) == SignalColour.Green);
        var (first, second) = (First, _fleet.Single(vehicle => vehicle != First));
        // The wait above ends as the light changes, so both must still be standing from the red.
        Assert.True(first.Chassis.IsStanding && second.Chassis.IsStanding);
        Assert.InRange(first.Owner.Position.Z + first.Size.Z / 2, StopLine - 1, StopLine + 0.3f);
        Assert.InRange(first.Owner.DistanceTo(second.Owner), 6, 9);
        RunUntil(() => second.Owner.Position.Z > StopLine + 10, 8);
    }

    [Fact]
    public void AVehicleStopsForThePlayerAndPassesAParkedCar()
    {
        StartRoad(signalLead: 0, VehicleModels.Saloon);
        var car = First.Owner;
        var obstacle = Stage.Scene.Add("Obstacle", car.Position + new Vector3(0, 0.8f, 22));
        obstacle.Layer = Layers.Vehicles;
        obstacle.Add(new BoxCollider { Size = new Vector3(1.9f, 1.4f, 4.5f) });
        RunUntil(() => First.Chassis.IsStanding);
        Assert.InRange(obstacle.Position.Z - car.Position.Z, 7, 10);
        RunUntil(() => car.Position.Z > obstacle.Position.Z + 8, 12);
        // The lane beside lies at -3.5, so the car has changed lanes rather than swerved round the
        // obstacle.
        Assert.InRange(car.Position.X, -3.8f, -3.2f);

        var walker = Stage.Scene.Add("Walker", car.Position + new Vector3(0, 1, 20));
        walker.Layer = Layers.Player;
        walker.Add(new CapsuleCollider { Radius = 0.35f });
        // Longer than the 12 s allowed for passing the parked car, so a car that treated the
        // walker as an obstacle to pass would be gone by now.
        Run(15);
        Assert.InRange(walker.Position.Z - car.Position.Z, 3.5f, 7);
    }

    [Fact]
    public void ARammedVehicleIsShovedAsideAndFindsItsLaneAgain()
    {
        StartRoad(signalLead: 0, VehicleModels.Saloon);
        var car = First.Owner;
        var ram = Ram(car);
        RunUntil(() => car.Position.X > 2, 2);
        // The ram would otherwise go on pushing and keep the car from coming to rest.
        ram.Destroy();
        RunUntil(() => First.Chassis.IsStanding, 3);
        RunUntil(() => car.Position.Z > StopLine + 40, 45);
        Assert.InRange(car.Position.X, -0.3f, 0.3f);
    }

    [Fact]
    public void ARammedMotorbikeLosesItsRiderAndStaysBehind()
    {
        StartRoad(signalLead: 0, VehicleModels.Cruiser);
        // The rider is kept here because the bike lets go of its reference when rammed.
        var (bike, rider) = (First, First.Biker!);
        Ram(bike.Owner);
        RunUntil(() => bike.Biker == null, 1);
        Assert.False(rider.IsWithin(bike.Owner));
        Assert.Equal(TrafficState.Abandoned, bike.State);
    }

    [Fact]
    public void ATakenVehicleIsNeverRecycledAndAWreckedOneComesBackWhole()
    {
        StartRoad(signalLead: 0, VehicleModels.Saloon);
        var car = First;
        // With a centre the system is free to bring vehicles back, so the car's staying away below
        // is due to its having been taken.
        _system.Centre = Stage.Scene.Add("Centre", new Vector3(30, 0, 20));
        car.DeactivateVehicle();
        Run(40);
        Assert.False(car.Owner.IsActive);

        car.Owner.Show();
        var parkedAt = car.Owner.Position;
        Run(10);
        Assert.InRange(Vector3.Distance(parkedAt, car.Owner.Position), 0, 0.05f);

        car.HealthController.CurrentHealth = 0;
        // A wreck is away for about 30 s: still hidden at 29 s, driving again by 32 s.
        Run(29);
        Assert.False(car.Owner.IsActive);
        RunUntil(() => car.State == TrafficState.Driving, 3);
        Assert.Equal(1, car.HealthController.Fraction);
    }

    [Fact]
    public void CrossingWaysThroughAJunctionAreTakenInTurn()
    {
        Vector3[] headings = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];
        var arriving = Array.ConvertAll(headings, heading => Along(heading, -45, -15));
        // The heading before its own in the list is a left turn: the northbound lane at x 1.75
        // leaves westwards at z 1.75. Each curve so crosses those of its neighbours. The curves
        // must all exist before their rivals are sought.
        var curves = arriving.Select((lane, i) => lane.JoinTo(Endless(Along(headings[(i + 3) % 4], 15, 400)), 5)).ToList();
        Lane.FindRivals(curves);
        StartFleet(arriving, new Vector3(0, 0, -30), _ => { }, [.. Enumerable.Repeat(VehicleModels.Saloon, 4)]);

        var through = new HashSet<VehicleComponent>();
        var all = _fleet.Select(vehicle => vehicle.Owner).ToList();
        RunUntil(() =>
        {
            Assert.All(all, one => Assert.DoesNotContain(all, other => other != one && other.DistanceTo(one) < 3));
            // The lanes begin about 45 m from the middle, so only a vehicle that has come through
            // gets beyond 50 m.
            through.UnionWith(_fleet.Where(vehicle => vehicle.Owner.Position.Length() > 50));
            return through.Count == 4;
        }, 45);

        static Lane Along(Vector3 heading, float from, float to)
        {
            var right = Vector3.Cross(Vector3.UnitY, heading) * 1.75f;
            return new Lane(heading * from + right, heading * to + right, 12);
        }
    }

    // An activity puts its escort van down where it starts as soon as it is accepted, which may be on a bike riding by there.
    // Kinematic, the van would press the bike down through the street.
    [Fact]
    public void TrafficMakesRoomForTheEscortVanWhereItIsPutDown()
    {
        StartRoad(signalLead: 0, VehicleModels.Cruiser);
        var bike = First.Owner;
        RunUntil(() => bike.Position.Z > 20, 5);
        // One metre ahead of the bike's middle, so the van's body overlaps the bike from the
        // start.
        var (size, start) = (VehicleModels.Van.Size, bike.Position + Vector3.UnitZ);
        var van = Stage.Scene.Add("EscortVan", start);
        van.Layer = Layers.Vehicles;
        van.Add(new Rigidbody { IsKinematic = true });
        var body = van.Add(new BoxCollider { Size = size, Centre = Vector3.UnitY * size.Y / 2 });
        var cart = van.Add(new DollyCart { Path = new DollyPath([start, start + Vector3.UnitZ * 60]) });
        van.Add(new ShipmentShutDown { cart = cart, VanHealth = van.Add(new HealthController()) }).ResetMission();

        var hull = bike.Require<MeshCollider>();
        // Checked after every frame until the bike is gone, so that neither a moment's push
        // through the street nor an overlap of more than 2 cm slips by.
        for (int frame = 0; frame < 60 && bike.IsActive; frame++)
        {
            RunFrames();
            Assert.InRange(bike.Position.Y, -0.1f, 0.5f);
            Assert.InRange(Physics.Depth(body, hull), 0, 0.02f);
        }

        Assert.False(bike.IsActive);
    }

    /// <summary>
    /// Joined to itself, the lane leads back to its own start, so a vehicle never runs out of road.
    /// </summary>
    private static Lane Endless(Lane lane)
    {
        lane.JoinTo(lane, 5);
        return lane;
    }

    private SceneObject Ram(SceneObject vehicle)
    {
        // The near side starts 2 m from the vehicle's middle, so at 16 m a second it strikes
        // within about an eighth of a second, a little ahead of the middle.
        var ram = Stage.Scene.Add("Ram", vehicle.Position + new Vector3(-3, 0.8f, 1.2f));
        ram.Layer = Layers.PlayerVehicles;
        ram.Add(new BoxCollider { Size = new Vector3(2, 1, 2) });
        ram.Add(new Rigidbody { Mass = 2000, UseGravity = false }).Velocity = Vector3.UnitX * 16;
        return ram;
    }

    private void StartRoad(float signalLead, params VehicleModel[] models)
    {
        _signal = new TrafficSignal { Lead = signalLead, Display = (_, _) => { } };
        // The signal has to exist first, since both lanes take it as they are made. Only the right
        // lane goes to the system; the left is reached through Beside.
        var (right, left) = (Road(0), Road(-3.5f));
        right.Beside = left;
        StartFleet([right], new Vector3(30, 0, models.Length > 1 ? 40 : -12), scene => scene.Add("Signal").Add(_signal), models);

        Lane Road(float x)
        {
            var lane = new Lane(new Vector3(x, 0, 0), new Vector3(x, 0, StopLine), 12) { Signal = _signal };
            // The 30 m between the stop line and the next lane are the junction, bridged by the
            // join.
            lane.JoinTo(Endless(new Lane(new Vector3(x, 0, StopLine + 30), new Vector3(x, 0, 600), 12)), 5);
            return lane;
        }
    }

    private void StartFleet(Lane[] lanes, Vector3 centre, Action<Scene> build, VehicleModel[] models)
    {
        StartStage(stage =>
        {
            var scene = stage.Scene;
            build(scene);
            scene.Add("Ground", -Vector3.UnitY).Add(new BoxCollider { Size = new Vector3(1000, 2, 1000) });
            // Pools of size 0 build their objects when first asked.
            stage.Pool(PoolKey.DestroyedCar, 0, Wrecks.Car);
            stage.Pool(PoolKey.BikeDriver, 0, () => new SceneObject("Rider"));
            _fleet.AddRange(models.Select(model => TrafficVehicles.Build(scene, model, model.Paints[0])));
            _system = scene.Add("Traffic").Add(new TrafficSystem { Lanes = lanes, Fleet = _fleet, VehicleCount = models.Length });
            _system.Centre = scene.Add("Centre", centre);
        });
        // The vehicles need the centre to come out, so it is taken away only after the last has
        // appeared.
        RunUntil(() => _fleet.TrueForAll(vehicle => vehicle.Owner.IsActive), 5);

        // Without a centre nothing is recalled.
        _system.Centre = null;
    }
}
