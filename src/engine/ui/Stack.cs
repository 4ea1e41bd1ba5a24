namespace PortVarrow.Engine;

/// <summary>Sets its active children one below the other and takes their total height.</summary>
public sealed class Stack : Component
{
    public float Spacing { get; init; }

    internal void Arrange(UiRect rect)
    {
        float y = 0;
        foreach (var child in Owner.Children)
        {
            if (!child.ActiveSelf || child.Get<UiRect>() is not { } row) continue;
            row.Offset = row.Offset with { Y = y };
            y += row.Size.Y + Spacing;
        }

        rect.Size = rect.Size with { Y = Math.Max(0, y - Spacing) };
    }
}
