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

    private readonly DrawnRegion _region = new();
    private readonly DrawnRegion _own = new();
    private readonly BoomWalls _walls;
    private readonly BoomPivot _pivot;
    private readonly BoomFades _fades;
    private readonly BoomAside _aside;
    private readonly BoomLens _lens;
    private readonly List<MeshRenderer> _targetRenderers = [];
    private readonly Func<MeshRenderer, bool> _isTargetOrPlayer;
    private readonly Func<MeshRenderer, bool> _isNotOwnFigure;
    private float _extension = 1;
    private float _free = 1;
    private bool _settled;
    private bool _lost;
    private (Vector3 Pivot, Vector3 Wanted, float Walls, int Target, int Region) _still;
    private Vector3 _eye;
    private SceneObject? _whole;

    public CameraBoom()
    {
        _walls = new BoomWalls(_region);
        _pivot = new BoomPivot(_region, _walls);
        _fades = new BoomFades(_region);
        _aside = new BoomAside(_region, _walls, _fades);
        _lens = new BoomLens(_region, _fades, _aside);

        // The target's own faces and the player's are never in the lens test, so they are not gathered, and their moving limbs
        // change nothing. The player is posed in his vehicle's seat, not made a part of it.
        _isTargetOrPlayer = renderer => (_whole != null && renderer.Owner.IsWithin(_whole)) || IsPlayers(renderer);
        _isNotOwnFigure = renderer => !(renderer is SkinnedMeshRenderer || renderer.IsHeldByFigure) || !_isTargetOrPlayer(renderer);
    }

    public LayerMask Walls { get => _walls.Mask; set => _walls.Mask = value; }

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
            _fades.Target = value;
            _region.Forget();
            _own.Forget();
            _pivot.Forget();
        }
    }

    /// <summary>Whether the last place given lies off the boom, so that the camera must turn to the pivot to look at it.</summary>
    public bool MovedAside => _aside.MovedAside;

    /// <summary>
    /// While the last place given is where the camera already was, since no place near it clears the lens: the way the camera
    /// must go on looking there, rather than turn to its pivot.
    /// </summary>
    public Quaternion? Held => _aside.Held;

    /// <summary>The furthest free place on the way from <paramref name="pivot"/> to <paramref name="wanted"/>.</summary>
    public Vector3 Reach(Vector3 pivot, Vector3 wanted, float seconds, bool snap = false)
    {
        // The tube round the line, a little beyond the wanted place, the lens at either end, and the places aside from it.
        var reach = new Vector3(2 * BoomAside.Aside + BoomWalls.Clearance);
        var body = TargetBounds();
        pivot = BoomPivot.LeaveTipped(_whole, body, pivot, wanted);
        var region = new Bounds(Vector3.Min(pivot, wanted) - reach, Vector3.Max(pivot, wanted) + reach);

        // Where the camera stands now, and its lens, for holding it there; and where the pivot was, for the faces it has crossed
        // since. Unless the target has been put elsewhere.
        if (_aside.MayHold(_eye, region, snap))
        {
            region = region.Including(new Bounds(_eye - new Vector3(BoomWalls.Clearance), _eye + new Vector3(BoomWalls.Clearance)));
        }

        bool crossed = _pivot.Crossed(pivot, snap, ref region);
        _region.Gather(_fades.Reaching(region, body), _isTargetOrPlayer);
        pivot = _pivot.LeaveSolid(pivot, wanted, crossed, out bool inside);

        float walls = _walls.FreeFraction(pivot, wanted);

        // Where nothing has moved since a settled frame, the answer is what it was: a player who stands still, say. People
        // move all the time, but the boom's own lines and its look for what is too large to fade pass through them; what hides
        // the target's own limbs is looked for again once they have moved.
        var still = (pivot, wanted, walls, Target?.PoseVersion ?? 0, _region.Stamp);
        bool unchanged = !snap && still == _still;
        if (unchanged && _settled && !_region.HoldsFigures && !_fades.LimbsMoved) return _eye;
        _still = still;

        float free = _free = unchanged
            ? _free
            : _fades.InSight(pivot, wanted, Math.Min(walls, _walls.DrawnFreeFraction(pivot, wanted)), body, out _lost);
        _extension = snap || free < _extension ? free : float.Lerp(_extension, free, Maths.Approach(LetOutRate, seconds));
        _settled = Math.Abs(_extension - free) < SettledWithin;
        var eye = Vector3.Lerp(pivot, wanted, _extension);
        _fades.Restore(eye);
        _aside.Start();
        eye = inside && Camera.Main is { } lens
            ? _aside.Hold(eye, _aside.Look, lens, body, seconds)
            : _lens.Clear(eye, pivot, wanted, walls, ref _extension, body, seconds);

        // Killed at the foot of a wall as high as his chest, he lies where no place along the boom sees him, as it runs from
        // over his head and out beyond the wall: the camera moves aside to a place that does.
        if (_lost && !_aside.MovedAside && _aside.Held == null && Camera.Main is { } main
            && _aside.MoveAside(pivot, wanted, walls, main, body, out var aside, seeingBody: true)) eye = aside;
        _fades.FadeWhatHides(eye, pivot, body);
        FadeOwnFigure(eye, pivot);
        return _eye = eye;
    }

    /// <summary>Gives back their looks to what this camera faded, as another is shown instead.</summary>
    public void Release() => _fades.RestoreAll();

    /// <summary>
    /// Metres that a pivot may rise from <paramref name="point"/>, up to <paramref name="most"/>, and still keep the lens clear of
    /// what is drawn above it: the underside of a gangway or an awning, or the edge of a porch's roof beside it, which the lens
    /// comes as near as the pivot. Looks among what the last <see cref="Reach"/> gathered, which reaches that far round its pivot.
    /// </summary>
    public float Headroom(Vector3 point, float most) => _walls.Headroom(point, most);

    /// <summary>
    /// Metres that a boom from <paramref name="pivot"/> towards <paramref name="wanted"/> would reach before a wall or what is
    /// drawn stops it. Looks among what the last <see cref="Reach"/> gathered, as <see cref="Headroom"/> does.
    /// </summary>
    public float Room(Vector3 pivot, Vector3 wanted) =>
        Vector3.Distance(pivot, wanted) * Math.Min(_walls.FreeFraction(pivot, wanted), _walls.DrawnFreeFraction(pivot, wanted));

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

    // Pressed against a trunk under a pine's low boughs, the boom comes in to his head and cannot rise over it: the lens is in
    // his own figure, which the boom's lines leave out.
    private void FadeOwnFigure(Vector3 eye, Vector3 pivot)
    {
        if (Camera.Main is not { } lens || (_aside.Held == null && Vector3.DistanceSquared(eye, pivot) < 1e-6f)) return;
        var look = _aside.Held ?? Rotations.LookAlong(pivot - eye);
        var reach = new Vector3(BoomWalls.Clearance);
        _own.Gather(new Bounds(eye - reach, eye + reach), _isNotOwnFigure);
        _fades.FadeOwnFigure(_own, eye, look, lens);
    }

    private static bool IsPlayers(MeshRenderer renderer)
    {
        for (var owner = renderer.Owner; owner != null; owner = owner.Parent)
        {
            if (owner.Layer == Layers.Player) return true;
        }

        return false;
    }
}
