/*
 * Works out what a board at this spot should say, then draws it row by row. Hang finds the
 * junction ahead of the driver, asks TurnFor which way the route to each destination leaves it,
 * and keeps a few rows; Row draws one name with its arrow. Planning is done in world coordinates,
 * drawing in the frame of the post, so ToWorld has to be called while that frame is open.
 */
namespace PortVarrow.Scenes;

/// <summary>The boards on lamp posts that tell a driver which way to turn at the next junction.</summary>
internal static class Signposts
{
    private const float Width = 3.2f;
    private const float RowHeight = 0.62f;
    private const float Top = 6.4f;

    /// <summary>A place nearer than this needs no sign.</summary>
    private const float InSight = 70;

    private static readonly (string Name, Spot Spot)[] Destinations =
    [
        ("AIRPORT", Places.Airport), ("SEA PORT", Places.SeaPort), ("DOWNTOWN", Places.Downtown), ("OLD TOWN", Places.MarketSquare),
        ("BEACH", Places.Beach), ("PARK", Places.Park), ("BANK", Places.Bank),
    ];

    /// <summary>Hangs a board to the left of a post at the origin, for drivers who head along +Z.</summary>
    public static void Hang(CityBuilder city)
    {
        var post = city.ToWorld(default);
        var ahead = city.ToWorld(Vector3.UnitZ) - post;
        var street = CityPlan.NearestStreet(post);
        // A street has two ends; the sign of the dot product picks the one the driver is heading
        // for.
        var junction = Vector3.Dot(street.Direction, ahead) > 0 ? street.To : street.From;
        // The order matters: sorting by distance first lets DistinctBy keep the nearest place for
        // each quarter turn. Turns of 80 and 100 both round to 1, so one row remains. As 135 and
        // more are dropped, the keys are -1, 0 and 1, three rows at most.
        var rows = Destinations
            .Where(place => Vector3.Distance(place.Spot.Position, junction.Position) > InSight)
            .OrderBy(place => Vector3.Distance(place.Spot.Position, junction.Position))
            .Select(place => (place.Name, Turn: TurnFor(place.Spot, junction, ahead)))
            .Where(row => Math.Abs(row.Turn) < 135)
            .DistinctBy(row => MathF.Round(row.Turn / 90))
            .ToArray();
        for (int i = 0; i < rows.Length; i++) Row(city.Detail, rows[i].Name, rows[i].Turn, Top - (i + 0.5f) * RowHeight);
    }

    private static float TurnFor(Spot place, Junction junction, Vector3 ahead)
    {
        List<Vector3> route = [];
        CityPlan.Route(junction.Position, place.Position, route);
        // Without a first leg there is no direction; 180 makes Hang drop the row.
        return route.Count < 2 ? 180 : Maths.DeltaAngle(ahead.Heading(), (route[1] - route[0]).Heading());
    }

    private static void Row(MeshBuilder mesh, string name, float turn, float height)
    {
        const float face = -0.03f - Shapes.Coat;
        mesh.Box(new Vector3(-Width / 2, height, 0), new Vector3(Width, RowHeight - 0.04f, 0.06f), Paints.Green);
        // Opened after the box, so the board itself does not glow.
        using var lit = mesh.With(Surface.Glowing);
        mesh.Write(name, new Vector3(0.2f - Width / 2, height, face), 0.29f, Paints.White);
        using var arrow = mesh.At(new Vector3(0.33f - Width, height, face), Rotations.FromEuler(0, 0, -turn));
        mesh.Face(Paints.Lamplight, new(-0.19f, 0, 0), new(0, 0.22f, 0), new(0.19f, 0, 0));
        mesh.Panel(-0.06f, 0.06f, -0.21f, 0, 0, Paints.Lamplight);
    }
}
