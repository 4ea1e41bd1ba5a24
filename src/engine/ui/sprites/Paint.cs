/*
 * Holds two end colours and the geometry that says where a point lies between them. The factories
 * fill it in, in the coordinates of the painter that uses it. The rasteriser then asks for the
 * position of each pixel along the gradient, unless both ends are equal.
 */
namespace PortVarrow.Engine;

/// <summary>What a shape is filled with: a colour, a gradient or the eraser.</summary>
public readonly record struct Paint
{
    public static readonly Paint Eraser = new() { Erases = true, From = Color.White, To = Color.White };

    internal Color From { get; private init; }

    internal Color To { get; private init; }

    internal bool Erases { get; private init; }

    private Vector2 Start { get; init; }

    private Vector2 Span { get; init; }

    private bool IsRadial { get; init; }

    /// <summary>
    /// Start and span stay zero here, so the position along the gradient is undefined. Equal end
    /// colours are what keep the rasteriser from asking for it.
    /// </summary>
    public static implicit operator Paint(Color colour) => new() { From = colour, To = colour };

    /// <summary>
    /// From (0, 0) to (0, 10), the point (3, 4) gives 40 / 100 = 0.4: only the distance along the
    /// span counts.
    /// </summary>
    public static Paint Linear(Vector2 start, Color from, Vector2 end, Color to) => new() { From = from, To = to, Start = start, Span = end - start };

    public static Paint Vertical(float top, Color from, float bottom, Color to) => Linear(new Vector2(0, top), from, new Vector2(0, bottom), to);

    /// <summary>
    /// The radius travels in the X of the span, which must not be zero.
    /// </summary>
    public static Paint Radial(Vector2 centre, Color from, float radius, Color to) =>
        new() { From = from, To = to, Start = centre, Span = new Vector2(radius, 0), IsRadial = true };

    /// <summary>How far <paramref name="point"/> is along the gradient, 0 to 1.</summary>
    internal float Along(Vector2 point) =>
        Maths.Clamp01(IsRadial ? Vector2.Distance(point, Start) / Span.X : Vector2.Dot(point - Start, Span) / Span.LengthSquared());
}
