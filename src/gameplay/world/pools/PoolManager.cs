namespace PortVarrow.Gameplay;

/// <summary>One first-in, first-out queue of inactive objects for each <see cref="PoolKey"/>.</summary>
public sealed class PoolManager : Component
{
    private static readonly Slot<PoolManager> instance = new();

    private readonly Dictionary<PoolKey, Queue<SceneObject>> pools = [];

    /// <summary>The most recently created manager.</summary>
    public static PoolManager? Instance => instance.Value;

    /// <summary>The entry of key k stands at position k.</summary>
    public List<PoolEntry> poolEntries { get; init; } = [];

    /// <summary>The oldest queued object, or a new one. The caller places and activates it.</summary>
    public SceneObject GetObjectFromPool(PoolKey key)
    {
        if (!pools.ContainsKey(key)) CreateObjectPool(key);
        return pools[key].TryDequeue(out var queued) ? queued : Scenery.Spawn(PickTemplate(key), Owner);
    }

    public void ReturnObjectToPool(PoolKey key, SceneObject pooled)
    {
        if (!pools.ContainsKey(key)) CreateObjectPool(key);
        pooled.Hide();
        pooled.SetParent(Owner);
        pools[key].Enqueue(pooled);
    }

    public void CreateObjectPool(PoolKey key)
    {
        var queue = new Queue<SceneObject>();
        for (int i = 0; i < poolEntries[(int)key].initialPoolSize; i++)
        {
            // Switched off before it joins the scene, so that it never comes to life at the origin.
            var made = PickTemplate(key)();
            made.Hide();
            made.SetParent(Owner, keepWorldPose: false);
            queue.Enqueue(made);
        }

        pools[key] = queue;
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        foreach (var entry in poolEntries) CreateObjectPool(entry.poolKey);
    }

    private Template PickTemplate(PoolKey key) => Rng.Pick(poolEntries[(int)key].prefab);
}
