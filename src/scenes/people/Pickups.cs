/*
 * Places the city's weapons and first-aid kits at fixed spots and fills the pool of cash. Build
 * goes through the two site tables and gives each entry the body that AddPickup makes: a trigger,
 * a turning model, a halo and a glow. A weapon is then taken through an ActionTrigger, whose
 * handler hides it and passes it to the inventory, while a kit gets a HealthPickup. Cash builds
 * its own object, as a template for the pool, with neither halo nor map marker.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The weapons and first-aid kits about the city, and the cash that the dead drop.</summary>
public static class Pickups
{
    private const float Reach = 1.1f;
    private const float DrawDistance = 90;

    /// <summary>
    /// HomePickups must hold at least two spots: the first is used here and the second in
    /// HealthSites.
    /// </summary>
    private static readonly (Spot Spot, Weapon Weapon, bool WithAd)[] WeaponSites =
    [
        (Places.HomePickups[0], Weapons.Pistol, true),
        (Places.Park.Offset(3, -8), Weapons.Bat, false),
        (Places.MarketSquare.Offset(6, -2), Weapons.Shotgun, true),
        (Places.Downtown.Offset(8, 0), Weapons.Pistol, true),
        (Places.PoliceStation.Offset(-28, -10), Weapons.Shotgun, true),
        (Places.FightLot.Offset(-18, -18), Weapons.Pistol, false),
        (Places.SeaPort.Offset(16, -10), Weapons.Rifle, true),
        (Places.Airport.Offset(-6, 8), Weapons.Rifle, true),
        (Places.Beach.Offset(-12, 3), Weapons.Bat, false),
        (Places.CruiseDeck.Offset(7, 4), Weapons.Shotgun, false),
        (Places.Park.Offset(-30, -56), Weapons.Pistol, false),
    ];

    private static readonly Spot[] HealthSites =
    [
        Places.HomePickups[1], Places.Park.Offset(-3, -8), Places.MarketSquare.Offset(-6, -2), Places.Downtown.Offset(-8, 0),
        Places.Bank.Offset(14, -4), Places.FightLot.Offset(-12, -18), Places.SeaPort.Offset(-16, -10), Places.Airport.Offset(6, 8),
        Places.Beach.Offset(-8, 0),
    ];

    public static void Build(Stage stage, Inventory inventory)
    {
        var parent = stage.Scene.Add(nameof(Pickups));
        foreach (var (spot, weapon, withAd) in WeaponSites)
        {
            float scale = weapon.Grip == Grip.Pistol ? 3 : 1.6f;
            // A weapon needs a mesh to be listed in WeaponSites, so Fists, which sets none, cannot
            // be.
            var pickup = AddPickup(parent, "WeaponPickup", spot, weapon.Mesh!, scale, Theme.Accent);
            pickup.Tag = TagNames.Action;
            MapMarkers.Sight(pickup, Icons.Crosshair, Theme.Accent);
            // Each pass of the loop has its own pickup and weapon, so the handler hides and hands
            // over just the pair it was made for. The label for Shotgun reads "Take shotgun".
            pickup.Add(new ActionTrigger { WithAd = withAd, Label = $"Take {weapon.Name.ToLowerInvariant()}" }).Performed.Add(_ =>
            {
                pickup.Hide();
                stage.Music.PlaySingleSoundLowSfx(weapon.IsGun ? Sounds.Reload : Sounds.Pickup, 1);
                inventory.Collect(weapon);
            });
        }

        foreach (var spot in HealthSites)
        {
            var pickup = AddPickup(parent, nameof(HealthPickup), spot, PickupMeshes.FirstAidKit, 1, Theme.Good);
            pickup.Add(new HealthPickup());
            MapMarkers.Sight(pickup, Icons.Heart, Theme.Good);
        }

        stage.Pool(PoolKey.CashPickUp, 8, () => Cash(stage.Music));
    }

    private static SceneObject AddPickup(SceneObject parent, string name, Spot spot, Mesh mesh, float scale, Color colour)
    {
        var pickup = parent.Child(name, spot.Position);
        pickup.Layer = Layers.Pickups;
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = Reach, Centre = Vector3.UnitY * 0.7f });
        // Moves the model back by its scaled centre, so that it turns about its middle instead of
        // circling the axis. With a centre at height 0.2 and a scale of 3, the model sits at -0.6
        // and its middle at 0. The scale must be the one set below.
        var model = pickup.Child("Turntable", Vector3.UnitY).Add(new Hover()).Owner.Child("Model", -mesh.Bounds.Centre * scale);
        model.LocalScale = new Vector3(scale);
        model.Add(new MeshRenderer { Mesh = mesh, DrawDistance = DrawDistance });
        PickupMeshes.AddDisc(pickup, "Halo", PickupMeshes.Halo, 0.85f, colour);
        pickup.Child("Glow", Vector3.UnitY).Add(new Light { Colour = colour, Radius = 0.9f, Intensity = 0.3f });
        return pickup;
    }

    private static SceneObject Cash(BGMusicManager music)
    {
        var cash = new SceneObject(nameof(CashPickUp)) { Layer = Layers.Pickups };
        var model = cash.Child("Model", Vector3.UnitY * 0.45f).Add(new Hover()).Owner;
        model.Add(new MeshRenderer { Mesh = PickupMeshes.Cash, DrawDistance = DrawDistance });
        cash.Child("Glow", Vector3.UnitY * 0.5f).Add(new Light { Colour = Theme.Good, Radius = 0.6f, Intensity = 0.3f });
        Effects.Cash(cash, Vector3.UnitY * 0.45f);
        // Starts disabled, so touching the cash collects nothing until the collider is enabled.
        cash.Add(new SphereCollider { IsTrigger = true, Radius = Reach, Centre = Vector3.UnitY * 0.5f, Enabled = false });
        cash.Add(new CashPickUp()).Collected.Add(() => music.PlaySingleSoundLowSfx(Sounds.Cash, 1));
        return cash;
    }
}
