/*
 * Puts the player at the wheel and lets things go wrong, then checks what becomes of him, the
 * vehicle and the city. `Drive` starts most tests: it boards by name and returns the object he
 * really drives, so the same steps serve swapped and kit vehicles. Harm is brought about directly,
 * by setting health, position or velocity, and the simulation then runs until the game has
 * reacted. `AssertDeadInTheStreet` holds the shared outcome of the deaths.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>What goes wrong at the wheel: gunfire, death, wrecks and water.</summary>
public sealed class MishapTests : VehicleTest
{
    private static readonly Vector3 OpenSea = new(0, 1, -420);

    public static TheoryData<string> EachKind { get; } = ["ParkedCar", "ParkedBike", "ParkedHelicopter", "KitCar", "KitBike"];

    private static HealthController Health => Player.Require<HealthController>();

    [Theory]
    [MemberData(nameof(EachKind))]
    public void Police_shoot_his_vehicle_to_pieces_and_he_dies_beside_the_wreck(string name)
    {
        var vehicle = Drive(name);
        // Low enough for a few hits to finish it, which leaves time within the 15 s for him to be
        // shot as well.
        vehicle.Require<HealthController>().CurrentHealth = 20;
        var gunman = Characters.Enemy("Gunman", Cast.Officer, Arms.Pistol);

        // At an angle: from dead ahead a motorbike is so narrow that hitting it is luck.
        var post = (vehicle.Position + vehicle.Forward * 6 + vehicle.Right * 4) with { Y = CityPlan.KerbHeight };
        Scenery.Spawn(() => gunman.Owner, post, Quaternion.Identity);
        gunman.SetCurrentTarget(Player);
        RunUntil(() => Health.IsDead, 15);
        Assert.False(vehicle.IsActive);
        Assert.Single(Scenery.FindAll<Wreck>());
        AssertDeadInTheStreet();
    }

    // Facing east, with somebody standing at its side: a wreck turned north, and dropped from over the seat, came down on his
    // head and stood on end beside it.
    [Theory]
    [InlineData("KitCar", 1.4f)]
    [InlineData("KitBike", 0.9f)]
    public void A_blown_up_kit_vehicle_leaves_its_wreck_lying_where_it_stood(string name, float aside)
    {
        var vehicle = Drive(name);
        // The vehicle's position lies this far above the ground it rests on. It is added to place
        // the vehicle and taken off again to put the bystander's feet on the ground.
        var height = Vector3.UnitY * vehicle.Require<GroundRest>().Height;
        vehicle.SetPose(Places.Helipad.Offset(20, 0).Position + height, Rotations.FromYaw(90));
        var bystander = PoolManager.Instance!.GetObjectFromPool(PoolKey.NPC);
        bystander.Position = vehicle.Position - height + Vector3.UnitZ * aside;
        bystander.Show();
        RunFrames(3);
        // Read after the few frames of settling, so that the wreck is measured against where the
        // vehicle really was.
        var stood = vehicle.Position;
        vehicle.Require<HealthController>().CurrentHealth = 0;
        Run(3);
        var wreck = Scenery.Find<Wreck>()!.Owner;
        Assert.InRange(Vector3.Distance(wreck.Position.Flat(), stood.Flat()), 0, 0.3f);
        Assert.InRange(wreck.Up.Y, 0.95f, 1.01f);
        Assert.InRange(Maths.DeltaAngle(90, wreck.Forward.Heading()), -5, 5);
    }

    [Theory]
    [MemberData(nameof(EachKind))]
    public void When_he_dies_in_a_sound_vehicle_it_stays_where_it_was(string name)
    {
        // The parked object itself, which for a swapped vehicle is not what `Drive` returns. It
        // must be back in the scene after his death.
        var parked = Scenery.Find(name)!;
        Drive(name);
        UiManager.Instance!.SucideBtn();
        AssertDeadInTheStreet();
        Assert.True(parked.IsActive);
        Assert.InRange(Player.DistanceTo(parked), 0.5f, 4);
    }

    [Theory]
    [InlineData("ParkedCar")]
    [InlineData("KitCar")]
    public void An_enemy_goes_for_the_car_while_he_drives_it_and_then_for_him(string name)
    {
        var car = Drive(name);
        var thug = Characters.Enemy("Thug", Cast.Thugs[0], Arms.Pistol, detectionRange: 20);
        Scenery.Spawn(() => thug.Owner, (car.Position + car.Forward * 8) with { Y = CityPlan.KerbHeight }, Quaternion.Identity);
        // `car` is what he drives, so for the swapped car the enemy has to pick `Driven`. The thug
        // stands 8 m ahead, well within his range of 20.
        RunUntil(() => thug.CurrentTarget == car, 2);
        PressF();
        RunUntil(() => thug.CurrentTarget == Player, 3);
    }

    [Fact]
    public void A_car_wrecked_as_he_climbs_in_leaves_him_on_his_feet()
    {
        var car = Scenery.Find("KitCar")!;
        Board(car);
        // Stops partway through climbing in, before the status reaches `Sit`, so the wreck catches
        // him while he is tied to the car.
        RunUntil(() => Entry.playerCarStatus == PlayerCarStatus.inCar);
        car.Require<HealthController>().CurrentHealth = 0;
        Run(3);
        // A parent left over would keep him attached to the wrecked car.
        Assert.True(Player.Require<CharacterMotor>().CanAct && Player.Parent == null);
        Assert.InRange(Player.Position.Y, -0.1f, 0.5f);
    }

    /// <summary>
    /// The kit car is left out because water restarts the city when he is in it, as the next test
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("ParkedCar")]
    [InlineData("ParkedBike")]
    [InlineData("ParkedHelicopter")]
    [InlineData("KitBike")]
    public void Water_puts_the_vehicle_back_on_land_with_him_in_it(string name)
    {
        var vehicle = Drive(name);
        vehicle.Position = OpenSea;
        Run(2);
        Assert.InRange(vehicle.DistanceTo(TaskManager.Instance!.SpawnPosition), 0.5f, 1.2f);
        Assert.InRange(Player.DistanceTo(vehicle), 0, 1.5f);
    }

    [Fact]
    public void A_kit_car_in_the_water_restarts_the_city_only_with_him_in_it()
    {
        var city = Scenery.Current;
        // Nobody is in this one, so the scene must remain the same object after it has gone into
        // the water.
        Scenery.Find("ManualCar")!.Position = OpenSea + Vector3.UnitX * 20;
        Run(2);
        Assert.Same(city, Scenery.Current);

        Drive("KitCar").Position = OpenSea;
        // A restart puts a new scene in place, so comparing references tells it apart from the old
        // city even though the name is the expected one.
        RunUntil(() => Scenery.Current != city, 5);
        Assert.Equal(SceneNames.GamePlay, Scenery.Current.Name);
    }

    [Theory]
    [InlineData("ParkedBike")]
    [InlineData("KitCar")]
    [InlineData("KitBike")]
    public void Running_a_pedestrian_down_is_a_crime_that_the_vehicle_survives(string name)
    {
        var vehicle = Drive(name);
        var height = Vector3.UnitY * vehicle.Require<GroundRest>().Height;
        vehicle.SetPose(Places.Helipad.Offset(20, 0).Position + height, Quaternion.Identity);
        var victim = PoolManager.Instance!.GetObjectFromPool(PoolKey.NPC);
        victim.Position = vehicle.Position - height + Vector3.UnitZ * 6;
        victim.Show();
        RunFrames(3);
        vehicle.Require<Rigidbody>().Velocity = Vector3.UnitZ * 20;
        // At 20 m/s this covers at most 12 m, enough to reach the victim 6 m ahead.
        Run(0.6f);
        Assert.True(victim.Require<HealthController>().IsDead);
        Assert.Equal(1, PoliceManager.Instance!.currentAlertLevel);
        Assert.InRange(vehicle.Require<Rigidbody>().Velocity.Z, 6, 20);
        Assert.InRange(vehicle.Up.Y, 0.95f, 1.01f);
    }

    [Fact]
    public void Each_weapon_that_he_drives_over_is_offered_and_handed_over()
    {
        var car = Drive("ParkedCar");
        var hud = UiManager.Instance!;
        // The rifle is taken with coins, so he needs some; the bat is taken through the advert
        // instead.
        GameData.PlayerCoins = 1000;
        var pickups = Scenery.FindAll<ActionTrigger>();
        (Weapon, Action)[] offers = [(Weapons.Rifle, hud.PickGunWithCoinsForVehicle), (Weapons.Bat, hud.WatchAdToGetGunForVehicle)];
        foreach (var (weapon, take) in offers)
        {
            var pickup = pickups.Find(trigger => trigger.Label.EndsWith(weapon.Name, StringComparison.OrdinalIgnoreCase))!;
            // The pickup is brought to the car, which saves driving to it.
            pickup.Owner.Position = car.Position;
            RunUntil(() => hud.PickGunAdPanelForVehicle.ActiveSelf, 1);
            take();
            // Also gives the panel time to close: left open, it would satisfy the next round's
            // wait at once.
            Run(1);
            Assert.Same(weapon, Player.Require<Fighter>().Weapon);
        }
    }

    /// <summary>Gets in, and returns what he then drives.</summary>
    private SceneObject Drive(string name)
    {
        Board(Scenery.Find(name)!);
        // Long enough for climbing into a kit vehicle, and more than the second that must pass
        // before a swapped one can be left.
        Run(2.5f);
        // `Entry` holds a vehicle only if he was seated in a kit one; after a swap it is null and
        // `Driven` is the answer.
        return Entry.FollowlookAtTarget ?? Driven;
    }

    private void AssertDeadInTheStreet()
    {
        // The panel comes some time after the death, so waiting for it lets the vehicle release
        // him before the checks.
        RunUntil(() => UiManager.Instance!.LevelFailPanel.ActiveSelf, 3);
        Assert.True(Player.IsActive && Health.IsDead && Player.Parent == null);
        Assert.False(Swap.isInVehicle);
        Assert.Null(Entry.FollowlookAtTarget);
        Assert.InRange(Player.Position.Y, -0.1f, 0.5f);
    }
}
