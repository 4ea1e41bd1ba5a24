/*
 * Runs the whole city for simulated time and checks that its traffic keeps moving, comes and goes
 * out of sight, replaces a wreck and stops behind an obstacle. Each test calls StartCity first,
 * because the vehicles are then looked up in the running scene: the fleet through TrafficStarter,
 * the old town's cars through RoadWarden, and the port and airport cars through their
 * CarAutoDriverScript. It then lets time pass and asserts on positions, states or distances.
 * MetresDriven and CrashCounter serve the ten-minute test.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class CityTrafficTests : CityTest
{
    [Fact]
    public void AfterTenMinutesAllThreeKindsStillFlow()
    {
        // On the pavement where the old town meets the main roads.
        StartCity(new Spot(new Vector3(-160, CityPlan.KerbHeight, -20), 150));
        var fleet = Scenery.Find<TrafficStarter>()!.Fleet;
        // Attached before the long run, so that the final count covers the ten minutes and the
        // measured minute after them.
        var crashes = fleet.Select(vehicle => vehicle.Owner.Add(new CrashCounter())).ToList();
        Run(600);

        var oldTown = Scenery.Find<RoadWarden>()!.Vehicles.Select(vehicle => vehicle.Owner).ToList();
        var service = Scenery.FindAll<CarAutoDriverScript>().ConvertAll(car => car.Owner);
        var driven = MetresDriven(60, [.. fleet.Select(vehicle => vehicle.Owner), .. oldTown, .. service]);
        Assert.Equal(5, fleet.Count(vehicle => vehicle.State == TrafficState.Driving));
        // The line above has established that five are driving, so this is metres per driving
        // vehicle: 200 to 720 in 60 s is about 3.3 to 12 m/s.
        Assert.InRange(fleet.Sum(vehicle => driven[vehicle.Owner]) / 5, 200, 720);
        Assert.InRange(oldTown.Average(vehicle => driven[vehicle]), 120, 720);
        Assert.All(service, car => Assert.InRange(driven[car], 350, 450));
        Assert.Equal(0, crashes.Sum(counter => counter.Crashes));
    }

    [Fact]
    public void TheStreetAheadIsSeldomEmptyAndNothingAppearsInPlainSight()
    {
        StartCity(Places.Start);
        var fleet = Scenery.Find<TrafficStarter>()!.Fleet;
        // Each vehicle's activity as last seen; a difference after a frame means that it came or
        // went during that frame.
        var wasOut = fleet.ToDictionary(vehicle => vehicle, vehicle => vehicle.Owner.IsActive);
        const int Frames = 7200;
        int busyFrames = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            RunFrames();
            foreach (var vehicle in fleet.Where(vehicle => wasOut[vehicle] != vehicle.Owner.IsActive))
            {
                Assert.True(Sight.IsHidden(vehicle.Owner), $"A vehicle came or went in view at {vehicle.Owner.Position}.");
                wasOut[vehicle] = vehicle.Owner.IsActive;
            }

            // The loop above has brought wasOut up to date, so it stands for the present frame
            // here.
            if (fleet.Any(vehicle => wasOut[vehicle] && vehicle.Owner.DistanceTo(Player) < 100 && !Sight.IsHidden(vehicle.Owner)))
            {
                busyFrames++;
            }
        }

        // At least 5040 of the 7200 frames must show a vehicle within 100 m of the player and in
        // sight.
        Assert.InRange(busyFrames, Frames * 0.7, Frames);
    }

    [Fact]
    public void AWreckedOldTownCarLeavesAWreckAndComesBackWhole()
    {
        StartCity(Places.MarketSquare);
        var car = Scenery.Find<RoadWarden>()!.Vehicles[0].Owner;
        RunUntil(() => car.IsActive);
        car.Require<HealthController>().CurrentHealth = 0;
        // Looked up with no frame run in between: the wreck must be there, and the car gone, as
        // soon as the health reaches zero.
        var wreck = Scenery.Find<Wreck>()!.Owner;
        Assert.False(car.IsActive);

        Run(3);
        Assert.InRange(wreck.Position.Y, -0.05f, 0.2f);
        RunUntil(() => car.IsActive && !wreck.IsActive, 90);
        Assert.Equal(1, car.Require<HealthController>().Fraction);
    }

    [Theory]
    [InlineData("ParkedMonsterTruck")]
    [InlineData("KitCar")]
    public void APortCarStopsBehindAVehicleLeftOnItsRoad(string left)
    {
        StartCity(new Spot(new Vector3(285, 0, 140), 90));
        var car = Scenery.FindAll<CarAutoDriverScript>().Find(driver => driver.Owner.Name == "PortCar")!;
        // With over 40 m left to its waypoint, the car still has some 25 m of its leg beyond the
        // obstacle put 15 m ahead.
        RunUntil(() => car.Owner.DistanceTo(car.waypoints[car.currentIndex]) > 40, 120);

        // Across its way 15 m ahead, where the player could have got out of it.
        var vehicle = Scenery.Find(left)!;
        vehicle.SetPose(car.Owner.Position + car.Owner.Forward * 15, car.Owner.Rotation * Rotations.FromYaw(90));
        vehicle.Require<GroundRest>().Settle();
        // Taken after settling, so that only a push by the car counts as movement.
        var standing = vehicle.Position;
        Run(4);
        Assert.True(car.isBlocked);
        Assert.True(Vector3.Distance(vehicle.Position, standing) < 0.05f, $"It was pushed to {vehicle.Position}.");
    }

    // Metres west of the airport loop's south-east corner. The buggy stops there, the van behind it at the end of the turn,
    // and the bus comes round onto the van from beside its own nose.
    [Theory]
    [InlineData(21.5f)]
    [InlineData(22.5f)]
    public void AirportCarsQueueRoundACornerBehindAVehicleLeftOnTheirRoad(float pastCorner)
    {
        var corner = CityPlan.AirportLoop[3];
        StartCity(new Spot(corner + new Vector3(-10, 0, -12), 0));
        var vehicle = Scenery.Find("ParkedMonsterTruck")!;
        vehicle.SetPose(corner - Vector3.UnitX * pastCorner, Rotations.FromYaw(0));
        vehicle.Require<GroundRest>().Settle();
        var cars = Scenery.FindAll<CarAutoDriverScript>().FindAll(driver => driver.Owner.Name == "AirportCar");
        // All must be blocked at the same moment; the two seconds after that would let a car still
        // creeping forward show up as an overlap.
        RunUntil(() => cars.TrueForAll(car => car.isBlocked), 120);
        Run(2);

        var hulls = cars.ConvertAll(car => car.Owner.Require<Collider>());
        for (int i = 0; i < hulls.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no hull with itself.
            for (int j = i + 1; j < hulls.Count; j++)
            {
                Assert.True(Physics.Depth(hulls[i], hulls[j]) < 0.05f, $"Two stand inside each other at {hulls[i].Owner.Position}.");
            }
        }
    }

    /// <summary>Being put somewhere else does not count.</summary>
    private Dictionary<SceneObject, float> MetresDriven(int seconds, List<SceneObject> vehicles)
    {
        // Keyed by vehicle, so the list must not name one twice: ToDictionary throws on a
        // duplicate key.
        var metres = vehicles.ToDictionary(vehicle => vehicle, _ => 0f);
        for (int tenth = 0; tenth < seconds * 10; tenth++)
        {
            var before = vehicles.ConvertAll(vehicle => vehicle.Position);
            Run(0.1f);
            foreach (var (vehicle, from) in vehicles.Zip(before))
            {
                float stride = Vector3.Distance(from, vehicle.Position);
                // Strides are summed every 0.1 s, so 3 m would mean 30 m/s; a car at 7 m/s adds
                // 0.7 m, while a jump of 50 m is left out.
                if (stride < 3) metres[vehicle] += stride;
            }
        }

        return metres;
    }

    private sealed class CrashCounter : Component
    {
        public int Crashes { get; private set; }

        /// <summary>
        /// Only contacts with something on a solid layer add to the count.
        /// </summary>
        protected override void OnCollisionEnter(Collision collision) =>
            Crashes += Layers.Solid.Contains(collision.Other.Layer) ? 1 : 0;
    }
}
