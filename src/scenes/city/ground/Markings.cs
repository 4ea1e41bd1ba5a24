namespace PortVarrow.Scenes;

/// <summary>Patterns for the large open grounds.</summary>
internal static class Markings
{
    private const float HalfWidth = 4;
    private const float Line = 0.25f;

    /// <summary>A strip of asphalt with yellow edges along a rectangular loop.</summary>
    public static void ServiceRoad(CityBuilder city, IReadOnlyList<Vector3> loop)
    {
        var axis = new Footprint(loop[0].X, loop[0].Z, loop[2].X, loop[2].Z);
        Strip(HalfWidth + Line, HalfWidth, Paints.Yellow);
        Strip(HalfWidth, -HalfWidth, Paints.Asphalt.Shaded(1.15f));
        Strip(-HalfWidth, -HalfWidth - Line, Paints.Yellow);

        void Strip(float outer, float inner, Color colour) =>
            city.Ground.Loft(axis.Grown(outer).Corners(Shapes.Coat), axis.Grown(inner).Corners(Shapes.Coat), colour, capped: false);
    }

    /// <summary>
    /// Paves an area in squares of about <paramref name="size"/> metres, every other one darker and none quite alike.
    /// </summary>
    public static void Flagstones(CityBuilder city, Footprint area, float size, Color colour)
    {
        city.Ground.Flat(area, 0, colour);
        var (columns, rows) = ((int)MathF.Round(area.Width / size), (int)MathF.Round(area.Depth / size));
        var (width, depth) = (area.Width / columns, area.Depth / rows);
        for (int row = 0; row < rows; row++)
        {
            for (int column = row % 2; column < columns; column += 2)
            {
                var (west, south) = (area.West + column * width, area.South + row * depth);
                var stone = new Footprint(west, south, west + width, south + depth);
                city.Detail.Flat(stone, Shapes.Coat / 2, colour.Shaded(city.Range(0.9f, 0.96f)));
            }
        }
    }

    /// <summary>Slabs that have weathered lighter or darker than the rest of a concrete area.</summary>
    public static void Slabs(CityBuilder city, Footprint area)
    {
        const float slab = 12;
        for (float x = area.West; x + slab <= area.East; x += slab)
        {
            for (float z = area.South; z + slab <= area.North; z += slab)
            {
                if (city.Chance(0.6f)) continue;
                using var corner = city.At(x, z);
                city.Middle.Flat(new Footprint(0, 0, slab, slab), Shapes.Coat / 2, Paints.Concrete.Shaded(city.Range(0.92f, 1.05f)));
            }
        }
    }
}
