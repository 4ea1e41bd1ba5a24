// The engine's state is process-wide, so tests take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace PortVarrow.Tests;

/// <summary>
/// Runs the engine without a window on a simulated clock and an empty data folder. An exception that the engine
/// caught fails the frames it happened in.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    private readonly List<string> _exceptions = [];

    protected EngineTest() => Log.Written += Record;

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("portvarrow-").FullName;

    protected List<string> LogLines { get; } = [];

    public void Dispose()
    {
        App.Stop();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(_exceptions);
    }

    /// <summary>Starts (or restarts) the app on one scene.</summary>
    protected Scene Start(Action<Scene>? build = null) => Start([new SceneDefinition("Test", build ?? (_ => { }))]);

    /// <summary>Starts (or restarts) the app on the first of the scenes.</summary>
    protected Scene Start(IReadOnlyList<SceneDefinition> scenes, DateTimeOffset? at = null, int seed = 1)
    {
        App.Stop();
        App.Start(new AppSettings { DataFolder = DataFolder, Seed = seed, SimulatedStart = at ?? SimulatedCalendar.DefaultStart }, scenes);
        return Scenery.Current;
    }

    protected void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++) App.RunFrame(FrameSeconds);
        if (TakeExceptions() is [var first, ..]) Assert.Fail(first);
    }

    /// <summary>Lets real time pass.</summary>
    protected void Run(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    protected void RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (float end = Clock.RealTime + seconds; !condition(); RunFrames())
        {
            Assert.True(Clock.RealTime < end, $"Still waiting after {seconds} s.");
        }
    }

    /// <summary>Hands over the exceptions logged so far, for a test that expects some.</summary>
    protected string[] TakeExceptions()
    {
        string[] taken = [.. _exceptions];
        _exceptions.Clear();
        return taken;
    }

    protected bool Logged(string text) => LogLines.Exists(line => line.Contains(text, StringComparison.Ordinal));

    private void Record(LogLevel level, string message) => (level == LogLevel.Exception ? _exceptions : LogLines).Add(message);
}
