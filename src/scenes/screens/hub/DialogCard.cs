namespace PortVarrow.Scenes;

/// <summary>One hidden layout of a hub dialog. Its buttons stand side by side in landscape, and stacked in portrait.</summary>
internal sealed class DialogCard
{
    private const float Padding = 36;
    private const float TextEnd = 232;
    private const float ButtonHeight = 52;
    private const float Gap = 14;

    // A tall window shows the canvas small, so its card is magnified.
    private const float PortraitScale = 1.5f;

    private readonly SceneObject _face;
    private readonly bool _portrait;
    private readonly int _buttons;

    /// <param name="extra">Room to leave between the text and the buttons; see <see cref="Extra"/>.</param>
    public DialogCard(SceneObject modal, bool portrait, string title, Sprite icon, Color colour, string text, int buttons, float extra)
    {
        (_portrait, _buttons) = (portrait, buttons);
        Card = modal.Group(portrait ? "Portrait" : "Landscape").Hidden();
        Card.LocalScale = new Vector3(portrait ? PortraitScale : 1);
        float height = TextEnd + extra + (portrait ? buttons : 1) * (ButtonHeight + Gap) + Padding;
        _face = Card.Card("Card", Place.Centre(0, 0, portrait ? 460 : 620, height));
        _face.Emblem(icon, colour, Place.Top(0, 30, 76, 76));
        _face.Label(title, Place.TopRow(118, 42, Padding), TextStyle.Title.Centred);
        _face.Label(text, Place.TopRow(166, 58, Padding), TextStyle.Body.Centred);
        Extra = _face.Group("Extra", Place.TopRow(TextEnd, extra));
    }

    /// <summary>The object that shows and hides this layout.</summary>
    public SceneObject Card { get; }

    public SceneObject Extra { get; }

    public Button CloseButton(string name) => _face.CloseButton(name);

    /// <param name="index">From the left, or from the bottom.</param>
    public Button Button(int index, string name, string label, ButtonKind kind, Key key = Key.None)
    {
        float width = Math.Min(260, (_face.Rect().Size.X - 2 * Padding + Gap) / _buttons - Gap);
        var place = _portrait
            ? Place.BottomRow(Padding + index * (ButtonHeight + Gap), ButtonHeight, Padding)
            : Place.Bottom((index - (_buttons - 1) / 2f) * (width + Gap), Padding, width, ButtonHeight);
        return _face.Button(name, label, place, kind, key);
    }
}
