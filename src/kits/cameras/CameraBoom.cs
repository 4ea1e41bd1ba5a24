namespace PortVarrow.Kits;

/// <summary>
/// Keeps a camera out of walls and out of whatever else is drawn between it and its target: it is pulled in at once, and let out
/// again gently. A thing no bigger than a vehicle that still comes within reach of the lens, such as a van beside which the
/// target stands or a car that drives up from behind, is faded for as long as it stays that near. Where coming in along the boom
/// does not clear the lens of something larger, the camera moves aside from the boom to a place from which it sees the pivot.
/// </summary>
public sealed class CameraBoom
{
    private const float LetOutRate = 4;

    // A share of the boom's length within which its letting out counts as done.
    private const float SettledWithin = 1e-3f;

    // Wide enough for the corners of the near clip plane, and slimmer than a person, who may stand against a wall.
    private const float Clearance = 0.28f;
    private const float ShortestReach = 0.1f;

    // The half-diagonal of what is faded, in metres: a bus, a stall. A block of the city is never faded.
    private const float LargestFaded = 7;
    private const float KeptFadedWithin = 1.2f;

    // Things other than people; a crowd round the camera is faded whole.
    private const int MostFadedAtOnce = 3;

    // People met one behind another on a line to the target's body, as in a brawl, each faded to see past him.
    private const int MostInARow = 6;

    // Places along the boom, between where it would reach and its shortest, tried for a sight of the target's body past
    // something too large to fade.
    private const int SightSteps = 8;

    // Metres by which the camera comes in while its lens is still cut, and how often it tries.
    private const float StepIn = 0.25f;
    private const int MostPasses = 8;

    // Where no place along the boom clears the lens (bunting or an awning's edge beside the pivot), the eye is moved across the
    // boom, to a side, down or up, by multiples of Aside metres, at these shares of its reach against walls. The place that
    // served last is tried first, so that the camera does not hop between two.
    private const float Aside = 0.35f;
    private static readonly Vector2[] Ways = [new(1, 0), new(-1, 0), new(0, -1), new(0, 1), new(2, 0), new(-2, 0), new(0, 2)];
    private static readonly float[] Shares = [1, 0.6f, 0.3f];

    // Under a tree's crown that hangs over a vehicle's roof, only a place well below the boom sees the vehicle, or one on a boom
    // swung round the pivot by so many degrees, as far as that is free. Tried after the others.
    private static readonly Vector2[] Drops = [new(0, -3), new(0, -5), new(3, -4), new(-3, -4)];
    private static readonly float[] Swings = [60, -60, 90, -90, 120, -120];

    // Where no place near clears the lens, the camera stays where it was, looking as it did, for at most so many seconds.
    private const float LongestHold = 0.5f;

    // Metres that a pivot moves in a frame, at most, unless the target has been put elsewhere.
    private const float FurthestCrossed = 5;

    // The cosine of the tilt beyond which a vehicle counts as tipped over.
    private const float LeastUpright = 0.85f;

    // Metres above a person's feet at which the eye looks for what hides his legs and his middle.
    private const float FigureLow = 0.4f;
    private const float FigureMiddle = 1;

    // Where the eye looks for the people who hide a person: thin as they are, one may stand across his limbs and not his middle.
    private static readonly Bone[] Joints =
    [
        Bone.Head, Bone.Chest, Bone.Hips, Bone.LeftForearm, Bone.RightForearm, Bone.LeftShin, Bone.RightShin, Bone.LeftFoot,
        Bone.RightFoot,
    ];

    // Nearer the pivot than this, metres, the picture is the target's face: the eye tries to move aside before it comes so near.
    private const float CloseUp = 1.5f;

    // Over a vehicle and nearer its roof than this, metres, the picture is the roof: the eye moves aside rather than come so near.
    private const float OverTheRoof = 0.5f;

