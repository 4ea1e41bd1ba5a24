/*
 * Adds the parts that belong to a single car model, placing them from the measures of its CarShape
 * so that most follow when the shape changes. The methods take a builder and a shape, as the
 * Fittings callback does which CarMeshes.DrawShell invokes last, so they draw over a finished
 * shell. Paired parts are written for the right side, where X is positive, and doubled by
 * BothSides; parts that span the car are drawn once outside it. Finishes and paint hold only
 * within their using scopes, so the order of the calls decides what gets which.
 */
using static PortVarrow.Scenes.Coachwork;

namespace PortVarrow.Scenes;

/// <summary>The parts that set one car model apart from the others.</summary>
internal static class CarFittings
{
    public static void Taxi(MeshBuilder mesh, CarShape car)
    {
        // The sign is 0.17 high, so a centre 0.08 above the roof sinks its foot 0.005 into it and
        // leaves no gap.
        var sign = new Vector3(0, car.Roof + 0.08f, car.RoofSpan.Middle + 0.1f);
        using (mesh.With(Surface.Glowing)) mesh.Taper(
            sign, new Vector3(0.62f, 0.17f, 0.24f), new Vector2(0.5f, 0.12f), Color.Hex(0xFFF0B0));
        mesh.BothSides(() =>
        {
            for (int square = 0; square < 5; square++)
            {
                // The remainder picks the row: squares 0, 2 and 4 sit at 0.62, squares 1 and 3 at
                // 0.71. The step back equals the side of a square, so neighbours touch at their
                // corners as on a chequered band. The 0.006 in X lifts the decals off the flank,
                // which would otherwise share their plane.
                var centre = new Vector3(car.Width / 2 + 0.006f, 0.62f + square % 2 * 0.09f, car.Door.Back - 0.06f - square * 0.09f);
                mesh.Decal(centre, 0.09f, 0.09f, Trim);
            }
        });
    }

    public static void PushBar(MeshBuilder mesh, CarShape car)
    {
        var top = new Vector3(0.32f, car.Nose + 0.05f, car.Length / 2 + 0.1f);
        mesh.BothSides(() => mesh.Tube(top with { Y = car.Sill + 0.05f }, top, 0.045f, Trim));
        // Reaches 0.08 past the uprights at 0.32 on either side.
        mesh.Tube(top with { X = -0.4f }, top with { X = 0.4f }, 0.04f, Trim);
    }

    public static void Limousine(MeshBuilder mesh, CarShape car)
    {
        using var finish = mesh.With(Surface.Glossy);
        mesh.Box(new Vector3(0, car.Nose - 0.13f, car.Length / 2), new Vector3(0.56f, 0.32f, 0.08f), Chrome);
        // Runs from 0.1 ahead of the rear wheel arch, whose centre is at -Axle, to 0.05 behind the
        // door. The back end comes first, so the arch must end far enough behind the door for a
        // positive length.
        var stripe = new Stretch(car.ArchHalfLength - car.Axle + 0.1f, car.Door.Back - 0.05f);
        mesh.BothSides(() => mesh.Decal(new Vector3(car.Width / 2 + 0.006f, 0.5f, stripe.Middle), stripe.Length, 0.04f, Chrome));
    }

    public static void Spoiler(MeshBuilder mesh, CarShape car)
    {
        var wing = new Vector3(0, car.Tail + 0.2f, -car.Length / 2 + 0.18f);
        mesh.BothSides(() =>
        {
            mesh.Tube(new Vector3(0.55f, car.Tail - 0.02f, wing.Z + 0.1f), wing with { X = 0.55f }, 0.04f, Trim);
            mesh.Decal(new Vector3(car.Width / 2 + 0.006f, 0.5f, car.Door.Back - 0.17f), 0.22f, 0.26f, Trim);
        });
        // Opened after the struts and side decals, which keep their plain trim colour; only the
        // wing takes the second swatch.
        using var paint = mesh.Painted(SecondSwatch);
        mesh.Taper(wing, new Vector3(car.Width - 0.16f, 0.045f, 0.34f), new Vector2(car.Width - 0.12f, 0.22f),
            Color.White, new Vector2(0, -0.08f));
    }

