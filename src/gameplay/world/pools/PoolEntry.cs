namespace PortVarrow.Gameplay;

/// <summary>What one pool is made of.</summary>
public sealed class PoolEntry
{
    public required PoolKey poolKey { get; init; }

    /// <summary>One is picked at random for every object made.</summary>
    public List<Template> prefab { get; init; } = [];

    public int initialPoolSize { get; set; }
}
