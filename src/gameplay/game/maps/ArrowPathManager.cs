namespace PortVarrow.Gameplay.Brindak;

/// <summary>The guide line: arrows that crawl from the player round the next two turns of the way to a target.</summary>
public sealed class ArrowPathManager : Component
{
    private const int MostPoints = 3;

    private Routine? _drawing;

    public SceneObject? Player { get; private set; }

    public SceneObject? target { get; set; }

    public required LineRenderer Path { get; init; }

    /// <summary>Metres above the ground.</summary>
    public float PathHeightOffset { get; init; } = 1.25f;

    /// <summary>Arrows a second.</summary>
    public float offsetSpeed { get; init; } = 1;

    public float offset { get; private set; }

    /// <summary>The whole way as last found, for the maps.</summary>
    public NavPath Route { get; } = new();

    public void SetDestination(SceneObject? pos) => (Player, target) = (GameManager.Instance?.Player, pos);

    /// <summary>Starts drawing afresh; needed after the target was cleared.</summary>
    public void SpawnNewObject()
    {
        _drawing?.Stop();
        _drawing = StartRoutine(DrawPathToCollectable());
    }

    protected override void OnEnable()
    {
        SetDestination(target);
        SpawnNewObject();
    }

    protected override void OnFrame() => Path.PatternOffset = offset = Clock.Time * offsetSpeed;

    private IEnumerator<Wait> DrawPathToCollectable()
    {
        while (target is { IsDestroyed: false })
        {
            if (Player != null && Navigation.TryFindPath(Player.Position, target.Position, Route)) ShowNextTurns();
            yield return Wait.NextFrame;
        }
    }

    private void ShowNextTurns()
    {
        Path.PointCount = Math.Clamp(Route.Corners.Length, 2, MostPoints);
        for (int i = 0; i < Math.Min(Path.PointCount, Route.Corners.Length); i++)
        {
            Path.Points[i] = Route.Corners[i] + Vector3.UnitY * PathHeightOffset;
        }
    }
}
