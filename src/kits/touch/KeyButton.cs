namespace PortVarrow.Kits;

/// <summary>An on-screen button that holds a key down, and sinks when that key is held.</summary>
public sealed class KeyButton : Control
{
    public required Key Key { get; init; }

    public override bool IsPressed => Input.IsHeld(Key);

    protected override void OnPress() => Input.SetKey(Key, down: true);

    protected override void OnRelease() => Input.SetKey(Key, down: false);
}
