using System.Reflection;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>Holds the city's solids to what its plan promises.</summary>
public sealed class CityTests : EngineTest
{
    private readonly List<string> _faults = [];

    public CityTests() => Start(scene => City.Build(scene.Add("City"), new SceneEvent()));

    [Fact]
    public void EveryPlaceIsFreeGroundAtItsHeightOnTheNavigationMesh()
    {
        foreach (var property in typeof(Places).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            foreach (var spot in property.GetValue(null) is Spot one ? [one] : (IEnumerable<Spot>)property.GetValue(null)!)
            {
                bool grounded = Physics.Raycast(spot.Position + Vector3.UnitY, -Vector3.UnitY, 2, Layers.Ground, out var hit);
                bool sound = grounded && Math.Abs(hit.Distance - 1) < 0.02f && Navigation.TryFindNearest(spot.Position, 0.02f, out _)
                    && !Physics.CheckSphere(spot.Position + Vector3.UnitY * 1.3f, 1, Layers.Solid);
                if (!sound) _faults.Add($"{property.Name} at {spot.Position}");
            }
        }

        Assert.Empty(_faults);
    }

    [Fact]
    public void StreetsServiceRoadsRunUpsAndLotsAreClear()
    {
        foreach (var street in CityPlan.Streets) Strip(street.From.Position, street.To.Position, CityPlan.RoadHalfWidth * 2 - 1);
        foreach (var loop in (IReadOnlyList<Vector3>[])[CityPlan.AirportLoop, CityPlan.PortLoop]) Round(loop, 8);
        foreach (var site in Places.RampSites) Strip(site.Offset(0, -60).Position, site.Offset(0, 80).Position, 10);
        foreach (var bay in Places.HomeBays) Strip(bay.Offset(0, -4).Position, bay.Offset(0, 20).Position, 4);
        Strip(Places.FightLot.Offset(0, -22).Position, Places.FightLot.Offset(0, 22).Position, 44);
        Strip(Places.StuntLot.Offset(0, -70).Position, Places.StuntLot.Offset(0, 70).Position, 54);
        Strip(Places.CruiseDeck.Offset(0, -14).Position, Places.CruiseDeck.Offset(0, 14).Position, 20);

        Assert.Empty(_faults);
    }

    [Fact]
    public void PedestriansRoundsAreClear()
    {
        var areas = Scenery.FindAll<WaypointArea>();
        foreach (var area in areas) Round(area.Waypoints, 1);

        Assert.True(areas.Count >= CityPlan.Blocks.Count);
        Assert.Empty(_faults);
    }

    [Fact]
    public void PathsAcrossTheIslandMeetNothingButGates()
    {
        var (random, path, land) =
            (new Random(7), new NavPath(), CityPlan.Town with { East = CityPlan.Port.East, North = CityPlan.Runway.North });
        for (int trip = 0; trip < 300; trip++)
        {
            if (!Navigation.TryFindNearest(Anywhere(), 20, out var from) || !Navigation.TryFindNearest(Anywhere(), 20, out var to))
            {
                continue;
            }

            Assert.True(Navigation.TryFindPath(from, trip % 10 == 0 ? Places.CruiseDeck.Position : to, path));
            for (int i = 1; i < path.Corners.Length; i++)
            {
                var leg = path.Corners[i] - path.Corners[i - 1];
                bool blocked = Physics.SphereCast(
                    path.Corners[i - 1] + Vector3.UnitY, 0.3f, leg.Unit(), leg.Length(), Layers.Solid, out var hit);
                if (blocked && hit.Collider.Owner.Name != "Gate") _faults.Add($"{hit.Collider.Owner.Name} at {hit.Point}");
            }
        }

        Assert.Empty(_faults);

        Vector3 Anywhere() => new(land.West + random.NextSingle() * land.Width, 0, land.South + random.NextSingle() * land.Depth);
    }

