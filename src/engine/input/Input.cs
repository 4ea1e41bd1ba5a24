namespace PortVarrow.Engine;

/// <summary>
/// The keyboard. The host reports changes between frames; a press, however short, is seen as pressed and held for
/// one frame and, by physics callbacks, for exactly one physics step.
/// </summary>
public static class Input
{
    // Below this time scale the next physics step is too far off for a press to still mean anything.
    private const float StoppedTimeScale = 0.01f;

    // Sets of keys, one bit each.
    private static ulong _down, _arrived, _held, _pressed, _released, _pressedForStep, _used;

    public static bool IsHeld(Key key) => Has(Clock.InPhysicsStep ? _held | _pressedForStep : _held, key);

    public static bool WasPressed(Key key) => Has(Clock.InPhysicsStep ? _pressedForStep : _pressed & ~_used, key);

    public static bool WasReleased(Key key) => Has(_released, key);

    /// <summary>Marks a press as dealt with, so that no later reader acts on it too.</summary>
    public static void Consume(Key key)
    {
        _used |= Bit(key);
        _pressedForStep &= ~Bit(key);
    }

    /// <summary>For the host and for on-screen controls. Takes effect in the next frame.</summary>
    public static void SetKey(Key key, bool down)
    {
        if (down) _arrived |= Bit(key) & ~_down;
        _down = down ? _down | Bit(key) : _down & ~Bit(key);
    }

    /// <summary>Also true while play is suspended: the UI on top still takes keys.</summary>
    internal static bool WasPressedForUi(Key key) => (_pressed & ~_used & Bit(key)) != 0;

    /// <summary>Whether any key went down this frame.</summary>
    public static bool AnyPressed => _pressed != 0;

    internal static void BeginFrame()
    {
        ulong held = _down | _arrived;
        (_pressed, _released, _held) = (_arrived, _held & ~held, held);
        _pressedForStep = App.IsSuspended || Clock.TimeScale < StoppedTimeScale ? 0 : _pressedForStep | _arrived;
        _arrived = _used = 0;
    }

    internal static void EndPhysicsStep() => _pressedForStep = 0;

    internal static void ReleaseAll() => _down = 0;

    internal static void Reset() => _down = _arrived = _held = _pressed = _released = _pressedForStep = _used = 0;

    private static ulong Bit(Key key) => key == Key.None ? 0 : 1UL << (int)key;

    private static bool Has(ulong keys, Key key) => !App.IsSuspended && (keys & Bit(key)) != 0;
}
