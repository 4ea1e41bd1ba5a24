/*
 * Draws a text as one textured quad per visible letter: TextLayout chooses the size and the lines,
 * Typeface supplies a baked font, and Quads takes the corners. Fit must run first, because the
 * lines, the top and the advances read later come from the state it leaves in the layout.
 */
namespace PortVarrow.Desktop;

/// <summary>Draws a text as <see cref="TextLayout"/> fits it into its rectangle.</summary>
internal sealed unsafe class TextDrawer(Typeface typeface)
{
    private const float GlyphHeight = TextLayout.GlyphHeight;
    private const float LineHeight = TextLayout.LineHeight;

    private readonly TextLayout _layout = new();

    public void Draw(Text text, in Arrangement area)
    {
        if (text.Content.Length == 0) return;
        float size = _layout.Fit(text, area.Size);

        var font = typeface.Get(text.Weight, size * GlyphHeight * area.PixelScale());
        var colour = text.Color.Within(area);
        Quads.Begin(font.Texture.Id);
        // The shadow goes first so that the letters cover it. It drops by 2 units at size 44, and
        // never by less than 1.
        if (text.Shadow) DrawLines(text, area, font, size, Math.Max(1, size / 22), new Color(0, 0, 0, colour.A * 0.5f));
        DrawLines(text, area, font, size, 0, colour);
        Quads.End();
    }

    private void DrawLines(Text text, in Arrangement area, in Rl.Font font, float size, float drop, Color colour)
    {
        float top = drop + _layout.Top(text, area.Size.Y, size);
        foreach (var (start, end, width) in _layout.Lines)
        {
            // With 30 units to spare, an alignment value of 0 starts the line at 0, 1 at 15 and 2
            // at 30.
            var pen = new Vector2((area.Size.X - width * size) * (int)text.Align / 2, top);
            for (int i = start; i < end; i++)
            {
                if (text.Content[i] != ' ') DrawGlyph(font, Typeface.IndexOf(text.Content[i]), pen, size * GlyphHeight / font.BaseSize, area, colour);
                pen.X += _layout.Advance(text.Content[i]) * size;
            }

            top += LineHeight * size;
        }
    }

    private static void DrawGlyph(in Rl.Font font, int index, Vector2 pen, float scale, in Arrangement area, Color colour)
    {
        // One texel of the padding comes along, so that the filtered edge is not cut off.
        var cell = font.Recs[index];
        var origin = new Vector2(cell.X, cell.Y) - Vector2.One;
        var extent = new Vector2(cell.Width + 2, cell.Height + 2);
        // The bearing moves back by the same texel as the origin, so the wider cell does not shift
        // the letter.
        var bearing = new Vector2(font.Glyphs[index].OffsetX, font.Glyphs[index].OffsetY) - Vector2.One;
        var atlas = new Vector2(font.Texture.Width, font.Texture.Height);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            Quads.Corner(Vector2.Transform(pen + (bearing + corner * extent) * scale, area.Transform), (origin + corner * extent) / atlas, colour);
        }
    }
}
