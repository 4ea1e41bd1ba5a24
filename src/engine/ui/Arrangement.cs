namespace PortVarrow.Engine;

/// <summary>A rectangle as laid out in the window.</summary>
/// <param name="Transform">From its own units, with the origin at its top left, to window pixels.</param>
/// <param name="Size">In its own units.</param>
/// <param name="Alpha">The product of the canvas groups above it.</param>
/// <param name="Brightness">1, or the feedback of the control it belongs to.</param>
public readonly record struct Arrangement(
    Matrix3x2 Transform, Vector2 Size, float Alpha, float Brightness, Vector2 ClipMin, Vector2 ClipMax)
{
    private const float FaintestVisible = 0.05f;

    public bool IsVisible => Alpha > FaintestVisible;

    /// <summary>In window pixels.</summary>
    public Vector2 Centre => Vector2.Transform(Size / 2, Transform);

    public Vector2 ToLocal(Vector2 pixel) => Matrix3x2.Invert(Transform, out var inverse) ? Vector2.Transform(pixel, inverse) : -Vector2.One;

    public bool Contains(Vector2 pixel) => Within(pixel, ClipMin, ClipMax) && Within(ToLocal(pixel), Vector2.Zero, Size);

    private static bool Within(Vector2 point, Vector2 min, Vector2 max) => Vector2.Clamp(point, min, max) == point;
}
