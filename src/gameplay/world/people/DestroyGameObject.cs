/*
 * Gives pedestrians and police units back after a delay, on death or once the player is too far
 * away. OnFrame measures the distance and starts the return that suits the owner; isReturned then
 * keeps it from starting anew each frame, until the return completes or the component is enabled
 * again. Deaths go through the same two return methods, but wait DeadReturnTime, raise the police
 * alert and play a cry.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Takes a pedestrian, police unit or road-graph vehicle out of the world when it dies or is left far behind.</summary>
public sealed partial class DestroyGameObject : Component
{
    private const float FarReturnTime = 0.1f;
    private const int PedestrianAlert = 3;
    private const int PoliceAlert = 5;

    private Routine? _humanReturn;
    private Routine? _policeReturn;

    /// <summary>Means nothing on a vehicle: no pool holds those.</summary>
    public PoolKey m_PoolKey { get; init; }

    public HealthController? m_HealthController { get; init; }

    public AiController? m_ControlAI { get; init; }

    public AIVehicle? m_AIVehicle { get; init; }

    /// <summary>Seconds for which the dead lie in the street.</summary>
    public float DeadReturnTime { get; init; } = 5;

    /// <summary>Metres from the player beyond which a person is given back.</summary>
    public float clearDistance { get; init; } = 150;

    public bool isMale { get; init; }

    public bool human { get; init; }

    public bool PoliceUnit { get; init; }

    /// <summary>A return for distance is under way.</summary>
    public bool isReturned { get; private set; }

    private static SceneObject? Player => GameManager.Instance?.Player;

    private static BGMusicManager? m_bgMusicManager => BGMusicManager.Instance;

    public void HandleReturnToPool()
    {
        if (human) ReturnHumanToPool(isDead: false);
        else if (PoliceUnit) ReturnPoliceUnit(isDead: false);
    }

    public void ReturnHumanToPool(bool isDead)
    {
        // A newer call replaces the pending return, so he is not given back twice. By default a
        // body waits 5 seconds, but once it is over 150 m away OnFrame swaps that for 0.1.
        _humanReturn?.Stop();
        if (isDead && spawnItemsOnDeath) SpawnItemsAroundAI();
        _humanReturn = After(Wait.Seconds(isDead ? DeadReturnTime : FarReturnTime), GiveHumanBack);
        if (!isDead) return;
        IncreasePoliceAlert(PedestrianAlert);
        OnDamageSound();
    }

    public void ReturnPoliceUnit(bool isDead)
    {
        _policeReturn?.Stop();
        _policeReturn = After(Wait.Seconds(isDead ? DeadReturnTime : FarReturnTime), () =>
        {
            PoliceManager.Instance?.RemoveUnitFromList(this);
            isReturned = false;
        });
        if (!isDead) return;
        IncreasePoliceAlert(PoliceAlert);
        m_bgMusicManager?.PlayMaleDamage();
    }

    public void OnDamageSound()
    {
        if (isMale) m_bgMusicManager?.PlayMaleDamage();
        else m_bgMusicManager?.PlayFeMaleDamage();
    }

    public void IncreasePoliceAlert(int amount) => PoliceManager.Instance?.AddToAlert(amount);

    protected override void OnEnable() => isReturned = false;

    protected override void OnFrame()
    {
        // With no player the comparison with null is false, so its negation returns; written as <=
        // it would be false too and let the return start.
        if (isReturned || !(Player?.DistanceTo(Owner) > clearDistance)) return;
        HandleReturnToPool();
        isReturned = true;
    }

    private void GiveHumanBack()
    {
        m_ControlAI?.Enabled = false;
        m_HealthController?.ResetHealth();
        Owner.Hide();
        m_ControlAI?.WaypointArea = null;
        PoolManager.Instance?.ReturnObjectToPool(m_PoolKey, Owner);
        isReturned = false;
        // Offsets the increment CreateAI makes when it takes him from the pool; otherwise the
        // count would stay at the cap and stop new pedestrians.
        AIContoller.manager?.currentHumans -= 1;
    }
}
