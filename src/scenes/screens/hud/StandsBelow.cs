namespace PortVarrow.Scenes;

/// <summary>
/// Keeps a group just below those of <see cref="Above"/> that show, and at <see cref="Top"/> when none does: the offers at the
/// top left rise to the edge when no objective or counter stands there, so that two or three end above the minimap.
/// </summary>
public sealed class StandsBelow : Component
{
    public required SceneObject[] Above { get; init; }

    /// <summary>Units from the top of the screen.</summary>
    public float Top { get; init; }

    public float Gap { get; init; }

    protected override void OnLateFrame()
    {
        float y = Top;
        foreach (var above in Above)
        {
            if (above.IsActive && above.Get<UiRect>() is { } rect) y = Math.Max(y, rect.Offset.Y + rect.Size.Y + Gap);
        }

        var own = Owner.Rect();
        if (own.Offset.Y != y) own.Offset = own.Offset with { Y = y };
    }
}
