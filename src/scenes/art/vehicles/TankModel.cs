/*
 * Draws a tank and hangs it in a scene. The hull, turret and barrel meshes are built once, in
 * static fields, and shared by the tanks that AddTo makes. AddTo puts the hull, turret and tracks
 * under the root, the gun under the turret and the barrel under the gun, so turning the turret
 * carries gun and barrel along. Solid is a simpler shape, which AddTo does not attach.
 */
using static PortVarrow.Scenes.Coachwork;

namespace PortVarrow.Scenes;

/// <summary>
/// The hull is not among them, as it stays fixed to the root. Tracks holds renderers, left then
/// right, which start on the first of TrackMeshes.Frames.
/// </summary>
public sealed record TankParts(SceneObject Turret, SceneObject Gun, SceneObject Barrel, IReadOnlyList<MeshRenderer> Tracks);

/// <summary>The tank, with its origin on the ground.</summary>
public static class TankModel
{
    public const float TrackOffset = 1.35f;
    /// <summary>
    /// From the gun's pivot to the muzzle. With the turret straight ahead the pivot is at Z 1.1 and
    /// the muzzle at 4.6; Size, which reaches 3.1, leaves the barrel out.
    /// </summary>
    public const float BarrelLength = 3.5f;

    public static readonly Vector3 Size = new(3.4f, 2.4f, 6.2f);

    private const float DrawDistance = 220;
    /// <summary>
    /// The top of the hull, where the turret's origin sits. Heights in DrawTurret count from here,
    /// so its roof at 0.82 is 2.37 above the ground.
    /// </summary>
    private const float Deck = 1.55f;

    private static readonly Color Olive = Color.Hex(0x66783F);
    private static readonly Color DarkOlive = Color.Hex(0x48582F);
    private static readonly Color Khaki = Color.Hex(0xB9A66E);
    private static readonly Color Stencil = Color.Hex(0xF3ECDD);

    /// <summary>
    /// Static initialisers run from top to bottom, and these draw at once. Size and the colours
    /// must stay above them, or the meshes would be drawn with unset values.
    /// </summary>
    private static readonly Mesh Hull = Model(DrawHull);
    private static readonly Mesh Turret = Model(DrawTurret);
    private static readonly Mesh Barrel = Model(DrawBarrel);

    /// <summary>The solid that it meets the world with: nose and tail are raised, and the corners bevelled.</summary>
    public static Mesh Solid { get; } = Model(mesh =>
    {
        // The wide box has its underside at 0.4 and the long, narrow one at 0.6, which lifts the
        // ends by 0.2.
        mesh.Box(new Vector3(0, 1, 0), new Vector3(Size.X, 1.2f, 4.8f), Color.White);
        mesh.Box(new Vector3(0, 1.05f, 0), new Vector3(2.6f, 0.9f, Size.Z), Color.White);
        mesh.Box(new Vector3(0, 2, -0.2f), new Vector3(2, 0.7f, 2.4f), Color.White);
    });

    public static TankParts AddTo(SceneObject root)
    {
        Part(root, "Hull", default, Hull);
        var turret = Part(root, "Turret", new Vector3(0, Deck, -0.1f), Turret).Owner;
        // An empty object that serves as the pivot, 2 metres above the ground. The barrel is a
        // separate child, so it can slide without moving the pivot.
        var gun = turret.Child("Gun", new Vector3(0, 0.45f, 1.2f));
        var (left, right) = (-Vector3.UnitX * TrackOffset, Vector3.UnitX * TrackOffset);
        return new TankParts(turret, gun, Part(gun, "Barrel", default, Barrel).Owner,
            [Part(root, "LeftTrack", left, TrackMeshes.Frames[0]), Part(root, "RightTrack", right, TrackMeshes.Frames[0])]);
    }

    private static MeshRenderer Part(SceneObject parent, string name, Vector3 at, Mesh mesh) =>
        parent.Child(name, at).Add(new MeshRenderer { Mesh = mesh, DrawDistance = DrawDistance });

