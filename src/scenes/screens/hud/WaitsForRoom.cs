namespace PortVarrow.Scenes;

/// <summary>
/// Lets the rows of a <see cref="Stack"/> that would reach down past <see cref="Bottom"/> wait their turn in
/// <see cref="Room"/>, a hidden group, and brings them back in turn as room frees: the offers end above the minimap however
/// many come while an objective and a counter stand above them. A row that waits is switched off, so it counts nothing
/// down; one that is hidden while it waits goes back hidden. The first row always stands.
/// </summary>
public sealed class WaitsForRoom : Component
{
    private readonly List<SceneObject> _waiting = [];

    public required SceneObject Room { get; init; }

    /// <summary>Units from the bottom of the screen.</summary>
    public float Bottom { get; init; }

    protected override void OnLateFrame()
    {
        float spacing = Owner.Require<Stack>().Spacing;
        float room = ScreenHeight() - Bottom - Owner.Rect().Offset.Y;
        float used = 0;
        var rows = Owner.Children;
        for (int i = 0; i < rows.Length; i++)
        {
            if (!IsRow(rows[i])) continue;
            float height = rows[i].Rect().Size.Y;
            if (used > 0 && used + height > room)
            {
                WaitFrom(i);
                return;
            }

            used += height + spacing;
        }

        while (_waiting.Count > 0)
        {
            var row = _waiting[0];
            if (row.ActiveSelf && used > 0 && used + row.Rect().Size.Y > room) return;
            _waiting.RemoveAt(0);
            row.SetParent(Owner, keepWorldPose: false);
            if (row.ActiveSelf) used += row.Rect().Size.Y + spacing;
        }
    }

    private static bool IsRow(SceneObject child) => child.ActiveSelf && child.Get<UiRect>() != null;

    // Those below the first that finds no room would stand lower still.
    private void WaitFrom(int first)
    {
        for (int i = first; i < Owner.Children.Length;)
        {
            var row = Owner.Children[i];
            if (!IsRow(row))
            {
                i++;
                continue;
            }

            row.SetParent(Room, keepWorldPose: false);
            _waiting.Add(row);
        }
    }

    // The screen is at least as tall as the reference, and has a size only once it has been laid out.
    private float ScreenHeight() => Math.Max(Owner.Parent?.Get<UiRect>()?.Arranged.Size.Y ?? 0, Canvas.ReferenceSize.Y);
}
