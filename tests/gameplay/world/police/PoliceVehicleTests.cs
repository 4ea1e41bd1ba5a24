using System.Runtime.CompilerServices;
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class PoliceVehicleTests : CityTest
{
    private static Slider Meter => PoliceVehicleCatchManager.Instance!.policeVehicleSlider;

    private static List<PursuitCar> Cars => Scenery.FindAll<PursuitCar>();

    [Fact]
    public void TheMeterFillsOnlyWhileAWantedPlayerHasAPoliceVehicleClose()
    {
        StartCity(Places.Start);
        var (first, second) = (PoliceVehicleBeside(), PoliceVehicleBeside());
        Run(2);
        Assert.False(Meter.Owner.ActiveSelf);

        // One star brings no cars of its own.
        PoliceManager.Instance!.IncreaseAlert(1);
        Run(0.8f);
        first.Hide();
        second.Hide();
        Run(1);
        Assert.False(Meter.Owner.ActiveSelf);

        first.Show();
        second.Show();
        Run(1 + 7.5f);
        first.Hide();
        Run(7.5f);
        Assert.Equal(0.5f, Meter.Value, 0.02f);

        second.Hide();
        Run(2.5f);
        Assert.Equal(0.25f, Meter.Value, 0.02f);
        first.Show();
        Run(29.5f);
        Assert.False(UiManager.Instance!.BustedPanel.ActiveSelf);
        Run(1);
        Assert.True(UiManager.Instance.BustedPanel.ActiveSelf);
        Assert.False(Meter.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(nameof(Places.Start))]
    [InlineData(nameof(Places.Downtown))]
    [InlineData(nameof(Places.MarketSquare))]
    [InlineData(nameof(Places.Park))]
    [InlineData(nameof(Places.SeaPort))]
    [InlineData(nameof(Places.Airport))]
    public void CarsReachThePlayerFromTwoStarsAndLeaveAtOne(string place)
    {
        StartCity((Spot)typeof(Places).GetProperty(place)!.GetValue(null)!);
        PoliceManager.Instance!.IncreaseAlert(2);
        RunUntil(() => Meter.Owner.ActiveSelf, 60);
        Assert.True(Assert.Single(Cars).Lights.activeLight);

        PoliceManager.Instance.IncreaseAlert(1);
        RunUntil(() => Cars.Count == 0 && !Meter.Owner.ActiveSelf, 60);
    }

    [Fact]
    public void ACarRamsAFleeingVehicle()
    {
        StartCity(Places.Start);
        var fugitive = Scenery.Current.Add("Fugitive", new Vector3(0, 0.8f, -270));
        fugitive.Layer = Layers.PlayerVehicles;
        fugitive.Add(new BoxCollider { Size = new Vector3(1.8f, 1, 4.4f) });
        fugitive.Add(new Rigidbody { Mass = 1500, UseGravity = false }).Velocity = Vector3.UnitZ * 12;
        var health = fugitive.Add(new HealthController());
        var dispatcher = Scenery.Find<PoliceDispatcher>()!;
        dispatcher.Enabled = false;
        var car = dispatcher.Cars[0];
        car.Quarry = fugitive;
        car.Owner.Show();
        car.Chassis.Place(new Vector3(0, 0, -300), Vector3.UnitZ, speed: 12);
        RunUntil(() => health.Fraction < 1, 10);
    }

    // A car that comes up the road to a quarry standing still pulls up 7 m short, round a pickup that lies on its line there.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarPullsUpShortOfAStillQuarryClearOfPickups(bool withPickup)
    {
        StartCity(Places.Start);
        var quarry = Scenery.Current.Add("Quarry", new Vector3(0, 0, -270));
        if (withPickup) AddPickup(-278);
        var car = Chasing(quarry);
        car.Chassis.Place(new Vector3(0, 0, -300), Vector3.UnitZ, speed: 12);
        Run(10);

        Assert.True(car.Chassis.IsStanding);
        Assert.InRange(car.Owner.DistanceTo(quarry), 6.5f, 7.5f);
        Assert.False(Placement.ReachesPickup(car.Owner.Position, car.Size, car.Owner.Rotation));
    }

    // A car 5 m behind a still quarry, inside its stand-off: a pickup under its nose it backs off, one under its back it
    // rolls on over, and one behind it, as it backs out from being stuck, it stops short of. It may stand on a pickup no
    // longer than a glance.
    [Theory]
    [InlineData(2.5f, false, 0.8f)]
    [InlineData(-1.5f, false, 0.8f)]
    [InlineData(-5.5f, true, 0)]
    public void ACarInsideItsStandOffKeepsOffPickups(float pickupAhead, bool backingOut, float secondsOnPickup)
    {
        StartCity(Places.Start);
        var quarry = Scenery.Current.Add("Quarry", new Vector3(0, 0, -275));
        AddPickup(-280 + pickupAhead);
        var car = Chasing(quarry);
        car.Chassis.Place(new Vector3(0, 0, -280), Vector3.UnitZ, speed: 0);
        if (backingOut) car.Chassis.BackOut();

        float onPickup = 0;
        for (int look = 0; look < 50; look++)
        {
            Run(0.1f);
            if (Placement.ReachesPickup(car.Owner.Position, car.Size, car.Owner.Rotation)) onPickup += 0.1f;
        }

        Assert.InRange(onPickup, 0, secondsOnPickup);
        Assert.True(car.Chassis.IsStanding);
        Assert.False(Placement.ReachesPickup(car.Owner.Position, car.Size, car.Owner.Rotation));
    }

    [Fact]
    public void AWreckedPoliceCarRaisesTheAlertAsAnyDestroyedVehicleDoes()
    {
        StartCity(Places.Start);
        var dispatcher = Scenery.Find<PoliceDispatcher>()!;
        dispatcher.Enabled = false;
        var car = dispatcher.Cars[0];
        car.Owner.Show();
        car.Chassis.Place(Player.Position + new Vector3(0, 0, 12), Vector3.UnitZ, speed: 0);
        var police = PoliceManager.Instance!;
        float before = police.alertAccumulated;
        bool rises = before + DestroyGameObject.VehicleAlert >= police.alertThreshold[0];

        car.Health.TakeDamage(new Damage((int)car.Health.MaxHealth + 1, Player));
        Run(0.1f);
        Assert.False(car.Owner.ActiveSelf);
        Assert.Equal(rises ? (1, 0f) : (0, before + DestroyGameObject.VehicleAlert), (police.currentAlertLevel, police.alertAccumulated));
    }

    // A pickup lies on the car's way: just before its nose as it sets off, by road for a quarry out of sight or straight after
    // one in sight that walks off past the pickup, or on its line as it drives up to a quarry. It steers round the pickup
    // without ever standing on it, and gets on its way.
    [Theory]
    [InlineData(-80, 0, 0, 3.5f)]
    [InlineData(-273, 4, 0, 3.5f)]
    [InlineData(-245, 0, 12, 20)]
    public void ACarSteersRoundAPickupOnItsWay(float quarryZ, float quarrySpeed, float carSpeed, float pickupAhead)
    {
        StartCity(Places.Start);
        var quarry = Scenery.Current.Add("Quarry", new Vector3(0, 0, quarryZ));
        var car = Chasing(quarry);
        car.Chassis.Place(new Vector3(0, 0, -280), Vector3.UnitZ, carSpeed);
        AddPickup(-280 + pickupAhead);

        float onPickup = 0;
        for (int look = 0; look < 100; look++)
        {
            quarry.Position += Vector3.UnitZ * quarrySpeed * 0.1f;
            Run(0.1f);
            if (Placement.ReachesPickup(car.Owner.Position, car.Size, car.Owner.Rotation)) onPickup += 0.1f;
        }

        Assert.Equal(0, onPickup);
        Assert.True(car.Owner.Position.Z > -255, $"{car.Owner.Position}");
    }

    // The cars feel for pickups with one list: a pickup left in it once they all stop would keep its city in memory after a
    // reload, until a car next steers.
    [Fact]
    public void ACarLetsGoOfThePickupsItFeltForOnceItStops()
    {
        var felt = FeelForAPickupThenStop();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(felt.IsAlive);
    }

    // Apart, so that nothing of the pickup is left in this frame's locals.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference FeelForAPickupThenStop()
    {
        StartCity(Places.Start);
        var car = Chasing(Scenery.Current.Add("Quarry", new Vector3(0, 0, -80)));
        car.Chassis.Place(new Vector3(0, 0, -280), Vector3.UnitZ, speed: 0);
        var pickup = AddPickup(-276.5f);
        Run(1);
        car.Owner.Hide();
        pickup.Destroy();
        Run(0.1f);
        return new WeakReference(pickup);
    }

    private static SceneObject PoliceVehicleBeside()
    {
        var vehicle = Scenery.Current.Add("Patrol", Player.Position + new Vector3(0, 6, 6));
        (vehicle.Tag, vehicle.Layer) = ("PoliceCar", Layers.PoliceVehicles);
        return vehicle.Add(new BoxCollider()).Owner;
    }

    // A live pickup's trigger on the road ahead, at z.
    private static SceneObject AddPickup(float z)
    {
        var pickup = Scenery.Current.Add("Pickup", new Vector3(0, 0, z));
        pickup.Layer = Layers.Pickups;
        return pickup.Add(new SphereCollider { IsTrigger = true, Radius = 1.1f, Centre = Vector3.UnitY * 0.7f }).Owner;
    }

    // The first pursuit car, sent after the quarry with the dispatcher switched off.
    private static PursuitCar Chasing(SceneObject quarry)
    {
        var dispatcher = Scenery.Find<PoliceDispatcher>()!;
        dispatcher.Enabled = false;
        var car = dispatcher.Cars[0];
        car.Quarry = quarry;
        car.Owner.Show();
        return car;
    }
}
