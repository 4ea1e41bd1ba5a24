/*
 * Finds a place where a police unit on foot can appear. GetSpawnPosition gathers waypoint areas
 * around the player, then draws up to 30 waypoints and takes the first that passes its tests.
 * Failing that it tries random walkable ground, and at last gives the player's own position.
 * Gather must come before Draw, as both work on the shared _search.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

public sealed partial class PoliceManager
{
    /// <summary>Metres from the player within which the waypoint areas lie that units come from.</summary>
    public const float SearchRadius = 300;

    private const int WaypointDraws = 30;
    private const float ElbowRoom = 2.5f;
    private const int NavMeshAttempts = 10;
    private const int NavMeshScatter = 50;
    private const float NavMeshReach = 10;

    private readonly WaypointSearch _search = new();

    public required LayerMask WayPointsLayer { get; init; }

    public required LayerMask HumanAiLayer { get; init; }

    private static SceneObject? player => GameManager.Instance?.Player;

    private static Camera? playerCamera => GameManager.Instance?.MainCamera;

    private static Vector3 PlayerPosition => player?.Position ?? Vector3.Zero;

    /// <summary>A free waypoint out of the picture or, failing that, free walkable ground near the player.</summary>
    public Vector3 GetSpawnPosition()
    {
        int draws = _search.Gather(PlayerPosition, SearchRadius, WayPointsLayer) ? WaypointDraws : 0;
        for (; draws > 0; draws--)
        {
            var waypoint = _search.Draw().Waypoint;
            if (!IsPositionInView(waypoint) && !HasNearbyHumanAI(waypoint) && Placement.HasRoomToStand(waypoint)) return waypoint;
        }

        return GetRandomNavMeshPosition(NavMeshAttempts);
    }

    /// <summary>
    /// A point behind the camera has no positive Z and does not count. Walls are not considered,
    /// and without a camera the answer is false.
    /// </summary>
    public bool IsPositionInView(Vector3 position) =>
        playerCamera?.WorldToViewport(position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    public bool HasNearbyHumanAI(Vector3 position) => Physics.CheckSphere(position, ElbowRoom, HumanAiLayer);

    /// <summary>
    /// Scatters over a square reaching 50 metres each way, not a circle. Unlike the waypoints, a
    /// spot found here is tested for room alone, not for view or people nearby.
    /// </summary>
    public Vector3 GetRandomNavMeshPosition(int maxAttempts)
    {
        for (int attempt = 0; attempt < maxAttempts; attempt++)
        {
            var scatter = new Vector3(Rng.Range(-NavMeshScatter, NavMeshScatter), 0, Rng.Range(-NavMeshScatter, NavMeshScatter));
            if (Navigation.TryFindNearest(PlayerPosition + scatter, NavMeshReach, out var found) && Placement.HasRoomToStand(found))
            {
                return found;
            }
        }

        return PlayerPosition;
    }
}
