/*
 * Makes buttons and sticks out of the boxes, pictures and labels in Widgets, and returns the input
 * component so that a call to Does can follow. Button draws the rectangular kind, while IconButton
 * and KeyButton share RoundFace. The key given to a button serves both as its input and as the cap
 * drawn on it, so the two cannot disagree. The public KeyCap turns a key into its name, and the
 * private one draws it.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>
/// Button turns a kind into colours. Plain has no case of its own there and takes the default, as
/// would a new kind added without one.
/// </summary>
public enum ButtonKind { Primary, Plain, Video, Danger, Quiet }

/// <summary>Themed buttons and sticks. A button's object is named after the operation bound to it.</summary>
public static class Buttons
{
    private const float KeyCapHeight = 18;

    /// <summary>A labelled button. A <see cref="ButtonKind.Video"/> one shows that it asks for a video.</summary>
    public static Button Button(
        this SceneObject parent, string name, string label, Place place, ButtonKind kind = ButtonKind.Primary,
        Key key = Key.None, Sprite? icon = null)
    {
        var (fill, ink) = kind switch
        {
            ButtonKind.Primary => (Theme.Accent, Theme.Night),
            ButtonKind.Video => (Theme.Info, Theme.Text),
            ButtonKind.Danger => (Theme.Danger, Theme.Text),
            ButtonKind.Quiet => (Theme.Hairline.WithAlpha(0.06f), Theme.Muted),
            _ => (Theme.Raised, Theme.Text),
        };
        var face = parent.Box(name, place, fill, Theme.Radius);
        face.BottomTint = Color.White.Shaded(0.88f);
        var button = face.Owner.Add(new Button { Shortcut = key });

        // The icon grows with the button up to 30: a height of 44 gives about 21, and the limit is
        // reached at 62.5.
        float height = place.Size.Y, side = Math.Min(height * 0.48f, 30);
        // An icon passed by the caller wins over the video sign.
        icon ??= kind == ButtonKind.Video ? Icons.Video : null;
        // The coin gets no tint and so keeps its own colours; other icons take the label's ink.
        if (icon != null) button.Icon = face.Owner.Picture(icon, Place.Left(16, 0, side, side), icon == Icons.Coin ? null : ink);
        var style = TextStyle.Heading.Centred with { Color = ink, Size = Math.Clamp(height * 0.37f, 14, 26) };

        // A button that spans its parent has room to keep its label in the middle, in line with its neighbours'.
        float left = icon == null ? 12 : side + 22;
        // The icon starts at 16, so side + 22 leaves 6 between it and the label. A width of zero
        // or less marks a button that stretches, and the same margin on its right keeps the label
        // centred.
        button.Label = face.Owner.Label(label, Place.Fill(left, 2, place.Size.X <= 0 ? left : 12, 2), style);
        // Half the cap's height above the edge, so that it straddles the button's top.
        face.Owner.KeyCap(key, Place.TopRight(8, -KeyCapHeight / 2, 0, 0));
        return button;
    }

    /// <summary>A round button with an icon, as on the HUD.</summary>
    public static Button IconButton(this SceneObject parent, string name, Sprite icon, Place place, Key key = Key.None)
    {
        var (face, picture) = RoundFace(parent, name, icon, place, key);
        return face.Add(new Button { Shortcut = key, Icon = picture });
    }

    /// <summary>The cross in a card's corner, also on Escape.</summary>
    public static Button CloseButton(this SceneObject card, string name = "Close")
    {
        var button = card.IconButton(name, Icons.Close, Place.TopRight(14, 14, 40, 40), Key.Escape);
        // Replaces the glass colour that RoundFace gave the face; the icon's image is on a child
        // and keeps its own.
        button.Owner.Require<Image>().Color = Theme.Raised;
        return button;
    }

    /// <summary>A round button that holds a key down.</summary>
    public static KeyButton KeyButton(this SceneObject parent, string name, Sprite icon, Place place, Key key) =>
        RoundFace(parent, name, icon, place, key).Face.Add(new KeyButton { Key = key });

    public static Stick Stick(this SceneObject parent, string name, Place place)
    {
        var ring = parent.Box(name, place, Theme.Glass.WithAlpha(0.4f), Widgets.Round);
        (ring.OutlineWidth, ring.OutlineColor) = (1.5f, Theme.Text.WithAlpha(0.35f));
        // The knob is two fifths of the ring: 60 across in a ring of 150.
        var size = place.Size * 0.4f;
        var knob = ring.Owner.Box("Knob", Place.Centre(0, 0, size.X, size.Y), Theme.Text.WithAlpha(0.8f), Widgets.Round);
        // Fixed text, not tied to a Key value; changing it changes only what is shown.
        ring.Owner.KeyCap("WASD", Place.Bottom(0, -KeyCapHeight / 2, 0, 0));
        return ring.Owner.Add(new Stick { Knob = knob.Owner.Rect() });
    }

    /// <summary>Binds operations to the button, in order.</summary>
    public static Button Does(this Button button, params ReadOnlySpan<Action> operations)
    {
        // Adds to what is bound already, so a helper can bind the click sound and its caller the
        // rest.
        button.Clicked.Add(operations);
        return button;
    }

    /// <summary>Shows a key's name; the cap takes the size it needs.</summary>
    public static void KeyCap(this SceneObject parent, Key key, Place place)
    {
        // Lets callers pass their key on unchecked: a button without one gets no cap.
        if (key != Key.None) parent.KeyCap(NameOf(key), place);
    }

    private static void KeyCap(this SceneObject parent, string keyName, Place place)
    {
        // The size in the given place is ignored, so callers pass zeros. "Esc" comes to 9 + 3 *
        // 7.5 = 31.5 wide, while a single letter's 16.5 is raised to 18, which makes a square.
        var size = new Vector2(Math.Max(KeyCapHeight, 9 + keyName.Length * 7.5f), KeyCapHeight);
        var cap = parent.Box("Key", place with { Size = size }, Theme.Night, 5);
        (cap.OutlineWidth, cap.OutlineColor) = (1, Theme.Text.WithAlpha(0.35f));
        cap.Owner.Label(keyName, Place.Fill(1), TextStyle.Overline.Centred with { Size = 11, Color = Theme.Text });
    }

    private static (SceneObject Face, Image Picture) RoundFace(SceneObject parent, string name, Sprite icon, Place place, Key key)
    {
        var face = parent.Box(name, place, Theme.Glass, Widgets.Round);
        (face.OutlineWidth, face.OutlineColor) = (1, Theme.Hairline);
        // The inset is taken from the height alone, so the place should be square: at 100 the
        // inset is 24 and the icon 52.
        var picture = face.Owner.Picture(icon, Place.Fill(place.Size.Y * 0.24f), Theme.Text);
        face.Owner.KeyCap(key, Place.Bottom(0, -KeyCapHeight * 0.6f, 0, 0));
        return (face.Owner, picture);
    }

    /// <summary>
    /// Digits are named by their distance from Zero, so Key.Seven reads "7" rather than "Seven".
    /// This relies on the ten keys being consecutive.
    /// </summary>
    private static string NameOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl => "Ctrl",
        Key.PageUp => "PgUp",
        Key.PageDown => "PgDn",
        >= Key.Zero and <= Key.Nine => $"{key - Key.Zero}",
        _ => key.ToString(),
    };
}
