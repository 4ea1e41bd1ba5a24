namespace PortVarrow.Engine;

/// <summary>
/// Bakes a <see cref="NavMesh"/> from floors and the things that stand on them. Ground cut off from the largest part is
/// dropped.
/// </summary>
/// <param name="area">Whole metres that hold every floor, with some room to spare.</param>
public sealed partial class NavMeshBuilder(Footprint area)
{
    private const float CellSize = NavMesh.CellSize;
    private const float Clearance = 0.45f;
    private const float Headroom = 2;
    private const float StepHeight = 0.3f;

    private readonly int _columns = (int)(area.Width / CellSize);
    private readonly int _rows = (int)(area.Depth / CellSize);

    // The first floor stands for "none".
    private readonly List<NavFloor> _floors = [new(default, float.MinValue)];
    private readonly List<Bounds> _obstacles = [];

    /// <summary>A later floor covers an earlier one. There is room for 255.</summary>
    public void AddFloor(NavFloor floor) => _floors.Add(floor);

    /// <summary>Something solid. It is in the way unless a person can step onto it or walk under it.</summary>
    public void AddObstacle(Bounds solid) => _obstacles.Add(solid);

    public NavMesh Build()
    {
        byte[] floorAt = new byte[_columns * _rows];
        for (int i = 1; i < _floors.Count; i++)
        {
            var cells = CellsWithin(_floors[i].Area);
            for (int row = cells.South; row < cells.North; row++)
            {
                floorAt.AsSpan(row * _columns + cells.West, cells.Width).Fill(checked((byte)i));
            }
        }

        bool[] open = FindOpenCells(floorAt);
        short[] tileAt = new short[open.Length];
        var tiles = CutTiles(open, floorAt, tileAt);
        var portals = tiles.Select(tile => FindPortals(tile, tileAt, floorAt)).ToArray();
        DropIslands(tiles, portals, tileAt);
        return new NavMesh(area, [.. _floors], floorAt, tileAt, portals);
    }

    private bool[] FindOpenCells(byte[] floorAt)
    {
        bool[] open = new bool[floorAt.Length];
        for (int cell = _columns; cell < open.Length - _columns; cell++)
        {
            byte floor = floorAt[cell];
            if (floor == 0) continue;
            bool inside = floorAt[cell - 1] == floor && floorAt[cell + 1] == floor && floorAt[cell - _columns] == floor
                && floorAt[cell + _columns] == floor;
            open[cell] = inside || (CanStep(cell, -1) && CanStep(cell, 1) && CanStep(cell, -_columns) && CanStep(cell, _columns));
        }

        foreach (var solid in _obstacles)
        {
            var cells = CellsWithin(Footprint.Of(solid).Grown(Clearance + CellSize / 2));
            for (int row = cells.South; row < cells.North; row++)
            {
                for (int cell = row * _columns + cells.West; cell < row * _columns + cells.East; cell++)
                {
                    if (!open[cell]) continue;
                    float height = HeightOf(cell);
                    open[cell] = solid.Max.Y <= height + StepHeight || solid.Min.Y >= height + Headroom;
                }
            }
        }

        return open;

        bool CanStep(int cell, int offset) => Math.Abs(HeightOf(cell) - HeightOf(cell + offset)) <= StepHeight;

        float HeightOf(int cell)
        {
            var (row, column) = Math.DivRem(cell, _columns);
            var middle = Corner(column, row) + new Vector2(CellSize / 2);
            return _floors[floorAt[cell]].HeightAt(middle.X, middle.Y);
        }
    }

    /// <summary>The cells whose middles lie in the footprint.</summary>
    private CellRange CellsWithin(Footprint footprint)
    {
        return new CellRange(Column(footprint.West), Row(footprint.South), Column(footprint.East), Row(footprint.North));

        int Column(float x) => Math.Clamp((int)MathF.Round((x - area.West) / CellSize), 0, _columns);

        int Row(float z) => Math.Clamp((int)MathF.Round((z - area.South) / CellSize), 0, _rows);
    }

    private Vector2 Corner(int column, int row) => new(area.West + column * CellSize, area.South + row * CellSize);

    /// <summary>East and north are the first column and row beyond it.</summary>
    private readonly record struct CellRange(int West, int South, int East, int North)
    {
        public int Width => East - West;
    }
}
