/*
 * Checks in the built city that the player wears one outfit with its matching hat, and has one pet
 * at a time. Each test starts at a place suited to it and works on components of the player: the
 * wardrobe for outfits, the switcher for pets.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class CosmeticsTests : CityTest
{
    [Fact]
    public void AnOutfitIsWornOnlyAfterItsRewardAndReplacesTheLastWithItsHat()
    {
        StartCity(Places.HomePickups[2]);
        var wardrobe = Player.Require<PlayerAppearanceController>();
        var pickup = Scenery.FindAll<CubeTrigger>().Single(outfit => outfit.appearanceIndex == 0);
        Assert.True(pickup.IsLive);
        // None of the outfits is worn yet, so the check for outfit 0 below can pass only through
        // the pickup.
        Assert.DoesNotContain(wardrobe.playerRenderer.Material, wardrobe.playerMaterials);

        pickup.ChangePlayer();
        Assert.False(pickup.IsLive);
        AssertWears(0);
        // Outfit 2 replaces outfit 0, while 3 and -1 must leave 2 on rather than throw or undress
        // the player.
        foreach (int index in (int[])[2, 3, -1])
        {
            wardrobe.ApplyAppearance(index);
            AssertWears(2);
        }

        void AssertWears(int index)
        {
            Assert.Same(wardrobe.playerMaterials[index], wardrobe.playerRenderer.Material);
            Assert.Equal([wardrobe.hats[index]], wardrobe.hats.Where(hat => hat.IsActive));
        }
    }

    [Fact]
    public void OnePetTrotsBesideThePlayerAndStaysOutOfVehicles()
    {
        StartCity(Places.StuntLot);
        var pets = Player.Require<PlayerObjectSwitcher>();
        foreach (int index in (int[])[0, 1, 2]) pets.ActivateObject(index);
        var pet = Assert.Single(pets.playerPets, each => each.IsActive);
        Assert.Same(pets.playerPets[1], pet);

        foreach (var (walking, state) in ((bool, string)[])[(true, "Trot"), (false, "Stand")])
        {
            Input.SetKey(Key.W, walking);
            Run(2);
            Assert.Equal(state, pet.Require<Animator>().StateOf(0));
            Assert.InRange(pet.DistanceTo(Player), 0.6f, 1.5f);
        }

        UiManager.Instance!.TankOn();
        // The pet is put away as frames run, not within the call that brings the tank.
        RunFrames();
        Assert.False(pet.IsActive);
    }
}
