namespace PortVarrow.Gameplay;

/// <summary>
/// On a panel. Panels can lie on each other, as when a mission ends behind the phone; while this one is open, the closing
/// of another gives back neither the controls nor the time that this one has taken.
/// </summary>
public sealed class PlayHold : Component
{
    /// <summary>False for a panel that leaves the HUD as it is.</summary>
    public bool KeepsFocus { get; init; } = true;

    public bool KeepsTimeStopped { get; init; }

    public static bool IsFocusKept => Scenery.FindAll<PlayHold>().Exists(hold => hold.KeepsFocus);

    /// <summary>Sets the time scale to 1, unless a panel that stops time is still open.</summary>
    public static void ResumeTime()
    {
        if (!Scenery.FindAll<PlayHold>().Exists(hold => hold.KeepsTimeStopped)) Clock.TimeScale = 1;
    }
}
