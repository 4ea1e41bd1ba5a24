namespace PortVarrow.Scenes;

/// <summary>
/// On every panel that covers the screen and takes the pointer. Counts those that are open, in every scene, for what must
/// not go on unseen under one, such as an offer's countdown.
/// </summary>
public sealed class ModalPanel : Component
{
    private bool _open;

    static ModalPanel() => App.ResetOnStop(() => OpenCount = 0);

    public static int OpenCount { get; private set; }

    protected override void OnEnable() => SetOpen(true);

    protected override void OnDisable() => SetOpen(false);

    protected override void OnDestroy() => SetOpen(false);

    private void SetOpen(bool open)
    {
        if (open != _open) OpenCount += open ? 1 : -1;
        _open = open;
    }
}
