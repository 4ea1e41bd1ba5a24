/*
 * Walks the scene tree from each canvas, turns the anchors of active rectangles into window
 * transforms and appends them to one shared list, parents before their children. Hit tests read
 * that list backwards, so what is drawn last is hit first, and they use the positions of the last
 * layout. At the start of a frame, button shortcuts are clicked before the pointer is handled.
 */
using System.Runtime.InteropServices;

namespace PortVarrow.Engine;

/// <summary>Layout and hit tests for all canvases. A host only draws what <see cref="Arrange"/> returns.</summary>
public static class Ui
{
    private const float HoverBrightness = 1.15f;
    private const float PressBrightness = 0.88f;
    private const float PressScale = 0.96f;

    private static readonly List<UiRect> Laid = [];

    /// <summary>In pixels; the host keeps it up to date.</summary>
    public static Vector2 WindowSize { get; set; } = Canvas.ReferenceSize;

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => Math.Min(WindowSize.X / Canvas.ReferenceSize.X, WindowSize.Y / Canvas.ReferenceSize.Y);

    /// <summary>Lays out every active rectangle and returns them back to front. Valid until the next call.</summary>
    public static ReadOnlySpan<UiRect> Arrange()
    {
        Laid.Clear();
        // A 1920 x 1200 window has scale 1.5, the smaller of 1.5 and 1.67, so the root is 1280 x
        // 800 units.
        var window = new Arrangement(Matrix3x2.CreateScale(Scale), WindowSize / Scale, 1, 1, Vector2.Zero, WindowSize);
        foreach (var canvas in Canvas.BackToFront) Arrange(canvas.Owner, window);
        return CollectionsMarshal.AsSpan(Laid);
    }

    /// <summary>The topmost rectangle of the last layout that stops the pointer at that pixel.</summary>
    public static UiRect? HitTest(Vector2 pixel)
    {
        for (int i = Laid.Count - 1; i >= 0; i--)
        {
            var rect = Laid[i];
            bool stops = rect.Blocks || rect.Owner.Get<Control>() is { IsLive: true };
            // Activity is checked again, since an object may have been switched off after the
            // layout was made.
            if (stops && rect.Owner.IsActive && rect.Arranged.IsVisible && rect.Arranged.Contains(pixel)) return rect;
        }

        return null;
    }

    /// <summary>Whether a tap on its middle would work it, by the last layout.</summary>
    public static bool IsReachable(Control control) => ControlAt(control.Rect.Arranged.Centre) == control;

    /// <summary>
    /// A live control that is not interactable still stops the pointer: the result is null, not the
    /// control behind it.
    /// </summary>
    internal static Control? ControlAt(Vector2 pixel) =>
        HitTest(pixel)?.Owner.Get<Control>() is { IsLive: true, Interactable: true } control ? control : null;

    internal static void BeginFrame()
    {
        if (Input.AnyPressed) ClickShortcut();
        Pointer.BeginFrame();
    }

    internal static void Reset()
    {
        Laid.Clear();
        WindowSize = Canvas.ReferenceSize;
        Pointer.Reset();
    }

    private static void ClickShortcut()
    {
        Arrange();
        for (int i = Laid.Count - 1; i >= 0; i--)
        {
            // Reach is judged by the layout made above, so a button behind a blocking panel
            // ignores its shortcut.
            if (Laid[i].Owner.Get<Button>() is not { } button || !Input.WasPressedForUi(button.Shortcut) || !IsReachable(button)) continue;
            Input.Consume(button.Shortcut);
            button.OnClick();
        }
    }

    private static void Arrange(SceneObject owner, Arrangement parent)
    {
        if (owner.Get<UiRect>() is { } rect)
        {
            // Fit must come before the children, because Stack and Slider write the children's
            // places there.
            parent = rect.Arranged = Fit(rect, parent);
            Laid.Add(rect);
            if (rect.ClipsChildren)
            {
                parent = parent with
                {
                    ClipMin = Vector2.Max(parent.ClipMin, parent.Transform.Translation),
                    ClipMax = Vector2.Min(parent.ClipMax, Vector2.Transform(parent.Size, parent.Transform)),
                };
            }
        }

        foreach (var child in owner.Children)
        {
            // A nested canvas that is enabled has its own entry in the canvas list; following it
            // here would add it twice.
            if (child.ActiveSelf && child.Get<Canvas>() == null) Arrange(child, parent);
        }
    }

    private static Arrangement Fit(UiRect rect, Arrangement parent)
    {
        var (alpha, brightness) = (parent.Alpha, parent.Brightness);
        var scale = rect.Owner.LocalScale.AsVector2();
        foreach (var component in rect.Owner.Components)
        {
            switch (component)
            {
                case CanvasGroup group: alpha *= group.Alpha; break;
                case Stack stack: stack.Arrange(rect); break;
                case Slider slider: slider.Arrange(); break;
                // Stands before the hover case, so a control both pressed and hovered darkens and
                // shrinks.
                case Control { GivesFeedback: true, IsPressed: true }: (brightness, scale) = (PressBrightness, scale * PressScale); break;
                case Control { GivesFeedback: true, IsHovered: true }: brightness = HoverBrightness; break;
            }
        }

        // Read after the loop, as Stack sets the rectangle's height there.
        var place = rect.Place;
        var span = (place.AnchorMax - place.AnchorMin) * parent.Size;
        var size = Vector2.Max(span + place.Size, Vector2.Zero);
        // With both anchors and the pivot at 0.5, a width of 200 in a parent of 1280 starts at 640
        // + (0 - 200) * 0.5 = 540, plus the offset.
        var corner = place.AnchorMin * parent.Size + (span - size) * place.Pivot + place.Offset;
        var local = Matrix3x2.CreateScale(scale, size / 2);
        if (rect.Angle != 0) local *= Matrix3x2.CreateRotation(rect.Angle * Maths.Deg2Rad, size / 2);
        local.Translation += corner;
        return parent with { Transform = local * parent.Transform, Size = size, Alpha = alpha, Brightness = brightness };
    }
}
