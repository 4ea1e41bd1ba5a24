/*
 * Checks how the player gets into and out of vehicles in the city, by pressing the key, stepping
 * the simulation and looking at where he and the vehicle end up. Parked and traffic vehicles go
 * through `Swap`, which gives him `Driven` in place of the one he boarded; kit vehicles go through
 * `Entry`, which seats him in the vehicle and holds it in `FollowlookAtTarget`. A typical test
 * boards, lets time pass, sets a pose or an obstacle, presses again and checks the outcome. The
 * waits matter: a swap needs a second since the last one, hence 1.1 s, and climbing into a kit
 * vehicle gets 2.5 s.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class BoardingTests : VehicleTest
{
    [Fact]
    public void Parked_vehicles_stand_still_where_they_were_put()
    {
        var parked = Scenery.Find("ParkedVehicles")!.Children.ToArray();
        // Copies the positions before time runs. A lazy query would read them after the run and
        // compare the vehicles with themselves.
        var places = Array.ConvertAll(parked, vehicle => vehicle.Position);
        Run(15);
        Assert.All(parked.Zip(places), pair =>
        {
            Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second), 0, 0.02f);
            // The height above the vehicle's own resting height, so one range fits a bike and a
            // helicopter alike: 3 cm of sinking up to 18 cm of raised ground under it.
            Assert.InRange(pair.First.Position.Y - pair.First.Require<GroundRest>().Height, -0.03f, 0.18f);
        });
    }

    [Fact]
    public void A_traffic_car_is_swapped_once_a_second_and_keeps_its_health_both_ways()
    {
        var car = TrafficVehicle(isBike: false);
        // The 300 must show up on the driven vehicle, lose 100 there, and come back to the traffic
        // car as 200.
        car.HealthController.CurrentHealth = 300;
        Board(car.Owner);
        PressF();
        Assert.True(Swap.isInVehicle && !car.Owner.IsActive);
        var health = Driven.Require<HealthController>();
        Assert.Equal(300, health.CurrentHealth);

        health.TakeDamage(new Damage(100));
        // Pitched by 10 degrees, rolled by 25 and 1.5 m up, so that getting out has a tilt and a
        // height to put right. Only the yaw may survive the swap back.
        Driven.SetPose(Places.Airport.Position + Vector3.UnitY * 1.5f, Rotations.FromEuler(10, 70, 25));
        Run(1.1f);
        // Read just before the press, as the vehicle may turn while it drops and settles.
        float heading = Driven.Yaw;
        PressF();
        Assert.Equal(200, car.HealthController.CurrentHealth);
        Assert.Equal(heading, car.Owner.Yaw, 0.5f);
        Assert.True(car.Owner.IsActive && car.Owner.Up.Y > 0.9999f && car.Body.IsKinematic);
        Assert.Equal(0, car.Owner.Position.Y, 0.03f);
        AssertOnHisFeet();
    }

    [Fact]
    public void Taking_a_ridden_motorbike_throws_the_rider_off_and_alerts_the_police()
    {
        var bike = TrafficVehicle(isBike: true);
        // Taken before boarding, so that the same rider can be checked once he is off the bike.
        var rider = bike.Biker!;
        Board(bike.Owner);
        Assert.True(rider.Require<Ragdoll>().IsLimp);
        Assert.Equal(1, PoliceManager.Instance!.currentAlertLevel);
        var control = Driven.Require<BikeControl>();
        Assert.True(control.activeControl);
        Run(1.1f);
        PressF();
        Assert.False(control.activeControl);
    }

    [Fact]
    public void A_used_vehicle_vanishes_when_he_walks_off_and_takes_its_offer_with_it()
    {
        var buggy = Scenery.Spawn(() => WorldVehicles.Parked(VehicleModels.Buggy), Places.Airport.Position, Quaternion.Identity);
        Run(1);
        Board(buggy);
        Run(1.1f);
        PressF();
        // Getting out is not enough to remove the vehicle: it is still there and still offered
        // while he stands by it. Only the move to another place below takes both away.
        Assert.True(buggy.IsActive && Swap.IsOffering);
        Player.Position = Places.Start.Position;
        Run(0.2f);
        Assert.True(buggy.IsDestroyed);
        Assert.False(Swap.IsOffering);
    }

    [Theory]
    [InlineData("ParkedCar")]
    [InlineData("KitCar")]
    public void He_gets_out_on_the_other_side_when_a_wall_blocks_the_door(string name)
    {
        var car = Scenery.Find(name)!;
        Board(car);
        Run(2.5f);
        // The wall is 1 m thick and centred 1.6 m to the left, so it fills 1.1 to 2.1 m on the
        // door side. The free side is the one with positive local X, which the last check asks
        // for.
        var wall = Scenery.Current.Add("Wall", car.Position - car.Right * 1.6f, car.Yaw);
        wall.Add(new BoxCollider { Size = new Vector3(1, 6, 12) });
        PressF();
        Run(1.5f);
        AssertOnHisFeet();
        Assert.InRange(car.ToLocal(Player.Position).X, 1, 2);
    }

    // Ridden or driven along a wall, a kit vehicle has the spot by its seat, where he steps out, in the wall. He is never in it
    // on his way out: the camera that takes him up would follow his head in.
    [Theory]
    [InlineData("KitCar")]
    [InlineData("KitBike")]
    public void He_never_steps_into_a_wall_beside_his_seat(string name)
    {
        Board(Scenery.Find(name)!);
        Run(2.5f);
        // The spot has to be read while he sits inside, because it is reached through the vehicle
        // that `Entry` holds.
        var step = Entry.FollowlookAtTarget!.Require<DriverSeat>().handleTrigger;
        // Raised by half its 6 m height, the wall stands on the level of the stepping-out spot
        // with that spot in the middle of its thickness.
        var wall = Scenery.Current.Add("Wall", step.Position + Vector3.UnitY * 3, Entry.FollowlookAtTarget.Yaw);
        wall.Add(new BoxCollider { Size = new Vector3(0.6f, 6, 12) });
        PressF();
        for (int frame = 0; frame < 90; frame++)
        {
            // Half of the 0.6 m thickness is 0.3, so a smaller local X means that his position is
            // inside the wall. The check comes before the frame is run, so frame 0 covers the
            // moment right after the press.
            Assert.True(Math.Abs(wall.ToLocal(Player.Position).X) > 0.3f, $"frame {frame}: {Player.Position}");
            RunFrames();
        }

        AssertOnHisFeet();
    }

    // Each is left where it would stand in something once it is put back upright on the ground: a truck on its side with
    // a tree under the wheels of the side it lies on, a van with its wheels against a kerb, a truck on a car's roof, and a
    // helicopter over a fence that its tail, far behind the mast, would reach.
    [Theory]
    [InlineData("MonsterTruck", "tree")]
    [InlineData("Van", "kerb")]
    [InlineData("MonsterTruck", "car")]
    [InlineData("Helicopter", "fence")]
    public void A_vehicle_left_where_it_would_stand_in_something_comes_back_upright_clear_of_it(string model, string what)
    {
        var shape = Handlings.Drivable.Single(drivable => drivable.Name == model);
        var vehicle = Scenery.Spawn(() => WorldVehicles.Parked(shape), Places.Airport.Position, Quaternion.Identity);
        Run(1);
        Board(vehicle);
        Run(1.1f);
        var ground = Places.Airport.Position + new Vector3(20, 0, 0);
        // Only the chosen arm runs, so just one obstacle is built, and it is in place before the
        // vehicle is posed. The kerb, for example, is 3 m wide and centred 1.37 m beyond the van's
        // side, so its edge reaches 0.13 m under the van.
        var (lift, roll, solid) = what switch
        {
            "tree" => (1.2f, 90, Block(Layers.Props, ground + new Vector3(0.6f, 3, 0), new Vector3(0.4f, 6, 0.4f))),
            "kerb" => (0.65f, 0, Block(Layers.World, ground + new Vector3(shape.Size.X / 2 + 1.37f, 0.075f, 0), new Vector3(3, 0.15f, 8))),
            "car" => (2.4f, 0, Scenery.Spawn(() => WorldVehicles.Parked(VehicleModels.Saloon), ground, Quaternion.Identity).Require<Collider>()),
            "fence" => (4, 0, Block(Layers.Props, ground + new Vector3(0, 1.3f, -5.2f), new Vector3(20, 2.6f, 0.3f))),
            _ => throw new ArgumentOutOfRangeException(nameof(what)),
        };
        Driven.SetPose(ground + Vector3.UnitY * lift, Rotations.FromEuler(0, 0, roll));
        // Pressed with no time in between, so the vehicle is put back from this very pose and not
        // from wherever it would have fallen.
        PressF();
        Run(1);

        Assert.True(vehicle.IsActive && vehicle.Up.Y > 0.999f);
        Assert.Equal(0, Physics.Depth(vehicle.Require<MeshCollider>(), solid), 0.01f);
        // The lower bound shows that it had to move aside at all; the upper one keeps it near
        // where he left it.
        Assert.InRange(Vector3.Distance(vehicle.Position.Flat(), ground.Flat()), 0.5f, 6);
        AssertOnHisFeet();
    }

    [Fact]
    public void Leaving_the_helicopter_over_the_sea_puts_him_ashore()
    {
        Board(Scenery.Find("ParkedHelicopter")!);
        Run(1.1f);
        // The shore is expected 80 to 120 m north of this point, so he cannot simply be set down
        // below the helicopter.
        Driven.Position = new Vector3(0, 60, -450);
        RunFrames(2);
        PressF();
        Run(1);
        AssertOnHisFeet();
        Assert.InRange(Player.Position.Z, -370, -330);
        Assert.False(Swap.IsOffering);
    }

    // Between a parked car and a kit car, the button shown is the one that the key presses, never one over the other; and
    // stepping out of the parked car's reach alone shows the kit car's.
    [Fact]
    public void One_press_starts_one_way_of_entering()
    {
        var (parked, kit) = (Scenery.Find("ParkedCar")!, Scenery.Find("KitCar")!);
        // The cars stand 3.6 m apart and he stands halfway, 1.8 m from both, so that both ways of
        // entering are within reach. The heights are kept, as the two may rest at different ones.
        kit.Position = (parked.Position + parked.Right * 3.6f) with { Y = kit.Position.Y };
        Player.Position = (parked.Position + parked.Right * 1.8f) with { Y = Player.Position.Y };
        Run(0.5f);
        Assert.Equal((true, false), (Swap.IsOffering, Entry.getInVehicle.IsActive));
        PressF();
        Run(1);
        Assert.True(Swap.isInVehicle);
        // Null here means that the same press did not also start climbing into the kit car.
        Assert.Null(Entry.FollowlookAtTarget);

        Run(1.1f);
        PressF();
        Run(1);
        Player.Position = (kit.Position + kit.Right * 2.2f) with { Y = Player.Position.Y };
        Run(0.5f);
        Assert.Equal((false, true), (Swap.IsOffering, Entry.getInVehicle.IsActive));
    }

    [Fact]
    public void A_driver_is_thrown_out_once_and_pooled_after_five_seconds()
    {
        var car = Scenery.Find("KitCar")!;
        var seat = car.Require<CarComponents>();
        seat.AddDriver();
        // Kept in a variable because the seat lets go of its driver when he is thrown out, and he
        // is checked again at the end.
        var driver = seat.driver!;
        Board(car);
        RunUntil(() => seat.driver == null);
        // The status passes through three values: `EmptyOff` once the driver is out, `Player` when
        // the new one sits, and `EmptyOn` as soon as he presses to leave. The tag follows the last
        // two.
        Assert.Equal(VehicleStatus.EmptyOff, car.Require<AIVehicle>().vehicleStatus);
        RunUntil(() => Entry.playerCarStatus == PlayerCarStatus.Sit);
        Assert.Equal((VehicleStatus.Player, "PlayerCar"), (car.Require<AIVehicle>().vehicleStatus, car.Tag));
        Assert.Equal(1, PoliceManager.Instance!.currentAlertLevel);

        PressF();
        Assert.Equal((VehicleStatus.EmptyOn, "TrafficCar"), (car.Require<AIVehicle>().vehicleStatus, car.Tag));
        RunUntil(() => Entry.playerCarStatus == PlayerCarStatus.Idle);
        Assert.True(driver.IsActive);
        AssertOnHisFeet();
        // The driver was still active a moment ago, so this wait covers just the rest of his five
        // seconds. He is deactivated for reuse, which is why `IsActive` is what tells.
        RunUntil(() => !driver.IsActive, seconds: 4);
    }

    [Fact]
    public void A_swapped_vehicle_goes_with_a_teleport_and_a_kit_car_stays_behind()
    {
        Board(Scenery.Find("KitCar")!);
        Run(2.5f);
        GameManager.Instance!.Mobile_Park_Place();
        Run(1);
        // On his feet at the park means that the teleport took him out of the kit car. In the
        // swapped car below it is `Driven` that must arrive.
        AssertOnHisFeet();
        Assert.InRange(Vector3.Distance(Player.Position, Places.Park.Position), 0, 1);

        Board(Scenery.Find("ParkedCar")!);
        GameManager.Instance.Mobile_Airport_Place();
        Run(1);
        Assert.InRange(Vector3.Distance(Driven.Position, Places.Airport.Position), 0, 1);
    }

    /// <summary>
    /// The speeds lie on either side of the limit for harm: 9 m/s leaves the van's 1000 untouched,
    /// 14 m/s costs it 260. The comparison is exact, so the gap and the settling time are part of
    /// the result.
    /// </summary>
    [Theory]
    [InlineData(9, 1000)]
    [InlineData(14, 740)]
    public void Only_a_fast_vehicle_hurts_what_it_hits(float speed, float healthLeft)
    {
        Board(Scenery.Find("ParkedCar")!);
        Driven.SetPose(Places.Helipad.Offset(20, 0).Position + Vector3.UnitY * 0.65f, Quaternion.Identity);
        var victim = Scenery.Spawn(
            () => WorldVehicles.Parked(VehicleModels.Van), Driven.Position + Vector3.UnitZ * 6, Quaternion.Identity);
        Run(0.5f);
        Driven.Require<Rigidbody>().Velocity = Vector3.UnitZ * speed;
        Run(2);
        Assert.Equal(healthLeft, victim.Require<HealthController>().CurrentHealth);
    }

    [Fact]
    public void Running_somebody_over_kills_them_and_hardly_slows_the_car()
    {
        Board(Scenery.Find("ParkedCar")!);
        Driven.SetPose(Places.Helipad.Offset(20, 0).Position + Vector3.UnitY * 0.65f, Quaternion.Identity);
        var victim = Scenery.Spawn(
            () => Characters.Citizen("Victim", Cast.Citizens[0]).Owner, Driven.Position.Flat() + Vector3.UnitZ * 6, Quaternion.Identity);
        Run(0.5f);
        Driven.Require<Rigidbody>().Velocity = Vector3.UnitZ * 18;
        Run(1);
        Assert.True(victim.Require<HealthController>().IsDead);
        // No key is held, so the speed left of the 18 m/s is what rolling and the hit together
        // allow.
        Assert.InRange(Driven.Require<Rigidbody>().Velocity.Z, 10, 18);
    }

    /// <summary>
    /// `centre` is the middle of the box, so one that stands on the ground needs half its height as
    /// Y, as 0.075 for the 0.15 m kerb. The collider is returned for measuring overlap.
    /// </summary>
    private static Collider Block(int layer, Vector3 centre, Vector3 size)
    {
        var block = Scenery.Current.Add("Block", centre);
        block.Layer = layer;
        return block.Add(new BoxCollider { Size = size });
    }
}
