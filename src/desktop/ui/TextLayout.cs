namespace PortVarrow.Desktop;

/// <summary>
/// Breaks a text into lines and shrinks it until it fits its rectangle. It needs no window, so that what a text covers can be
/// known without drawing it.
/// </summary>
public sealed unsafe class TextLayout
{
    // Inter's ascent plus descent, which is what a baked size measures, in ems.
    internal const float GlyphHeight = 1.21f;
    internal const float LineHeight = 1.25f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 5;

    // Inter's ascent above the baseline, and its capitals' height, in ems.
    private const float Ascent = 0.969f;
    private const float CapHeight = 0.727f;
    private const float Descent = GlyphHeight - Ascent;
    private const string Descenders = "gjpqyQ,;()[]{}|_/";

    // Small bakes round their advances to whole pixels, so measures come from a large one.
    private const float MeasuringHeight = 70;

    private static readonly float[][] Advances = MeasureAdvances();

    private readonly List<(int Start, int End, float Width)> _lines = [];
    private float[] _advances = Advances[0];

    /// <summary>The lines of the last <see cref="Fit"/>, with their widths in ems.</summary>
    internal List<(int Start, int End, float Width)> Lines => _lines;

    /// <summary>Returns the type size at which the text fits its rectangle, and fills <see cref="Lines"/>.</summary>
    internal float Fit(Text text, Vector2 room)
    {
        _advances = Advances[(int)text.Weight];
        float size = text.Size;
        while (!Break(text.Content, room / size) && size > SmallestSize) size *= ShrinkStep;
        return size;
    }

    /// <summary>
    /// The box that the letters of a text take in its rectangle, in the rectangle's own units, from the top of the capitals to the
    /// baseline, or to the descenders where there are any; empty for no text.
    /// </summary>
    public (Vector2 Min, Vector2 Max) Extent(Text text, Vector2 room)
    {
        if (text.Content.Length == 0) return (Vector2.Zero, Vector2.Zero);
        float size = Fit(text, room);
        float top = Top(text, room.Y, size);
        float widest = 0;
        foreach (var line in _lines) widest = Math.Max(widest, line.Width * size);
        float left = (room.X - widest) * (int)text.Align / 2;
        float baseline = top + ((_lines.Count - 1) * LineHeight + Ascent) * size;
        float bottom = baseline + (text.Content.AsSpan().IndexOfAny(Descenders) >= 0 ? Descent * size : 0);
        return (new Vector2(left, top + (Ascent - CapHeight) * size), new Vector2(left + widest, bottom));
    }

    /// <summary>Where the first line's letters start.</summary>
    internal float Top(Text text, float roomHeight, float size) =>
        (text.FromTop ? 0 : (roomHeight - _lines.Count * LineHeight * size) / 2) + (LineHeight - GlyphHeight) * size / 2;

    /// <summary>In ems.</summary>
    internal float Advance(char letter) => _advances[Typeface.IndexOf(letter)];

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

    // The same advances as the font that would be baked for measuring, read without a graphics context.
    private static float[][] MeasureAdvances()
    {
        int bakedHeight = Typeface.BakedHeight(MeasuringHeight);
        return Array.ConvertAll(Typeface.Files, file =>
        {
            var advances = new float[Typeface.Letters.Length];
            fixed (byte* data = file)
            fixed (int* letters = Typeface.Letters)
            {
                var glyphs = Raylib.LoadFontData(data, file.Length, bakedHeight, letters, Typeface.Letters.Length, Rl.FontType.Default);
                for (int i = 0; i < advances.Length; i++) advances[i] = (glyphs[i].AdvanceX + 0.5f) * GlyphHeight / bakedHeight;
                Raylib.UnloadFontData(glyphs, Typeface.Letters.Length);
            }

            return advances;
        });
    }
}
