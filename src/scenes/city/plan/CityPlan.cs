namespace PortVarrow.Scenes;

/// <summary>
/// The island's street plan, from which its meshes, colliders, navigation mesh, traffic lanes and map are all made.
/// North is +Z. Roads, the airport, the port and the beach lie at height 0; blocks lie a kerb higher.
/// </summary>
public static partial class CityPlan
{
    /// <summary>Metres from one junction's centre to the next.</summary>
    public const float Pitch = 86;

    /// <summary>Metres from any street's axis to its kerbs.</summary>
    public const float RoadHalfWidth = 9;

    /// <summary>
    /// A main road's lanes are centred half of this and one and a half of this from the axis; cars park beyond them.
    /// </summary>
    public const float LaneWidth = 3.5f;

    /// <summary>Metres from a junction's centre to its stop lines. The crossings lie just inside them.</summary>
    public const float StopLine = 15;
    public const float KerbHeight = 0.15f;
    public const float PavementWidth = 4.5f;

    /// <summary>Metres from the kerb to where people walk. Street furniture stands nearer to the kerb.</summary>
    public const float WalkingLine = 2.8f;
    public const float SeaLevel = -1.2f;

    private const int Columns = 7;
    private const int Rows = 6;

    // One letter a block, north at the top. The park and the stunt lot each run across the streets between their cells.
    private static readonly string[] Cells =
    [
        "ooommTi",
        "oModdmi",
        "ooodZdF",
        "rrppBdm",
        "rHppPmS",
        "rrrsssS",
    ];

    static CityPlan()
    {
        Blocks = LayBlocks();
        (Junctions, Streets) = LayStreets();
        Shore = LayShore();
        Coast = [.. Shore.Select(edge => edge.Waterline)];
    }

    public static IReadOnlyList<Block> Blocks { get; }

    public static IReadOnlyList<Junction> Junctions { get; }

    public static IReadOnlyList<Street> Streets { get; }

    /// <summary>All the streets and blocks, up to the outer kerb of the ring road.</summary>
    public static Footprint Town => new Footprint(-344, -301, 258, 215).Grown(RoadHalfWidth);

    public static Footprint Airport => new(-380, Town.North + PavementWidth, 285, 395);

    public static Footprint Runway => new(-340, 345, 250, 375);

    public static Footprint Port => new(Town.East + PavementWidth, -170, 385, Airport.South);

    public static Footprint Beach => new(-380, -352, 285, Town.South - PavementWidth);

    /// <summary>The cruise ship's open deck, without its bow.</summary>
    public static Footprint ShipDeck => new(389, -160, 415, -15);

    /// <summary>The corners of the service road round the airliner's stand, clockwise. It is 8 m wide.</summary>
    public static IReadOnlyList<Vector3> AirportLoop { get; } = new Footprint(-135, 272, -15, 328).Corners();

    /// <summary>The corners of the service road round the container stacks, clockwise. It is 8 m wide.</summary>
    public static IReadOnlyList<Vector3> PortLoop { get; } = new Footprint(292, 70, 350, 205).Corners();

    public static Block BlockOf(Landmark landmark) => Blocks.First(block => block.Landmark == landmark);

    private static Vector3 GridPoint(int column, int row) => new(-344 + column * Pitch, 0, -301 + row * Pitch);

    private static char Cell(int column, int row) =>
        column is < 0 or >= Columns || row is < 0 or >= Rows ? ' ' : Cells[Rows - 1 - row][column];

    private static bool AreOneBlock(char cell, char neighbour) => cell == neighbour && cell is 'p' or 'S';

    private static List<Block> LayBlocks()
    {
        List<Block> blocks = [];
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                char cell = Cell(column, row);
                if (AreOneBlock(cell, Cell(column - 1, row)) || AreOneBlock(cell, Cell(column, row - 1))) continue;
                var low = GridPoint(column, row);
                var high = GridPoint(
                    column + (AreOneBlock(cell, Cell(column + 1, row)) ? 2 : 1),
                    row + (AreOneBlock(cell, Cell(column, row + 1)) ? 2 : 1));
                var (district, landmark) = Meaning(cell);
                blocks.Add(new Block(new Footprint(low.X, low.Z, high.X, high.Z).Grown(-RoadHalfWidth), district, landmark));
            }
        }

        return blocks;
    }

    private static (District, Landmark) Meaning(char cell) => cell switch
    {
        'r' => (District.Residential, Landmark.None),
        'H' => (District.Residential, Landmark.Home),
        'o' => (District.OldTown, Landmark.None),
        'M' => (District.OldTown, Landmark.MarketSquare),
        'd' => (District.Downtown, Landmark.None),
        'Z' => (District.Downtown, Landmark.Plaza),
        'B' => (District.Downtown, Landmark.Bank),
        'm' => (District.Midtown, Landmark.None),
        'P' => (District.Midtown, Landmark.PoliceStation),
        's' => (District.Seafront, Landmark.None),
        'p' => (District.Park, Landmark.None),
        'i' => (District.Industrial, Landmark.None),
        'T' => (District.Industrial, Landmark.TankYard),
        'F' => (District.Industrial, Landmark.FightLot),
        'S' => (District.Industrial, Landmark.StuntLot),
        _ => throw new ArgumentOutOfRangeException(nameof(cell)),
    };

    private static (List<Junction>, List<Street>) LayStreets()
    {
        List<Junction> junctions = [];
        List<Street> streets = [];
        for (int row = 0; row <= Rows; row++)
        {
            for (int column = 0; column <= Columns; column++)
            {
                char cell = Cell(column, row);
                if (column < Columns && !AreOneBlock(cell, Cell(column, row - 1))) JoinOnGrid(column, row, column + 1, row);
                if (row < Rows && !AreOneBlock(cell, Cell(column - 1, row))) JoinOnGrid(column, row, column, row + 1);
            }
        }

        Join(GridPoint(4, Rows), GridPoint(4, Rows) with { Z = 272 }, StreetKind.Link);
        Join(GridPoint(Columns, 3), GridPoint(Columns, 3) with { X = 340 }, StreetKind.Link);
        return (junctions, streets);

        void JoinOnGrid(int column, int row, int toColumn, int toRow)
        {
            var (from, to) = (InOldTown(column, row), InOldTown(toColumn, toRow));
            Join(
                GridPoint(column, row),
                GridPoint(toColumn, toRow),
                from != to ? StreetKind.Link : from ? StreetKind.OldTown : StreetKind.Main);
        }

        void Join(Vector3 from, Vector3 to, StreetKind kind)
        {
            var street = new Street(At(from), At(to), kind);
            street.From.Join(street);
            street.To.Join(street);
            streets.Add(street);
        }

        Junction At(Vector3 position)
        {
            if (junctions.Find(junction => junction.Position == position) is { } known) return known;
            junctions.Add(new Junction(junctions.Count, position));
            return junctions[^1];
        }

        static bool InOldTown(int column, int row) => column <= 2 && row >= 4;
    }
}