    [Fact]
    public void EverywhereWithinTheLimitsIsGroundOrWaterAndNoWayLeadsOut()
    {
        var limits = CityPlan.Limits;
        for (float x = limits.West + 1.3f; x < limits.East; x += 7)
        {
            for (float z = limits.South + 1.3f; z < limits.North; z += 7)
            {
                var above = new Vector3(x, 200, z);
                Assert.True(
                    Physics.Raycast(above, -Vector3.UnitY, 210, Layers.Ground | LayerMask.Of(Layers.Water), out var hit),
                    $"a hole at {x}, {z}");
                if (CityPlan.Land.Any(land => land.Contains(above))) Assert.True(hit.Point.Y > -0.01f, $"a pit at {x}, {z}");
            }
        }

        for (int heading = 0; heading < 360; heading += 15)
        {
            Assert.True(Physics.Raycast(Vector3.UnitY * 300, Rotations.Direction(heading), 700, Layers.Solid, out var wall));
            Assert.True(limits.Grown(0.1f).Contains(wall.Point));
        }
    }

    /// <summary>
    /// The loungers on the cruise deck, along the foot of the bed to the top of the back: one stands on them where they are
    /// drawn, not on air over the cushion.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ALoungerIsSolidWhereItIsDrawn(int side)
    {
        foreach (float along in (float[])[10.7f, 11.3f, 11.9f, 12.2f])
        {
            var foot = Places.CruiseDeck.Offset(side * along, -11).Position;
            var above = foot + Vector3.UnitY * 2;
            Assert.True(Physics.Raycast(above, -Vector3.UnitY, 2.1f, Layers.Solid, out var solid));
            Assert.True(DrawnGeometry.Linecast(above, foot - Vector3.UnitY * 0.1f, out var drawn));
            if (Math.Abs(solid.Distance - drawn.Distance) > 0.03f) _faults.Add($"{solid.Point.Y - foot.Y:F2} m over the deck at {foot}");
        }

        Assert.Empty(_faults);
    }

    /// <summary>
    /// The sandy shore all round the island, from the top of its slope to the waterline: one stands on the sand where it is
    /// drawn, not on air over it.
    /// </summary>
    [Fact]
    public void TheShoreIsSolidWhereItIsDrawn()
    {
        for (int i = 0; i < CityPlan.Shore.Count; i++)
        {
            var (cut, next) = (CityPlan.Shore[i], CityPlan.Shore[(i + 1) % CityPlan.Shore.Count]);
            if (cut.IsQuay || next.IsQuay) continue;
            for (float across = 0.1f; across < 1; across += 0.2f)
            {
                for (float down = 0.1f; down < 1; down += 0.2f)
                {
                    var (from, to) = (Vector3.Lerp(cut.Top, cut.Waterline, down), Vector3.Lerp(next.Top, next.Waterline, down));
                    var above = Vector3.Lerp(from, to, across) + Vector3.UnitY * 2;
                    Assert.True(Physics.Raycast(above, -Vector3.UnitY, 4, Layers.Ground, out var solid));
                    Assert.True(DrawnGeometry.Linecast(above, above - Vector3.UnitY * 4, out var drawn));
                    // A rock drawn round its solid is no fault: nobody stands on air there.
                    float air = drawn.Distance - solid.Distance;
                    if (air > 0.03f) _faults.Add($"{air:F2} m of air over the sand at {solid.Point}");
                }
            }
        }

        Assert.Empty(_faults);
    }

    /// <summary>
    /// The park's fountain, from its column out across both bowls, the basin's water and its rim: one stands where it is
    /// drawn, in the water rather than on air over it, and a bowl that hangs over the basin is no place to walk through.
    /// </summary>
    [Fact]
    public void TheFountainIsSolidWhereItIsDrawn()
    {
        var middle = CityPlan.Blocks.Single(block => block.District == District.Park).Kerb.Centre with { Y = CityPlan.KerbHeight };
        for (int heading = 0; heading < 360; heading += 40)
        {
            foreach (float radius in (float[])[1.1f, 1.8f, 2.3f, 3.2f, 4.6f, 5.7f])
            {
                var above = middle + Rotations.Direction(heading) * radius + Vector3.UnitY * 6;
                Assert.True(Physics.Raycast(above, -Vector3.UnitY, 7, Layers.Solid, out var solid));
                Assert.True(DrawnGeometry.Linecast(above, above - Vector3.UnitY * 7, out var drawn));
                if (Math.Abs(solid.Distance - drawn.Distance) > 0.03f)
                {
                    _faults.Add($"solid at {solid.Point.Y - middle.Y:F2} m, drawn at {6 - drawn.Distance:F2} m, {radius} m out");
                }
            }
        }

        Assert.Empty(_faults);
    }

