namespace PortVarrow.Gameplay;

/// <summary>Counts the pedestrians in the streets, and caps them by the device's quality.</summary>
public sealed class AIContoller : Component
{
    private static readonly Slot<AIContoller> instance = new();

    private QualityAdjuster? _quality;

    /// <summary>The most recently created one.</summary>
    public static AIContoller? manager => instance.Value;

    /// <summary>The cap for each quality, poorest first.</summary>
    public required IReadOnlyList<int> NpcCount { get; init; }

    public int maxHumans { get; set; } = 8;

    /// <summary>Those handed out by the pool and not yet given back, the dead included.</summary>
    public int currentHumans { get; set; }

    public SceneObject? player { get; private set; }

    public void Init() => player = GameManager.Instance?.Player;

    public void adjustNpcCount(DeviceQualityLevel level) => maxHumans = NpcCount[level switch
    {
        DeviceQualityLevel.Poor => 0,
        DeviceQualityLevel.Low => 1,
        DeviceQualityLevel.High => 3,
        DeviceQualityLevel.UltraHigh => 4,
        _ => 2,
    }];

    protected override void OnCreate() => instance.Value = this;

    protected override void OnEnable()
    {
        _quality = QualityAdjuster.Instance;
        _quality?.QualityChaged.Add(adjustNpcCount);
        _quality?.resetCustomActionCallBack();
    }

    protected override void OnDisable() => _quality?.QualityChaged.Remove(adjustNpcCount);
}
