namespace PortVarrow.Engine;

/// <summary>
/// Keeps a passing message, such as a toast, off the texts of what is open. It stands at its own place, or, where a text
/// lies there (the phone's apps, the full map's names), in the nearest place above, beside or below that covers none.
/// </summary>
public sealed class StaysClearOfTexts : Component
{
    private const int FramesBetweenLooks = 10;

    // Canvas units. A row is less than its height above the last, so that no height of the screen is passed over; in each row
    // it tries the middle, then the left of the phone, which stands at the right, then the right.
    private const float RowStep = 40;
    private static readonly float[] Sideways = [0, -230, 230];

    private Place? _first;

    /// <summary>Looks at once, as when a new message comes while it stands.</summary>
    public void Settle() => Settle(Owner.Require<UiRect>());

    protected override void OnEnable() => Settle();

    // What opens while it stands (the phone, a panel) may bring a text under it, so it looks again now and then.
    protected override void OnFrame()
    {
        if (Clock.Frame % FramesBetweenLooks == 0) Settle();
    }

    // One layout serves every place tried: moving the message moves nothing else. It tries the rows up to the top of the
    // screen, then those below.
    private void Settle(UiRect rect)
    {
        var first = _first ??= rect.Place;
        rect.Place = first;
        var laid = Ui.Arrange();
        var (min, max) = Box(rect.Arranged);
        var screen = rect.Owner.Parent!.Require<UiRect>().Arranged.Transform;
        float row = Vector2.TransformNormal(new Vector2(0, RowStep), screen).Y;
        int above = row > 0 ? (int)(min.Y / row) : 0, below = row > 0 ? (int)((Ui.WindowSize.Y - max.Y) / row) : 0;
        for (int i = 0; i <= above + below; i++)
        {
            int rows = i <= above ? -i : i - above;
            foreach (var side in Sideways)
            {
                var move = new Vector2(side, rows * RowStep);
                var shift = Vector2.TransformNormal(move, screen);
                if (CoversAText(laid, min + shift, max + shift)) continue;
                rect.Place = first with { Offset = first.Offset + move };
                return;
            }
        }
    }

    private bool CoversAText(ReadOnlySpan<UiRect> laid, Vector2 min, Vector2 max)
    {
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
