/*
 * Paints a portrait as a Sprite: Of lays down the sunburst, then builds a Portrait for that one
 * painting and runs PaintAll. The constructor moves the origin to the middle of the top edge and
 * resolves the person's look and colours into fields, which the drawing methods read. Paired
 * features are given once, for positive x, and repeated through the mirrored painter in _sides,
 * while one-sided details use _p. The order in PaintAll matters because later shapes cover earlier
 * ones.
 */
namespace PortVarrow.Scenes;

/// <summary>Paints a person's head and shoulders, from the same description that their figure is built from.</summary>
public sealed partial class Portrait
{
    /// <summary>The picture is this wide and high. The face's middle line is at 0, with the eyes at y = 86.</summary>
    private const float Side = 200;

    private static readonly Color Ink = Color.Hex(0x241A1E);
    /// <summary>
    /// Translucent, so that it darkens whatever skin or cloth lies beneath.
    /// </summary>
    private static readonly Color Shade = Color.Hex(0x2A1030, 0.17f);
    private static readonly Color Shine = Color.White.WithAlpha(0.16f);

    private readonly Painter _p;
    private readonly Painter[] _sides;
    private readonly Look _look;
    private readonly Color _skin, _hair, _top, _accent;

    private Portrait(Painter painter, Person person)
    {
        _p = painter.At(Side / 2, 0);
        _sides = [_p, _p.Mirrored(0)];
        _look = person.Look;
        (_skin, _hair) = (Color.Hex(person.Outfit.Skin), Color.Hex(person.Outfit.Hair));
        (_top, _accent) = (Color.Hex(person.Outfit.Top), Color.Hex(person.Outfit.Accent));
    }

    private bool IsWoman => _look.Physique == Physique.Woman;

    /// <summary>Half the width of the jaw, of the neck and of the shoulders.</summary>
    private (float Jaw, float Neck, float Shoulders) Build => _look.Physique switch
    {
        Physique.Woman => (22, 11.5f, 66),
        Physique.Burly => (31, 21, 94),
        _ => (26, 15, 80),
    };

    /// <summary>A square portrait before a sunburst of that colour.</summary>
    public static Sprite Of(Person person, Color backdrop) => new(Side, Side, p =>
    {
        p.Rect(Paint.Radial(new Vector2(100, 85), Color.Lerp(backdrop, Color.White, 0.35f), 150, backdrop.Shaded(0.6f)),
            0, 0, Side, Side);
        // Twelve rays, from 8 to 338 degrees. A ray is about 15 degrees wide, which leaves equal
        // gaps, and 160 long, past the farthest corner at 145.
        for (int angle = 8; angle < 360; angle += 30)
        {
            p.At(100, 95, 1, angle).Polygon(Color.White.WithAlpha(0.08f), 0, 0, 160, -21, 160, 21);
        }

        new Portrait(p, person).PaintAll();
    });

    private void PaintAll()
    {
        HairBehind();
        Body();
        Face();
        // The beard comes before the mouth so that the lips stay visible on it.
        if (_look.Extras.HasFlag(Extras.Beard)) Beard();
        Mouth();
        if (_look.Extras.HasFlag(Extras.Sunglasses)) Sunglasses();
        else Eyes();
        HairInFront();
        Hat();
    }

    private void Body()
    {
        var (_, neck, wide) = Build;
        var cloth = Paint.Linear(new Vector2(-wide, 150), _top.Shaded(1.12f), new Vector2(wide, 200), _top.Shaded(0.72f));
        if (_look.Top == Top.Hoodie) _p.Ellipse(_top.Shaded(0.7f), 0, 144, neck + 27, 22);
        // One closed outline, so the left half repeats the right by hand and both must change
        // together. It runs on to y = 240, past the picture's lower edge.
        _p.Blob(cloth, 0, 140, neck + 9, 143, wide - 16, 158, wide, 184, wide + 2, 225, 0, 240, -wide - 2, 225, -wide, 184,
            16 - wide, 158, -neck - 9, 143);
        bool open = _look.Top is Top.Jacket or Top.Suit;
        if (open) _p.Polygon(_look.Top == Top.Suit ? Ink : _accent, -neck - 5, 141, neck + 5, 141, 17, Side, -17, Side);
        else _p.Ellipse(_top.Shaded(0.7f), 0, 146, neck + 7, 18);

        // The neck starts at 110, behind the chin that Face paints down to 133, so no gap shows
        // between them.
        _p.Rect(_skin.Shaded(0.92f), -neck, 110, 2 * neck, 38);
        _p.Ellipse(_skin.Shaded(0.92f), 0, 146, neck, open ? 11 : 13);
        _p.Polygon(Shade, -neck, 118, neck, 118, neck, 146, 0, 141, -neck, 130);
        if (_look.Top == Top.Suit)
        {
            _p.Polygon(_accent, -5, 157, 5, 157, 3.5f, 166, 8, Side, -8, Side, -3.5f, 166);
            _p.Polygon(Shade, -3.5f, 164, 3.5f, 164, 4, 168, -3.8f, 167);
        }

        foreach (var side in _sides)
        {
            side.Curve(Shade, 2, wide - 22, 176, wide - 24, 188, wide - 23, 202);
            if (open)
            {
                side.Polygon(_top.Shaded(0.74f), neck + 1, 136, neck + 17, 146, neck + 23, 166, neck + 12, 169, neck + 17, 177,
                    13, 204, neck - 2, 160);
            }

            if (_look.Top == Top.Hoodie) side.Line(_accent, 2.5f, 9, 164, 11, 190);
        }

        // Anything added after this return would be painted only for people with an emblem. The
        // badge uses _p because it belongs on one side.
        if (!_look.Extras.HasFlag(Extras.Emblem)) return;
        _p.Circle(_accent, 45, 184, 8);
        _p.Polygon(_top.Shaded(0.8f), 47, 177.5f, 40.5f, 185.5f, 44.5f, 185.5f, 43, 190.5f, 49.5f, 182.5f, 45.5f, 182.5f);
    }

