using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Every so often, tries to put a pooled pedestrian on a free waypoint near the player.</summary>
public sealed class CreateAI : Component
{
    private const float ElbowRoom = 3;
    private const float DropHeight = 0.25f;

    private readonly WaypointSearch _search = new();
    private float humanTimer;

    public bool createHumans { get; set; } = true;

    /// <summary>Seconds between two attempts.</summary>
    public float HumanInstantiateTime { get; init; } = 2;

    /// <summary>Metres from the player within which waypoint areas are looked for.</summary>
    public float offsetDistanceHumans { get; init; } = 35;

    public required LayerMask WayPointsLayer { get; init; }

    public required LayerMask HumanAILayer { get; init; }

    /// <summary>Metres from the camera within which nobody appears in the picture.</summary>
    public float PlainSightDistance { get; set; }

    public void CreateAIHuman()
    {
        if (GameManager.Instance is not { } gameManager || AIContoller.manager is not { } crowd || PoolManager.Instance is not { } pools)
        {
            return;
        }

        if (!_search.Gather(gameManager.Player.Position, offsetDistanceHumans, WayPointsLayer)) return;
        var (area, waypoint) = _search.Draw();
        if (Physics.CheckSphere(waypoint, ElbowRoom, HumanAILayer) || crowd.currentHumans >= crowd.maxHumans) return;
        if (IsInPlainSight(waypoint) || !Placement.HasRoomToStand(waypoint)) return;

        crowd.currentHumans++;
        var human = pools.GetObjectFromPool(PoolKey.NPC);
        var mind = human.Require<AiController>();
        human.SetPose(waypoint + Vector3.UnitY * DropHeight, Quaternion.Identity);
        mind.WaypointArea = area;
        human.Show();
        mind.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (!createHumans) return;
        if (humanTimer > 0)
        {
            humanTimer -= Clock.DeltaTime;
            return;
        }

        CreateAIHuman();
        humanTimer = HumanInstantiateTime;
    }

    private bool IsInPlainSight(Vector3 point) =>
        Camera.Main is { } camera && Vector3.Distance(camera.Owner.Position, point) < PlainSightDistance
        && !Sight.IsHidden(point, Vector3.Zero);
}
