namespace PortVarrow.Kits;

/// <summary>A window on the map picture of its object's <see cref="Image"/>, with the markers and the player's arrow on top.</summary>
public abstract class MapView : Component
{
    private readonly List<Vector2> _taken = [];
    private Image _picture = null!;
    private Matrix3x2 _toView;

    /// <summary>The ground that the whole picture shows, north up.</summary>
    public required Footprint Area { get; init; }

    public required MapOverlay Overlay { get; init; }

    /// <summary>Points up when its angle is 0, and is placed about the view's middle.</summary>
    public required UiRect Arrow { get; init; }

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
        foreach (var marker in MapMarker.All)
        {
            if (marker is { Rank: MarkerRank.Place or MarkerRank.Goal, Shown: { } shown }) _taken.Add(ToView(shown.Position));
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
            if (Vector2.Distance(other, place) < size) return false;
        }

        _taken.Add(place);
        return true;
    }

    private void ShowMarker(MapMarker marker)
    {
        if (marker.Shown is not { } shown) return;
        var place = ToView(shown.Position);
        float outwardness = Outwardness(place, Overlay.SizeOf(marker) / 2);
        if (marker.Rank == MarkerRank.Sight && (outwardness > 1 || !TryTake(place, Overlay.SizeOf(marker)))) return;
        if (outwardness <= 1 || marker.IsGoal) Overlay.Pin(marker, place / Math.Max(outwardness, 1));
        if (marker.Route is not { } route) return;
        for (int i = 1; i < route.Corners.Length; i++)
        {
            var (from, to) = (ToView(route.Corners[i - 1]), ToView(route.Corners[i]));
            if (Trim(ref from, ref to)) Overlay.Line(from, to, marker.Colour);
        }
    }
}
