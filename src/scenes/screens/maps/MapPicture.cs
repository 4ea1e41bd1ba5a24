/*
 * Turns the plan of the city into one vector sprite that serves as the ground of both the minimap
 * and the full map. Paint runs from the sea up to the roofs, and each layer covers what lies under
 * it, so the order of its calls is part of the drawing. The helpers take plan coordinates, where Z
 * grows northwards, and flip Z for a picture whose Y grows downwards.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The island as the maps show it, drawn from its plan. One unit of the picture is a metre.</summary>
public static class MapPicture
{
    // Metres across and high; a beach hut, whose walls are 2.4 m high, is one.
    private const float SmallestBuilding = 2.3f;

    /// <summary>
    /// Must stand before Sprite: static fields are set in the order of the text, and Sprite takes
    /// its size and origin from this one.
    /// </summary>
    public static readonly Footprint Area = CityPlan.Limits.Grown(20);
    /// <summary>
    /// Moving the origin by (-West, North) puts the north-west corner of Area at the picture's
    /// zero, so the methods below can use plan coordinates as they are.
    /// </summary>
    public static readonly Sprite Sprite = new(Area.Width, Area.Depth, painter => Paint(painter.At(-Area.West, Area.North)));

    private static readonly Color Sea = Color.Hex(0x27618C);
    private static readonly Color Shallows = Color.Hex(0x3B7FA8);
    private static readonly Color Sand = Color.Hex(0xD5C394);
    private static readonly Color Road = Color.Hex(0xC9CFDA);
    private static readonly Color Apron = Color.Hex(0x707A8C);
    private static readonly Color Grass = Color.Hex(0x54915A);
    private static readonly Color Roof = Color.Hex(0x1B2333, 0.55f);
    private static readonly Color Tarmac = Color.Hex(0x2B3547);

    private static void Paint(Painter painter)
    {
        float[] coast = OnPicture(CityPlan.Coast);
        Fill(painter, Sea, Area.Grown(4));
        // Scaled about the plan's origin, a coast point 200 m out moves to 207 m, which leaves a
        // rim of shallows once the sand covers the rest.
        painter.At(0, 0, scale: 1.035f).Polygon(Shallows, coast);
        painter.Polygon(Sand, coast);
        // The grass stops at the beach's northern edge, so the sand painted before it still shows
        // to the south.
        Fill(painter, Grass, CityPlan.Land[0] with { South = CityPlan.Beach.North }, radius: 8);
        Fill(painter, Apron, CityPlan.Port);
        Fill(painter, Apron, CityPlan.Airport with { North = CityPlan.Runway.South - 8, West = -240, East = 150 }, radius: 6);
        PaintRunway(painter);
        PaintShip(painter);

        // The whole town is laid down as road first; the blocks painted over it further down leave
        // the streets as the gaps between them.
        Fill(painter, Road, CityPlan.Town, radius: 6);
        foreach (var street in CityPlan.Streets.Where(street => street.Kind == StreetKind.Link))
        {
            painter.Line(Road, 2 * CityPlan.RoadHalfWidth, OnPicture([street.From.Position, street.To.Position]));
        }

        foreach (var loop in (IReadOnlyList<Vector3>[])[CityPlan.AirportLoop, CityPlan.PortLoop])
        {
            // The first point is added again at the end to close the ring.
            painter.Line(Road, 8, OnPicture(loop.Append(loop[0])));
        }

        foreach (var block in CityPlan.Blocks) PaintBlock(painter, block);
        PaintBuildings(painter);
    }

    private static void PaintBlock(Painter painter, Block block)
    {
        var colour = block.District switch
        {
            District.Park => Grass,
            District.Residential => Color.Hex(0x5B7F66),
            District.OldTown => Color.Hex(0x8C665C),
            District.Downtown => Color.Hex(0x5673A3),
            District.Seafront => Color.Hex(0x548A96),
            District.Industrial => Color.Hex(0x75727A),
            _ => Color.Hex(0x5E6D8A),
        };
        Fill(painter, colour, block.Kerb, radius: 4);
        if (block.District != District.Park) return;
        var (lot, middle) = (block.Lot, block.Lot.Centre);
        // Two paths 5 m wide cross the lot from edge to edge and meet under a round place of 14 m
        // radius.
        Fill(painter, Sand, Footprint.Around(middle, lot.Width, 5));
        Fill(painter, Sand, Footprint.Around(middle, 5, lot.Depth));
        painter.Circle(Sand, middle.X, -middle.Z, 14);
    }

    private static void PaintBuildings(Painter painter)
    {
        foreach (var (bounds, layer) in CityModel.Shared.Solids)
        {
            // Walls and fences fail on their narrower side, and a slab whose underside is at 3 m
            // fails on its base. The ship's solids are left out because PaintShip draws it.
            var ground = Footprint.Of(bounds);
            bool isBuilding = layer == Layers.World && bounds.Max.Y > SmallestBuilding && bounds.Min.Y < SmallestBuilding
                && Math.Min(ground.Width, ground.Depth) > SmallestBuilding;
            if (isBuilding && !ground.Overlaps(CityPlan.ShipDeck)) Fill(painter, Roof, ground.Grown(-0.5f));
        }
    }

    private static void PaintRunway(Painter painter)
    {
        var runway = CityPlan.Runway;
        Fill(painter, Tarmac, runway);
        // Dashes of 14 m with gaps of 16 m. On a runway from 0 to 100 they centre on 25 and 55; 85
        // is not below 85, so there is no third.
        for (float x = runway.West + 25; x < runway.East - 15; x += 30)
        {
            Fill(painter, Road, Footprint.Around(runway.Centre with { X = x }, 14, 2));
        }
    }

    private static void PaintShip(Painter painter)
    {
        var deck = CityPlan.ShipDeck;
        // The fifth point, 26 m north of the deck's middle, makes the bow.
        painter.Polygon(
            Theme.Text, deck.West, -deck.South, deck.West, -deck.North, deck.Centre.X, -deck.North - 26,
            deck.East, -deck.North, deck.East, -deck.South);
        Fill(painter, Shallows, deck.Grown(-7) with { North = deck.North - 45 }, radius: 5);
    }

    private static float[] OnPicture(IEnumerable<Vector3> points) => [.. points.SelectMany(point => (float[])[point.X, -point.Z])];

    /// <summary>
    /// A rectangle starts at its top left corner, which is west and north: ground from Z 10 to Z 30
    /// starts at -30 and is 20 high.
    /// </summary>
    private static void Fill(Painter painter, Color colour, Footprint ground, float radius = 0) =>
        painter.Rect(colour, ground.West, -ground.North, ground.Width, ground.Depth, radius);
}
