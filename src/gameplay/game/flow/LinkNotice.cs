namespace PortVarrow.Gameplay;

/// <summary>
/// Says on screen, for a few seconds, that a link could not be opened, and which page it was. It outlives every scene.
/// </summary>
public sealed class LinkNotice : Component
{
    // Real seconds, since a link may be followed from a paused game.
    private const float Seconds = 4;

    // It gives way to what the player does next, once he has had time to see it: it must not lie over a panel he opens.
    private const float LeastSeconds = 0.5f;

    private float _shownAt;

    public required SceneObject Panel { get; init; }

    public required Text Message { get; init; }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnEnable() => App.LinkFailed += Show;

    protected override void OnDisable() => App.LinkFailed -= Show;

    protected override void OnFrame()
    {
        if (!Panel.ActiveSelf || Clock.RealTime - _shownAt < LeastSeconds || !(Input.AnyPressed || Pointer.IsPressing)) return;
        StopRoutines();
        Panel.Hide();
    }

    private void Show(Uri address)
    {
        Message.Content = $"No browser could be opened for {address.Host}{address.AbsolutePath.TrimEnd('/')}";
        Panel.Hide();
        Panel.Show();
        _shownAt = Clock.RealTime;
        StopRoutines();
        After(Wait.RealSeconds(Seconds), Panel.Hide);
    }
}
