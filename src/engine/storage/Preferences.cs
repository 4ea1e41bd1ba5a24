namespace PortVarrow.Engine;

/// <summary>The <see cref="PreferenceStore"/> of this run, flushed soon after a change and on quit.</summary>
public static class Preferences
{
    private const float FlushDelay = 0.5f;

    private static float? _flushAt;

    public static PreferenceStore Store { get; private set; } = null!;

    internal static void Open(string folder) => (Store, _flushAt) = (new PreferenceStore(Path.Combine(folder, "preferences.json")), null);

    internal static void FlushIfDue()
    {
        if (!Store.HasUnsavedChanges) return;
        _flushAt ??= Clock.RealTime + FlushDelay;
        if (Clock.RealTime >= _flushAt) Flush();
    }

    internal static void Flush()
    {
        _flushAt = null;
        Store.Flush();
    }
}
