/*
 * Paints the scenery that the city views are assembled from, as plain shapes and gradients laid
 * over one another. A view calls these helpers from back to front, and some shapes run a little
 * past their edge because a later one covers the excess. The helpers keep no state; those that
 * scatter things draw from the caller's Random, so the draws one makes decide what the next one
 * gets. Sea and Promenade meet at Kerb.
 */
namespace PortVarrow.Scenes;

public static partial class Backdrops
{
    private const float Kerb = 622;

    /// <summary>Even bands of gradient through the colours, top down.</summary>
    private static void Sky(Painter p, float horizon, params int[] colours)
    {
        // Four colours make three bands: with a horizon of 500 each is 166.7 high. One colour
        // alone would paint nothing.
        float band = horizon / (colours.Length - 1);
        for (int i = 0; i + 1 < colours.Length; i++)
        {
            // The extra 3 hides the seam, because the next band is painted over it; the last
            // band's excess falls below the horizon.
            p.Rect(Paint.Vertical(i * band, Color.Hex(colours[i]), (i + 1) * band, Color.Hex(colours[i + 1])), 0,
                i * band, Width, band + 3);
        }
    }

    private static void Glow(Painter p, Color colour, float x, float y, float radius) =>
        p.Circle(Paint.Radial(new Vector2(x, y), colour, radius, colour.WithAlpha(0)), x, y, radius);

    private static void Clouds(Painter p, Random random, Color colour, int count, int top, int bottom)
    {
        for (int i = 0; i < count; i++)
        {
            // Even steps over 620 units from x = 680 keep the clouds to the right: nine of them
            // stand about 69 apart, the last at 1231.
            var cloud = p.At(680 + i * 620f / count, random.Next(top, bottom), 0.6f + random.NextSingle() * 0.8f);
            cloud.Rect(colour, -90, 0, 180, 12, 6);
            cloud.Rect(colour, random.Next(-70, -10), -12, 90, 12, 6);
        }
    }

    /// <param name="lit">The share of windows with a light on.</param>
    private static void Towers(Painter p, Random random, Color colour, float left, float right, float ground,
        float tallest, float lit)
    {
        for (float x = left; x < right;)
        {
            // Widths run from 36 to 72 in steps of 9, the window spacing, so the columns fit: a
            // tower of 36 has three, at 8, 17 and 26.
            float width = random.Next(4, 9) * 9;
            // The last factor lowers the row's left end and reaches 1 at 143 units in. With
            // tallest at 300, the first tower is 37 to 105 high.
            float top = ground - tallest * (0.35f + 0.65f * random.NextSingle()) * Math.Min(1, 0.35f + (x - left) / 220);
            p.Rect(colour, x, top, width + 1, ground - top + 24);
            p.Rect(Color.White.WithAlpha(0.05f), x, top, 7, ground - top);
            if (random.Next(2) == 0) p.Rect(colour, x + 8, top - 10, width - 16, 11);
            if (random.Next(3) == 0) p.Rect(colour, x + width / 2 - 1, top - 34, 2, 35);
            for (float y = top + 10; y < ground - 8; y += 12)
            {
                for (float column = 8; column < width - 7; column += 9)
                {
                    // Dark windows cost one draw and lit ones two, so changing lit also alters the
                    // towers that follow.
                    if (random.NextSingle() < lit) p.Rect(Color.Hex(0xFFD98A, 0.5f + random.NextSingle() / 2), x + column, y, 4, 6);
                }
            }

            x += width;
        }
    }

    private static void Sea(Painter p, Random random, float horizon, Color far, Color near, Color glitter, float glitterX)
    {
        p.Rect(Paint.Vertical(horizon, far, Kerb, near), 0, horizon, Width, Kerb - horizon + 2);
        for (float y = horizon + 3; y < Kerb; y += 7)
        {
            float half = random.Next(50, 120);
            // The glitter fades towards the kerb: with the horizon at 500, alpha falls from 0.63
            // at y = 503 to 0.04 at y = 615.
            p.Rect(glitter.WithAlpha(0.65f * (Kerb - y) / (Kerb - horizon)), glitterX - half + random.Next(-16, 16),
                y, half * 2, 3, 1.5f);
            for (int i = 0; i < 4; i++) p.Rect(glitter.WithAlpha(0.12f), random.Next(1280), y, random.Next(20, 80), 2, 1);
        }
    }

