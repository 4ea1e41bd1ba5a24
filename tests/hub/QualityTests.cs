using PortVarrow.Hub;

namespace PortVarrow.Tests;

public sealed class QualityTests : HubTest
{
    private static QualityAdjuster Adjuster => QualityAdjuster.Instance!;

    /// <summary>
    /// The second and fourth rows raise the memory, from 2500 to 3500 and from 800 to 1500, and the
    /// level stays where the first reading put it.
    /// </summary>
    [Theory]
    [InlineData(3500, 2500, DeviceQualityLevel.High, 60)]
    [InlineData(2500, 3500, DeviceQualityLevel.High, 60)]
    [InlineData(3000, 1999, DeviceQualityLevel.Medium, 45)]
    [InlineData(800, 1500, DeviceQualityLevel.Low, 30)]
    [InlineData(800, 400, DeviceQualityLevel.Poor, 30)]
    public void TheLevelFollowsTheMemoryDownwardsOnly(int firstMb, int laterMb, DeviceQualityLevel level, int frameRate)
    {
        StartHub($"'freeMemoryMb': {firstMb}");
        StandIns.Settings.FreeMemoryMb = laterMb;
        Run(46);
        Assert.Equal((level, frameRate), (Adjuster.CurrentQuality, Quality.TargetFrameRate));

        // The listener joins after the level has settled, so the one value it hears comes from the
        // reset, which must announce the level once and not change it.
        var heard = new List<DeviceQualityLevel>();
        Adjuster.QualityChaged.Add(heard.Add);
        Adjuster.resetCustomActionCallBack();
        Run(1);
        Assert.Equal([level], heard);
    }

    /// <summary>
    /// The rate that counts is frames per game second. At 20 frames and half speed each frame lasts
    /// 0.025 game seconds, which reads as 40 and gives Medium; 10 frames at half speed read as 20
    /// and end like the third row.
    /// </summary>
    [Theory]
    [InlineData(44, 1, DeviceQualityLevel.Medium, 1)]
    [InlineData(28, 1, DeviceQualityLevel.Low, 1)]
    [InlineData(20, 1, DeviceQualityLevel.Low, 0.5f)]
    [InlineData(20, 0.5f, DeviceQualityLevel.Medium, 1)]
    [InlineData(10, 0.5f, DeviceQualityLevel.Low, 0.5f)]
    public void TheFrameRateIsReadOnTheGameClock(int frameRate, float timeScale, DeviceQualityLevel level, float resolution)
    {
        StartHub("'freeMemoryMb': 1500");
        Clock.TimeScale = timeScale;
        Play(100, frameRate);
        Assert.Equal((level, resolution), (Adjuster.CurrentQuality, Quality.ResolutionScale));
    }

    [Fact]
    public void OneReadingUnderTheFloorAtACheckLowersIt()
    {
        StartHub();
        RunUntil(() => Clock.Time > 44.5f, 45);
        // Eight frames of 0.125 s carry the clock across 45 s. The average expected in the log is
        // 20, not 8, and it is still low enough for Low.
        Play(1, frameRate: 8);
        Run(5);
        Assert.True(Logged("Average FPS: 20"));
        Assert.Equal(DeviceQualityLevel.Low, Adjuster.CurrentQuality);
    }

    /// <summary>
    /// Saving caps the rate at 30, so a steady 30 must not be held against the device, while 29
    /// must. Only the frame cap and the level differ afterwards; resolution and sound come back in
    /// both rows.
    /// </summary>
    [Theory]
    [InlineData(30, DeviceQualityLevel.UltraHigh, 60)]
    [InlineData(29, DeviceQualityLevel.Low, 30)]
    public void BatterySavingIsUndoneAndAReadingUnderItsCapCounts(int frameRate, DeviceQualityLevel level, int frameCap)
    {
        StartHub("'batteryLevel': 0.15");
        Assert.Equal((30, 0.5f, 0, true), Output());
        Play(100, frameRate);
        StandIns.Settings.BatteryLevel = null;
        Play(42, frameRate);
        Assert.Equal((frameCap, 1, 1, false), Output());
        Assert.Equal(level, Adjuster.CurrentQuality);

        static (int, float, float, bool) Output() => (Quality.TargetFrameRate, Quality.ResolutionScale, Audio.Volume, Audio.Paused);
    }

    [Fact]
    public void TheLowMemoryWarningSetsLowFromAnyLevelOnce()
    {
        StartHub("'freeMemoryMb': 400");
        StandIns.Settings.FreeMemoryMb = 100;
        Run(11);
        Assert.Equal(DeviceQualityLevel.Low, Adjuster.CurrentQuality);
        // The count covers the whole run, so this second warning, raised by hand, must not bring
        // the total above one.
        Hub.Outside.Device.LowMemory.Raise();
        Assert.Equal(1, Count("Low memory warning received."));
    }

    private static void Play(float seconds, int frameRate)
    {
        for (int i = 0; i < seconds * frameRate; i++) App.RunFrame(1f / frameRate);
    }
}
