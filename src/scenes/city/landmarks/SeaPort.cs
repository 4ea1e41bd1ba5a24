/*
 * Builds the quay in world coordinates: the ground and its markings first, then entrances,
 * container stacks, terminal, shed and cranes, and last the furniture along the edge. Terminal and
 * Crane work from a local origin that Build sets with a city.At scope, while Entrances and Stacks
 * place their own parts. The fences, gantries and cruise road take their positions from Gate, Quay
 * and Places, so they move together when those change.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The quay along the east shore: the cruise terminal in the south, the container terminal in the north.</summary>
internal static class SeaPort
{
    public const float GateWidth = CityPlan.RoadHalfWidth * 2;

    /// <summary>
    /// Spans x 271.5 to 385 and z -170 to 228.5, worked out from the edges of the town and the
    /// airport.
    /// </summary>
    private static readonly Footprint Quay = CityPlan.Port;

    /// <summary>The middle of the container terminal's gate, looking in.</summary>
    public static Spot Gate => new(new Vector3(Quay.West + 0.5f, 0, 129), 90);

    public static void Build(CityBuilder city)
    {
        city.Ground.Flat(Quay, 0, Paints.Concrete);
        Markings.Slabs(city, Quay);
        Markings.ServiceRoad(city, CityPlan.PortLoop);
        Entrances(city);
        Stacks(city);
        // The turn of 90 points the terminal's local +Z east, so its front stands at x = 322 and
        // faces the town.
        using (city.At(322, -118, 90)) Terminal(city);
        using (city.At(337, 22)) Warehouses.Shed(city, 45, 24, "CUSTOMS");
        foreach (float z in (float[])[95, 175])
        {
            // The boom reaches 48 m from here, to x = 418, which is 33 m past the quay's edge.
            using (city.At(370, z)) Crane(city);
        }

        city.Ground.Flat(Quay with { West = Quay.East - 0.8f }, Shapes.Coat, Paints.Yellow);
        for (float z = Quay.South + 7; z < Quay.North; z += 16)
        {
            // Disposed at the end of each pass, so the offsets do not add up.
            using var edge = city.At(Quay.East - 1.6f, z);
            city.Detail.Shaft(default, 0.6f, 0.3f, 0.25f, Paints.Iron, sides: 6);
            city.Detail.Drum(Vector3.UnitY * 0.6f, 0.2f, 0.42f, Paints.Iron, sides: 6);
            city.SolidPost(default, 0.3f, 0.9f);
        }

        foreach (var (x, z) in ((float, float)[])[(283, -150), (312, -72), (312, -14), (283, 55), (283, 190), (358, 135)])
        {
            using (city.At(x, z, 90)) StreetFurniture.Floodlight(city);
        }

        foreach (var spot in (Vector3[])[new(374, 0, -6), new(376, 0, -82), new(368, 0, 40), new(312, 0, 12)])
        {
            using (city.At(spot)) Cargo.Crates(city);
            using (city.At(spot + new Vector3(3.5f, 0, 1))) Cargo.Barrels(city);
        }
    }

    private static void Entrances(CityBuilder city)
    {
        var (gate, cruises) = (Gate.Position, Gate.Position with { Z = Places.SeaPort.Position.Z });
        var half = new Vector3(0, 0, GateWidth / 2);
        // Three runs from south to north leave two gaps of GateWidth. The cruise entrance has to
        // stay south of the container gate by more than that width, or the middle run would turn
        // back on itself.
        Fences.Security(city, gate with { Z = Quay.South }, cruises - half);
        Fences.Security(city, cruises + half, gate - half);
        Fences.Security(city, gate + half, gate with { Z = Quay.North });
        using (city.At(cruises, 90)) StreetFurniture.Gantry(city, "SEA PORT", GateWidth, 6, Paints.Teal);
        using (city.At(gate, 90)) StreetFurniture.Gantry(city, "CONTAINERS", GateWidth, 7, Paints.Navy);
        city.Ground.Flat(
            new Footprint(Quay.West, cruises.Z - half.Z, Places.Gangway.Position.X - 4, cruises.Z + half.Z),
            Shapes.Coat,
            Paints.Asphalt);
        // A dash is 3 m long and starts more than 8 m short of the gangway, so it ends before the
        // asphalt, which stops 4 m short.
        for (float x = Quay.West + 3; x < Places.Gangway.Position.X - 8; x += 8)
        {
            // Twice the asphalt's height, so that the paint lies above it and not level with it.
            using (city.At(x, cruises.Z)) city.Middle.Flat(new Footprint(0, -0.1f, 3, 0.1f), Shapes.Coat * 2, Paints.White);
        }

        foreach (int side in (int[])[-1, 1])
        {
            using (city.At(Places.Gangway.Position + new Vector3(2, 0, side * 7)))
            {
                StreetFurniture.Flag(city, side < 0 ? Paints.Red : Paints.Blue);
            }

            using (city.At(Quay.West + 7, cruises.Z + side * 13)) Trees.Palm(city);
        }
    }

    private static void Stacks(CityBuilder city)
    {
        for (float z = 82; z < 190; z += 19)
        {
            foreach (float x in (float[])[306, 321, 336])
            {
                // Counting down asks for the number of rows once; a call in the loop's condition
                // would ask again on each pass. Row 1 stands at z itself, the others north of it.
                for (int row = city.Count(2, 4); row > 0; row--)
                {
                    using (city.At(x, z + (row - 1) * (Cargo.ContainerSide + 0.15f))) Cargo.Containers(city, city.Count(1, 3));
                }
            }
        }
    }

    private static void Terminal(CityBuilder city)
    {
        var hall = new Footprint(-32, 0, 32, 30);
        city.Shell.Walls(hall.Corners(), 9, Paints.White, Surface.CurtainWall, 2, bay: 4);
        city.Shell.HippedRoof(hall.Grown(2), 9, 5, Paints.Teal);
        city.Solid(hall, 0, 9);
        city.SolidHippedRoof(hall.Grown(2), 9, 5);
        city.Middle.Sign("CRUISE TERMINAL", new Vector3(0, 7, -0.3f), 28, 2.4f, Paints.Navy);
        // The 90 turn points the sign's local +Z into the hall, so -0.3 sets it just outside this
        // end wall, as on the front.
        using (city.Middle.At(hall.Centre with { X = hall.West }, 90))
        {
            city.Middle.Sign("CRUISES", new Vector3(0, 7, -0.3f), 16, 2.4f, Paints.Navy);
        }
    }

    /// <summary>A gantry crane whose boom reaches east over the water.</summary>
    private static void Crane(CityBuilder city)
    {
        const float height = 28;
        var (mesh, colour) = (city.Shell, Color.Hex(0xE8642C));
        // The legs stand at x = -9 and 9, z = -8 and 8. The beams and braces below repeat these
        // numbers, so they have to change together.
        foreach (var foot in Footprint.Around(default, 18, 16).Corners())
        {
            var leg = Footprint.Around(foot, 1.4f, 1.4f);
            mesh.Block(leg, 1.5f, height, colour);
            city.Middle.Block(leg.Grown(0.4f), 0, 1.5f, Paints.Iron);
            city.Solid(leg.Grown(0.4f), 0, 1.5f);
            city.Solid(leg, 1.5f, height);
        }

        // side means south or north where it multiplies Z, and west or east where it multiplies X.
        foreach (int side in (int[])[-1, 1])
        {
            SolidBox(new Vector3(0, 13, side * 8), new Vector3(18, 1.2f, 1));
            SolidBox(new Vector3(side * 9, height, 0), new Vector3(1.6f, 1.6f, 17.6f));

            // The braces, the frame over the boom and its stays are rods at a slant: thin hulls, which a camera fades.
            Rod(new Vector3(-9, 13, side * 8), new Vector3(9, height - 1, side * 8), 0.5f, colour, 4);
            // The two rods lean together and meet at (7, 43, 0), where the stays begin.
            Rod(new Vector3(9, height, side * 7), new Vector3(7, height + 15, 0), 0.55f, colour, 4);
            // One stay a pass: back to x = -18, then forward to 42. Both end at height 30, inside
            // the boom, which fills 28.5 to 30.3.
            Rod(new Vector3(7, height + 15, 0), new Vector3(side < 0 ? -18 : 42, height + 2, 0), 0.22f, Paints.White, 3);
            // The load's cables run from 17 up to 28, ending inside the trolley, which fills 26 to
            // 28.5.
            city.Middle.Shaft(new Vector3(30, 17, side), height - 17, 0.08f, 0.08f, Paints.Iron, sides: 3);
        }

        var boom = new Footprint(-22, -1.8f, 48, 1.8f);
        mesh.Slab(boom, height + 0.5f, height + 2.3f, Paints.White);
        city.Solid(boom, height + 0.5f, height + 2.3f);
        var house = new Footprint(-18, -3, -7, 3);
        mesh.Block(house, height + 2.3f, height + 6.3f, Paints.Navy);
        city.Solid(house, height + 2.3f, height + 6.3f);
        var trolley = Footprint.Around(new Vector3(30, 0, 0), 3.5f, 4);
        mesh.Slab(trolley, height - 2, height + 0.5f, Paints.Yellow);
        city.Solid(trolley, height - 2, height + 0.5f);
        SolidBox(new Vector3(30, 15.7f, 0), new Vector3(Cargo.ContainerSide, Cargo.ContainerSide, Cargo.ContainerLength), Paints.Blue);

        // The mesh takes a centre, the collider a bottom and a top: a centre at 13 with a height
        // of 1.2 is solid from 12.4 to 13.6. Without a paint the box gets the crane's colour.
        void SolidBox(Vector3 centre, Vector3 size, Color? paint = null)
        {
            mesh.Box(centre, size, paint ?? colour);
            city.Solid(Footprint.Around(centre, size.X, size.Z), centre.Y - size.Y / 2, centre.Y + size.Y / 2);
        }

        void Rod(Vector3 from, Vector3 to, float radius, Color paint, int sides)
        {
            mesh.Cylinder(from, to, radius, paint, sides);
            city.SolidHull(hull => hull.Cylinder(from, to, radius, Color.White, sides), Layers.Props);
        }
    }
}
