namespace PortVarrow.Kits;

/// <summary>An on-screen button that holds a key down, and sinks when that key is held.</summary>
public sealed class KeyButton : Control
{
    public required Key Key { get; init; }

    public override bool IsPressed => Input.IsHeld(Key);

    /// <summary>Raised with true when the pointer presses it and with false when it lets go.</summary>
    public SceneEvent<bool> Held { get; } = new();

    protected override void OnPress() => Hold(true);

    protected override void OnRelease() => Hold(false);

    private void Hold(bool down)
    {
        Input.SetKey(Key, down);
        Held.Raise(down);
    }
}
