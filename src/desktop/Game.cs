/*
 * Runs the game from start-up to exit code: it gives up when no window can open, otherwise it sets
 * up window, input, sound and signal handlers, starts the engine and repeats frames until a quit
 * is requested. A frame polls input, advances the engine by the measured time, updates the sound
 * and then draws. A signal only asks the engine to quit, so the loop ends at its next check and
 * App.Stop still runs.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using PortVarrow.Scenes;

namespace PortVarrow.Desktop;

/// <summary>The main loop: a window, the wall clock and the engine.</summary>
internal static class Game
{
    private const int FramesBetweenWakeUps = 600;

    /// <summary>Returns the exit code.</summary>
    public static int Run(string dataFolder)
    {
        if (GameWindow.WhyItCannotOpen() is { } reason)
        {
            Console.Error.WriteLine(reason);
            return 1;
        }

        using var window = new GameWindow();
        using var devices = new InputDevices();
        using var sound = new SoundOutput(Sounds.All());
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);
        App.Start(
            new AppSettings { DataFolder = dataFolder, Seed = Random.Shared.Next(), OpenBrowser = OpenBrowser, Console = Console.Error },
            GameScenes.All);

        long last = Stopwatch.GetTimestamp();
        while (!App.QuitRequested)
        {
            devices.Poll();
            long now = Stopwatch.GetTimestamp();
            App.RunFrame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            sound.Update();
            // Counted in frames, not time: at 60 frames a second, 600 frames are ten seconds.
            if (App.KeepScreenAwake && App.HasFocus && Clock.Frame % FramesBetweenWakeUps == 0) X11.PostponeScreenSaver();
            Raylib.SetTargetFPS(Quality.TargetFrameRate);
            window.Draw();
        }

        App.Stop();
        return 0;
    }

    private static void QuitInstead(PosixSignalContext signal)
    {
        // A second signal ends the process the hard way.
        signal.Cancel = !App.QuitRequested;
        // This must follow the test above, or even the first signal would find a quit requested
        // and end the process at once.
        App.Quit();
    }

    private static bool OpenBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Error($"No browser could be started for {address}: {exception.Message}");
            return false;
        }
    }
}
