using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Sign-writer's capitals, made of flat strokes.</summary>
internal static class Lettering
{
    // A glyph is 4 units wide and 6 tall.
    private const float GlyphHeight = 6;
    private const float Advance = 6;
    private const float HalfStroke = 0.52f;
    private const float BoardThickness = 0.2f;

    // Each pair of digits is a point, x then y; a blank lifts the pen.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "002640 1232",
        ['B'] = "00063645443342413000 0333",
        ['C'] = "4536160501103041",
        ['D'] = "00062644422000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006224640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2026",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610243046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['0'] = "100105163645413010",
        ['1'] = "152620 1030",
        ['2'] = "05163645440040",
        ['7'] = "064610",
        ['9'] = "10304145361605041343",
        [' '] = "",
    };

    public static float Width(string text, float height) => (text.Length * Advance - 1) * height / GlyphHeight;

    /// <summary>
    /// Writes a line that faces -Z, centred on <paramref name="centre"/>, smaller if need be to fit
    /// <paramref name="maxWidth"/>.
    /// </summary>
    public static void Write(
        this MeshBuilder mesh, string text, Vector3 centre, float height, Color colour, float maxWidth = float.MaxValue)
    {
        float unit = height * Math.Min(1, maxWidth / Width(text, height)) / GlyphHeight;
        using var line = mesh.At(centre, Quaternion.Identity, new Vector3(unit));
        var origin = new Vector3(1 - text.Length * Advance / 2, -GlyphHeight / 2, 0);
        foreach (char letter in text)
        {
            foreach (string stroke in Glyphs[letter].Split(' '))
            {
                for (int i = 2; i < stroke.Length; i += 2)
                {
                    Stroke(mesh, origin + Point(stroke, i - 2), origin + Point(stroke, i), colour);
                }
            }

            origin.X += Advance;
        }
    }

    /// <summary>Paints a line on the ground, to be read by someone heading along <paramref name="heading"/>.</summary>
    public static void WriteFlat(this MeshBuilder mesh, string text, Vector3 centre, float heading, float height, Color colour)
    {
        using (mesh.At(centre, Rotations.FromEuler(90, heading, 0))) mesh.Write(text, default, height, colour);
    }

    /// <summary>A board with lit lettering on its front, which is at <paramref name="centre"/>.</summary>
    public static void Sign(
        this MeshBuilder mesh, string text, Vector3 centre, float width, float height, Color board, Color? letters = null)
    {
        mesh.Box(centre + new Vector3(0, 0, BoardThickness / 2), new Vector3(width, height, BoardThickness), board);
        using var lit = mesh.With(Surface.Glowing);
        mesh.Write(
            text,
            centre - new Vector3(0, 0, Shapes.Coat * (1 + height)),
            height * 0.52f,
            letters ?? Paints.White,
            width - height * 0.6f);
    }

    /// <summary>Makes the board of a <see cref="Sign"/> of these measures solid. Its letters stand too little proud of it to matter.</summary>
    public static void SolidSign(this CityBuilder city, Vector3 centre, float width, float height) =>
        city.Solid(
            Footprint.Around(centre + new Vector3(0, 0, BoardThickness / 2), width, BoardThickness),
            centre.Y - height / 2,
            centre.Y + height / 2,
            Layers.Props);

    private static Vector3 Point(string stroke, int at) => new(stroke[at] - '0', stroke[at + 1] - '0', 0);

    private static void Stroke(MeshBuilder mesh, Vector3 from, Vector3 to, Color colour)
    {
        var along = (to - from).Unit() * HalfStroke;
        var left = new Vector3(-along.Y, along.X, 0);

        // Slanting strokes run on for less, or their corners would stick out of the joints.
        along *= along.X != 0 && along.Y != 0 ? 0.4f : 0.7f;
        mesh.Face(colour, from - along - left, from - along + left, to + along + left, to + along - left);
    }
}
