using PortVarrow.Gameplay.Tolmo;

namespace PortVarrow.Gameplay;

/// <summary>Sits on a cut-scene's root: the cut-scene runs for as long as the root is switched on.</summary>
public sealed class TimelineEvents : Component
{
    public required SceneObject AllCameras { get; init; }

    public SceneEvent On_TimeLineStart { get; } = new();

    public SceneEvent On_TimeLineEnd { get; } = new();

    protected override void OnEnable()
    {
        AllCameras.Show();
        On_TimeLineStart.Raise();

        // A handler may have switched the root off again, and then the end has been announced already.
        if (IsLive) TimelineManager.Instance?.TimeLine(true);
    }

    protected override void OnDisable()
    {
        TimelineManager.Instance?.TimeLine(false);
        AllCameras.Hide();
        On_TimeLineEnd.Raise();
    }
}
