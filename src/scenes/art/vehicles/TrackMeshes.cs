/*
 * Builds eight meshes of a moving tank track, each an eighth of a link further on than the last,
 * so that playing them in a circle looks like steady motion. Draw lays belt and cleats along the
 * loop, then has DrawWheel add the wheels at the same phase. Static members are filled from top to
 * bottom: the loop, the link length measured from it, then the frames that need both, so that
 * order must stay.
 */
using static PortVarrow.Scenes.Coachwork;

namespace PortVarrow.Scenes;

/// <summary>A tank's track with its wheels, alike from both sides, at even steps through the length of one link.</summary>
internal static class TrackMeshes
{
    private const int Steps = 8;
    private const int Links = 32;
    private const float Width = 0.62f;

    // A wheel turns from one bolt to the next while the track moves on by a link.
    private const int Bolts = 5;

    private static readonly Color Belt = Color.Hex(0x2A2B30);
    private static readonly Color Cleat = Color.Hex(0x5C5F66);
    private static readonly Color Rim = Color.Hex(0x66783F);

    // The belt's corners in the order that a link passes them going forward.
    private static readonly Vector3[] Loop =
    [
        new(0, 1.02f, -2.75f), new(0, 1.02f, 2.75f), new(0, 0.86f, 3), new(0, 0.58f, 2.98f), new(0, 0.07f, 2.15f),
        new(0, 0.07f, -2.15f), new(0, 0.58f, -2.98f), new(0, 0.86f, -3), new(0, 1.02f, -2.75f),
    ];

    /// <summary>
    /// The loop is about 12.9 m round, which makes a link about 0.403 m. A whole number of links
    /// leaves no short one at the seam.
    /// </summary>
    public static float LinkLength { get; } = Loop.Zip(Loop.Skip(1), Vector3.Distance).Sum() / Links;

    public static IReadOnlyList<Mesh> Frames { get; } =
        [.. Enumerable.Range(0, Steps).Select(step => Model(mesh => Draw(mesh, (float)step / Steps)))];

    private static void Draw(MeshBuilder mesh, float phase)
    {
        float nextLink = phase * LinkLength;
        foreach (var (from, to) in Loop.Zip(Loop.Skip(1)))
        {
            float length = Vector3.Distance(from, to);
            using var run = mesh.At(from, Rotations.LookAlong(to - from));
            mesh.Box(Vector3.UnitZ * length / 2, new Vector3(Width, 0.07f, length + 0.03f), Belt);
            // Here nextLink is how far along this run the next cleat sits, and the excess carries
            // over. At phase 0 the 5.5 m top run takes cleats from 0 to 5.24; the next, due at
            // 5.645, lands 0.145 m into the following run.
            for (; nextLink < length; nextLink += LinkLength)
            {
                mesh.Box(Vector3.UnitZ * nextLink, new Vector3(Width + 0.04f, 0.14f, 0.13f), Cleat);
            }

            nextLink -= length;
        }

        for (int wheel = 0; wheel < 6; wheel++) DrawWheel(mesh, new Vector3(0, 0.47f, (wheel - 2.5f) * 0.8f), 0.37f, phase);
        foreach (int end in (int[])[-1, 1]) DrawWheel(mesh, new Vector3(0, 0.74f, end * 2.7f), 0.25f, phase);
    }

    private static void DrawWheel(MeshBuilder mesh, Vector3 hub, float radius, float phase)
    {
        const float Face = Width / 2 - 0.04f;
        // A full phase would be 72 degrees, which brings ten sides and five bolts back onto
        // themselves, so the last frame leads into the first without a jump.
        using var turned = mesh.At(hub, Rotations.FromEuler(phase * 360 / Bolts, 0, 0));
        mesh.Cylinder(-Vector3.UnitX * Face, Vector3.UnitX * Face, radius, Rubber, sides: Bolts * 2);
        mesh.BothSides(() =>
        {
            mesh.Panel(Vector3.UnitX, Rim, [.. Enumerable.Range(0, Bolts * 2).Select(i => Point(i * 180f / Bolts, 0.8f, 0.01f))]);
            for (float angle = 0; angle < 360; angle += 360f / Bolts)
            {
                mesh.Panel(Vector3.UnitX, Trim, Point(angle, 0.25f, 0.02f),
                    Point(angle - 16, 0.62f, 0.02f), Point(angle + 16, 0.62f, 0.02f));
            }
        });

        Vector3 Point(float angle, float share, float proud)
        {
            var (sin, cos) = MathF.SinCos(angle * Maths.Deg2Rad);
            return new Vector3(Face + proud, sin * radius * share, cos * radius * share);
        }
    }
}
