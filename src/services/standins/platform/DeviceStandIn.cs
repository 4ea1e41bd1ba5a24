/*
 * Reports the device's state, taking settings first and real or simulated figures where none is
 * set. WatchMemory is a coroutine that has to be run by a caller for LowMemory to be raised.
 */
namespace PortVarrow.Services;

internal sealed class DeviceStandIn(StandIns host) : IDevice
{
    private const long Megabyte = 1 << 20;
    private const long WarningBelowMb = 200;
    private const float WatchSeconds = 10;

    // A repeatable run must not depend on what else the machine is doing.
    private const long SimulatedFreeMb = 4096;

    public bool IsOnline => host.Settings.Online;

    /// <summary>
    /// A square window counts as landscape.
    /// </summary>
    public bool IsPortrait => Ui.WindowSize.Y > Ui.WindowSize.X;

    public int TotalMemoryMb => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);

    /// <summary>
    /// With no level set the device reads as full and not discharging, as if on mains power.
    /// </summary>
    public float BatteryLevel => host.Settings.BatteryLevel ?? 1;

    public bool IsDischarging => host.Settings.BatteryLevel != null;

    public SceneEvent LowMemory { get; } = new();

    private long FreeMb => host.Settings.FreeMemoryMb ?? (App.IsSimulated ? SimulatedFreeMb : MachineFreeMb());

    public long QueryAvailableMemoryBytes() => FreeMb * Megabyte;

    public void ShowToast(string message) => host.Toast.Show(message);

    /// <summary>Gives the low-memory warning each time the free memory falls through the limit.</summary>
    public IEnumerator<Wait> WatchMemory()
    {
        while (true)
        {
            // Only a fall across the limit warns: 250 then 150 does, 150 then 120 does not. Free
            // memory has to be seen at 200 or more again before the next warning.
            bool hadEnough = FreeMb >= WarningBelowMb;
            yield return Wait.RealSeconds(WatchSeconds);
            if (hadEnough && FreeMb < WarningBelowMb) LowMemory.Raise();
        }
    }

    private static long MachineFreeMb()
    {
        var memory = GC.GetGCMemoryInfo();
        return (memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes) / Megabyte;
    }
}
