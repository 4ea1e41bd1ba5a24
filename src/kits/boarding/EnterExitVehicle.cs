namespace PortVarrow.Kits;

/// <summary>A vehicle in which the enter-and-exit kit can seat the player.</summary>
public sealed class EnterExitVehicle : Component
{
    /// <summary>Where the driver's hips rest.</summary>
    public required SceneObject Seat { get; init; }

    /// <summary>Width, height and length in metres, of a box round <see cref="Middle"/>.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>From its origin, in metres: a helicopter's tail reaches farther behind its mast than its nose ahead.</summary>
    public Vector3 Middle { get; init; }

    /// <summary>The object of its follow camera, which is shown while the player is inside.</summary>
    public required SceneObject correspondingCamera { get; init; }

    public bool isHelicopter { get; init; }

    /// <summary>It shows a rider of its own, so the player's figure is not drawn.</summary>
    public bool HasOwnRider { get; init; }

    public float CameraHeight { get; init; } = 2;

    public float CameraDistance { get; init; } = 6;

    /// <summary>Metres above its origin of the top of its roof, where its follow camera's pivot rides over it.</summary>
    public float? RoofHeight { get; init; }

    public SceneEvent Entered { get; } = new();

    public SceneEvent Exited { get; } = new();
}
