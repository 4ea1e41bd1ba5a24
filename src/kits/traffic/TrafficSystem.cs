namespace PortVarrow.Kits;

/// <summary>
/// Keeps a few vehicles driving on the lanes around a centre. So that few are enough, those that have passed are recalled
/// out of sight, new ones start just out of sight, and at junctions they tend towards where the centre is looking.
/// </summary>
public class TrafficSystem : Component
{
    private const float SecondsPerRound = 0.2f;
    private const float SecondsUntilStalled = 25;
    private const float ShareHeadingForFocus = 0.7f;
    private const int StartsConsidered = 60;

    // Metres.
    private const float NearestStart = 25;
    private const float PassedDistance = 50;
    private const float LostDistance = 120;
    private const float FocusAhead = 30;
    private const float LongestLead = 70;

    // Metres a second.
    private const float RunningSpeed = 8;

    /// <summary>The focus lies this many seconds of the centre's travel further ahead.</summary>
    private const float FocusLead = 3.5f;

    private readonly List<Lane> _nearLanes = [];
    private float _untilRound;
    private int _nextInFleet;
    private Vector3? _lastCentre;
    private Vector3 _focus;

    /// <summary>The way the centre looks, the longer the faster it moves: what starts beside that line is passed unseen.</summary>
    private Vector3 _course;

    /// <summary>The lanes between junctions.</summary>
    public required IReadOnlyList<Lane> Lanes { get; init; }

    /// <summary>Switched off, in the order in which they take turns on the road.</summary>
    public required IReadOnlyList<TrafficVehicle> Fleet { get; init; }

    /// <summary>Nothing drives until this is set.</summary>
    public SceneObject? Centre { get; set; }

    /// <summary>How many of the fleet drive at a time.</summary>
    public int VehicleCount { get; set; } = 1;

    internal Lane ChooseExit(Lane lane)
    {
        var exit = Rng.Pick(lane.Exits);
        if (lane.CrossesJunction || Rng.Value > ShareHeadingForFocus) return exit;
        for (int i = 0; i < lane.Exits.Count; i++)
        {
            if (Vector3.Distance(lane.Exits[i].Exits[0].PointAt(20), _focus) < Vector3.Distance(exit.Exits[0].PointAt(20), _focus))
            {
                exit = lane.Exits[i];
            }
        }

        return exit;
    }

    protected override void OnLateFrame()
    {
        // A vehicle that was switched on again after its wreck must not be seen standing there.
        for (int i = 0; i < Fleet.Count; i++)
        {
            if (Fleet[i].State == TrafficState.Reserve) Fleet[i].Owner.Hide();
        }

        _untilRound -= Clock.DeltaTime;
        if (Centre == null || _untilRound > 0) return;
        _untilRound = SecondsPerRound;

        // After a jump of the centre the whole picture is new, so vehicles may be put right into it.
        var centre = Centre.Position.Flat();
        float travelled = Vector3.Distance(centre, _lastCentre ?? new Vector3(float.PositiveInfinity));
        bool jumped = travelled > PassedDistance;
        _lastCentre = centre;
        var (ahead, speed) = (Centre.Forward.Flat().Unit(), jumped ? 0 : travelled / SecondsPerRound);
        _focus = centre + ahead * (FocusAhead + Math.Min(speed * FocusLead, LongestLead));
        _course = ahead * Math.Max(speed - RunningSpeed, 0);

        int missing = VehicleCount - RecallStrays(centre);
        if (missing <= 0) return;
        FindNearLanes();
        for (int i = jumped ? missing : 1; i > 0; i--) LaunchOne(centre, inView: jumped);
    }

    /// <summary>Returns how many are still driving.</summary>
    private int RecallStrays(Vector3 centre)
    {
        int driving = 0;
        for (int i = 0; i < Fleet.Count; i++)
        {
            var vehicle = Fleet[i];
            if (vehicle.State is TrafficState.Reserve or TrafficState.Withdrawn) continue;
            if (IsStray(vehicle, centre) && Sight.IsHidden(vehicle.Owner)) vehicle.Recall();
            if (vehicle.State == TrafficState.Driving) driving++;
        }

        return driving;
    }

    private bool IsStray(TrafficVehicle vehicle, Vector3 centre)
    {
        var position = vehicle.Owner.Position;
        float distance = Vector3.Distance(position, centre);
        if (vehicle.State == TrafficState.Abandoned) return distance > LostDistance;
        if (vehicle.StandingFor > SecondsUntilStalled && distance > NearestStart) return true;
        if (distance > NearestStart && Vector3.Dot(_course, position - centre) < 0) return true;
        bool leaving = Vector3.Dot(vehicle.Owner.Forward, _focus - position) < 0;
        return distance > PassedDistance && (leaving || Vector3.Distance(position, _focus) > Sight.Horizon);
    }

    private void FindNearLanes()
    {
        _nearLanes.Clear();
        for (int i = 0; i < Lanes.Count; i++)
        {
            if (Vector3.Distance(Lanes[i].End, _focus) < LostDistance) _nearLanes.Add(Lanes[i]);
        }
    }

    private void LaunchOne(Vector3 centre, bool inView)
    {
        (Lane? Lane, float Along, float Cost) best = (null, 0, float.MaxValue);
        for (int i = 0; i < StartsConsidered && _nearLanes.Count > 0; i++)
        {
            var lane = Rng.Pick(_nearLanes);
            float along = Rng.Range(0.05f, 0.8f) * lane.Length;
            var (point, direction) = (lane.PointAt(along), lane.DirectionAt(along));
            float cost = (Vector3.Distance(point, _focus) + Vector3.Cross(_course, point - centre).Length()) * Rng.Range(0.6f, 1);
            if (cost >= best.Cost || Vector3.Distance(point, centre) < NearestStart || Vector3.Dot(direction, _focus - point) < 0)
            {
                continue;
            }
            if (Sight.IsFree(point, direction) && (inView || Sight.IsHidden(point, direction))) best = (lane, along, cost);
        }

        if (best.Lane != null) NextInReserve()?.Launch(this, best.Lane, best.Along);
    }

    /// <summary>In turn, except that there is always a motorbike about.</summary>
    private TrafficVehicle? NextInReserve()
    {
        bool needsBike = false;
        for (int i = 0; i < Fleet.Count; i++) needsBike |= Fleet[i] is { IsBike: true, State: TrafficState.Reserve };
        for (int i = 0; i < Fleet.Count; i++) needsBike &= Fleet[i] is not { IsBike: true, State: TrafficState.Driving };
        for (int i = 0; i < Fleet.Count; i++)
        {
            var vehicle = Fleet[_nextInFleet = (_nextInFleet + 1) % Fleet.Count];
            if (vehicle.State == TrafficState.Reserve && (vehicle.IsBike || !needsBike)) return vehicle;
        }

        return null;
    }
}
