/*
 * Describes people as data, with no behaviour: each Person pairs a Look, which picks the build,
 * hair, clothes and extras, with an Outfit of six colours. FigureMesh models the shape from the
 * Look alone and tags its parts with palette entries, which the Outfit's colours fill. Those
 * colours go by position: skin, hair, cloth, trousers, accent, shoes. All six are given as
 * integers, so the compiler will not notice two that are swapped.
 */
namespace PortVarrow.Scenes;

/// <summary>
/// Holds appearance only. As a record it compares by its Look and Outfit, not by identity.
/// </summary>
public sealed record Person(Look Look, Outfit Outfit);

/// <summary>Everybody who appears in the game.</summary>
public static class Cast
{
    /// <summary>
    /// The rows run from skin to hair to cloth and leather, but nothing enforces the grouping:
    /// Raven is also used for shoes and tops. Changing a constant recolours everyone who uses it.
    /// </summary>
    private const int Fair = 0xF3C9A5, Tan = 0xE0A878, Olive = 0xC68E5E, Brown = 0x9A6540, Deep = 0x6B432A;
    private const int Raven = 0x22202A, Chestnut = 0x5A3820, Blond = 0xE2BC62, Ginger = 0xB9552A, Grey = 0xC4C4C8;
    private const int Denim = 0x3D5C8C, Charcoal = 0x33363F, Khaki = 0xC2AC80, Navy = 0x1F2C4F, Cream = 0xF2EDE0, Leather = 0x4A3022;

    /// <summary>A street racer in an orange bomber jacket.</summary>
    public static readonly Person Yelbrin = new(
        new Look(Physique.Man, Hair.Quiff, Top.Jacket) { Extras = Extras.Emblem },
        new Outfit(Tan, 0x33231C, 0xF0762B, 0x2F4A78, Cream, Cream));

    /// <summary>A bearded heavy in a burgundy suit.</summary>
    public static readonly Person Dravosk = new(
        new Look(Physique.Burly, Hair.Bald, Top.Suit) { Extras = Extras.Beard | Extras.Sunglasses },
        new Outfit(Fair, 0x4A3426, 0x8A2238, 0x2A2A33, 0xF2C14E, Raven));

    /// <summary>
    /// Equal cloth and trouser colours make a matching suit, as in the first entry, or a dress, as
    /// in the second, where a sleeveless top meets a skirt. One accent serves every accented part,
    /// so the man with the backpack has a chest band of the same colour as his pack.
    /// </summary>
    public static readonly Person[] Citizens =
    [
        new(new(Physique.Man, Hair.Short, Top.Suit), new(Fair, Chestnut, 0x39507A, 0x39507A, 0xC83C3C, Leather)),
        new(new(Physique.Woman, Hair.Long, Top.Sleeveless) { Legwear = Legwear.Skirt },
            new(Tan, Blond, 0xE5484D, 0xE5484D, Cream, Cream)),
        new(new(Physique.Man, Hair.Curls, Top.Hoodie), new(Deep, Raven, 0xF2B632, Charcoal, Cream, Cream)),
        new(new(Physique.Woman, Hair.Ponytail, Top.TShirt) { Legwear = Legwear.Shorts },
            new(Fair, Ginger, 0x2FB5A8, Navy, Cream, 0xF07AA0)),
        new(new(Physique.Burly, Hair.Short, Top.TShirt) { Headgear = Headgear.Cap, Extras = Extras.Moustache },
            new(Olive, Raven, Cream, Denim, 0xD6453D, Leather)),
        new(new(Physique.Woman, Hair.Bun, Top.Jacket) { Legwear = Legwear.Skirt },
            new(Brown, Raven, 0x7A55B5, Charcoal, Cream, Raven)),
        new(new(Physique.Man, Hair.Short, Top.TShirt) { Legwear = Legwear.Shorts, Extras = Extras.Backpack | Extras.Sunglasses },
            new(Fair, Blond, 0x4FA3E0, Khaki, 0xE8792E, Cream)),
        new(new(Physique.Woman, Hair.Bob, Top.Jumper), new(Fair, Raven, 0xF2CC4B, Denim, Cream, Leather)),
        new(new(Physique.Man, Hair.Short, Top.Jumper) { Extras = Extras.Beard }, new(Fair, Grey, 0x4C8A56, 0x6B5A48, Cream, Leather)),
        new(new(Physique.Woman, Hair.Long, Top.TShirt) { Legwear = Legwear.Skirt, Headgear = Headgear.SunHat },
            new(Olive, Chestnut, Cream, 0x4F9BD9, 0xEBCB85, Leather)),
        new(new(Physique.Man, Hair.Quiff, Top.Jacket), new(Brown, Raven, 0x2E7F7A, Khaki, Cream, Raven)),
        new(new(Physique.Woman, Hair.Curls, Top.Hoodie) { Extras = Extras.Backpack },
            new(Deep, Raven, 0xF08CB0, Charcoal, 0x4FC1B0, Cream)),
        new(new(Physique.Burly, Hair.Bald, Top.Suit) { Extras = Extras.Moustache },
            new(Brown, Grey, 0x8A8F99, 0x8A8F99, 0x2F62B5, Raven)),
        new(new(Physique.Woman, Hair.Bob, Top.Suit) { Extras = Extras.Sunglasses },
            new(Tan, Chestnut, 0xD9C7A8, 0xD9C7A8, Navy, Raven)),
    ];

