namespace PortVarrow.Gameplay;

/// <summary>The direction along a path: <see cref="Right"/> follows the next nodes, <see cref="Left"/> the previous ones.</summary>
public enum WayMove { Center = 1, Right = 2, Left = 3 }

/// <summary>
/// The driver of a vehicle on the road graph. It moves nothing itself: the vehicle's controller applies
/// <see cref="AIAccel"/>, <see cref="AISteer"/> and <see cref="AIBrake"/> while the status is <see cref="VehicleStatus.AI"/>.
/// </summary>
public sealed partial class AIVehicle : Component
{
    public VehicleStatus vehicleStatus { get; set; } = VehicleStatus.Player;

    public bool isBike { get; init; }

    public bool AIActive { get; set; } = true;

    public SoundSource? horn { get; set; }

    public float AIAccel { get; private set; }

    public float AISteer { get; private set; }

    public bool AIBrake { get; private set; }

    /// <summary>The controller's speed figure.</summary>
    public float vehicleSpeed { get; set; }

    // Copied here by the controller for the gauges, while the player drives.
    public bool automaticGear { get; set; }

    public bool neutralGear { get; set; }

    public int currentGear { get; set; }

    public float motorRPM { get; set; }

    public float powerShift { get; set; }
}
