/*
 * Draws the bumpers, lamps, plates and light bar at the ends and on the roof of a car. DrawFront,
 * DrawBack and DrawLightBar add the unlit look to the shell, while LitBeacon makes a separate
 * mesh, slightly larger, to show over it. Flat badges are layered by small steps in Z, so their
 * order in depth matters more than the order of the calls.
 */
using static PortVarrow.Scenes.Coachwork;

namespace PortVarrow.Scenes;

internal sealed partial class CarMeshes
{
    private static readonly Color PlateWhite = Color.Hex(0xF1EBD8);
    private static readonly Vector3 BeaconSize = new(0.44f, 0.11f, 0.24f);

    private void DrawFront(MeshBuilder mesh)
    {
        var lamp = _shape.Headlamp;
        DrawBumper(mesh, 1);
        // Lies 0.004 behind the lamps and reaches 0.19 past their centres, just beyond the amber
        // ones, which end at 0.18.
        mesh.Badge(lamp with { X = 0, Z = lamp.Z - 0.004f }, lamp.X * 2 + 0.38f, 0.17f, Trim);
        mesh.Badge(lamp with { X = 0 }, lamp.X * 2 - 0.44f, 0.03f, Chrome);
        mesh.Badge(new Vector3(0, _shape.Sill + 0.1f, lamp.Z + 0.058f), 0.4f, 0.1f, PlateWhite);
        using var glow = mesh.With(Surface.Glowing);
        mesh.BothSides(() =>
        {
            mesh.Badge(lamp - Vector3.UnitX * 0.03f, 0.28f, 0.12f, HeadlampWhite);
            mesh.Badge(lamp + Vector3.UnitX * 0.15f, 0.06f, 0.12f, Amber);
        });
    }

    private void DrawBack(MeshBuilder mesh)
    {
        var (lamp, pipe) = (_shape.TailLamp, _shape.Exhaust);
        DrawBumper(mesh, -1);
        // Plus here, where the front has minus, because the back faces -Z and further in means a
        // greater Z.
        mesh.Badge(lamp with { X = 0, Z = lamp.Z + 0.004f }, lamp.X * 2 + 0.44f, 0.18f, Trim);
        mesh.Badge(lamp with { X = 0, Y = lamp.Y - 0.18f }, 0.44f, 0.12f, PlateWhite);
        mesh.BothSides(() =>
        {
            mesh.Cylinder(pipe + Vector3.UnitZ * 0.2f, pipe, 0.045f, Steel, sides: 4);
            mesh.Badge(lamp - Vector3.UnitX * 0.26f, 0.09f, 0.11f, Steel);
            // Opened last, so that the pipe and the unlit reversing lamp do not glow.
            using var glow = mesh.With(Surface.Glowing);
            mesh.Badge(lamp, 0.38f, 0.12f, TailRed);
        });
    }

    private void DrawBumper(MeshBuilder mesh, int end)
    {
        // Measured at the front end for both bumpers.
        float width = _shape.HalfWidthAt(_shape.Length / 2) * 2 + 0.08f;
        var centre = new Vector3(0, _shape.Sill + 0.09f, end * (_shape.Length / 2 - 0.04f));
        mesh.Taper(centre, new Vector3(width - 0.08f, 0.2f, 0.2f), new Vector2(width, 0.2f), Trim);
    }

    /// <summary>
    /// Side is -1 for left, 1 for right and 0 for the middle, where the base is centred.
    /// </summary>
    private Vector3 BeaconAt(int side) => new(side * 0.3f, _shape.Roof + 0.09f, _shape.RoofSpan.Middle + 0.15f);

    private void DrawLightBar(MeshBuilder mesh)
    {
        mesh.Box(BeaconAt(0) - Vector3.UnitY * 0.06f, new Vector3(1.12f, 0.07f, 0.28f), Trim);
        using var finish = mesh.With(Surface.Glossy);
        mesh.Box(BeaconAt(-1), BeaconSize, TailRed);
        mesh.Box(BeaconAt(1), BeaconSize, Color.Hex(0x1D3F96));
    }

    private Mesh LitBeacon(int side, Color colour) => Model(mesh =>
    {
        mesh.Surface = Surface.Glowing;
        // Raised by 0.02 and enlarged on each axis, so the unlit beacon lies wholly inside.
        mesh.Box(BeaconAt(side) + Vector3.UnitY * 0.02f, BeaconSize + new Vector3(0.1f, 0.07f, 0.08f), colour);
        // A second light on the nose, in the same mesh, so it shows and hides with the beacon.
        mesh.Badge(_shape.Headlamp with { X = side * 0.16f, Z = _shape.Headlamp.Z + 0.01f }, 0.24f, 0.1f, colour);
    });
}
