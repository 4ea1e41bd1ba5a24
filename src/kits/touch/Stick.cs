namespace PortVarrow.Kits;

/// <summary>An on-screen stick for the two axes. Its knob also shows what the keyboard does.</summary>
public sealed class Stick : Control
{
    // How far the knob moves, as a share of the stick's width.
    private const float Travel = 0.3f;
    private const float KnobRate = 25;

    public Stick() => GivesFeedback = false;

    /// <summary>A centred child.</summary>
    public required UiRect Knob { get; init; }

    /// <summary>Raised with the two axes whenever the pointer moves it.</summary>
    public SceneEvent<Vector2> Pushed { get; } = new();

    protected override bool TakesDrags => true;

    protected override void OnPress() => OnDrag(default);

    protected override void OnDrag(Vector2 movement)
    {
        var area = Rect.Arranged;
        var push = Limit((area.ToLocal(Pointer.Position) - area.Size / 2) / (area.Size.X * Travel));
        Push(push with { Y = -push.Y });
    }

    protected override void OnRelease() => Push(default);

    protected override void OnLateFrame()
    {
        var push = Limit(TouchInput.Axes) * new Vector2(1, -1);
        Knob.Offset = Vector2.Lerp(Knob.Offset, push * Rect.Size.X * Travel, Maths.Approach(KnobRate, Clock.RealDeltaTime));
    }

    private static Vector2 Limit(Vector2 push) => push / Math.Max(1, push.Length());

    private void Push(Vector2 axes) => Pushed.Raise(TouchInput.Stick = axes);
}
