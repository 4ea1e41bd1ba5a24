namespace PortVarrow.Kits;

/// <summary>The tags by which triggers tell objects apart.</summary>
public static class TagNames
{
    public const string Player = "Player";

    /// <summary>Whatever the player drives, for as long as he drives it.</summary>
    public const string PlayerCar = "PlayerCar";

    /// <summary>A vehicle that the player does not drive now, moving or standing: the waypoint cars stop for it.</summary>
    public const string TrafficCar = "TrafficCar";
    public const string PoliceCar = "PoliceCar";
    public const string Water = "Water";

    /// <summary>A weapon pickup.</summary>
    public const string Action = "Action";

    /// <summary>Where the player stands to climb into a vehicle by its door or saddle.</summary>
    public const string HandleTrigger = "HandleTrigger";
}
