namespace PortVarrow.Scenes;

/// <summary>
/// Switches <see cref="Offers"/> off while a <see cref="ModalPanel"/> is open, and on again once none is: an offer under a
/// panel could not be answered, and a story's would accept itself unseen. Each counts down afresh when it comes back.
/// Late among the frame calls, so that a panel opened in one of them stops the offers' routines of the same frame.
/// </summary>
public sealed class WaitsOutPanels : Component
{
    public required SceneObject Offers { get; init; }

    protected override CallOrder Order => CallOrder.Late;

    protected override void OnFrame()
    {
        bool clear = ModalPanel.OpenCount == 0;
        if (Offers.ActiveSelf != clear) Offers.SetActive(clear);
    }
}
