/*
 * Finds the way by road between two points. Route snaps both to their nearest streets, has
 * MeasureTowards work out each junction's distance to the goal, then follows the next links from
 * the start. Measuring from the goal gives the junctions in travelling order, with nothing to
 * reverse.
 */
namespace PortVarrow.Scenes;

public static partial class CityPlan
{
    /// <summary>
    /// Squared distances are enough for comparing. On a tie the earlier street in the list wins.
    /// </summary>
    public static Street NearestStreet(Vector3 point)
    {
        var nearest = Streets[0];
        float least = float.MaxValue;
        for (int i = 0; i < Streets.Count; i++)
        {
            float distance = Vector3.DistanceSquared(Streets[i].Nearest(point), point);
            if (distance < least) (nearest, least) = (Streets[i], distance);
        }

        return nearest;
    }

    /// <summary>
    /// Fills <paramref name="route"/> with the shortest way by road, along the streets' axes: the point nearest to
    /// <paramref name="from"/>, each junction on the way, and the point nearest to <paramref name="to"/>.
    /// </summary>
    public static void Route(Vector3 from, Vector3 to, List<Vector3> route)
    {
        var (first, last) = (NearestStreet(from), NearestStreet(to));
        var (start, end) = (first.Nearest(from), last.Nearest(to));
        route.Clear();
        route.Add(start);
        if (first != last)
        {
            // Both spans are indexed by Junction.Index, which has to match the junction's place in
            // Junctions.
            Span<float> remaining = stackalloc float[Junctions.Count];
            Span<int> next = stackalloc int[Junctions.Count];
            MeasureTowards(last, end, remaining, next);
            // The first street can be left by either end, so the whole way is compared through
            // each.
            float viaFrom = Vector3.Distance(start, first.From.Position) + remaining[first.From.Index];
            float viaTo = Vector3.Distance(start, first.To.Position) + remaining[first.To.Index];
            for (int at = (viaFrom < viaTo ? first.From : first.To).Index; at >= 0; at = next[at])
            {
                Extend(route, Junctions[at].Position);
            }
        }

        Extend(route, end);
    }

    private static void Extend(List<Vector3> route, Vector3 point)
    {
        // Needs a route that already holds a point, which is why Route adds start itself.
        if (Vector3.Distance(route[^1], point) > 0.01f) route.Add(point);
    }

    /// <summary>For each junction, the metres left to <paramref name="end"/> and the junction to make for (-1: none).</summary>
    private static void MeasureTowards(Street last, Vector3 end, Span<float> remaining, Span<int> next)
    {
        remaining.Fill(float.MaxValue);
        next.Fill(-1);
        remaining[last.From.Index] = Vector3.Distance(last.From.Position, end);
        remaining[last.To.Index] = Vector3.Distance(last.To.Position, end);
        // Passes repeat until none shortens a way. If the goal is 30 m from a junction, the far
        // end of an 86 m street there gets 116.
        for (bool improved = true; improved;)
        {
            improved = false;
            for (int i = 0; i < Streets.Count; i++)
            {
                var street = Streets[i];
                var (near, far) = (street.From.Index, street.To.Index);
                if (remaining[far] < remaining[near]) (near, far) = (far, near);
                // Adding a street to float.MaxValue leaves it unchanged, so junctions not yet
                // reached pass nothing on.
                float through = remaining[near] + street.Length;
                if (through >= remaining[far]) continue;
                (remaining[far], next[far], improved) = (through, near, true);
            }
        }
    }
}
