/*
 * Lays out the outfit and pet pickups and equips the chosen player with the matching materials,
 * hats and pets. A pickup carries just an index, which stands for the same place in the lists
 * given to the player's components, so both sides are built from the Costumes and Pets tables in
 * table order. The player's share is set up first, with hats and pets hidden until they are called
 * for. Each pickup also gets its own banner and sound for the moment it is taken.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The outfits and pets that wait about the city, and what the player needs to wear and keep them.</summary>
public static class Cosmetics
{
    private const float Reach = 0.9f;
    private const int Plaster = 0xD9DCE3;

    private static readonly Color OutfitColour = Color.Hex(0xB46BE8);
    private static readonly Color PetColour = Color.Hex(0xF07AA0);

    // Metres: what a pet takes up, for whatever is put down near it.
    private static readonly Vector3 PetSize = new(0.45f, 0.65f, 0.95f);

    /// <summary>
    /// The order is the outfit's identity: a row's index becomes appearanceIndex and picks the
    /// player's material and hat. Moving a row changes what an index means.
    /// </summary>
    private static readonly Costume[] Costumes =
    [
        new("The Rancher", Places.HomePickups[2], Hats.Rancher,
            new(Plaster, Plaster, 0x2E8F8A, 0x6B4A2E, 0xF2EDE0, 0x4A3022)),
        new("The High Roller", Places.Downtown.Offset(-17, 2), Hats.Topper,
            new(Plaster, Plaster, 0x2A2833, 0x2A2833, 0xF6F3EC, 0x22202A)),
        new("The Captain", Places.Beach.Offset(-18, 0), Hats.Captain,
            new(Plaster, Plaster, 0xF6F3EC, 0x1F2C4F, 0xF2C14E, 0xF6F3EC)),
    ];

    /// <summary>
    /// As with the costumes, the index ties a pickup to its pet. The first takes home pickup spot
    /// 3, next to the one used by the first costume, so a new row must avoid both.
    /// </summary>
    private static readonly (DogModel Breed, Spot Spot)[] Pets =
        [(DogModel.Beagle, Places.HomePickups[3]), (DogModel.Husky, Places.Park.Offset(-3, -14))];

    public static void Build(Stage stage)
    {
        var parent = stage.Scene.Add(nameof(Cosmetics));
        AddWardrobe(parent, stage.ChosenPlayer);
        AddKennel(parent, stage.ChosenPlayer);
        for (int i = 0; i < Costumes.Length; i++)
        {
            var (name, spot, hat, outfit) = Costumes[i];
            var pickup = AddPickup(parent, "OutfitPickup", spot, Icons.Shirt, OutfitColour);
            // The dummy hangs from a child, so that Hover moves it and leaves the pickup's trigger
            // and halo where they are.
            var turntable = pickup.Child("Turntable", Vector3.UnitY * 0.2f).Add(new Hover()).Owner;
            var dummy = Figures.Add(turntable, new Person(new Look(Physique.Man, Hair.Bald, Top.Suit), outfit));
            AddHat(dummy[Bone.Head], hat);
            pickup.Add(new CubeTrigger { appearanceIndex = i }).Taken
                .Add(Announcement(stage, "NEW OUTFIT", name, Icons.Shirt, OutfitColour, Sounds.Unlock));
        }

        for (int i = 0; i < Pets.Length; i++)
        {
            var (breed, spot) = Pets[i];
            var pickup = AddPickup(parent, "PetPickup", spot, Icons.Paw, PetColour);
            breed.AddTo(pickup.Child("Stray"));
            pickup.Add(new DogTrigger { objectIndex = i }).Taken
                .Add(Announcement(stage, "NEW FRIEND", $"The {breed.Name} is coming with you", Icons.Paw, PetColour, Sounds.Bark));
        }
    }

    private static void AddWardrobe(SceneObject parent, SceneObject player)
    {
        var figure = player.Require<Figure>();
        // Any index but 1 falls to the second choice. This must agree with the figure that the
        // chosen player wears, or the outfits would give him another's skin and hair.
        var own = (GameManager.ChosenPlayerIndex == 1 ? Cast.Dravosk : Cast.Yelbrin).Outfit;
        // Hats follow the head bone. The group between them lets OnFootOnly hide them all without
        // touching which single hat is on.
        var hats = figure[Bone.Head].Child("Hats");
        // Sits on the parent and not on the group it switches, so hiding the group does not switch
        // off the component too.
        parent.Add(new OnFootOnly { Player = player.Require<CharacterMotor>(), Shown = hats });
        player.Add(new PlayerAppearanceController
        {
            playerRenderer = figure.Renderer,
            playerMaterials =
                [.. Costumes.Select(costume => (costume.Outfit with { Skin = own.Skin, Hair = own.Hair }).ToMaterial())],
            hats = [.. Costumes.Select(costume => AddHat(hats, costume.Hat).Hidden())],
        });
    }

    private static void AddKennel(SceneObject parent, SceneObject player)
    {
        var (kennel, motor) = (parent.Child("Pets"), player.Require<CharacterMotor>());
        parent.Add(new OnFootOnly { Player = motor, Shown = kennel });
        player.Add(new PlayerObjectSwitcher { playerPets = [.. Pets.Select(pet => Pet(pet.Breed))] });

        SceneObject Pet(DogModel breed)
        {
            // Lives under the scene's kennel and not under the player, so it is not carried along
            // rigidly but has to follow by its own components.
            var pet = kennel.Child(breed.Name).Hidden();
            pet.Layer = Layers.Pets;
            pet.Add(new BoxCollider { Size = PetSize, Centre = Vector3.UnitY * PetSize.Y / 2 });
            // AddTo builds the dog's body under the pet and hands back the animator that the
            // follower drives.
            pet.Add(new DogFollowAnimation { player = motor, dogAnimator = breed.AddTo(pet) });
            pet.Add(new PetHeel { Master = player });
            return pet;
        }
    }

    private static SceneObject AddHat(SceneObject head, Mesh hat) =>
        head.Child("Hat").Add(new MeshRenderer { Mesh = hat, DrawDistance = 90 }).Owner;

    private static SceneObject AddPickup(SceneObject parent, string name, Spot spot, Sprite icon, Color colour)
    {
        var pickup = parent.At(name, spot);
        pickup.Layer = Layers.Pickups;
        // The sphere spans heights from -0.2 to 1.6 m, so a walking player meets it. The halo is
        // drawn with the same radius.
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = Reach, Centre = Vector3.UnitY * 0.7f });
        PickupMeshes.AddDisc(pickup, "Halo", PickupMeshes.Halo, Reach, colour);
        MapMarkers.Sight(pickup, icon, colour);
        return pickup;
    }

    private static Action Announcement(Stage stage, string overline, string line, Sprite icon, Color colour, SoundClip sound)
    {
        // The banner is made now, once for each pickup; the returned action merely shows it and
        // plays the sound.
        var banner = stage.BannerStack.Banner("FindBanner", overline, line, icon, colour).Plate.HidesAfter(3);
        return () =>
        {
            banner.Show();
            stage.Music.PlaySingleSoundLoudSfx(sound, 1);
        };
    }

    /// <param name="Outfit">As the dummy wears it; the player keeps his own skin and hair.</param>
    private sealed record Costume(string Name, Spot Spot, Mesh Hat, Outfit Outfit);
}
