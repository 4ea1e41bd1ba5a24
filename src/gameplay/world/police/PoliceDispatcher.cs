/*
 * Once a second it looks up how many cars the alert level calls for and walks the fixed list of
 * cars. Useless cars that are out of sight are hidden, the first active ones in list order get the
 * player as quarry, and at most one hidden car is sent out per round. The player's position is
 * kept at the end of each round, so that the next can tell where he is heading.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Sends the police cars that the wanted level calls for, and calls them off when it falls.</summary>
public sealed class PoliceDispatcher : Component
{
    private const float SecondsPerRound = 1;
    private const float SecondsBetweenCars = 2;
    private const float SecondsOfForesight = 3;
    private const float SecondsUntilStalled = 8;

    // Metres.
    private const float NearestStart = 55;
    private const float OnTheSpot = 30;
    private const float LostDistance = 150;

    /// <summary>
    /// Indexed by the alert level, so it needs an entry for each level up to maxAlertLevel.
    /// </summary>
    private static readonly int[] CarsPerLevel = [0, 0, 1, 2, 3, 3];

    private Vector3 _lastSeenAt;
    private float _nextRound;
    private float _nextCar;

    /// <summary>Switched off at first.</summary>
    public required IReadOnlyList<PursuitCar> Cars { get; init; }

    /// <summary>Places on the streets from which a car may set out.</summary>
    public required IReadOnlyList<(Vector3 Position, Vector3 Direction)> Starts { get; init; }

    protected override void OnFrame()
    {
        if (GameManager.Instance?.Player is not { } player || PoliceManager.Instance is not { } police) return;
        if (Clock.Time < _nextRound) return;
        _nextRound = Clock.Time + SecondsPerRound;
        DirectCars(player, CarsPerLevel[police.currentAlertLevel]);
        _lastSeenAt = player.Position;
    }

    private void DirectCars(SceneObject player, int wanted)
    {
        PursuitCar? spare = null;
        for (int i = 0; i < Cars.Count; i++)
        {
            var car = Cars[i];
            if (car.Owner.ActiveSelf && IsOfNoUse(car, player) && Sight.IsHidden(car.Owner)) car.Owner.Hide();
            // Counts down once per active car: with three active and one wanted, the first gets
            // the player, the others null, and the count ends at -2, so none is sent below.
            if (car.Owner.ActiveSelf) car.Quarry = wanted-- > 0 ? player : null;
            else spare = car;
        }

        if (wanted > 0 && spare != null && Clock.Time >= _nextCar) Send(spare, player);
    }

    private static bool IsOfNoUse(PursuitCar car, SceneObject player)
    {
        float distance = (car.Owner.Position - player.Position).Flat().Length();
        // Beyond 150 metres a car is useless whatever it does; from 30 to 150 only without a
        // quarry or when stalled; nearer than that it is kept.
        return distance > LostDistance || distance > OnTheSpot && (car.Quarry == null || car.StalledFor > SecondsUntilStalled);
    }

    private void Send(PursuitCar car, SceneObject player)
    {
        // A car that starts behind a fleeing player would never catch up.
        var foreseen = player.Position + (player.Position - _lastSeenAt) * (SecondsOfForesight / SecondsPerRound);
        (Vector3 Position, Vector3 Direction, float Cost) best = (default, default, float.MaxValue);
        for (int i = 0; i < Starts.Count; i++)
        {
            var (position, direction) = Starts[i];
            var way = (foreseen - position).Flat();
            if ((player.Position - position).Flat().Length() is < NearestStart or > LostDistance || Vector3.Dot(way, direction) < 0)
            {
                continue;
            }
            // The random factor varies the choice: a start 80 metres off may cost up to 120 and
            // lose to one at 100.
            float cost = way.Length() * Rng.Range(1, 1.5f);
            if (cost < best.Cost && Sight.IsFreeAndHidden(position, direction)) best = (position, direction, cost);
        }

        // No start passed the tests. The wait is not set, so the next round may try again.
        if (best.Direction == default) return;
        _nextCar = Clock.Time + SecondsBetweenCars;
        car.Quarry = player;
        car.Health.ResetHealth();
        car.Owner.Position = best.Position;
        car.Owner.Show();
        car.Chassis.Place(best.Position, best.Direction, speed: 10);
    }
}
