using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>Holds what stands on the city's roofs to what is drawn of them.</summary>
public sealed class RoofTests : EngineTest
{
    // Metres between the lines cast down, set off the whole metres to which walls, ridges and eaves keep.
    private const float Spacing = 1.3f;
    private const float Offset = 0.37f;

    // Metres between the level lines cast across a thin thing.
    private const float FineSpacing = 0.05f;

    private readonly List<string> _faults = [];
    private int _met;

    public RoofTests() => Start(scene => City.Build(scene.Add("City"), new SceneEvent()));

    /// <summary>
    /// Pitched, hipped and saw-tooth roofs, their chimneys and porches, seen from overhead: wherever one lands on a building, he
    /// stands on what is drawn there, neither on air over a slope nor sunk in tiles that have nothing solid under them.
    /// </summary>
    [Theory]
    [InlineData("terraces")]
    [InlineData("houses")]
    [InlineData("the town hall and its clock tower")]
    [InlineData("the villa")]
    [InlineData("sheds")]
    [InlineData("the airport's terminal")]
    [InlineData("the cruise terminal")]
    [InlineData("beach huts")]
    [InlineData("the bank's portico")]
    [InlineData("a tower's copper roof")]
    public void WhereOneLandsOnABuildingIsWhereItIsDrawn(string site)
    {
        foreach (var area in AreasOf(site)) CastDown(area, LayerMask.Of(Layers.World));
        Assert.True(_met > 20, $"only {_met} lines met a building");
        Assert.Empty(_faults);
    }

    /// <summary>
    /// What stands on roofs, and the tall things of the airfield and the port, thin ones among them, seen from overhead: one
    /// lands on them where they are drawn, rather than sinks into a plant room or a dome that has no solid, or stands on air
    /// over a wing or a lamp.
    /// </summary>
    [Theory]
    [InlineData("a tower's plant room and mast")]
    [InlineData("a tenement's plant room")]
    [InlineData("a tenement's water tank")]
    [InlineData("the bank's dome")]
    [InlineData("the tiers and spire of the tallest tower")]
    [InlineData("the airliners")]
    [InlineData("the lighthouse")]
    [InlineData("the control tower")]
    [InlineData("the cranes")]
    [InlineData("the plaza's monument")]
    [InlineData("the police station's canopy")]
    public void WhereOneLandsOnWhatStandsHighIsWhereItIsDrawn(string site)
    {
        foreach (var area in AreasOf(site)) CastDown(area, LayerMask.Of(Layers.World, Layers.Props));
        Assert.True(_met > 12, $"only {_met} lines met something");
        Assert.Empty(_faults);
    }

