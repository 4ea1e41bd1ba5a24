namespace PortVarrow.Scenes;

/// <summary>The themed pieces that screens are made of. Each makes a child of the object it is called on.</summary>
public static class Widgets
{
    /// <summary>A radius that makes any rectangle a pill or a circle.</summary>
    public const float Round = 1000;

    /// <summary>A root canvas; see <see cref="Depths"/>.</summary>
    public static SceneObject Screen(this Scene scene, string name, int depth) => scene.Add(name).AsScreen(depth);

    public static SceneObject AsScreen(this SceneObject owner, int depth)
    {
        owner.Add(new UiRect(Place.Fill()));
        owner.Add(new Canvas { Depth = depth });
        return owner;
    }

    /// <summary>An invisible rectangle; by default it fills its parent.</summary>
    public static SceneObject Group(this SceneObject parent, string name, Place? place = null) =>
        parent.Child(name).Add(new UiRect(place ?? Place.Fill())).Owner;

    public static UiRect Rect(this SceneObject owner) => owner.Require<UiRect>();

    /// <summary>Switches the object off and hands it back.</summary>
    public static SceneObject Hidden(this SceneObject owner)
    {
        owner.Hide();
        return owner;
    }

    public static Image Box(this SceneObject parent, string name, Place place, Color colour, float radius = 0) =>
        parent.Group(name, place).Add(new Image { Color = colour, CornerRadius = radius });

    /// <summary>The dark plate behind a piece of the HUD.</summary>
    public static SceneObject Plate(this SceneObject parent, string name, Place place) =>
        parent.Box(name, place, Theme.Glass, Theme.Radius).Owner;

    public static Image Picture(this SceneObject parent, Sprite sprite, Place place, Color? tint = null) =>
        parent.Group("Picture", place).Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static Text Label(this SceneObject parent, string text, Place place, TextStyle style) =>
        parent.Group("Label", place).Add(new Text
        {
            Content = text,
            Size = style.Size,
            Weight = style.Weight,
            Color = style.Color,
            Align = style.Align,
            Shadow = style.Shadow,
        });

    public static Slider Bar(this SceneObject parent, string name, Place place, Color colour, float maxValue = 1)
    {
        var track = parent.Box(name, place, Theme.Hairline, Round).Owner;
        return track.Add(new Slider { Fill = track.Box("Fill", Place.Fill(), colour, Round).Owner.Rect(), MaxValue = maxValue });
    }

    /// <summary>Covers its parent and blocks everything under it. It starts hidden.</summary>
    public static SceneObject Modal(this SceneObject parent, string name, Color? colour = null)
    {
        var modal = parent.Box(name, Place.Fill(), colour ?? Theme.Scrim).Owner.Hidden().Add(new ModalPanel()).Owner;
        modal.Rect().Blocks = true;
        return modal;
    }

    /// <summary>A raised panel that pops in when shown.</summary>
    public static SceneObject Card(this SceneObject parent, string name, Place place)
    {
        var card = parent.Box(name, place, Theme.Panel, Theme.DialogRadius);
        (card.Shadow, card.OutlineWidth, card.OutlineColor, card.Owner.Rect().Blocks) = (22, 1, Theme.Hairline, true);
        return card.Owner.PopsIn();
    }

    /// <summary>A centred card with a title. Its content starts 96 units down; its parent is the hidden modal to show.</summary>
    public static SceneObject Dialog(this SceneObject parent, string name, string title, float width, float height)
    {
        var card = parent.Modal(name).Card("Card", Place.Centre(0, 0, width, height));
        card.Label(title, Place.TopRow(26, 44, 56), TextStyle.Title.Centred);
        card.Box("Rule", Place.Top(0, 76, 48, 4), Theme.Accent, Round);
        return card;
    }

    public static SceneObject PopsIn(this SceneObject owner) => owner.Add(new TweenAnimation
    {
        Duration = 0.22f,
        Ease = Ease.OutBack,
        InRealTime = true,
        PlayOnEnable = true,
        Apply = t => owner.LocalScale = new Vector3(float.Lerp(0.92f, 1, t)),
    }).Owner;

    /// <summary>Makes a scrolling list and returns the object to put its rows in; give each a place anchored to the top.</summary>
    public static SceneObject List(this SceneObject parent, string name, Place place, float spacing = 8)
    {
        var list = parent.Group(name, place);
        list.Rect().ClipsChildren = true;
        var rows = list.Group("Rows", Place.TopRow(0, 0)).Add(new Stack { Spacing = spacing }).Owner;
        var thumb = list.Box("Thumb", Place.TopRight(1, 0, 4, 0), Theme.Muted.WithAlpha(0.6f), Round).Owner;
        list.Add(new ScrollList { Content = rows.Rect(), Thumb = thumb.Rect() });
        return rows;
    }
}
