namespace PortVarrow.Engine;

/// <summary>What a routine waits for before its next slice.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) => (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => default;

    /// <summary>Until this frame's late calls have been made.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game time: holds while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Asks once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>Until the routine has ended; no wait at all if it already has.</summary>
    public static Wait For(Routine routine) => routine.IsRunning ? Until(() => !routine.IsRunning) : new(WaitKind.None);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}

internal enum WaitKind { NextFrame, None, EndOfFrame, GameTime, RealTime, Condition }
