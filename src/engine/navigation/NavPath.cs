using System.Runtime.InteropServices;

namespace PortVarrow.Engine;

/// <summary>A way over the navigation mesh, refilled by <see cref="Navigation.TryFindPath"/>.</summary>
public sealed class NavPath
{
    private readonly List<NavPortal> _corridor = [];
    private NavMesh? _mesh;
    private int _firstTile;

    /// <summary>From the start to the end, both included, on the ground. Empty after a failed query.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(CornerList);

    internal List<Vector3> CornerList { get; } = [];

    /// <summary>Cuts the last corridor down to the stretch between two tiles, if it has them both in that order.</summary>
    internal bool TryReuse(NavMesh mesh, int first, int last)
    {
        if (mesh != _mesh) return false;
        var (begin, end) = (StepsTo(first), StepsTo(last));
        if (begin < 0 || end < begin) return false;
        _corridor.RemoveRange(end, _corridor.Count - end);
        _corridor.RemoveRange(0, begin);
        _firstTile = first;
        return true;
    }

    internal List<NavPortal> BeginCorridor(NavMesh mesh, int first)
    {
        (_mesh, _firstTile) = (mesh, first);
        _corridor.Clear();
        return _corridor;
    }

    /// <summary>Finds the corners of the shortest line through the corridor. Creases are crossed at their middles.</summary>
    internal void PullTight(Vector3 start, Vector3 end)
    {
        var portals = CollectionsMarshal.AsSpan(_corridor);
        var from = new Vector2(start.X, start.Z);
        CornerList.Add(start);
        int begin = 0;
        for (int i = 0; i < portals.Length; i++)
        {
            if (!portals[i].IsCrease) continue;
            var middle = (portals[i].Left + portals[i].Right) / 2;
            Funnel(from, portals[begin..i], middle);
            CornerList.Add(_mesh!.Lift(middle));
            (from, begin) = (middle, i + 1);
        }

        Funnel(from, portals[begin..], new Vector2(end.X, end.Z));
        CornerList.Add(end);
    }

    private int StepsTo(int tile)
    {
        if (tile == _firstTile) return 0;
        for (int i = 0; i < _corridor.Count; i++)
        {
            if (_corridor[i].To == tile) return i + 1;
        }

        return -1;
    }

    /// <summary>
    /// Narrows the view from the last corner portal by portal; where one side crosses the other, there is a corner.
    /// </summary>
    private void Funnel(Vector2 apex, ReadOnlySpan<NavPortal> portals, Vector2 goal)
    {
        var (left, right) = (apex, apex);
        var (leftAt, rightAt) = (-1, -1);
        for (int i = 0; i <= portals.Length; i++)
        {
            var (nextLeft, nextRight) = i < portals.Length ? (portals[i].Left, portals[i].Right) : (goal, goal);
            bool bendsLeft = Leftness(apex, left, nextRight) > 0;
            if (bendsLeft || Leftness(apex, right, nextLeft) < 0)
            {
                (apex, i) = bendsLeft ? (left, leftAt) : (right, rightAt);
                (left, right) = (apex, apex);
                CornerList.Add(_mesh!.Lift(apex));
                continue;
            }

            // A portal that the apex lies on hides nothing.
            if (Leftness(apex, nextLeft, nextRight) == 0 && Vector2.Dot(nextLeft - apex, nextRight - apex) <= 0) continue;
            if (Leftness(apex, right, nextRight) >= 0) (right, rightAt) = (nextRight, i);
            if (Leftness(apex, left, nextLeft) <= 0) (left, leftAt) = (nextLeft, i);
        }
    }

    /// <summary>Above 0 where <paramref name="point"/> lies to the left of the line from one to the other.</summary>
    private static float Leftness(Vector2 from, Vector2 towards, Vector2 point) => Vector2.Cross(towards - from, point - from);
}
