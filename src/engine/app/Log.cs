using System.Globalization;

namespace PortVarrow.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The log of this run. All of it goes to <c>game.log</c>; the console shows errors only.</summary>
public static class Log
{
    private const long MaxFileBytes = 2 << 20;

    private static LineFile? _file;
    private static TextWriter? _console;

    /// <summary>For hosts and tests. Handlers outlive a run.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source) => Write(LogLevel.Exception, $"{source}: {exception}");

    internal static void Open(string folder, TextWriter? console)
    {
        _console = console;
        _file = new LineFile(Path.Combine(folder, "game.log"), MaxFileBytes, append: false);
    }

    internal static void Close()
    {
        _file?.Dispose();
        (_file, _console) = (null, null);
        WriteFailures.Reset();
    }

    private static void Write(LogLevel level, string message)
    {
        _file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Clock.RealTime,9:0.00} {level,-9} {message}"));
        if (level >= LogLevel.Error) WriteToConsole(message);
        Written?.Invoke(level, message);
    }

    // Lines are logged from inside catch blocks, so a console that cannot be written (a full disk, a closed pipe) is
    // given up in silence: game.log still has every line.
    private static void WriteToConsole(string message)
    {
        try
        {
            _console?.WriteLine(message);
        }
        catch (Exception)
        {
            _console = null;
        }
    }
}
