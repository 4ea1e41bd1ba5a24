/*
 * Keeps one helicopter at a time over the player while the alert level is 4 or more. Each frame it
 * either steers the living one by moving its radius or, when there is none and the wait is over,
 * spawns a new one. Just a falling helicopter sets the wait; one sent off may be replaced at once.
 */
namespace PortVarrow.Gameplay;

/// <summary>Brings the police helicopter in on a narrowing circle at a high wanted level, and sends it off on a widening one.</summary>
public sealed class HelicopterDispatcher : Component
{
    private const int LowestLevel = 4;
    private const float SecondsToReplace = 45;

    // Metres.
    private const float DepartureRadius = 210;
    private const float OrbitRadius = 42;
    private const float ApproachHeight = 70;

    /// <summary>Metres a second by which the circle changes.</summary>
    private const float ApproachSpeed = 25;

    private HelicopterAI? _helicopter;
    private float _nextAt;

    public required Template Helicopter { get; init; }

    protected override void OnFrame()
    {
        if (GameManager.Instance?.Player is not { } player) return;
        bool wanted = PoliceManager.Instance?.currentAlertLevel >= LowestLevel;
        if (_helicopter is { IsDestroyed: false }) Direct(_helicopter, wanted);
        else if (wanted && Clock.Time >= _nextAt) Send(player);
    }

    private void Direct(HelicopterAI helicopter, bool wanted)
    {
        float radius = wanted ? OrbitRadius : DepartureRadius;
        // MoveTowards ends exactly on its target, which the equality test below relies on. From 42
        // to 210 metres takes about 6.7 seconds.
        helicopter.radius = Maths.MoveTowards(helicopter.radius, radius, ApproachSpeed * Clock.DeltaTime);
        // Pushed ahead on each frame of the fall, so the 45 seconds count from its end.
        if (helicopter.isFalling) _nextAt = Clock.Time + SecondsToReplace;
        else if (!wanted && helicopter.radius == DepartureRadius) helicopter.Owner.Destroy();
    }

    private void Send(SceneObject player)
    {
        var start = player.Position + new Vector3(0, ApproachHeight, DepartureRadius);
        _helicopter = Scenery.Spawn(Helicopter, start, Rotations.FromYaw(180)).Require<HelicopterAI>();
        _helicopter.radius = DepartureRadius;
    }
}