    /// <summary>
    /// A crash helmet replaces the whole head above the neck, so hair and face settings do not show
    /// on the first two, and their accent colours the shell. The third wears an open helmet, which
    /// leaves his beard in view.
    /// </summary>
    public static readonly Person[] Riders =
    [
        new(new(Physique.Man, Hair.Bald, Top.Jacket) { Headgear = Headgear.CrashHelmet },
            new(Fair, Raven, Charcoal, Denim, 0xE5484D, Raven)),
        new(new(Physique.Woman, Hair.Bald, Top.Jacket) { Headgear = Headgear.CrashHelmet },
            new(Olive, Raven, 0x2F62B5, Charcoal, Cream, Raven)),
        new(new(Physique.Burly, Hair.Short, Top.Sleeveless) { Headgear = Headgear.Helmet, Extras = Extras.Beard },
            new(Tan, Ginger, Raven, Denim, Cream, Leather)),
    ];

    /// <summary>
    /// The three share one accent. Where it shows depends on the look: on the first it colours the
    /// beanie and mask, on the third the front panel of the jacket.
    /// </summary>
    public static readonly Person[] Thugs =
    [
        new(new(Physique.Man, Hair.Short, Top.Hoodie) { Headgear = Headgear.Beanie, Extras = Extras.Mask },
            new(Fair, Raven, Charcoal, 0x4A4F3A, 0xC8322E, Raven)),
        new(new(Physique.Burly, Hair.Bald, Top.Sleeveless) { Extras = Extras.Beard },
            new(Tan, Raven, Cream, Charcoal, 0xC8322E, Leather)),
        new(new(Physique.Man, Hair.Quiff, Top.Jacket) { Extras = Extras.Sunglasses },
            new(Olive, Blond, Raven, Charcoal, 0xC8322E, Raven)),
    ];

    /// <summary>The police, by their weapons: baton, pistol, shotgun and rifle.</summary>
    public static readonly Person Constable = new(
        new Look(Physique.Man, Hair.Short, Top.Uniform) { Headgear = Headgear.PeakedCap, Extras = Extras.Moustache },
        new Outfit(Fair, Chestnut, 0x7FB0E8, Navy, Navy, Raven));

    /// <summary>
    /// The peaked cap is drawn in the trouser colour, so changing Navy here changes both.
    /// </summary>
    public static readonly Person Officer = new(
        new Look(Physique.Man, Hair.Short, Top.Uniform) { Headgear = Headgear.PeakedCap, Extras = Extras.Sunglasses },
        new Outfit(Brown, Raven, 0x2C4A94, Navy, Cream, Raven));

    /// <summary>
    /// The vest is black whatever the outfit, so the cloth colour shows chiefly on the sleeves. The
    /// accent colours the vest's bands and the cap.
    /// </summary>
    public static readonly Person Sergeant = new(
        new Look(Physique.Burly, Hair.Short, Top.Armour) { Headgear = Headgear.Cap, Extras = Extras.Beard },
        new Outfit(Tan, Chestnut, 0x2C4A94, Navy, 0xD8E04A, Raven));

    /// <summary>
    /// Bald leaves out the scalp hair but not the eyebrows, which still take the hair colour.
    /// </summary>
    public static readonly Person Marksman = new(
        new Look(Physique.Man, Hair.Bald, Top.Armour) { Headgear = Headgear.Helmet, Extras = Extras.Sunglasses },
        new Outfit(Olive, Raven, 0x39414F, 0x39414F, Cream, Raven));
}
