namespace PortVarrow.Kits;

/// <summary>Finds where a person who leaves a vehicle can stand.</summary>
public static class FreeGround
{
    private const float Radius = 0.35f;
    private const float Gap = 0.55f;
    private const float DeepestDrop = 200;
    private const float FarthestShore = 400;

    // The driver's side first, then the other, then behind and ahead; as shares of the vehicle's half width and half length.
    private static readonly Vector2[] Sides = [new(-1, 0), new(1, 0), new(-1, -0.8f), new(1, -0.8f), new(0, -1), new(0, 1)];
    private static readonly List<Collider> Overlaps = [];

    /// <summary>Never fails: a vehicle that is boxed in is left for the nearest open ground, or at worst by its roof.</summary>
    public static Vector3 Beside(SceneObject vehicle, Vector3 size)
    {
        var heading = Rotations.FromYaw(vehicle.Forward.Heading());
        foreach (var side in Sides)
        {
            var offset = new Vector3(side.X * (size.X / 2 + Gap), 0, side.Y * (size.Z / 2 + Gap));
            var above = vehicle.Position + Vector3.Transform(offset, heading) + Vector3.UnitY;
            if (Physics.Linecast(vehicle.Position + Vector3.UnitY, above, Layers.Ground, out _)) continue;
            if (Physics.Raycast(above, -Vector3.UnitY, DeepestDrop, Layers.Ground, out var ground) && IsFree(ground.Point, heading))
            {
                return ground.Point;
            }
        }

        bool found = Navigation.TryFindNearest(vehicle.Position, FarthestShore, out var open) && IsFree(open, heading);
        return found ? open : vehicle.Position + Vector3.UnitY * size.Y;
    }

    /// <summary>Whether a person fits with the feet there, on dry ground.</summary>
    public static bool IsFree(Vector3 feet, Quaternion heading) =>
        Physics.Raycast(feet + Vector3.UnitY * 0.5f, -Vector3.UnitY, 1, Layers.Ground, out _)
        && !Physics.CheckBox(feet + Vector3.UnitY * 1.1f, new Vector3(2 * Radius, 1.4f, 2 * Radius), heading, Layers.Solid)
        && Physics.OverlapSphere(feet + Vector3.UnitY * Radius, Radius, LayerMask.Of(Layers.Water), Overlaps).Count == 0;
}
