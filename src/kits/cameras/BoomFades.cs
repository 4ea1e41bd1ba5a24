namespace PortVarrow.Kits;

/// <summary>
/// What hides a camera's target from its eye, or cuts its lens: a thing no bigger than a vehicle is faded for as long as it
/// stays that near, and past a larger one the boom comes in until the target is in sight again.
/// </summary>
internal sealed class BoomFades(DrawnRegion region)
{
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

    // Metres above a target's feet at which the eye looks for what hides his legs and his middle, where he has no figure to go by.
    private const float FigureLow = 0.4f;
    private const float FigureMiddle = 1;

    // Where the eye looks for the people who hide a person: thin as they are, one may stand across his limbs and not his middle.
    private static readonly Bone[] Joints =
    [
        Bone.Head, Bone.Chest, Bone.Hips, Bone.LeftForearm, Bone.RightForearm, Bone.LeftShin, Bone.RightShin, Bone.LeftFoot,
        Bone.RightFoot,
    ];

    // Metres that a joint of the target's figure may drift from where it was when what hides it was last looked for: his limbs
    // move while he stands still, as he gets up from a seat.
    private const float LimbDrift = 0.05f;

    private readonly List<(MeshRenderer Renderer, Material Look, bool InTheWay)> _faded = [];
    private readonly Vector3[] _lookedAt = new Vector3[Joints.Length];
    private readonly DrawnRegion _sightRegion = new();
    private Figure? _figure;

    public SceneObject? Target
    {
        get;
        set => (field, _figure) = (value, value?.Get<Figure>());
    }

    /// <summary>Whether the target's limbs have moved since what hides them was last looked for.</summary>
    public bool LimbsMoved
    {
        get
        {
            if (_figure == null) return false;
            for (int i = 0; i < Joints.Length; i++)
            {
                if (Vector3.DistanceSquared(_figure[Joints[i]].Position, _lookedAt[i]) > LimbDrift * LimbDrift) return true;
            }

            return false;
        }
    }

    /// <summary>
    /// The box round the boom, grown to hold the target's body: a figure's legs reach below the tube round the boom, which runs
    /// from his head, and what hides them is faded too.
    /// </summary>
    public Bounds Reaching(Bounds around, Bounds body)
    {
        var gathered = body.IsEmpty ? around : around.Including(body);
        if (_figure != null)
        {
            foreach (var joint in Joints) gathered = gathered.Including(_figure[joint].Position);
        }

        return gathered;
    }

    // The boom runs from over the target's head or roof, and a thing too large to fade may stand below it between the eye and
    // the body: a hangar's curved roof beside a tank. The boom then comes in until the body is in sight again, as for a wall.
    // A figure that no place along it sees is <paramref name="lost"/>: a man lying at the foot of a wall as high as his chest.
    public float InSight(Vector3 pivot, Vector3 wanted, float free, Bounds body, out bool lost)
    {
        lost = false;
        if (Target == null) return free;
        Span<Vector3> sights = stackalloc Vector3[5];
        sights = sights[..BodySights(body, sights)];
        float shortest = BoomWalls.ShortestReach / Math.Max(Vector3.Distance(pivot, wanted), BoomWalls.ShortestReach);
        for (int step = 0; step < SightSteps && free > shortest; step++)
        {
            float at = float.Lerp(free, shortest, (float)step / SightSteps);
            if (!IsHiddenByLarge(Vector3.Lerp(pivot, wanted, at), sights)) return at;
            lost = _figure != null;
        }

        // Nowhere along the boom: moving in would only lose the picture.
        return free;
    }

    /// <summary>Whether nothing too large to fade hides the target's body from <paramref name="eye"/>, as a wall or an awning may.</summary>
    public bool SeesBody(Vector3 eye, Bounds body)
    {
        if (Target == null) return true;
        Span<Vector3> sights = stackalloc Vector3[5];
        return !IsHiddenByLarge(eye, sights[..BodySights(body, sights)]);
    }

    // The boom's lines run from the pivot, over a car's roof or at a person's head, and pass over a car that stands close
    // behind the target, or a bus whose glass the lines see through; from the eye, that hides the target's body. A small
    // thing met on the way from the eye to the body is faded for as long as it stands there, and so is each one behind it:
    // in a brawl, one man stands behind another.
    public void FadeWhatHides(Vector3 eye, Vector3 pivot, Bounds body)
    {
        if (Target == null) return;
        Span<Vector3> sights = stackalloc Vector3[Joints.Length + 1];
        int count = 2;
        if (_figure == null) (sights[0], sights[1]) = Sights(body);
        else
        {
            for (count = 0; count < Joints.Length; count++) sights[count] = _lookedAt[count] = _figure[Joints[count]].Position;
        }

        sights[count++] = pivot;

        // Many lines in the box between the eye and the body: most of what the boom gathered lies outside it.
        var box = Bounds.Empty.Including(eye);
        foreach (var sight in sights[..count]) box = box.Including(sight);
        region.Narrow(box, _sightRegion);
        foreach (var sight in sights[..count])
        {
            for (int i = 0; i < MostInARow && _sightRegion.Linecast(eye, sight, out var hit, withFigures: true); i++)
            {
                if (!MayBeFaded(hit.Renderer) || (_faded.Count >= MostFadedAtOnce && !IsPerson(hit.Renderer))) break;
                Fade(hit.Renderer, inTheWay: true);
            }
        }
    }

