/*
 * Cuts rendering cost beyond what the presets do. AdjustDynamicResolution runs after a Poor or Low
 * preset and switches between half and full resolution, while WatchBattery polls the battery and
 * enters or leaves saving mode. The two share the resolution scale: isBatteryLow blocks the first
 * while saving is on, and lowResolution keeps the scale to return to.
 */
namespace PortVarrow.Hub;

// The last resorts: half the resolution when the frame rate collapses, and saving a battery that is running out.
public sealed partial class QualityAdjuster
{
    private const float HalfResolution = 0.5f;
    private const int CollapseMargin = 5;
    private const float BatteryCheckSeconds = 70;
    private const float LowBattery = 0.2f;
    private const int SavingFrameRate = 30;

    private int width;
    private int height;
    private bool lowResolution;
    private bool isBatteryLow;

    // What battery saving has taken away.
    private int _presetFrameRate = Quality.TargetFrameRate;
    /// <summary>
    /// Null while there is no sound state to give back.
    /// </summary>
    private (float Volume, bool Paused)? _soundBeforeSaving;

    /// <summary>True when the resolution has been halved, false when it is back.</summary>
    public SceneEvent<bool> ResolutionChanged { get; } = new();

    protected override void OnStart() => (width, height) = ((int)Ui.WindowSize.X, (int)Ui.WindowSize.Y);

    private void AdjustDynamicResolution()
    {
        if (!ChangeResolution || isBatteryLow) return;
        // The gap between the two limits prevents flicker. With a minimum of 30, the resolution
        // halves below 25 and returns above 30; from 25 to 30 nothing changes.
        if (!lowResolution && averageFrameRate < minTargetFrameRate - CollapseMargin)
        {
            Logger.Warning($"Lowering resolution for SRP to {width / 2}x{height / 2}");
        }
        else if (lowResolution && averageFrameRate > minTargetFrameRate)
        {
            Logger.Info("Restoring resolution for SRP to native resolution.");
        }
        else
        {
            return;
        }

        lowResolution = !lowResolution;
        ApplyResolution();
        ResolutionChanged.Raise(lowResolution);
    }

    private void ApplyResolution() => Quality.ResolutionScale = lowResolution ? HalfResolution : 1;

    /// <summary>
    /// The first check runs at once, then one every 70 real seconds. StartChecking stops running
    /// routines before it starts this one, so loops do not pile up.
    /// </summary>
    private IEnumerator<Wait> WatchBattery()
    {
        while (true)
        {
            CheckBatteryStatus();
            yield return Wait.RealSeconds(BatteryCheckSeconds);
        }
    }

    private void CheckBatteryStatus()
    {
        if (!IsChecking) return;
        // A charging device never counts as low, and neither does a level of exactly 0.2.
        if (Outside.Device is { IsDischarging: true, BatteryLevel: < LowBattery })
        {
            isBatteryLow = true;
            EnableBatterySavingMode();
            Logger.Warning("Battery level is low. Enabling battery-saving mode.");
            return;
        }

        // AdjustQualitySettings returns early while isBatteryLow is set, so the flag must be down
        // before that call.
        if (Take(ref isBatteryLow)) LeaveBatterySavingMode();
        AdjustQualitySettings("CheckBattery");
    }

    private void EnableBatterySavingMode()
    {
        Quality.VerticalSync = 0;
        Quality.TargetFrameRate = SavingFrameRate;
        if (ChangeResolution)
        {
            Quality.ResolutionScale = HalfResolution;
            // Saving mode is entered again at each low check; only the first may record the sound,
            // or the muted state would replace the player's.
            _soundBeforeSaving ??= (Audio.Volume, Audio.Paused);
            (Audio.Volume, Audio.Paused) = (0, true);
        }

        Logger.Warning("Battery-saving mode enabled.");
    }

    private void LeaveBatterySavingMode()
    {
        Quality.TargetFrameRate = _presetFrameRate;
        // Saving never touched lowResolution, so this brings back the scale from before it.
        ApplyResolution();
        if (_soundBeforeSaving is { } sound) (Audio.Volume, Audio.Paused) = sound;
        _soundBeforeSaving = null;
    }
}