    public static void MonsterTruck(MeshBuilder mesh, CarShape car)
    {
        // Its centre lies half its height below the sill, so its top is flush with the underside
        // of the body.
        mesh.Box(new Vector3(0, car.Sill - 0.18f, 0), new Vector3(0.9f, 0.36f, car.Axle * 2 + 0.5f), Trim);
        mesh.Box(new Vector3(0, car.Belt + 0.05f, 1.45f), new Vector3(0.5f, 0.24f, 0.6f), Chrome);
        // The load bed, from 0.2 inside the tail to 0.1 behind the cabin. Both the floor sheet and
        // the rear stays are placed from it.
        var bed = new Stretch(-car.Length / 2 + 0.2f, car.Cabin.Back - 0.1f);
        mesh.Box(new Vector3(0, car.Belt, bed.Middle), new Vector3(car.Width - 0.45f, 0.03f, bed.Length), Trim);
        var hoop = new Vector3(0.68f, car.Roof + 0.08f, car.Cabin.Back - 0.15f);
        mesh.Tube(hoop, hoop with { X = -hoop.X }, 0.06f, Chrome);
        mesh.BothSides(() =>
        {
            mesh.Tube(hoop with { Y = car.Belt }, hoop, 0.06f, Chrome);
            mesh.Tube(new Vector3(hoop.X, car.Belt, bed.Back + 0.2f), hoop, 0.06f, Chrome);
            foreach (float z in (float[])[-car.Axle, car.Axle])
            {
                // Half an axle, from the middle of the car to the hub; its mirror image completes
                // it.
                mesh.Tube(new Vector3(0, car.WheelRadius, z), car.Hub with { Z = z }, 0.13f, Steel);
                // Scaling Z by 0.7 leans the strut toward the middle of the car at both ends: an
                // axle at 1.5 gives 1.05, one at -1.5 gives -1.05.
                mesh.Tube(new Vector3(0.8f, car.WheelRadius, z), new Vector3(0.55f, car.Sill + 0.1f, z * 0.7f), 0.08f, Amber);
            }

            using var glow = mesh.With(Surface.Glowing);
            mesh.Box(new Vector3(0.3f, hoop.Y + 0.12f, hoop.Z), new Vector3(0.24f, 0.16f, 0.1f), HeadlampWhite);
        });
    }

    public static void Bus(MeshBuilder mesh, CarShape car)
    {
        mesh.Taper(new Vector3(0, car.Roof + 0.11f, -1.2f), new Vector3(1.5f, 0.22f, 2.6f), new Vector2(1.3f, 2.3f), Chrome);
        // Stands 0.03 out from the roof on each side and 0.05 at each end. The amber badge at 0.06
        // and the side bands at 0.04 each clear it by 0.01, so widening this box means moving them
        // too.
        mesh.Box(new Vector3(0, car.Roof - 0.22f, car.RoofSpan.Middle),
            new Vector3(car.RoofWidth + 0.06f, 0.32f, car.RoofSpan.Length + 0.1f), Trim);
        mesh.Badge(new Vector3(0, car.Belt - 0.13f, -car.Length / 2 - 0.01f), 1.3f, 0.14f, Trim);
        using (mesh.With(Surface.Glowing)) mesh.Badge(
            new Vector3(0, car.Roof - 0.22f, car.RoofSpan.Front + 0.06f), 1.3f, 0.18f, Amber);
        using var paint = mesh.Painted(SecondSwatch);
        mesh.BothSides(() =>
        {
            // Centre and length are fixed numbers, so this band does not follow the car's length
            // as the upper one follows the roof.
            mesh.Decal(new Vector3(car.Width / 2 + 0.006f, car.Belt - 0.22f, -0.45f), 7.3f, 0.12f, Color.White);
            mesh.Decal(new Vector3(car.RoofWidth / 2 + 0.04f, car.Roof - 0.22f, car.RoofSpan.Middle),
                car.RoofSpan.Length + 0.1f, 0.32f, Color.White);
        });
    }

