/*
 * Runs a course one checkpoint at a time: StartCheckPoints shows the first, and each PointReached
 * hides the current one and shows the next until the last raises LastPoint_Reached. Counter is
 * both the number reached and the index of the point now showing.
 */
namespace PortVarrow.Gameplay;

/// <summary>A course of checkpoints, of which only the next is ever shown, with the HUD's counter.</summary>
public sealed class CheckPoints : Component
{
    private UiManager? m_Uimanager;

    public required SoundClip CheckPointAudio { get; init; }

    /// <summary>In course order.</summary>
    public List<SceneObject> Points { get; } = [];

    public SceneEvent LastPoint_Reached { get; } = new();

    /// <summary>Checkpoints reached.</summary>
    public int Counter { get; private set; }

    public void StartCheckPoints()
    {
        ResetCheckPoints();
        m_Uimanager?.EnableCheckPointsScreen(true, Points.Count);
        // A course needs at least one point, or this index throws.
        Points[0].Show();
    }

    public void PointReached()
    {
        // Once the course is done, further calls neither play the sound nor raise the event again.
        if (Counter == Points.Count) return;
        BGMusicManager.Instance?.PlaySingleSoundLoudSfx(CheckPointAudio, 1);
        Points[Counter++].Hide();
        m_Uimanager?.checkPointCollected(Counter);
        if (Counter < Points.Count)
        {
            Points[Counter].Show();
            return;
        }

        LastPoint_Reached.Raise();
        m_Uimanager?.EnableCheckPointsScreen(false, 0);
    }

    public void ResetCheckPoints()
    {
        foreach (var point in Points) point.Hide();
        Counter = 0;
    }

    protected override void OnEnable() => m_Uimanager = UiManager.Instance;
}
