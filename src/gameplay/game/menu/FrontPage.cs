namespace PortVarrow.Gameplay;

/// <summary>Shows the menu's title and buttons only while none of its other pages is open over the backdrop.</summary>
public sealed class FrontPage : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>Long enough for the daily bonus to open first, so that the title does not flash up before it.</summary>
    private const float OpeningDelay = 0.3f;

    public required CanvasGroup Group { get; init; }

    public required SceneObject[] OtherPages { get; init; }

    protected override void OnLateFrame()
    {
        bool covered = Clock.TimeSinceSceneLoad < OpeningDelay || Array.Exists(OtherPages, static page => page.IsActive);
        Group.Alpha = covered ? 0 : Maths.MoveTowards(Group.Alpha, 1, Clock.RealDeltaTime / FadeSeconds);
    }
}
