using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>Holds what stands on the city's roofs to what is drawn of them.</summary>
public sealed class RoofTests : EngineTest
{
    // Metres between the lines cast down, set off the whole metres to which walls, ridges and eaves keep.
    private const float Spacing = 1.3f;
    private const float Offset = 0.37f;

    private readonly List<string> _faults = [];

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
        int met = 0;
        foreach (var area in AreasOf(site))
        {
            for (float x = area.West + Offset; x < area.East; x += Spacing)
            {
                for (float z = area.South + Offset; z < area.North; z += Spacing)
                {
                    var above = new Vector3(x, 130, z);
                    if (!Physics.Raycast(above, -Vector3.UnitY, 130, LayerMask.Of(Layers.World), out var solid) || solid.Point.Y < 1)
                    {
                        continue;
                    }

                    met++;
                    Assert.True(DrawnGeometry.Linecast(above, solid.Point - Vector3.UnitY, out var drawn));
                    float air = drawn.Distance - solid.Distance;
                    if (Math.Abs(air) > 0.03f) _faults.Add($"{air:F2} m of air over what is drawn at {solid.Point}");
                }
            }
        }

        Assert.True(met > 20, $"only {met} lines met a building");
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
        _ => throw new ArgumentOutOfRangeException(nameof(site)),
    };

    private static IEnumerable<Footprint> Kerbs(District district, Landmark landmark) =>
        CityPlan.Blocks.Where(block => block.District == district && block.Landmark == landmark).Select(block => block.Kerb);
}
