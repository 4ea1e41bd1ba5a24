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
        Assert.NotEmpty(pickups);
        Assert.All(pickups, pickup =>
        {
            Assert.True(Navigation.TryFindNearest(pickup.Position, 0.1f, out _), $"{pickup.Position} is not walkable ground.");
            var near = Physics.OverlapSphere(pickup.Position, 2, Layers.AnyVehicle | LayerMask.Of(Layers.Triggers), []);
            Assert.Equal([pickup], near.Select(collider => collider.Owner));
        });
    }
}
