/*
 * Pairs drawn props with simpler solids: a single box for a whole stack of containers, a hull for
 * the tank, a post for three barrels, but a box for each crate. The caller opens the frame first,
 * and positions here are relative to it. Colours, names and the third crate are drawn by chance
 * from the city, while sizes are fixed, so neighbours can be spaced by them.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>What lies about in yards and on quays, at the origin of the present frame.</summary>
internal static class Cargo
{
    public const float ContainerLength = 12;
    public const float ContainerSide = 2.6f;

    private static readonly Color[] Colours = Paints.Of(0xC8493A, 0x2F6FB5, 0xE39A2E, 0x2F8F72, 0xD9D6CC, 0x8E4B3C);
    private static readonly string[] Lines = ["VARROW", "NORDA", "KELP LINE", "OSTRA", "TERN"];

    /// <summary>A stack of containers that lie along X.</summary>
    public static void Containers(CityBuilder city, int count)
    {
        var area = Footprint.Around(default, ContainerLength, ContainerSide);
        city.Solid(area, 0, count * ContainerSide);
        for (int level = 0; level < count; level++)
        {
            var (colour, line, bottom) = (city.Pick(Colours), city.Pick(Lines), level * ContainerSide);
            city.Shell.Block(area, bottom, bottom + ContainerSide, colour);
            foreach (int yaw in (int[])[0, 180])
            {
                // The frame is raised to this container's floor and turned for the far side, so
                // the heights below count from 0 on both long sides.
                using var side = city.Detail.At(new Vector3(0, bottom, 0), yaw);
                foreach (float x in (float[])[-5.5f, -4.7f, -3.9f, 3.9f, 4.7f, 5.5f])
                {
                    // The ribs leave the middle free from -3.76 to 3.76, where the name goes.
                    city.Detail.Panel(
                        x - 0.14f, x + 0.14f, 0.2f, ContainerSide - 0.2f, area.South - Shapes.Coat, colour.Shaded(0.78f));
                }

                var ink = colour.R > 0.8f ? Paints.Navy : Paints.White;
                if (level % 2 == 0) city.Detail.Write(line, new Vector3(0, 1.4f, area.South - Shapes.Coat), 0.8f, ink, 6.4f);
            }
        }
    }

    public static void Crates(CityBuilder city)
    {
        Crate(new Vector3(-0.8f, 0, 0), 1.5f);
        Crate(new Vector3(0.75f, 0, 0.1f), 1.3f);
        // Its foot at 1.5 is the size of the first crate, on which it stands; change the two
        // together.
        if (city.Chance(0.6f)) Crate(new Vector3(-0.7f, 1.5f, 0), 1.1f);

        void Crate(Vector3 foot, float size)
        {
            var area = Footprint.Around(foot, size, size);
            var wood = Paints.Wood.Shaded(city.Range(1.15f, 1.45f));
            city.Middle.Block(area, foot.Y, foot.Y + size, wood);
            foreach (float band in (float[])[0.12f, 0.76f])
            {
                // Grown by 0.03 so that the bands stand out from the wood instead of sharing its
                // faces.
                city.Detail.Block(area.Grown(0.03f), foot.Y + size * band, foot.Y + size * (band + 0.12f), wood.Shaded(0.7f));
            }

            city.Solid(area, foot.Y, foot.Y + size, Layers.Props);
        }
    }

    /// <summary>A fuel tank, 12 m across.</summary>
    public static void Tank(CityBuilder city)
    {
        const int sides = 12;
        city.Shell.Drum(default, 9, 6, Paints.White, sides, lid: Paints.Steel);
        city.Shell.Shaft(new Vector3(0, 6, 0), 1, 6.05f, 6.05f, Paints.Red, sides);
        // The same 12 sides and radius as the drum, so the solid follows its flat faces; the red
        // band stands 0.05 proud of it.
        city.SolidHull(Shapes.Circle(default, 6, sides), Shapes.Circle(new Vector3(0, 9, 0), 6, sides));
        city.KeepOff(Footprint.Around(default, 12, 12));
    }

    public static void Barrels(CityBuilder city)
    {
        // Centres on a circle of 0.45 are about 0.78 apart, just more than the 0.72 two barrels
        // need.
        foreach (var foot in Shapes.Circle(default, 0.45f, 3))
        {
            city.Detail.Drum(foot, 1, 0.36f, city.Pick(Colours), sides: 7, lid: Paints.Iron);
        }

        city.SolidPost(new Vector3(0, -0.6f, 0), 0.75f, 1.8f);
    }
}