    private readonly List<(MeshRenderer Renderer, Material Look, bool InTheWay)> _faded = [];
    private readonly DrawnRegion _region = new();
    private readonly DrawnRegion _sightRegion = new();
    private readonly List<MeshRenderer> _targetRenderers = [];
    private readonly Func<MeshRenderer, bool> _isTargetOrPlayer;
    private float _extension = 1;
    private float _free = 1;
    private bool _settled;
    private (Vector3 Pivot, Vector3 Wanted, float Walls, int Target, int Region) _still;
    private Vector3 _eye;

    // How the lens looked from the last place given, where it was clear.
    private Quaternion? _look;
    private float _heldFor;
    private bool _mayHold;
    private Vector3 _pivot = new(float.NaN);
    private bool _pivotInside;
    private Bounds _body = Bounds.Empty;
    private int _asideAt = -1;
    private SceneObject? _whole;
    private Figure? _figure;

    // The target's own faces and the player's are never in the lens test, so they are not gathered, and their moving limbs
    // change nothing. The player is posed in his vehicle's seat, not made a part of it.
    public CameraBoom() => _isTargetOrPlayer = renderer => (_whole != null && renderer.Owner.IsWithin(_whole)) || IsPlayers(renderer);

    public LayerMask Walls { get; set; } = LayerMask.Of(Layers.World);

