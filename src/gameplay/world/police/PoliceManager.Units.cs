/*
 * Keeps the number of foot units in line with the alert level. A pass goes through the four kinds
 * in turn, taking units from the pool or giving back the surplus, with a short wait after each
 * change. A unit that is removed goes through GiveBack, and a new pass then fills the gap while
 * the level is above 0. The four lists are shared by passes that run at the same time.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

public sealed partial class PoliceManager
{
    private const float SecondsBetweenUnits = 0.1f;

    public List<SceneObject> meleeUnits { get; } = [];

    public List<SceneObject> pistolUnits { get; } = [];

    public List<SceneObject> shotgunUnits { get; } = [];

    public List<SceneObject> rifleUnits { get; } = [];

    /// <summary>
    /// Indexed by the alert level, like the three tables below. At level 3 the defaults ask for 4
    /// melee, 3 pistol, 2 shotgun and 1 rifle unit, ten in all.
    /// </summary>
    public IReadOnlyList<int> meleeUnitsPerLevel { get; init; } = [0, 2, 3, 4, 5, 6];

    public IReadOnlyList<int> pistolUnitsPerLevel { get; init; } = [0, 1, 2, 3, 4, 5];

    public IReadOnlyList<int> shotgunUnitsPerLevel { get; init; } = [0, 0, 1, 2, 3, 4];

    public IReadOnlyList<int> rifleUnitsPerLevel { get; init; } = [0, 0, 0, 1, 2, 3];

    public int UnitCount => meleeUnits.Count + pistolUnits.Count + shotgunUnits.Count + rifleUnits.Count;

    /// <summary>
    /// Picks the list by the unit's pool key; units with another key are ignored.
    /// </summary>
    public void RemoveUnitFromList(DestroyGameObject unit)
    {
        var units = unit.m_PoolKey switch
        {
            PoolKey.MeleeUnit => meleeUnits,
            PoolKey.PistolUnit => pistolUnits,
            PoolKey.ShotGunUnit => shotgunUnits,
            PoolKey.RifleUnit => rifleUnits,
            _ => null,
        };
        if (units != null) RemoveFromList(unit.Owner, units);
    }

    /// <summary>Gives the unit back to its pool and, while the player is wanted, looks for units to replace.</summary>
    public void RemoveFromList(SceneObject unit, List<SceneObject> units)
    {
        GiveBack(unit, units);
        if (currentAlertLevel > 0) StartSpawnPass();
    }

    public SceneObject? SpawnUnit(PoolKey key)
    {
        if (player == null || PoolManager.Instance?.GetObjectFromPool(key) is not { } unit) return null;
        // Placed before it is shown, so that it does not appear for a moment where it last stood.
        unit.SetPose(GetSpawnPosition(), Quaternion.Identity);
        unit.Show();
        var mind = unit.Require<AiController>();
        mind.Enabled = true;
        mind.SetCurrentTarget(player);
        return unit;
    }

    private static void GiveBack(SceneObject unit, List<SceneObject> units)
    {
        // A unit no longer in the list has already been given back; stopping here keeps it from
        // entering the pool twice.
        if (!units.Remove(unit)) return;
        unit.Require<HealthController>().ResetHealth();
        PoolManager.Instance?.ReturnObjectToPool(unit.Require<DestroyGameObject>().m_PoolKey, unit);
    }

    private void StartSpawnPass() => StartRoutine(SpawnPass());

    private IEnumerator<Wait> SpawnPass()
    {
        yield return Wait.For(StartRoutine(SpawnUnitType(PoolKey.MeleeUnit, meleeUnitsPerLevel, meleeUnits)));
        yield return Wait.For(StartRoutine(SpawnUnitType(PoolKey.PistolUnit, pistolUnitsPerLevel, pistolUnits)));
        yield return Wait.For(StartRoutine(SpawnUnitType(PoolKey.ShotGunUnit, shotgunUnitsPerLevel, shotgunUnits)));
        yield return Wait.For(StartRoutine(SpawnUnitType(PoolKey.RifleUnit, rifleUnitsPerLevel, rifleUnits)));
    }

    // Passes overlap and the level changes under them, so both numbers are read again before each unit.
    private IEnumerator<Wait> SpawnUnitType(PoolKey key, IReadOnlyList<int> perLevel, List<SceneObject> unitList)
    {
        while (unitList.Count != perLevel[currentAlertLevel])
        {
            // Takes the unit added last. GiveBack is called directly because RemoveFromList would
            // start yet another pass.
            if (unitList.Count > perLevel[currentAlertLevel]) GiveBack(unitList[^1], unitList);
            else if (SpawnUnit(key) is { } unit) unitList.Add(unit);
            else yield break;
            yield return Wait.Seconds(SecondsBetweenUnits);
        }
    }
}
