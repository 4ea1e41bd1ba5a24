namespace PortVarrow.Playtest;

/// <summary>A convex outline in window pixels: a laid-out rectangle, turned as it is drawn and cut to its clip.</summary>
internal sealed class Shape(Vector2[] corners)
{
    // In pixels: a point on the edge is inside, whatever the rounding.
    private const float Slack = 0.5f;

    private readonly Vector2[] _corners = corners;

    public bool IsEmpty => _corners.Length < 3;

    /// <summary>The part from <paramref name="min"/> to <paramref name="max"/> of the area, in its own units; null where none shows.</summary>
    public static Shape? Of(in Arrangement area, Vector2 min, Vector2 max)
    {
        if (max.X <= min.X || max.Y <= min.Y) return null;
        var transform = area.Transform;
        Vector2[] quad = [.. ((Vector2[])[min, new(max.X, min.Y), max, new(min.X, max.Y)]).Select(corner => Vector2.Transform(corner, transform))];
        var shape = new Shape(Clip(quad, area.ClipMin, area.ClipMax));
        return shape.IsEmpty ? null : shape;
    }

    public bool Contains(Vector2 point)
    {
        for (int i = 0; i < _corners.Length; i++)
        {
            var (a, b) = (_corners[i], _corners[(i + 1) % _corners.Length]);
            if (Cross(Vector2.Normalize(b - a), point - a) * Winding < -Slack) return false;
        }

        return true;
    }

    public bool Encloses(Shape other) => Array.TrueForAll(other._corners, Contains);

    /// <summary>Whether the two share more than a strip <paramref name="touch"/> wide, by separating axes.</summary>
    public bool Overlaps(Shape other, float touch) => !Separates(this, other, touch) && !Separates(other, this, touch);

    private float Winding => _corners.Length < 3 ? 0 : MathF.Sign(Cross(_corners[1] - _corners[0], _corners[2] - _corners[1]));

    private static bool Separates(Shape edges, Shape other, float touch)
    {
        for (int i = 0; i < edges._corners.Length; i++)
        {
            var edge = edges._corners[(i + 1) % edges._corners.Length] - edges._corners[i];
            if (edge.LengthSquared() < 1e-6f) continue;
            var axis = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
            var (min, max) = Project(edges, axis);
            var (otherMin, otherMax) = Project(other, axis);
            if (MathF.Min(max, otherMax) - MathF.Max(min, otherMin) < touch) return true;
        }

        return false;
    }

    private static (float Min, float Max) Project(Shape shape, Vector2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in shape._corners) (min, max) = (MathF.Min(min, Vector2.Dot(corner, axis)), MathF.Max(max, Vector2.Dot(corner, axis)));
        return (min, max);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // Cuts the outline by each side of the clip in turn.
    private static Vector2[] Clip(Vector2[] outline, Vector2 min, Vector2 max)
    {
        var kept = new List<Vector2>(outline);
        foreach (var (axis, bound, keepsAbove) in ((int, float, bool)[])[(0, min.X, true), (0, max.X, false), (1, min.Y, true), (1, max.Y, false)])
        {
            var input = kept.ToArray();
            kept.Clear();
            for (int i = 0; i < input.Length; i++)
            {
                var (a, b) = (input[i], input[(i + 1) % input.Length]);
                bool aIn = Inside(a), bIn = Inside(b);
                if (aIn) kept.Add(a);
                if (aIn != bIn) kept.Add(Vector2.Lerp(a, b, (bound - a[axis]) / (b[axis] - a[axis])));
            }

            bool Inside(Vector2 point) => keepsAbove ? point[axis] >= bound : point[axis] <= bound;
        }

        return [.. kept];
    }
}
