/*
 * Builds a light helicopter's record and its four meshes from a short table of cross-sections.
 * Model is the way in; each call draws new meshes. Skin walks the rings from tail to nose and runs
 * twice, once for the solid fuselage and once for the glass, which end up in separate meshes. The
 * rotors are drawn round their own origins and meet the body only at MainHub and TailHub.
 */
using static PortVarrow.Scenes.Coachwork;

namespace PortVarrow.Scenes;

/// <summary>A light helicopter: a glazed pod and a tail boom, lofted through ten-sided rings.</summary>
internal static class HelicopterShape
{
    private const float RotorRadius = 4.6f;
    /// <summary>
    /// Ends the tail's hull box and, with the last ring at 2.65, puts Middle at -1.625. The skin
    /// starts from the first ring instead, at -5.8.
    /// </summary>
    private const float TailEnd = -5.9f;

    /// <summary>
    /// The top of the mast as well as the rotor's place, so the two still meet if this moves.
    /// </summary>
    private static readonly Vector3 MainHub = new(0, 3.05f, 0);
    private static readonly Vector3 TailHub = new(-0.2f, 2.15f, -5.6f);

    /// <summary>From the tail to the nose: place, half width, bottom and top.</summary>
    private static readonly (float Z, float Side, float Bottom, float Top)[] Rings =
    [
        (-5.8f, 0.09f, 1.85f, 2.08f), (-2.1f, 0.3f, 1.45f, 2.15f), (-1.0f, 0.85f, 0.6f, 2.3f), (0.3f, 0.92f, 0.45f, 2.35f),
        (1.4f, 0.86f, 0.45f, 2.2f), (2.25f, 0.55f, 0.58f, 1.55f), (2.65f, 0.2f, 0.8f, 1.1f),
    ];

    /// <summary>
    /// Size leaves out the main rotor, which sweeps 9.2 metres over a body 2.1 wide. The drawing
    /// methods name swatches and never see the paint, so the same meshes serve whichever paint
    /// AddTo is given.
    /// </summary>
    public static HelicopterModel Model(string name, Material paint) => new()
    {
        Name = name,
        Size = new Vector3(2.1f, 3.1f, 8.6f),
        Seat = new Vector3(-0.36f, 1.05f, 0.75f),
        Paints = [paint],
        Hull =
        [
            new Bounds(new Vector3(-1.05f, 0, -1.6f), new Vector3(1.05f, 2.5f, 2.2f)),
            new Bounds(new Vector3(-0.25f, 1.5f, TailEnd), new Vector3(0.25f, 2.3f, -1.6f)),
        ],
        Middle = new Vector3(0, 0, (TailEnd + Rings[^1].Z) / 2),
        MainRotorHub = MainHub,
        RotorRadius = RotorRadius,
        TailRotorHub = TailHub,
        Muzzle = new Vector3(0, 0.4f, 2.2f),
        Meshes = new HelicopterMeshes(
            Coachwork.Model(Fuselage), Coachwork.Model(mesh => Skin(mesh, glazing: true)), Coachwork.Model(MainRotor), Coachwork.Model(
                TailRotor)),
    };

    /// <summary>Clockwise as seen from the front, beginning at the belly's right edge.</summary>
    private static Vector3[] Ring(int index)
    {
        var (z, side, bottom, top) = Rings[index];
        // Shares of the half width and of the height. On ring 3 the corner (1, 0.2) lands at X
        // 0.92 and Y 0.45 + 0.2 * 1.9 = 0.83.
        Vector3[] right = [At(0.6f, 0), At(1, 0.2f), At(1, 0.42f), At(0.92f, 0.8f), At(0.5f, 1)];
        // Mirrored in reverse, the path goes on over the roof and down the left, so corner i pairs
        // with 9 - i. Skin's edge numbers rest on this order.
        return [.. right, .. Enumerable.Reverse(right).Select(corner => corner with { X = -corner.X })];

        Vector3 At(float across, float up) => new(side * across, Maths.Lerp(bottom, top, up), z);
    }

