/*
 * Builds the meshes of the big wheel, its cabins and the yachts in code. Each is made once, when
 * the class is first used, and then shared by its users. Parts added after Swatch is set to 1 take
 * their colour from the material, so one mesh serves many liveries and the order of the parts
 * matters.
 */
namespace PortVarrow.Scenes;

/// <summary>The meshes of the city's moving sights. What takes the material's first colour is white.</summary>
internal static class SightMeshes
{
    public const int Spokes = 12;

    public static Mesh Wheel { get; } = BuildWheel();

    /// <summary>It hangs from its origin.</summary>
    public static Mesh Cabin { get; } = BuildCabin();

    public static Mesh Yacht { get; } = BuildYacht();

    private static Mesh BuildWheel()
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < Spokes; i++)
        {
            foreach (float z in (float[])[-1.4f, 1.4f])
            {
                mesh.Cylinder(Rim(i, 0, z), Rim(i, 1, z), 0.16f, Paints.White, sides: 3);
                // For the last spoke, i + 1 is 12, a full turn, which lands on spoke 0 again and
                // closes the ring.
                mesh.Cylinder(Rim(i, 1, z), Rim(i + 1, 1, z), 0.26f, Paints.Red, sides: 3);
                mesh.Cylinder(Rim(i, 0.6f, z), Rim(i + 1, 0.6f, z), 0.16f, Paints.Yellow, sides: 3);
            }

            mesh.Cylinder(Rim(i, 1, -1.4f), Rim(i, 1, 1.4f), 0.14f, Paints.White, sides: 3);
        }

        return mesh.Build();

        static Vector3 Rim(int spoke, float fraction, float z)
        {
            // Twelve spokes stand 30 degrees apart: spoke 3 points straight up. A fraction of 0 is
            // the hub and 1 the rim.
            var (sin, cos) = MathF.SinCos(spoke * MathF.Tau / Spokes);
            return new Vector3(cos * Beach.WheelRadius * fraction, sin * Beach.WheelRadius * fraction, z);
        }
    }

    private static Mesh BuildCabin()
    {
        var mesh = new MeshBuilder();
        mesh.Shaft(Vector3.UnitY * -1.7f, 0.9f, 1, 1, Paints.Glass, sides: 6);
        mesh.Swatch = 1;
        // The roof's tip is the origin, where the cabin hangs. Below it come the glass, from -0.8
        // to -1.7, and the tub, down to -2.6.
        mesh.Cylinder(Vector3.UnitY * -0.8f, default, 1.2f, Color.White, sides: 6, endRadius: 0);
        mesh.Cylinder(Vector3.UnitY * -2.6f, Vector3.UnitY * -1.7f, 0.8f, Color.White, sides: 6, endRadius: 1.15f);
        return mesh.Build();
    }

    private static Mesh BuildYacht()
    {
        var mesh = new MeshBuilder();
        // The origin is the waterline: the hull reaches 0.3 m below it. Both rings come from one
        // outline, so their corners pair up.
        mesh.Loft(Deck(0.7f, -0.3f), Deck(1, 1.2f), Paints.White);
        mesh.Shaft(new Vector3(0, 1.2f, 1), 14, 0.14f, 0.1f, Paints.Wood);
        mesh.Sheet(Paints.White, new(0, 2.3f, 0.8f), new(0, 15, 0.9f), new(1.2f, 2.3f, -5.5f));
        mesh.Swatch = 1;
        mesh.Sheet(Color.White, new(0, 1.4f, 7), new(0, 13, 1.1f), new(1.3f, 2, 1.3f));
        return mesh.Build();

        static Vector3[] Deck(float scale, float y)
        {
            Vector2[] outline = [new(-1.5f, -6), new(-2, 1), new(0, 7), new(2, 1), new(1.5f, -6)];
            return [.. outline.Select(corner => new Vector3(corner.X * scale, y, corner.Y * scale))];
        }
    }
}
