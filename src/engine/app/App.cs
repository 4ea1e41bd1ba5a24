namespace PortVarrow.Engine;

/// <summary>The running game. A host calls <see cref="Start"/>, then <see cref="RunFrame"/> until asked to quit, then <see cref="Stop"/>.</summary>
public static class App
{
    private static readonly List<Action> Resets = [];
    private static AppSettings? _settings;
    private static int _suspensions;

    public static string DataFolder => Settings.DataFolder;

    public static bool IsSimulated => Settings.SimulatedStart != null;

    public static bool HasFocus { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Game time, sound and the game's keys are held, whatever the time scale. Real time and the UI go on.</summary>
    public static bool IsSuspended => _suspensions > 0;

    /// <summary>Whether the screen may go to sleep while the game runs.</summary>
    public static bool KeepScreenAwake { get; set; }

    /// <summary>A web address that no browser could be started for, so that the player can be told.</summary>
    public static event Action<Uri>? LinkFailed;

    private static AppSettings Settings => _settings ?? throw new InvalidOperationException("The app is not running.");

    /// <summary>Opens the first of <paramref name="scenes"/>.</summary>
    public static void Start(AppSettings settings, IReadOnlyList<SceneDefinition> scenes)
    {
        if (_settings != null) throw new InvalidOperationException("The app is already running.");
        _settings = settings;
        (HasFocus, QuitRequested, KeepScreenAwake, _suspensions) = (true, false, false, 0);
        Clock.Reset(settings.SimulatedStart is { } start ? new SimulatedCalendar(start) : TimeProvider.System);
        Rng.Reset(settings.Seed);
        Log.Open(settings.DataFolder, settings.Console);
        Preferences.Open(settings.DataFolder);
        Scenery.Start(scenes);
    }

    public static void RunFrame(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        Scenery.AdvanceLoads();
        CallLists.Run(Call.Start);
        Ui.BeginFrame();
        RunPhysics();
        CallLists.Run(Call.Frame);
        Routine.ResumeDue(endOfFrame: false);
        Tween.AdvanceAll();
        CallLists.Run(Call.Start);
        CallLists.Run(Call.LateFrame);
        Routine.ResumeDue(endOfFrame: true);
        Audio.EndFrame();
        Preferences.FlushIfDue();
        ComponentIndex.Prune();
    }

    /// <summary>Ends the run and puts all process-wide state back, so that <see cref="Start"/> may be called again.</summary>
    public static void Stop()
    {
        if (_settings == null) return;
        CallLists.Run(Call.Quit);
        Scenery.Stop();
        Preferences.Flush();
        Routine.Reset();
        Tween.Reset();
        Physics.Reset();
        Input.Reset();
        Ui.Reset();
        Audio.Reset();
        Quality.Reset();
        foreach (var reset in Resets.ToArray()) reset();
        LinkFailed = null;
        Log.Close();
        _settings = null;
    }

    /// <summary>For a class with static state: call this once, from its static constructor.</summary>
    public static void ResetOnStop(Action reset) => Resets.Add(reset);

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Each call needs its own <see cref="Resume"/>.</summary>
    public static void Suspend() => _suspensions++;

    public static void Resume() => _suspensions = Math.Max(0, _suspensions - 1);

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        if (!focused) Input.ReleaseAll();
        CallLists.Run(Call.Focus);
    }

    /// <summary>Opens an http or https address in the browser; anything else is refused.</summary>
    public static void OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not a web address: {address}");
            return;
        }

        Log.Info($"Opening {uri.AbsoluteUri}");
        if (Settings.OpenBrowser?.Invoke(uri) == true) return;
        Log.Warning($"No browser could be started for {uri.AbsoluteUri}");
        LinkFailed?.Invoke(uri);
    }

    private static void RunPhysics()
    {
        while (Clock.TakePhysicsStep())
        {
            Physics.ShowPoses(1);
            Clock.InPhysicsStep = true;
            CallLists.Run(Call.PhysicsStep);
            Physics.Step();
            Input.EndPhysicsStep();
            Clock.InPhysicsStep = false;
        }

        Physics.ShowPoses(Clock.StepFraction);
    }
}
