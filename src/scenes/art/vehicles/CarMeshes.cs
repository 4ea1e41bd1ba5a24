/*
 * Turns a CarShape into the finished meshes of a car, all built in the constructor and only read
 * afterwards. DrawShell walks the shape's stations from tail to nose, leaves the door's stretch
 * open, then adds the right door, interior, trim, roof or cage, and the model's fittings. The left
 * door is the right one mirrored and moved so that its hinge is at the origin, which lets it
 * swing. Whole and WholeGlass put that door back at its hinge for a car with its doors shut.
 */
using static PortVarrow.Scenes.Coachwork;

namespace PortVarrow.Scenes;

/// <summary>The meshes of one car, lofted from its shape: whole, and as a shell with a separate door.</summary>
internal sealed partial class CarMeshes
{
    public static readonly Vector3 SteeringWheelFromSeat = new(0, 0.35f, 0.5f);

    public static readonly Mesh SteeringWheel = Model(mesh =>
    {
        // Six straight tubes make the rim; the last ends at 360 degrees, the same point as 0, and
        // closes it.
        for (int angle = 0; angle < 360; angle += 60) mesh.Tube(Rim(angle), Rim(angle + 60), 0.022f, Rubber);
        mesh.Tube(Rim(0), Rim(180), 0.03f, Steel);

        static Vector3 Rim(float angle) => new Vector3(MathF.Cos(angle * Maths.Deg2Rad), MathF.Sin(angle * Maths.Deg2Rad), 0) * 0.18f;
    });

    private readonly CarShape _shape;

    public CarMeshes(CarShape shape)
    {
        // Must be set before any mesh is built, since the drawing methods read it.
        _shape = shape;
        Shell = Model(DrawShell);
        ShellGlass = Model(DrawGlass);
        Door = Hinged(DrawDoor);
        DoorGlass = Hinged(DrawDoorGlass);
        // Needs Shell and Door, and the next line their glass, so both pairs are built first.
        Whole = WithDoor(Shell, Door);
        WholeGlass = WithDoor(ShellGlass, DoorGlass);
        Wheel = Coachwork.Wheel(shape.WheelRadius, shape.WheelWidth, shape.WheelWidth > 0.35f ? 0.5f : 0.66f, shape.Rims);
        // Larger than the unlit lamp of DrawBack, 0.4 by 0.14 against 0.38 by 0.12, and 0.012
        // behind it, so it covers it. The reversing lamp below does the same for its own.
        BrakeLamps = Lit(mesh => mesh.Badge(shape.TailLamp - Vector3.UnitZ * 0.012f, 0.4f, 0.14f, BrakeRed));
        ReverseLamps = Lit(mesh => mesh.Badge(shape.TailLamp - new Vector3(0.26f, 0, 0.012f), 0.11f, 0.13f, Color.White));
        // The left beacon comes first. A car without beacons gets an empty list, not null.
        Beacons = shape.HasBeacons ? [LitBeacon(-1, BrakeRed), LitBeacon(1, Color.Hex(0x3D8BFF))] : [];
    }

    public Mesh Whole { get; }

    public Mesh WholeGlass { get; }

    public Mesh Shell { get; }

    public Mesh ShellGlass { get; }

    public Mesh Door { get; }

    public Mesh DoorGlass { get; }

    public Mesh Wheel { get; }

    public Mesh BrakeLamps { get; }

    public Mesh ReverseLamps { get; }

    public IReadOnlyList<Mesh> Beacons { get; }

    private static Mesh Lit(Action<MeshBuilder> drawRight) => Model(mesh =>
    {
        mesh.Surface = Surface.Glowing;
        mesh.BothSides(() => drawRight(mesh));
    });

    /// <summary>Turns what is drawn for the right door into the left one, about its hinge.</summary>
    private Mesh Hinged(Action<MeshBuilder> drawRight) => Model(mesh =>
    {
        // The inner scope acts first: a point is mirrored to the left, then moved by the negated
        // hinge. With a hinge at X -0.9, a right-hand point at 0.9 becomes -0.9 and then 0.
        using (mesh.At(-_shape.DoorHinge))
        using (mesh.Mirrored())
        {
            drawRight(mesh);
        }
    });

    private Mesh WithDoor(Mesh shell, Mesh door) => Model(mesh =>
    {
        mesh.Append(shell);
        using (mesh.At(_shape.DoorHinge)) mesh.Append(door);
    });

