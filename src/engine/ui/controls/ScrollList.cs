namespace PortVarrow.Engine;

/// <summary>A window on a taller child, moved by dragging or by the wheel.</summary>
public sealed class ScrollList : Control
{
    public ScrollList() => GivesFeedback = false;

    /// <summary>A child anchored to the top.</summary>
    public required UiRect Content { get; init; }

    /// <summary>A child that shows how much of the content is in view, and where.</summary>
    public required UiRect Thumb { get; init; }

    protected internal override bool TakesDrags => true;

    /// <summary>Canvas units; positive brings later rows into view.</summary>
    public void Scroll(float distance)
    {
        float window = Rect.Arranged.Size.Y;
        float whole = Math.Max(Content.Size.Y, window);
        float hidden = Math.Clamp(distance - Content.Offset.Y, 0, whole - window);
        Content.Offset = Content.Offset with { Y = -hidden };
        Thumb.Owner.SetActive(whole > window && window > 0);
        if (whole == 0) return;
        Thumb.Offset = Thumb.Offset with { Y = hidden / whole * window };
        Thumb.Size = Thumb.Size with { Y = window / whole * window };
    }

    protected internal override void OnDrag(Vector2 movement) => Scroll(-movement.Y / Ui.Scale);

    // The content may have shrunk.
    protected override void OnLateFrame() => Scroll(0);
}
