/*
 * Counts down in game time and shows the rest as minutes and seconds. Starting sets the time and
 * the kind of owner, each frame subtracts and refreshes the text, and a warning sounds once near
 * the end. Running out hides the panel, raises the event and then ends the owner's attempt, in a
 * way that depends on its kind.
 */
namespace PortVarrow.Gameplay;

/// <summary>The HUD countdown that timed activities and timed side tasks share.</summary>
public sealed class TimeCountDownManager : Component
{
    private const int WarningSeconds = 15;

    private static readonly Slot<TimeCountDownManager> instance = new();

    private bool hasTriggeredFifteenSecondEvent;
    /// <summary>
    /// No countdown shows -1, so the first call always writes the text.
    /// </summary>
    private int _shownSeconds = -1;

    public static TimeCountDownManager? Instance => instance.FindIfEmpty();

    public Text timerText { get; set; } = null!;

    public SceneObject CountDownPanel { get; set; } = null!;

    public SceneEvent onTimeEnd { get; } = new();

    /// <summary>Seconds of game time.</summary>
    public float remainingTime { get; private set; }

    public bool isRunning { get; private set; }

    /// <summary>The countdown is a side task's, not an activity's.</summary>
    public bool IsSubtask { get; private set; }

    private static SoundSource? WarningSound => BGMusicManager.Instance?.SfxTimerSource;

    /// <summary>
    /// Rounded up, so 0.2 seconds still reads as 1 and zero appears only when the time is gone.
    /// </summary>
    private int WholeSeconds => (int)MathF.Ceiling(Math.Max(0, remainingTime));

    public void StartAITimer(int timeInSeconds) => StartAITimer(timeInSeconds, isSubtask: false);

    /// <summary>
    /// Starting during a countdown replaces it and arms the warning again.
    /// </summary>
    public void StartAITimer(int timeInSeconds, bool isSubtask)
    {
        (IsSubtask, remainingTime, isRunning) = (isSubtask, timeInSeconds, true);
        hasTriggeredFifteenSecondEvent = false;
        CountDownPanel.Show();
        ShowTime();
    }

    /// <summary>
    /// Leaves the remaining time and the kind of owner as they are; running out still needs the
    /// latter.
    /// </summary>
    public void StopTimer()
    {
        WarningSound?.Pause();
        isRunning = hasTriggeredFifteenSecondEvent = false;
        CountDownPanel.Hide();
    }

    protected override void OnCreate() => instance.Claim(this);

    protected override void OnFrame()
    {
        if (!isRunning) return;
        // Checked before subtracting, so 00:00 is set in one frame and the consequences follow in
        // the next.
        if (remainingTime <= 0)
        {
            RunOut();
            return;
        }

        remainingTime -= Clock.DeltaTime;
        ShowTime();
        // A countdown that starts at 15 seconds or less warns on its first frame.
        if (WholeSeconds > WarningSeconds || hasTriggeredFifteenSecondEvent) return;
        hasTriggeredFifteenSecondEvent = true;
        WarningSound?.Play();
    }

    private void RunOut()
    {
        // Stopped before the event, so a countdown started by a handler is not cancelled here.
        StopTimer();
        remainingTime = 0;
        ShowTime();
        onTimeEnd.Raise();
        // A late side task reloads the gameplay scene, while an activity only fails and the chain
        // goes on.
        if (IsSubtask) Loading.Instance?.LoadScene(SceneNames.GamePlay);
        else ActivityManager.Instance?.CurrentActivityFailed("OUT OF TIME", ActivityManager.OutOfTime, isLevelFail: false);
    }

    private void ShowTime()
    {
        // Rebuilds the string only when the whole second changes; 75 gives 01:15.
        if (_shownSeconds == WholeSeconds) return;
        _shownSeconds = WholeSeconds;
        timerText.Content = $"{_shownSeconds / 60:00}:{_shownSeconds % 60:00}";
    }
}
