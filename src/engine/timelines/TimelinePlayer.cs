namespace PortVarrow.Engine;

/// <summary>Plays a timeline in game time.</summary>
public sealed class TimelinePlayer : Component
{
    public required Timeline Timeline { get; init; }

    /// <summary>The timeline reached its end, in the ordinary way or after a jump.</summary>
    public SceneEvent Finished { get; } = new();

    /// <summary>Seconds from the start. The tracks follow a change in the next frame.</summary>
    public float Time { get; set => field = Math.Clamp(value, 0, Duration); }

    public float Duration => Timeline.Duration;

    /// <summary>Begun and not yet over, even if paused.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; set; }

    protected internal override CallOrder Order => CallOrder.Late;

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        Stop();
        (IsPlaying, IsPaused, Time) = (true, false, 0);
        foreach (var track in Timeline.Tracks) track.Begin();
        ShowTracks();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || IsPaused) return;
        Time += Clock.DeltaTime;
        ShowTracks();
        if (!IsPlaying || Time < Duration) return;
        Stop();
        Finished.Raise();
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        foreach (var track in Timeline.Tracks) track.End();
    }

    // A signal may switch the cut-scene off, after which no track may take anything over again.
    private void ShowTracks()
    {
        for (int i = 0; IsPlaying && i < Timeline.Tracks.Count; i++) Timeline.Tracks[i].Show(Time);
    }
}
