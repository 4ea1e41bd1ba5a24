namespace PortVarrow.Scenes;

/// <summary>A four-wheeled vehicle. The driver sits on the left.</summary>
public sealed record CarModel : VehicleModel
{
    public required float WheelRadius { get; init; }

    /// <summary>The hub of the front right wheel; the others mirror it.</summary>
    public required Vector3 Hub { get; init; }

    /// <summary>The box round its solid body, as wide as its wheels and clear of the ground; the cabin stands on it.</summary>
    public required Bounds Hull { get; init; }

    public required Vector3 DoorHinge { get; init; }

    /// <summary>The middle of the right headlamp; the left one mirrors it.</summary>
    public required Vector3 Headlamp { get; init; }

    /// <summary>The middle of the right tail lamp; the left one mirrors it.</summary>
    public required Vector3 TailLamp { get; init; }

    /// <summary>The mouth of the right exhaust pipe; the left one mirrors it.</summary>
    public required Vector3 Exhaust { get; init; }

    /// <summary>On the ground beside the driver's door.</summary>
    public Vector3 Doorstep => new(-Size.X / 2 - 0.5f, 0, Seat.Z - 0.1f);

    internal CarMeshes Meshes { get; init; } = null!;

    /// <summary>Puts the visuals under <paramref name="parent"/>, with their origin at <paramref name="offset"/>.</summary>
    /// <param name="articulated">Gives the door and the steering wheel objects of their own, at the price of three more draws.</param>
    public CarParts AddTo(SceneObject parent, Material? paint = null, Vector3 offset = default, bool articulated = false)
    {
        paint ??= Paints[0];
        var body = Part(parent, "Body", articulated ? Meshes.Shell : Meshes.Whole, paint, offset);
        Glaze(body, articulated ? Meshes.ShellGlass : Meshes.WholeGlass);
        var door = articulated ? Part(body, "Door", Meshes.Door, paint, DoorHinge) : null;
        if (door != null) Glaze(door, Meshes.DoorGlass);

        return new CarParts(
            body,
            [Wheel("FrontRight", 1, 1), Wheel("FrontLeft", -1, 1), Wheel("BackRight", 1, -1), Wheel("BackLeft", -1, -1)],
            body.Child("Seat", Seat),
            Lamp(body, "BrakeLamps", Meshes.BrakeLamps),
            Lamp(body, "ReverseLamps", Meshes.ReverseLamps),
            [.. Meshes.Beacons.Select(beacon => Lamp(body, "Beacon", beacon))],
            door,
            articulated ? Part(body, "SteeringWheel", CarMeshes.SteeringWheel, paint, Seat + CarMeshes.SteeringWheelFromSeat) : null);

        SceneObject Wheel(string name, int side, int end) =>
            Part(parent, name, Meshes.Wheel, Material.Default, offset + Hub * new Vector3(side, 1, end));
    }
}

/// <param name="Wheels">Front right, front left, back right, back left: beside the body, not under it. They spin about X.</param>
/// <param name="BrakeLamps">Hidden; showing it lights the lamps. So for the reverse lamps and beacons.</param>
/// <param name="Beacons">A police car's red and blue halves; else none.</param>
/// <param name="Door">Opens with positive yaw.</param>
/// <param name="SteeringWheel">Turns about Z.</param>
public sealed record CarParts(
    SceneObject Body,
    IReadOnlyList<SceneObject> Wheels,
    SceneObject Seat,
    SceneObject BrakeLamps,
    SceneObject ReverseLamps,
    IReadOnlyList<SceneObject> Beacons,
    SceneObject? Door,
    SceneObject? SteeringWheel);
