namespace PortVarrow.Desktop;

/// <summary>Breaks a text into lines, shrinks it until it fits its rectangle and draws it.</summary>
internal sealed unsafe class TextDrawer(Typeface typeface)
{
    // Inter's ascent plus descent, which is what a baked size measures, in ems.
    private const float GlyphHeight = 1.21f;
    private const float LineHeight = 1.25f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 5;

    // Small bakes round their advances to whole pixels, so measures come from a large one.
    private const float MeasuringHeight = 70;

    private readonly List<(int Start, int End, float Width)> _lines = [];
    private Rl.Font _measures;

    public void Draw(Text text, in Arrangement area)
    {
        if (text.Content.Length == 0) return;
        _measures = typeface.Get(text.Weight, MeasuringHeight);
        float size = text.Size;
        while (!Break(text.Content, area.Size / size) && size > SmallestSize) size *= ShrinkStep;

        var font = typeface.Get(text.Weight, size * GlyphHeight * area.PixelScale());
        var colour = text.Color.Within(area);
        Quads.Begin(font.Texture.Id);
        if (text.Shadow) DrawLines(text, area, font, size, Math.Max(1, size / 22), new Color(0, 0, 0, colour.A * 0.5f));
        DrawLines(text, area, font, size, 0, colour);
        Quads.End();
    }

    /// <summary>Fills the list of lines and returns whether they fit <paramref name="room"/>, which is in ems.</summary>
    private bool Break(string content, Vector2 room)
    {
        _lines.Clear();
        int start = 0, blank = -1;
        float width = 0, widthAtBlank = 0, widest = 0;
        for (int i = 0; i <= content.Length; i++)
        {
            if (i == content.Length || content[i] == '\n')
            {
                EndLine(i, width);
                continue;
            }

            if (content[i] == ' ') (blank, widthAtBlank) = (i, width);
            width += Advance(content[i]);
            if (width > room.X && blank > start) EndLine(i = blank, widthAtBlank);
        }

        // A single line may use its leading to fit.
        return widest <= room.X && (_lines.Count - 1) * LineHeight + 1 <= room.Y;

        void EndLine(int end, float lineWidth)
        {
            _lines.Add((start, end, lineWidth));
            (start, width, widest) = (end + 1, 0, Math.Max(widest, lineWidth));
        }
    }

    private float Advance(char letter) => (_measures.Glyphs[Typeface.IndexOf(letter)].AdvanceX + 0.5f) * GlyphHeight / _measures.BaseSize;

    private void DrawLines(Text text, in Arrangement area, in Rl.Font font, float size, float drop, Color colour)
    {
        float top = drop + (text.FromTop ? 0 : (area.Size.Y - _lines.Count * LineHeight * size) / 2) + (LineHeight - GlyphHeight) * size / 2;
        foreach (var (start, end, width) in _lines)
        {
            var pen = new Vector2((area.Size.X - width * size) * (int)text.Align / 2, top);
            for (int i = start; i < end; i++)
            {
                if (text.Content[i] != ' ') DrawGlyph(font, Typeface.IndexOf(text.Content[i]), pen, size * GlyphHeight / font.BaseSize, area, colour);
                pen.X += Advance(text.Content[i]) * size;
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
        var bearing = new Vector2(font.Glyphs[index].OffsetX, font.Glyphs[index].OffsetY) - Vector2.One;
        var atlas = new Vector2(font.Texture.Width, font.Texture.Height);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            Quads.Corner(Vector2.Transform(pen + (bearing + corner * extent) * scale, area.Transform), (origin + corner * extent) / atlas, colour);
        }
    }
}
