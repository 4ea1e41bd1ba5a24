/*
 * Steers a vehicle to its target by holding and releasing the driving keys, one Step per frame.
 * Step first settles whether the drive has ended, then lets Think choose a heading and a speed at
 * short intervals, and has Drive turn those into keys on each frame still under way. Think follows
 * a RoadMap, probes swerves for free room and calls BackOut when stuck or circling; Drive obeys a
 * backing in progress before anything else. The keys stay as last set when Step returns true or
 * throws, so the caller must release them.
 */
namespace PortVarrow.Playtest;

/// <summary>
/// Drives the player's car or motorbike to an object by the keys: along the roads, round the traffic, and back out of dead
/// ends.
/// </summary>
internal sealed class Motorist(SceneObject vehicle, SceneObject target, float cruisingSpeed = 20)
{
    private const float CorneringSpeed = 7;
    private const float CreepingSpeed = 3;
    private const float ThroughTriggerSpeed = 9;
    /// <summary>
    /// Braking in m/s² that the plans count on: from 20 m/s it takes 400 / 12, about 33 m, to stop.
    /// </summary>
    private const float Slowing = 6;
    private const float CorneringGrip = 9;
    private const float ArrivalDistance = 2.2f;

    /// <summary>Within this distance, a target that vanishes or takes the controls away has been reached by its trigger.</summary>
    private const float TriggerDistance = 20;
    /// <summary>
    /// The target may stray this far from the planned goal before a new map is made.
    /// </summary>
    private const float ReplanDistance = 8;
    private const float ThinkSeconds = 0.08f;
    private const float StuckSeconds = 1.6f;
    private const float BackingSeconds = 1.8f;
    private const float ProbeStep = 1.5f;

    /// <summary>
    /// Degrees off the wanted heading. Zero must stay first, since Think stops there if the way is
    /// free.
    /// </summary>
    private static readonly float[] Swerves = [0, -7, 7, -15, 15, -25, 25, -38, 38, -55, 55, -75, 75];

    private readonly Rigidbody _body = vehicle.Require<Rigidbody>();
    private readonly Vector3 _size = vehicle.Get<EnterExitVehicle>()?.Size ?? vehicle.Require<DriverSeat>().Size;
    private readonly float _rideHeight = vehicle.Require<GroundRest>().Height;
    private readonly List<Collider> _touching = [];
    private RoadMap? _map;
    /// <summary>
    /// Starts huge so that nothing counts as reached before a distance has been measured.
    /// </summary>
    private float _lastDistance = float.MaxValue;
    /// <summary>
    /// Makes the first drive think at once, which creates the map that Drive relies on.
    /// </summary>
    private float _thoughtAt = float.NegativeInfinity;
    private float _heading;
    private float _wantedSpeed;
    private float _movedAt = Clock.Time;
    private float _backUntil;
    private int _backSteer;
    private int _backings;
    private bool _isPressing;
    private bool _hasArrived;

    /// <summary>
    /// Signed speed along the nose: negative while rolling backwards.
    /// </summary>
    private float Speed => Vector3.Dot(_body.Velocity, vehicle.Forward);

    /// <summary>Sets the keys for the next frame. Returns whether the vehicle has arrived.</summary>
    public bool Step()
    {
        if (vehicle.IsDestroyed) throw new CommandFailure("the scene was left on the way");
        // The controls count as taken away when time stands still, or when keys pressed last time
        // produce no movement axes.
        bool held = Clock.DeltaTime < 1e-4f || (_isPressing && TouchInput.Axes == Vector2.Zero);
        bool ended = !target.IsActive || Avatar.Vehicle != vehicle;
        // Judged by the distance from the previous step and ahead of the failures below: a target
        // that vanishes 15 m away was reached, one that vanishes 30 m away was not.
        if ((held || ended) && _lastDistance < TriggerDistance) return true;
        if (Avatar.Vehicle != vehicle)
        {
            throw new CommandFailure($"the player left his vehicle {_lastDistance:F0} m from {target.Name}");
        }

        if (!target.IsActive) throw new CommandFailure($"{target.Name} was switched off {_lastDistance:F0} m away");
        // Time spent held far from the target must not count as being stuck.
        if (held) _movedAt = Clock.Time;

        _lastDistance = (target.Position - vehicle.Position).Flat().Length();
        // Once set it stays set, so the vehicle keeps braking even if it rolls past the target.
        _hasArrived |= _lastDistance < ArrivalDistance || TouchesTarget();
        if (_hasArrived)
        {
            Press(pedal: -1, steer: 0);
            return Speed < 1;
        }

        if (Clock.Time - _thoughtAt > ThinkSeconds) Think();
        Drive();
        return false;
    }

