/*
 * Paints the lines, crossings and arrows on the town's streets and closes the ring road on its
 * outer side. Build puts a frame at the middle of each street and calls MarkHalf twice, the second
 * time turned about, so markings are only ever worked out towards +Z. The outer asphalt is a band
 * between two Perimeter rings, and Verge adds the pavement beyond it, furnished by Pavements.
 * SurfaceAt is shared with Pavements, so that both pave a given spot alike.
 */
namespace PortVarrow.Scenes;

/// <summary>
/// The road markings, and the outer half of the ring road with its pavement. Each block lays the asphalt round itself.
/// </summary>
internal static class Roads
{
    public const float GutterWidth = 2;

    private const float HalfWidth = CityPlan.RoadHalfWidth;
    private const float Lane = CityPlan.LaneWidth;
    private const float DashEvery = 8;

    private static readonly Color Marking = Color.Hex(0xF1ECE0);

    public static Color SurfaceAt(Vector3 point) => point is { X: < -150, Z: > 20 } ? Paints.Cobbles : Paints.Asphalt;

    public static void Build(CityBuilder city)
    {
        // Town ends at the ring road's outer kerb, so shrinking it by half a road gives the ring's
        // middle line.
        var axes = CityPlan.Town.Grown(-HalfWidth);
        foreach (var street in CityPlan.Streets.Where(street => axes.Contains(street.To.Position)))
        {
            // The frame is raised by one coat, which is why the markings below can use height 0
            // and still lie above the asphalt.
            using var frame =
                city.At(street.Point(street.From, street.Length / 2) with { Y = Shapes.Coat }, street.Direction.Heading());
            MarkHalf(city, street, street.To);
            using (city.At(0, 0, 180)) MarkHalf(city, street, street.From);
        }

        var (town, built) = (CityPlan.Town, CityPlan.Town.Grown(CityPlan.PavementWidth));
        city.Ground.Band(Perimeter(town), Perimeter(axes), point => SurfaceAt(point).Shaded(0.9f), SurfaceAt);
        // The south and north sides take in the corner squares by running to the edges of built;
        // west and east stop at the town's edge, so no corner is paved twice.
        Verge(city, new Vector3(town.West, 0, town.South), 180, built.West, built.East);
        Verge(city, new Vector3(town.West, 0, town.South), 270, town.South, town.North);
        Verge(city, new Vector3(town.West, 0, town.North), 0, built.West, built.East, Places.Airport.Position.X);
        Verge(
            city,
            new Vector3(town.East, 0, town.South),
            90,
            town.South,
            town.North,
            Places.SeaPort.Position.Z,
            SeaPort.Gate.Position.Z);
    }

    /// <summary>A rectangle's outline with a corner abreast of every junction, where the road's colour may change.</summary>
    private static Vector3[] Perimeter(Footprint area)
    {
        var axes = CityPlan.Town.Grown(-HalfWidth).Corners();
        var corners = area.Corners();
        List<Vector3> outline = [];
        for (int side = 0; side < 4; side++)
        {
            var run = axes[(side + 1) % 4] - axes[side];
            var outward = Rotations.Direction(run.Heading() - 90);
            outline.Add(corners[side]);
            // The steps follow the axes whatever the area, so any two perimeters have equally many
            // points and can be joined in a band. Stopping a metre short keeps rounding from
            // adding the next corner twice.
            for (float along = CityPlan.Pitch; along < run.Length() - 1; along += CityPlan.Pitch)
            {
                // The dot product is the distance from the axis to the area's side, which shifts
                // the point straight outwards; for the axes themselves it is zero.
                outline.Add(axes[side] + run.Unit() * along + outward * Vector3.Dot(corners[side] - axes[side], outward));
            }
        }

        return [.. outline];
    }