    private static void DrawHull(MeshBuilder mesh)
    {
        mesh.Slab(DarkOlive, new(1, 0.42f, -2.5f), new(1, 1.15f, -2.95f), new(1, 1.15f, 3.05f), new(1, 0.42f, 2.3f));
        mesh.Slab(Olive, new(1.62f, 1.15f, -3), new(1.3f, Deck, -2.8f), new(1.3f, Deck, 1.5f), new(1.62f, 1.15f, 3.05f));
        // The hatch's axis leans 0.04 forward in 0.17, close to square with the front plate, which
        // drops 0.4 in 1.55.
        mesh.Cylinder(new Vector3(0, 1.4f, 1.75f), new Vector3(0, 1.57f, 1.79f), 0.32f, DarkOlive);
        mesh.BothSides(() =>
        {
            DrawSkirt(mesh);
            for (int slat = 0; slat < 5; slat++)
            {
                mesh.Box(new Vector3(0.6f, Deck + 0.02f, -2.6f + slat * 0.17f), new Vector3(0.85f, 0.05f, 0.09f), Trim);
            }

            // Spare fuel, an exhaust, a towing eye and the lamps.
            mesh.Cylinder(new Vector3(0.12f, 1.32f, -3.1f), new Vector3(0.98f, 1.32f, -3.1f), 0.23f, Khaki);
            mesh.Cylinder(new Vector3(0.5f, 1.32f, -3.1f), new Vector3(0.6f, 1.32f, -3.1f), 0.245f, Trim);
            mesh.Cylinder(new Vector3(0.6f, 0.8f, -2.6f), new Vector3(0.6f, 0.8f, -3), 0.11f, Trim, sides: 6);
            mesh.Box(new Vector3(0.6f, 0.9f, 2.86f), new Vector3(0.1f, 0.18f, 0.26f), Steel);
            mesh.Box(new Vector3(1.15f, 1.37f, 2.6f), new Vector3(0.34f, 0.22f, 0.26f), DarkOlive);
            // The glow lasts to the end of the lambda, so the lamps come last, and it is released
            // before the mirrored run begins.
            using var lit = mesh.With(Surface.Glowing);
            // Stands 0.01 in front of the casing, which ends at 2.73; in one plane the two would
            // flicker.
            mesh.Badge(new Vector3(1.15f, 1.39f, 2.74f), 0.26f, 0.13f, HeadlampWhite);
            mesh.Box(new Vector3(1.32f, 1.26f, -2.96f), new Vector3(0.24f, 0.1f, 0.08f), BrakeRed);
        });
    }

    private static void DrawSkirt(MeshBuilder mesh)
    {
        mesh.Box(new Vector3(TrackOffset, 1.14f, 0), new Vector3(0.72f, 0.07f, Size.Z), DarkOlive);
        for (int plate = 0; plate < 5; plate++)
        {
            var colour = plate is 1 or 4 ? Color.Lerp(Olive, Khaki, 0.55f) : Olive;
            // Plates 0.98 long at steps of 1.02 leave gaps of 0.04. Taking 2 from the number
            // centres the five on the hull.
            mesh.Box(new Vector3(1.7f, 0.99f, (plate - 2) * 1.02f), new Vector3(0.06f, 0.34f, 0.98f), colour);
        }
    }

