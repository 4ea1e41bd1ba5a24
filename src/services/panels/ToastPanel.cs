namespace PortVarrow.Services;

/// <summary>
/// A short message that goes by itself. A new one takes the place of the last. It stands low in the middle, or, where a text
/// of what is open lies there (the phone's apps), in the first place beside or above that covers none.
/// </summary>
public sealed class ToastPanel : Component
{
    private const float Seconds = 2;
    private const int FramesBetweenLooks = 10;

    // Canvas units from its first place: to the left of the phone, which stands at the right, and then higher up.
    private static readonly Vector2[] Moves = [new(0, 0), new(-230, 0), new(0, -80), new(-230, -80), new(0, -160), new(-230, -160)];

    private Place? _first;

    public required Text Message { get; init; }

    internal void Show(string message)
    {
        Message.Content = message;
        Owner.Show();
        Settle(Owner.Require<UiRect>());
        StopRoutines();
        After(Wait.RealSeconds(Seconds), Owner.Hide);
    }

    // What opens while it stands (the phone, a panel) may bring a text under it, so it looks again now and then.
    protected override void OnFrame()
    {
        if (Clock.Frame % FramesBetweenLooks == 0) Settle(Owner.Require<UiRect>());
    }

    private void Settle(UiRect rect)
    {
        var first = _first ??= rect.Place;
        foreach (var move in Moves)
        {
            rect.Place = first with { Offset = first.Offset + move };
            if (!CoversAText(rect)) return;
        }

        rect.Place = first;
    }

    private bool CoversAText(UiRect rect)
    {
        var laid = Ui.Arrange();
        var (min, max) = Box(rect.Arranged);
        foreach (var other in laid)
        {
            if (other.Owner.IsWithin(Owner) || !other.Owner.IsActive || !other.Arranged.IsVisible) continue;
            if (other.Owner.Get<Text>() is not { Content.Length: > 0 }) continue;
            var (otherMin, otherMax) = Box(other.Arranged);
            if (otherMin.X < max.X && otherMax.X > min.X && otherMin.Y < max.Y && otherMax.Y > min.Y) return true;
        }

        return false;
    }

    // In window pixels, round the turned corners.
    private static (Vector2 Min, Vector2 Max) Box(Arrangement area)
    {
        Span<Vector2> corners = [Vector2.Zero, area.Size with { Y = 0 }, area.Size, area.Size with { X = 0 }];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var pixel = Vector2.Transform(corner, area.Transform);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return (min, max);
    }
}