    /// <summary>Marks the half of a street that leads along +Z to a junction.</summary>
    private static void MarkHalf(CityBuilder city, Street street, Junction ahead)
    {
        var mesh = city.Middle;
        // Where just two streets meet, the lines run on to the edge of the crossing road, and no
        // stop line, crossing or arrows are drawn.
        bool isBend = ahead.Streets.Count == 2;
        float end = street.Length / 2 - (isBend ? HalfWidth : CityPlan.StopLine);
        if (street.Kind == StreetKind.Main)
        {
            foreach (int side in (int[])[-1, 1])
            {
                mesh.Flat(Stripe(side * 0.16f, 0.14f, 0, end), 0, Paints.Yellow);
                city.Detail.Flat(Stripe(side * Lane * 2, 0.12f, 0, end), 0, Marking.Shaded(0.8f));
                Dashes(side * Lane);
            }
        }
        else
        {
            Dashes(0);
        }

        if (isBend) return;
        mesh.Flat(new Footprint(0.3f, end - 0.45f, Lane * 2, end), 0, Marking);
        for (float x = -7.5f; x <= 7.5f; x += 1.5f) mesh.Flat(Stripe(x, 0.75f, end + 1, end + 4), 0, Marking);
        if (street.Kind == StreetKind.Main) TurnArrows(city, street, ahead, end - 7);

        void Dashes(float x)
        {
            // The first dash lies from 2.5 to 5.5. The other half mirrors it, which leaves 5 m
            // across the street's middle, the same gap as between later dashes (8 - 3). A dash
            // that would reach the end is dropped whole.
            for (float z = DashEvery / 2 - 1.5f; z + 3 < end; z += DashEvery) mesh.Flat(Stripe(x, 0.16f, z, z + 3), 0, Marking);
        }

        static Footprint Stripe(float x, float width, float from, float to) => new(x - width / 2, from, x + width / 2, to);
    }

    /// <summary>In each lane, an arrow straight on where the street goes on, or else one for the turn on its side.</summary>
    private static void TurnArrows(CityBuilder city, Street street, Junction ahead, float z)
    {
        // The street itself must be left out, since its direction would always match and each
        // arrow would point straight on.
        bool goesOn = ahead.Streets.Any(other => other != street && other.Direction == street.Direction);
        foreach (int side in (int[])[-1, 1])
        {
            // Approaching traffic has the two lanes from 0 to twice Lane on the +X side; this
            // gives their middles, at 0.5 and 1.5 lanes.
            var neck = new Vector3(Lane + side * Lane / 2, 0, z);
            city.Detail.Flat(new Footprint(neck.X - 0.13f, z - 2.6f, neck.X + 0.13f, z), 0, Marking);
            using var head = city.Detail.At(neck, goesOn ? 0 : side * 65);
            city.Detail.Flat(new Footprint(-0.13f, -0.1f, 0.13f, 0.4f), 0, Marking);
            city.Detail.Face(Marking, new(-0.5f, 0, 0.4f), new(0, 0, 1.5f), new(0.5f, 0, 0.4f));
        }
    }

    /// <summary>The pavement outside one side of the ring road, between two world coordinates, broken by drives.</summary>
    private static void Verge(CityBuilder city, Vector3 onKerb, float outward, float from, float to, params float[] drives)
    {
        bool runsEast = outward % 180 == 0;
        var middle = onKerb + Rotations.Direction(outward) * CityPlan.PavementWidth / 2;
        // Drives must come in ascending order, because each one moves the start of the next
        // stretch to its own far edge.
        foreach (float drive in drives)
        {
            Pave(from, drive - HalfWidth);
            city.Ground.Flat(Stretch(drive - HalfWidth, drive + HalfWidth), 0, Paints.Asphalt);
            from = drive + HalfWidth;
        }

        Pave(from, to);

        Footprint Stretch(float begin, float end) => runsEast
            ? new Footprint(begin, middle.Z - CityPlan.PavementWidth / 2, end, middle.Z + CityPlan.PavementWidth / 2)
            : new Footprint(middle.X - CityPlan.PavementWidth / 2, begin, middle.X + CityPlan.PavementWidth / 2, end);

        void Pave(float begin, float end)
        {
            var area = Stretch(begin, end);
            city.Ground.Block(area, 0, CityPlan.KerbHeight, Paints.Trim, Paints.Paving);
            city.Solid(area, -1, CityPlan.KerbHeight);
            city.Floor(new NavFloor(area, CityPlan.KerbHeight));
            // Half a pitch from the first junction is the middle of a block. Counting from there
            // in each stretch keeps the furniture in step with the blocks, wherever a drive breaks
            // the pavement.
            var grid = CityPlan.Junctions[0].Position + new Vector3(CityPlan.Pitch / 2);
            // A length is left out when its middle lies before the stretch or within a third of a
            // pitch of its end, where the furniture could run over the edge.
            for (float along = runsEast ? grid.X : grid.Z; along < end - CityPlan.Pitch / 3; along += CityPlan.Pitch)
            {
                if (along < begin) continue;
                var kerb = runsEast ? onKerb with { X = along } : onKerb with { Z = along };
                using var frame = city.At(kerb with { Y = CityPlan.KerbHeight }, outward);
                Pavements.Furnish(city, outward == 180 ? District.Seafront : District.Industrial);
            }
        }
    }
}
