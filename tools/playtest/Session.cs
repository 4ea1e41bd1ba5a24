using PortVarrow.Desktop;
using PortVarrow.Scenes;

namespace PortVarrow.Playtest;

/// <summary>The real game on a simulated clock.</summary>
internal sealed class Session : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly bool _ownsFolder;
    private readonly HashSet<string> _logLines = [];
    private AppSettings _settings;
    private string? _unreportedException;

    public Session(string? dataFolder, int seed, bool withWindow)
    {
        _ownsFolder = dataFolder == null;
        _settings = new AppSettings
        {
            DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("portvarrow-").FullName,
            Seed = seed,
            SimulatedStart = SimulatedCalendar.DefaultStart,
        };
        Window = withWindow ? new GameWindow() : null;
        Log.Written += Record;
        App.Start(_settings, GameScenes.All);
    }

    public event Action? FrameEnded;

    public GameWindow? Window { get; }

    public int Seed => _settings.Seed;

    /// <summary>Interstitials come by a timer, so a script that is about something else has them closed as they open.</summary>
    public bool ClosesInterstitials { get; set; }

    /// <summary>The main story's offer accepts itself, so a script that is about something else declines it by its key.</summary>
    public bool DeclinesStory { get; set; }

    public bool SawException { get; private set; }

    /// <summary>While frames are timed, the checks that only the driver needs stand aside.</summary>
    public bool IsMeasuring { get; set; }

    public bool Logged(string text) => _logLines.Any(line => line.Contains(text, StringComparison.Ordinal));

    public void RunFrame()
    {
        if (App.QuitRequested) throw new CommandFailure("the game has quit");
        if (DeclinesStory) Input.SetKey(Key.N, GameManager.Instance?.missionStartPanel.IsActive == true && Clock.Frame % 2 == 0);
        App.RunFrame(FrameSeconds);
        if (ClosesInterstitials && Scenery.Find<FullScreenAdPanel>() is { Format: FullScreenFormat.Interstitial } ad) ad.CloseAd();
        FailOnException();
        FrameEnded?.Invoke();
    }

    public void Run(float seconds)
    {
        for (int frames = FramesIn(seconds); frames > 0; frames--) RunFrame();
    }

    /// <summary>Returns whether the condition came to hold in time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (int frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames <= 0) return false;
            RunFrame();
        }

        return true;
    }

    public void Restart(double hoursLater, IReadOnlyList<SceneDefinition>? scenes = null)
    {
        _settings = _settings with { SimulatedStart = new DateTimeOffset(Clock.UtcNow).AddHours(hoursLater) };
        App.Stop();
        _logLines.Clear();
        App.Start(_settings, scenes ?? GameScenes.All);
    }

    /// <summary>Fails the running command if the engine caught an exception since the last check.</summary>
    public void FailOnException()
    {
        if (_unreportedException is not { } exception) return;
        _unreportedException = null;
        throw new CommandFailure($"exception {exception}");
    }

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);

    public void Dispose()
    {
        App.Stop();
        Log.Written -= Record;
        Window?.Dispose();
        if (_ownsFolder) Directory.Delete(_settings.DataFolder, recursive: true);
    }

    private void Record(LogLevel level, string message)
    {
        _logLines.Add(message);
        if (level != LogLevel.Exception) return;
        SawException = true;
        _unreportedException ??= message;
    }
}
