using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>A parked twin-jet, 40 m long, with its nose along +Z.</summary>
internal static class Airliner
{
    private const float Axis = 4.6f;
    private const float Radius = 2.1f;
    private const int Sides = 10;

    public static void Build(CityBuilder city, Color livery)
    {
        var mesh = city.Shell;
        using var paintwork = mesh.With(Surface.Glossy);

        // Along the fuselage: Z, radius, and how far the section is lifted.
        (float Z, float Radius, float Lift)[] sections =
        [
            (-20, 0.3f, 1.3f), (-11, Radius, 0), (14, Radius, 0), (16.2f, 1.85f, -0.15f), (17.6f, 1.3f, -0.55f),
            (19.5f, 0.3f, -0.8f),
        ];
        for (int i = 1; i < sections.Length; i++)
        {
            mesh.Loft(Section(sections[i - 1]), Section(sections[i]), i == 1 ? livery : Paints.White);
        }

        // The fuselage narrows as one to its nose and its tail, so one hull of its sections is solid as it is drawn.
        city.SolidHull(hull =>
        {
            for (int i = 1; i < sections.Length; i++) hull.Loft(Section(sections[i - 1]), Section(sections[i]), Color.White);
        });
        TailFin(mesh, livery);
        city.SolidHull(hull => TailFin(hull, Color.White), Layers.Props);
        foreach (int side in (int[])[-1, 1])
        {
            var mirror = new Vector3(side, 1, 1);
            using var half = mesh.At(default, Quaternion.Identity, mirror);
            Wing(mesh, Paints.White.Shaded(0.92f));
            Tailplane(mesh, Paints.White);

            // Thin, so that a camera fades them rather than stops at them.
            city.SolidHull(hull => Mirrored(hull, mirror, Wing), Layers.Props);
            city.SolidHull(hull => Mirrored(hull, mirror, Tailplane), Layers.Props);
            Engine(mesh, livery);
            city.SolidHull(hull => Mirrored(hull, mirror, Engine));
            city.KeepOff(Footprint.Around(new Vector3(side * 6.5f, 0, 2.75f), 2.4f, 4.5f), 3.6f);
            mesh.Cylinder(new Vector3(6.5f, 2.4f, 5), new Vector3(6.5f, 2.4f, 5.05f), 1, Paints.Iron);
            mesh.Face(
                Paints.Glass,
                new(0.05f, Axis + 1.66f, 16.3f),
                new(0.05f, Axis + 0.86f, 17.5f),
                new(1.1f, Axis + 0.38f, 17.5f),
                new(1.45f, Axis + 1.08f, 16.3f));
            Undercarriage(city, new Vector3(side * 2.8f, 0, -1));
            using var flank = city.Middle.At(default, side * 90);
            for (float z = -10; z < 11; z += 1.1f)
            {
                city.Middle.Panel(z, z + 0.5f, Axis + 0.05f, Axis + 0.55f, -Radius + 0.05f, Paints.Glass);
            }

            city.Middle.Panel(-11, 11, Axis - 0.55f, Axis - 0.2f, -Radius + 0.05f, livery);
        }

        Undercarriage(city, new Vector3(0, 0, 14));
    }

    private static Vector3[] Section((float Z, float Radius, float Lift) section) =>
    [
        .. Shapes.Circle(default, section.Radius, Sides)
            .Select(corner => new Vector3(corner.Z, Axis + section.Lift + corner.X, section.Z)),
    ];

    private static void Mirrored(MeshBuilder hull, Vector3 mirror, Action<MeshBuilder, Color> blade)
    {
        using var half = hull.At(default, Quaternion.Identity, mirror);
        blade(hull, Color.White);
    }

    private static void Engine(MeshBuilder mesh, Color colour) =>
        mesh.Cylinder(new Vector3(6.5f, 2.4f, 0.5f), new Vector3(6.5f, 2.4f, 5), 0.85f, colour, endRadius: 1.2f);

    private static void TailFin(MeshBuilder mesh, Color colour) =>
        Fin(mesh, new Vector3(0, Axis + 1.4f, -14.5f), 6.5f, new Vector3(0, Axis + 8.5f, -19), 2.4f, Vector3.UnitX * 0.2f, colour);

    /// <summary>The starboard wing; the port one is its mirror.</summary>
    private static void Wing(MeshBuilder mesh, Color colour) =>
        Fin(mesh, new Vector3(1.5f, Axis - 1.1f, 1), 8, new Vector3(18, Axis + 0.3f, -6), 1.8f, Vector3.UnitY * -0.2f, colour);

    private static void Tailplane(MeshBuilder mesh, Color colour) =>
        Fin(mesh, new Vector3(0.5f, Axis + 1, -16.5f), 4, new Vector3(7, Axis + 1.5f, -19.5f), 1.4f, Vector3.UnitY * -0.1f, colour);

    /// <summary>
    /// A tapering blade between the middles of its root and its tip. The tip is the root's profile made smaller, so that each
    /// face is flat and the blade's hull is the blade: with a tip of its own shape, a hull stood on air over its folds.
    /// </summary>
    private static void Fin(
        MeshBuilder mesh, Vector3 root, float rootChord, Vector3 tip, float tipChord, Vector3 thickness, Color colour)
    {
        mesh.Loft(Profile(root, rootChord, thickness), Profile(tip, tipChord, thickness * tipChord / rootChord), colour);

        static Vector3[] Profile(Vector3 middle, float chord, Vector3 thickness) =>
            [middle + Vector3.UnitZ * chord / 2, middle + thickness, middle - Vector3.UnitZ * chord / 2, middle - thickness];
    }

    private static void Undercarriage(CityBuilder city, Vector3 foot)
    {
        city.Middle.Shaft(foot + Vector3.UnitY * 0.5f, 3, 0.2f, 0.2f, Paints.Steel);
        city.Middle.Cylinder(foot + new Vector3(-0.5f, 0.55f, 0), foot + new Vector3(0.5f, 0.55f, 0), 0.6f, Paints.Iron);
        city.SolidPost(foot, 0.5f, 3);
    }
}
