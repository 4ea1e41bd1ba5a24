/*
 * Checks where the city puts its pickups and ramps, and when a first-aid kit opens its panel. Each
 * test starts the city and picks objects out of Scenery.Objects() by name. The two placement tests
 * only query the scene as it stands, while the last moves the player and lets time run.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class PickupsTests : CityTest
{
    [Fact]
    public void EveryPickupLiesOnWalkableGroundClearOfVehiclesAndOtherTriggers()
    {
        StartCity(Places.Start);
        var pickups = Scenery.Objects()
            .Where(found => found.Name is "WeaponPickup" or "HealthPickup" or "OutfitPickup" or "PetPickup").ToList();
        // Assert.All passes on an empty list, so without this line the test would succeed when
        // nothing bears these names.
        Assert.NotEmpty(pickups);
        Assert.All(pickups, pickup =>
        {
            Assert.True(Navigation.TryFindNearest(pickup.Position, 0.1f, out _), $"{pickup.Position} is not walkable ground.");
            var near = Physics.OverlapSphere(pickup.Position, 2, Layers.AnyVehicle | LayerMask.Of(Layers.Triggers, Layers.Pickups), []);
            // The pickup's own collider may lie in the sphere, so its owner is left out; Distinct
            // lists a neighbour with several colliders once.
            var others = near.Select(collider => collider.Owner).Where(other => other != pickup).Distinct();
            Assert.True(!others.Any(), $"{pickup.Name} at {SpotLists.Describe(pickup.Position)} has within 2 m "
                + string.Join("; ", others.Select(other => $"{other.Name} at {SpotLists.Describe(other.Position)}")));
        });
    }

    [Fact]
    public void EveryPickupAndRampStandsClearOfWallsPropsAndVehicles()
    {
        StartCity(Places.Start);
        var pickupRoom = new Vector3(1.2f, 1.8f, 1.2f);
        var ramps = Scenery.Objects().Where(found => found.Name == "RampSite").ToList();
        var pickups = Scenery.Objects().Where(found => found.Name is "WeaponPickup" or "HealthPickup" or "OutfitPickup" or "PetPickup");
        // A ramp that is missing or renamed would drop out of the list unchecked, so the count is
        // held to the planned sites.
        Assert.Equal(Places.RampSites.Count, ramps.Count);
        Assert.All(pickups, pickup => Assert.True(
            Placement.IsClear(pickup.Position, pickupRoom, pickup.Rotation, pickup, out _), $"{pickup.Name} at {SpotLists.Describe(pickup.Position)}"));

        // A ramp runs 10 m up from its foot, and the run-up before it is driven at speed.
        Assert.All(ramps, ramp => Assert.True(
            Placement.IsClear(ramp.ToWorld(new Vector3(0, 0, -10)), new Vector3(7, 2.3f, 40), ramp.Rotation, ramp, out _), $"{ramp.Position}"));
    }

    // A kit is sold only to whoever needs it: at full health, walking over one neither opens its panel nor stops time.
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.5f, true)]
    public void AFirstAidKitIsOfferedOnlyToAHurtPlayer(float health, bool offered)
    {
        StartCity(Places.Start);
        var kit = Scenery.Objects().Where(found => found.Name == "HealthPickup").MinBy(Player.DistanceTo)!;
        var player = Player.Require<HealthController>();
        player.CurrentHealth = player.MaxHealth * health;
        // Health is set before the move, so that he meets the kit already at the tested level.
        Player.SetPose(kit.Position, Player.Rotation);
        Run(0.5f);
        // At half health the pair must be (true, 1e-5), with time all but stopped; at full health,
        // (false, 1).
        Assert.Equal((offered, offered ? 1e-5f : 1), (UiManager.Instance!.GetHealthPanel.IsActive, Clock.TimeScale));
    }
}
