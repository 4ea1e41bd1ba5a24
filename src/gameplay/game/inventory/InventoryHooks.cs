/*
 * Subscribes to the inventory's events on creation and passes them on to the phone, sound, ads and
 * HUD, skipping whichever of these has no instance.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>What the rest of the game does when the <see cref="Inventory"/> opens, closes or gains a weapon.</summary>
public sealed class InventoryHooks : Component
{
    public required Inventory Inventory { get; init; }

    protected override void OnCreate()
    {
        Inventory.Opened.Add(OnOpened);
        Inventory.Closed.Add(OnClosed);
        Inventory.Collected.Add(OnCollected);
    }

    private static void OnOpened()
    {
        MobileManager.Instance?.minimap.Hide();
        BGMusicManager.Instance?.PlayButtonSound();
    }

    private static void OnClosed()
    {
        if (MobileManager.Instance is { } phone)
        {
            // Puts away the tutorial that UiManager shows after the second pickup, as opening and
            // closing the inventory completes it.
            phone.MissionTutorialPanels[MobileManager.InventoryTutorial].Hide();
            phone.minimap.Show();
        }

        Quorvia.Instance?.ShowInterestitial(Placeholders.GamePlay, "Inventory_Close_Btn");
    }

    private static void OnCollected(Weapon weapon)
    {
        // Each slot compares the id itself, so slots holding other weapons keep their lock.
        foreach (var slot in UiManager.Instance?.weaponSlot ?? []) slot.DropAdLock(weapon.Id);
    }
}