    /// <summary>
    /// The ball sits at the front end: for a vehicle 2 m wide and 5 m long it is centred 1.5 m
    /// ahead with radius 1.25, reaching 0.25 m beyond the nose. Triggers are left out, as they have
    /// to be driven into.
    /// </summary>
    private bool TouchesTarget() => _lastDistance < TriggerDistance && Physics
        .OverlapSphere(vehicle.Position + vehicle.Forward * (_size.Z - _size.X) / 2, _size.X / 2 + 0.25f, LayerMask.All, _touching)
        .Exists(collider => !collider.IsTrigger && collider.Owner.IsWithin(target));

    private void Think()
    {
        _thoughtAt = Clock.Time;
        if (_map == null || Vector3.Distance(_map.Goal, target.Position) > ReplanDistance)
        {
            _map = new RoadMap(vehicle.Position, target.Position, _size.X / 2);
        }

        float speed = Math.Max(Speed, 0);
        // Steering looks a short way ahead and the bend check farther, both growing with speed: a
        // 5 m car at 20 m/s steers for a point 18 m on and slows for bends 38 m on.
        float wanted = HeadingAhead(_size.Z + 2 + 0.55f * speed);
        float bend = Math.Abs(Maths.DeltaAngle(vehicle.Yaw, HeadingAhead(12 + 1.3f * speed)));
        // Room for reacting and braking, but no farther than the target. It is at least one probe
        // step, which also keeps the score from dividing by zero.
        float reach = Math.Min(4 + speed * 0.4f + speed * speed / (2 * Slowing), Math.Max(_lastDistance - _size.Z / 2, ProbeStep));

        // A swerve must buy room to be worth it, and staying with the last choice keeps it from dithering.
        float best = float.MinValue, room = 0, last = _heading;
        foreach (float swerve in Swerves)
        {
            float free = RoomTowards(wanted + swerve, Math.Max(speed * speed / CorneringGrip, _size.Z * 1.3f + 1), reach);
            float change = Math.Abs(Maths.DeltaAngle(last, wanted + swerve));
            // A fully free way earns 100. At 10 m/s a swerve costs 1 point per degree, so 15
            // degrees must win more than 15% of the reach, before the small charge for changing
            // course.
            float score = 100 * free / reach - Math.Abs(swerve) * (0.4f + 0.06f * speed) - 0.2f * change;
            if (score > best) (best, room, _heading) = (score, free, wanted + swerve);
            if (swerve == 0 && free >= reach) break;
        }

        bend = Math.Max(bend, Math.Abs(Maths.DeltaAngle(vehicle.Yaw, _heading)));
        float atGoal = target.GetInChildren<Collider>() is { IsTrigger: true } ? ThroughTriggerSpeed : CreepingSpeed;
        // Falls to the goal speed at 4 m: for a solid target, about 10 m/s at 20 m away and 3 m/s
        // at the end.
        float approach = MathF.Sqrt(atGoal * atGoal + Slowing * Math.Max(_lastDistance - 4, 0));
        // A bend of 25.5 degrees is halfway between the two speeds: 13.5 m/s when cruising at 20.
        _wantedSpeed = Math.Min(Maths.Lerp(cruisingSpeed, CorneringSpeed, (bend - 8) / 35), approach);
        if (bend > 70) _wantedSpeed = Math.Min(_wantedSpeed, 4.5f);
        if (room < reach)
        {
            // The speed from which it can still brake 2 m short of the obstacle: 14 m of room
            // allows 12 m/s. It never drops below creeping, so the vehicle can still edge round.
            _wantedSpeed = Math.Min(_wantedSpeed, Math.Max(MathF.Sqrt(2 * Slowing * Math.Max(room - 2, 0)), CreepingSpeed));
        }

        // A goal inside the turning circle would be orbited for ever.
        bool orbiting = _lastDistance < _size.Z * 2.2f && Math.Abs(Maths.DeltaAngle(vehicle.Yaw, wanted)) > 65;
        // Half a second of driving must follow a backing before circling may start another.
        if (orbiting && Clock.Time > _backUntil + 0.5f) BackOut(wanted);
        if (Math.Abs(Speed) > 1.2f) _movedAt = Clock.Time;
        // Counting from the end of the last backing gives the vehicle time to pull away again.
        if (Clock.Time - Math.Max(_movedAt, _backUntil) > StuckSeconds) BackOut(_heading);
    }

