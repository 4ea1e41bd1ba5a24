namespace PortVarrow.Kits;

/// <summary>
/// A round that AI characters walk. Its object carries a collider on <see cref="Layers.Waypoints"/>, by which spawners find it.
/// </summary>
public sealed class WaypointArea : Component
{
    /// <summary>
    /// Points on the ground, in world space. The way from each to the next, and from the last to the first, is clear.
    /// </summary>
    public required IReadOnlyList<Vector3> Waypoints { get; init; }

    public int NearestTo(Vector3 position)
    {
        int nearest = 0;
        for (int i = 1; i < Waypoints.Count; i++)
        {
            if (Vector3.DistanceSquared(Waypoints[i], position) < Vector3.DistanceSquared(Waypoints[nearest], position)) nearest = i;
        }

        return nearest;
    }
}
