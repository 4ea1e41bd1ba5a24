namespace PortVarrow.Engine;

/// <summary>The only source of time and dates. Game time follows <see cref="TimeScale"/>; real time does not. All in seconds.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    // A longer frame is played as this much game time, which also caps the physics catch-up.
    private const float LongestFrame = 0.1f;
    private const float Smoothing = 0.1f;

    private static TimeProvider _calendar = TimeProvider.System;
    private static float _frameDelta;
    private static double _sceneLoadedAt;
    private static double _unsimulated;

    public static float TimeScale { get; set => field = Math.Max(0, value); } = 1;

    public static float Time => (float)ExactTime;

    public static float RealTime => (float)ExactRealTime;

    /// <summary>Game time since the last frame; inside a physics callback, <see cref="PhysicsStep"/>.</summary>
    public static float DeltaTime => InPhysicsStep ? PhysicsStep : _frameDelta;

    public static float RealDeltaTime { get; private set; }

    /// <summary>A running average of <see cref="RealDeltaTime"/>.</summary>
    public static float SmoothRealDeltaTime { get; private set; }

    /// <summary><see cref="SmoothRealDeltaTime"/> at the present time scale.</summary>
    public static float SmoothDeltaTime => SmoothRealDeltaTime * TimeScale;

    public static float TimeSinceSceneLoad => (float)(ExactTime - _sceneLoadedAt);

    public static long Frame { get; private set; }

    public static bool InPhysicsStep { get; internal set; }

    /// <summary>How far the frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float StepFraction => (float)(_unsimulated / PhysicsStep);

    public static DateTime UtcNow => _calendar.GetUtcNow().UtcDateTime;

    public static DateTime Now => UtcNow.ToLocalTime();

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime { get; private set; }

    internal static void Reset(TimeProvider calendar)
    {
        _calendar = calendar;
        ExactTime = ExactRealTime = _sceneLoadedAt = _unsimulated = _frameDelta = RealDeltaTime = 0;
        SmoothRealDeltaTime = 1 / 60f;
        TimeScale = 1;
        Frame = 0;
    }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDeltaTime = realSeconds;
        float played = Math.Min(realSeconds, LongestFrame);
        SmoothRealDeltaTime += (played - SmoothRealDeltaTime) * Smoothing;
        _frameDelta = App.IsSuspended ? 0 : played * TimeScale;
        ExactRealTime += realSeconds;
        ExactTime += _frameDelta;
        _unsimulated += _frameDelta;
    }

    internal static bool TakePhysicsStep()
    {
        if (_unsimulated < PhysicsStep) return false;
        _unsimulated -= PhysicsStep;
        return true;
    }

    internal static void NoteSceneLoad() => _sceneLoadedAt = ExactTime;
}
