using PortVarrow.Desktop;

namespace PortVarrow.Playtest;

/// <summary>
/// Finds the visible texts that something drawn after them covers in part: an image, or another text, whose drawn shape
/// overlaps the letters. A button's own parts do not count against its labels. Whatever is drawn over the whole window (a
/// modal panel's backdrop, a fade) hides, rather than covers, all that lies under it, and so does an opaque fill the texts
/// that it holds whole; a faint one dims them. Fails a command when the same text stays covered by the same thing for longer than a slide takes.
/// </summary>
internal sealed class Covering
{
    private const float FaintestDrawn = 0.05f;
    private const float Opaque = 0.98f;

    // A fill this faint dims what it holds whole, as on a claimed day of the calendar; the text still reads through it.
    private const float Veil = 0.6f;

    // In window pixels: shapes that merely touch, or meet in an edge's antialiasing, cover nothing.
    private const float Touch = 1;

    private const int FramesBetweenLooks = 6;

    // A panel that slides or fades in may pass over a text on its way.
    private const float Grace = 0.5f;

    private static readonly TextLayout Layout = new();

    private readonly Dictionary<(UiRect, UiRect), float> _heldFor = [];

    /// <summary>Looks after every frame that the session runs.</summary>
    public Covering(Session session) => session.FrameEnded += () => Look(session);

    /// <summary>Each covered text with the first thing found over it, back to front.</summary>
    public static List<(UiRect Text, UiRect Cover)> Find()
    {
        var found = new List<(UiRect Text, Shape Letters, UiRect? Cover)>();
        foreach (var rect in Ui.Arrange())
        {
            var area = rect.Arranged;
            if (!rect.Owner.IsActive || !area.IsVisible || area.Size.X <= 0 || area.Size.Y <= 0) continue;
            var drawn = DrawnShapes(rect);
            if (drawn is [var whole] && CoversWindow(whole)) found.Clear();
            if (drawn is [var fill] && IsOpaque(rect)) found.RemoveAll(text => fill.Encloses(text.Letters));
            bool veils = drawn is [_] && IsVeil(rect);
            for (int i = 0; i < found.Count; i++)
            {
                var (text, letters, already) = found[i];
                if (already != null || IsOwnFace(text, rect) || !Array.Exists(drawn, shape => letters.Overlaps(shape, Touch))) continue;
                if (!veils || !drawn[0].Encloses(letters)) found[i] = (text, letters, rect);
            }

            if (Letters(rect) is { } shown) found.Add((rect, shown, null));
        }

        var covered = new List<(UiRect, UiRect)>();
        foreach (var (text, _, cover) in found)
        {
            if (cover != null) covered.Add((text, cover));
        }

        return covered;
    }

    /// <summary>Whether something opaque is drawn over the whole window, as the full map is, so that nothing of the world shows.</summary>
    public static bool HidesTheWorld()
    {
        foreach (var rect in Ui.Arrange())
        {
            var area = rect.Arranged;
            // A window on a sprite, such as the map's picture, fills its whole rectangle.
            bool fills = IsOpaque(rect) || rect.Owner.Get<Image>() is { Enabled: true, Sprite: not null, View: not null } image
                && image.Alpha * image.BottomTint.A * area.Alpha > Opaque;
            if (!rect.Owner.IsActive || !area.IsVisible || !fills) continue;
            if (DrawnShapes(rect) is [var whole] && CoversWindow(whole)) return true;
        }

        return false;
    }

    /// <summary>The covered texts, for <c>state</c>.</summary>
    public static List<string> Texts() => Find().ConvertAll(pair => pair.Text.Owner.Require<Text>().Content);

    // Not while frames are measured.
    private void Look(Session session)
    {
        if (session.IsMeasuring || Clock.Frame % FramesBetweenLooks != 0) return;
        var now = Find();
        foreach (var key in _heldFor.Keys)
        {
            if (!now.Contains(key)) _heldFor.Remove(key);
        }

        foreach (var pair in now)
        {
            float held = _heldFor[pair] = _heldFor.GetValueOrDefault(pair) + FramesBetweenLooks * Session.FrameSeconds;
            if (held <= Grace) continue;
            _heldFor.Clear();
            var (text, cover) = pair;
            throw new CommandFailure($"\"{text.Owner.Require<Text>().Content}\" ({text.Owner.Path}) is covered by {cover.Owner.Path}");
        }
    }

    // The nearest button that holds the text, and everything it holds, make one face.
    private static bool IsOwnFace(UiRect text, UiRect cover)
    {
        for (var owner = text.Owner; owner != null; owner = owner.Parent)
        {
            if (owner.Get<Button>() == null) continue;
            for (var part = cover.Owner; part != null; part = part.Parent)
            {
                if (part == owner) return true;
            }

            return false;
        }

        return false;
    }

    private static bool CoversWindow(Shape shape) =>
        shape.Contains(Vector2.Zero) && shape.Contains(Ui.WindowSize) && shape.Contains(Ui.WindowSize with { Y = 0 })
        && shape.Contains(Ui.WindowSize with { X = 0 });

    /// <summary>What the rectangle paints over what lies under it: a fill, the four sides of an outline, letters, or nothing.</summary>
    private static Shape[] DrawnShapes(UiRect rect)
    {
        var area = rect.Arranged;
        if (rect.Owner.Get<Image>() is { Enabled: true } image)
        {
            var (min, max) = (Vector2.Zero, area.Size);
            if (image.Sprite is { } sprite && image.View == null && image.Fit == ImageFit.Contain)
            {
                var shown = sprite.Size * MathF.Min(area.Size.X / sprite.Size.X, area.Size.Y / sprite.Size.Y);
                (min, max) = ((area.Size - shown) / 2, (area.Size + shown) / 2);
            }

            if (image.Alpha * area.Alpha > FaintestDrawn) return Shapes(Shape.Of(area, min, max));
            if (image.OutlineWidth > 0 && image.OutlineColor.A * area.Alpha > FaintestDrawn)
            {
                var width = new Vector2(image.OutlineWidth);
                return Shapes(
                    Shape.Of(area, min, new Vector2(max.X, min.Y + width.Y)),
                    Shape.Of(area, new Vector2(min.X, max.Y - width.Y), max),
                    Shape.Of(area, min, new Vector2(min.X + width.X, max.Y)),
                    Shape.Of(area, new Vector2(max.X - width.X, min.Y), max));
            }
        }

        return Shapes(Letters(rect));
    }

    // As the texts of state count it: a fill that lets nothing through.
    private static bool IsOpaque(UiRect rect) =>
        rect.Owner.Get<Image>() is { Enabled: true } image && image.Alpha * image.BottomTint.A * rect.Arranged.Alpha > Opaque
        && (image.Sprite == null || image.Fit == ImageFit.Cover);

    private static bool IsVeil(UiRect rect) =>
        rect.Owner.Get<Image>() is { Enabled: true, Sprite: null } image && image.Alpha * rect.Arranged.Alpha <= Veil;

    private static Shape[] Shapes(params Shape?[] shapes) => [.. shapes.OfType<Shape>()];

    /// <summary>Where a rectangle's text shows its letters, or null when it shows none.</summary>
    private static Shape? Letters(UiRect rect)
    {
        var area = rect.Arranged;
        if (rect.Owner.Get<Text>() is not { Enabled: true, Content.Length: > 0 } text || text.Color.A * area.Alpha <= FaintestDrawn) return null;
        var (min, max) = Layout.Extent(text, area.Size);
        return Shape.Of(area, min, max);
    }
}
