namespace PortVarrow.Gameplay;

/// <summary>Keeps the big banner on screen while the double-reward panel is.</summary>
public sealed class doubleRewardPanelScript : Component
{
    protected override void OnEnable() =>
        Quorvia.Instance?.showBigBanner(Placeholders.Menu, "DoubleRewardBigBanner", AdPosition.BottomLeft, MaxAdPosition.BottomLeft);

    protected override void OnDisable() => Quorvia.Instance?.hideBigBanner();
}
