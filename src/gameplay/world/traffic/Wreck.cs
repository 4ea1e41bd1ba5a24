using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Gives a wreck that nobody cleared away back to its pool, unseen, lest it block a street for good.</summary>
public sealed class Wreck : Component
{
    /// <summary>Longer than the task manager keeps the wrecks that it clears itself.</summary>
    private const float SecondsLeftLying = 45;

    public required PoolKey Key { get; init; }

    protected override void OnEnable() => StartRoutine(ClearAway());

    private IEnumerator<Wait> ClearAway()
    {
        yield return Wait.Seconds(SecondsLeftLying);
        while (!Sight.IsHidden(Owner)) yield return Wait.Seconds(1);
        PoolManager.Instance?.ReturnObjectToPool(Key, Owner);
    }
}
