/*
 * Lays out one banner placeholder: Lay picks the strip or the rectangle, captions it, places it
 * and stores the click handler that ClickAd later runs; a click before Lay does nothing.
 */
namespace PortVarrow.Services;

/// <summary>The placeholder of a banner view: a strip, or a medium rectangle.</summary>
public sealed class BannerPanel : Component
{
    private const float StripMargin = 6;
    private const float RectangleMargin = 12;

    private Action? _clicked;

    public required SceneObject StripLayout { get; init; }

    public required SceneObject RectangleLayout { get; init; }

    /// <summary>Where the layouts name the network and the format.</summary>
    public required IReadOnlyList<Text> Captions { get; init; }

    public void ClickAd() => _clicked?.Invoke();

    internal void Lay(string network, AdSize size, Vector2 anchor, Action clicked)
    {
        _clicked = clicked;
        bool rectangle = size == AdSize.MediumRectangle;
        StripLayout.SetActive(!rectangle);
        RectangleLayout.SetActive(rectangle);
        foreach (var caption in Captions) caption.Content = $"{network}  ·  {(rectangle ? "medium rectangle" : "banner")}";

        // Points from the anchor towards the middle of the screen, so the margin keeps the panel
        // off the edge: anchor (0.5, 1) gives (0, -1), and a strip moves up 6 units.
        var inwards = Vector2.One - 2 * anchor;
        var offset = inwards * (rectangle ? RectangleMargin : StripMargin);
        Owner.Require<UiRect>().Place = new Place(anchor, anchor, anchor, offset, new Vector2(size.Width, size.Height));
    }
}
