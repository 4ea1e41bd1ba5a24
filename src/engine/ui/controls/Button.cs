namespace PortVarrow.Engine;

public sealed class Button : Control
{
    public SceneEvent Clicked { get; } = new();

    /// <summary>A key that clicks the button whenever a tap would reach it. Of several, the topmost takes the press.</summary>
    public Key Shortcut { get; set; }

    /// <summary>The picture on the button, if it has one.</summary>
    public Image? Icon { get; set; }

    public Text? Label { get; set; }

    protected internal override void OnClick() => Clicked.Raise();
}
