namespace PortVarrow.Engine;

/// <summary>A rectangle of ground along the axes. North is +Z and east is +X.</summary>
public readonly record struct Footprint(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    /// <summary>At height 0.</summary>
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public static Footprint Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    public static Footprint Of(Bounds bounds) => new(bounds.Min.X, bounds.Min.Z, bounds.Max.X, bounds.Max.Z);

    /// <summary>Larger by <paramref name="margin"/> on every side; smaller if it is negative.</summary>
    public Footprint Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    public bool Overlaps(Footprint other) => West < other.East && East > other.West && South < other.North && North > other.South;

    /// <summary>The nearest point within, at the same height.</summary>
    public Vector3 Clamp(Vector3 point) => new(Math.Clamp(point.X, West, East), point.Y, Math.Clamp(point.Z, South, North));

    public Bounds Between(float bottom, float top) => new(new Vector3(West, bottom, South), new Vector3(East, top, North));

    /// <summary>Clockwise seen from above, from the south-west.</summary>
    public Vector3[] Corners(float height = 0) =>
        [new(West, height, South), new(West, height, North), new(East, height, North), new(East, height, South)];
}
