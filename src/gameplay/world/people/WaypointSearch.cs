using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Finds the waypoint areas near a point and draws waypoints from them.</summary>
internal sealed class WaypointSearch
{
    private readonly List<Collider> _colliders = [];
    private readonly List<WaypointArea> _areas = [];

    /// <summary>Returns whether there is any area to draw from.</summary>
    public bool Gather(Vector3 centre, float radius, LayerMask layers)
    {
        _areas.Clear();
        foreach (var collider in Physics.OverlapSphere(centre, radius, layers, _colliders))
        {
            if (collider.Owner.Get<WaypointArea>() is { } area) _areas.Add(area);
        }

        return _areas.Count > 0;
    }

    public (WaypointArea Area, Vector3 Waypoint) Draw()
    {
        var area = Rng.Pick(_areas);
        return (area, Rng.Pick(area.Waypoints));
    }
}
