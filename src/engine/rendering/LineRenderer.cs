namespace PortVarrow.Engine;

/// <summary>An unlit ribbon through points in world space: a tracer, or a line of arrows.</summary>
public sealed class LineRenderer : Visual<LineRenderer>
{
    private Vector3[] _points = [];

    /// <summary>Points that are dropped and later added again have kept their positions.</summary>
    public int PointCount
    {
        get;
        set
        {
            if (value > _points.Length) Array.Resize(ref _points, value);
            field = value;
        }
    }

    public Span<Vector3> Points => _points.AsSpan(0, PointCount);

    public float Width { get; set; } = 0.1f;

    public Color Colour { get; set; } = Color.White;

    /// <summary>Metres from one arrow to the next, lying level and pointing to the last point. 0 draws a plain ribbon.</summary>
    public float ArrowSpacing { get; init; }

    /// <summary>Moves the arrows along the line, by one spacing for each unit.</summary>
    public float PatternOffset { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        PointCount = points.Length;
        points.CopyTo(_points);
    }
}