    /// <summary>
    /// The home's front door, its frame from the step to the canopy: one who walks along the wall is kept out of the frame as
    /// it is drawn, and the camera's boom, slimmer than he is, does not start inside it.
    /// </summary>
    [Fact]
    public void TheFrontDoorIsSolidWhereItIsDrawn()
    {
        var towards = Vector3.Transform(-Vector3.UnitZ, Places.Home.Rotation);
        foreach (float across in (float[])[-1.35f, -0.8f, 0, 0.8f, 1.35f])
        {
            foreach (float height in (float[])[0.3f, 1.5f, 2.5f])
            {
                var from = Places.Home.Offset(across, 0).Position + Vector3.UnitY * height;
                Assert.True(Physics.Raycast(from, towards, 8, Layers.Solid, out var solid));
                Assert.True(DrawnGeometry.Linecast(from, from + towards * 8, out var drawn));
                if (solid.Distance - drawn.Distance > 0.03f) _faults.Add($"{solid.Distance - drawn.Distance:F2} m behind its face at {from}");
            }
        }

        Assert.Empty(_faults);
    }

    /// <summary>
    /// A helicopter may set down anywhere on the market square between its stalls, or hover over it: from the height of its
    /// rotor upwards, nothing is drawn in the air there for the blades or the tail to pass through.
    /// </summary>
    [Fact]
    public void TheAirOverTheMarketSquareIsClear()
    {
        const float LowestRotor = 3.05f;
        var middle = CityPlan.BlockOf(Landmark.MarketSquare).Kerb.Centre with { Y = CityPlan.KerbHeight };
        for (float height = LowestRotor; height < 20; height += 0.5f)
        {
            for (float z = -24; z <= 2; z += 0.5f)
            {
                var (west, east) = (middle + new Vector3(-14, height, z), middle + new Vector3(14, height, z));
                if (DrawnGeometry.Linecast(west, east, out var hit)) _faults.Add($"{hit.Renderer.Owner.Name} at {west + (east - west).Unit() * hit.Distance}");
            }
        }

        Assert.Empty(_faults);
    }

    [Fact]
    public void EachKindOfTrafficHasANetworkWithoutDeadEndsAndRoutesKeepToTheStreets()
    {
        foreach (var junction in CityPlan.Junctions)
        {
            var (main, oldTown) = (junction.StreetsOf(StreetKind.Main).Count(), junction.StreetsOf(StreetKind.OldTown).Count());
            Assert.True(main != 1 && oldTown != 1 && main * oldTown == 0, $"at {junction.Position}");
        }

        List<Vector3> route = [];
        CityPlan.Route(new Vector3(-175, 0, -140), new Vector3(3, 0, -135), route);

        // Round the south of the park, which is nearer than its north.
        Assert.Equal([new(-172, 0, -140), new(-172, 0, -215), new(-86, 0, -215), new(0, 0, -215), new Vector3(0, 0, -135)], route);
    }

    private void Round(IReadOnlyList<Vector3> corners, float width)
    {
        for (int i = 0; i < corners.Count; i++) Strip(corners[i], corners[(i + 1) % corners.Count], width);
    }

    private void Strip(Vector3 from, Vector3 to, float width)
    {
        var size = new Vector3(width, 1.8f, Vector3.Distance(from, to));
        if (Physics.CheckBox((from + to) / 2 + Vector3.UnitY * 1.2f, size, Rotations.LookAlong(to - from), Layers.Solid))
        {
            _faults.Add($"{from} to {to}");
        }
    }
}