    private void Face()
    {
        float jaw = Build.Jaw;
        foreach (var side in _sides)
        {
            // The ears go first, since the face painted next covers their inner edges.
            side.Ellipse(_skin.Shaded(0.93f), 34, 91, 6, 10);
            side.Ellipse(Shade, 35, 91, 2.6f, 5.5f);
            if (IsWoman) side.Arc(Theme.Accent, 1.8f, 35, 106, 5.5f);
        }

        _p.Blob(_skin, 0, 36, 25, 45, 34, 72, 33, 98, jaw, 118, 11, 131, 0, 133, -11, 131, -jaw, 118, -33, 98, -34, 72, -25, 45);
        _p.Blob(Shade.WithAlpha(0.11f), 20, 44, 28, 49, 34, 72, 33, 98, jaw, 118, 11, 131, 6, 131, jaw - 8, 115, 24, 98, 26, 72);
        foreach (var side in _sides)
        {
            if (IsWoman) side.Ellipse(Color.Hex(0xF0506A, 0.16f), 20, 103, 7.5f, 4.5f);
            // A positive value lowers the inner end of the brow and raises the outer one: 3 gives
            // 79 and 72.5, a scowl, while -0.5 gives 75.5 and 76.
            float frown = _look.Physique == Physique.Burly ? 3 : IsWoman ? -0.5f : 1;
            side.Curve(_hair.Shaded(0.8f), IsWoman ? 2.4f : 4, 7, 76 + frown, 16, 73.5f, 25, 75.5f - frown);
        }

        _p.Polygon(Shade, 2, 86, 7, 103, 0, 107, -5, 104, 2, 102);
    }

    private void Eyes()
    {
        foreach (var side in _sides)
        {
            side.Blob(Color.Hex(0xFBF6EE), 8, 87.5f, 15, 82.8f, 23, 86, 16, 90.2f);
            side.Circle(Color.Lerp(_hair, Color.Hex(0x3A6A55), 0.5f), 15, 86.4f, 3.7f);
            side.Circle(Ink, 15, 86.4f, 2);
            side.Curve(Ink, IsWoman ? 2.1f : 1.6f, 8, 87, 15, 82.8f, 22.5f, 85.2f, IsWoman ? 25.5f : 23, IsWoman ? 83.5f : 85.6f);
        }

        // Both highlights sit 1.3 left of their pupil. Painting them through _sides would mirror
        // one, as if light came from two directions.
        _p.Circle(Color.White, -16.3f, 85.2f, 1.1f);
        _p.Circle(Color.White, 13.7f, 85.2f, 1.1f);
    }

    private void Sunglasses()
    {
        _p.Line(Ink, 2.6f, -34, 82, -26, 81, 26, 81, 34, 82);
        foreach (var side in _sides)
        {
            side.Blob(Paint.Vertical(80, Ink, 98, Color.Hex(0x4D3D66)), 5, 82, 17, 80, 29, 82, 28, 92, 17, 96, 7, 92);
        }

        // Both glints are placed 4 left of their lens's middle at ±17, and stay unmirrored like
        // the highlights in the eyes.
        foreach (float x in (ReadOnlySpan<float>)[-21, 13])
        {
            _p.Polygon(Color.White.WithAlpha(0.3f), x + 2, 82, x + 7, 82, x + 1, 94, x - 3, 92);
        }
    }

    private void Beard()
    {
        // Two wider than the jaw, so that no skin shows along its edge.
        float jaw = Build.Jaw + 2;
        _p.Blob(Paint.Vertical(95, _hair, 145, _hair.Shaded(0.7f)),
            0, 106, 12, 107, 25, 104, 34, 88, 35, 103, jaw, 123, 16, 141, 0, 145, -16, 141, -jaw, 123, -35, 103, -34,
            88, -25, 104, -12, 107);
        // Leaves bare skin for the mouth line, which Mouth paints next at about y = 117.
        _p.Ellipse(_skin.Shaded(0.9f), 0, 118, 11, 4.5f);
    }

    private void Mouth()
    {
        if (IsWoman)
        {
            _p.Blob(Color.Lerp(_skin, Color.Hex(0xC2233F), 0.7f), -11, 114, -4, 112.5f, 0, 113.3f, 4, 112.5f, 11,
                114, 5, 120, -5, 120);
            _p.Curve(Color.Hex(0xFBF6EE), 1.6f, -7, 115, 0, 116.3f, 7, 115);
            // A woman's portrait ends here, so the moustache flag has no effect on it.
            return;
        }

        bool stern = _look.Extras.HasFlag(Extras.Beard);
        // With a beard the line is nearly level, from 117 to 116; without one its right end rises
        // to 113.5, a lopsided smile.
        _p.Curve(_skin.Shaded(0.45f), 2, -10, stern ? 117 : 115.5f, 0, stern ? 116.5f : 117.5f, 11, stern ? 116 : 113.5f);
        if (!stern) _p.Curve(Shade, 2.2f, -4, 122.5f, 0, 123.2f, 5, 122.2f);
        if (_look.Extras.HasFlag(Extras.Moustache))
        {
            _p.Blob(_hair, 0, 107, 11, 108, 17, 117, 8, 113.5f, 0, 112.5f, -8, 113.5f, -17, 117, -11, 108);
        }
    }
}
