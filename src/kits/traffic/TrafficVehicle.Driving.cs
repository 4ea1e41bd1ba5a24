/*
 * Drives a vehicle along a rolling route of three lanes while its State is Driving. A physics step
 * first moves _along and the route on, then wears down _room, the metres it may still drive; on
 * each fifth step LookAhead measures _room afresh from obstacles, the junction and the player. The
 * speed is the lower of what the lanes allow and what can stop within _room. _claim is the
 * junction booking, which ReleaseJunction gives back once the rear is clear, or when the lane or
 * the state is changed. Follow needs _system and must have filled the route before the first step.
 */
namespace PortVarrow.Kits;

public partial class TrafficVehicle
{
    private const int StepsPerLook = 5;

    // Metres.
    private const float SensorStride = 4;
    private const float SensorHeight = 0.8f;
    private const float FollowingGap = 3;
    private const float PullingOutGap = 4.5f;
    private const float OffLane = 1;
    private const float PlayerBerth = 1.7f;
    private const float RoomToChangeLane = 10;

    private const float SecondsOfPatience = 3;

    private static readonly LayerMask Obstacles = Layers.AnyVehicle | Layers.Characters;

    /// <summary>The lane it is on and the next two.</summary>
    private readonly Lane[] _route = new Lane[3];
    private Lane? _claim;
    private float _along;
    private float _room;
    private int _stepsToLook;

    /// <summary>How long it has not moved, in seconds.</summary>
    internal float StandingFor { get; private set; }

    private float RoomToLaneEnd => _route[0].Length - _along - Size.Z / 2;

    protected override void OnPhysicsStep()
    {
        if (State != TrafficState.Driving) return;
        Advance();
        StandingFor = Chassis.IsStanding ? StandingFor + Clock.PhysicsStep : 0;
        _room -= Chassis.Speed * Clock.PhysicsStep;
        if (--_stepsToLook <= 0) LookAhead();

        // The next lane's limit is approached gradually: the half of the stopping speed added to
        // it shrinks with the metres left in this lane.
        float bendAhead = _route[1].SpeedLimit + Chassis.SpeedToStopIn(RoomToLaneEnd) / 2;
        float speed = Math.Min(Math.Min(_route[0].SpeedLimit, bendAhead) * Pace, Chassis.SpeedToStopIn(_room));
        Chassis.DriveTowards(PointAhead(3 + 0.35f * Math.Abs(Chassis.Speed)), speed);
    }

    private void Follow(Lane lane, float along)
    {
        ReleaseJunction();
        (_route[0], _along, _stepsToLook, StandingFor) = (lane, along, 0, 0);
        for (int i = 1; i < _route.Length; i++) _route[i] = _system!.ChooseExit(_route[i - 1]);
    }

    private void Advance()
    {
        var lane = _route[0];
        _along = Math.Max(0, _along + Vector3.Dot(Owner.Position - lane.PointAt(_along), lane.DirectionAt(_along)));
        if (_along > lane.Length)
        {
            // The overshoot is not lost: the next step projects the position onto the new lane
            // from its start and finds it again.
            _along = 0;
            (_route[0], _route[1], _route[2]) = (_route[1], _route[2], _system!.ChooseExit(_route[2]));
        }

        // _along belongs to the vehicle's middle, so past half its length the rear too has left
        // the junction lane, and others may book it.
        if (_claim != _route[0] && _claim != _route[1] && _along > Size.Z / 2) ReleaseJunction();
    }

    private Vector3 PointAhead(float distance)
    {
        distance += _along;
        foreach (var lane in _route)
        {
            if (distance <= lane.Length) return lane.PointAt(distance);
            distance -= lane.Length;
        }

        return _route[^1].End;
    }

