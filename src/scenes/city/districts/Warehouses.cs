/*
 * Lays out a concrete lot with two sheds, a tank, a chimney and crates, each built in a frame of
 * its own that closes before the next opens. Shed works from the middle of its front and runs back
 * along +Z, so the caller decides by position and yaw where the front looks. Its walls are one
 * box, and the teeth of the roof add a hull per bay.
 */
namespace PortVarrow.Scenes;

/// <summary>The works behind the port.</summary>
internal static class Warehouses
{
    private const float BayWidth = 9;

    private static readonly Color[] Walls = Paints.Of(0xA85B47, 0x8C9AA6, 0xB98B62, 0x7C9488);
    private static readonly string[] Firms = ["VARROW FREIGHT", "COLD STORE", "ROPE WORKS", "BOATYARD", "CANNERY", "TIMBER"];

    public static void BuildBlock(CityBuilder city)
    {
        city.Ground.Flat(Pavements.Lot, 0, Paints.Concrete);
        using (city.At(0, -26)) Shed(city, 54, 20, city.Pick(Firms));
        // Turned about, so the front lies at Z = 26 and the back at 6. With the other shed's back
        // at -6, a yard 12 m deep stays open between them.
        using (city.At(-9, 26, 180)) Shed(city, 36, 20, city.Pick(Firms));
        using (city.At(21, 20)) Cargo.Tank(city);
        using (city.At(20, 5))
        {
            for (int band = 0; band < 6; band++)
            {
                // A band's top radius is the next one's foot: 2.2 to 2.05, then 2.05 to 1.9, down
                // to 1.3 under the disc.
                city.Shell.Shaft(
                    new Vector3(0, band * 6, 0),
                    6,
                    2.2f - band * 0.15f,
                    2.05f - band * 0.15f,
                    band == 4 ? Paints.White : Paints.Brick,
                    sides: 8);
            }

            city.Shell.Disc(new Vector3(0, 36, 0), 1.3f, Paints.Iron, sides: 8);

            // The bands taper as one: a hull of the whole stack is solid up to its flat top.
            city.SolidHull(Shapes.Circle(default, 2.2f, 8), Shapes.Circle(new Vector3(0, 36, 0), 1.3f, 8));
            city.KeepOff(Footprint.Around(default, 4, 4), 36);
        }

        using (city.At(-20, 0)) Cargo.Crates(city);
    }

    /// <summary>A shed with a saw-tooth roof and roller doors, in a frame at the middle of its front.</summary>
    public static void Shed(CityBuilder city, float width, float depth, string firm)
    {
        const float height = 8;
        var (area, wall, mesh) = (new Footprint(-width / 2, 0, width / 2, depth), city.Pick(Walls), city.Shell);
        mesh.Walls(area.Corners(), 5, wall, Surface.Matte);
        mesh.Walls(area.Corners(5), height - 5, wall, Surface.Windows, bay: 2.25f);
        city.Solid(area, 0, height);
        // Bays stretch to fit: 54 m gives 6 and 36 m gives 4. A width of 4.5 m or less gives none,
        // and so neither teeth nor doors.
        int bays = (int)MathF.Round(width / BayWidth);
        for (int bay = 0; bay < bays; bay++)
        {
            var (left, right) = (area.West + width * bay / bays, area.West + width * (bay + 1) / bays);
            Vector3[] front = [new(left, height, 0), new(left, height + 3, 0), new(right, height, 0)];
            Vector3[] back = [.. front.Select(corner => corner with { Z = depth })];
            mesh.Face(wall, front);
            // Corners run the other way round than in front, so that this end faces outwards.
            mesh.Face(wall, back[2], back[1], back[0]);
            mesh.Face(Paints.Glass, back[0], back[1], front[1], front[0]);
            mesh.Face(Paints.Steel, front[1], back[1], back[2], front[2]);
            city.SolidHull(front, back);
            city.Middle.Panel(left + 2, right - 2, 0, 3.8f, -0.04f, Paints.Iron);
            // Six slats, the last from 3.1 to 3.62, with gaps of 0.08 that show the iron behind.
            for (float y = 0.1f; y < 3.5f; y += 0.6f)
            {
                city.Detail.Panel(left + 2.2f, right - 2.2f, y, y + 0.52f, -0.07f, Paints.Steel);
            }
        }

        city.Detail.Sign(firm, new Vector3(0, 4.7f, -0.25f), 14, 1.4f, Paints.Navy);
    }
}