    private float HeadingAhead(float distance)
    {
        var point = _map!.Ahead(vehicle.Position, distance);
        // At the end of the route it aims at the target's present position, which follows small
        // moves that cause no new plan.
        return ((point == _map.Goal ? target.Position : point) - vehicle.Position).Heading();
    }

    /// <summary>How far it gets by turning to a heading and then going straight on.</summary>
    private float RoomTowards(float heading, float turningRadius, float reach)
    {
        var (position, yaw) = (vehicle.Position + Vector3.UnitY * (1 - _rideHeight), vehicle.Yaw);
        var nose = new Vector3(_size.X + 0.6f, 0.7f, ProbeStep);
        for (float travelled = 0; travelled < reach; travelled += ProbeStep)
        {
            // Turns no tighter than the radius allows: 1.5 m along a 10 m circle is about 8.6
            // degrees a step.
            yaw = Maths.MoveTowards(yaw, yaw + Maths.DeltaAngle(yaw, heading), ProbeStep / turningRadius * Maths.Rad2Deg);
            position += Rotations.Direction(yaw) * ProbeStep;
            var probe = position + Rotations.Direction(yaw) * (_size.Z - ProbeStep) / 2;
            position.Y = probe.Y = HeightOverSlope(probe);
            // Solid things within a vehicle's length of the target are ignored, or the target
            // itself would block the way. Pickups still do.
            bool nearGoal = (probe - target.Position).Flat().Length() < _size.Z;
            if (_map!.HoldsPickup(probe, nose.X / 2)) return travelled;
            if (!nearGoal && Physics.CheckBox(probe, nose, Rotations.FromYaw(yaw), Layers.Solid | Layers.Characters, vehicle))
            {
                return travelled;
            }
        }

        return reach;
    }

    /// <summary>The probe keeps a metre above ground that rises gently, so a ramp is no obstacle from its foot.</summary>
    private static float HeightOverSlope(Vector3 probe) =>
        Physics.Raycast(probe, -Vector3.UnitY, 3, Layers.Ground, out var ground) && ground is { Distance: > 0.65f, Normal.Y: > 0.9f }
            ? ground.Point.Y + 1
            : probe.Y;

    /// <summary>Backs so that the nose swings towards the heading; every third time the other way, lest it repeat itself.</summary>
    private void BackOut(float heading)
    {
        // In reverse the nose swings against the wheel, so a heading to the right needs left
        // steering. The lengths vary too: 2.2, 2.6, 3.0, then 1.8 seconds.
        _backSteer = (Maths.DeltaAngle(vehicle.Yaw, heading) > 0 ? -1 : 1) * (++_backings % 3 == 0 ? -1 : 1);
        _backUntil = Clock.Time + BackingSeconds + 0.4f * (_backings % 4);

        // Whatever stopped it may not have stood there when the way was planned.
        _map = new RoadMap(vehicle.Position, target.Position, _size.X / 2);
    }

    private void Drive()
    {
        // Looks a metre behind the tail and ends the backing early, going forward in this same
        // call, rather than reverse into a pickup.
        if (Clock.Time < _backUntil && _map!.HoldsPickup(vehicle.Position - vehicle.Forward * (_size.Z / 2 + 1), _size.X / 2 + 0.5f))
        {
            _backUntil = Clock.Time;
        }

        if (Clock.Time < _backUntil)
        {
            // Lets go of the pedal at 4 m/s backwards, and steers only once the forward roll is
            // nearly over, as the wheel would turn it the wrong way before.
            Press(pedal: Speed > -4 ? -1 : 0, steer: Speed < 0.5f ? _backSteer : 0);
            return;
        }

        // Subtracting the turn already under way prevents overshoot: 10 degrees off while turning
        // at 45 a second leaves 0.1, so the wheel is released.
        float error = Maths.DeltaAngle(vehicle.Yaw, _heading) - _body.AngularVelocity.Y * Maths.Rad2Deg * 0.22f;
        int steer = Math.Abs(error) < 1.5f || Speed < -0.5f ? 0 : Math.Sign(error);
        // Coasts in a band above the wanted speed, lest it flick between pedals: for 10 m/s it
        // brakes only above 11.5.
        Press(Speed < _wantedSpeed ? 1 : Speed > _wantedSpeed + 1.5f ? -1 : 0, steer);
    }

    private void Press(int pedal, int steer)
    {
        Input.SetKey(Key.W, pedal > 0);
        Input.SetKey(Key.S, pedal < 0);
        Input.SetKey(Key.D, steer > 0);
        Input.SetKey(Key.A, steer < 0);
        // Remembered for the next Step, which can tell lost controls only if something was
        // pressed.
        _isPressing = pedal != 0 || steer != 0;
    }
}
