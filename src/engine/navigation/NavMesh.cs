namespace PortVarrow.Engine;

/// <summary>A piece of walkable ground: level, or rising evenly by <paramref name="Slope"/> for each metre east and north.</summary>
/// <param name="Height">At the south-west corner.</param>
public readonly record struct NavFloor(Footprint Area, float Height, Vector2 Slope = default)
{
    public float HeightAt(float x, float z) => Height + (x - Area.West) * Slope.X + (z - Area.South) * Slope.Y;
}

/// <summary>The edge through which one leaves a tile for tile <paramref name="To"/>, with its ends as seen going through.</summary>
/// <param name="IsCrease">The slope changes here, so a path needs a corner on it.</param>
internal readonly record struct NavPortal(int To, Vector2 Left, Vector2 Right, bool IsCrease);

/// <summary>
/// Walkable ground as rectangular tiles joined by portals, all reachable from each other, with one floor at any
/// spot. Immutable; made by <see cref="NavMeshBuilder"/>.
/// </summary>
public sealed class NavMesh
{
    /// <summary>Metres; everything is rounded to a grid of such cells.</summary>
    internal const float CellSize = 0.5f;

    internal NavMesh(Footprint area, NavFloor[] floors, byte[] floorAt, short[] tileAt, NavPortal[][] portals) =>
        (Area, Floors, FloorAt, TileAt, Portals) = (area, floors, floorAt, tileAt, portals);

    internal Footprint Area { get; }

    internal NavFloor[] Floors { get; }

    /// <summary>For each cell, row by row from the south: an index into <see cref="Floors"/>.</summary>
    internal byte[] FloorAt { get; }

    /// <summary>For each cell: its tile, or -1.</summary>
    internal short[] TileAt { get; }

    internal NavPortal[][] Portals { get; }

    private int Columns => (int)(Area.Width / CellSize);

    private int Rows => (int)(Area.Depth / CellSize);

    /// <summary>
    /// The tile with the walkable point nearest to <paramref name="point"/> as seen from above; -1 if none is in reach.
    /// </summary>
    internal int Locate(Vector3 point, float reach, out Vector3 nearest)
    {
        nearest = point;
        var (column, row) = CellOf(point.X, point.Z);
        var (columns, rows) = (Columns, Rows);
        int found = -1;
        float least = Math.Min(reach, Area.Width + Area.Depth);
        for (int ring = 0; (ring - 1) * CellSize < least && (ring == 0 || least > 0); ring++)
        {
            for (int z = Math.Max(row - ring, 0); z <= Math.Min(row + ring, rows - 1); z++)
            {
                int stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (int x = column - ring; x <= column + ring; x += stride)
                {
                    if (x < 0 || x >= columns || TileAt[z * columns + x] < 0) continue;
                    var (west, south) = (Area.West + x * CellSize, Area.South + z * CellSize);
                    var within = new Footprint(west, south, west + CellSize, south + CellSize).Clamp(point);
                    float distance = Vector3.Distance(within, point);
                    if (distance > least) continue;
                    (found, least) = (z * columns + x, distance);
                    nearest = within with { Y = Floors[FloorAt[found]].HeightAt(within.X, within.Z) };
                }
            }
        }

        return found < 0 ? -1 : TileAt[found];
    }

    /// <summary>The point of the floor at a spot on a tile or on its edge.</summary>
    internal Vector3 Lift(Vector2 spot)
    {
        var (column, row) = CellOf(spot.X, spot.Y);
        return new Vector3(spot.X, Floors[FloorAt[row * Columns + column]].HeightAt(spot.X, spot.Y), spot.Y);
    }

    private (int Column, int Row) CellOf(float x, float z) =>
        ((int)MathF.Floor((x - Area.West) / CellSize), (int)MathF.Floor((z - Area.South) / CellSize));
}
