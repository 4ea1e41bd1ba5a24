/*
 * Holds the fixed colours, each built once from a hex number, and the palettes from which the
 * builders pick at random, such as Cloths for awnings and Tiles for roofs. Static fields are set
 * from top to bottom, so Cloths has to stay below the named colours it copies, or it would take
 * them before they are set. The arrays are shared and can be written to, so callers must only read
 * them.
 */
namespace PortVarrow.Scenes;

/// <summary>The colours that the whole city shares.</summary>
internal static class Paints
{
    public static readonly Color Asphalt = Color.Hex(0x596170);
    public static readonly Color Cobbles = Color.Hex(0x7D7470);
    public static readonly Color Paving = Color.Hex(0xC9C0B2);
    public static readonly Color WarmPaving = Color.Hex(0xD8BE9C);
    public static readonly Color Concrete = Color.Hex(0xA9ABAB);
    public static readonly Color Grass = Color.Hex(0x7FB052);
    public static readonly Color Hedge = Color.Hex(0x4F8A3E);
    public static readonly Color Sand = Color.Hex(0xEBD7A4);
    public static readonly Color Soil = Color.Hex(0x7A5B40);
    public static readonly Color Pool = Color.Hex(0x4CBFD6);
    public static readonly Color Roofing = Color.Hex(0x8A8C94);
    public static readonly Color Trim = Color.Hex(0xF3ECDD);
    public static readonly Color Stone = Color.Hex(0xE2D8C3);
    public static readonly Color Brick = Color.Hex(0xB8604C);
    public static readonly Color Wood = Color.Hex(0x94633C);
    public static readonly Color Iron = Color.Hex(0x343B48);
    public static readonly Color Steel = Color.Hex(0x98A2AE);
    public static readonly Color Glass = Color.Hex(0x35587A);
    public static readonly Color Lamplight = Color.Hex(0xFFE7A8);
    public static readonly Color White = Color.Hex(0xF6F4EE);
    public static readonly Color Yellow = Color.Hex(0xF2B632);
    public static readonly Color Red = Color.Hex(0xD2453A);
    public static readonly Color Blue = Color.Hex(0x2F66B8);
    public static readonly Color Navy = Color.Hex(0x203A63);
    public static readonly Color Teal = Color.Hex(0x24968F);
    public static readonly Color Green = Color.Hex(0x2F7A52);
    public static readonly Color Copper = Color.Hex(0x62AE98);

    /// <summary>For awnings, parasols and flags.</summary>
    public static readonly Color[] Cloths = [Red, Blue, Teal, Green, Yellow, Color.Hex(0xE27A36)];

    public static readonly Color[] Flowers = Of(0xE8546B, 0xF5C842, 0xA974D1, 0xF58B3C);

    public static readonly Color[] Tiles = Of(0xB5533A, 0xC46A43, 0x9E4836, 0x5F6878);

    /// <summary>
    /// Turns each number into a Color, in the order given. Each call makes a new array, so a
    /// palette is best kept in a static field, as Houses and Terraces do. No arguments give an
    /// empty array.
    /// </summary>
    public static Color[] Of(params int[] colours) => [.. colours.Select(rgb => Color.Hex(rgb))];
}
