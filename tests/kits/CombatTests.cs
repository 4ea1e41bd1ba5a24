/*
 * Fights out short scenes between the player, whose Motor comes from the base class, and people
 * placed round him. The constructor arms him with a Fighter and hands the same one to a LockOn, so
 * the tests can read the Target it ends up with. Citizen and Enemy build people and pass them to
 * Put, which places them; a test then lets simulated time pass with Run or RunUntil and checks
 * health, targets or positions.
 */
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class CombatTests : CharacterTest
{
    private readonly Fighter _fighter;

    public CombatTests()
    {
        _fighter = Bodies.AddFighter(Motor, Weapons.Pistol, LayerMask.Of(Layers.People) | Layers.AnyVehicle, tracers: 6);
        Motor.Owner.Add(new LockOn { Fighter = _fighter });
    }

    [Fact]
    public void LockOnPrefersAnAttackerBehindToABystanderAheadAndNeverSeesThroughWalls()
    {
        // The citizen behind is nearer, 3.5 against 5, so distance alone would pick the wrong one.
        // The enemy then wins from over 13 away.
        var bystander = Citizen(0, 5);
        Citizen(0, -3.5f);
        Run(0.3f);
        Assert.Same(bystander.Owner, _fighter.Target);

        var enemy = Enemy(Arms.Pistol, 6, -12);
        Run(0.3f);
        Assert.Same(enemy.Owner, _fighter.Target);

        // The wall fills z from -2.5 to -1.5 and x from -20 to 20, which cuts off the enemy at z =
        // -12 but not the bystander at z = 5.
        AddBlock(new Vector3(0, 2, -2), new Vector3(40, 4, 1));
        Run(0.3f);
        Assert.Same(bystander.Owner, _fighter.Target);
    }

    [Theory]
    [InlineData("Fists", 1.4f)]
    [InlineData("Bat", 1.8f)]
    [InlineData("Pistol", 25)]
    [InlineData("Shotgun", 10)]
    [InlineData("Rifle", 30)]
    public void EveryWeaponKillsAndTheDeadFallAndCanBeRevived(string weapon, float distance)
    {
        _fighter.Weapon = new[] { Weapons.Fists, Weapons.Bat, Weapons.Pistol, Weapons.Shotgun,
            Weapons.Rifle }.Single(each => each.Name == weapon);
        var victim = Citizen(0, distance);
        var head = victim.Owner.Require<Figure>()[Bone.Head];
        // Attack stands first in the condition so that it is called at every check; the wait ends
        // only once it returns false and the victim is dead.
        RunUntil(() => !_fighter.Attack() && victim.Motor.Health.IsDead, 3);
        Run(2);
        Assert.InRange(head.Position.Y, 0, 0.5f);

        victim.Motor.Health.ResetHealth();
        Run(0.5f);
        Assert.InRange(head.Position.Y, 1.4f, 1.6f);
    }

    [Fact]
    public void AHelicopterOverheadCanBeShot()
    {
        var health = AddBlock(new Vector3(30, 50, 0), new Vector3(2, 2, 5), layer: Layers.PoliceVehicles).Add(new HealthController());
        RunUntil(() => !_fighter.Attack() && health.IsDead, 3);
    }

    [Theory]
    [InlineData(Arms.Melee)]
    [InlineData(Arms.Pistol)]
    [InlineData(Arms.Shotgun)]
    [InlineData(Arms.Rifle)]
    public void EnemiesCloseInAndHarmThePlayerOrHisVehicleButNoBystander(Arms arms)
    {
        // Stands almost on the straight line from the enemy at z = 35 to the player, where a stray
        // hit would show.
        var bystander = Citizen(0.3f, 4);
        Enemy(arms, 0, 35);
        RunUntil(() => Motor.Health.CurrentHealth < 980, 40);
        Assert.Equal(1, bystander.Motor.Health.Fraction);

        var car = AddBlock(new Vector3(10, 0.9f, 0), new Vector3(1.8f, 1.3f, 4.4f),
            layer: Layers.Vehicles).Add(new HealthController());
        (Motor.Body.IsKinematic, Motor.Owner.Require<Collider>().Enabled) = (true, false);
        // The parent comes first, because LocalPosition counts from it: the player ends up at
        // (9.6, 0.6, 0), inside the car's box and with his own collider off.
        Motor.Owner.SetParent(car.Owner);
        Motor.Owner.LocalPosition = new Vector3(-0.4f, -0.3f, 0);
        RunUntil(() => car.Fraction < 1, 20);
    }

    [Fact]
    public void AGuardWaitsUntilHeSeesThePlayer()
    {
        var wall = AddBlock(new Vector3(0, 2, 5), new Vector3(10, 4, 1));
        // Placed with Put rather than Enemy, which would hand him his target. At 10 he is well
        // within his range of 20, so only the wall holds him back.
        var guard = Put(Characters.Enemy("Guard", Cast.Thugs[0], Arms.Pistol, detectionRange: 20), 0, 10);
        Run(2);
        Assert.Null(guard.CurrentTarget);

        wall.Hide();
        Run(1);
        Assert.Same(Motor.Owner, guard.CurrentTarget);
    }

    [Fact]
    public void AShotSendsAStrollerRunningTheOtherWay()
    {
        var stroller = Citizen(20, 0);
        stroller.WaypointArea = Scenery.Current.Add("Walk").Add(new WaypointArea { Waypoints = [new(3, 0, 0), new(80, 0, 0)] });
        // Waits until he is walking towards the waypoint at x = 3. From below 15 he must then pass
        // 25 within 4 seconds, which takes a run back of over 2.5 a second.
        RunUntil(() => stroller.Motor.Body.Velocity.X < -1 && stroller.Owner.Position.X < 15, 200);
        _fighter.Attack();
        Run(4);
        Assert.True(stroller.Owner.Position.X > 25);
    }

    private static AiController Citizen(float x, float z) => Put(Characters.Citizen("Citizen", Cast.Citizens[0]), x, z);

    private static AiController Put(AiController person, float x, float z)
    {
        person.Owner.Position = new Vector3(x, 0, z);
        Scenery.Current.Add(person.Owner);
        return person;
    }

    private AiController Enemy(Arms arms, float x, float z)
    {
        var enemy = Put(Characters.Enemy("Enemy", Cast.Officer, arms), x, z);
        enemy.SetCurrentTarget(Motor.Owner);
        return enemy;
    }
}
