namespace PortVarrow.Kits;

/// <summary>Later ranks are drawn over earlier ones. Dots move about, so they go under the names of places.</summary>
internal enum MarkerRank { Sight, Dot, Place, Goal }

/// <summary>Shows its object on the maps for as long as it is live.</summary>
public sealed class MapMarker : Visual<MapMarker>
{
    public required Color Colour { get; init; }

    /// <summary>Drawn on the coloured disc; without one the marker is a plain dot.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>Written under it on a map that has room for names.</summary>
    public string Label { get; init; } = "";

    /// <summary>Something to make for: it waits at the map's edge while it lies beyond.</summary>
    public bool IsGoal { get; init; }

    /// <summary>Picks another object to stand for, or none.</summary>
    public Func<SceneObject?>? Subject { get; init; }

    /// <summary>The way there, drawn as a line.</summary>
    public NavPath? Route { get; init; }

    internal MarkerRank Rank => this switch
    {
        { IsGoal: true } => MarkerRank.Goal,
        { Icon: null } => MarkerRank.Dot,
        { Label: "" } => MarkerRank.Sight,
        _ => MarkerRank.Place,
    };

    internal SceneObject? Shown => Subject == null ? Owner : Subject();
}
