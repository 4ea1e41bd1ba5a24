namespace PortVarrow.Gameplay.Tolmo;

/// <summary>What all cut-scenes share: the bars, the subtitles, the skip buttons and which one is playing.</summary>
public sealed class TimelineManager : Component
{
    private static readonly Slot<TimelineManager> instance = new();

    public static TimelineManager? Instance => instance.FindIfEmpty();

    public bool IsInTimeLine { get; private set; }

    public required Button SkipButton { get; init; }

    public required Button SkipButtonWithAd { get; init; }

    public required SceneObject CinematicBars { get; init; }

    /// <summary>The last to register; it stays after it has ended.</summary>
    public TimelineController? CurrentTimeline { get; private set; }

    public required Text SubtitleText { get; init; }

    public void TimeLine(bool Status)
    {
        IsInTimeLine = Status;
        CinematicBars.SetActive(Status);
        UiManager.Instance?.Focus(Status);
        bool forVideo = CurrentTimeline is { SkipWithAD: true } && RemoteValues.SkipCutSceneOnRV;
        SkipButtonWithAd.Owner.SetActive(Status && forVideo);
        SkipButton.Owner.SetActive(Status && !forVideo);
    }

    public void SetTimelineData(TimelineController Timeline) => CurrentTimeline = Timeline;

    /// <summary>Holds the current cut-scene, or lets it go on.</summary>
    public void SkipTimelinePanel(bool status) => CurrentTimeline?.Dir.IsPaused = status;

    public void WatchVideoToSkip()
    {
        if (AddsCalling.Instance is not { } ads) SkipTimeline();
        else ads.ShowRewardedVideoAd(Placeholders.GamePlay, "Skip_CutScene", SkipTimeline, () => SkipTimelinePanel(false));
    }

    public void SkipTimeline() => CurrentTimeline?.JumpToEnding();

    protected override void OnCreate() => instance.Claim(this);
}
