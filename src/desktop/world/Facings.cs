namespace PortVarrow.Desktop;

/// <summary>
/// Faces are grouped by whether they look exactly along an axis, as most of a city's do. Whole groups that are turned
/// away can then be left out of a draw, which spares a software rasteriser their vertices.
/// </summary>
internal static class Facings
{
    public const int Count = 7;
    public const int All = (1 << Count) - 1;

    private const int Oblique = 3;
    private const float AlongAxis = 0.9999f;

    // The groups that face away from the sun come first, so that they make one run with the oblique faces.
    private static readonly Vector3[] Directions =
        [-Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY, Vector3.Zero, Vector3.UnitY, -Vector3.UnitZ, Vector3.UnitX];

    public static int Of(Vector3 normal)
    {
        for (int facing = 0; facing < Count; facing++)
        {
            if (Vector3.Dot(normal, Directions[facing]) > AlongAxis) return facing;
        }

        return Oblique;
    }

    /// <summary>The groups, as bits, of which some face inside <paramref name="bounds"/> could look at <paramref name="eye"/>.</summary>
    public static int SeenFrom(Vector3 eye, Bounds bounds)
    {
        int facings = 0;
        for (int facing = 0; facing < Count; facing++)
        {
            var direction = Directions[facing];
            if (Math.Max(Vector3.Dot(eye - bounds.Min, direction), Vector3.Dot(eye - bounds.Max, direction)) >= 0) facings |= 1 << facing;
        }

        return facings;
    }
}
