namespace PortVarrow.Gameplay;

/// <summary>One wheel of a <see cref="GearedVehicle"/>: its visual, its collider and its ground effect.</summary>
public sealed class WheelComponent
{
    public required SceneObject wheel { get; init; }

    /// <summary>What moves with the suspension: a motorbike's axle, or the wheel itself.</summary>
    public required SceneObject axle { get; init; }

    public required WheelCollider collider { get; init; }

    /// <summary>Where <see cref="axle"/> rests in its parent.</summary>
    public required Vector3 startPos { get; init; }

    public required float maxSteer { get; init; }

    public required bool drive { get; init; }

    public required bool IsFront { get; init; }

    /// <summary>The visual's spin, in degrees.</summary>
    public float rotation { get; set; }

    /// <summary>The visual's steering, in degrees.</summary>
    public float rotation2 { get; set; }

    /// <summary>Made when it is first needed.</summary>
    public GroundEffect? Particle { get; set; }
}
