using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class InventoryScreenTests : CityTest
{
    private static readonly string[] Statuses = ["NOT CARRIED", "EQUIP", "EQUIPPED", ""];

    /// <summary>
    /// Without the hub the long guns stay locked. A death loads the city again with the starting weapons only, and each
    /// slot says so.
    /// </summary>
    [Fact]
    public void EachSlotSaysWhetherItsWeaponIsCarriedAndOffersToEquipOnlyWhereATapDoesIt()
    {
        StartCity(Places.Start);
        Assert.Equal(["EQUIPPED", "NOT CARRIED", "NOT CARRIED", "", ""], StatusesShown());

        Scenery.Find<Inventory>()!.Collect(Weapons.Pistol);
        Run(1);
        Assert.Equal(["EQUIP", "NOT CARRIED", "EQUIPPED", "", ""], StatusesShown());

        // As the buttons after a death do.
        Scenery.Load(SceneNames.GamePlay);
        RunUntil(() => GameManager.Instance == null);
        Scenery.Find<EnviormentSceneLoadManager>()!.ClickOnObjective();
        RunUntil(() => GameManager.Instance != null);
        Run(1);
        Assert.Equal(["EQUIPPED", "NOT CARRIED", "NOT CARRIED", "", ""], StatusesShown());
    }

    /// <summary>Opens the inventory, reads the line under each weapon, from the first slot to the last, and closes it.</summary>
    private static List<string> StatusesShown()
    {
        var inventory = Scenery.Find<Inventory>()!;
        inventory.ToggleInventory();
        var shown = inventory.Slots.Select(slot => slot.Owner.GetAllInChildren<Text>()
            .Single(text => Statuses.Contains(text.Content) && text.Owner != slot.Selectable.Label?.Owner))
            .Select(text => text.Owner.IsActive ? text.Content : "").ToList();
        inventory.CloseInventory();
        return shown;
    }
}
