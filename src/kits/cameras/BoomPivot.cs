namespace PortVarrow.Kits;

/// <summary>
/// Where a camera's boom starts when its pivot is inside something: a tree's crown that a head goes up through, or the body of
/// a vehicle that has tipped over and holds the pivot that was over its roof.
/// </summary>
internal sealed class BoomPivot(DrawnRegion region, BoomWalls walls)
{
    // Metres that a pivot moves in a frame, at most, unless the target has been put elsewhere.
    private const float FurthestCrossed = 5;

    // Solids one inside another that the boom leaves, at most, on its way out from a pivot inside them.
    private const int MostOverlapping = 4;

    // The cosine of the tilt beyond which a vehicle counts as tipped over.
    private const float LeastUpright = 0.85f;

    private Vector3 _pivot = new(float.NaN);
    private bool _inside;

    /// <summary>For a new target, or one put elsewhere: whether the pivot is inside is looked at afresh.</summary>
    public void Forget() => _pivot = new Vector3(float.NaN);

    /// <summary>
    /// Whether the pivot has come from where it was by its own way, which <paramref name="region"/> then takes in, so that the
    /// faces it has crossed since are gathered.
    /// </summary>
    public bool Crossed(Vector3 pivot, bool snap, ref Bounds region)
    {
        bool crossed = !snap && Vector3.Distance(_pivot, pivot) <= FurthestCrossed;
        if (crossed) region = region.Including(_pivot);
        return crossed;
    }

    /// <summary>A vehicle tipped onto its tail or its side: the boom starts where it leaves the body instead.</summary>
    public static Vector3 LeaveTipped(SceneObject? whole, Bounds body, Vector3 pivot, Vector3 wanted) =>
        whole != null && whole.Up.Y < LeastUpright && body.Contains(pivot) ? LeaveBody(body, pivot, wanted) : pivot;

    private static Vector3 LeaveBody(Bounds body, Vector3 pivot, Vector3 wanted)
    {
        var way = wanted - pivot;
        float leaves = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float step = way[axis];
            if (Math.Abs(step) < 1e-6f) continue;
            leaves = Math.Min(leaves, ((step > 0 ? body.Max[axis] : body.Min[axis]) - pivot[axis]) / step);
        }

        return leaves < 1 ? pivot + way * leaves + Vector3.Normalize(way) * BoomWalls.Clearance : pivot;
    }

    // A head that goes up through a tree's crown, which is a part of the city's mesh and never faded, takes the pivot into it.
    // The boom then starts where it leaves the crown, and the eye looks at the crown from outside while he passes through it.
    // Where a wall stands on the way out, or the wanted place is inside too, the pivot is left <paramref name="inside"/>.
    public Vector3 LeaveSolid(Vector3 pivot, Vector3 wanted, bool crossed, out bool inside)
    {
        float length = Vector3.Distance(pivot, wanted);
        bool leaves = region.Linecast(pivot, wanted, out var hit) && hit.FromBehind;
        inside = IsInside(pivot, crossed, leaves);
        if (!inside || length < BoomWalls.ShortestReach || !leaves) return pivot;

        // A broadleaf's crown is two lumps, one through the other: the face by which the boom leaves the one may lie inside the
        // other, whose face is met from behind too. The first face met from the front, or none, is outside them all.
        float along = 0;
        for (int solid = 0; solid < MostOverlapping && leaves; solid++)
        {
            along += hit.Distance + BoomWalls.Clearance;
            if (along >= length) return pivot;
            leaves = region.Linecast(Vector3.Lerp(pivot, wanted, along / length), wanted, out hit) && hit.FromBehind;
        }

        var start = Vector3.Lerp(pivot, wanted, along / length);
        inside = walls.Block(pivot, start);
        return inside ? pivot : start;
    }

    // Looked at afresh where the pivot has crossed a face on its way from where it was, or has been put elsewhere, and where the
    // boom leaves it through a face met from behind: a head that goes up into a crown beside the trunk finds the trunk, not the
    // crown, along one of the lines from it, and only once it is above the trunk do they tell it is inside.
    private bool IsInside(Vector3 pivot, bool crossed, bool leaves)
    {
        var from = _pivot;
        _pivot = pivot;
        if (!crossed || (from != pivot && region.Linecast(from, pivot, out _)) || (leaves && !_inside)) _inside = region.Encloses(pivot);
        return _inside;
    }
}