    private static void Skin(MeshBuilder mesh, bool glazing)
    {
        for (int section = 0; section < Rings.Length - 1; section++)
        {
            var (back, front) = (Ring(section), Ring(section + 1));
            for (int edge = 0; edge < back.Length; edge++)
            {
                int next = (edge + 1) % back.Length;
                // Section 4 is the windscreen, edges 2 to 6; section 3 has a window on either
                // side. That makes 7 glass faces out of 60. Another ring in the table would shift
                // these numbers and those in Fuselage.
                bool isGlass = section == 4 && edge is >= 2 and <= 6 || section == 3 && edge is 2 or 6;
                if (isGlass != glazing) continue;
                using var finish = isGlass ? mesh.With(Surface.Glossy) : mesh.Painted(edge is 1 or 7 ? SecondSwatch : MainSwatch);
                mesh.Face(isGlass ? Glass : Color.White, back[edge], back[next], front[next], front[edge]);
                if (isGlass || section is not (3 or 4)) continue;
                using var lining = mesh.With(Surface.Matte);
                // The same corners in reverse face inwards, lining the cabin. Panels at rings 3
                // and 5 close it off, so other sections need no lining.
                mesh.Face(Trim, front[edge], front[next], back[next], back[edge]);
            }
        }
    }

    private static void Fuselage(MeshBuilder mesh)
    {
        Skin(mesh, glazing: false);
        mesh.Panel(Vector3.UnitZ, Upholstery, Ring(3));
        mesh.Panel(-Vector3.UnitZ, Trim, Ring(5));
        mesh.Box(new Vector3(0, 0.72f, 0.75f), new Vector3(1.3f, 0.5f, 0.6f), Upholstery);
        mesh.Cylinder(MainHub with { Y = 2.6f }, MainHub, 0.09f, Steel, sides: 5);
        using (mesh.With(Surface.Glowing)) mesh.Panel(Vector3.UnitZ, HeadlampWhite, Ring(Rings.Length - 1));
        using (mesh.Painted(SecondSwatch))
        {
            mesh.Taper(new Vector3(0, 2.45f, -0.5f), new Vector3(0.95f, 0.5f, 2.3f), new Vector2(0.6f, 1.4f),
                Color.White, new Vector2(0, 0.1f));
            mesh.Box(new Vector3(0, 1.95f, -4.4f), new Vector3(1.7f, 0.05f, 0.42f), Color.White);
        }

        using (mesh.Painted())
        {
            mesh.Slab(Color.White, new(0.06f, 1.95f, -5.2f), new(0.03f, 3.05f, -5.85f), new(0.03f, 3.05f, -6.15f),
                new(0.06f, 1.35f, -5.85f));
        }

        mesh.BothSides(() =>
        {
            // The rod's lowest corner is 0.06 below its middle, so the skid just touches the
            // ground.
            var toe = new Vector3(1, 0.06f, 1.7f);
            mesh.Tube(toe with { Z = -1.3f }, toe, 0.06f, Trim);
            mesh.Tube(toe, toe + new Vector3(0, 0.2f, 0.4f), 0.06f, Trim);
            mesh.Tube(toe with { Z = 1.1f }, new Vector3(0.6f, 0.6f, 1f), 0.05f, Steel);
            mesh.Tube(toe with { Z = -0.7f }, new Vector3(0.6f, 0.7f, -0.6f), 0.05f, Steel);
            for (int corner = 2; corner < 4; corner++) mesh.Tube(Ring(4)[corner], Ring(4)[corner + 1], 0.035f, Trim);
            mesh.Tube(Ring(4)[4], Ring(5)[4], 0.03f, Trim);
        });
    }

    private static void MainRotor(MeshBuilder mesh)
    {
        mesh.Cylinder(-Vector3.UnitY * 0.06f, Vector3.UnitY * 0.1f, 0.28f, Steel, sides: 6, endRadius: 0.14f);
        for (int yaw = 45; yaw < 360; yaw += 90)
        {
            using var blade = mesh.At(Vector3.Zero, yaw);
            // Runs from the axis to 4.2; the amber tip carries on to 4.6, the full radius.
            mesh.Box(new Vector3(0, 0, (RotorRadius - 0.4f) / 2), new Vector3(0.26f, 0.035f, RotorRadius - 0.4f), Trim);
            mesh.Box(new Vector3(0, 0, RotorRadius - 0.2f), new Vector3(0.26f, 0.035f, 0.4f), Amber);
        }
    }

    private static void TailRotor(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new Vector3(0.03f, 1.4f, 0.13f), Trim);
        // The shaft bridges the 0.2 from the hub, at X -0.2, to the middle of the fin.
        mesh.Tube(Vector3.Zero, Vector3.UnitX * 0.2f, 0.06f, Steel);
    }
}
