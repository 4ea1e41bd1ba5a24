namespace PortVarrow.Scenes;

/// <summary>The island as the maps show it, drawn from its plan. One unit of the picture is a metre.</summary>
public static class MapPicture
{
    public static readonly Footprint Area = CityPlan.Limits.Grown(20);
    public static readonly Sprite Sprite = new(Area.Width, Area.Depth, painter => Paint(painter.At(-Area.West, Area.North)));

    private static readonly Color Sea = Color.Hex(0x27618C);
    private static readonly Color Shallows = Color.Hex(0x3B7FA8);
    private static readonly Color Sand = Color.Hex(0xD5C394);
    private static readonly Color Road = Color.Hex(0xC9CFDA);
    private static readonly Color Apron = Color.Hex(0x707A8C);
    private static readonly Color Grass = Color.Hex(0x54915A);
    private static readonly Color Pavement = Color.Hex(0x2B3547);

    private static void Paint(Painter painter)
    {
        float[] coast = [.. CityPlan.Coast.SelectMany(point => (float[])[point.X, -point.Z])];
        Fill(painter, Sea, Area.Grown(4));
        painter.At(0, 0, scale: 1.035f).Polygon(Shallows, coast);
        painter.Polygon(Sand, coast);
        Fill(painter, Grass, CityPlan.Land[0] with { South = CityPlan.Beach.North }, radius: 8);
        Fill(painter, Apron, CityPlan.Port);
        Fill(painter, Apron, CityPlan.Airport with { North = CityPlan.Runway.South - 8, West = -240, East = 150 }, radius: 6);
        PaintRunway(painter);
        PaintShip(painter);

        Fill(painter, Road, CityPlan.Town, radius: 6);
        foreach (var street in CityPlan.Streets.Where(street => street.Kind == StreetKind.Link))
        {
            painter.Line(Road, 2 * CityPlan.RoadHalfWidth, street.From.Position.X, -street.From.Position.Z, street.To.Position.X, -street.To.Position.Z);
        }

        foreach (var loop in (IReadOnlyList<Vector3>[])[CityPlan.AirportLoop, CityPlan.PortLoop])
        {
            painter.Line(Road, 8, [.. loop.Append(loop[0]).SelectMany(point => (float[])[point.X, -point.Z])]);
        }

        foreach (var block in CityPlan.Blocks) PaintBlock(painter, block);
    }

    private static void PaintBlock(Painter painter, Block block)
    {
        Fill(painter, Pavement, block.Kerb, radius: 4);
        var colour = block.District switch
        {
            District.Park => Grass,
            District.Residential => Color.Hex(0x4C6A5C),
            District.OldTown => Color.Hex(0x73544F),
            District.Downtown => Color.Hex(0x46608C),
            District.Seafront => Color.Hex(0x47737F),
            District.Industrial => Color.Hex(0x5C5A5E),
            _ => Color.Hex(0x47546E),
        };
        if (block.District == District.Park || block.Landmark != Landmark.None)
        {
            Fill(painter, colour.Shaded(1.1f), block.Lot, radius: 2);
            return;
        }

        foreach (var corner in block.Lot.Corners())
        {
            Fill(painter, colour, Footprint.Around((corner + block.Lot.Centre) / 2, block.Lot.Width / 2, block.Lot.Depth / 2).Grown(-1), radius: 1.5f);
        }
    }

    private static void PaintRunway(Painter painter)
    {
        var runway = CityPlan.Runway;
        Fill(painter, Pavement, runway);
        for (float x = runway.West + 25; x < runway.East - 15; x += 30) Fill(painter, Road, Footprint.Around(runway.Centre with { X = x }, 14, 2));
    }

    private static void PaintShip(Painter painter)
    {
        var deck = CityPlan.ShipDeck;
        painter.Polygon(
            Theme.Text, deck.West, -deck.South, deck.West, -deck.North, deck.Centre.X, -deck.North - 26, deck.East, -deck.North, deck.East, -deck.South);
        Fill(painter, Shallows, deck.Grown(-7) with { North = deck.North - 45 }, radius: 5);
    }

    private static void Fill(Painter painter, Color colour, Footprint ground, float radius = 0) =>
        painter.Rect(colour, ground.West, -ground.North, ground.Width, ground.Depth, radius);
}
