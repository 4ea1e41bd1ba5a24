namespace PortVarrow.Kits;

/// <summary>A window on the map picture of its object's <see cref="Image"/>, with the markers and the player's arrow on top.</summary>
public abstract class MapView : Component
{
    private const float KeyCapRoom = 12;
    private const int InwardSteps = 40;
    private const float InwardStep = 0.97f;

    private readonly List<(MapMarker? Marker, Vector2 Place, float Size)> _taken = [];
    private readonly List<(Vector2 Min, Vector2 Max)> _named = [];
    private Image _picture = null!;
    private Matrix3x2 _toView;

    /// <summary>The ground that the whole picture shows, north up.</summary>
    public required Footprint Area { get; init; }

    public required MapOverlay Overlay { get; init; }

    /// <summary>Points up when its angle is 0, and is placed about the view's middle.</summary>
    public required UiRect Arrow { get; init; }

    /// <summary>What lies over the view, such as its buttons: no name of a place is written under them.</summary>
    public Func<IReadOnlyList<UiRect>> Above { get; init; } = () => [];

    /// <summary>In canvas units.</summary>
    protected abstract Vector2 Size { get; }

    protected override CallOrder Order => CallOrder.Late;

    protected override void OnCreate() => _picture = Owner.Require<Image>();

    /// <summary>How many times further out than the edge a place in the view lies, were the edge <paramref name="inset"/> further in.</summary>
    protected abstract float Outwardness(Vector2 place, float inset);

    /// <summary>Cuts a line back to what may be drawn of it. Returns false if that is nothing.</summary>
    protected virtual bool Trim(ref Vector2 from, ref Vector2 to) => true;

    /// <param name="heading">The compass direction that is up.</param>
    protected void Show(Vector3 centre, float heading, float metresPerUnit, SceneObject? player)
    {
        _toView = Matrix3x2.CreateTranslation(-centre.X, -centre.Z) * Matrix3x2.CreateRotation(heading * Maths.Deg2Rad)
            * Matrix3x2.CreateScale(1 / metresPerUnit, -1 / metresPerUnit);
        Matrix3x2.Invert(_toView, out var toWorld);
        _picture.View = Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(Size) * toWorld
            * Matrix3x2.CreateTranslation(-Area.West, -Area.North) * Matrix3x2.CreateScale(1 / Area.Width, -1 / Area.Depth);

        _taken.Clear();
        _named.Clear();
        foreach (var marker in MapMarker.All)
        {
            if (marker is not { Rank: MarkerRank.Place or MarkerRank.Goal, Shown: { } shown }) continue;
            var (place, size) = (ToView(shown.Position), Overlay.SizeOf(marker));

            // Only a goal waits at the edge; a place beyond it is not drawn and takes no room.
            float outwardness = Outwardness(place, size / 2);
            if (outwardness <= 1 || marker.IsGoal) _taken.Add((marker, place / Math.Max(outwardness, 1), size));
        }

        // Names keep clear of the player's arrow too; a map without names lets it lie over sights as before.
        if (Overlay.HasLabels)
        {
            if (player != null) _taken.Add((null, ToView(player.Position), Arrow.Size.X));
            KeepClearOfAbove();
        }

        for (var rank = MarkerRank.Sight; rank <= MarkerRank.Goal; rank++)
        {
            foreach (var marker in MapMarker.All)
            {
                if (marker.Rank == rank) ShowMarker(marker);
            }
        }

        Overlay.EndFrame();
        if (player != null) (Arrow.Offset, Arrow.Angle) = (ToView(player.Position), player.Forward.Heading() - heading);
    }

    private Vector2 ToView(Vector3 point) => Vector2.Transform(new Vector2(point.X, point.Z), _toView);

    /// <summary>A sight is left out where it would lie under another pin.</summary>
    private bool TryTake(Vector2 place, float size)
    {
        foreach (var other in _taken)
        {
            if (Vector2.Distance(other.Place, place) < size) return false;
        }

        _taken.Add((null, place, size));
        return true;
    }

    // The rectangles over the view count as names already written, in the view's units from its middle, with room for the
    // key caps that stand out of their buttons' edges.
    private void KeepClearOfAbove()
    {
        var view = Owner.Require<UiRect>().Arranged;
        foreach (var rect in Above())
        {
            var area = rect.Arranged;
            if (!rect.Owner.IsActive || !area.IsVisible) continue;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, area.Size, area.Size with { X = 0 }, area.Size with { Y = 0 }])
            {
                var local = view.ToLocal(Vector2.Transform(corner, area.Transform)) - view.Size / 2;
                (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
            }

            _named.Add((min - new Vector2(KeyCapRoom), max + new Vector2(KeyCapRoom)));
        }
    }

    /// <summary>A goal that waits at the edge comes in towards the middle until nothing over the view hides it.</summary>
    private Vector2 ClearOfAbove(Vector2 place, float size)
    {
        var half = new Vector2(size / 2);
        for (int step = 0; step < InwardSteps && IsNamed((place - half, place + half)); step++) place *= InwardStep;

        return place;
    }

    /// <summary>Under the pin where there is room, else over it or beside it, else nowhere: a name never lies under a pin or another name.</summary>
    private LabelSide ChooseLabelSide(MapMarker marker, Vector2 place)
    {
        if (!Overlay.HasLabels || marker.Label == "") return LabelSide.None;
        for (var side = LabelSide.Below; side < LabelSide.None; side++)
        {
            var area = Overlay.LabelArea(marker, place, side);
            if (!IsClear(marker, area)) continue;
            _named.Add(area);
            return side;
        }

        return LabelSide.None;
    }

    private bool IsClear(MapMarker marker, (Vector2 Min, Vector2 Max) area)
    {
        foreach (var (other, place, size) in _taken)
        {
            var half = new Vector2(size / 2);
            if (other != marker && Overlap(area, (place - half, place + half))) return false;
        }

        return !IsNamed(area);
    }

    private bool IsNamed((Vector2 Min, Vector2 Max) area)
    {
        foreach (var named in _named)
        {
            if (Overlap(area, named)) return true;
        }

        return false;
    }

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private void ShowMarker(MapMarker marker)
    {
        if (marker.Shown is not { } shown) return;
        var place = ToView(shown.Position);
        float outwardness = Outwardness(place, Overlay.SizeOf(marker) / 2);
        if (marker.Rank == MarkerRank.Sight && (outwardness > 1 || !TryTake(place, Overlay.SizeOf(marker)))) return;
        place /= Math.Max(outwardness, 1);
        if (outwardness > 1 && marker.IsGoal) place = ClearOfAbove(place, Overlay.SizeOf(marker));
        if (outwardness <= 1 || marker.IsGoal) Overlay.Pin(marker, place, ChooseLabelSide(marker, place));
        if (marker.Route is not { } route) return;
        for (int i = 1; i < route.Corners.Length; i++)
        {
            var (from, to) = (ToView(route.Corners[i - 1]), ToView(route.Corners[i]));
            if (Trim(ref from, ref to)) Overlay.Line(from, to, marker.Colour);
        }
    }
}
