namespace PortVarrow.Scenes;

/// <summary>
/// Lets a hint of this group that a banner of <see cref="Banners"/> would lie over wait in <see cref="Room"/>, a hidden
/// group, and brings it back once none does: a banner shows for a moment, and the hint then stays its whole time, counted
/// afresh, with nothing over it. One that is hidden while it waits goes back hidden.
/// </summary>
public sealed class WaitsOutBanners : Component
{
    public required SceneObject Hint { get; init; }

    /// <summary>The stack of banners, which sets its rows one below the other.</summary>
    public required SceneObject Banners { get; init; }

    public required SceneObject Room { get; init; }

    protected override void OnLateFrame()
    {
        bool waiting = Hint.Parent == Room;
        if (!waiting && !Hint.ActiveSelf) return;
        bool covered = IsCovered();
        if (covered && !waiting) Hint.SetParent(Room, keepWorldPose: false);
        else if (!covered && waiting) Hint.SetParent(Owner, keepWorldPose: false);
    }

    // In canvas units, from the places, as the stack will lay its rows out: what has just been shown has not been laid out.
    private bool IsCovered()
    {
        var screen = Vector2.Max(Owner.Rect().Arranged.Size, Canvas.ReferenceSize);
        var (hintMin, hintMax) = Box(Hint.Rect().Place, Vector2.Zero, screen);
        float spacing = Banners.Require<Stack>().Spacing, height = -spacing;
        var rows = Banners.Children;
        for (int i = 0; i < rows.Length; i++) height += IsRow(rows[i]) ? rows[i].Rect().Size.Y + spacing : 0;
        if (height <= 0) return false;

        var column = Banners.Rect().Place;
        var (columnMin, columnMax) = Box(column with { Size = column.Size with { Y = height } }, Vector2.Zero, screen);
        float y = 0;
        for (int i = 0; i < rows.Length; i++)
        {
            if (!IsRow(rows[i])) continue;
            var place = rows[i].Rect().Place;
            var (min, max) = Box(place with { Offset = place.Offset with { Y = y } }, columnMin, columnMax - columnMin);
            if (min.X < hintMax.X && max.X > hintMin.X && min.Y < hintMax.Y && max.Y > hintMin.Y) return true;
            y += place.Size.Y + spacing;
        }

        return false;
    }

    private static bool IsRow(SceneObject child) => child.ActiveSelf && child.Get<UiRect>() != null;

    /// <summary>A rectangle that is not turned, in a parent with that corner and size.</summary>
    private static (Vector2 Min, Vector2 Max) Box(Place place, Vector2 corner, Vector2 size)
    {
        var span = (place.AnchorMax - place.AnchorMin) * size;
        var own = Vector2.Max(span + place.Size, Vector2.Zero);
        var min = corner + place.AnchorMin * size + (span - own) * place.Pivot + place.Offset;
        return (min, min + own);
    }
}
