/*
 * Spaces the canvases ten apart, which leaves room between neighbours; Widgets.AsScreen sets a
 * canvas's depth from the value it is given.
 */
namespace PortVarrow.Scenes;

/// <summary>The order of the canvases, back to front.</summary>
public static class Depths
{
    public const int Screen = 0;
    public const int Hud = 10;
    public const int Phone = 20;
    public const int Panels = 30;
    public const int Fader = 40;
    public const int Banners = 50;
    public const int Loading = 60;
    public const int HubDialogs = 70;
    public const int FullScreenAds = 80;
    public const int Toasts = 90;
}
