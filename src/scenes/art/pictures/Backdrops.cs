/*
 * Composes the city views, each a Sprite whose callback paints from back to front: sky and its
 * light, the distance, then the road, a parked vehicle and the fade at the left. A view passes its
 * own horizon to the sky and the towers so that they meet there. It also seeds one Random and
 * hands it from helper to helper, so the scene repeats, and adding or reordering a random piece
 * changes the ones after it.
 */
namespace PortVarrow.Scenes;

/// <summary>
/// The menu's three views of the city. The left is kept calm for the title, and the subject stands low in the middle.
/// </summary>
public static partial class Backdrops
{
    private const float Width = 1280, Height = 720;

    public static readonly Sprite Sunset = new(Width, Height, p =>
    {
        const float horizon = 500;
        var glow = Color.Hex(0xFFE29A);
        var random = new Random(4);
        Sky(p, horizon, 0x1D1F4E, 0x7C3A84, 0xEE6A62, 0xFFBD6B);
        Glow(p, glow.WithAlpha(0.6f), 730, 400, 330);
        // The disc reaches y = 512, which is 12 below the horizon; the sea, painted later, cuts it
        // off so that the sun seems to be setting.
        p.Circle(Paint.Vertical(290, Color.Hex(0xFFF3C2), horizon, Color.Hex(0xFFB25E)), 730, 400, 112);
        Clouds(p, random, Color.Hex(0xFFB199, 0.3f), count: 9, top: 90, bottom: 380);
        // The far row spans the picture but stays low; the taller, darker rows start at 880 and
        // leave the sun clear.
        Towers(p, random, Color.Hex(0xB4557A), 0, Width, horizon, tallest: 90, lit: 0);
        Towers(p, random, Color.Hex(0x6E3570), 880, Width, horizon, tallest: 300, lit: 0.1f);
        Towers(p, random, Color.Hex(0x3D2558), 930, Width, horizon, tallest: 190, lit: 0.25f);
        Sea(p, random, horizon, Color.Hex(0xE2716B), Color.Hex(0x33235A), glow, glitterX: 730);
        Bridge(p, Color.Hex(0x3D2558), horizon);
        Promenade(p, Color.Hex(0x1B1636), Color.Hex(0x3A2A52));
        Palm(p.At(1225, 625, 1.25f), Color.Hex(0x1B1636), Color.Hex(0x1B1636));
        Parked(p, SideViews.SportsCar, 365, 690, 4.2f);
        Vignette(p, 0.5f);
    });

    public static readonly Sprite Night = new(Width, Height, p =>
    {
        // This view has no sea: the towers reach 24 below their ground line, to 624, which closes
        // the gap down to the kerb at 622.
        const float horizon = 600;
        var moon = Color.Hex(0xE4F0FF);
        var random = new Random(9);
        Sky(p, horizon, 0x070B22, 0x14205A, 0x43308A, 0xC2479A);
        for (int i = 0; i < 130; i++)
        {
            p.Circle(moon.WithAlpha(random.NextSingle() * 0.8f), random.Next(1280), random.Next(340), 1.1f);
        }

        Glow(p, moon.WithAlpha(0.3f), 800, 190, 230);
        p.Circle(moon, 800, 190, 74);
        // The craters must stay inside the moon's radius of 74: the second lies 33 from the centre
        // and reaches 52.
        foreach (var (x, y, radius) in new[] { (778, 165, 15), (828, 208, 19), (782, 222, 9) })
        {
            p.Circle(Color.Hex(0xC3D3F0), x, y, radius);
        }

        Towers(p, random, Color.Hex(0x3A2C7C), 0, Width, horizon, tallest: 260, lit: 0);
        Towers(p, random, Color.Hex(0x221D58), 500, Width, horizon, tallest: 340, lit: 0.22f);
        Towers(p, random, Color.Hex(0x12122F), 0, Width, horizon, tallest: 180, lit: 0.35f);
        foreach (var (x, y, colour) in new[] { (420, 505, 0x3FE0F0), (610, 490, 0xFF4FA8), (880, 510, 0xFFC93F) })
        {
            Neon(p, x, y, Color.Hex(colour));
        }

        Promenade(p, Color.Hex(0x0B0C20), Color.Hex(0x23234C));
        // The beam's foot runs from 420 to 850, the same span as the ellipse below (635 ± 215), so
        // the two must move together.
        p.Polygon(Paint.Vertical(230, moon.WithAlpha(0.5f), 700, moon.WithAlpha(0.06f)), 742, 232, 748, 232, 850, 690, 420, 690);
        p.Ellipse(moon.WithAlpha(0.14f), 635, 690, 215, 18);
        p.At(630, 135, 1.6f, 8).Draw(SideViews.Helicopter);
        Parked(p, SideViews.Limousine, 365, 690, 4.2f);
        Vignette(p, 0.35f);
    });

    public static readonly Sprite Morning = new(Width, Height, p =>
    {
        const float horizon = 470;
        var random = new Random(6);
        Sky(p, horizon, 0x1F56A8, 0x3F8AD6, 0x93CDEB, 0xFCEBCB);
        Glow(p, Color.Hex(0xFFF8DC, 0.9f), 800, 210, 240);
        p.Circle(Color.Hex(0xFFFDF0), 800, 210, 46);
        Clouds(p, random, Color.White.WithAlpha(0.45f), count: 7, top: 110, bottom: 400);
        p.Blob(Color.Hex(0x86B7C4), -80, 480, 60, 410, 220, 430, 380, 445, 520, 480);
        Towers(p, random, Color.Hex(0x9DBFDA), 860, Width, horizon, tallest: 220, lit: 0);
        Towers(p, random, Color.Hex(0x6F9BC2), 920, Width, horizon, tallest: 140, lit: 0.15f);
        Sea(p, random, horizon, Color.Hex(0x2E9FC4), Color.Hex(0x55DCCB), Color.White, glitterX: 800);
        Liner(p.At(500, 492, 1.15f));
        // The surf follows the sand's outline 6 to 9 higher along the top, so a white rim shows.
        // The lower ends of both lie under the promenade.
        p.Blob(Color.White.WithAlpha(0.75f), -60, 640, 0, 572, 380, 584, 760, 566, 1100, 552, 1340, 560, 1340, 660);
        p.Blob(Color.Hex(0xF3D9A0), -60, 640, 0, 580, 380, 590, 760, 575, 1100, 558, 1340, 568, 1340, 660);
        Promenade(p, Color.Hex(0x39435C), Color.Hex(0x69738A));
        Palm(p.At(1225, 625, 1.25f), Color.Hex(0x7A5236), Color.Hex(0x2F8A52));
        Parked(p, SideViews.SportBike, 430, 690, 3.6f);
        Vignette(p, 0.55f);
    });

    /// <summary>
    /// Must stay below the three sprites: static initialisers run in textual order, and above them
    /// this list would hold nulls.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } = [Sunset, Night, Morning];
}
