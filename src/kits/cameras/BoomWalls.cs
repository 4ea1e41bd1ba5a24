namespace PortVarrow.Kits;

/// <summary>
/// How far a camera's boom reaches from its pivot before a wall stops it, or something that is only drawn: the lines of a tube
/// round the boom look among what the boom last gathered.
/// </summary>
internal sealed class BoomWalls(DrawnRegion region)
{
    // Wide enough for the corners of the near clip plane, and slimmer than a person, who may stand against a wall.
    public const float Clearance = 0.28f;
    public const float ShortestReach = 0.1f;

    public LayerMask Mask { get; set; } = LayerMask.Of(Layers.World);

    /// <summary>Whether a wall stands between the two places.</summary>
    public bool Block(Vector3 from, Vector3 to) => Physics.Linecast(from, to, Mask, out _);

    /// <summary>The share of the way from <paramref name="from"/> to <paramref name="to"/> that a ball as wide as the lens clears of walls.</summary>
    public float FreeFraction(Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        float free = length;
        if (Physics.SphereCast(from, Clearance, to - from, length, Mask, out var hit)) free = hit.Distance;

        // The ball passes through a wall that it touches from the start; a line does not.
        if (Physics.Linecast(from, to, Mask, out hit)) free = Math.Min(free, hit.Distance - Clearance);
        return Fraction(free, length);
    }

    // Most of what is drawn has no collider: awnings, stalls, trunks. A line down the middle and four along the edges of a tube
    // round it keep the camera's near plane clear of them, wherever the camera stops.
    public float DrawnFreeFraction(Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        if (length < ShortestReach) return 1;
        var along = (to - from) / length;
        var side = Vector3.Cross(Vector3.UnitY, along);
        side = side.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(side);
        var up = Vector3.Cross(along, side) * Clearance;
        side *= Clearance;

        // A little beyond the wanted place too, so that a car coming up from behind is met before it reaches the camera.
        to += along * 2 * Clearance;
        float free = FreeAlong(from, to);
        free = Math.Min(free, FreeAlong(from + side + up, to + side + up));
        free = Math.Min(free, FreeAlong(from + side - up, to + side - up));
        free = Math.Min(free, FreeAlong(from - side + up, to - side + up));
        free = Math.Min(free, FreeAlong(from - side - up, to - side - up));
        return free < length ? Fraction(free - Clearance, length) : 1;
    }

    /// <summary>Metres that a pivot may rise from <paramref name="point"/>, up to <paramref name="most"/>, and keep the lens clear.</summary>
    public float Headroom(Vector3 point, float most)
    {
        float room = most;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0), (-1, 0), (0, 1), (0, -1)])
        {
            var from = point + new Vector3(x, 0, z) * Clearance;
            if (region.Linecast(from, from + Vector3.UnitY * (room + Clearance), out var hit))
            {
                room = Math.Clamp(hit.Distance - Clearance, 0, room);
            }
        }

        return room;
    }

    // A face met from behind counts too: a parasol or a flag is often a single sheet, seen from below. A thing small enough to
    // fade that stands so near the pivot that the eye would come in to the target's face in front of it, such as a wreck flung
    // up beside a rider, is passed: the eye stays out, and fades it where it hides the target or cuts the lens. Not where the
    // boom ends inside it, as in a bus backed up to him, whose cabin would hold the eye.
    private float FreeAlong(Vector3 from, Vector3 to)
    {
        if (!region.Linecast(from, to, out var hit)) return float.PositiveInfinity;
        if (hit.Distance >= BoomLens.CloseUp + Clearance || !BoomFades.MayBeFaded(hit.Renderer)) return hit.Distance;
        var thing = hit.Renderer.Owner.GetInParents<Rigidbody>()?.Owner ?? hit.Renderer.Owner;
        var end = to - Vector3.Normalize(to - from) * 2 * Clearance;
        if (BoundsOf(thing).Grown(Clearance).Contains(end)) return hit.Distance;
        return region.Linecast(from, to, out hit, besides: thing) ? hit.Distance : float.PositiveInfinity;
    }

    // All its drawn parts: a wheel of a bus may be what the line met.
    private Bounds BoundsOf(SceneObject thing)
    {
        var bounds = Bounds.Empty;
        foreach (var renderer in region.Gathered)
        {
            if (renderer.Owner.IsWithin(thing)) bounds = bounds.Including(renderer.WorldBounds);
        }

        return bounds;
    }

    private static float Fraction(float free, float length) => free < length ? Math.Max(free, ShortestReach) / length : 1;
}
