/*
 * Builds plants from a few low-sided shapes, most of them in a frame with a random yaw so that
 * neighbours differ. Trunks and crowns go to the Middle mesh, small crowns, bushes and blooms to
 * Detail. Broadleaf and Bush share Crown, and Flowers sets blooms on a Bush. Solids are added
 * through the city, outside the mesh frames, so they have to be scaled by hand.
 */
namespace PortVarrow.Scenes;

/// <summary>Each stands at the origin of the present frame.</summary>
internal static class Trees
{
    public static readonly Color Autumn = Color.Hex(0xE3A23C);
    public static readonly Color Blossom = Color.Hex(0xF0A8BC);

    // Metres of radius from which a bush is solid.
    private const float SolidBush = 0.5f;

    /// <summary>
    /// Palm takes entries 0 and 2 by index, so at least three must stay.
    /// </summary>
    private static readonly Color[] Greens = Paints.Of(0x6FA845, 0x7DB54C, 0x5E9C43);
    private static readonly Color Needles = Color.Hex(0x3C7A4C);
    private static readonly Color Bark = Color.Hex(0x7A5436);

    /// <param name="rareColour">One tree in four has it instead of green.</param>
    public static void Broadleaf(CityBuilder city, float scale, Color? rareColour = null)
    {
        var leaves = rareColour is { } rare && city.Chance(0.25f) ? rare : city.Pick(Greens);
        var mesh = city.Middle;
        // The scale set on the mesh below does not reach this post, hence the factors: at 1.4 it
        // is 0.28 in radius and 5.6 high.
        city.SolidPost(default, 0.2f * scale, 4 * scale);
        using var tree = mesh.At(default, Rotations.FromYaw(city.Range(0, 360)), new Vector3(scale));
        mesh.Shaft(default, 3.6f, 0.25f, 0.16f, Bark);
        Crown(mesh, new Vector3(0, 4.9f, 0), 2.15f, 1.75f, leaves);
        // Detail needs a frame of its own. Its separate yaw puts the small crown, 0.7 off the
        // axis, on any side of the big one.
        using var near = city.Detail.At(default, Rotations.FromYaw(city.Range(0, 360)), new Vector3(scale));
        Crown(city.Detail, new Vector3(0.7f, 6.1f, 0), 1.35f, 1.2f, leaves.Shaded(1.08f));
    }

    public static void Pine(CityBuilder city)
    {
        float scale = city.Range(0.9f, 1.4f);
        var mesh = city.Middle;
        city.SolidPost(default, 0.22f * scale, 5 * scale);
        using var tree = mesh.At(default, Rotations.FromYaw(city.Range(0, 360)), new Vector3(scale));
        mesh.Shaft(default, 2.5f, 0.26f, 0.2f, Bark);
        for (int tier = 0; tier < 3; tier++)
        {
            // Cones 3.2 high start 1.7 apart, at 2.4, 4.1 and 5.8, so each overlaps the next by
            // 1.5 and no trunk shows between them.
            var foot = new Vector3(0, 2.4f + tier * 1.7f, 0);
            mesh.Cylinder(
                foot, foot + new Vector3(0, 3.2f, 0), 2.3f - tier * 0.55f, Needles.Shaded(1 + tier * 0.08f), sides: 5, endRadius: 0);
        }
    }

    public static void Palm(CityBuilder city)
    {
        const int fronds = 7;
        var mesh = city.Middle;
        city.SolidPost(default, 0.2f, 6);
        using var tree = mesh.At(default, city.Range(0, 360));
        // The top is off the axis by X alone; the yaw above turns that lean any way, while the
        // solid post stays upright.
        var top = new Vector3(city.Range(0.3f, 0.9f), city.Range(6.5f, 8.5f), 0);
        mesh.Loft(Shapes.Circle(default, 0.28f, 4), Shapes.Circle(top, 0.16f, 4), Paints.Wood.Shaded(1.15f), capped: false);
        for (int i = 0; i < fronds; i++)
        {
            using var frond = mesh.At(top, i * 360f / fronds);
            float lift = i % 2 == 0 ? 0.75f : 0.35f;
            var (left, right) = (new Vector3(-0.5f, lift, 1.5f), new Vector3(0.5f, lift, 1.5f));
            // Two triangles make a bent frond: up to the lift at 1.5 m out, then down to 1.3 below
            // it at 3.3 m.
            mesh.Sheet(Greens[2], default, left, right);
            mesh.Sheet(Greens[0], left, new Vector3(0, lift - 1.3f, 3.3f), right);
        }
    }

    /// <summary>One as big as a bench or bigger stops a car, as a hedge does; a tuft of flowers is driven over.</summary>
    public static void Bush(CityBuilder city, Vector3 foot, float radius, Color? colour = null)
    {
        // The lump reaches from 0.35 radii below the foot, which sinks its underside, to 1.25
        // above, the height of the post.
        Crown(city.Detail, foot + Vector3.UnitY * radius * 0.45f, radius, radius * 0.8f, colour ?? Paints.Hedge);
        if (radius >= SolidBush) city.SolidPost(foot, radius * 0.85f, radius * 1.25f);
    }

    /// <summary>A bush in bloom.</summary>
    public static void Flowers(CityBuilder city, Vector3 foot, float radius, Color colour)
    {
        const int blooms = 6;
        Bush(city, foot, radius);
        for (int i = 0; i < blooms; i++)
        {
            // The first bloom sits on top, the other five in a ring 72 degrees apart. Turning the
            // ring by Z makes bushes along a row differ without a random draw.
            var place = i == 0 ? Vector3.UnitY * 1.15f : Rotations.Direction(i * 72 + foot.Z * 50) * 0.7f + Vector3.UnitY * 0.88f;
            city.Detail.Shaft(foot + place * radius, radius * 0.25f, radius * 0.42f, 0, colour);
        }
    }

    /// <summary>A twenty-sided lump, darker underneath.</summary>
    private static void Crown(MeshBuilder mesh, Vector3 centre, float radius, float halfHeight, Color colour)
    {
        var (top, bottom) = (centre + Vector3.UnitY * halfHeight, centre - Vector3.UnitY * halfHeight);
        // Five passes of four faces make the twenty. Even corners form the upper ring, odd ones
        // the lower. The index runs up to 11, past the ten corners, but 10 and 11 fall on 0 and 1
        // again, since 360 degrees is a full turn and odd stays odd.
        for (int i = 0; i < 10; i += 2)
        {
            mesh.Face(colour.Shaded(1.05f), Corner(i), Corner(i + 2), top);
            mesh.Face(colour, Corner(i), Corner(i + 1), Corner(i + 2));
            mesh.Face(colour.Shaded(0.95f), Corner(i + 1), Corner(i + 3), Corner(i + 2));
            mesh.Face(colour.Shaded(0.85f), Corner(i + 3), Corner(i + 1), bottom);
        }

        Vector3 Corner(int i) =>
            centre + Rotations.Direction(i * 36) * radius + Vector3.UnitY * halfHeight * (i % 2 == 0 ? 0.45f : -0.5f);
    }
}
