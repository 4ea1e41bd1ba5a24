using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Fills <paramref name="route"/> with the corners of the way by road between two places.</summary>
public delegate void RoutePlanner(Vector3 from, Vector3 to, List<Vector3> route);

/// <summary>
/// A police car's driver. He goes by road until he sees his quarry, then straight for it; he pulls up beside one that is
/// slow and rams one that flees.
/// </summary>
public sealed class PursuitCar : Component
{
    private const int StepsPerLook = 5;

    // Metres a second.
    private const float TopSpeed = 28;
    private const float CornerSpeed = 10;
    private const float FleeingSpeed = 9;
    private const float HarmlessImpact = 3;

    /// <summary>To the player or his vehicle, for each m/s of a blow beyond <see cref="HarmlessImpact"/>.</summary>
    private const float RamDamage = 8;

    // Metres.
    private const float SightRange = 60;
    private const float StandOff = 7;
    private const float KeepRight = 1.5f;
    private const float FeelerHeight = 1.4f;
    private const float FeelerRadius = 1.2f;

    /// <summary>Metres behind its tail in which a car backing out looks for a pickup: its braking room when reversing, and more.</summary>
    private const float BackingLookout = 2;

    /// <summary>Metres a second at which it rolls on over a pickup under its back.</summary>
    private const float CreepSpeed = 5;

    /// <summary>Metres beyond the stand-off within which it looks where it will pull up.</summary>
    private const float PullUpLookout = 20;

    /// <summary>
    /// Metres from the quarry where it pulls up, nearest the stand-off first: it passes over one that holds a pickup. The
    /// farthest still lets its body come within the 10 m at which a police car closes in, and the span is longer than a
    /// car and a pickup's reach, so that one pickup leaves a place free.
    /// </summary>
    private static readonly float[] PullUps = [StandOff, 6, 8, 5, 9, 10, 11, 12];

    private static readonly LayerMask Obstacles =
        Layers.Ground | LayerMask.Of(Layers.Props, Layers.Vehicles, Layers.PoliceVehicles, Layers.People);

    // Pickups are triggers, which its feelers pass through: it feels for them apart. Filled afresh by each car as it steers,
    // and emptied after, so that it keeps no pickup of a city that a reload has replaced.
    private static readonly LayerMask PickupLayer = LayerMask.Of(Layers.Pickups);
    private static readonly List<Collider> NearPickups = [];

    /// <summary>Degrees off its aim, in the order in which it tries them.</summary>
    private static readonly float[] Swerves = [0, -7, 7, -16, 16, -30, 30, -50, 50];

    private readonly List<Vector3> _route = [];
    private int _stepsToLook;
    private Vector3? _lastGoal;
    private Vector3 _lastProgress;
    private float _progressTime;

    public required Chassis Chassis { get; init; }

    public required HealthController Health { get; init; }

    public required PoliceLights Lights { get; init; }

    public required RoutePlanner PlanRoute { get; init; }

    /// <summary>Width, height and length in metres.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>Where it drives without a quarry.</summary>
    public required Vector3 Station { get; init; }

    public SceneObject? Quarry { get; set; }

    /// <summary>Seconds since it last got anywhere.</summary>
    public float StalledFor => Clock.Time - _progressTime;

    /// <summary>Bound to its death, by whatever it came: it counts as any destroyed vehicle does for the wanted level.</summary>
    public void Wrecked() => PoliceManager.Instance?.AddToAlert(DestroyGameObject.VehicleAlert);

    protected override void OnEnable() => (_lastGoal, _progressTime) = (null, Clock.Time);