    private static void Bridge(Painter p, Color colour, float horizon)
    {
        float deck = horizon - 26;
        p.Rect(colour, 0, deck, 940, 7);
        foreach (float x in (ReadOnlySpan<float>)[170, 560])
        {
            p.Polygon(colour, x - 3, deck - 130, x + 3, deck - 130, x + 8, horizon + 12, x - 8, horizon + 12);
            for (int cable = 1; cable <= 6; cable++)
            {
                // Each step spreads the cables by 31 and lifts them by 11; the sixth spans 186
                // either way and ends 2 below the pylon's top.
                p.Line(colour, 1.2f, x - cable * 31, deck, x, deck - 62 - cable * 11, x + cable * 31, deck);
            }
        }
    }

    private static void Liner(Painter p)
    {
        var navy = Color.Hex(0x22365E);
        p.Polygon(Theme.Danger, 74, -80, 98, -80, 102, -56, 70, -56);
        for (int deck = 0; deck < 3; deck++)
        {
            // Decks are 13 high but 12 apart, so they overlap by 1, and the hull painted
            // afterwards covers the foot of the lowest.
            float top = -34 - deck * 12, left = 16 + deck * 14, right = 200 - deck * 22;
            p.Polygon(Color.Hex(0xF8F8F4), left, top, right - 8, top, right, top + 13, left, top + 13);
            for (float x = left + 6; x < right - 14; x += 9) p.Rect(navy, x, top + 4, 5, 4);
        }

        p.Polygon(navy, 0, -22, 240, -24, 218, 0, 10, 0);
        p.Rect(Color.White.WithAlpha(0.7f), -40, -1, 264, 3, 1.5f);
    }

    private static void Neon(Painter p, float x, float y, Color colour)
    {
        Glow(p, colour.WithAlpha(0.4f), x + 12, y + 35, 80);
        p.Rect(colour, x, y, 24, 70, 6);
        p.Rect(Theme.Night, x + 3, y + 3, 18, 64, 4);
        for (int i = 0; i < 4; i++) p.Arc(colour, 2.5f, x + 12, y + 13 + i * 15, 4, i * 100, i * 100 + 270);
    }

    /// <summary>The railing and the road in front of every view.</summary>
    private static void Promenade(Painter p, Color dark, Color road)
    {
        p.Rect(dark, 0, Kerb - 38, Width, 4);
        p.Rect(dark, 0, Kerb - 20, Width, 2);
        // The posts end 2 below the kerb, where the road painted next covers their feet.
        for (float x = 20; x < Width; x += 56) p.Rect(dark, x, Kerb - 42, 5, 44, 2);
        p.Rect(Paint.Vertical(Kerb, road, Height, dark), 0, Kerb, Width, Height - Kerb);
        p.Rect(dark, 0, Kerb - 2, Width, 12);
        for (float x = 10; x < Width; x += 170)
        {
            p.Polygon(Theme.Accent.WithAlpha(0.4f), x, 660, x + 90, 660, x + 86, 664, x - 4, 664);
        }
    }

    /// <summary>Stands on the painter's origin and leans to the left.</summary>
    private static void Palm(Painter p, Color trunk, Color leaves)
    {
        p.Blob(trunk, -9, 4, -12, -130, -30, -270, -46, -362, -38, -364, -18, -270, 3, -130, 11, 4);
        // The second painter is mirrored about the trunk's top, so four leaves, at -62, -26, 10
        // and 46 degrees, become eight.
        foreach (var side in new[] { p.At(-42, -362), p.At(-42, -362).Mirrored(0) })
        {
            for (int angle = -62; angle <= 48; angle += 36)
            {
                side.At(0, 0, 1 - Math.Abs(angle) / 330f, angle)
                    .Blob(leaves.Shaded(1 - angle / 300f), 0, 0, 38, -22, 86, -14, 122, 24, 80, 3, 38, -3);
            }
        }
    }

    private static void Parked(Painter p, Sprite vehicle, float left, float ground, float scale)
    {
        p.Ellipse(Color.Black.WithAlpha(0.4f), left + 60 * scale, ground - 2, 54 * scale, 9);
        // Lifting by 56 scaled units puts the tyres on the ground line. The number repeats
        // SideViews.Ground, so the two must change together.
        p.At(left, ground - 56 * scale, scale).Draw(vehicle);
    }

    /// <summary>Darkens the left, where the title stands.</summary>
    private static void Vignette(Painter p, float strength) =>
        p.Rect(Paint.Linear(Vector2.Zero, Theme.Night.WithAlpha(strength), new Vector2(620, 0), Theme.Night.WithAlpha(0)),
            0, 0, 620, Height);
}
