using System.Text.Json;

namespace PortVarrow.Playtest;

/// <summary>The UI as a player finds it.</summary>
internal static class Screen
{
    public static bool IsCalled(Control control, string name) =>
        control.Owner.Name == name || (control as Button)?.Label?.Content == name;

    /// <summary>The buttons a tap would reach, back to front.</summary>
    public static List<Control> Reachable() =>
        [.. Showing().Where(control => control is Button or KeyButton && Ui.IsReachable(control))];

    /// <summary>The control of that name or label, or a failure that says why a tap would not reach it.</summary>
    /// <param name="index">Which of several; by default the first that a tap would reach.</param>
    public static Control Reach(string name, int? index = null)
    {
        var named = Showing().FindAll(control => IsCalled(control, name));
        if (named.Count == 0) throw new CommandFailure($"{name} is hidden or does not exist");
        if (named.Exists(IsInFront)) named.RemoveAll(IsSuperseded);
        if (index < 0 || index >= named.Count) throw new CommandFailure($"only {named.Count} of {name} are showing");

        var found = index is { } chosen ? named[chosen] : named.Find(Ui.IsReachable) ?? named[0];
        var area = found.Rect.Arranged;
        if (!found.Interactable) throw new CommandFailure($"{name} is not interactable");
        if (!area.Contains(area.Centre)) throw new CommandFailure($"{name} is off screen");
        return IsInFront(found) ? found : throw new CommandFailure($"{name} is covered by {Ui.HitTest(area.Centre)?.Owner.Path}");
    }

    /// <summary>The middle of a control in window pixels, as JSON.</summary>
    public static string Locate(string name)
    {
        var centre = Reach(name).Rect.Arranged.Centre;
        return JsonSerializer.Serialize(new { x = (int)centre.X, y = (int)centre.Y });
    }

    /// <summary>The texts that are on screen and not behind something opaque.</summary>
    public static List<string> Texts()
    {
        var texts = new List<(string Content, Vector2 Centre)>();
        foreach (var rect in Ui.Arrange())
        {
            var area = rect.Arranged;
            if (!area.IsVisible) continue;
            if (IsOpaque(rect.Owner.Get<Image>(), area)) texts.RemoveAll(text => area.Contains(text.Centre));
            if (rect.Owner.Get<Text>() is { Enabled: true, Content.Length: > 0, Color.A: > 0 } text && area.Contains(area.Centre))
            {
                texts.Add((text.Content, area.Centre));
            }
        }

        return texts.ConvertAll(text => text.Content);
    }

    private static bool IsOpaque(Image? image, Arrangement area) =>
        image is { Enabled: true } && image.Alpha * image.BottomTint.A * area.Alpha > 0.98f
        && (image.Sprite == null || image.Fit == ImageFit.Cover);

    // Panels that lie on each other may each have a "Close", and a tutorial lays a twin over a button.
    private static bool IsSuperseded(Control control) =>
        !IsInFront(control) && Ui.HitTest(control.Rect.Arranged.Centre) is { } cover
        && (cover.Arranged.Size * Ui.Scale == Ui.WindowSize || cover.Owner.Name == control.Owner.Name);

    private static bool IsInFront(Control control) => Ui.HitTest(control.Rect.Arranged.Centre) == control.Rect;

    private static List<Control> Showing()
    {
        var controls = new List<Control>();
        foreach (var rect in Ui.Arrange())
        {
            if (rect.Arranged.IsVisible && rect.Owner.Get<Control>() is { IsLive: true } control) controls.Add(control);
        }

        return controls;
    }
}