    /// <summary>Fades what cuts the lens, if it is small enough and not one thing too many; kept while it stays near the lens.</summary>
    public bool FadeCut(MeshRenderer cut)
    {
        bool fades = (_faded.Count < MostFadedAtOnce || IsPerson(cut)) && cut.WorldBounds.Size.Length() / 2 <= LargestFaded;
        if (fades) Fade(cut, inTheWay: false);
        return fades;
    }

    // An eye inside somebody meets none of his faces near the lens, so whoever holds it in his reach is faded.
    public void FadePeopleAround(Vector3 eye)
    {
        foreach (var renderer in region.Gathered)
        {
            if (renderer is not SkinnedMeshRenderer figure || renderer.Material.Transparent || !figure.WorldBounds.Contains(eye)) continue;
            Fade(renderer, inTheWay: true);
        }
    }

    /// <summary>
    /// Fades what <paramref name="own"/> gathered of the target's figure, or of the player's, while the lens is in it; looked at
    /// again each frame. The boom runs from his head and so leaves him out, but it may come into it.
    /// </summary>
    public void FadeOwnFigure(DrawnRegion own, Vector3 eye, Quaternion look, Camera lens)
    {
        for (int i = 0; i < MostInARow; i++)
        {
            if (!own.IsCut(eye, look, lens.NearClip, lens.HalfExtent, out var cut, withFigures: true)
                && !own.Encloses(eye, out cut, withFigures: true)) return;
            if (cut == null) return;
            Fade(cut, inTheWay: true);
        }
    }

    /// <summary>Gives back their looks to all that this camera faded: another one is shown now.</summary>
    public void RestoreAll()
    {
        foreach (var (renderer, look, _) in _faded)
        {
            if (ReferenceEquals(renderer.Material, look.Faded())) renderer.Material = look;
        }

        _faded.Clear();
    }

    /// <summary>Gives back their looks to what no longer stands near <paramref name="eye"/>, and to all that hid the target.</summary>
    public void Restore(Vector3 eye)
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

    // The middle of the body and its lower half; a vehicle is long and wide, so the lower corners of a box half its size, which
    // stand in its tracks or wheels, instead.
    private int BodySights(Bounds body, Span<Vector3> sights)
    {
        var (low, middle) = Sights(body);
        (sights[0], sights[1]) = (middle, low);
        if (body.IsEmpty) return 2;
        var half = body.Size / 4;
        sights[1] = low + new Vector3(-half.X, 0, -half.Z);
        sights[2] = low + new Vector3(half.X, 0, -half.Z);
        sights[3] = low + new Vector3(-half.X, 0, half.Z);
        sights[4] = low + new Vector3(half.X, 0, half.Z);
        return 5;
    }

    // Where the target's legs and middle are, or his vehicle's lower half and middle: the boom's lines pass above them. A figure's
    // are its knees and hips, wherever they are: one that lies at the foot of a wall is below where they would be if he stood.
    private (Vector3 Low, Vector3 Middle) Sights(Bounds body)
    {
        if (!body.IsEmpty) return (body.Centre - Vector3.UnitY * body.Size.Y / 4, body.Centre);
        if (_figure == null) return (Target!.Position + Vector3.UnitY * FigureLow, Target.Position + Vector3.UnitY * FigureMiddle);
        return ((_figure[Bone.LeftShin].Position + _figure[Bone.RightShin].Position) / 2, _figure[Bone.Hips].Position);
    }

    // People are left out, being faded, and so is what is faded since the last frame: a line meets what stands behind them.
    private bool IsHiddenByLarge(Vector3 eye, ReadOnlySpan<Vector3> sights)
    {
        foreach (var sight in sights)
        {
            if (region.Linecast(eye, sight, out var hit) && !MayBeFaded(hit.Renderer))
            {
                return true;
            }
        }

        return false;
    }

    /// <param name="inTheWay">Looked at again each frame, rather than kept while it stays near the lens.</param>
    private void Fade(MeshRenderer renderer, bool inTheWay)
    {
        _faded.Add((renderer, renderer.Material, inTheWay));
        renderer.Material = renderer.Material.Faded();
    }

    /// <summary>A person, or a thing no larger than a bus.</summary>
    internal static bool MayBeFaded(MeshRenderer renderer) =>
        IsPerson(renderer) || renderer.WorldBounds.Size.Length() / 2 <= LargestFaded;

    // However many crowd round the lens, each person, and what he holds, is faded rather than stepped in for.
    private static bool IsPerson(MeshRenderer renderer) =>
        renderer is SkinnedMeshRenderer || renderer.IsHeldByFigure;

    private static float Reach(Bounds box, Vector3 point) => Vector3.Distance(Vector3.Clamp(point, box.Min, box.Max), point);
}
