/*
 * Tests a pool that starts with a single walker, and the component that sends an object back to it
 * after a delay. The constructor starts the scene anew for each test, so no test sees what another
 * took out.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Tests;

public sealed class PoolManagerTests : EngineTest
{
    private readonly PoolManager _pools = new()
    {
        poolEntries = [new PoolEntry { poolKey = PoolKey.NPC, initialPoolSize = 1, prefab = [() => new SceneObject("Walker")] }],
    };

    public PoolManagerTests() => Start(scene => scene.Add("Pools").Add(_pools));

    [Fact]
    public void AnEmptyPoolGrowsAndHandsOutInTheOrderOfReturn()
    {
        var queued = _pools.GetObjectFromPool(PoolKey.NPC);
        var fresh = _pools.GetObjectFromPool(PoolKey.NPC);
        // The first was waiting in the pool, switched off; the second is built because the pool is
        // now empty, and comes switched on.
        Assert.Equal((false, true), (queued.IsActive, fresh.IsActive));

        fresh.SetParent(Scenery.Current.Add("Seat"));
        _pools.ReturnObjectToPool(PoolKey.NPC, fresh);
        _pools.ReturnObjectToPool(PoolKey.NPC, queued);
        Assert.Equal((false, _pools.Owner), (fresh.IsActive, fresh.Parent));
        Assert.Same(fresh, _pools.GetObjectFromPool(PoolKey.NPC));
        Assert.Same(queued, _pools.GetObjectFromPool(PoolKey.NPC));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnObjectReturnsItselfUnlessItIsSwitchedOffFirst(bool switchedOff)
    {
        var rider = _pools.GetObjectFromPool(PoolKey.NPC);
        rider.Show();
        rider.Add(new ReturnToPool { poolKey = PoolKey.NPC }).ReturnObjectToPool();
        Run(9.9f);
        Assert.True(rider.IsActive);
        if (switchedOff) rider.Hide();
        Run(0.2f);
        // The pool's only object was the rider, so getting it again proves that it returned, 10 s
        // after the call; otherwise a new one is built.
        Assert.Equal(!switchedOff, _pools.GetObjectFromPool(PoolKey.NPC) == rider);
    }
}
