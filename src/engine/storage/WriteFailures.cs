namespace PortVarrow.Engine;

/// <summary>A data folder that cannot be written is worth one line, however many files then fail.</summary>
internal static class WriteFailures
{
    private static bool _reported;

    public static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static void Report(string path, Exception exception)
    {
        if (_reported) return;
        _reported = true;
        Log.Error($"Cannot write to {Path.GetDirectoryName(path)}, so progress may not be saved: {exception.Message}");
    }

    public static void Reset() => _reported = false;
}
