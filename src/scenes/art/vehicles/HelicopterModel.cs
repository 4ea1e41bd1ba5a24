namespace PortVarrow.Scenes;

/// <summary>A helicopter standing on its skids, with the rotor mast above its origin.</summary>
public sealed record HelicopterModel : VehicleModel
{
    /// <summary>The solid shape as boxes: the cabin down to the skids, then the tail.</summary>
    public required IReadOnlyList<Bounds> Hull { get; init; }

    /// <summary>Where the middle of its length lies, behind the mast over its origin.</summary>
    public required Vector3 Middle { get; init; }

    public required Vector3 MainRotorHub { get; init; }

    /// <summary>From the mast to the tips of the main rotor's blades.</summary>
    public required float RotorRadius { get; init; }

    public required Vector3 TailRotorHub { get; init; }

    /// <summary>Under the nose.</summary>
    public required Vector3 Muzzle { get; init; }

    internal HelicopterMeshes Meshes { get; init; } = null!;

    /// <summary>Puts the visuals under <paramref name="parent"/>, with their origin at <paramref name="offset"/>.</summary>
    public HelicopterParts AddTo(SceneObject parent, Material? paint = null, Vector3 offset = default)
    {
        paint ??= Paints[0];
        var body = Part(parent, "Body", Meshes.Fuselage, paint, offset);
        Glaze(body, Meshes.Canopy);
        return new HelicopterParts(
            body,
            Part(body, "MainRotor", Meshes.MainRotor, paint, MainRotorHub),
            Part(body, "TailRotor", Meshes.TailRotor, paint, TailRotorHub),
            body.Child("Seat", Seat));
    }
}

/// <param name="MainRotor">Spins about Y.</param>
/// <param name="TailRotor">Spins about X.</param>
public sealed record HelicopterParts(SceneObject Body, SceneObject MainRotor, SceneObject TailRotor, SceneObject Seat);

internal sealed record HelicopterMeshes(Mesh Fuselage, Mesh Canopy, Mesh MainRotor, Mesh TailRotor);