    /// <summary>
    /// Masts, signs, the lighthouse's lamp and the cranes' frames, met by level lines at a man's chest from east and west:
    /// whoever walks into one is stopped where it is drawn, neither inside it nor on air before it. Each sign here faces
    /// north or south, so that the lines meet its board's ends rather than the letters that stand proud of its front.
    /// </summary>
    [Theory]
    [InlineData("a tower's mast")]
    [InlineData("a tower's sign")]
    [InlineData("the police station's mast")]
    [InlineData("a billboard")]
    [InlineData("a hotel's sign")]
    [InlineData("the lighthouse's lamp")]
    [InlineData("the frame and stays of a crane")]
    public void WhoWalksIntoAThingIsStoppedWhereItIsDrawn(string site)
    {
        var (area, height) = LevelOf(site);
        var solids = LayerMask.Of(Layers.World, Layers.Props);
        for (float z = area.South; z < area.North; z += FineSpacing)
        {
            foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(area.West, area.East), (area.East, area.West)])
            {
                var (start, end) = (new Vector3(from, height, z), new Vector3(to, height, z));
                float length = Math.Abs(to - from);
                bool isSolid = Physics.Raycast(start, Vector3.Normalize(end - start), length, solids, out var solid);
                bool isDrawn = DrawnGeometry.Linecast(start, end, out var drawn);
                if (!isSolid && !isDrawn) continue;
                _met++;
                float air = (isDrawn ? drawn.Distance : length) - (isSolid ? solid.Distance : length);
                if (Math.Abs(air) > 0.03f) _faults.Add($"{air:F2} m of air before what is drawn, going {to - from:+0;-0} m from {start}");
            }
        }

        Assert.True(_met > 5, $"only {_met} lines met something");
        Assert.Empty(_faults);
    }

    /// <summary>
    /// The seafront hotels' balconies stand out from their fronts over the pavement: a helicopter hovering beside one meets
    /// them, and one who lands on one stands on it. What is drawn lower down is the shop fronts' awnings and signs and the
    /// heads of street lamps; the first floor's balconies are higher.
    /// </summary>
    [Fact]
    public void AHotelsBalconiesAreSolidAsDrawn()
    {
        const float overTheLamps = 7.5f;
        int met = 0;
        foreach (var block in CityPlan.Blocks.Where(block => block.District == District.Seafront && block.Landmark == Landmark.None))
        {
            var corners = block.Lot.Grown(0.55f).Corners();
            for (int side = 0; side < corners.Length; side++)
            {
                var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
                for (float along = Offset; along < Vector3.Distance(from, to); along += Spacing)
                {
                    var above = Vector3.Lerp(from, to, along / Vector3.Distance(from, to)) with { Y = 130 };
                    if (!DrawnGeometry.Linecast(above, above with { Y = 0 }, out var drawn) || 130 - drawn.Distance < overTheLamps) continue;

                    met++;
                    bool solid = Physics.Raycast(above, -Vector3.UnitY, 130, LayerMask.Of(Layers.World), out var hit);
                    float air = solid ? hit.Distance - drawn.Distance : 130 - drawn.Distance;
                    if (Math.Abs(air) > 0.03f) _faults.Add($"{air:F2} m between what is drawn and what is solid at {above with { Y = 130 - drawn.Distance }}");
                }
            }
        }

        Assert.True(met > 20, $"only {met} lines met a balcony");
        Assert.True(_faults.Count == 0, string.Join("; ", _faults));
    }

    private void CastDown(Footprint area, LayerMask solids)
    {
        for (float x = area.West + Offset; x < area.East; x += Spacing)
        {
            for (float z = area.South + Offset; z < area.North; z += Spacing)
            {
                var above = new Vector3(x, 130, z);
                if (!Physics.Raycast(above, -Vector3.UnitY, 130, solids, out var solid) || solid.Point.Y < 1) continue;
                _met++;
                Assert.True(DrawnGeometry.Linecast(above, solid.Point - Vector3.UnitY, out var drawn));
                float air = drawn.Distance - solid.Distance;
                if (Math.Abs(air) > 0.03f) _faults.Add($"{air:F2} m of air over what is drawn at {solid.Point}");
            }
        }
    }

    private static IEnumerable<Footprint> AreasOf(string site) => site switch
    {
        "terraces" => Kerbs(District.OldTown, Landmark.None),
        "houses" => Kerbs(District.Residential, Landmark.None),
        "the town hall and its clock tower" => Kerbs(District.OldTown, Landmark.MarketSquare),
        "the villa" => Kerbs(District.Residential, Landmark.Home),
        "sheds" => Kerbs(District.Industrial, Landmark.None),
        "the airport's terminal" => [new(-125, 233, -20, 267)],
        "the cruise terminal" => [new(318, -154, 357, -82)],
        "beach huts" => [new(-315, -326, 165, -318)],
        "the bank's portico" => [new(29.5f, -100.2f, 56.5f, -95.3f)],
        "a tower's copper roof" => [new(-69, -26, -50, -9)],
        "a tower's plant room and mast" => [new(139, -74, 152, -63)],
        "a tenement's plant room" => [new(135.7f, -199.6f, 142.7f, -193.6f)],
        "a tenement's water tank" => [new(117, -199, 123, -192.5f)],
        "the bank's dome" => [new(35, -93.5f, 51, -77.5f)],
        "the tiers and spire of the tallest tower" => [Footprint.Around(new Vector3(43, 0, 16), 30, 30)],

        // Aft of the windscreens, which stand a little proud of the noses.
        "the airliners" => [new(-91, 280, -54, 320), new(129, 288, 166, 328)],
        "the lighthouse" => [Footprint.Around(new Vector3(272, 0, -340), 10, 10)],
        "the control tower" => [Footprint.Around(new Vector3(26, 0, 246), 14, 14)],
        "the cranes" => [new(348, 85, 418, 105), new(348, 165, 418, 185)],
        "the police station's canopy" => [new(36.1f, -159.4f, 49.9f, -156.1f)],
        "the plaza's monument" => Kerbs(District.Downtown, Landmark.Plaza).Select(kerb => Footprint.Around(kerb.Centre - 9 * Vector3.UnitZ, 10, 10)),
        _ => throw new ArgumentOutOfRangeException(nameof(site)),
    };

    /// <summary>Where the level lines run, and at what height.</summary>
    private static (Footprint Area, float Height) LevelOf(string site) => site switch
    {
        "a tower's mast" => (Footprint.Around(new Vector3(145.75f, 0, -68.55f), 3, 3), 62),
        "a tower's sign" => (new(14, -75, 43, -74.2f), 38.4f),
        "the police station's mast" => (Footprint.Around(new Vector3(26, 0, -175.5f), 3, 3), 16),
        "a billboard" => (new(101, -200.8f, 114.5f, -199.6f), 17.5f),
        "a hotel's sign" => (new(-68.5f, -287.6f, -53.5f, -286.8f), 17),
        "the lighthouse's lamp" => (Footprint.Around(new Vector3(272, 0, -340), 8, 8), 27.5f),
        "the frame and stays of a crane" => (new(345, 88, 420, 102), 33),
        _ => throw new ArgumentOutOfRangeException(nameof(site)),
    };

    private static IEnumerable<Footprint> Kerbs(District district, Landmark landmark) =>
        CityPlan.Blocks.Where(block => block.District == district && block.Landmark == landmark).Select(block => block.Kerb);
}
