/*
 * Builds the airfield: ground, runway, fence, terminal, control tower, helipad, hangars and parked
 * airliners. Build calls Grounds first for the surfaces at height 0, and everything painted on
 * them lies a Coat higher so that it shows. Each structure is modelled about its own origin and
 * put in place by the frame that Build opens around the call. Shapes are mostly given twice, once
 * to a mesh to be seen and once to the city as a solid, so a change of size has to be made in
 * both.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The airfield along the north shore.</summary>
internal static class Airport
{
    private const float Coat = Shapes.Coat;
    private const float EntranceHalfWidth = CityPlan.RoadHalfWidth;

    private static readonly Footprint Apron = new(-150, CityPlan.Airport.South, 235, 335);

    /// <summary>The tip of the control tower's mast.</summary>
    public static Vector3 Beacon => new(26, 40, 246);

    public static void Build(CityBuilder city)
    {
        Grounds(city);
        Runway(city);
        Markings.ServiceRoad(city, CityPlan.AirportLoop);
        Markings.Slabs(city, Apron);
        // The fence leaves a gap of half the entrance road and a metre more on either side, and
        // the gantry is given exactly that width.
        float fence = CityPlan.Airport.South + 0.5f;
        Fences.Security(city, new Vector3(Apron.West, 0, fence), new Vector3(-EntranceHalfWidth - 1, 0, fence));
        Fences.Security(city, new Vector3(EntranceHalfWidth + 1, 0, fence), new Vector3(Apron.East, 0, fence));
        using (city.At(0, fence)) StreetFurniture.Gantry(city, "VARROW AIRPORT", EntranceHalfWidth * 2 + 2, 6, Paints.Blue);
        using (city.At(-72, 238)) Terminal(city);
        using (city.At(Beacon.Flat())) ControlTower(city);
        using (city.At(Places.Helipad.Position)) Helipad(city.Middle);
        using (city.At(-75, 300, 270)) Airliner.Build(city, Paints.Teal);
        using (city.At(150, 308, 90)) Airliner.Build(city, Paints.Red);
        Equipment(city);
        for (int i = 0; i < 3; i++)
        {
            // Turned by 180, the sheds reach back from Z 272 to 238 with their doors towards the
            // runway. At 42 wide and 52 apart they leave gaps of 10 m.
            using (city.At(90 + i * 52, 272, 180)) Hangar(city, 42, 34, 15, i == 1 ? Paints.Red : Paints.Steel);
        }
    }

    /// <summary>An arched shed in a frame at the middle of its doors.</summary>
    public static void Hangar(CityBuilder city, float width, float depth, float height, Color roof)
    {
        const int segments = 8;
        var front = new Vector3[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            // At the last step the sine of the rounded pi is slightly below zero, and a fractional
            // power of a negative number is NaN, hence the Max.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / segments);
            // The power of 0.6 lifts the shoulders of the arch: at the first step the sine of 0.38
            // becomes 0.56, so a shed 15 high stands 8.4 m there instead of 5.7.
            front[i] = new Vector3(-cos * width / 2, MathF.Pow(Math.Max(sin, 0), 0.6f) * height, 0);
        }

        Vector3[] back = [.. front.Select(corner => corner with { Z = depth })];
        for (int i = 0; i < segments; i++) city.Shell.Face(roof, front[i], back[i], back[i + 1], front[i + 1]);
        city.Shell.Face(Paints.Stone, front);
        // Reversed, so that the back wall faces away from the front one.
        city.Shell.Face(Paints.Stone, [.. back.Reverse()]);
        // The arch is convex, so a single hull between its two ends matches the shed.
        city.SolidHull(back, front);
        city.KeepOff(new Footprint(-width / 2, 0, width / 2, depth));
        for (int leaf = -3; leaf < 3; leaf++)
        {
            // Six leaves, each an eighth of the width, cover the middle three quarters. There the
            // arch is still about 0.76 of the height, so doors of 0.6 stay beneath it. They stand
            // 0.06 in front of the wall to be seen.
            city.Middle.Panel((leaf + 0.03f) * width / 8, (leaf + 0.97f) * width / 8, 0, height * 0.6f, -0.06f, roof.Shaded(0.7f));
        }
    }

    private static void Grounds(CityBuilder city)
    {
        var (field, runway, ground) = (CityPlan.Airport, CityPlan.Runway, city.Ground);
        foreach (float x in (float[])[-130, 30, 215])
        {
            // Taxiways from the apron to the runway, laid a coat above the lawn that they cross.
            ground.Flat(new Footprint(x - 12, Apron.North, x + 12, runway.South), Coat, Paints.Asphalt);
        }

        ground.Flat(new Footprint(-EntranceHalfWidth, field.South, EntranceHalfWidth, 276), Coat, Paints.Asphalt);
        ground.Flat(Apron, 0, Paints.Concrete);
        ground.Flat(runway, 0, Paints.Asphalt);
        // These six pieces fill the field round the apron and the runway without overlapping, as
        // all of them lie at height 0: beside the apron to the west and east, between it and the
        // runway, beyond the runway, and off its two ends.
        Footprint[] lawns =
        [
            field with { East = Apron.West, North = Apron.North }, field with { West = Apron.East, North = Apron.North },
            field with { South = Apron.North, North = runway.South }, field with { South = runway.North },
            runway with { West = field.West, East = runway.West }, runway with { West = runway.East, East = field.East },
        ];
        foreach (var lawn in lawns) ground.Flat(lawn, 0, Paints.Grass);
        for (int i = 0; i < 60; i++)
        {
            using var spot = city.At(city.Range(field.West + 5, Apron.West - 10), city.Range(field.South + 5, field.South + 55));
            if (i % 3 == 0) Trees.Broadleaf(city, 1.4f, Trees.Autumn);
            else Trees.Pine(city);
        }
    }

    private static void Equipment(CityBuilder city)
    {
        // The lamps at 116 and 168 stand in the gaps between the hangars, and those at 58 and 228
        // outside the row.
        foreach (float x in (float[])[-144, 58, 116, 168, 228])
        {
            using (city.At(x, 276)) StreetFurniture.Floodlight(city);
        }

        foreach (float x in (float[])[250, 268])
        {
            using (city.At(x, 250)) Cargo.Tank(city);
        }

        foreach (float x in (float[])[-105, -45, 120])
        {
            using (city.At(x, 284)) Cargo.Crates(city);
        }

        using var windsock = city.At(58, 318);
        city.Middle.Shaft(default, 7, 0.12f, 0.08f, Paints.White);
        city.SolidPost(default, 0.1f, 7);
        for (int band = 0; band < 5; band++)
        {
            // Every band starts where the last one ended, 0.7 further out and 0.1 lower. The radii
            // join as well: the first narrows from 0.5 to 0.44, and the second begins at 0.44.
            var (from, to) = (new Vector3(band * 0.7f, 6.6f - band * 0.1f, 0), new Vector3(0.7f, -0.1f, 0));
            city.Middle.Cylinder(
                from, from + to, 0.5f - band * 0.06f, band % 2 == 0 ? Paints.Red : Paints.White, 6, 0.44f - band * 0.06f);
        }
    }

    private static void Runway(CityBuilder city)
    {
        var runway = CityPlan.Runway;
        // Dashes start 75 m in, so that they keep clear of the threshold bars (5 to 30) and the
        // number at 45.
        for (float x = runway.West + 75; x < runway.East - 70; x += 24)
        {
            using var spot = city.At(x, runway.Centre.Z);
            city.Middle.Flat(Footprint.Around(default, 13, 0.8f), Coat, Paints.White);
            // Set after the dash is drawn, so that only the lights glow.
            using var lit = city.Middle.With(Surface.Glowing);
            foreach (float z in (float[])[-14.6f, 14.6f]) city.Middle.Shaft(new Vector3(0, 0, z), 0.3f, 0.25f, 0, Paints.Lamplight);
        }

        // The same sign picks a long edge for the side line and an end of the runway for the
        // threshold; the two are otherwise unrelated.
        foreach (int end in (int[])[-1, 1])
        {
            city.Ground.Flat(
                Footprint.Around(runway.Centre + new Vector3(0, 0, end * 13.8f), runway.Width - 4, 0.6f), Coat, Paints.White);
            // The frame looks inwards along the runway, so the distances below count from its end.
            // In the west it faces 90 degrees, which is runway 09, and in the east 270, runway 27.
            using var threshold = city.At(runway.Centre.X + end * runway.Width / 2, runway.Centre.Z, -end * 90);
            for (float x = -10.5f; x < 11; x += 3) city.Middle.Flat(new Footprint(x - 0.8f, 5, x + 0.8f, 30), Coat, Paints.White);
            city.Middle.WriteFlat(end < 0 ? "09" : "27", new Vector3(0, Coat, 45), 0, 10, Paints.White);
        }
    }

    private static void Terminal(CityBuilder city)
    {
        const float height = 10;
        var hall = new Footprint(-48, 0, 48, 24);
        city.Shell.Walls(hall.Corners(), height, Paints.White, Surface.CurtainWall, 2, bay: 4);
        city.Solid(hall, 0, height);
        for (float x = hall.West; x < hall.East; x += 16)
        {
            using var bay = city.At(hall.Centre with { X = x + 8 }, 90);
            // The frame is turned a quarter, so the hall's depth comes first and the bay's 16 m
            // second. Six such bays cover the 96 m hall.
            var walls = Footprint.Around(default, hall.Depth, 16);
            city.Shell.PitchedRoof(walls, height, 3.5f, Paints.White, Paints.Teal, eaves: 1.2f);
            city.SolidPitchedRoof(walls, height, 3.5f, eaves: 1.2f);
        }

        city.Middle.Sign("DEPARTURES", new Vector3(0, 7, -0.3f), 22, 2.6f, Paints.Navy);
        // Turned about at the north wall, so that -0.3 again means just outside the building.
        using (city.Middle.At(new Vector3(0, 0, hall.North), 180))
        {
            city.Middle.Sign("PORT VARROW", new Vector3(0, 7, -0.3f), 26, 2.8f, Paints.Navy);
        }
    }

    private static void ControlTower(CityBuilder city)
    {
        const int sides = 8;
        var mesh = city.Shell;
        for (int band = 0; band < 5; band++)
        {
            // Each band's top radius is the next one's bottom radius, from 3.4 at the ground to
            // 2.4 at 25, where the cab begins.
            mesh.Shaft(
                Vector3.UnitY * band * 5, 5, 3.4f - band * 0.2f, 3.2f - band * 0.2f, band == 3 ? Paints.Red : Paints.White, sides);
        }

        mesh.Shaft(Vector3.UnitY * 25, 2.5f, 2.4f, 5.2f, Paints.White, sides);
        using (mesh.With(Surface.Glossy)) mesh.Shaft(Vector3.UnitY * 27.5f, 3.2f, 5.2f, 6, Paints.Glass, sides);
        mesh.Cylinder(Vector3.UnitY * 30.7f, Vector3.UnitY * 32, 6.5f, Paints.Red, sides, endRadius: 4);
        mesh.Shaft(Vector3.UnitY * 32, Beacon.Y - 32, 0.3f, 0.1f, Paints.White);

        // The bands taper as one. The cab flares out over them: one hull, which fills the half metre by which its roof
        // overhangs the glass, where nobody stands.
        city.SolidHull(Shapes.Circle(default, 3.4f, sides), Shapes.Circle(Vector3.UnitY * 25, 2.4f, sides));
        city.SolidHull(hull =>
        {
            hull.Shaft(Vector3.UnitY * 25, 2.5f, 2.4f, 5.2f, Color.White, sides);
            hull.Shaft(Vector3.UnitY * 27.5f, 3.2f, 5.2f, 6, Color.White, sides);
            hull.Cylinder(Vector3.UnitY * 30.7f, Vector3.UnitY * 32, 6.5f, Color.White, sides, endRadius: 4);
        });
        city.SolidShaft(Vector3.UnitY * 32, Beacon.Y - 32, 0.3f, 0.1f);
        city.KeepOff(Footprint.Around(default, 6.8f, 6.8f), Beacon.Y);
    }

    private static void Helipad(MeshBuilder mesh)
    {
        var centre = Vector3.UnitY * Coat;
        mesh.Disc(centre, 9, Paints.Green, sides: 24);
        mesh.Ring(centre, 9, 9.8f, Paints.Yellow, sides: 24);
        // Doubling the centre lifts the letter one more coat, above the disc.
        mesh.WriteFlat("H", centre * 2, 0, 7, Paints.White);
    }
}
