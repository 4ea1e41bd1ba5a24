namespace PortVarrow.Engine;

/// <summary>A singleton slot. A destroyed component counts as absent, so a slot needs no clearing between scenes or runs.</summary>
public sealed class Slot<T> where T : Component
{
    private T? _holder;

    public T? Value
    {
        get => _holder is { IsDestroyed: true } ? _holder = null : _holder;
        set => _holder = value;
    }

    /// <summary>The holder; an empty slot is first refilled from the loaded scenes.</summary>
    public T? FindIfEmpty() => Value ??= Scenery.Find<T>();

    /// <summary>The first to ask gets the slot. Returns whether <paramref name="component"/> holds it now.</summary>
    public bool Claim(T component) => (Value ??= component) == component;
}
