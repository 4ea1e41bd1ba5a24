using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class RobberyMissionTests : CityTest
{
    // Metres from the park's walk at which the player's feet may rest.
    private const float Sunk = 0.1f;

    [Fact]
    public void AfterTheFightThePlayerStandsBesideWhatHeLeftAtTheAmbush()
    {
        StartCity(Places.Start);
        GameManager.Instance!.Robbery_Mission_Accept_Btn();
        var root = TaskManager.Instance!.Robbery_MissionObj;
        var nadia = root.Find("Nadia")!;
        RunUntil(() => nadia.IsActive, 40);
        Player.SetPose(nadia.Find("Figure")!.Position + Vector3.UnitX, Player.Rotation);
        var ambush = root.Find("Shortcut")!;
        RunUntil(() => ambush.IsActive);

        // The car that he came in, left in the ring where he got out, which is where the fight puts him back; a traffic car
        // stands still once he has left it.
        var spot = new Spot(ambush.Position, Places.Park.Heading);
        var car = Scenery.Spawn(() => WorldVehicles.Parked(VehicleModels.Saloon), spot.Position, spot.Rotation);
        Player.SetPose(spot.Offset(3, 0).Position, spot.Rotation);
        var wave = root.GetInChildren<EnemyFight>()!;
        RunUntil(() => wave.IsLive);
        car.Require<Rigidbody>().IsKinematic = true;
        foreach (var enemy in wave.Enemies) enemy.Require<HealthController>().TakeDamage(new Damage(100_000, Player));
        RunUntil(() => GameManager.Instance!.Robbery_MissionObjectivePanelHeadingObject_AfterEnemy.IsActive);
        Run(2);

        Assert.InRange(Player.Position.Y, spot.Position.Y - Sunk, spot.Position.Y + Sunk);
        Assert.True(FreeGround.IsFree(Player.Position, Player.Rotation), $"the player stands in {car.Name}");
    }
}
