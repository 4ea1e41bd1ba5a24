/*
 * Builds the mesh sets of the motorbikes from side views, tubes and boxes. Each public factory
 * hands Assemble a tyre width, a rim colour, a callback for the fixed bodywork, another for what
 * turns with the handlebar, and the plain solid shapes. Assemble draws Chassis and Fork ahead of
 * those callbacks, so the bikes share a skeleton, and makes the wheel and the lit brake lamp as
 * meshes of their own. Points are written in the bike's space, X to the right and Z forward, and
 * only the steered mesh is moved into the handlebar's.
 */
using static PortVarrow.Scenes.Coachwork;

namespace PortVarrow.Scenes;

/// <summary>The three motorbikes: one chassis under different bodywork.</summary>
internal static class BikeShapes
{
    /// <summary>
    /// The mouth of the right pipe; Chassis mirrors it for the left one.
    /// </summary>
    public static readonly Vector3 Exhaust = new(0.17f, 0.42f, -1.0f);
    /// <summary>
    /// Cruiser and Dirt build their lamps round this point, while Sport places its lamp by its own
    /// numbers and does not follow a change here.
    /// </summary>
    public static readonly Vector3 Headlamp = new(0, 0.9f, 0.72f);
    /// <summary>
    /// Centre of both the dim lamp in Chassis and the lit one in Assemble, so the two move
    /// together.
    /// </summary>
    public static readonly Vector3 TailLamp = new(0, 0.84f, -1.0f);

    /// <summary>
    /// The lamp is drawn by the frame callback, so it stays with the bodywork when the handlebar
    /// turns. The two solids meet at Z -0.05 with the same half width, 0.14, and the same heights,
    /// 0.5 to 0.82, which leaves no step between them; change both sides of that joint together.
    /// </summary>
    public static BikeMeshes Sport() => Assemble(0.17f, Color.Hex(0xE0B65A), frame: mesh =>
    {
        mesh.Slab(Trim, new(0.14f, 0.78f, -0.05f), new(0.14f, 0.7f, -0.05f), new(0.14f, 0.72f, -0.5f), new(0.14f, 0.82f, -0.5f));
        using (mesh.Painted())
        {
            Tank(mesh, 0.19f, 1.02f);
            mesh.Slab(Color.White, new(0.15f, 0.7f, -0.48f), new(0.13f, 0.9f, -0.52f), new(0.08f, 0.97f, -1.0f),
                new(0.08f, 0.78f, -0.99f));
            mesh.Slab(
                Color.White, new(0.23f, 0.55f, 0.12f), new(0.23f, 0.92f, 0.36f), new(0.15f, 1.02f, 0.6f), new(0.1f, 0.8f, 0.86f));
        }

        using (mesh.Painted(SecondSwatch))
        {
            mesh.Slab(Color.White, new(0.16f, 0.18f, -0.25f), new(0.21f, 0.55f, 0.1f), new(0.2f, 0.66f, 0.42f),
                new(0.15f, 0.18f, 0.36f));
        }

        // Alpha 1 makes the glass opaque, since this screen is drawn into the body mesh and a bike
        // gets no separate mesh for glass.
        using (mesh.With(Surface.Glossy)) mesh.Slab(
            Glass.WithAlpha(1), new(0.15f, 1.0f, 0.5f), new(0.1f, 1.2f, 0.45f), new(0.12f, 0.98f, 0.66f));
        using (mesh.With(Surface.Glowing)) mesh.Box(new Vector3(0, 0.83f, 0.81f), new Vector3(0.2f, 0.07f, 0.08f), HeadlampWhite);
    }, fork: mesh => Mudguard(mesh, 0.69f), solid:
    [
        Solid(new(0.1f, 0.5f, -1.0f), new(0.08f, 0.97f, -1.0f), new(0.14f, 0.82f, -0.05f), new(0.14f, 0.5f, -0.05f)),
        Solid(new(0.14f, 0.5f, -0.05f), new(0.14f, 0.82f, -0.05f), new(0.13f, 0.99f, 0.04f), new(0.15f, 1.02f, 0.3f),
            new(0.15f, 1.04f, 0.6f), new(0.1f, 0.85f, 0.86f), new(0.1f, 0.5f, 0.86f)),
    ]);

