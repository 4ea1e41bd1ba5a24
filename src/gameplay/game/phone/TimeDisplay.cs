namespace PortVarrow.Gameplay;

/// <summary>A clock that starts at a random time of day and runs on game time.</summary>
public sealed class TimeDisplay : Component
{
    private const double DaySeconds = 86400;

    // A double, because late in the day a float could not take in a frame's step.
    private double elapsedSeconds;
    private int _shownMinutes = -1;

    public required Text timeDisplay { get; init; }

    /// <summary>A second face that shows the same time.</summary>
    public Text? largeDisplay { get; init; }

    protected override void OnStart()
    {
        var startTime = Clock.Now.Date.AddHours(Rng.Range(0, 24)).AddMinutes(Rng.Range(0, 60));
        elapsedSeconds = (Clock.Now - startTime).TotalSeconds;
        Advance(DaySeconds);
    }

    protected override void OnFrame() => Advance(Clock.DeltaTime);

    private void Advance(double seconds)
    {
        elapsedSeconds = (elapsedSeconds + seconds) % DaySeconds;
        int minutes = (int)(elapsedSeconds / 60);
        if (minutes == _shownMinutes) return;
        _shownMinutes = minutes;
        timeDisplay.Content = $"{minutes / 60:D2}:{minutes % 60:D2}";
        largeDisplay?.Content = timeDisplay.Content;
    }
}