    private void DrawShell(MeshBuilder mesh)
    {
        float[] stations = _shape.Stations();
        // Pairs each station with the next, so five stations give four sections. They must be in
        // order from back to front.
        foreach (var (back, front) in stations.Zip(stations.Skip(1))) DrawSection(mesh, new Stretch(back, front));
        // Fills only the right side of the gap that DrawSection leaves; the left stays open for
        // the hinged door.
        DrawDoor(mesh);
        DrawEnd(mesh, stations[0]);
        DrawEnd(mesh, stations[^1]);
        DrawInterior(mesh);
        DrawFront(mesh);
        DrawBack(mesh);
        if (_shape.IsOpen) DrawCage(mesh);
        else DrawRoof(mesh);
        if (_shape.HasBeacons) DrawLightBar(mesh);
        // Null for a model without extras.
        _shape.Fittings?.Invoke(mesh, _shape);
    }

    private void DrawSection(MeshBuilder mesh, Stretch section)
    {
        var (back, front) = (_shape.FlankAt(section.Back), _shape.FlankAt(section.Front));
        mesh.Face(Rubber, back[0], front[0], Left(front[0]), Left(back[0]));
        // The underside above is drawn even here; flanks and top are left to the doors and the
        // well. The midpoint is tested because a section's ends can lie on the edge of the door.
        if (_shape.Door.Contains(section.Middle)) return;

        mesh.BothSides(() => DrawFlank(mesh, section, MainSwatch));
        bool inside = _shape.Cabin.Contains(section.Middle);
        // Within the cabin the top is a matte trim ledge, elsewhere painted bodywork.
        using var finish = inside ? mesh.With(Surface.Matte) : mesh.Painted();
        mesh.Face(inside ? Trim : Color.White, Left(back[3]), Left(front[3]), front[3], back[3]);
    }

    private void DrawFlank(MeshBuilder mesh, Stretch section, byte swatch)
    {
        var (back, front) = (_shape.FlankAt(section.Back), _shape.FlankAt(section.Front));
        mesh.Face(Trim, back[0], back[1], front[1], front[0]);
        using var paint = mesh.Painted(swatch);
        mesh.Face([back[1], back[2], front[2], front[1]], [Shade(back[1]), Shade(back[2]), Shade(front[2]), Shade(front[1])], []);
        mesh.Face(Color.White, back[2], back[3], front[3], front[2]);

        // Darkens the flank toward the ground: 0.74 at the sill, 0.87 halfway, full white at the
        // belt.
        Color Shade(Vector3 corner) => Color.White.Shaded(Maths.Lerp(0.74f, 1, Maths.InverseLerp(_shape.Sill, _shape.Belt, corner.Y)));
    }

    private void DrawEnd(MeshBuilder mesh, float z)
    {
        var flank = _shape.FlankAt(z);
        using var paint = mesh.Painted();
        // Z doubles as the sign of the facing, so the tail must be at a negative Z and the nose at
        // a positive one.
        mesh.Panel(Vector3.UnitZ * z, Color.White.Shaded(0.9f), [.. flank, .. Enumerable.Reverse(flank).Select(Left)]);
    }

    private void DrawDoor(MeshBuilder mesh)
    {
        var door = _shape.Door;
        var (back, front) = (_shape.FlankAt(door.Back), _shape.FlankAt(door.Front));
        float side = _shape.Width / 2;
        DrawFlank(mesh, door, _shape.HasTwoToneDoors ? SecondSwatch : MainSwatch);
        // The lining faces inward and goes straight down from the inner top edge to the sill, so
        // the door has an inside when it is open.
        mesh.Panel(-Vector3.UnitX, Upholstery, back[3] with { Y = _shape.Sill }, back[3], front[3], front[3] with { Y = _shape.Sill });
        mesh.Decal(new Vector3(side + 0.008f, _shape.Belt - 0.2f, door.Back + 0.2f), 0.2f, 0.04f, Trim);
        mesh.Decal(new Vector3(side + 0.004f, (back[1].Y + back[2].Y) / 2, door.Back + 0.01f), 0.018f, back[2].Y - back[1].Y, Trim);
        // Comes after the handle and the seam, which stay in trim; only the mirror is painted with
        // the body.
        using var paint = mesh.Painted();
        mesh.Box(new Vector3(side + 0.02f, _shape.Belt + 0.07f, door.Front - 0.12f), new Vector3(0.22f, 0.12f, 0.09f), Color.White);
    }

    private static Vector3 Left(Vector3 right) => right with { X = -right.X };
}
