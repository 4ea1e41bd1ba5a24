namespace PortVarrow.Engine;

/// <summary>An A* search over a mesh's tiles, with the working memory that it reuses.</summary>
internal sealed class NavSearch(NavMesh mesh)
{
    /// <summary>Overrating what remains finds a slightly longer way after looking at far fewer tiles.</summary>
    private const float Eagerness = 1.25f;

    private readonly Visit[] _visits = new Visit[mesh.Portals.Length];
    private readonly PriorityQueue<int, float> _frontier = new(mesh.Portals.Length);
    private int _round;

    public NavMesh Mesh { get; } = mesh;

    /// <summary>Appends the portals that lead from tile <paramref name="first"/> to tile <paramref name="last"/>.</summary>
    public void FindCorridor(int first, Vector3 from, int last, Vector3 to, List<NavPortal> corridor)
    {
        var goal = new Vector2(to.X, to.Z);
        _frontier.Clear();
        _visits[first] = new Visit { Round = ++_round, Entry = new Vector2(from.X, from.Z) };
        for (int tile = first; tile != last; tile = _frontier.Dequeue())
        {
            if (!_visits[tile].IsSettled) Expand(tile, goal);
        }

        for (int tile = last; tile != first; tile = _visits[tile].From)
        {
            corridor.Add(Mesh.Portals[_visits[tile].From][_visits[tile].Portal]);
        }

        corridor.Reverse();
    }

    private void Expand(int tile, Vector2 goal)
    {
        ref var here = ref _visits[tile];
        here.IsSettled = true;
        var portals = Mesh.Portals[tile];
        for (int i = 0; i < portals.Length; i++)
        {
            ref var there = ref _visits[portals[i].To];
            bool known = there.Round == _round;
            if (known && there.IsSettled) continue;
            var entry = Crossing(portals[i], here.Entry, goal);
            float walked = here.Walked + Vector2.Distance(here.Entry, entry);
            float remaining = Vector2.Distance(entry, goal);
            if (known && walked + remaining >= there.Walked + Vector2.Distance(there.Entry, goal)) continue;
            there = new Visit { Round = _round, From = tile, Portal = i, Entry = entry, Walked = walked };
            _frontier.Enqueue(portals[i].To, walked + remaining * Eagerness);
        }
    }

    /// <summary>The point of a portal that makes the shortest way between the two.</summary>
    private static Vector2 Crossing(in NavPortal portal, Vector2 from, Vector2 goal)
    {
        var (before, after) = (Vector2.Abs(from - portal.Left), Vector2.Abs(goal - portal.Left));
        var (near, far) = portal.Left.X == portal.Right.X ? (before.X, after.X) : (before.Y, after.Y);
        var ideal = Vector2.Lerp(from, goal, near / Math.Max(near + far, 1e-4f));
        return Vector2.ClampNative(ideal, Vector2.MinNative(portal.Left, portal.Right), Vector2.MaxNative(portal.Left, portal.Right));
    }

    private struct Visit
    {
        /// <summary>The search that wrote this; older entries count as blank.</summary>
        public int Round;
        public int From;
        public int Portal;
        public Vector2 Entry;
        public float Walked;
        public bool IsSettled;
    }
}
