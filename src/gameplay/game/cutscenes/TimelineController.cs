using PortVarrow.Gameplay.Tolmo;
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Ties one cut-scene's timeline to the live camera, player and subtitles, starts it and skips it.</summary>
public sealed class TimelineController : Component
{
    public const string CameraTrackName = "Camera";
    public const string PlayerTrackName = "Player";
    public const string SubtitleTrackName = "Subtitle";

    // What is still played after a skip, so that the cut-scene ends in its usual way.
    private const float SecondsLeftBySkip = 0.5f;

    /// <summary>Bind the tracks and become the current cut-scene before playing.</summary>
    public bool Set_Camera { get; init; } = true;

    /// <summary>Offer the skip for a video, if the remote switch allows it.</summary>
    public bool SkipWithAD { get; init; } = true;

    public required TimelinePlayer Dir { get; init; }

    public void Play()
    {
        if (Set_Camera)
        {
            foreach (var track in Dir.Timeline.Tracks) Bind(track);
            TimelineManager.Instance?.SetTimelineData(this);
        }

        Dir.Play();
    }

    public void SkipTimeline()
    {
        JumpToEnding();
        TimelineManager.Instance?.SkipButton.Owner.Hide();
    }

    internal void JumpToEnding() => Dir.Time = Dir.Duration - SecondsLeftBySkip;

    private static void Bind(Track track)
    {
        switch (track)
        {
            case CameraTrack { Name: CameraTrackName } camera:
                camera.Binding = GameManager.Instance?.BrainCamera;
                break;
            case ActorTrack { Name: PlayerTrackName } player:
                player.Binding = GameManager.Instance?.Player;
                break;
            case SubtitleTrack { Name: SubtitleTrackName } subtitles:
                subtitles.Binding = TimelineManager.Instance?.SubtitleText;
                subtitles.Binding?.Owner.Show();
                break;
        }
    }
}
