/*
 * Builds the page with a card for each of the two characters, a cover that offers to unlock the
 * second, and the button that starts the game. The constructor makes all the objects, and Bind
 * then connects them to the menu's methods, so nothing on the page acts before Bind. The outlines,
 * the lock and the start button are exposed so that other code can show or hide them as the choice
 * changes.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The choice between Yelbrin and Dravosk. While Dravosk is locked, his lock covers his card and takes the tap.</summary>
internal sealed class CharacterPage
{
    private static readonly Sprite YelbrinPortrait = Portrait.Of(Cast.Yelbrin, Color.Hex(0x2497A8));
    private static readonly Sprite DravoskPortrait = Portrait.Of(Cast.Dravosk, Color.Hex(0xD9962F));

    private readonly SceneObject _content;
    private readonly Button _yelbrin;
    private readonly Button _dravosk;

    public CharacterPage(SceneObject screen)
    {
        _content = screen.Page("CharacterSelection", "STEP 2 OF 2", "Choose your\ncharacter",
            "Two ways into the same city. Click one, or press its number.");
        _yelbrin = _content.Tile(nameof(MainMenu.YelbrinCharacter), Place.TopLeft(0, 0, 416, 440), YelbrinPortrait,
            "Yelbrin", "A street racer with a name to make");
        _dravosk = _content.Tile(nameof(MainMenu.DravoskCharacter), Place.TopRight(0, 0, 416, 440), DravoskPortrait,
            "Dravosk", "The docks' old enforcer, back in town");
        (YelbrinOutline, DravoskOutline) = (_yelbrin.Owner.ChosenMark(), _dravosk.Owner.ChosenMark());
        (_yelbrin.Shortcut, _dravosk.Shortcut) = (Key.One, Key.Two);

        // A child of the card that fills it, with a button of its own, so the card beneath keeps
        // its handler and is ready once the cover is hidden.
        var cover = _dravosk.Owner.Box(nameof(MainMenu.WatchAdToUnlockCharacter), Place.Fill(), Theme.Night.WithAlpha(0.3f),
            Theme.DialogRadius).Owner;
        cover.Badge(Icons.Lock, Place.TopRight(22, 22, 52, 52), Theme.Glass, Theme.Text);
        var offer = cover.Box("Offer", Place.Bottom(0, 104, 250, 48), Theme.Info, Widgets.Round).Owner;
        offer.Picture(Icons.Video, Place.Left(20, 0, 24, 24));
        var label = offer.Label("Watch to unlock", Place.Fill(46, 2, 14, 2), TextStyle.Heading.Centred);
        // Has the same key as the card it covers, so the second character answers to 2 whether he
        // is locked or not.
        Lock = cover.Add(new Button { Label = label, Shortcut = Key.Two });
        // Added after the cover, so that the key cap on the second card comes later among its
        // children.
        foreach (var card in (Button[])[_yelbrin, _dravosk]) card.Owner.KeyCap(card.Shortcut, Place.BottomRight(24, 36, 0, 0));

        Start = _content.OnwardButton(nameof(MainMenu.CharacterSelection_OkBtn), "Start", Key.Enter);
        // Starts hidden, and nothing in this class shows it again.
        Start.Owner.PopsIn().Hide();
    }

    public SceneObject Panel => _content.Parent!;

    public SceneObject YelbrinOutline { get; }

    public SceneObject DravoskOutline { get; }

    /// <summary>
    /// Its owner is the whole cover, so hiding that also takes away the tint, the badge and the
    /// offer.
    /// </summary>
    public Button Lock { get; }

    public Button Start { get; }

    /// <summary>
    /// Call it once, since each call adds another back button to the page.
    /// </summary>
    public void Bind(MainMenu menu)
    {
        _yelbrin.Does(menu.YelbrinCharacter);
        _dravosk.Does(menu.DravoskCharacter);
        Lock.Does(menu.WatchAdToUnlockCharacter);
        Start.Does(menu.CharacterSelection_OkBtn);
        _content.BackButton(nameof(menu.CharacterSelectiion_BackBtn)).Does(menu.CharacterSelectiion_BackBtn);
    }
}
