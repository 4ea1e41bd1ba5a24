/*
 * Builds the inventory window, the Inventory component behind it and the two pieces of the HUD
 * that follow it. Arsenal drives the layout: each row becomes a slot with its icon, number key
 * and, where marked, an unlock badge. After building, everything is kept up to date by events:
 * Opened and Equipped refresh the slots, Equipped also changes the chip, and Announced brings up
 * the notice. Build therefore creates the inventory first, and then the parts that subscribe to
 * it.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The inventory with its five equip slots, its button and the chip that shows the weapon in hand.</summary>
public static class InventoryScreen
{
    private const float SlotWidth = 156;
    private const float SlotHeight = 226;
    /// <summary>
    /// Slots 156 wide at this distance stand 12 apart.
    /// </summary>
    private const float SlotPitch = 168;
    private const float NoticeSeconds = 2.5f;
    private const string NotCarried = "NOT CARRIED";

    // Units above the middle, so that the slots' lines stay clear of a medium rectangle ad in the bottom corner.
    private const float Lift = 48;

    // Damage a second that fills a slot's bar.
    private const float TopFirepower = 190;

    /// <summary>
    /// The order sets both the position from left to right and the number key. Any weapon the
    /// player can hold needs a row here, as the chip looks up its icon in this table.
    /// </summary>
    private static readonly (Weapon Weapon, Sprite Icon, bool AdLocked)[] Arsenal =
    [
        (Weapons.Fists, Icons.Fists, false),
        (Weapons.Bat, Icons.Bat, false),
        (Weapons.Pistol, Icons.Pistol, false),
        (Weapons.Shotgun, Icons.Shotgun, true),
        (Weapons.Rifle, Icons.Rifle, true),
    ];

    public static Inventory Build(Stage stage)
    {
        // Five slots give 5 * 168 + 60 = 900, so the window widens with the table.
        float width = Arsenal.Length * SlotPitch + 60, height = 420;
        var card = stage.Screens.Dialog("InventoryWindow", "Inventory", width, height);
        // Replaces the centred place that the dialog starts with; a negative y moves it up.
        card.Rect().Place = Place.Centre(0, -Lift, width, height);
        card.Label("Choose a weapon. More lie about the city.", Place.BottomRow(22, 24), TextStyle.Caption.Centred);
        var owner = stage.Scene.Add(nameof(Inventory));
        var slots = new List<WeaponSlot>();
        // The slot list goes in empty and is filled further down, because each slot needs the
        // inventory to subscribe to. The starting items come to the fists, the shotgun and the
        // rifle: the ad-locked weapons are owned from the start but held back by their slots,
        // while the bat and the pistol have to be found.
        var inventory = owner.Add(new Inventory
        {
            Fighter = stage.ChosenPlayer.Require<Fighter>(),
            Slots = slots,
            StartingItems = [Weapons.Fists, .. Arsenal.Where(entry => entry.AdLocked).Select(entry => entry.Weapon)],
            Window = card.Parent!,
        });
        owner.Add(new InventoryHooks { Inventory = inventory });
        for (int i = 0; i < Arsenal.Length; i++) slots.Add(AddSlot(card, inventory, i));
        stage.Ui.weaponSlot = slots;

        // The open window covers the side button, so it answers that button's key itself.
        card.CloseButton(nameof(inventory.CloseInventory)).Does(inventory.CloseInventory);
        card.Button(nameof(inventory.ToggleInventory), "Done", Place.BottomRight(36, 18, 120, 40), ButtonKind.Plain, Key.Tab)
            .Does(inventory.ToggleInventory);
        stage.PlayerControls.IconButton(nameof(inventory.ToggleInventory), Icons.Bag, HudPlaces.Inventory, Key.Tab)
            .Does(inventory.ToggleInventory);
        AddChip(stage.PlayerControls, inventory);
        AddNotice(stage.BannerStack, inventory);
        return inventory;
    }

    private static WeaponSlot AddSlot(SceneObject card, Inventory inventory, int index)
    {
        var (weapon, icon, adLocked) = Arsenal[index];
        // Spreads the slots evenly about the middle: with five, index 0 lands at -336, index 2 at
        // 0 and index 4 at 336. Dividing by 2f keeps the half step that an even number of slots
        // would need.
        var place = Place.Top((index - (Arsenal.Length - 1) / 2f) * SlotPitch, 112, SlotWidth, SlotHeight);
        var face = card.Box(nameof(ItemSlot.SelectWeapon), place, Theme.Raised, Theme.Radius);
        var tile = face.Owner;
        // Adding the index to Key.One relies on the digit keys being consecutive. The button
        // starts out disabled and is passed to the WeaponSlot below as its Selectable.
        var button = tile.Add(new Button { Shortcut = Key.One + index, Interactable = false });
        tile.KeyCap(button.Shortcut, Place.TopLeft(10, 10, 0, 0));
        tile.Picture(icon, Place.Top(0, 40, 124, 62), Theme.Text);
        button.Label = tile.Label(weapon.Name, Place.TopRow(112, 26), TextStyle.Heading.Centred);
        var firepower = tile.Bar("Firepower", Place.Top(0, 150, 108, 6), Theme.Accent, TopFirepower);
        // Damage a second, with all pellets counted as hits. For example, damage 20 with one
        // pellet every 0.5 seconds gives 40, which fills 40 / 190 or about a fifth of the bar.
        firepower.Value = weapon.Damage * weapon.Pellets / weapon.Interval;
        var status = tile.Label(NotCarried, Place.BottomRow(20, 24), TextStyle.Overline.Centred);

        // Stays null for a slot without an ad lock, so adImage may be null.
        var badge = adLocked ? AddAdBadge(tile) : null;
        var slot = tile.Add(new WeaponSlot { Accepts = weapon, Selectable = button, isAdShow = adLocked, adImage = badge });
        button.Does(slot.SelectWeapon);
        face.OutlineColor = Theme.Accent;

        // Read again at each opening and change of weapon: a death reloads the city and empties the slots, and a pickup
        // or a video unlocks them.
        inventory.Opened.Add(() => ShowStatus(inventory.Fighter.Weapon));
        inventory.Equipped.Add(ShowStatus);
        return slot;

        // Takes the weapon in hand as an argument, so that one method serves both events: Equipped
        // passes it along, and Opened reads it from the fighter. The outline and the accent colour
        // go by the weapon alone, the wording also by whether the slot is filled and still locked.
        void ShowStatus(Weapon held)
        {
            face.OutlineWidth = held == weapon ? 2.5f : 0;
            status.Color = held == weapon ? Theme.Accent : Theme.Muted;
            status.Content = StatusOf(slot, held);

            // A locked slot's badge says what it takes.
            status.Owner.SetActive(!(slot.Item != null && slot.isAdShow));
        }
    }

    /// <summary>What a slot says under its weapon: "EQUIP" only where a tap takes that weapon in hand.</summary>
    internal static string StatusOf(WeaponSlot slot, Weapon held) =>
        slot.Item == null ? NotCarried : slot.isAdShow ? "" : held == slot.Accepts ? "EQUIPPED" : "EQUIP";

    private static SceneObject AddAdBadge(SceneObject tile)
    {
        var badge = tile.Box("AdBadge", Place.Bottom(0, 16, 124, 32), Theme.Info, Widgets.Round).Owner;
        badge.Picture(Icons.Video, Place.Left(14, 0, 20, 20), Theme.Text);
        badge.Label("Unlock", Place.Fill(34, 0, 8, 0), TextStyle.Heading.Centred with { Size = 15 });
        return badge;
    }

    /// <summary>
    /// Until Equipped is first raised, the chip shows the fists icon and no name.
    /// </summary>
    private static void AddChip(SceneObject controls, Inventory inventory)
    {
        var chip = controls.Plate("WeaponInHand", HudPlaces.Weapon);
        var picture = chip.Picture(Icons.Fists, Place.Left(8, 0, 48, 24), Theme.Text);
        var name = chip.Label("", Place.Fill(60, 0, 8, 0), TextStyle.Heading.Centred with { Size = 15 });
        inventory.Equipped.Add(held =>
        {
            // For a weapon without a row, Find returns a default tuple rather than throwing, and
            // the chip would get no icon.
            picture.Sprite = Array.Find(Arsenal, entry => entry.Weapon == held).Icon;
            name.Content = held.Name;
        });
    }

    private static void AddNotice(SceneObject banners, Inventory inventory)
    {
        var notice = banners.Plate("Acquired", Place.Top(0, 0, 280, 44)).Hidden().PopsIn().HidesAfter(NoticeSeconds);
        var line = notice.Label("", Place.Fill(8), TextStyle.Heading.Centred);
        inventory.Announced.Add(text =>
        {
            line.Content = text;
            // Hiding first makes a message that arrives while the last one is still up count as a
            // new showing, not as no change.
            notice.Hide();
            notice.Show();
        });
    }
}
