namespace PortVarrow.Engine;

/// <summary>Fades its rectangle and all below it. What has faded out takes no input.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
}
