namespace PortVarrow.Kits;

public enum TrafficState
{
    /// <summary>Waiting to be put on the road.</summary>
    Reserve,
    Driving,

    /// <summary>Switched off and out of the traffic's hands, until somebody shows its object again.</summary>
    Withdrawn,

    /// <summary>Standing where it was left, without a driver.</summary>
    Abandoned,
}

/// <summary>A vehicle of the <see cref="TrafficSystem"/>'s fleet. Its origin is on the ground.</summary>
public partial class TrafficVehicle : Component
{
    private const float GroundSearchHeight = 1.5f;

    // Shared, and emptied after each use: a collider left in it would keep its city in memory after a reload.
    private static readonly List<Collider> InTheWay = [];

    private TrafficSystem? _system;

    public required Chassis Chassis { get; init; }

    public required HealthController HealthController { get; init; }

    /// <summary>Width, height and length in metres.</summary>
    public required Vector3 Size { get; init; }

    public bool IsBike { get; init; }

    /// <summary>Its share of the speed limit.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>Raised with whether somebody is at the wheel.</summary>
    public SceneEvent<bool> Manned { get; } = new();

    public Rigidbody Body => Chassis.Body;

    public TrafficState State { get; private set; }

    /// <summary>Takes it out of the traffic and switches it off: the player has taken it, or it is wrecked.</summary>
    public void DeactivateVehicle()
    {
        Enter(TrafficState.Withdrawn);
        Owner.Hide();
    }

    internal void Launch(TrafficSystem system, Lane lane, float along)
    {
        _system = system;
        Enter(TrafficState.Driving);
        Follow(lane, along);
        HealthController.ResetHealth();
        Owner.SetPose(lane.PointAt(along), Rotations.LookAlong(lane.DirectionAt(along)));
        Owner.Show();
        float speed = Math.Min(lane.SpeedLimit * Pace, Chassis.SpeedToStopIn(RoomToLaneEnd));
        Chassis.Place(Owner.Position, lane.DirectionAt(along), speed);
        OnLaunched();
    }

    /// <summary>Recalls whatever of the traffic stands in the box, where something solid has just been put down.</summary>
    /// <remarks>A kinematic body put down round a vehicle pressed it into the street.</remarks>
    public static void MakeRoom(Vector3 centre, Vector3 size, Quaternion rotation)
    {
        foreach (var collider in Physics.OverlapBox(centre, size, rotation, Layers.AnyVehicle, InTheWay))
        {
            if (collider.Body?.Owner.Get<TrafficVehicle>() is { State: TrafficState.Driving or TrafficState.Abandoned } vehicle)
            {
                vehicle.Recall();
            }
        }

        InTheWay.Clear();
    }

    /// <summary>Switches it off and puts it back in the reserve.</summary>
    public void Recall()
    {
        Enter(TrafficState.Reserve);
        Owner.Hide();
    }

    /// <summary>It has been put on the road.</summary>
    protected virtual void OnLaunched() { }

    /// <summary>It has to brake hard for, or is kept waiting by, that collider.</summary>
    protected virtual void OnObstructed(Collider obstacle) { }

    /// <summary>The driver is gone; it rolls to a stop.</summary>
    protected void Abandon() => Enter(TrafficState.Abandoned);

    protected override void OnEnable()
    {
        if (State != TrafficState.Withdrawn) return;
        if (HealthController.IsDead)
        {
            HealthController.ResetHealth();
            Enter(TrafficState.Reserve);
            return;
        }

        Abandon();
        var probe = Owner.Position + Vector3.UnitY * GroundSearchHeight;
        if (Physics.Raycast(probe, -Vector3.UnitY, GroundSearchHeight * 2, Layers.Ground, out var ground))
        {
            Owner.Position = ground.Point;
        }
    }

    private void Enter(TrafficState state)
    {
        State = state;
        ReleaseJunction();
        Chassis.Stop();
        Manned.Raise(state == TrafficState.Driving);
    }
}