    /// <summary>
    /// The lamp is drawn by the fork callback here, so it turns with the handlebar. The solids do
    /// not turn: they are built in the bike's space, and join at Z -0.08 with half width 0.1 from
    /// 0.5 to 0.8.
    /// </summary>
    public static BikeMeshes Cruiser() => Assemble(0.19f, Chrome, frame: mesh =>
    {
        using (mesh.Painted())
        {
            mesh.Ball(new Vector3(0, 0.86f, 0.16f), new Vector3(0.19f, 0.14f, 0.32f), Color.White, sides: 6, rings: 4);
            mesh.Slab(Color.White, new(0.12f, 0.55f, -0.4f), new(0.12f, 0.76f, -0.55f), new(0.12f, 0.78f, -0.95f),
                new(0.12f, 0.52f, -1.12f));
        }

        using (mesh.With(Surface.Matte, SecondSwatch))
        {
            mesh.Slab(Color.White, new(0.1f, 0.78f, -0.08f), new(0.1f, 0.68f, -0.08f), new(0.19f, 0.7f, -0.55f),
                new(0.19f, 0.84f, -0.55f));
            mesh.Box(new Vector3(0, 0.62f, -0.76f), new Vector3(0.56f, 0.26f, 0.36f), Color.White);
            mesh.Box(new Vector3(0, 1.0f, -0.9f), new Vector3(0.22f, 0.2f, 0.06f), Color.White);
        }

        mesh.BothSides(() => mesh.Tube(new Vector3(0.1f, 0.74f, -0.86f), new Vector3(0.1f, 1.05f, -0.94f), 0.018f, Chrome));
        mesh.Cylinder(new Vector3(0, 0.45f, 0.1f), new Vector3(0, 0.72f, 0.26f), 0.13f, Chrome, sides: 5);
    }, fork: mesh =>
    {
        Mudguard(mesh, 0.7f);
        mesh.Cylinder(Headlamp with { Z = 0.5f }, Headlamp with { Z = 0.7f }, 0.06f, Chrome, sides: 6, endRadius: 0.12f);
        // The lens starts at Z 0.69, just inside the chrome bowl that ends at 0.7, and reaches
        // 0.72. Its radius of 0.1 against the bowl's 0.12 leaves a chrome ring showing.
        using (mesh.With(Surface.Glowing)) mesh.Cylinder(Headlamp with { Z = 0.69f }, Headlamp, 0.1f, HeadlampWhite, sides: 6);
    }, solid:
    [
        Model(mesh =>
        {
            mesh.Slab(Color.White, new(0.12f, 0.5f, -1.0f), new(0.12f, 0.8f, -1.0f), new(0.19f, 0.84f, -0.55f),
                new(0.1f, 0.8f, -0.08f), new(0.1f, 0.5f, -0.08f));
            // Same centre and size as the box in the frame callback; change both together.
            mesh.Box(new Vector3(0, 0.62f, -0.76f), new Vector3(0.56f, 0.26f, 0.36f), Color.White);
        }),
        Solid(new(0.1f, 0.5f, -0.08f), new(0.1f, 0.8f, -0.08f), new(0.17f, 0.97f, 0.05f), new(0.17f, 0.99f, 0.25f),
            new(0.08f, 0.96f, 0.5f), new(0.08f, 0.96f, 0.72f), new(0.08f, 0.5f, 0.72f)),
    ]);

    /// <summary>
    /// The solids join at Z -0.05, at half width 0.11 from 0.5 to 0.86.
    /// </summary>
    public static BikeMeshes Dirt() => Assemble(0.12f, Steel, frame: mesh =>
    {
        mesh.Slab(Trim, new(0.09f, 0.88f, 0.12f), new(0.11f, 0.72f, 0.1f), new(0.11f, 0.74f, -0.7f), new(0.1f, 0.8f, -0.7f));
        using (mesh.Painted())
        {
            Tank(mesh, 0.13f, 0.96f);
            mesh.Slab(Color.White, new(0.17f, 0.7f, 0f), new(0.2f, 0.9f, 0.42f), new(0.2f, 0.58f, 0.3f));
            mesh.Slab(Color.White, new(0.11f, 0.72f, -0.62f), new(0.11f, 0.82f, -0.62f), new(0.06f, 0.95f, -1.12f));
        }

        using (mesh.Painted(SecondSwatch)) mesh.Slab(
            Color.White, new(0.13f, 0.74f, -0.15f), new(0.13f, 0.77f, -0.75f), new(0.14f, 0.52f, -0.35f));
    }, fork: mesh =>
    {
        using (mesh.Painted()) mesh.Slab(Color.White, new(0.09f, 0.76f, 0.45f), new(0.09f, 0.85f, 0.7f), new(0.05f, 0.8f, 1.08f));
        using (mesh.Painted(SecondSwatch)) mesh.Slab(
            Color.White, new(0.1f, 0.84f, 0.54f), new(0.13f, 1.12f, 0.47f), new(0.1f, 0.84f, 0.68f));
        using (mesh.With(Surface.Glowing)) mesh.Box(Headlamp with { Z = 0.63f }, new Vector3(0.13f, 0.08f, 0.06f), HeadlampWhite);
    }, solid:
    [
        Solid(new(0.06f, 0.5f, -1.1f), new(0.06f, 0.94f, -1.1f), new(0.11f, 0.84f, -0.3f), new(0.11f, 0.86f, -0.05f),
            new(0.11f, 0.5f, -0.05f)),
        Solid(new(0.11f, 0.5f, -0.05f), new(0.11f, 0.86f, -0.05f), new(0.09f, 0.93f, 0.04f), new(0.1f, 0.96f, 0.3f),
            new(0.08f, 0.95f, 0.6f), new(0.05f, 0.82f, 1.0f), new(0.05f, 0.5f, 1.0f)),
    ]);

