namespace PortVarrow.Gameplay;

/// <summary>When the story missions are offered, in seconds. A member that a parsed text leaves out reads 0.</summary>
public sealed record General_Values
{
    /// <summary>Before the first offer.</summary>
    public float TimeDelayToShowMission { get; init; }

    /// <summary>Before every later offer.</summary>
    public float DelayBetweenMission { get; init; }
}