    private void LookAhead()
    {
        _stepsToLook = StepsPerLook;
        // Twice the v²/2a that full braking needs: 20 m at 10 m/s and a braking of 5. The 0.6
        // below and in MayEnterJunction thus makes 1.2 braking distances, here 12 m.
        float stopping = Chassis.Speed * Chassis.Speed / Chassis.Braking;
        float range = stopping + PullingOutGap + SensorStride;
        var obstacle = Sense(range, out float gap);
        bool isQueue = obstacle?.Body?.Owner.Get<TrafficVehicle>() is { State: TrafficState.Driving };
        bool isPerson = obstacle != null && Layers.Characters.Contains(obstacle.Owner.Layer);
        _room = gap - (isQueue || isPerson ? FollowingGap : PullingOutGap);
        if (_route[1].CrossesJunction && RoomToLaneEnd < range && !MayEnterJunction(stopping, isFirstInLine: gap > RoomToLaneEnd))
        {
            _room = Math.Min(_room, RoomToLaneEnd);
        }

        var surroundings = Size + new Vector3(PlayerBerth * 2, 0, PlayerBerth * 2);
        if (Physics.CheckBox(Owner.Position + Vector3.UnitY, surroundings, Owner.Rotation, LayerMask.Of(Layers.Player))) _room = 0;
        if (obstacle == null) return;
        if (gap < stopping * 0.6f) OnObstructed(obstacle);
        if (StandingFor < SecondsOfPatience || _room > 1) return;
        OnObstructed(obstacle);

        // Askew after a crash or halfway out of its lane, it may be in the way of what it is waiting for.
        if (Vector3.Distance(Owner.Position.Flat(), PointAhead(0)) > OffLane) Chassis.BackOut();
        else if (!isQueue && !isPerson) TryOvertake();
    }

    /// <summary>The first thing on the way within <paramref name="range"/> of the nose, and the metres of road free.</summary>
    private Collider? Sense(float range, out float gap)
    {
        float radius = Size.X / 2 + 0.05f;
        var from = Owner.Position with { Y = SensorHeight };
        for (float covered = 0; covered < range + Size.Z / 2; covered += SensorStride)
        {
            var to = PointAhead(covered + SensorStride) with { Y = SensorHeight };
            if (Physics.SphereCast(from, radius, to - from, Vector3.Distance(from, to), Obstacles, out var hit, Owner))
            {
                // The first cast starts at the vehicle's middle, and the sphere's centre halts a
                // radius short of the obstacle, so the radius is added and half the length taken
                // off: 4 + 2 + 1.05 - 2.2 leaves 4.85 m before the nose.
                gap = covered + hit.Distance + radius - Size.Z / 2;
                return hit.Collider;
            }

            from = to;
        }

        // More than the range, so that a clear road leaves _room at the stopping distance plus 8 m
        // and a standing vehicle can set off.
        gap = range + SensorStride;
        return null;
    }

    // Only the first in a line books its way across, so nobody who holds a booking waits behind one who needs one.
    private bool MayEnterJunction(float stopping, bool isFirstInLine)
    {
        var lane = _route[0];
        bool green = lane.Signal == null || lane.Signal.ColourFor(lane.End - lane.Start) == SignalColour.Green;
        bool canStop = RoomToLaneEnd > stopping * 0.6f - 0.5f;
        // When the signal is no longer green, a booking is given up only while there is room to
        // stop; after that the vehicle keeps it and drives through.
        if (_claim == _route[1] && (green || !canStop)) return true;
        ReleaseJunction();
        if (green && isFirstInLine && _route[1].TryClaim()) _claim = _route[1];
        return _claim != null;
    }

    private void TryOvertake()
    {
        if (_route[0].Beside is not { } beside || RoomToLaneEnd < RoomToChangeLane) return;
        var needed = new Vector3(Size.X + 0.4f, 1, Size.Z + RoomToChangeLane * 2);
        var middle = beside.PointAt(_along) with { Y = SensorHeight };
        if (!Physics.CheckBox(middle, needed, Rotations.LookAlong(beside.DirectionAt(_along)), Obstacles, Owner))
        {
            Follow(beside, _along);
        }
    }

    private void ReleaseJunction()
    {
        _claim?.Release();
        _claim = null;
    }
}
