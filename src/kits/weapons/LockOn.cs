namespace PortVarrow.Kits;

/// <summary>
/// Chooses the player's target: whoever attacks him first, then people and vehicles the way the camera looks, and always
/// within the weapon's reach and in plain sight.
/// </summary>
public sealed class LockOn : Component
{
    private const float SearchInterval = 0.15f;
    private const float MeleeSlack = 1.6f;

    // Anything is taken within this many degrees of the view and this many metres. Outside the view an attacker on foot
    // must be nearer; a police vehicle, which may be in the air, need only be within the weapon's reach.
    private const float ViewAngle = 35;
    private const float RangeInView = 32;
    private const float AttackerRange = 20;

    // A helicopter this many metres up and this few degrees off the view comes first, and is kept while he fires;
    // else nearer attackers would always win.
    private const float FlyingHeight = 6;
    private const float DeadAhead = 15;

    // A candidate's cost is its distance in metres plus these.
    private const float CostPerDegree = 0.15f;
    private const float BystanderCost = 100;
    private const float VehicleCost = 30;
    private const float SwitchCost = 6;

    private readonly List<Collider> _nearby = [];
    private HealthController? _target;
    private float _searchAt;

    public required Fighter Fighter { get; init; }

    /// <summary>Chooses again at once.</summary>
    public void Search()
    {
        _searchAt = Clock.Time + SearchInterval;
        _target = Fighter.Motor.CanAct ? FindBest() : null;
        Fighter.Target = _target?.Owner;
    }

    protected override void OnFrame()
    {
        if (Clock.Time >= _searchAt || _target is { IsDead: true } or { IsLive: false }) Search();
    }

    protected override void OnDisable() => (_target, Fighter.Target) = (null, null);

    private HealthController? FindBest()
    {
        var weapon = Fighter.Weapon;
        float view = (Camera.Main?.Owner ?? Owner).Forward.Heading();
        (HealthController? Health, float Cost) best = (null, float.MaxValue);
        float reach = weapon.Range + (weapon.IsGun ? 0 : MeleeSlack);
        foreach (var collider in Physics.OverlapSphere(Fighter.Chest, reach, Fighter.Harms, _nearby))
        {
            if (collider.IsTrigger || collider.Owner.GetInParents<HealthController>() is not { IsDead: false } health) continue;
            var point = Fighter.AimPointOf(health.Owner);
            float distance = Vector3.Distance(point, Fighter.Chest);
            float angle = Math.Abs(Maths.DeltaAngle(view, (point - Fighter.Chest).Heading()));
            bool isPerson = collider.Owner.Layer == Layers.People;
            bool isPoliceVehicle = collider.Owner.Layer == Layers.PoliceVehicles;
            bool hostile = isPoliceVehicle || health.Owner.Get<AiController>()?.IsHostile == true;
            bool inView = angle < ViewAngle && distance < RangeInView;
            if (weapon.IsGun && !inView && !isPoliceVehicle && !(hostile && distance < AttackerRange)) continue;

            float cost = distance + angle * CostPerDegree + (hostile ? 0 : BystanderCost) + (isPerson ? 0 : VehicleCost);
            if (health != _target) cost += SwitchCost;
            bool flies = isPoliceVehicle && point.Y - Fighter.Chest.Y > FlyingHeight;
            if (flies && (angle < DeadAhead || (health == _target && Fighter.IsAiming))) cost = 0;
            if (cost < best.Cost && !Physics.Linecast(Fighter.Chest, point, Layers.Solid, out _, health.Owner)) best = (health, cost);
        }

        return best.Health;
    }
}
