/*
 * Drives the player's tank through a running city with simulated keys and checks its movement,
 * gun, armour and the ways out of it. TakeTank comes first in each test, because it starts the
 * city and puts the player inside; Tank, Spawn and the managers depend on that. The tests then let
 * time pass with Hold, Run or RunUntil and compare positions and health. Tests that end with the
 * player outside use AssertOnFoot.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class TankTests : CityTest
{
    private static SceneObject Tank => GameManager.Instance!.TankObj!;

    /// <summary>
    /// Being inside the tank shows as the figure's renderer not being live, so this tells a seated
    /// player from one on foot.
    /// </summary>
    private static bool IsPlayerDrawn => Player.Require<Figure>().Renderer.IsLive;

    [Fact]
    public void TurnsOnTheSpotDrivesAndStopsWithThePlayerInside()
    {
        TakeTank(Places.StuntLot);
        Hold(Key.D, 1.5f);
        Assert.InRange(Tank.Yaw, 80, 110);
        // The position may drift by at most 0.3 while the yaw goes through about a quarter turn,
        // so the tank has to pivot and not drive a curve.
        Assert.InRange(Vector3.Distance(Tank.Position, Places.StuntLot.Position), 0, 0.3f);

        Hold(Key.W, 2);
        // After the turn the tank faces roughly along positive X, so two seconds forward must show
        // up as 12 to 22 on that axis.
        Assert.InRange(Tank.Position.X - Places.StuntLot.Position.X, 12, 22);
        Assert.InRange(Tank.Require<Rigidbody>().Velocity.Length(), 0, 0.05f);
        Assert.InRange(Player.DistanceTo(Tank), 0, 1);
        Assert.False(IsPlayerDrawn);

        Tank.Require<ExitTank>().OnTankExit();
        AssertOnFoot();
    }

    /// <summary>North from its bay in the depot, then turning into the flank of the hangar beside the way to the back fence.</summary>
    [Theory]
    [InlineData(Key.D)]
    [InlineData(Key.A)]
    public void GrindsAlongAHangarAndStopsAtTheFenceOnItsTracks(Key turn)
    {
        // Only the heading of the yard's spot is replaced, so the tank starts in its usual place
        // but faces north.
        TakeTank(Places.TankYard with { Heading = 0 });
        Input.SetKey(Key.W, true);
        Run(2);
        Input.SetKey(turn, true);
        Run(2);
        Input.SetKey(Key.W, false);
        Input.SetKey(turn, false);
        Run(1.5f);
        Assert.InRange(Tank.Up.Y, 0.99f, 1.01f);
        // An up vector near 1 and a height within 0.05 of the start mean that the tank has neither
        // tipped nor climbed what it pushed against.
        Assert.InRange(Tank.Position.Y - Places.TankYard.Position.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void AShellWrecksAndKillsWhatIsNearItsTargetAndSparesTheTank()
    {
        TakeTank(Places.StuntLot);
        // The victims stand 8 ahead of the tank: the car 1 to the right, one enemy 2.5 to the left
        // and the other 12 to the left, which must be out of the blast's reach.
        var car = Spawn(() => WorldVehicles.Parked(VehicleModels.Saloon), 1, 8);
        var near = Spawn(() => Characters.Enemy("Near", Cast.Thugs[0], Arms.Melee, 0).Owner, -2.5f, 8);
        var far = Spawn(() => Characters.Enemy("Far", Cast.Thugs[0], Arms.Melee, 0).Owner, -12, 8);
        Run(0.5f);
        Hold(Key.LeftControl, 0.1f);
        Assert.Equal([true, true, false], new[] { car, near, far }.Select(victim => victim.Require<HealthController>().IsDead));
        Assert.Equal(1, Tank.Require<HealthController>().Fraction);
    }

    [Fact]
    public void GunfireWearsDownTheTankWhichTakesThePlayerWithIt()
    {
        TakeTank(Places.StuntLot);
        var (armour, health) = (Tank.Require<HealthController>(), Player.Require<HealthController>());
        // The player has to be mortal here, or his full health after the first hits would prove
        // nothing and he could not die with the tank.
        health.IsImmortal = false;
        var gunman = Spawn(() => Characters.Enemy("Gunman", Cast.Thugs[0], Arms.Rifle).Owner, 10, 6);
        gunman.Require<AiController>().SetCurrentTarget(Player);
        RunUntil(() => armour.Fraction < 1);
        Assert.Equal(1, health.Fraction);

        // Emptying the armour directly spares the wait for the gunman to finish; the frames after
        // it let the death take effect.
        armour.CurrentHealth = 0;
        RunFrames();
        Assert.True(health.IsDead && IsPlayerDrawn && UiManager.Instance!.DeadPanel.IsActive);
        Assert.False(Tank.IsActive);
    }

    [Fact]
    public void ComesAlongOutOfTheSeaAndWithThePlaceCheats()
    {
        TakeTank(Places.Beach);
        var (game, tasks) = (GameManager.Instance!, TaskManager.Instance!);
        Input.SetKey(Key.W, true);
        RunUntil(() => Tank.DistanceTo(tasks.SpawnPosition) < 2);
        Input.SetKey(Key.W, false);
        // The drive into the sea has already brought the tank to the spawn position, so there is
        // nothing to send, only the arrival to check.
        AssertArrives(() => { }, tasks.SpawnPosition);
        AssertArrives(game.Mobile_Park_Place, tasks.Mobile_Park_SpawnPosition);
        AssertArrives(game.Mobile_Airport_Place, tasks.Mobile_Airport_SpawnPosition);
        AssertArrives(game.Mobile_Home_Place, tasks.Mobile_Home_SpawnPosition);

        void AssertArrives(Action send, SceneObject place)
        {
            send();
            // Three seconds let the tank settle before its place, its upright stance and the
            // player's presence are measured.
            Run(3);
            Assert.InRange(Tank.DistanceTo(place), 0, 3);
            Assert.InRange(Player.DistanceTo(Tank), 0, 1);
            Assert.InRange(Tank.Up.Y, 0.99f, 1.01f);
        }
    }

    [Fact]
    public void IsLeftBehindWhenAStoryBegins()
    {
        TakeTank(Places.StuntLot);
        GameManager.Instance!.SeaPort_Mission_Accept_Btn();
        AssertOnFoot();
        Assert.InRange(Player.DistanceTo(TaskManager.Instance!.SeaPort_MissionSpawnPosition), 0, 1);
    }

    /// <summary>
    /// Offsets are taken from the stunt lot, so they are relative to the tank only in tests that
    /// start there and have not moved it.
    /// </summary>
    private static SceneObject Spawn(Template template, float right, float ahead) =>
        Scenery.Spawn(template, Places.StuntLot.Offset(right, ahead).Position, Quaternion.Identity);

    private void TakeTank(Spot spot)
    {
        StartCity(spot, character: 1);
        UiManager.Instance!.TankOn();
        Run(0.5f);
    }

    /// <summary>Holds the key, and then lets things settle.</summary>
    private void Hold(Key key, float seconds)
    {
        Input.SetKey(key, true);
        Run(seconds);
        Input.SetKey(key, false);
        // The extra time lets momentum die away, so callers can measure a tank at rest.
        Run(1.5f);
    }

    private void AssertOnFoot()
    {
        Run(1);
        Assert.False(Tank.IsActive);
        Assert.True(IsPlayerDrawn && Player.Require<CharacterMotor>() is { CanAct: true, IsGrounded: true });
    }
}
