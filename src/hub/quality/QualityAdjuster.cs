namespace PortVarrow.Hub;

/// <summary>
/// Chooses a graphics preset from the free memory and the frame rate, and afterwards only ever a lower one. It is idle until the
/// remote configuration switches it on.
/// </summary>
public sealed partial class QualityAdjuster : HubComponent
{
    private const long Megabyte = 1 << 20;

    private static readonly Slot<QualityAdjuster> instance = new();
    private static readonly HubLog Logger = new("QualityAdjuster");

    // In megabytes.
    private int totalMemory;
    private long usedMemory;
    private long availableMemory;

    // Starts just above the floor, so that the first decision sees no drop.
    private int averageFrameRate = 31;
    private float lastCheckTime;
    private bool DoOnce;
    private bool iscalled;

    public static QualityAdjuster? Instance => instance.FindIfEmpty();

    public bool EnableQualityAdjuster { get; set; }

    /// <summary>Allows the periodic checks, the battery checks and the reaction to low memory.</summary>
    public bool KeepCheckingQuality { get; set; }

    /// <summary>Allows halving the resolution, and muting to save the battery.</summary>
    public bool ChangeResolution { get; set; }

    /// <summary>Seconds of game time.</summary>
    public float checkInterval { get; init; } = 45;

    public int minTargetFrameRate { get; init; } = 30;

    // Megabytes of free memory below which the level is Poor, Low, Medium and High.
    public int PoorMemoryThreshold { get; init; } = 500;

    public int lowMemoryThreshold { get; init; } = 1000;

    public int mediumMemoryThreshold { get; init; } = 2000;

    public int highMemoryThreshold { get; init; } = 3000;

    public DeviceQualityLevel CurrentQuality { get; private set; } = DeviceQualityLevel.UnDefined;

    public SceneEvent<DeviceQualityLevel> QualityChaged { get; } = new();

    private bool IsChecking => EnableQualityAdjuster && KeepCheckingQuality;

    public DeviceQualityLevel getDeviceQuality() => CurrentQuality;

    /// <summary>For a new subscriber: the next frame raises <see cref="QualityChaged"/> with the level in force.</summary>
    public void resetCustomActionCallBack() => iscalled = false;

    public void CheckQualityAgain() => DoOnce = false;

    /// <param name="caller">Names the source in the log.</param>
    public void AdjustQualitySettings(string caller)
    {
        if (isBatteryLow) return;
        MeasureMemory(caller);
        var level = availableMemory < PoorMemoryThreshold ? DeviceQualityLevel.Poor
            : availableMemory < lowMemoryThreshold || averageFrameRate < minTargetFrameRate ? DeviceQualityLevel.Low
            : availableMemory < mediumMemoryThreshold ? DeviceQualityLevel.Medium
            : availableMemory < highMemoryThreshold ? DeviceQualityLevel.High
            : DeviceQualityLevel.UltraHigh;
        if (level < CurrentQuality) LowerTo(level);
        else Logger.Info($"Quality Settings Remains Unchanged to {CurrentQuality} with Change Resolution Value {ChangeResolution}");
    }

    protected override void OnCreate()
    {
        if (!instance.Claim(this)) Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (!IsChecking) return;
        if (Clock.Time - lastCheckTime > checkInterval) CheckPeriodically();
        if (!DoOnce) StartChecking();
        if (iscalled || !QualityChaged.IsBound) return;
        iscalled = true;
        QualityChaged.Raise(CurrentQuality);
    }

    protected override void OnDestroy() => Quorvia.Instance?.Outside.Device.LowMemory.Remove(OnLowMemory);

    private void StartChecking()
    {
        DoOnce = true;
        AdjustQualitySettings("DoOnceUpdate");
        StopRoutines();
        StartRoutine(WatchBattery());
        Outside.Device.LowMemory.Remove(OnLowMemory);
        Outside.Device.LowMemory.Add(OnLowMemory);
    }

    private void CheckPeriodically()
    {
        // On the game clock, so slow motion reads high; one reading under the floor lowers the level for good.
        averageFrameRate = (int)MathF.Round(1 / Clock.SmoothDeltaTime, MidpointRounding.ToEven);
        Logger.Info($"Average FPS: {averageFrameRate}");
        AdjustQualitySettings("IntervalCheckUpdated");
        lastCheckTime = Clock.Time;
    }

    private void MeasureMemory(string caller)
    {
        totalMemory = Outside.Device.TotalMemoryMb;
        usedMemory = GC.GetTotalMemory(forceFullCollection: false) / Megabyte;
        availableMemory = totalMemory - usedMemory;
        Logger.Info($"Total Memory: {totalMemory} MB, Used: {usedMemory} MB, Available: {availableMemory} MB, Caller: {caller}");
        Logger.Guard(
            exception => $"Failed to get available RAM: {exception.Message}",
            () => availableMemory = Outside.Device.QueryAvailableMemoryBytes() / Megabyte);
        Logger.Info($"Total Memory: {totalMemory} MB, Used: {usedMemory} MB, Available: {availableMemory} MB, "
            + $"Quality: {CurrentQuality}, ChangeResolution: {ChangeResolution}");
    }

    private void OnLowMemory()
    {
        if (!EnableQualityAdjuster)
        {
            Logger.Info("Quality Adjuster is Disabled on Low Memory.");
            return;
        }

        Logger.Info("Low memory warning received.");
        SetLowQuality();
        GC.Collect();
        Outside.Device.LowMemory.Remove(OnLowMemory);
    }
}
