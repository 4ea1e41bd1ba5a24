/*
 * Turns a chosen level into graphics settings. LowerTo picks one of five presets, applies it, logs
 * an analytics event and, for the two lowest levels, goes on to consider halving the resolution.
 * Each preset sets its shadows through SetShadows and ends in SetLevel, which records the level
 * and tells subscribers. The frame rate stored there is what battery saving later restores.
 */
namespace PortVarrow.Hub;

public sealed partial class QualityAdjuster
{
    /// <summary>
    /// AdjustQualitySettings calls this only with a level below CurrentQuality; UnDefined is the
    /// highest number, so the first decision gets through. With the default thresholds, 1500 MB
    /// free at 40 frames per second gives Medium: the event is MedQuality and the target 45.
    /// </summary>
    private void LowerTo(DeviceQualityLevel level)
    {
        (Action Apply, string Event, string Word) preset = level switch
        {
            DeviceQualityLevel.Poor => (SetPoorQuality, "PoorQuality", "poor"),
            DeviceQualityLevel.Low => (SetLowQuality, "LowQuality", "low"),
            DeviceQualityLevel.Medium => (SetMediumQuality, "MedQuality", "medium"),
            DeviceQualityLevel.High => (SetHighQuality, "HighQuality", "high"),
            _ => (SetUltraQuality, "UltraQuality", "ultra"),
        };
        preset.Apply();
        Logger.Guard("Exeption Logging Quality event ", () =>
        {
            if (Firebase.FirebaseOkToUse) Outside.Firebase.LogEvent(preset.Event, ("AvaileableMemory", availableMemory));
        });

        // Medium (3) and above stop here; Poor (1) and Low (2) go on to the resolution check.
        if (level > DeviceQualityLevel.Low)
        {
            Logger.Info($"Applying {preset.Word}-quality settings.");
            return;
        }

        Logger.Warning(
            $"Applying {preset.Word}-quality settings due to low memory {availableMemory} or FPS drop {averageFrameRate}.");
        AdjustDynamicResolution();
    }

    private void SetPoorQuality()
    {
        SetShadows(resolution: null, distance: 0, nearPlaneOffset: 0, cascades: 0);
        Quality.TextureMipLimit = 3;
        SetLevel(DeviceQualityLevel.Poor, anisotropic: false, antiAliasing: 0, frameRate: 30);
    }

    /// <summary>
    /// OnLowMemory also calls this directly, and that path logs no quality event and skips the
    /// resolution check.
    /// </summary>
    private void SetLowQuality()
    {
        SetShadows(resolution: null, distance: 0, nearPlaneOffset: 0, cascades: 0);
        SetLevel(DeviceQualityLevel.Low, anisotropic: false, antiAliasing: 0, frameRate: 30);
    }

    private void SetMediumQuality()
    {
        SetShadows(ShadowResolution.Medium, distance: 10, nearPlaneOffset: 1, cascades: 2);
        SetLevel(DeviceQualityLevel.Medium, anisotropic: true, antiAliasing: 0, frameRate: 45);
    }

    private void SetHighQuality()
    {
        SetShadows(ShadowResolution.High, distance: 20, nearPlaneOffset: 0.5f, cascades: 2);
        Quality.TextureMipLimit = 1;
        SetLevel(DeviceQualityLevel.High, anisotropic: true, antiAliasing: 2, frameRate: 60);
    }

    private void SetUltraQuality()
    {
        SetShadows(ShadowResolution.VeryHigh, distance: 30, nearPlaneOffset: 0.1f, cascades: 4);
        SetLevel(DeviceQualityLevel.UltraHigh, anisotropic: true, antiAliasing: 2, frameRate: 60);
    }

    /// <param name="resolution">Null switches shadows off.</param>
    private static void SetShadows(ShadowResolution? resolution, float distance, float nearPlaneOffset, int cascades)
    {
        Quality.Shadows = resolution != null;
        // With shadows off the old resolution stays, as there is no new value to set.
        Quality.ShadowResolution = resolution ?? Quality.ShadowResolution;
        Quality.ShadowDistance = distance;
        Quality.ShadowNearPlaneOffset = nearPlaneOffset;
        Quality.ShadowCascades = cascades;
    }

    private void SetLevel(DeviceQualityLevel level, bool anisotropic, int antiAliasing, int frameRate)
    {
        Quality.AnisotropicFiltering = anisotropic;
        Quality.AntiAliasing = antiAliasing;
        Quality.VerticalSync = 0;
        // Remembered as well as applied, because battery saving overwrites the target and
        // LeaveBatterySavingMode needs the preset's own value.
        Quality.TargetFrameRate = _presetFrameRate = frameRate;
        CurrentQuality = level;
        // Raised last, so a subscriber that reads CurrentQuality already finds the new level.
        QualityChaged.Raise(level);
    }
}
