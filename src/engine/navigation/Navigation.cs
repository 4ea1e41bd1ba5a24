namespace PortVarrow.Engine;

/// <summary>
/// Where a person can walk in the open scenes. No query allocates; all fail while no <see cref="NavSurface"/> is live.
/// </summary>
public static class Navigation
{
    /// <summary>How far to the side of walkable ground a path's ends may lie.</summary>
    private const float EndReach = 30;

    internal static NavSearch? Search { get; set; }

    /// <summary>The nearest walkable point, if one lies within <paramref name="maxDistance"/>.</summary>
    public static bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point;
        return Search != null && Search.Mesh.Locate(point, maxDistance, out nearest) >= 0
            && Vector3.Distance(point, nearest) <= maxDistance;
    }

    /// <summary>
    /// Fills <paramref name="path"/> with a way between the walkable points nearest to the two, whatever their heights.
    /// Keep one path for each walker: asking again is much cheaper while both ends stay near the way last found.
    /// </summary>
    public static bool TryFindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.CornerList.Clear();
        if (Search == null) return false;
        int first = Search.Mesh.Locate(from, EndReach, out var start);
        int last = Search.Mesh.Locate(to, EndReach, out var end);
        if (first < 0 || last < 0) return false;
        if (!path.TryReuse(Search.Mesh, first, last))
        {
            Search.FindCorridor(first, start, last, end, path.BeginCorridor(Search.Mesh, first));
        }

        path.PullTight(start, end);
        return true;
    }
}
