/*
 * Turns a finished vehicle model into a single wreck mesh. Car and Bike each draw the model's own
 * parts again, tilted or knocked askew; Charred runs that drawing, then moves and recolours each
 * vertex and keeps the indices. Nested frames add up, so a part drawn inside one inherits its
 * tilt.
 */
namespace PortVarrow.Scenes;

/// <summary>What is left of a vehicle: its own meshes, crumpled and charred.</summary>
internal static class WreckShapes
{
    private static readonly Color Soot = Color.Hex(0x2B2B2F);
    private static readonly Color Rust = Color.Hex(0x6B5648);

    public static Mesh Car(CarModel car) => Charred(crumple: 0.07f, mesh =>
    {
        using (mesh.At(new Vector3(0, -0.15f, 0), Rotations.FromEuler(1.5f, 0, 2), new Vector3(1, 0.92f, 0.97f)))
        {
            mesh.Append(car.Meshes.Shell);
            using (mesh.At(car.DoorHinge, Rotations.FromEuler(-4, 35, 0))) mesh.Append(car.Meshes.Door);
            using (mesh.At(new Vector3(0, 1.12f, 1.5f), Rotations.FromEuler(-24, 0, 6)))
            {
                // A loose plate over the front, placed by fixed numbers and not from the car's
                // measures. Its white never shows, as Burn replaces the colour.
                mesh.Box(Vector3.Zero, new Vector3(1.5f, 0.04f, 1.05f), Color.White);
            }
        }

        foreach (var corner in (Vector3[])[new(1, 1, 1), new(1, 1, -1), new(-1, 1, -1), new(-1, 1, 1)])
        {
            // The with binds tighter than the multiplication, so 0.7 scales the hub's height and
            // does not replace it.
            var hub = car.Hub * corner with { Y = 0.7f };
            using (mesh.At(hub, Rotations.FromEuler(0, 0, corner.X * 12), new Vector3(0.75f))) mesh.Append(car.Meshes.Wheel);
        }
    });

    public static Mesh Bike(BikeModel bike) => Charred(crumple: 0.025f, mesh =>
    {
        using var fallen = mesh.At(new Vector3(0.5f, 0.16f, 0), Rotations.FromEuler(0, 0, 82));
        mesh.Append(bike.Meshes.Frame);
        using (mesh.At(BikeModel.BackHub)) mesh.Append(bike.Meshes.Wheel);
        using var twisted = mesh.At(BikeModel.Head, BikeModel.Rake * Rotations.FromYaw(40));
        mesh.Append(bike.Meshes.Fork);
        using (mesh.At(Vector3.Transform(BikeModel.FrontHub, BikeModel.ToHandlebar))) mesh.Append(bike.Meshes.Wheel);
    });

    private static Mesh Charred(float crumple, Action<MeshBuilder> draw)
    {
        var whole = Coachwork.Model(draw);
        return new Mesh([.. whole.Vertices.ToArray().Select(Burn)], whole.Indices.ToArray());

        // Dents and rust depend on the place alone, so faces that share a corner stay joined.
        Vertex Burn(Vertex vertex)
        {
            var at = vertex.Position;
            // Each sine lies between -1 and 1, so a vertex moves by at most crumple along each
            // axis: 7 cm on a car.
            var dent = new Vector3(
                MathF.Sin(at.Z * 5.1f + at.Y * 7), MathF.Sin(at.Z * 4.3f + at.X * 3), MathF.Sin(at.X * 6.7f + at.Y * 5));
            // The share of rust is a flat 0.1 for swatch 0 and runs from 0 to 0.9 with the dent's
            // height for the others.
            var colour = Color.Lerp(Soot, Rust, vertex.Swatch == 0 ? 0.1f : 0.45f + 0.45f * dent.Y);
            return vertex with { Position = at + dent * crumple, Colour = colour.Packed, Surface = Surface.Matte, Swatch = 0 };
        }
    }
}
