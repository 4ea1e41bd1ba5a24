namespace PortVarrow.Gameplay;

/// <summary>The direction along a path: <see cref="Right"/> follows the next nodes, <see cref="Left"/> the previous ones.</summary>
public enum WayMove { Center = 1, Right = 2, Left = 3 }

/// <summary>
/// The driver of a vehicle on the road graph. It moves nothing itself: the vehicle's controller applies
/// <see cref="AIAccel"/>, <see cref="AISteer"/> and <see cref="AIBrake"/> while the status is <see cref="VehicleStatus.AI"/>.
/// </summary>
public sealed partial class AIVehicle : Component
{
    /// <summary>Metres from the player within which it brakes.</summary>
    private const float PlayerDistance = 5;
    private const float MaxTargetAngle = 65;

    private SceneObject? player;
    private float currentFwdSpeed;
    private float targetAngle;

    public VehicleStatus vehicleStatus { get; set; } = VehicleStatus.Player;

    public bool isBike { get; init; }

    public bool AIActive { get; set; } = true;

    /// <summary>The cruising value: 50 would be full throttle.</summary>
    public float forwardSpeed { get; set; } = 1;

    public float steerSpeed { get; init; } = 1;

    /// <summary>The origin of the feeler rays and the vehicle's reference point; without one, its own object.</summary>
    public SceneObject? raycastPoint { get; set; }

    public SoundSource? horn { get; set; }

    public float AIAccel { get; private set; }

    public float AISteer { get; private set; }

    public bool AIBrake { get; private set; }

    /// <summary>It stands at a light that is not green, or in the queue before one.</summary>
    public bool trafficStop { get; private set; }

    /// <summary>The controller's speed figure.</summary>
    public float vehicleSpeed { get; set; }

    // Copied here by the controller for the gauges, while the player drives.
    public bool automaticGear { get; set; }

    public bool neutralGear { get; set; }

    public int currentGear { get; set; }

    public float motorRPM { get; set; }

    public float powerShift { get; set; }

    private SceneObject Nose => raycastPoint ?? Owner;

    public void ChangeSpeed(float delta) => forwardSpeed += delta;

    protected override void OnEnable()
    {
        currentFwdSpeed = forwardSpeed;
        AIActive = vehicleStatus == VehicleStatus.AI;
        if (!AIActive) return;
        if (isBike) Owner.Get<BikeComponents>()?.AddBiker();
        else Owner.Get<CarComponents>()?.AddDriver();
        oneWay = true;
    }

    protected override void OnStart() => player = AIContoller.manager?.player;

    protected override void OnFrame()
    {
        if (!AIActive) return;
        AIBrake = false;
        trafficStop = false;
        currentFwdSpeed = forwardSpeed;
        raycastSteer = Maths.SmoothStep(raycastSteer, 0, Clock.DeltaTime * 10);
        var (pull, touched) = Feel();
        if (player == null)
        {
            player = GameManager.Instance?.Player;
            return;
        }

        if (Nose.DistanceTo(player) < PlayerDistance) AIBrake = true;
        if (RearGear) GetUnblocked(touched);
        bool backingOff = stopTimer == SecondsBeforeBackingOff;
        AIAccel = !AIBrake && !RearGear ? currentFwdSpeed / 50 : backingOff ? currentFwdSpeed / -100 : 0;
        raycastSteer = Maths.SmoothStep(raycastSteer, pull * 50, Clock.DeltaTime * 5);
        AISteer = Maths.SmoothStep(AISteer, targetAngle / (stopTimer != 0 ? -40 : 60), steerSpeed / 3);
        AIControl();
        if (nextNode == null) return;

        var target = Owner.ToLocal(nextNode.Position) + Vector3.UnitX * widthDistance;
        targetAngle = Math.Clamp(target.Heading() + raycastSteer, -MaxTargetAngle, MaxTargetAngle);
    }
}
