namespace PortVarrow.Hub;

public sealed partial class Quorvia
{
    private static readonly HubLog Logger = new("");

    private bool logOnce = true;

    /// <summary>Silenced by <see cref="EnableLogs"/>, at the price of one warning a run.</summary>
    public void log(string callingPlace, string msg)
    {
        if (EnableLogs)
        {
            Log.Info(Line(callingPlace, msg));
        }
        else if (logOnce)
        {
            logOnce = false;
            Log.Warning("Quorvia: All Logs are Disabled");
        }
    }

    public void logWarning(string callingPlace, string msg) => Log.Warning(Line(callingPlace, msg));

    /// <summary>For lines that are no sign of trouble but must be there even with the logs off.</summary>
    public void logHiddenWarnings(string callingPlace, string msg) => logWarning(callingPlace, msg);

    public void LogException(Exception? exception, string? msg)
    {
        if (!string.IsNullOrEmpty(msg)) Logger.Warning($"Exception Helper Message: {msg}");
        if (exception != null) Logger.Warning($"Exception: {exception}");
    }

    private static string Line(string callingPlace, string msg) => $"Quorvia: {callingPlace} : {msg}";
}