    /// <summary>Blind back doors and a band along the load space.</summary>
    public static void Van(MeshBuilder mesh, CarShape car)
    {
        // The outer edge of a back door, foot here and head below: 0.03 inside the edge of the
        // back glass and 0.012 behind it, so the door covers the glass without sharing its plane.
        var low = new Vector3(car.Width / 2 - 0.13f, car.Belt, car.Cabin.Back - 0.012f);
        var high = new Vector3(car.RoofWidth / 2 - 0.03f, car.Roof - 0.06f, car.RoofSpan.Back - 0.012f);
        // A bulkhead behind the front doors, from the belt to the underside of the roof.
        mesh.Box(new Vector3(0, (low.Y + high.Y) / 2, car.Door.Back - 0.1f), new Vector3(high.X * 2, high.Y - low.Y, 0.04f), Trim);
        mesh.BothSides(() =>
        {
            // The inner edge stops at X 0.012, so the mirrored doors leave a gap of 0.024 between
            // them.
            using (mesh.Painted()) mesh.Panel(
                -Vector3.UnitZ, Color.White, low, high, high with { X = 0.012f }, low with { X = 0.012f });
            using (mesh.With(Surface.Glossy)) mesh.Badge(new Vector3(0.4f, 1.68f, low.Z - 0.005f), 0.56f, 0.4f, Glass.WithAlpha(1));
            using (mesh.Painted(SecondSwatch)) mesh.Decal(new Vector3(car.Width / 2 + 0.006f, 0.96f, -1.0f), 2.2f, 0.13f, Color.White);
        });
    }

    /// <summary>A bare engine behind the roll cage, and a push bar.</summary>
    public static void Buggy(MeshBuilder mesh, CarShape car)
    {
        mesh.Box(new Vector3(0, car.Belt + 0.08f, -1.2f), new Vector3(0.7f, 0.3f, 0.6f), Steel);
        PushBar(mesh, car);
        mesh.BothSides(() =>
        {
            mesh.Tube(new Vector3(0.2f, car.Belt + 0.1f, -1.4f), new Vector3(0.3f, car.Belt + 0.45f, -1.8f), 0.05f, Chrome);
            // Half axles again: the hub as given serves the front, and the same point at -Axle the
            // back.
            mesh.Tube(car.Hub with { X = 0 }, car.Hub, 0.07f, Steel);
            mesh.Tube(car.Hub with { X = 0, Z = -car.Axle }, car.Hub with { Z = -car.Axle }, 0.07f, Steel);
        });
    }

    /// <summary>Roof rails and a spare wheel.</summary>
    public static void OffRoad(MeshBuilder mesh, CarShape car)
    {
        var spare = new Vector3(0, car.Belt - 0.06f, -car.Length / 2);
        mesh.Cylinder(spare, spare - Vector3.UnitZ * 0.2f, 0.3f, Rubber, sides: 10);
        // Shares its start with the tyre but is 0.01 longer, so the steel shows at the outer face.
        mesh.Cylinder(spare, spare - Vector3.UnitZ * 0.21f, 0.17f, Steel, sides: 6);
        var rail = new Vector3(car.RoofWidth / 2 - 0.17f, car.Roof + 0.03f, car.RoofSpan.Middle - 0.1f);
        // The rail is 0.7 shorter than the roof, which must therefore be longer than that.
        mesh.BothSides(() => mesh.Box(rail, new Vector3(0.06f, 0.07f, car.RoofSpan.Length - 0.7f), Trim));
    }
}
