/*
 * Turns open cells into linked tiles, in the order Build needs. CutTiles writes each tile's list
 * index into tileAt, FindPortals reads that finished grid round each tile's edge, and DropIslands
 * follows the portals to wipe whatever is cut off from the largest group. One number serves as a
 * tile's place in the list, in tileAt and in the portal array.
 */
namespace PortVarrow.Engine;

public sealed partial class NavMeshBuilder
{
    /// <summary>Cells along a tile's side at most. Larger tiles make searches quicker and paths less direct.</summary>
    private const int LargestTile = 64;

    /// <summary>Covers the open cells with rectangles of one slope each, using <paramref name="open"/> up.</summary>
    private List<CellRange> CutTiles(bool[] open, byte[] floorAt, short[] tileAt)
    {
        List<CellRange> tiles = [];
        Array.Fill(tileAt, (short)-1);
        var slopes = _floors.Select(floor => floor.Slope).ToArray();
        for (int cell = 0; cell < open.Length; cell++)
        {
            if (!open[cell]) continue;
            var (south, west) = Math.DivRem(cell, _columns);
            var slope = slopes[floorAt[cell]];
            var (width, depth) = (1, 1);
            for (bool wider = true, deeper = true; wider || deeper;)
            {
                // Grows east and north in turn, so tiles stay roughly square; a blocked direction
                // is not tried again. Open ground 3 by 2 goes 1x1, 2x2, 3x2. Nothing checks
                // bounds: this relies on closed cells along the area's border.
                wider = wider && width < LargestTile && AllOpen(cell + width, _columns, depth, slope);
                if (wider) width++;
                deeper = deeper && depth < LargestTile && AllOpen(cell + depth * _columns, 1, width, slope);
                if (deeper) depth++;
            }

            for (int row = 0; row < depth; row++)
            {
                open.AsSpan(cell + row * _columns, width).Clear();
                // Past 32767 this throws, as a wrapped index would be negative and read as no
                // tile.
                tileAt.AsSpan(cell + row * _columns, width).Fill(checked((short)tiles.Count));
            }

            tiles.Add(new CellRange(west, south, west + width, south + depth));
        }

        return tiles;

        bool AllOpen(int first, int stride, int count, Vector2 slope)
        {
            for (int cell = first; count-- > 0; cell += stride)
            {
                if (!open[cell] || slopes[floorAt[cell]] != slope) return false;
            }

            return true;
        }
    }

    private NavPortal[] FindPortals(CellRange tile, short[] tileAt, byte[] floorAt)
    {
        List<NavPortal> portals = [];
        var slope = _floors[floorAt[tile.South * _columns + tile.West]].Slope;
        int depth = tile.North - tile.South;

        // Clockwise round the tile, so that someone leaving has the start of each stretch on the left.
        Side(Corner(tile.West, tile.South), tile.West - 1, tile.South, 0, 1, depth);
        Side(Corner(tile.West, tile.North), tile.West, tile.North, 1, 0, tile.Width);
        Side(Corner(tile.East, tile.North), tile.East, tile.North - 1, 0, -1, depth);
        Side(Corner(tile.East, tile.South), tile.East - 1, tile.South - 1, -1, 0, tile.Width);
        return [.. portals];

        // Walks the cells just outside one side and makes a portal of each run with the same tile.
        // Neighbours 4, 4, -1, 7 give a portal to 4 over steps 0 to 2 and one to 7 over 3 to 4.
        void Side(Vector2 corner, int column, int row, int east, int north, int length)
        {
            var (first, stride) = (row * _columns + column, north * _columns + east);
            var step = new Vector2(east, north) * CellSize;
            for (int begin = 0, end = 1; begin < length; begin = end++)
            {
                int cell = first + begin * stride;
                while (end < length && tileAt[first + end * stride] == tileAt[cell]) end++;
                if (tileAt[cell] < 0) continue;
                portals.Add(
                    new NavPortal(tileAt[cell], corner + step * begin, corner + step * end, _floors[floorAt[cell]].Slope != slope));
            }
        }
    }

    /// <summary>
    /// NavSearch dequeues until it reaches its goal, so the tiles left in tileAt must all be
    /// connected.
    /// </summary>
    private void DropIslands(List<CellRange> tiles, NavPortal[][] portals, short[] tileAt)
    {
        bool[] seen = new bool[tiles.Count];
        List<List<int>> islands = [];
        for (int seed = 0; seed < tiles.Count; seed++)
        {
            if (seen[seed]) continue;
            seen[seed] = true;
            List<int> island = [seed];
            // The list grows while it is walked, which makes it the queue of the flood fill.
            for (int i = 0; i < island.Count; i++)
            {
                foreach (var portal in portals[island[i]])
                {
                    if (!seen[portal.To]) island.Add(portal.To);
                    seen[portal.To] = true;
                }
            }

            islands.Add(island);
        }

        // Size is counted in cells; the sort is stable, so the island found first wins a tie.
        var lesser = islands.OrderByDescending(island => island.Sum(i => tiles[i].Width * (tiles[i].North - tiles[i].South))).Skip(1);
        foreach (var tile in lesser.SelectMany(island => island).Select(i => tiles[i]))
        {
            // Only the cells are wiped. Removing tiles or portals would shift the indices that the
            // remaining portals hold.
            for (int row = tile.South; row < tile.North; row++) tileAt.AsSpan(row * _columns + tile.West, tile.Width).Fill(-1);
        }
    }
}
