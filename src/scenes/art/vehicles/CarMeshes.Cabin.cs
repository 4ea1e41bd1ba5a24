/*
 * Draws the car above its belt, and the well inside it: pillars and roof or roll cage, glass, and
 * seats. DrawShell chooses DrawRoof or DrawCage by IsOpen, while the glass goes into separate
 * meshes. Low and High give the right-hand corners that pillars, panes and the solid cabin share,
 * so these stay aligned, and Left mirrors them. RoofSlab, DrawCageSide, DrawCushion, DrawSeatBack
 * and DrawBench also serve the solid shapes, so a change to them changes what can be stood on.
 */
using static PortVarrow.Scenes.Coachwork;

namespace PortVarrow.Scenes;

internal sealed partial class CarMeshes
{
    private const float RoofThickness = 0.06f;
    private const float PillarThickness = 0.06f;

    /// <summary>A point on the right side of the cabin, at the belt.</summary>
    private Vector3 Low(float z) => new(_shape.Width / 2 - 0.1f, _shape.Belt, z);

    /// <summary>A point on the right side of the cabin, under the roof.</summary>
    private Vector3 High(float z) =>
        new(_shape.RoofWidth / 2, _shape.Roof - RoofThickness, Math.Clamp(z, _shape.RoofSpan.Back, _shape.RoofSpan.Front));

    private void DrawRoof(MeshBuilder mesh)
    {
        var (cabin, span) = (_shape.Cabin, _shape.RoofSpan);
        using (mesh.Painted(SecondSwatch))
        {
            var (size, top) = RoofSlab();
            mesh.Taper(new Vector3(0, _shape.Roof - RoofThickness / 2, span.Middle), size, top, Color.White);
        }

        mesh.BothSides(() =>
        {
            // These posts end at the given Z, so the last stands just behind the door's opening.
            // Their feet and heads get the same Z, but High clamps it to the roof: with a roof
            // back at -1.2, a head asked for at -1.4 lands at -1.2 and the post leans.
            foreach (float z in _shape.Pillars.Append(_shape.Door.Back)) Pillar(z - 0.09f, z - 0.09f, 0.09f, Trim);
            using var paint = mesh.Painted();
            // Starts 0.09 behind the windscreen and is 0.1 long, so it covers the edge of the
            // glass by 0.01.
            Pillar(cabin.Front - 0.09f, span.Front - 0.09f, 0.1f, Color.White);
            Pillar(cabin.Back - 0.01f, span.Back, _shape.RearPillar, Color.White);
        });

        // Left uncapped because the foot meets the belt and the head meets the underside of the
        // roof.
        void Pillar(float foot, float head, float length, Color colour) =>
            mesh.Loft(Outline(Low(foot), length), Outline(High(head), length), colour, capped: false);

        static Vector3[] Outline(Vector3 corner, float length)
        {
            // The glass runs through the corner itself, so the post stands 0.01 outside it and
            // 0.06 inside.
            var (inner, outer) = (corner - Vector3.UnitX * PillarThickness, corner + Vector3.UnitX * 0.01f);
            return [inner, inner + Vector3.UnitZ * length, outer + Vector3.UnitZ * length, outer];
        }
    }

    /// <summary>
    /// An open car's roll cage: a hoop over the windscreen and one behind the seats, joined along the top, and stays to the tail.
    /// </summary>
    private void DrawCage(MeshBuilder mesh)
    {
        using var paint = mesh.Painted(SecondSwatch);
        mesh.BothSides(() =>
        {
            DrawCageSide(mesh);
            var (front, back) = CageCorners();
            Bar(mesh, back, new Vector3(_shape.Width / 2 - 0.2f, _shape.Tail, -_shape.Length / 2 + 0.1f));
            // Each crossbar stops at X 0 and is completed by its mirror image.
            Bar(mesh, front, front with { X = 0 });
            Bar(mesh, back, back with { X = 0 });
        });
    }

    /// <summary>The right side of the cage, from the belt up over the seats and down again.</summary>
    private void DrawCageSide(MeshBuilder mesh)
    {
        var (front, back) = CageCorners();
        float side = _shape.Width / 2 - 0.1f;
        Bar(mesh, new Vector3(side, _shape.Belt, _shape.Cabin.Front), front);
        Bar(mesh, front, back);
        // The rear foot stands 0.05 behind its upper corner, so this bar leans slightly.
        Bar(mesh, back, new Vector3(side, _shape.Belt, back.Z - 0.05f));
    }

    private (Vector3 Front, Vector3 Back) CageCorners()
    {
        var front = new Vector3(_shape.RoofWidth / 2, _shape.Roof, _shape.RoofSpan.Front);
        return (front, front with { Z = _shape.RoofSpan.Back });
    }

