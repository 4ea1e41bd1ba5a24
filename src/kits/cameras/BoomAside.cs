namespace PortVarrow.Kits;

/// <summary>
/// Where coming in along a camera's boom does not clear its lens, a place off the boom from which the lens is clear and sees
/// the pivot, and the target's body where one does; where there is none near, the camera stays a moment where it was, looking
/// as it did.
/// </summary>
internal sealed class BoomAside(DrawnRegion region, BoomWalls walls, BoomFades fades)
{
    // Where no place along the boom clears the lens (bunting or an awning's edge beside the pivot), the eye is moved across the
    // boom, to a side, down or up, by multiples of Aside metres, at these shares of its reach against walls. The place that
    // served last is tried first, so that the camera does not hop between two.
    public const float Aside = 0.35f;
    private static readonly Vector2[] Ways = [new(1, 0), new(-1, 0), new(0, -1), new(0, 1), new(2, 0), new(-2, 0), new(0, 2)];
    private static readonly float[] Shares = [1, 0.6f, 0.3f];

    // Under a tree's crown that hangs over a vehicle's roof, only a place well below the boom sees the vehicle, or one on a boom
    // swung round the pivot by so many degrees, as far as that is free. Tried after the others.
    private static readonly Vector2[] Drops = [new(0, -3), new(0, -5), new(3, -4), new(-3, -4)];
    private static readonly float[] Swings = [60, -60, 90, -90, 120, -120];

    // Where no place near clears the lens, the camera stays where it was, looking as it did, for at most so many seconds.
    private const float LongestHold = 0.5f;

    private float _heldFor;
    private bool _mayHold;
    private Vector3 _was;
    private int _asideAt = -1;

    /// <summary>Whether the last place given lies off the boom.</summary>
    public bool MovedAside { get; private set; }

    /// <summary>While the camera is held where it was: the way it must go on looking there.</summary>
    public Quaternion? Held { get; private set; }

    /// <summary>How the lens looked from the last place given, where it was clear.</summary>
    public Quaternion? Look { get; private set; }

    /// <summary>
    /// Whether the camera, at <paramref name="eye"/>, may be held there this frame: unless the target has been put elsewhere,
    /// it is held already or stands within reach of <paramref name="around"/>, the box round the boom.
    /// </summary>
    public bool MayHold(Vector3 eye, Bounds around, bool snap)
    {
        _was = eye;
        return _mayHold = !snap && (Held != null || around.Grown(Aside).Contains(eye));
    }

    /// <summary>For a new place given: on the boom, and free to turn to the pivot.</summary>
    public void Start() => (MovedAside, Held) = (false, null);

    /// <summary>The lens looked as it did last, and forgets it until a clear place is found again.</summary>
    public Quaternion? TakeLook()
    {
        var looked = Look;
        Look = null;
        return looked;
    }

    /// <summary>A place on the boom cleared the lens, looking that way.</summary>
    public void Cleared(Quaternion rotation) => (_asideAt, Look, _heldFor) = (-1, rotation, 0);

    // A head that goes up past a tree's crown on a boosted jump, which is a part of the city's mesh and never faded, brings the
    // crown across the whole boom and round the pivot. For a moment the camera then stays where it was, looking as it did: the
    // target may leave the picture, but the picture does not show the inside of a thing.
    public Vector3 Hold(Vector3 eye, Quaternion? looked, Camera lens, Bounds body, float seconds)
    {
        if (!_mayHold || _heldFor >= LongestHold || looked is not { } rotation
            || region.IsCut(_was, rotation, lens.NearClip, lens.HalfExtent, out _, withFigures: true) || BoomLens.IsOnBody(body, _was, lens))
        {
            Look = null;
            return eye;
        }

        _heldFor += seconds;
        (Held, Look) = (rotation, rotation);
        return _was;
    }

    /// <param name="reach">The share of the boom that walls leave free.</param>
    /// <param name="seeingBody">Only a place that sees the target's body will do, not one that sees the pivot alone.</param>
    public bool MoveAside(Vector3 pivot, Vector3 wanted, float reach, Camera lens, Bounds body, out Vector3 eye, bool seeingBody = false)
    {
        var along = Vector3.Normalize(wanted - pivot);
        var side = Vector3.Cross(Vector3.UnitY, along);
        side = side.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(side);
        var up = Vector3.Cross(along, side);
        int near = Shares.Length * Ways.Length;
        int low = near + Shares.Length * Drops.Length;
        var (seen, seenFrom) = (-1, default(Vector3));
        for (int i = -1; i < low + Swings.Length; i++)
        {
            int at = i < 0 ? _asideAt : i;
            if (at < 0 || (i >= 0 && at == _asideAt)) continue;
            Vector3 onBoom;
            if (at < low)
            {
                var (way, share) = at < near
                    ? (Ways[at % Ways.Length], Shares[at / Ways.Length])
                    : (Drops[(at - near) % Drops.Length], Shares[(at - near) / Drops.Length]);
                onBoom = Vector3.Lerp(pivot, wanted, reach * share);
                eye = onBoom + (side * way.X + up * way.Y) * Aside;
            }
            else
            {
                var swung = pivot + Vector3.Transform(wanted - pivot, Rotations.FromYaw(Swings[at - low]));
                eye = onBoom = Vector3.Lerp(pivot, swung, Math.Min(walls.FreeFraction(pivot, swung), walls.DrawnFreeFraction(pivot, swung)));
            }

            if (BoomLens.IsOnBody(body, eye, lens) || !IsClearView(eye, onBoom, pivot, lens)) continue;

            // Risen over an awning beside the wall that it hangs from, the eye sees the pivot over a vehicle's roof past the
            // awning's edge, which hides the rest of the vehicle: such a place is taken only where no other shows the body.
            if (!fades.SeesBody(eye, body))
            {
                if (seen < 0) (seen, seenFrom) = (at, eye);
                continue;
            }

            Take(at, eye, pivot);
            return true;
        }

        (eye, _asideAt) = (seenFrom, -1);
        if (seeingBody) seen = -1;
        if (seen >= 0) Take(seen, eye, pivot);
        return seen >= 0;
    }

    private void Take(int at, Vector3 eye, Vector3 pivot) =>
        (_asideAt, MovedAside, Look, _heldFor) = (at, true, Rotations.LookAlong(pivot - eye), 0);

    // The lens is clear, people and what they hold up included, the target stays in view, and no wall stands between the place
    // and the boom.
    private bool IsClearView(Vector3 eye, Vector3 onBoom, Vector3 pivot, Camera lens) =>
        Vector3.Distance(eye, pivot) >= Aside
        && !region.IsCut(eye, Rotations.LookAlong(pivot - eye), lens.NearClip, lens.HalfExtent, out _, withFigures: true)
        && !region.Linecast(eye, pivot, out _) && !walls.Block(onBoom, eye)
        && !walls.Block(eye, pivot);
}
