namespace PortVarrow.Engine;

/// <summary>The mouse. The host queues what it does; each frame works the queue off in order, so no click is lost.</summary>
public static class Pointer
{
    private const float DragThresholdPixels = 8;
    private const float UnitsPerWheelNotch = 48;

    private static readonly Queue<(Happening What, Vector2 Value)> Queued = [];
    private static bool _isPresent;
    private static bool _dragsScene;
    private static bool _dragsControl;
    private static Vector2 _pressedAt;

    private enum Happening { Move, Press, Release, Wheel }

    /// <summary>In window pixels, y down.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>This frame's movement, in canvas units with y down, of a drag that began on no part of the UI.</summary>
    public static Vector2 SceneDrag { get; private set; }

    public static Control? Hovered { get; private set; }

    internal static Control? Pressed { get; private set; }

    /// <summary>Whether the button is down, on a control or dragging the scene.</summary>
    public static bool IsPressing => Pressed != null || _dragsScene;

    public static void MoveTo(Vector2 pixel) => Queued.Enqueue((Happening.Move, pixel));

    public static void SetButton(bool down) => Queued.Enqueue((down ? Happening.Press : Happening.Release, default));

    /// <summary>Positive is away from the user.</summary>
    public static void TurnWheel(float notches) => Queued.Enqueue((Happening.Wheel, new Vector2(0, notches)));

    internal static void BeginFrame()
    {
        SceneDrag = default;
        if (Pressed is { IsLive: false }) EndPress();
        while (Queued.TryDequeue(out var next))
        {
            Ui.Arrange();
            try
            {
                Handle(next.What, next.Value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, nameof(Pointer));
            }
        }

        Hovered = _isPresent && !_dragsScene ? Ui.ControlAt(Position) : null;
    }

    internal static void Reset()
    {
        Queued.Clear();
        (Pressed, Hovered, Position, SceneDrag, _isPresent, _dragsScene) = (null, null, default, default, false, false);
    }

    private static void Handle(Happening what, Vector2 value)
    {
        switch (what)
        {
            case Happening.Move:
                Move(value);
                break;
            case Happening.Press:
                EndPress();
                (Pressed, _pressedAt, _dragsScene) = (Ui.ControlAt(Position), Position, Ui.HitTest(Position) == null);
                Pressed?.OnPress();
                break;
            case Happening.Release:
                var clicked = !_dragsControl && Ui.ControlAt(Position) == Pressed ? Pressed : null;
                EndPress();
                clicked?.OnClick();
                break;
            case Happening.Wheel:
                Ui.HitTest(Position)?.Owner.GetInParents<ScrollList>()?.Scroll(-value.Y * UnitsPerWheelNotch);
                break;
        }
    }

    private static void Move(Vector2 pixel)
    {
        var movement = pixel - Position;
        (Position, _isPresent) = (pixel, true);
        if (_dragsScene) SceneDrag += movement / Ui.Scale;
        if (Pressed == null) return;
        if (!_dragsControl)
        {
            if (Vector2.Distance(pixel, _pressedAt) < DragThresholdPixels || DragTaker(Pressed.Owner) is not { } taker) return;
            if (taker != Pressed) EndPress();
            (Pressed, _dragsControl, movement) = (taker, true, pixel - _pressedAt);
            taker.OnDragBegin();
        }

        Pressed.OnDrag(movement);
    }

    private static Control? DragTaker(SceneObject? owner) =>
        owner == null ? null : owner.Get<Control>() is { TakesDrags: true } control ? control : DragTaker(owner.Parent);

    private static void EndPress()
    {
        var released = Pressed;
        (Pressed, _dragsControl, _dragsScene) = (null, false, false);
        released?.OnRelease();
    }
}