    private static BikeMeshes Assemble(
        float tyreWidth, Color rims, Action<MeshBuilder> frame, Action<MeshBuilder> fork, IReadOnlyList<Mesh> solid) => new(
        Model(mesh =>
        {
            Chassis(mesh);
            frame(mesh);
        }),
        Model(mesh =>
        {
            // Has to come before both fork calls: they give their points in the bike's space, and
            // this carries them into the handlebar's.
            mesh.Transform = BikeModel.ToHandlebar;
            Fork(mesh);
            fork(mesh);
        }),
        Wheel(BikeModel.WheelRadius, tyreWidth, 0.7f, rims),
        Model(mesh =>
        {
            // Set without a scope, because this mesh holds nothing but the lamp.
            mesh.Surface = Surface.Glowing;
            // Larger than the dim lamp of Chassis by 0.03 on each axis, so it encloses that lamp
            // with 0.015 to spare all round and hides it when shown.
            mesh.Box(TailLamp, new Vector3(0.18f, 0.09f, 0.08f), BrakeRed);
        }),
        solid);

    /// <summary>A part of the solid: a side view whose corners' X is half the width there.</summary>
    private static Mesh Solid(params Vector3[] side) => Model(mesh => mesh.Slab(Color.White, side));

    private static void Chassis(MeshBuilder mesh)
    {
        mesh.Slab(Steel, new(0.15f, 0.22f, -0.25f), new(0.15f, 0.5f, -0.25f), new(0.13f, 0.55f, 0.25f), new(0.13f, 0.22f, 0.25f));
        mesh.Slab(Trim, new(0.08f, 0.45f, -0.3f), new(0.08f, 0.74f, -0.45f), new(0.06f, 0.96f, 0.46f), new(0.06f, 0.45f, 0.2f));
        // One bar from the right peg to its mirror image, so it stays outside BothSides, which
        // would draw it twice.
        mesh.Tube(BikeModel.Peg, BikeModel.Peg with { X = -BikeModel.Peg.X }, 0.025f, Trim);
        mesh.BothSides(() =>
        {
            mesh.Tube(new Vector3(0.12f, 0.4f, -0.2f), BikeModel.BackHub with { X = 0.12f }, 0.045f, Trim);
            // Lasts to the end of the callback, so the pipe is glossy and the tube before it is
            // not.
            using var finish = mesh.With(Surface.Glossy);
            mesh.Cylinder(Exhaust with { Y = 0.25f, Z = -0.1f }, Exhaust, 0.03f, Chrome, sides: 5, endRadius: 0.06f);
        });
        using var glow = mesh.With(Surface.Glowing);
        mesh.Box(TailLamp, new Vector3(0.15f, 0.06f, 0.05f), TailRed);
    }

    private static void Fork(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        // Shifting both the hub and the head to X 0.11 keeps the fork legs upright across the
        // bike, one on each side of the wheel.
        var (crown, grip) = (BikeModel.Head with { X = 0.11f }, BikeModel.Grip);
        mesh.Tube(BikeModel.FrontHub with { X = 0.11f }, crown, 0.032f, Chrome);
        // Starts at the unshifted head, where the two mirrored halves of the bar meet, and stops
        // where the rubber begins. The rubber is 0.14 long, centred on the grip.
        mesh.Tube(BikeModel.Head, grip - Vector3.UnitX * 0.07f, 0.022f, Steel);
        mesh.Tube(grip - Vector3.UnitX * 0.07f, grip + Vector3.UnitX * 0.07f, 0.028f, Rubber);
    });

    /// <summary>
    /// Only the upper corners follow top; the lower edge stays at 0.74. For Sport, 0.19 and 1.02
    /// give half widths of 0.133, 0.133, 0.152 and 0.19, with upper corners at 0.99 and 1.02. The
    /// caller must have opened the paint scope.
    /// </summary>
    private static void Tank(MeshBuilder mesh, float halfWidth, float top) => mesh.Slab(Color.White,
        new(halfWidth * 0.7f, 0.74f, -0.1f), new(halfWidth * 0.7f, top - 0.03f, 0.04f), new(halfWidth * 0.8f, top, 0.3f), new(
            halfWidth, 0.74f, 0.42f));

    /// <summary>
    /// Opens its own paint scope, unlike Tank, so it can be called from an unpainted callback. A
    /// top of 0.69 puts the back edge at 0.55 and the front edge at 0.6.
    /// </summary>
    private static void Mudguard(MeshBuilder mesh, float top)
    {
        using var paint = mesh.Painted();
        mesh.Slab(Color.White, new(0.11f, top - 0.14f, 0.48f), new(0.1f, top, 0.64f), new(0.1f, top, 0.86f),
            new(0.09f, top - 0.09f, 1.0f));
    }
}
