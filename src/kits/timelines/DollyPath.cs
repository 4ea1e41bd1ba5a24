namespace PortVarrow.Kits;

/// <summary>A way through points in world space, with its corners rounded off.</summary>
public sealed class DollyPath
{
    private const int StepsPerCorner = 12;

    private readonly List<Vector3> _points = [];
    private readonly List<float> _distances = [];

    /// <param name="rounding">Metres before a corner at which the way starts to bend.</param>
    public DollyPath(IReadOnlyList<Vector3> corners, float rounding = 8)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(corners.Count, 2);
        Add(corners[0]);
        for (int i = 1; i < corners.Count - 1; i++)
        {
            var (corner, entry, exit) = (corners[i], Towards(corners[i], corners[i - 1]), Towards(corners[i], corners[i + 1]));
            for (int step = 0; step <= StepsPerCorner; step++)
            {
                float t = step / (float)StepsPerCorner;
                Add(Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t));
            }
        }

        Add(corners[^1]);

        Vector3 Towards(Vector3 from, Vector3 to) => Maths.MoveTowards(from, (from + to) / 2, rounding);
    }

    public float Length => _distances[^1];

    /// <summary>The point so many metres along, or the nearer end.</summary>
    public Vector3 PointAt(float distance)
    {
        int found = _distances.BinarySearch(distance);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, _points.Count - 1);
        return Vector3.Lerp(_points[next - 1], _points[next], Maths.InverseLerp(_distances[next - 1], _distances[next], distance));
    }

    private void Add(Vector3 point)
    {
        _distances.Add(_points.Count == 0 ? 0 : Length + Vector3.Distance(_points[^1], point));
        _points.Add(point);
    }
}
