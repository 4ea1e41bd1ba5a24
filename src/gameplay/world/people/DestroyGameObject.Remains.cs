using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

// What is left behind: cash and wrecks.
public sealed partial class DestroyGameObject
{
    /// <summary>What a destroyed vehicle adds to the wanted level; a wrecked police car adds the same.</summary>
    public const int VehicleAlert = 10;
    private const float CashFlightSeconds = 3;

    // Off a car that has come to stand where it fell, a note hops on lower and sooner than it was thrown.
    private const float CashHopSeconds = 0.8f;
    private const float CashHopPower = 0.3f;

    // Metres: the room that a dropped note lands in, clear of props and people, and how far it may fly to find it.
    private const float FarthestCashThrow = 4;
    private const float LeastCashThrow = 0.4f;
    private static readonly Vector3 CashRoom = new(0.6f, 0.6f, 0.6f);

    public bool spawnItemsOnDeath { get; init; }

    /// <summary>One more than the most pickups that are dropped.</summary>
    public int maxItemsToSpawn { get; init; } = 3;

    public void SpawnItemsAroundAI()
    {
        if (PoolManager.Instance is not { } pools) return;
        int count = Rng.Range(0, maxItemsToSpawn);
        float first = Rng.Range(0, 360);
        for (int i = 0; i < count; i++)
        {
            // Spread round him: a note in flight is not yet live, so the placement would not keep the next one off it.
            var offset = Rotations.Direction(first + i * 360f / count) * Rng.Range(LeastCashThrow, 1f);
            Placement.TryFindClear(Owner.Position + offset, CashRoom, Quaternion.Identity, FarthestCashThrow, out var landing, Owner);
            var cash = pools.GetObjectFromPool(PoolKey.CashPickUp);
            cash.LocalPosition = Owner.LocalPosition;
            cash.Show();
            Throw(cash, (landing - Owner.Position).Flat());
        }
    }

    public void ReturnVehicleToPool(bool isDestroyed)
    {
        SceneObject? wreck = null;
        if (isDestroyed)
        {
            if (m_AIVehicle?.vehicleStatus == VehicleStatus.Player) Player?.Get<HealthController>()?.CurrentHealth = 0;
            var key = Owner.Get<CarComponents>() != null ? PoolKey.DestroyedCar : PoolKey.DestroyedBike;
            wreck = PoolManager.Instance?.GetObjectFromPool(key);

            // In its place and turned its way: from its origin, over its wheels, the wreck drops to the ground within its own
            // footprint, not onto whoever stands beside it.
            wreck?.SetPose(Owner);
        }

        // Halfway in or out, he hangs under its seat and would be switched off with it.
        if (DriveVehicle.Instance is { } entry && entry.FollowlookAtTarget == Owner) entry.LeaveAtOnce();

        // Put in any pool, the vehicle would come out again as a pedestrian or a wreck.
        Owner.Hide();
        wreck?.Show();
        if (isDestroyed) IncreasePoliceAlert(VehicleAlert);
        isReturned = false;
    }

    private static void Throw(SceneObject cash, Vector3 offset, float seconds = CashFlightSeconds, float jumpPower = 1)
    {
        var start = cash.LocalPosition;
        Tween? flight = null;
        flight = Tween.Run(cash, seconds, progress =>
        {
            // Left behind in mid-air, it is back in its pool and must lie still there.
            if (!cash.ActiveSelf) flight?.Stop();
            else cash.LocalPosition = start + offset * progress + Vector3.UnitY * (4 * jumpPower * progress * (1 - progress));
        }).Eased(Ease.OutQuad).OnComplete(() => Land(cash));
    }

    /// <summary>
    /// A car may have pulled up where a note was to come down while it was in the air, and would stand on it: it hops on to
    /// the nearest clear spot instead, as if it had bounced off the car.
    /// </summary>
    private static void Land(SceneObject cash)
    {
        if (cash.ActiveSelf && !Placement.IsClearOf(Layers.Solid, cash.Position, CashRoom, Quaternion.Identity, cash, out _)
            && Placement.TryFindClear(cash.Position, CashRoom, Quaternion.Identity, FarthestCashThrow, out var landing, cash))
        {
            Throw(cash, (landing - cash.Position).Flat(), CashHopSeconds, CashHopPower);
            return;
        }

        cash.Require<Collider>().Enabled = cash.ActiveSelf;
    }
}
