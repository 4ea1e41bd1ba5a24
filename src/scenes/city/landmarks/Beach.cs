/*
 * Lays out the beach: sand, parasols with loungers, rows of huts, the frame of the big wheel and
 * the lighthouse. Build scatters the small things along the shore and opens a frame for each
 * larger one, whose method then works about its own origin. WheelHub and LighthouseLamp are world
 * positions that also place their structures, so moving either in X or Z moves what is built
 * there.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The sands along the south shore, with the big wheel and the lighthouse.</summary>
internal static class Beach
{
    public const float WheelRadius = 17;

    private static readonly Footprint Sands = CityPlan.Beach;

    /// <summary>
    /// The hub is 5 m higher than the radius, so the rim clears the ground by that much.
    /// </summary>
    public static Vector3 WheelHub => new(86, WheelRadius + 5, -338);

    /// <summary>
    /// The height is the middle of the lamp, which Lighthouse builds from 26 to 29 with numbers of
    /// its own; a change here does not move it.
    /// </summary>
    public static Vector3 LighthouseLamp => new(272, 27.5f, -340);

    public static void Build(CityBuilder city)
    {
        city.Ground.Flat(Sands, 0, Paints.Sand);
        // Ending at 250 keeps the parasols away from the lighthouse at 272.
        for (float x = Sands.West + 14; x < 250; x += city.Range(9, 20))
        {
            // The wheel's deck reaches 15 m to either side of the hub, so this leaves another 10 m
            // free.
            if (Math.Abs(x - WheelHub.X) < 25) continue;
            using var spot = city.At(x, city.Range(-351, -346), city.Range(-25, 25));
            StreetFurniture.Parasol(city, city.Pick(Paints.Cloths), radius: 1.9f);
            city.Detail.Flat(new Footprint(0.6f, -0.8f, 1.5f, 1.2f), Shapes.Coat, city.Pick(Paints.Cloths));
            using (city.At(-1.1f, 0)) StreetFurniture.Lounger(city, city.Pick(Paints.Cloths));
        }

        foreach (float x in (float[])[-300, -215, -43, 150])
        {
            for (int i = 0; i < 6; i++)
            {
                // The six huts stand at -10, -6, -2, 2, 6 and 10 from the row's middle, 1.2 m
                // apart; Cloths must hold at least six colours.
                using (city.At(x + (i - 2.5f) * 4, -322)) Hut(city, Paints.Cloths[i]);
            }
        }

        using (city.At(WheelHub.Flat())) WheelFrame(city);
        using (city.At(LighthouseLamp.Flat())) Lighthouse(city);
    }

    private static void Hut(CityBuilder city, Color colour)
    {
        var walls = Footprint.Around(default, 2.8f, 2.8f);
        city.Middle.Walls(walls.Corners(), 2.4f, Color.Lerp(colour, Paints.White, 0.25f), Surface.Matte);
        // Only the roof is turned. The walls are square, so the same footprint still fits it.
        using (city.At(default, 90))
        {
            city.Middle.PitchedRoof(walls, 2.4f, 1, Paints.White, colour, eaves: 0.25f);
            city.SolidPitchedRoof(walls, 2.4f, 1, eaves: 0.25f);
        }

        city.Detail.Panel(-0.5f, 0.5f, 0, 2, walls.South - Shapes.Coat, Paints.White);
        city.Solid(walls, 0, 2.4f);
    }

    private static void WheelFrame(CityBuilder city)
    {
        // The frame already stands below the hub, so only its height is kept.
        var hub = WheelHub with { X = 0, Z = 0 };
        city.Ground.Flat(Footprint.Around(default, 30, 14), Shapes.Coat, Paints.Wood.Shaded(1.3f));
        city.Shell.Cylinder(hub - Vector3.UnitZ * 3, hub + Vector3.UnitZ * 3, 1.2f, Paints.Red);
        foreach (var foot in Footprint.Around(default, 20, 9).Corners())
        {
            // Legs start 0.3 below the ground, which hides the slanted ends, and lean in from 4.5
            // to 2.5 on their own side of the axle.
            city.Shell.Cylinder(
                foot - Vector3.UnitY * 0.3f, hub with { Z = MathF.CopySign(2.5f, foot.Z) }, 0.5f, Paints.White, sides: 5);
            city.SolidPost(foot, 0.7f, 3);
        }
    }

    private static void Lighthouse(CityBuilder city)
    {
        const int sides = 10;
        var mesh = city.Shell;
        for (int band = 0; band < 5; band++)
        {
            // Each band tapers by 0.35 and meets the next, from 4 at the foot to 2.25 at 25; the
            // solid below repeats these two radii.
            mesh.Shaft(
                Vector3.UnitY * band * 5,
                5,
                4 - band * 0.35f,
                3.65f - band * 0.35f,
                band % 2 == 0 ? Paints.White : Paints.Red,
                sides);
        }

        Gallery(mesh, Paints.Iron);
        using (mesh.With(Surface.Glowing)) mesh.Shaft(Vector3.UnitY * 26, 3, 1.7f, 1.7f, Paints.Lamplight, sides);
        Cap(mesh, Paints.Red);

        // The bands taper as one; the gallery reaches out from the tower, and the cap over the lamp, so each is a hull.
        city.SolidHull(Shapes.Circle(default, 4, sides), Shapes.Circle(Vector3.UnitY * 25, 2.25f, sides));
        city.SolidHull(hull => Gallery(hull, Color.White));
        city.SolidShaft(Vector3.UnitY * 26, 3, 1.7f, 1.7f, sides, Layers.World);
        city.SolidHull(hull => Cap(hull, Color.White));
        city.KeepOff(Footprint.Around(default, 8, 8), 31.5f);

        // Taking the mesh as a parameter lets the same shape be drawn and made solid, so the two
        // cannot drift apart; Cap does likewise.
        static void Gallery(MeshBuilder mesh, Color colour) =>
            mesh.Cylinder(Vector3.UnitY * 25, Vector3.UnitY * 26, 2.4f, colour, sides, endRadius: 3.4f);

        static void Cap(MeshBuilder mesh, Color colour) =>
            mesh.Cylinder(Vector3.UnitY * 29, Vector3.UnitY * 31.5f, 2.5f, colour, sides, endRadius: 0);
    }
}
