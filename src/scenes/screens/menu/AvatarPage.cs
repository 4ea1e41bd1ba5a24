/*
 * Builds the page of avatar cards and hands them to an AvatarManager, which reports the chosen one
 * by its index. Portraits, the cards and the manager's avatars share one order, and that index is
 * what ties them together. The constructor makes the page, and Bind then adds the cards and
 * connects them to the menu.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The avatar picker: two rows of four.</summary>
internal sealed class AvatarPage(SceneObject screen)
{
    private const int Columns = 4;
    private const float Side = 202;
    /// <summary>
    /// Leaves 24 units between cards of 202.
    /// </summary>
    private const float Pitch = 226;

    /// <summary>
    /// The position in this list is the avatar's index, so moving an entry changes which face an
    /// index stands for.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Portraits =
    [
        Portrait.Of(Cast.Citizens[10], Color.Hex(0xF0A23C)),
        Portrait.Of(Cast.Citizens[3], Color.Hex(0x7A62D6)),
        Portrait.Of(Cast.Citizens[2], Color.Hex(0x3F8FE8)),
        Portrait.Of(Cast.Citizens[13], Color.Hex(0xE2567A)),
        Portrait.Of(Cast.Citizens[11], Color.Hex(0x2FB5A8)),
        Portrait.Of(Cast.Citizens[4], Color.Hex(0x58A84B)),
        Portrait.Of(Cast.Citizens[9], Color.Hex(0x49B4E0)),
        Portrait.Of(Cast.Citizens[8], Color.Hex(0xD9603F)),
    ];

    private readonly SceneObject _content = screen.Page("AvatarSelection", "PROFILE", "Pick your\navatar",
        "It stands beside your rank. A short video unlocks any of the others for good.");

    /// <summary>
    /// The page's content sits inside the panel, so it is the parent that has to be hidden to close
    /// the whole page.
    /// </summary>
    public SceneObject Panel => _content.Parent!;

    /// <param name="profile">Shows the chosen avatar.</param>
    public void Bind(MainMenu menu, Image profile)
    {
        // Outside the panel, so that the profile is right before the panel has ever been open.
        var manager = screen.Child("AvatarManager").Add(new AvatarManager { avatars = [.. Portraits.Select(Item)] });
        manager.SelectionShown.Add(index => profile.Sprite = Portraits[index]);
        _content.OnwardButton("Close", "Done", Key.Escape).Does(menu.BtnClickSound, Panel.Hide);
    }

    private AvatarItem Item(Sprite portrait, int index)
    {
        // Index 5 falls in column 1 of row 1, which puts its card 226 from the left and 232 from
        // the top.
        var card = _content.Picture(portrait, Place.TopLeft(index % Columns * Pitch, 6 + index / Columns * Pitch, Side, Side));
        (card.Owner.Name, card.CornerRadius, card.Shadow) = (nameof(AvatarManager.OnAvatarClicked), Theme.DialogRadius, 12);

        // A child of the card that covers all of it, so hiding this one object removes the tint,
        // the lock and the offer together.
        var locked = card.Owner.Box("Locked", Place.Fill(), Theme.Night.WithAlpha(0.25f), Theme.DialogRadius).Owner;
        locked.Badge(Icons.Lock, Place.TopRight(10, 10, 34, 34), Theme.Glass, Theme.Text);
        var offer = locked.Box("Offer", Place.Bottom(0, 10, 112, 30), Theme.Info, Widgets.Round).Owner;
        offer.Picture(Icons.Video, Place.Left(13, 0, 18, 18));
        offer.Label("Unlock", Place.Fill(32, 0, 8, 0), TextStyle.Heading.Centred with { Size = 15 });
        return new AvatarItem(card.Owner.Add(new Button()), card.Owner.ChosenMark(), locked);
    }
}