    protected override void OnPhysicsStep()
    {
        if (--_stepsToLook > 0) return;
        _stepsToLook = StepsPerLook;

        // Backing out blind, from a wall or off a pickup, it brakes before it would stand on one behind.
        if (Chassis.IsBackingOut && BacksOntoPickup()) Chassis.StopBackingOut();
        Lights.activeLight = Quarry != null;
        var (here, goal) = (Owner.Position, Quarry?.Position ?? Station);
        if (Vector3.Distance(here, _lastProgress) > StandOff * 2) (_lastProgress, _progressTime) = (here, Clock.Time);
        var goalVelocity = (goal - (_lastGoal ?? goal)).Flat() / (StepsPerLook * Clock.PhysicsStep);
        _lastGoal = goal;

        // He leaves the road for a distant quarry only where the road gets no nearer.
        PlanRoute(here, goal, _route);
        float range = Math.Max(SightRange, Vector3.Distance(_route[^1], goal) + StandOff * 2);
        var lift = Vector3.UnitY * FeelerHeight;
        bool inSight = Vector3.Distance(here, goal) < range && !Physics.Linecast(here + lift, goal + lift, Layers.Ground, out _);
        var (aim, speed) = inSight ? Intercept(here, goal, goalVelocity) : FollowRoads(here);

        // Setting off by road, as when it has lost its quarry beside which it stood, or from a standstill after one in sight
        // that walks off, it backs off a pickup at its nose rather than creep over it: its feelers pass through pickups. Slow
        // in sight, it is pulling up, and its spot lies short of any pickup.
        bool settingOff = inSight ? Chassis.IsStanding : Math.Abs(Chassis.Speed) < CreepSpeed;
        if (speed > 0 && settingOff && !Chassis.IsBackingOut && RunsOntoPickup()) Chassis.BackOut();

        if (speed > 0) SteerClear(aim, Math.Min(speed, Quarry == null ? CornerSpeed : TopSpeed));
        else Chassis.Stop();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Layer is not (Layers.Player or Layers.PlayerVehicles)) return;
        float impact = Math.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal));
        float ownShare = -Vector3.Dot(Chassis.Body.VelocityBeforeStep, collision.Normal);
        int damage = (int)((Math.Min(impact, ownShare) - HarmlessImpact) * RamDamage);
        collision.Other.Get<HealthController>()?.TakeDamage(new Damage(damage, Owner));
    }

    private (Vector3 Aim, float Speed) Intercept(Vector3 here, Vector3 goal, Vector3 goalVelocity)
    {
        var way = (goal - here).Flat();
        float receding = Math.Max(0, Vector3.Dot(goalVelocity, way.Unit()));
        if (receding > FleeingSpeed) return (goal + goalVelocity * 0.3f, receding + Chassis.SpeedToStopIn(way.Length()));
        float standOff = PullUp(here, goal);
        if (way.Length() >= standOff) return (goal, receding + Chassis.SpeedToStopIn(way.Length() - standOff));

        // A quarry that comes towards it, or a line that swings as it comes in, stops it short of the spot it chose, and that
        // may hold a pickup: it backs off one under its front half and rolls on over one under its back.
        if (!ReachesPickup(0, Size.Z)) return (goal, 0);
        bool backs = Chassis.IsBackingOut || ReachesPickup(Size.Z / 4, Size.Z / 2) && !BacksOntoPickup();
        if (backs && !Chassis.IsBackingOut) Chassis.BackOut();
        return (goal, backs ? 0 : CreepSpeed);
    }

    private bool BacksOntoPickup() => ReachesPickup(-(Size.Z + BackingLookout) / 2, BackingLookout);

    /// <summary>Whether a pickup lies under its front half, or within its braking room before its nose.</summary>
    private bool RunsOntoPickup() => ReachesPickup((Size.Z / 2 + BackingLookout) / 2, Size.Z / 2 + BackingLookout) && !BacksOntoPickup();

    /// <summary>Whether a length of its footprint, centred so far ahead of its middle, reaches a pickup.</summary>
    private bool ReachesPickup(float ahead, float length) =>
        Placement.ReachesPickup(Owner.Position + Owner.Forward * ahead, Size with { Z = length }, Owner.Rotation);

    /// <summary>
    /// How far short of the quarry it stops, on the line it comes in on. A pickup is a trigger that its feelers pass
    /// through, and a car left standing on one would hold it inside its body.
    /// </summary>
    private float PullUp(Vector3 here, Vector3 goal)
    {
        var back = (here - goal).Flat();
        if (back.Length() > StandOff + PullUpLookout) return StandOff;
        var (side, facing) = (back.Unit(), Rotations.FromYaw((-back).Heading()));
        foreach (float distance in PullUps)
        {
            if (!Placement.ReachesPickup((goal + side * distance) with { Y = here.Y }, Size, facing)) return distance;
        }

        return StandOff;
    }

    private (Vector3 Aim, float Speed) FollowRoads(Vector3 here)
    {
        float lookAhead = 8 + 0.5f * Math.Abs(Chassis.Speed);
        float speed = TopSpeed;
        float covered = 0;
        Vector3? aim = null;
        for (int i = 1; i < _route.Count; i++)
        {
            var leg = _route[i] - _route[i - 1];
            var right = Vector3.Cross(Vector3.UnitY, leg.Unit());
            if (covered + leg.Length() >= lookAhead) aim ??= _route[i - 1] + leg.Unit() * (lookAhead - covered) + right * KeepRight;
            covered += leg.Length();
            bool bends = i + 1 == _route.Count || Vector3.Dot(leg.Unit(), (_route[i + 1] - _route[i]).Unit()) < 0.9f;
            if (bends) speed = Math.Min(speed, Math.Max(CornerSpeed, Chassis.SpeedToStopIn(covered)));
        }

        // The road gets no nearer: wait at the kerb.
        return (aim ?? _route[^1], aim == null && Vector3.Distance(here, _route[^1]) < StandOff ? 0 : speed);
    }

    /// <summary>Takes the free direction nearest to the aim, or else the one with the most room.</summary>
    private void SteerClear(Vector3 aim, float speed)
    {
        var way = (aim - Owner.Position).Flat();
        float reach = Math.Min(7 + 1.3f * Math.Abs(Chassis.Speed), way.Length());
        Physics.OverlapSphere(Owner.Position + Vector3.UnitY * FeelerHeight, reach + Size.Length(), PickupLayer, NearPickups);
        var (best, most) = (way.Unit(), 0f);
        foreach (float swerve in Swerves)
        {
            var direction = Rotations.Direction(way.Heading() + swerve);
            float room = RoomTowards(direction, reach);
            if (room > most) (best, most) = (direction, room);
            if (room == reach) break;
        }

        // Until it has turned, it still runs on towards what is before its nose.
        var nose = (Owner.Forward.Flat().Unit() + best).Unit();
        most = Math.Min(most, RoomTowards(nose, reach) * 2);

        // It may creep up to a wall, to back out once stuck against it; but nothing stops it on a pickup, so it pulls up short
        // of one that it cannot steer round, and backs off it.
        bool pickupFirst = Math.Min(RoomBeforePickups(best, reach), RoomBeforePickups(nose, reach) * 2) <= most;
        if (most < reach) speed = Math.Min(speed, Math.Max(pickupFirst ? 0 : 2, Chassis.SpeedToStopIn(most - 2)));
        if (speed == 0 && Chassis.IsStanding) Chassis.BackOut();
        Chassis.DriveTowards(Owner.Position + best * Math.Min(way.Length(), 6 + 0.4f * Math.Abs(Chassis.Speed)), speed);
        NearPickups.Clear();
    }

    private float RoomTowards(Vector3 direction, float reach)
    {
        var eye = Owner.Position + Vector3.UnitY * FeelerHeight;
        float room = Physics.SphereCast(eye, FeelerRadius, direction, reach, Obstacles, out var hit, Owner) ? hit.Distance : reach;
        return RoomBeforePickups(direction, room);
    }

    /// <summary>
    /// How far its middle goes along a level direction before its body, turned any way, could meet the reach of one of
    /// <see cref="NearPickups"/>. Unlike a cast it feels one that it starts in, ahead of its middle, so that it never turns
    /// further onto it.
    /// </summary>
    private float RoomBeforePickups(Vector3 direction, float reach)
    {
        var eye = Owner.Position + Vector3.UnitY * FeelerHeight;
        float body = MathF.Sqrt(Size.X * Size.X + Size.Z * Size.Z) / 2;
        foreach (var pickup in NearPickups)
        {
            var bounds = pickup.Bounds;
            if (!pickup.IsLive || bounds.Min.Y > eye.Y + FeelerRadius || bounds.Max.Y < eye.Y - FeelerRadius) continue;
            var offset = (bounds.Centre - eye).Flat();
            var (along, radius) = (Vector3.Dot(offset, direction), bounds.Size.X / 2 + body);
            float aside = offset.LengthSquared() - along * along;
            if (along > 0 && aside < radius * radius) reach = Math.Min(reach, Math.Max(0, along - MathF.Sqrt(radius * radius - aside)));
        }

        return reach;
    }
}
