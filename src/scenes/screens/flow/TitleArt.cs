/*
 * Paints a dusk harbour once as a shared sprite and lays it, with a two-line wordmark, on
 * whichever screen asks. PaintHarbour works from back to front: sky, sun, a far and a near
 * skyline, then water with the sun's reflection. One seeded random generator runs through the
 * skylines and the reflection, so adding, removing or reordering a draw changes everything painted
 * after it.
 */
namespace PortVarrow.Scenes;

/// <summary>The game's name and the harbour at dusk, as the splash and loading screens show them.</summary>
public static class TitleArt
{
    private const float Width = 1280, Height = 720, Horizon = 560;

    private static readonly Sprite Harbour = new(Width, Height, PaintHarbour);

    public static void Backdrop(SceneObject parent) => parent.Picture(Harbour, Place.Fill()).Fit = ImageFit.Cover;

    public static void Wordmark(SceneObject parent, Place place)
    {
        var mark = parent.Group("Wordmark", place);
        // Rows and letter sizes are shares of the given height, so the mark scales with its place:
        // at 150 the name is 87 in size and the line below it 19.5.
        float height = place.Size.Y;
        mark.Label("PORT VARROW", Place.TopRow(0, height * 0.75f),
            TextStyle.Display.Centred with { Size = height * 0.58f, Shadow = true });
        mark.Label("TAKE THE WHEEL  ·  TAKE THE CITY", Place.BottomRow(height * 0.06f, height * 0.2f),
            TextStyle.Overline.Centred with { Size = height * 0.13f, Shadow = true });
    }

    private static void PaintHarbour(Painter p)
    {
        var (violet, glow) = (Color.Hex(0x6B3F7D), Color.Hex(0xFFD98A));
        // Each sky band runs 2 past the start of the next, so no seam shows between them.
        p.Rect(Paint.Vertical(0, Color.Hex(0x131B3A), 330, violet), 0, 0, Width, 332);
        p.Rect(Paint.Vertical(330, violet, Horizon, Color.Hex(0xF7924A)), 0, 330, Width, Horizon - 328);
        p.Circle(Paint.Radial(new Vector2(640, 500), glow.WithAlpha(0.55f), 260, glow.WithAlpha(0)), 640, 500, 260);
        p.Circle(glow, 640, 500, 78);

        var random = new Random(11);
        Skyline(p, random, Color.Hex(0x5A3A66), 230, windows: false);
        Skyline(p, random, Color.Hex(0x1F1E3A), 170, windows: true);

        p.Rect(Paint.Vertical(Horizon, Color.Hex(0x3B2C55), 660, Theme.Night), 0, Horizon, Width, Height - Horizon);
        for (int i = 0; i < 8; i++)
        {
            // The strips narrow and fade downwards: the half width is 70 to 97 for the first and
            // 14 to 41 for the eighth, whose opacity is still 0.08. More strips would push the
            // opacity below zero.
            float half = 84 - i * 8 + random.Next(-14, 14);
            p.Rect(glow.WithAlpha(0.5f - i * 0.06f), 640 - half + random.Next(-10, 10), Horizon + 4 + i * 8, half * 2, 3, 1.5f);
        }
    }

    // Lower towards the middle, to let the sun through.
    private static void Skyline(Painter p, Random random, Color colour, float tallest, bool windows)
    {
        // The step is the random width of each building, 36 to 72, added at the end of the body.
        for (float x = -10; x < Width;)
        {
            float width = random.Next(4, 9) * 9;
            // Height grows with distance from the middle: with a tallest of 170, a building
            // centred at 320 and a random factor of 0.7 rises 170 * 0.5 * 0.7 = 59.5 above the
            // base line of 546.
            float top = Horizon - 14 - tallest * Math.Abs(x + width / 2 - 640) / 640 * (0.4f + random.NextSingle() * 0.75f);
            p.Rect(colour, x, top, width + 1, Horizon - top + 1);
            if (random.Next(4) == 0) p.Rect(colour, x + width / 2, top - 18, 2, 19);
            for (float y = top + 9; windows && y < Horizon - 10; y += 12)
            {
                // Windows are 4 wide and keep 7 clear at both sides: a building of 36 has columns
                // at 7, 16 and 25.
                for (float column = 7; column < width - 7; column += 9)
                {
                    if (random.Next(5) == 0) p.Rect(Color.Hex(0xFFCF78, 0.85f), x + column, y, 4, 6);
                }
            }

            x += width;
        }
    }
}
