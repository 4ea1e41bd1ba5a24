/*
 * Builds the menu page with one large tile that starts a mode and two small ones that lead to a
 * notice. The constructor makes the titled page, and Bind adds the tiles and the back button once
 * the MainMenu is there to receive their clicks. Panel is what the menu shows and hides.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The choice of mode: the open world, and two that are not offered yet.</summary>
internal sealed class ModePage(SceneObject screen)
{
    private readonly SceneObject _content = screen.Page("ModeSelection", "STEP 1 OF 2", "Choose\na mode",
        "The whole city is open: drive anything, take on jobs and keep ahead of the police.");

    /// <summary>
    /// Page returns its content area, so the page itself is one step up.
    /// </summary>
    public SceneObject Panel => _content.Parent!;

    public void Bind(MainMenu menu)
    {
        var openWorld = _content.Tile(nameof(menu.OpenWorldModePressed), Place.TopLeft(0, 0, 560, 440), Backdrops.Sunset,
            "Open World", "Free roam, activities and the story").Does(menu.OpenWorldModePressed);
        openWorld.Shortcut = Key.Enter;
        openWorld.Owner.Badge(Icons.Play, Place.BottomRight(20, 18, 52, 52), Theme.Accent, Theme.Night);
        openWorld.Owner.KeyCap(Key.Enter, Place.BottomRight(82, 35, 0, 0));

        ComingSoon(0, Backdrops.Night, "Night Chase").Does(menu.Show_ComingSoon);
        ComingSoon(230, Backdrops.Morning, "Coast Race").Does(menu.Show_ComingSoon);
        _content.BackButton(nameof(menu.ModeSelectiion_BackBtn)).Does(menu.ModeSelectiion_BackBtn);
    }

    /// <summary>
    /// The tiles fill the 880 x 440 content exactly: 560 + 20 + 300 across, and 210 + 20 + 210 down
    /// with y at 0 and 230.
    /// </summary>
    private Button ComingSoon(float y, Sprite picture, string title)
    {
        var tile = _content.Tile(nameof(MainMenu.Show_ComingSoon), Place.TopRight(0, y, 300, 210), picture, title, "Coming soon");
        tile.Icon!.Color = Color.White.Shaded(0.7f);
        tile.Owner.Picture(Icons.Lock, Place.BottomRight(22, 32, 24, 24), Theme.Muted);
        return tile;
    }
}
