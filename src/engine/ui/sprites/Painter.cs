/*
 * Turns shapes into closed outlines of points and passes them, with its transform and the paint,
 * to a shared raster. Polygons, blobs, rectangles and ellipses fill one outline, while lines,
 * curves and arcs go through a stroke that makes one outline per segment. Painters derived from
 * this one differ only in their transform and draw into the same pixels, so the order of calls
 * decides what lies on top.
 */
namespace PortVarrow.Engine;

/// <summary>Draws smooth-edged shapes into a <see cref="Sprite"/>. Points are given as x, y, x, y...; angles in degrees clockwise from +x.</summary>
public sealed class Painter
{
    /// <summary>
    /// Straight pieces in a full turn; a shorter sweep gets its share, so 90 degrees takes 16.
    /// </summary>
    private const int CircleSteps = 64;
    private const int CurveSteps = 8;

    private readonly Raster _raster;
    private readonly Matrix3x2 _transform;

    internal Painter(Raster raster, Matrix3x2 transform) => (_raster, _transform) = (raster, transform);

    /// <summary>A painter whose origin is at (x, y), scaled and turned about it.</summary>
    public Painter At(float x, float y, float scale = 1, float angle = 0) =>
        Transformed(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle * Maths.Deg2Rad) * Matrix3x2.CreateTranslation(x, y));

    /// <summary>A painter that draws mirrored about the vertical line at <paramref name="x"/>.</summary>
    public Painter Mirrored(float x) => Transformed(Matrix3x2.CreateScale(-1, 1, new Vector2(x, 0)));

    /// <summary>
    /// The sprite paints in its own units through this painter's transform, so place and scale it
    /// by calling this on a derived painter.
    /// </summary>
    public void Draw(Sprite sprite) => sprite.PaintWith(this);

    public void Polygon(Paint paint, params ReadOnlySpan<float> points) => Fill(paint, [Pairs(points)]);

    /// <summary>A smooth closed shape through the points.</summary>
    public void Blob(Paint paint, params ReadOnlySpan<float> points) => Fill(paint, [Smooth(Pairs(points), closed: true)]);

    /// <summary>
    /// The corners follow one another clockwise on screen, and the outline's closing edge joins the
    /// last to the first. With radius 0 each arc shrinks to a single point, leaving a plain
    /// four-cornered outline.
    /// </summary>
    public void Rect(Paint paint, float x, float y, float width, float height, float radius = 0)
    {
        var (left, top, right, bottom) = (x + radius, y + radius, x + width - radius, y + height - radius);
        var r = new Vector2(radius);
        Fill(paint, [[.. ArcPoints(new(right, bottom), r, 0, 90), .. ArcPoints(new(left, bottom), r, 90, 180),
            .. ArcPoints(new(left, top), r, 180, 270), .. ArcPoints(new(right, top), r, 270, 360)]]);
    }

    public void Circle(Paint paint, float x, float y, float radius) => Ellipse(paint, x, y, radius, radius);

    /// <summary>With a shorter sweep, the part that the chord cuts off.</summary>
    public void Ellipse(Paint paint, float x, float y, float radiusX, float radiusY, float from = 0, float to = 360) =>
        Fill(paint, [ArcPoints(new(x, y), new(radiusX, radiusY), from, to)]);

    /// <summary>A line through the points, with round ends and joints.</summary>
    public void Line(Paint paint, float width, params ReadOnlySpan<float> points) => Stroke(paint, width, Pairs(points));

    /// <summary>A smooth line through the points.</summary>
    public void Curve(Paint paint, float width, params ReadOnlySpan<float> points) => Stroke(paint, width, Smooth(Pairs(points), closed: false));

    public void Arc(Paint paint, float width, float x, float y, float radius, float from = 0, float to = 360) =>
        Stroke(paint, width, ArcPoints(new(x, y), new(radius), from, to));

    /// <summary>
    /// Row vectors are multiplied from the left, so the local step applies first and the existing
    /// transform after it. Swapping them would place nested painters wrongly.
    /// </summary>
    private Painter Transformed(Matrix3x2 local) => new(_raster, local * _transform);

    private void Fill(Paint paint, Vector2[][] outlines) => _raster.Fill(outlines, _transform, paint);

    /// <summary>
    /// Every segment becomes a capsule: a half circle round its end, then one round its start. All
    /// are wound the same way and filled in one call, so overlaps at the joints add up in winding
    /// and are painted once; separate fills would show darker joints in translucent paint. A single
    /// point has no segment and draws nothing.
    /// </summary>
    private void Stroke(Paint paint, float width, Vector2[] points)
    {
        var radius = new Vector2(width / 2);
        Fill(paint, [.. points.Zip(points.Skip(1), (from, to) =>
        {
            float angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.Rad2Deg;
            return (Vector2[])[.. ArcPoints(to, radius, angle - 90, angle + 90), .. ArcPoints(from, radius, angle + 90, angle + 270)];
        })]);
    }

    /// <summary>
    /// Reinterprets each two floats as one vector; a leftover odd value is dropped.
    /// </summary>
    private static Vector2[] Pairs(ReadOnlySpan<float> points) => System.Runtime.InteropServices.MemoryMarshal.Cast<float, Vector2>(points).ToArray();

    private static Vector2[] ArcPoints(Vector2 centre, Vector2 radii, float from, float to)
    {
        if (radii == Vector2.Zero) return [centre];
        // At least one step, so even an empty sweep yields two points. A quarter turn gives 90 /
        // 360 * 64 = 16 steps and 17 points, both ends included.
        int steps = Math.Max(1, (int)MathF.Ceiling(Math.Abs(to - from) / 360 * CircleSteps));
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, (float)i / steps) * Maths.Deg2Rad);
            points[i] = centre + new Vector2(cos, sin) * radii;
        }

        return points;
    }

    // A Catmull-Rom spline.
    private static Vector2[] Smooth(Vector2[] knots, bool closed)
    {
        // Three open knots have two spans and give 17 points. Closed, they have three spans and
        // give 25, the last repeating the first.
        var points = new Vector2[(closed ? knots.Length : knots.Length - 1) * CurveSteps + 1];
        for (int i = 0; i < points.Length; i++)
        {
            int span = i / CurveSteps;
            float t = (float)(i % CurveSteps) / CurveSteps;
            var (a, b, c, d) = (Knot(span - 1), Knot(span), Knot(span + 1), Knot(span + 2));
            // The curve runs from b to c, with a and d shaping the tangents. At t = 0 this is
            // exactly b, so the line passes through the knots.
            points[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return points;

        // A closed shape wraps round to its other end; an open one repeats its end knot where a
        // neighbour is lacking.
        Vector2 Knot(int i) => knots[closed ? (i + knots.Length) % knots.Length : Math.Clamp(i, 0, knots.Length - 1)];
    }
}
