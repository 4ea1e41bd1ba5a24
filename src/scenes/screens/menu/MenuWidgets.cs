namespace PortVarrow.Scenes;

/// <summary>The pieces that the menu's pages share.</summary>
internal static class MenuWidgets
{
    /// <summary>
    /// A page's content is centred this far to the right, which keeps the bottom-left corner free for the rectangle ad.
    /// </summary>
    private const float ContentShift = 150;

    private const float ContentWidth = 880;
    private const float ContentHeight = 440;

    /// <summary>How much of the backdrop a page hides at its top; at its bottom, behind the buttons, it hides it all.</summary>
    private const float TopDimming = 0.62f;

    /// <summary>A hidden page over the dimmed backdrop, titled in the left column. Returns its 880 x 440 content area.</summary>
    public static SceneObject Page(this SceneObject parent, string name, string overline, string title, string blurb)
    {
        var page = parent.Modal(name, Theme.Night.WithAlpha(TopDimming));
        page.Require<Image>().BottomTint = Color.White.WithAlpha(1 / TopDimming);
        var heading = page.Group("Heading", Place.Centre(-466, -80, 268, 280));
        heading.Label(overline, Place.TopRow(0, 20), TextStyle.Overline with { Size = 14 });
        heading.Label(title, Place.TopRow(24, 112), TextStyle.Title with { Size = 42 }).FromTop = true;
        heading.Box("Rule", Place.TopLeft(0, 142, 56, 4), Theme.Accent, Widgets.Round);
        heading.Label(blurb, Place.TopRow(162, 110), TextStyle.Body).FromTop = true;
        return page.Group("Content", Place.Centre(ContentShift, 0, ContentWidth, ContentHeight)).PopsIn();
    }

    /// <summary>The button that leaves a page, under its content.</summary>
    public static Button BackButton(this SceneObject content, string name, string label = "Back") =>
        content.Button(name, label, Place.BottomLeft(0, -88, 170, 56), ButtonKind.Plain, Key.Escape, Icons.Left);

    /// <summary>The button that leads on from a page, under its content.</summary>
    public static Button OnwardButton(
        this SceneObject content, string name, string label, Key key, ButtonKind kind = ButtonKind.Primary) =>
        content.Button(name, label, Place.BottomRight(0, -88, 240, 56), kind, key);

    /// <summary>A card that is a button, with a picture on top and two lines under it.</summary>
    public static Button Tile(this SceneObject parent, string name, Place place, Sprite picture, string title, string caption)
    {
        const float inset = 10, textHeight = 86;
        var card = parent.Box(name, place, Theme.Raised, Theme.DialogRadius);
        (card.Shadow, card.BottomTint) = (16, Color.White.Shaded(0.7f));
        var image = card.Owner.Picture(picture, Place.Fill(inset, inset, inset, textHeight));
        (image.Fit, image.CornerRadius) = (ImageFit.Cover, Theme.Radius);
        var label = card.Owner.Label(title, Place.BottomRow(42, 34, 20), TextStyle.Heading with { Size = 26 });
        card.Owner.Label(caption, Place.BottomRow(16, 24, 20), TextStyle.Caption with { Size = 15 });
        return card.Owner.Add(new Button { Icon = image, Label = label });
    }

    /// <summary>The hidden ring and tick that mark a card as chosen.</summary>
    public static SceneObject ChosenMark(this SceneObject card)
    {
        var ring = card.Box("Chosen", Place.Fill(-5), Color.Clear, Theme.DialogRadius + 5);
        (ring.OutlineWidth, ring.OutlineColor) = (4, Theme.Accent);
        ring.Owner.Badge(Icons.Check, Place.TopRight(-8, -8, 38, 38), Theme.Accent, Theme.Night);
        return ring.Owner.Hidden();
    }

    /// <summary>An icon on a disc.</summary>
    public static SceneObject Badge(this SceneObject parent, Sprite icon, Place place, Color disc, Color ink)
    {
        var badge = parent.Box("Badge", place, disc, Widgets.Round).Owner;
        badge.Picture(icon, Place.Fill(place.Size.Y * 0.24f), ink);
        return badge;
    }

    /// <summary>The coin balance on its plate.</summary>
    public static Text Coins(this SceneObject parent, Place place)
    {
        var plate = parent.Plate("Coins", place);
        plate.Picture(Icons.Coin, Place.Left(10, 0, 28, 28));
        return plate.Label("0", Place.Fill(44, 4, 14, 4), TextStyle.Heading.RightAligned);
    }

    public static Image Backdrop(this SceneObject parent, Sprite sprite)
    {
        var image = parent.Picture(sprite, Place.Fill());
        image.Fit = ImageFit.Cover;
        return image;
    }
}
