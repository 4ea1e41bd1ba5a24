using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>
/// The line that tells the player a link could not be opened. It lives as long as the run, low in the middle of the screen,
/// where neither the menu nor the controls on foot have anything, and like a toast it moves off the texts of what is open.
/// </summary>
public static class LinkNoticeScreen
{
    public static LinkNotice Build(Scene scene)
    {
        var screen = scene.Screen(nameof(LinkNotice), Depths.Toasts);
        var pill = screen.Box("LinkFailed", Place.Bottom(0, 96, 520, 46), Theme.Raised, Widgets.Round);
        (pill.Shadow, pill.OutlineWidth, pill.OutlineColor) = (12, 1, Theme.Hairline);
        pill.Owner.Add(new StaysClearOfTexts());
        var message = pill.Owner.Label("", Place.Fill(20, 4, 20, 4), TextStyle.Body.Centred with { Size = 16, Color = Theme.Text });
        return screen.Add(new LinkNotice { Panel = pill.Owner.Hidden().PopsIn(), Message = message });
    }
}