    /// <summary>
    /// What the camera looks at: the player, his vehicle, or a part of it that turns on its own, such as a tank's turret. The
    /// faces of the whole body that it moves with never pull the camera in.
    /// </summary>
    public SceneObject? Target
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            _whole = value?.GetInParents<Rigidbody>()?.Owner ?? value;
            _figure = value?.Get<Figure>();
            _region.Forget();
            _pivot = new Vector3(float.NaN);
        }
    }

    /// <summary>Whether the last place given lies off the boom, so that the camera must turn to the pivot to look at it.</summary>
    public bool MovedAside { get; private set; }

    /// <summary>
    /// While the last place given is where the camera already was, since no place near it clears the lens: the way the camera
    /// must go on looking there, rather than turn to its pivot.
    /// </summary>
    public Quaternion? Held { get; private set; }

    /// <summary>The furthest free place on the way from <paramref name="pivot"/> to <paramref name="wanted"/>.</summary>
    public Vector3 Reach(Vector3 pivot, Vector3 wanted, float seconds, bool snap = false)
    {
        // The tube round the line, a little beyond the wanted place, the lens at either end, and the places aside from it.
        var reach = new Vector3(2 * Aside + Clearance);
        var body = _body = TargetBounds();

        // A vehicle tipped onto its tail or its side holds the pivot that was over its roof: the boom starts where it leaves
        // the body instead.
        if (_whole != null && _whole.Up.Y < LeastUpright && body.Contains(pivot)) pivot = LeaveBody(body, pivot, wanted);

        var region = new Bounds(Vector3.Min(pivot, wanted) - reach, Vector3.Max(pivot, wanted) + reach);

        // Where the camera stands now, and its lens, for holding it there; and where the pivot was, for the faces it has crossed
        // since. Unless the target has been put elsewhere.
        _mayHold = !snap && (Held != null || region.Grown(Aside).Contains(_eye));
        if (_mayHold) region = region.Including(new Bounds(_eye - new Vector3(Clearance), _eye + new Vector3(Clearance)));
        bool crossed = !snap && Vector3.Distance(_pivot, pivot) <= FurthestCrossed;
        if (crossed) region = region.Including(_pivot);
        // A figure's legs reach below the tube round the boom, which runs from his head, and what hides them is faded too.
        var gathered = body.IsEmpty ? region : region.Including(body);
        if (_figure != null)
        {
            foreach (var joint in Joints) gathered = gathered.Including(_figure[joint].Position);
        }

        _region.Gather(gathered, _isTargetOrPlayer);
        pivot = LeaveSolid(pivot, wanted, crossed, out bool inside);

        float walls = FreeFraction(pivot, wanted);

        // Where nothing has moved since a settled frame, the answer is what it was: a player who stands still, say. People
        // move all the time, but the boom's own lines and its look for what is too large to fade pass through them.
        var still = (pivot, wanted, walls, Target?.PoseVersion ?? 0, _region.Stamp);
        bool unchanged = !snap && still == _still;
        if (unchanged && _settled && !_region.HoldsFigures) return _eye;
        _still = still;

        float free = _free = unchanged ? _free : InSight(pivot, wanted, Math.Min(walls, DrawnFreeFraction(pivot, wanted)), body);
        _extension = snap || free < _extension ? free : float.Lerp(_extension, free, Maths.Approach(LetOutRate, seconds));
        _settled = Math.Abs(_extension - free) < SettledWithin;
        var eye = Vector3.Lerp(pivot, wanted, _extension);
        RestoreFaded(eye);
        (MovedAside, Held) = (false, null);
        eye = inside && Camera.Main is { } lens ? Hold(eye, _look, lens, seconds) : ClearTheLens(eye, pivot, wanted, walls, seconds);
        FadeWhatHides(eye, pivot, body);
        return _eye = eye;
    }

    // The boom's lines run from the pivot, over a car's roof or at a person's head, and pass over a car that stands close
    // behind the target, or a bus whose glass the lines see through; from the eye, that hides the target's body. A small
    // thing met on the way from the eye to the body is faded for as long as it stands there, and so is each one behind it:
    // in a brawl, one man stands behind another.
    private void FadeWhatHides(Vector3 eye, Vector3 pivot, Bounds body)
    {
        if (Target == null) return;
        Span<Vector3> sights = stackalloc Vector3[Joints.Length + 1];
        int count = 2;
        if (_figure == null) (sights[0], sights[1]) = Sights(body);
        else
        {
            for (count = 0; count < Joints.Length; count++) sights[count] = _figure[Joints[count]].Position;
        }

        sights[count++] = pivot;

        // Many lines in the box between the eye and the body: most of what the boom gathered lies outside it.
        var box = Bounds.Empty.Including(eye);
        foreach (var sight in sights[..count]) box = box.Including(sight);
        _region.Narrow(box, _sightRegion);
        foreach (var sight in sights[..count])
        {
            for (int i = 0; i < MostInARow && _sightRegion.Linecast(eye, sight, out var hit, withFigures: true); i++)
            {
                if (!MayBeFaded(hit.Renderer) || (_faded.Count >= MostFadedAtOnce && !IsPerson(hit.Renderer))) break;
                Fade(hit.Renderer, inTheWay: true);
            }
        }
    }

    // Where the target's legs and middle are, or his vehicle's lower half and middle: the boom's lines pass above them.
    private (Vector3 Low, Vector3 Middle) Sights(Bounds body) => body.IsEmpty
        ? (Target!.Position + Vector3.UnitY * FigureLow, Target.Position + Vector3.UnitY * FigureMiddle)
        : (body.Centre - Vector3.UnitY * body.Size.Y / 4, body.Centre);

    // The boom runs from over the target's head or roof, and a thing too large to fade may stand below it between the eye and
    // the body: a hangar's curved roof beside a tank. The boom then comes in until the body is in sight again, as for a wall.
    private float InSight(Vector3 pivot, Vector3 wanted, float free, Bounds body)
    {
        if (Target == null) return free;
        Span<Vector3> sights = stackalloc Vector3[5];
        var (low, middle) = Sights(body);
        (sights[0], sights[1]) = (middle, low);
        int count = 2;

        // A vehicle is long and wide: the lower corners of a box half its size, which stand in its tracks or wheels, as well.
        if (!body.IsEmpty)
        {
            var half = body.Size / 4;
            sights[1] = low + new Vector3(-half.X, 0, -half.Z);
            sights[2] = low + new Vector3(half.X, 0, -half.Z);
            sights[3] = low + new Vector3(-half.X, 0, half.Z);
            sights[4] = low + new Vector3(half.X, 0, half.Z);
            count = 5;
        }

        float shortest = ShortestReach / Math.Max(Vector3.Distance(pivot, wanted), ShortestReach);
        for (int step = 0; step < SightSteps && free > shortest; step++)
        {
            float at = float.Lerp(free, shortest, (float)step / SightSteps);
            if (!IsHiddenByLarge(Vector3.Lerp(pivot, wanted, at), sights[..count])) return at;
        }

        // Nowhere along the boom: moving in would only lose the picture.
        return free;
    }

    // People are left out, being faded, and so is what is faded since the last frame: a line meets what stands behind them.
    private bool IsHiddenByLarge(Vector3 eye, ReadOnlySpan<Vector3> sights)
    {
        foreach (var sight in sights)
        {
            if (_region.Linecast(eye, sight, out var hit) && !MayBeFaded(hit.Renderer))
            {
                return true;
            }
        }

        return false;
    }

    // A person, or a thing no larger than a bus.
    private static bool MayBeFaded(MeshRenderer renderer) =>
        IsPerson(renderer) || renderer.WorldBounds.Size.Length() / 2 <= LargestFaded;

    /// <param name="inTheWay">Looked at again each frame, rather than kept while it stays near the lens.</param>
    private void Fade(MeshRenderer renderer, bool inTheWay)
    {
        _faded.Add((renderer, renderer.Material, inTheWay));
        renderer.Material = renderer.Material.Faded();
    }

    private void RestoreFaded(Vector3 eye)
    {
        for (int i = _faded.Count - 1; i >= 0; i--)
        {
            var (renderer, look, inTheWay) = _faded[i];

            // What hid the target is looked for again each frame, and faded again while it still hides it.
            if (!inTheWay && renderer.IsLive && Reach(renderer.WorldBounds, eye) < KeptFadedWithin) continue;
            if (ReferenceEquals(renderer.Material, look.Faded())) renderer.Material = look;
            _faded.RemoveAt(i);
        }
    }

    // A thin bar can pass between the lines of the tube, and a small thing can stand beside the pivot: whatever still cuts
    // the lens is faded if it is small, and otherwise the camera comes in further until it is clear, or moves aside.
    private Vector3 ClearTheLens(Vector3 eye, Vector3 pivot, Vector3 wanted, float walls, float seconds)
    {
        var looked = _look;
        _look = null;
        if (Camera.Main is not { } lens) return eye;
        // The lens looks back along the boom, however near the pivot it has come.
        float length = Vector3.Distance(pivot, wanted);
        if (length < ShortestReach) return eye;
        var rotation = Rotations.LookAlong(pivot - wanted);
        bool triedAside = false;
        Vector3 aside;
        FadePeopleAround(eye);
        for (int pass = 0; pass < MostPasses; pass++)
        {
            // People count too.
            if (!_region.IsCut(eye, rotation, lens.NearClip, lens.HalfExtent, out var cut, withFigures: true) || cut == null)
            {
                // Come in so near, the eye is over the roof of a tall vehicle or in it, whose faces the boom's lines pass through:
                // a van backed under a tree's crown, which hangs over its roof. It moves aside, as from a person's face.
                if (IsOnBody(eye, lens)) break;
                (_asideAt, _look, _heldFor) = (-1, rotation, 0);
                return eye;
            }

            if ((_faded.Count < MostFadedAtOnce || IsPerson(cut)) && cut.WorldBounds.Size.Length() / 2 <= LargestFaded)
            {
                Fade(cut, inTheWay: false);
                continue;
            }

            float shortest = ShortestReach / Math.Max(length, ShortestReach);
            float next = Math.Max(_extension - StepIn / Math.Max(length, StepIn), shortest);
            if (!triedAside && next * length < CloseUp)
            {
                triedAside = true;
                if (MoveAside(pivot, wanted, walls, lens, out aside)) return aside;
            }

            if (_extension <= shortest) break;
            _extension = next;
            eye = Vector3.Lerp(pivot, wanted, _extension);
        }

        // Stepped in to the pivot, the eye would be inside the target's head with the lens still cut beside it.
        if (!triedAside && MoveAside(pivot, wanted, walls, lens, out aside)) return aside;
        return Hold(eye, looked, lens, seconds);
    }

    // A head that goes up past a tree's crown on a boosted jump, which is a part of the city's mesh and never faded, brings the
    // crown across the whole boom and round the pivot. For a moment the camera then stays where it was, looking as it did: the
    // target may leave the picture, but the picture does not show the inside of a thing.
    private Vector3 Hold(Vector3 eye, Quaternion? looked, Camera lens, float seconds)
    {
        if (!_mayHold || _heldFor >= LongestHold || looked is not { } rotation
            || _region.IsCut(_eye, rotation, lens.NearClip, lens.HalfExtent, out _, withFigures: true) || IsOnBody(_eye, lens))
        {
            _look = null;
            return eye;
        }

        _heldFor += seconds;
        (Held, _look) = (rotation, rotation);
        return _eye;
    }

    private bool MoveAside(Vector3 pivot, Vector3 wanted, float walls, Camera lens, out Vector3 eye)
    {
        var along = Vector3.Normalize(wanted - pivot);
        var side = Vector3.Cross(Vector3.UnitY, along);
        side = side.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(side);
        var up = Vector3.Cross(along, side);
        int near = Shares.Length * Ways.Length;
        int low = near + Shares.Length * Drops.Length;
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
                onBoom = Vector3.Lerp(pivot, wanted, walls * share);
                eye = onBoom + (side * way.X + up * way.Y) * Aside;
            }
            else
            {
                var swung = pivot + Vector3.Transform(wanted - pivot, Rotations.FromYaw(Swings[at - low]));
                eye = onBoom = Vector3.Lerp(pivot, swung, Math.Min(FreeFraction(pivot, swung), DrawnFreeFraction(pivot, swung)));
            }

            if (IsOnBody(eye, lens) || !IsClearView(eye, onBoom, pivot, lens)) continue;
            (_asideAt, MovedAside, _look, _heldFor) = (at, true, Rotations.LookAlong(pivot - eye), 0);
            return true;
        }

        (eye, _asideAt) = (default, -1);
        return false;
    }

    private bool IsOnBody(Vector3 eye, Camera lens)
    {
        var (near, above) = (new Vector3(lens.NearClip), new Vector3(lens.NearClip, OverTheRoof, lens.NearClip));
        return !_body.IsEmpty && new Bounds(_body.Min - near, _body.Max + above).Contains(eye);
    }

    // The target's own faces are left out of the lens test, so a place aside must also lie outside its body: a bus, whose
    // cabin is hollow, would otherwise take the eye in. A figure is no body here; its head is near the pivot anyway.
    private Bounds TargetBounds()
    {
        var bounds = Bounds.Empty;
        if (_whole == null) return bounds;
        _targetRenderers.Clear();
        foreach (var renderer in _whole.GetAllInChildren(_targetRenderers))
        {
            // What a figure holds or wears goes with the figure, which is no body here.
            if (!renderer.IsLive || !renderer.IsSolid || renderer is SkinnedMeshRenderer) continue;
            if (!renderer.IsHeldByFigure) bounds = bounds.Including(renderer.WorldBounds);
        }

        return bounds;
    }

    // The lens is clear, the target stays in view, and no wall stands between the place and the boom.
    private bool IsClearView(Vector3 eye, Vector3 onBoom, Vector3 pivot, Camera lens) =>
        Vector3.Distance(eye, pivot) >= Aside
        && !_region.IsCut(eye, Rotations.LookAlong(pivot - eye), lens.NearClip, lens.HalfExtent, out _)
        && !_region.Linecast(eye, pivot, out _) && !Physics.Linecast(onBoom, eye, Walls, out _)
        && !Physics.Linecast(eye, pivot, Walls, out _);

    /// <summary>
    /// Metres that a pivot may rise from <paramref name="point"/>, up to <paramref name="most"/>, and still keep the lens clear of
    /// what is drawn above it: the underside of a gangway or an awning, or the edge of a porch's roof beside it, which the lens
    /// comes as near as the pivot. Looks among what the last <see cref="Reach"/> gathered, which reaches that far round its pivot.
    /// </summary>
    public float Headroom(Vector3 point, float most)
    {
        float room = most;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0), (-1, 0), (0, 1), (0, -1)])
        {
            var from = point + new Vector3(x, 0, z) * Clearance;
            if (_region.Linecast(from, from + Vector3.UnitY * (room + Clearance), out var hit))
            {
                room = Math.Clamp(hit.Distance - Clearance, 0, room);
            }
        }

        return room;
    }

    // A head that goes up through a tree's crown, which is a part of the city's mesh and never faded, takes the pivot into it.
    // The boom then starts where it leaves the crown, and the eye looks at the crown from outside while he passes through it.
    // Where a wall stands on the way out, or the wanted place is inside too, the pivot is left <paramref name="inside"/>.
    private Vector3 LeaveSolid(Vector3 pivot, Vector3 wanted, bool crossed, out bool inside)
    {
        inside = IsInside(pivot, crossed);
        float length = Vector3.Distance(pivot, wanted);
        if (!inside || length < ShortestReach) return pivot;
        if (!_region.Linecast(pivot, wanted, out var hit) || !hit.FromBehind || hit.Distance + Clearance >= length) return pivot;
        var start = Vector3.Lerp(pivot, wanted, (hit.Distance + Clearance) / length);
        inside = Physics.Linecast(pivot, start, Walls, out _);
        return inside ? pivot : start;
    }

    // Looked at afresh only where the pivot has crossed a face on its way from where it was, or has been put elsewhere.
    private bool IsInside(Vector3 pivot, bool crossed)
    {
        var from = _pivot;
        _pivot = pivot;
        if (!crossed || (from != pivot && _region.Linecast(from, pivot, out _))) _pivotInside = _region.Encloses(pivot);
        return _pivotInside;
    }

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

        return leaves < 1 ? pivot + way * leaves + Vector3.Normalize(way) * Clearance : pivot;
    }

    // An eye inside somebody meets none of his faces near the lens, so whoever holds it in his reach is faded.
    private void FadePeopleAround(Vector3 eye)
    {
        foreach (var renderer in _region.Gathered)
        {
            if (renderer is not SkinnedMeshRenderer figure || renderer.Material.Transparent || !figure.WorldBounds.Contains(eye)) continue;
            Fade(renderer, inTheWay: true);
        }
    }

    // However many crowd round the lens, each person, and what he holds, is faded rather than stepped in for.
    private static bool IsPerson(MeshRenderer renderer) =>
        renderer is SkinnedMeshRenderer || renderer.IsHeldByFigure;

    private static bool IsPlayers(MeshRenderer renderer)
    {
        for (var owner = renderer.Owner; owner != null; owner = owner.Parent)
        {
            if (owner.Layer == Layers.Player) return true;
        }

        return false;
    }

    private static float Reach(Bounds box, Vector3 point) => Vector3.Distance(Vector3.Clamp(point, box.Min, box.Max), point);

    private float FreeFraction(Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        float free = length;
        if (Physics.SphereCast(from, Clearance, to - from, length, Walls, out var hit)) free = hit.Distance;

        // The ball passes through a wall that it touches from the start; a line does not.
        if (Physics.Linecast(from, to, Walls, out hit)) free = Math.Min(free, hit.Distance - Clearance);
        return Fraction(free, length);
    }

    // Most of what is drawn has no collider: awnings, stalls, trunks. A line down the middle and four along the edges of a tube
    // round it keep the camera's near plane clear of them, wherever the camera stops.
    private float DrawnFreeFraction(Vector3 from, Vector3 to)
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

    // A face met from behind counts too: a parasol or a flag is often a single sheet, seen from below.
    private float FreeAlong(Vector3 from, Vector3 to) =>
        _region.Linecast(from, to, out var hit) ? hit.Distance : float.PositiveInfinity;

    private static float Fraction(float free, float length) => free < length ? Math.Max(free, ShortestReach) / length : 1;
}
