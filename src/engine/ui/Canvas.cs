namespace PortVarrow.Engine;

/// <summary>The root of a screen. It covers the window and is at least 1280 x 720 units, whatever the window's shape.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private static readonly List<Canvas> Showing = [];

    /// <summary>Higher is on top.</summary>
    public int Depth { get; init; }

    internal static List<Canvas> BackToFront => Showing;

    protected override void OnEnable() => Showing.Insert(Showing.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisable() => Showing.Remove(this);
}
