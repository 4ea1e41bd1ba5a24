/*
 * Searches outward from the goal, so that one search serves queries from many places. The
 * constructor queues the goal's cell; Ahead settles queued cells only until the one asked about is
 * settled, then follows the Next links toward the goal. Cells are surveyed by physics queries on
 * first use and kept between calls, so a cell's cost stays as first surveyed even if a vehicle
 * there drives off.
 */
using PortVarrow.Scenes;

namespace PortVarrow.Playtest;

/// <summary>
/// The cheapest way for a vehicle to one goal from anywhere, on a grid that is surveyed as far as it is asked about.
/// The right-hand lane is cheapest, open ground dear, and anything solid dearer still, since a gate may open.
/// </summary>
internal sealed class RoadMap
{
    private const float CellSize = 2;
    private const float Lane = 2;
    private const float OffLaneCost = 0.1f;
    private const float OpenGroundCost = 3.5f;
    private const float TightCost = 7;
    private const float SolidCost = 60;
    private const float SteepestStep = 0.6f;
    private const float LargestPickup = 3.9f;
    private const int MostCells = 120_000;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];
    private static readonly LayerMask Fixed = Layers.Ground | LayerMask.Of(Layers.Props);

    private readonly Dictionary<(int X, int Z), Cell> _cells = [];
    private readonly PriorityQueue<Cell, float> _open = new();
    private readonly List<Collider> _overlaps = [];
    private readonly Vector3 _start;
    private readonly float _halfWidth;

    public RoadMap(Vector3 start, Vector3 goal, float halfWidth)
    {
        (_start, Goal, _halfWidth) = (start, goal, halfWidth);
        var cell = CellAt(goal);
        cell.CostToGoal = 0;
        _open.Enqueue(cell, 0);
    }

    public Vector3 Goal { get; }

    /// <summary>The point that far along the way from <paramref name="from"/>; the goal itself where no way is known.</summary>
    public Vector3 Ahead(Vector3 from, float distance)
    {
        // Once MostCells is reached the search stops, and a cell left unsettled may still have a
        // provisional Next to follow.
        var cell = CellAt(from);
        while (!cell.IsSettled && _cells.Count < MostCells && _open.TryDequeue(out var next, out _)) Settle(next);
        while (cell.Next != null && Vector3.Distance(cell.Position, from.Flat()) < distance) cell = cell.Next;
        return cell.Next == null ? Goal : cell.Position;
    }

    // The grid is shifted so that the streets' axes run through the middles of cells.
    private Cell CellAt(Vector3 point) => CellAt(((int)MathF.Round(point.X / CellSize), (int)MathF.Round((point.Z - 1) / CellSize)));

    private Cell CellAt((int X, int Z) index) => _cells.TryGetValue(index, out var cell) ? cell : _cells[index] = Survey(index);

    private Cell Survey((int X, int Z) index)
    {
        var position = new Vector3(index.X * CellSize, 0, index.Z * CellSize + 1);
        bool dry = Physics.Raycast(position with { Y = 3 }, -Vector3.UnitY, 3.5f, Layers.Ground, out var ground);
        // Raised so that the box in IsBlocked clears level ground, which is itself in the Fixed
        // mask.
        var middle = position with { Y = ground.Point.Y + 1.1f };
        var offAxis = position - CityPlan.NearestStreet(position).Nearest(position).Flat();
        // The first match wins, so the worst case comes first. With a half width of 1, a reach of
        // 1.3 decides solid and 2.5 decides tight, even on a road.
        float cost = !dry || IsBlocked(middle, _halfWidth + 0.3f) || HoldsStandingVehicle(middle) ? SolidCost
            : IsBlocked(middle, _halfWidth + 1.5f) || HoldsPickup(middle, _halfWidth + 1.5f) ? TightCost
            : offAxis.Length() < CityPlan.RoadHalfWidth - 2 ? 1 : OpenGroundCost;
        return new Cell(index, position, offAxis, ground.Point.Y, cost);
    }

    private static bool IsBlocked(Vector3 middle, float reach) =>
        Physics.CheckBox(middle, new Vector3(2 * reach, 1, 2 * reach), Quaternion.Identity, Fixed);

    /// <summary>
    /// A collider without a body gives null, which is not below 0.1, so it does not count.
    /// </summary>
    private bool HoldsStandingVehicle(Vector3 middle) =>
        Physics.OverlapSphere(middle, _halfWidth + 0.9f, LayerMask.Of(Layers.Vehicles, Layers.PoliceVehicles), _overlaps)
            .Exists(collider => !collider.IsTrigger && collider.Body?.Velocity.Length() < 0.1f);

    /// <summary>A pickup might open a panel on the way.</summary>
    public bool HoldsPickup(Vector3 middle, float reach) => Physics.OverlapSphere(middle, reach, LayerMask.All, _overlaps)
        .Exists(collider => collider is { IsTrigger: true, Body: null } && collider.Bounds.Size.X < LargestPickup
            && Vector3.Distance(collider.Owner.Position, Goal) > LargestPickup);

    private void Settle(Cell cell)
    {
        // A cell is queued again whenever a cheaper way is found; its later, dearer entries end
        // here.
        if (cell.IsSettled) return;
        cell.IsSettled = true;
        foreach (var (x, z) in Steps)
        {
            var before = CellAt((cell.Index.X + x, cell.Index.Z + z));
            var move = cell.Position - before.Position;
            // Travel runs from before to cell, so only a climb is penalised, and the same step
            // downhill is not.
            float rate = cell.Height - before.Height > SteepestStep ? SolidCost : before.Cost;
            // The dot product is the offset to the right of travel. Heading along +Z, an offset of
            // +2 in X gives a rate of 1, the axis 1.2, and -2 gives 1.4.
            if (rate == 1) rate += OffLaneCost * Math.Abs(Vector3.Dot(before.OffAxis, new Vector3(move.Z, 0, -move.X).Unit()) - Lane);
            float total = cell.CostToGoal + rate * move.Length();
            if (before.IsSettled || total >= before.CostToGoal) continue;
            (before.CostToGoal, before.Next) = (total, cell);
            // No rate is below 1, so the straight distance to the start never overestimates; a
            // cheaper rate could settle cells before their best way is known.
            _open.Enqueue(before, total + Vector3.Distance(before.Position, _start.Flat()));
        }
    }

    private sealed record Cell((int X, int Z) Index, Vector3 Position, Vector3 OffAxis, float Height, float Cost)
    {
        public float CostToGoal { get; set; } = float.MaxValue;

        /// <summary>
        /// Null at the goal and in cells not yet reached. Costs fall along the links, so following
        /// them ends.
        /// </summary>
        public Cell? Next { get; set; }

        public bool IsSettled { get; set; }
    }
}