    private static void DrawTurret(MeshBuilder mesh)
    {
        mesh.Cylinder(-Vector3.UnitY * 0.02f, Vector3.UnitY * 0.12f, 1, Trim, sides: 10);
        mesh.Loft(Outline(0.08f, 0.88f), Outline(0.32f, 1), DarkOlive);
        // Starts from the outline at which the loft below ends, so the two meet without a gap.
        mesh.Loft(Outline(0.32f, 1), Outline(0.82f, 0.8f), Olive);
        mesh.Taper(new Vector3(0, 0.5f, -1.72f), new Vector3(1.5f, 0.42f, 0.55f), new Vector2(1.56f, 0.6f), DarkOlive);
        mesh.Cylinder(new Vector3(-0.65f, 0.82f, -1.72f), new Vector3(0.25f, 0.82f, -1.72f), 0.15f, Khaki, sides: 6);

        // The commander's cupola and its machine gun, the loader's hatch, a periscope and the aerial.
        mesh.Cylinder(new Vector3(0.4f, 0.8f, -0.45f), new Vector3(0.4f, 1, -0.45f), 0.38f, DarkOlive);
        mesh.Cylinder(new Vector3(0.4f, 1, -0.45f), new Vector3(0.4f, 1.08f, -0.45f), 0.33f, Olive, endRadius: 0.2f);
        mesh.Box(new Vector3(0.62f, 1.02f, 0.08f), new Vector3(0.1f, 0.4f, 0.08f), Trim);
        mesh.Box(new Vector3(0.62f, 1.22f, 0.08f), new Vector3(0.13f, 0.14f, 0.42f), Trim);
        mesh.Tube(new Vector3(0.62f, 1.23f, 0.2f), new Vector3(0.62f, 1.25f, 0.85f), 0.035f, Trim);
        mesh.Cylinder(new Vector3(-0.45f, 0.8f, -0.5f), new Vector3(-0.45f, 0.88f, -0.5f), 0.3f, DarkOlive);
        mesh.Box(new Vector3(-0.4f, 0.9f, 0.45f), new Vector3(0.32f, 0.2f, 0.3f), DarkOlive);
        mesh.Badge(new Vector3(-0.4f, 0.92f, 0.61f), 0.24f, 0.1f, Color.Hex(0x7FC4E8));
        mesh.Tube(new Vector3(-0.72f, 0.7f, -1.1f), new Vector3(-0.78f, 2.2f, -1.35f), 0.016f, Trim);
        mesh.BothSides(() =>
        {
            DrawStar(mesh);
            for (int tube = 0; tube < 3; tube++)
            {
                var foot = new Vector3(0.95f - tube * 0.1f, 0.5f, 0.5f + tube * 0.16f);
                mesh.Cylinder(foot, foot + new Vector3(0.16f, 0.22f, 0.16f), 0.06f, Trim, sides: 5);
            }
        });

        static Vector3[] Outline(float y, float scale)
        {
            // Half the plan from front to back, as X and Z. Mirrored in reverse, it closes into
            // eight corners, in the same order at any height, so that Loft can join two outlines.
            Vector2[] right = [new(0.5f, 1.45f), new(1.25f, 0.45f), new(1.25f, -1), new(0.85f, -1.7f)];
            var corners = right.Concat(Enumerable.Reverse(right).Select(corner => corner with { X = -corner.X }));
            return [.. corners.Select(corner => new Vector3(corner.X * scale, y, corner.Y * scale))];
        }
    }

    /// <summary>On the turret's sloping flank.</summary>
    private static void DrawStar(MeshBuilder mesh)
    {
        // The flank leans from X 1.25 at height 0.32 to X 1 at 0.82: atan(0.25 / 0.5) is 26.6
        // degrees. Halfway up, at 0.57, it stands at 1.125, so 1.14 keeps the star just clear of
        // it. These numbers must follow any change to the outlines.
        using var flank = mesh.At(new Vector3(1.14f, 0.57f, -0.3f), Rotations.FromEuler(0, 0, 26.6f));
        for (int angle = 0; angle < 360; angle += 72)
        {
            // One arm: centre, notch, tip, notch. Arms are 72 degrees apart with notches 36 to
            // either side, so neighbours share a notch and five close the star.
            mesh.Panel(Vector3.UnitX, Stencil, default, Point(angle - 36, 0.1f), Point(angle, 0.25f), Point(angle + 36, 0.1f));
        }

        static Vector3 Point(float angle, float radius) =>
            new Vector3(0, MathF.Cos(angle * Maths.Deg2Rad), MathF.Sin(angle * Maths.Deg2Rad)) * radius;
    }

    private static void DrawBarrel(MeshBuilder mesh)
    {
        // Surrounds the pivot, from Z -0.25 to 0.45, and hides the start of the first length at
        // 0.4.
        mesh.Box(new Vector3(0, 0, 0.1f), new Vector3(0.66f, 0.48f, 0.7f), DarkOlive);
        Length(0.4f, 1.1f, 0.18f, Olive);
        Length(1.1f, BarrelLength - 0.3f, 0.115f, Olive);
        Length(1.8f, 2.35f, 0.165f, DarkOlive);
        Length(2.8f, 2.9f, 0.122f, Stencil);
        // Covers the last 0.1 of the thinner tube, which ends at 3.2. Both follow BarrelLength,
        // while the sleeve and the band stay where they are.
        Length(BarrelLength - 0.4f, BarrelLength, 0.17f, Trim);

        void Length(float from, float to, float radius, Color colour) =>
            mesh.Cylinder(Vector3.UnitZ * from, Vector3.UnitZ * to, radius, colour);
    }
}
