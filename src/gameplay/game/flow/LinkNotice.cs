namespace PortVarrow.Gameplay;

/// <summary>
/// Says on screen, for a few seconds, that a link could not be opened, and which page it was. It outlives every scene.
/// </summary>
public sealed class LinkNotice : Component
{
    // Real seconds, since a link may be followed from a paused game.
    private const float Seconds = 4;

    public required SceneObject Panel { get; init; }

    public required Text Message { get; init; }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnEnable() => App.LinkFailed += Show;

    protected override void OnDisable() => App.LinkFailed -= Show;

    private void Show(Uri address)
    {
        Message.Content = $"No browser could be opened for {address.Host}{address.AbsolutePath.TrimEnd('/')}";
        Panel.Hide();
        Panel.Show();
        StopRoutines();
        After(Wait.RealSeconds(Seconds), Panel.Hide);
    }
}
