using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Where a vehicle can join the road graph: beside the end node of a two-way path, facing along it.</summary>
public readonly record struct RoadEntry(SceneObject Node, Vector3 Position, Vector3 Direction);

/// <summary>
/// Puts the road graph's vehicles on the road, and puts back those that are stuck, astray, wrecked or left behind by the
/// player. It does so only where he does not see it.
/// </summary>
public sealed class RoadWarden : Component
{
    private const float SecondsPerRound = 1;
    private const float SecondsUntilStuck = 12;

    /// <summary>Longer than any red light lasts, except those that stand still because the player is far away.</summary>
    private const float LongestWaitAtLight = 35;

    // Metres.
    private const float Progress = 12;
    private const float AstrayDistance = 45;
    private const float PlayerBerth = 40;
    private const float AbandonedDistance = 150;

    private Headway[] _headway = [];

    /// <summary>Switched off at first.</summary>
    public required IReadOnlyList<AIVehicle> Vehicles { get; init; }

    public required IReadOnlyList<RoadEntry> Entries { get; init; }

    protected override void OnStart()
    {
        _headway = new Headway[Vehicles.Count];
        StartRoutine(Patrol());
    }

    private IEnumerator<Wait> Patrol()
    {
        while (true)
        {
            for (int i = 0; i < Vehicles.Count; i++)
            {
                if (GameManager.Instance?.Player is { } player && NeedsPuttingBack(i, player)) PutBack(i, player);
            }

            yield return Wait.Seconds(SecondsPerRound);
        }
    }

    private bool NeedsPuttingBack(int index, SceneObject player)
    {
        var (vehicle, body) = (Vehicles[index], Vehicles[index].Owner);
        if (!body.ActiveSelf) return !player.IsWithin(body);
        ref var headway = ref _headway[index];
        if (Vector3.Distance(body.Position, headway.Place) > Progress) headway = new Headway(body.Position);
        if (vehicle.trafficStop) headway.SecondsAtLight += SecondsPerRound;
        else headway.SecondsFree += SecondsPerRound;
        if (body.DistanceTo(player) < PlayerBerth) return false;

        bool astray = vehicle.nextNode == null || body.DistanceTo(vehicle.nextNode) > AstrayDistance;
        bool lost = vehicle.vehicleStatus == VehicleStatus.AI
            ? astray || headway.SecondsFree > SecondsUntilStuck || headway.SecondsAtLight > LongestWaitAtLight
            : body.DistanceTo(player) > AbandonedDistance;
        return lost && Sight.IsHidden(body);
    }

    private void PutBack(int index, SceneObject player)
    {
        var (vehicle, entry) = (Vehicles[index], Rng.Pick(Entries));
        if (Vector3.Distance(entry.Position, player.Position) < PlayerBerth || !Sight.IsFreeAndHidden(entry.Position, entry.Direction))
        {
            return;
        }

        vehicle.Owner.Hide();
        vehicle.Owner.SetPose(entry.Position, Rotations.LookAlong(entry.Direction));
        vehicle.Owner.Get<HealthController>()?.ResetHealth();
        vehicle.vehicleStatus = VehicleStatus.AI;
        vehicle.Owner.Show();
        vehicle.JoinRoad(entry.Node, isOneWay: false);
        _headway[index] = new Headway(entry.Position);
    }

    /// <summary>How a vehicle has spent its time near one place.</summary>
    private record struct Headway(Vector3 Place, float SecondsFree = 0, float SecondsAtLight = 0);
}
