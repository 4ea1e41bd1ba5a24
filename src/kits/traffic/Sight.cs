namespace PortVarrow.Kits;

/// <summary>Where a vehicle may appear or vanish without the player seeing it.</summary>
public static class Sight
{
    /// <summary>Metres beyond which a vehicle is too small to be noticed.</summary>
    public const float Horizon = 140;

    private const float HalfVehicle = 5;
    private const float RoofHeight = 2;

    private static readonly Vector3 RoomNeeded = new(3, 1.5f, 26);
    private static readonly LayerMask Movers = Layers.AnyVehicle | Layers.Characters;

    /// <summary>Whether a vehicle there would be far away, outside the picture, or behind buildings from end to end.</summary>
    public static bool IsHidden(Vector3 position, Vector3 direction)
    {
        if (Camera.Main is not { } camera || !camera.Sees(position, HalfVehicle + 2)) return true;
        var (eye, roof) = (camera.Owner.Position, position + Vector3.UnitY * RoofHeight);
        return Vector3.Distance(eye, position) > Horizon
            || Physics.Linecast(eye, roof + direction * HalfVehicle, Layers.Ground, out _)
            && Physics.Linecast(eye, roof - direction * HalfVehicle, Layers.Ground, out _);
    }

    public static bool IsHidden(SceneObject vehicle) => IsHidden(vehicle.Position, vehicle.Forward);

    /// <summary>Hidden, with no vehicle or person in the way.</summary>
    public static bool IsFreeAndHidden(Vector3 position, Vector3 direction) =>
        IsFree(position, direction) && IsHidden(position, direction);

    /// <summary>With room for a vehicle, and for braking ahead of it and behind.</summary>
    public static bool IsFree(Vector3 position, Vector3 direction) =>
        !Physics.CheckBox(position + Vector3.UnitY, RoomNeeded, Rotations.LookAlong(direction), Movers);
}
