/*
 * Turns an image into coloured quads: Shape works out the rectangle and its transforms, Draw
 * derives the corner radius, the corner steps and the edge fade, and then shadow, fill and outline
 * go out in that order, later ones on top. Fill and Band pass point numbers to Corner, which
 * places each point and sends it to Quads. The fields describe the image being drawn, so Shape
 * must run before anything reads them.
 */
namespace PortVarrow.Desktop;

/// <summary>Draws an image as a rounded rectangle whose edge fades over one pixel, so that it is smooth at any size.</summary>
internal sealed class ImageDrawer(SpriteTextures sprites)
{
    private const int MaxCornerSteps = 16;

    private static readonly Color ShadowColour = new(0, 0, 0, 0.3f);

    // The shape being drawn, in its rectangle's own units.
    private Matrix3x2 _toWindow, _toUv;
    private Vector2 _min, _max;
    private float _radius;
    /// <summary>
    /// Zero means square corners of one point each; otherwise a corner has one point more than
    /// this.
    /// </summary>
    private int _cornerSteps;
    private Color _bottomTint;

    public void Draw(Image image, in Arrangement area)
    {
        float scale = area.PixelScale();
        if (scale <= 0) return;
        Shape(image, area);
        _radius = Math.Min(image.CornerRadius, Math.Min(_max.X - _min.X, _max.Y - _min.Y) / 2);
        // Larger corners on screen get more steps: a radius of 10 pixels gives 5, and one of 100
        // reaches the cap of 16.
        _cornerSteps = _radius > 0 ? Math.Clamp((int)MathF.Sqrt(_radius * scale * 3), 2, MaxCornerSteps) : 0;
        // Half a window pixel in the area's units. Upright square edges need no fade and get 0.
        float half = _radius > 0 || _toWindow.M12 != 0 ? 0.5f / scale : 0;

        // Corner tints from white at the top to this at the bottom, so white leaves the shadow and
        // the outline as they are.
        _bottomTint = Color.White;
        if (image.Shadow > 0) Shadow(image.Shadow, ShadowColour.WithAlpha(ShadowColour.A * area.Alpha));
        if (image.Alpha > 0)
        {
            _bottomTint = image.BottomTint;
            var colour = image.Color.Within(area);
            Quads.Begin(image.Sprite == null ? Rlgl.GetTextureIdDefault() : sprites.Get(image.Sprite, SpritePixelsWide(scale)));
            Fill(-half, colour);
            if (half > 0) Band(-half, colour, half, colour.WithAlpha(0));
            Quads.End();
            _bottomTint = Color.White;
        }
        else if (image.Sprite != null)
        {
            sprites.Prepare(image.Sprite, SpritePixelsWide(scale));
        }

        // At least one pixel wide, so that the outline's inner and outer fades do not overlap.
        if (image.OutlineWidth > 0) Outline(Math.Max(image.OutlineWidth, 2 * half), half, image.OutlineColor.Within(area));
    }

    private void Shape(Image image, in Arrangement area)
    {
        (_toWindow, _min, _max) = (area.Transform, Vector2.Zero, area.Size);
        _toUv = Matrix3x2.CreateScale(Vector2.One / area.Size) * (image.View ?? Matrix3x2.Identity);
        if (image.Sprite == null || image.View != null || image.Fit == ImageFit.Stretch) return;

        // A square sprite of 100 in an area of 200 by 100 has ratios 2 and 1. Cover shows it at
        // 200 by 200 and cuts 50 off top and bottom; otherwise it stays 100 wide and the rectangle
        // shrinks to x from 50 to 150.
        var ratios = area.Size / image.Sprite.Size;
        var shown = image.Sprite.Size * (image.Fit == ImageFit.Cover ? Math.Max(ratios.X, ratios.Y) : Math.Min(ratios.X, ratios.Y));
        var corner = (area.Size - shown) / 2;
        (_min, _max) = (Vector2.Max(corner, _min), Vector2.Min(corner + shown, _max));
        _toUv = Matrix3x2.CreateTranslation(-corner) * Matrix3x2.CreateScale(Vector2.One / shown);
    }

    /// <summary>
    /// The length is how much u changes per unit, so its inverse is the whole sprite's width in
    /// units, even when the view is rotated or cropped.
    /// </summary>
    private float SpritePixelsWide(float scale) => scale / new Vector2(_toUv.M11, _toUv.M21).Length();

    private void Shadow(float reach, Color colour)
    {
        var faint = colour.WithAlpha(colour.A * 0.3f);
        Quads.Begin(Rlgl.GetTextureIdDefault());
        Band(-1, colour, reach * 0.4f, faint);
        Band(reach * 0.4f, faint, reach, colour.WithAlpha(0));
        Quads.End();
    }

    private void Outline(float width, float half, Color colour)
    {
        Quads.Begin(Rlgl.GetTextureIdDefault());
        Band(-width - half, colour.WithAlpha(0), -width + half, colour);
        if (width > 2 * half) Band(-width + half, colour, -half, colour);
        Band(-half, colour, half, colour.WithAlpha(0));
        Quads.End();
    }

    // Level slices from the top down, each joining a point on the right side to its mirror image.
    private void Fill(float grow, Color colour)
    {
        int last = 4 * (_cornerSteps + 1) - 1;
        for (int i = 0; i < last / 2; i++)
        {
            Corner(last - i, grow, colour);
            Corner(i, grow, colour);
            Corner(i + 1, grow, colour);
            Corner(last - i - 1, grow, colour);
        }
    }

    private void Band(float inner, Color innerColour, float outer, Color outerColour)
    {
        int count = 4 * (_cornerSteps + 1);
        for (int i = 0; i < count; i++)
        {
            Corner(i, inner, innerColour);
            Corner(i, outer, outerColour);
            Corner((i + 1) % count, outer, outerColour);
            Corner((i + 1) % count, inner, innerColour);
        }
    }

    /// <summary>Emits a point of the outline grown by <paramref name="grow"/>. They run clockwise from the top right corner's start.</summary>
    private void Corner(int index, float grow, Color colour)
    {
        var (quarter, step) = Math.DivRem(index, _cornerSteps + 1);
        // Growing moves the edges but keeps the arc's centre, until an inward step exceeds the
        // radius and the corner turns square.
        float radius = _cornerSteps == 0 ? 0 : Math.Max(0, _radius + grow), inset = radius - grow;
        var point = new Vector2(quarter < 2 ? _max.X - inset : _min.X + inset, quarter is 1 or 2 ? _max.Y - inset : _min.Y + inset);
        if (radius > 0)
        {
            var (sin, cos) = float.SinCosPi((quarter + (float)step / _cornerSteps) / 2);
            point += new Vector2(sin, -cos) * radius;
        }

        var tint = Color.Lerp(Color.White, _bottomTint, Maths.InverseLerp(_min.Y, _max.Y, point.Y));
        Quads.Corner(Vector2.Transform(point, _toWindow), Vector2.Transform(point, _toUv), colour * tint);
    }
}
