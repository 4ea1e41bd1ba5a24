namespace PortVarrow.Scenes;

/// <summary>The shape of a person: everything about their looks but the colours, which come from an <see cref="Outfit"/>.</summary>
public sealed record Look(Physique Physique, Hair Hair, Top Top)
{
    public Legwear Legwear { get; init; }

    public Headgear Headgear { get; init; }

    public Extras Extras { get; init; }
}

public enum Physique { Man, Woman, Burly }

public enum Hair { Bald, Short, Quiff, Curls, Bob, Long, Ponytail, Bun }

public enum Top { TShirt, Sleeveless, Jumper, Hoodie, Jacket, Suit, Uniform, Armour }

public enum Legwear { Trousers, Shorts, Skirt }

public enum Headgear { None, Cap, Beanie, SunHat, PeakedCap, Helmet, CrashHelmet }

[Flags]
public enum Extras { None = 0, Beard = 1, Moustache = 2, Sunglasses = 4, Backpack = 8, Mask = 16, Emblem = 32 }
