namespace PortVarrow.Kits;

/// <summary>Finds where a person who leaves a vehicle can stand.</summary>
public static class FreeGround
{
    private const float Radius = 0.35f;
    private const float DeepestDrop = 200;
    private const float FarthestShore = 400;

    // The driver's side first, then the other, then behind and ahead; as shares of the vehicle's half width and half length.
    private static readonly Vector2[] Sides = [new(-1, 0), new(1, 0), new(-1, -0.8f), new(1, -0.8f), new(0, -1), new(0, 1)];

    // Metres from the vehicle's side. The wider gap clears the wreck that may stand in its place.
    private static readonly float[] Gaps = [0.55f, 1.6f];
    private static readonly List<Collider> Overlaps = [];

    /// <summary>Never fails: a vehicle that is boxed in is left for the nearest open ground, or at worst by its roof.</summary>
    public static Vector3 Beside(SceneObject vehicle, Vector3 size)
    {
        var heading = Rotations.FromYaw(vehicle.Forward.Heading());
        foreach (float gap in Gaps)
        {
            foreach (var side in Sides)
            {
                var offset = Vector3.Transform(new Vector3(side.X * (size.X / 2 + gap), 0, side.Y * (size.Z / 2 + gap)), heading);
                if (GroundAt(vehicle.Position, offset) is { } feet && IsFree(feet, heading)) return feet;
            }
        }

        bool found = Navigation.TryFindNearest(vehicle.Position, FarthestShore, out var open) && IsFree(open, heading);
        return found ? open : vehicle.Position + Vector3.UnitY * size.Y;
    }

    /// <summary>Whether a person fits with the feet there, on dry ground.</summary>
    public static bool IsFree(Vector3 feet, Quaternion heading)
    {
        if (!Physics.Raycast(feet + Vector3.UnitY * 0.5f, -Vector3.UnitY, 1, Layers.Ground, out _)) return false;
        if (Physics.CheckBox(feet + Vector3.UnitY * 1.1f, new Vector3(2 * Radius, 1.4f, 2 * Radius), heading, Layers.Solid)) return false;
        bool dry = Physics.OverlapSphere(feet + Vector3.UnitY * Radius, Radius, LayerMask.Of(Layers.Water), Overlaps).Count == 0;

        // Emptied, so that the water of a city that a reload has replaced is not kept in memory by it.
        Overlaps.Clear();
        return dry;
    }

    /// <summary>None where a wall stands between.</summary>
    private static Vector3? GroundAt(Vector3 vehicle, Vector3 offset)
    {
        var from = vehicle + Vector3.UnitY;
        if (Physics.Linecast(from, from + offset, Layers.Ground, out _)) return null;
        return Physics.Raycast(from + offset, -Vector3.UnitY, DeepestDrop, Layers.Ground, out var ground) ? ground.Point : null;
    }
}
