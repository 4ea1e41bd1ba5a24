namespace PortVarrow.Engine;

/// <summary>What a host decides about a run.</summary>
public sealed record AppSettings
{
    /// <summary>Where the preferences and the log are kept.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>Set for a repeatable run: dates start here and move with the frames. Unset, they are the machine's.</summary>
    public DateTimeOffset? SimulatedStart { get; init; }

    /// <summary>Hands a web address to the browser, and says whether one could be started. Unset, there is none.</summary>
    public Func<Uri, bool>? OpenBrowser { get; init; }

    /// <summary>Where errors are shown, one line each.</summary>
    public TextWriter? Console { get; init; }
}
