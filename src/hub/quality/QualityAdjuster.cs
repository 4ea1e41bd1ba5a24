namespace PortVarrow.Hub;

public sealed class QualityAdjuster : Component
{
    private static readonly Slot<QualityAdjuster> instance = new();

    public static QualityAdjuster? Instance => instance.FindIfEmpty();

    public SceneEvent<DeviceQualityLevel> QualityChaged { get; } = new();

    public DeviceQualityLevel CurrentQuality { get; private set; } = DeviceQualityLevel.UnDefined;

    public DeviceQualityLevel getDeviceQuality() => CurrentQuality;

    public void resetCustomActionCallBack() { }
}
