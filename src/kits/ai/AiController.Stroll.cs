/*
 * Walks a person round a loop of waypoints on frames when OnFrame has neither a stagger nor a
 * target to handle. BeginRound picks the nearest waypoint, a random direction and a pace; Stroll
 * then steers through GoTowards and moves _waypoint on by _step at each arrival. Frighten only
 * changes the timers and direction that the next Stroll reads.
 */
namespace PortVarrow.Kits;

public sealed partial class AiController
{
    private const float SlowestStroll = 1.05f;
    private const float FastestStroll = 1.6f;
    private const float FleeSpeed = 4;
    private const float FleeSeconds = 7;
    private const float ArrivalDistance = 0.7f;

    // Everybody keeps this far to the right of the line between two waypoints, so that those who meet can pass.
    private const float KeepRight = 0.4f;
    private const float PauseChance = 0.12f;

    private int _waypoint;
    private int _step = 1;
    private float _pace;
    private float _pauseUntil;
    private float _fleeUntil;

    public WaypointArea? WaypointArea
    {
        get;
        set
        {
            field = value;
            if (IsLive) BeginRound();
        }
    }

    public bool IsFleeing => Clock.Time < _fleeUntil;

    /// <summary>Sends somebody unarmed running along their round, away from <paramref name="danger"/>.</summary>
    public void Frighten(Vector3 danger)
    {
        if (Fighter != null) return;
        (_fleeUntil, _pauseUntil) = (Clock.Time + FleeSeconds, 0);
        // A positive dot product means the next waypoint lies on the danger's side; only then does
        // the walker turn back to the waypoint before it.
        if (WaypointArea == null || Vector3.Dot(WaypointAt(0) - Owner.Position, danger - Owner.Position) <= 0) return;
        _step = -_step;
        _waypoint += _step;
    }

    private void BeginRound()
    {
        _waypoint = WaypointArea?.NearestTo(Owner.Position) ?? 0;
        _step = Rng.Value < 0.5f ? 1 : -1;
        _pace = Rng.Range(SlowestStroll, FastestStroll);
        _pauseUntil = 0;
    }

    private void Stroll()
    {
        Motor.Animator.SetBool(Motions.Panic, IsFleeing);
        if (WaypointArea == null || Clock.Time < _pauseUntil)
        {
            Stand();
            return;
        }

        var along = (WaypointAt(0) - WaypointAt(-_step)).Flat().Unit();
        // Heading along +Z this shifts the goal towards +X; somebody coming the other way is
        // shifted towards -X.
        var goal = WaypointAt(0) + new Vector3(along.Z, 0, -along.X) * KeepRight;
        GoTowards(goal, IsFleeing ? FleeSpeed : _pace);
        if ((goal - Owner.Position).Flat().Length() > ArrivalDistance) return;
        _waypoint += _step;
        if (!IsFleeing && Rng.Value < PauseChance) _pauseUntil = Clock.Time + Rng.Range(1.5f, 4f);
    }

    private Vector3 WaypointAt(int offset)
    {
        var waypoints = WaypointArea!.Waypoints;
        // _waypoint is never wrapped and may be negative: with 4 waypoints, -1 % 4 is -1, and
        // adding 4 gives 3.
        return waypoints[((_waypoint + offset) % waypoints.Count + waypoints.Count) % waypoints.Count];
    }
}
