namespace PortVarrow.Gameplay;

/// <summary>Lets a pooled object give itself back after a delay, unless it is switched off first.</summary>
public sealed class ReturnToPool : Component
{
    public required PoolKey poolKey { get; init; }

    /// <summary>Seconds of game time.</summary>
    public float ReturnToPoolTime { get; init; } = 10;

    public void ReturnObjectToPool() =>
        After(Wait.Seconds(ReturnToPoolTime), () => PoolManager.Instance?.ReturnObjectToPool(poolKey, Owner));
}