    private static void Bar(MeshBuilder mesh, Vector3 from, Vector3 to) => mesh.Tube(from, to, 0.05f, Color.White);

    /// <summary>The roof's size, over the glass by a little, and the size of its top, which is bevelled all round.</summary>
    private (Vector3 Size, Vector2 Top) RoofSlab()
    {
        var size = new Vector3(_shape.RoofWidth + 0.02f, RoofThickness, _shape.RoofSpan.Length + 0.04f);
        // The bevel takes 0.09 from each side and 0.12 from each end. The roof must be longer than
        // 0.2, or the top's length would not be positive.
        return (size, new Vector2(size.X - 0.18f, size.Z - 0.24f));
    }

    private void DrawGlass(MeshBuilder mesh)
    {
        mesh.Surface = Surface.Glossy;
        var (cabin, door) = (_shape.Cabin, _shape.Door);
        Screen(cabin.Front, 1);
        // An open car has no glass but its windscreen.
        if (_shape.IsOpen) return;
        Screen(cabin.Back, -1);
        // Gives the right door's pane only; the left one is in DoorGlass, so that it can swing
        // with its door.
        DrawDoorGlass(mesh);
        mesh.BothSides(() => mesh.Face(Glass, Low(cabin.Back), High(cabin.Back), High(door.Back), Low(door.Back)));

        void Screen(float z, int end) => mesh.Panel(Vector3.UnitZ * end, Glass, Low(z), High(z), Left(High(z)), Left(Low(z)));
    }

    private void DrawDoorGlass(MeshBuilder mesh)
    {
        // Reached directly when DoorGlass is built, so it needs its own test; an open car then
        // gets a door glass mesh with nothing in it. The surface is set again below for the same
        // reason.
        if (_shape.IsOpen) return;
        mesh.Surface = Surface.Glossy;
        mesh.Face(Glass, Low(_shape.Door.Back), High(_shape.Door.Back), High(_shape.Cabin.Front), Low(_shape.Cabin.Front));
    }

    /// <summary>The well between the doors, with the seats.</summary>
    private void DrawInterior(MeshBuilder mesh)
    {
        var door = _shape.Door;
        // Flank points run from the bottom edge, index 0, up to the inner top edge, index 3.
        var (back, front) = (_shape.FlankAt(door.Back), _shape.FlankAt(door.Front));
        mesh.Face(Trim, Left(back[0]), Left(front[0]), front[0], back[0]);
        // The left side is added in reverse, so the outline goes up one side and down the other
        // without crossing itself.
        mesh.Panel(Vector3.UnitZ, Trim, [.. back, .. Enumerable.Reverse(back).Select(Left)]);
        mesh.Panel(-Vector3.UnitZ, Trim, [.. front, .. Enumerable.Reverse(front).Select(Left)]);
        DrawCushion(mesh);
        mesh.BothSides(() => DrawSeatBack(mesh));
        foreach (float z in _shape.Benches) DrawBench(mesh, z);
    }

    private void DrawCushion(MeshBuilder mesh)
    {
        var seat = _shape.Seat;
        // Fills the height from the sill to 0.08 below the seat point: a seat at 0.6 over a sill
        // at 0.3 gives 0.22. The seat must be more than 0.08 above the sill.
        float cushion = seat.Y - 0.08f - _shape.Sill;
        mesh.Box(new Vector3(0, _shape.Sill + cushion / 2, seat.Z + 0.08f),
            new Vector3(_shape.Width - 0.4f, cushion, 0.55f), Upholstery);
    }

    /// <summary>The back of the front seat on the right.</summary>
    private void DrawSeatBack(MeshBuilder mesh)
    {
        var seat = _shape.Seat;
        // The shape's seat is the left one, so its X is negated here.
        Backrest(mesh, new Vector3(-seat.X, seat.Y + 0.3f, seat.Z - 0.2f), 0.5f, 0.78f, 0.26f);
    }

    /// <summary>
    /// Only the top of the bench shows: 0.14 high and centred 0.07 above the belt, it starts at the
    /// belt.
    /// </summary>
    private void DrawBench(MeshBuilder mesh, float z) =>
        Backrest(mesh, new Vector3(0, _shape.Belt + 0.07f, z), _shape.RoofWidth - 0.1f, 0.14f, _shape.RoofWidth - 0.2f);

    /// <summary>
    /// The top is shifted back by a tenth of the height, so a back of 0.78 leans by 0.078.
    /// </summary>
    private static void Backrest(MeshBuilder mesh, Vector3 centre, float width, float height, float topWidth) =>
        mesh.Taper(centre, new Vector3(width, height, 0.14f), new Vector2(topWidth, 0.08f), Upholstery,
            new Vector2(0, -0.1f * height));
}
