namespace PortVarrow.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    bool IsOnline { get; }

    bool IsPortrait { get; }

    int TotalMemoryMb { get; }

    /// <summary>0 to 1.</summary>
    float BatteryLevel { get; }

    bool IsDischarging { get; }

    /// <summary>The system's warning that memory is running out.</summary>
    SceneEvent LowMemory { get; }

    long QueryAvailableMemoryBytes();

    void ShowToast(string message);
}
