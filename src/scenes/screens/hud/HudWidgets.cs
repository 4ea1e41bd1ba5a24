using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The pieces that the HUD's panels and banners share.</summary>
public static class HudWidgets
{
    private const float CardWidth = 460;
    private const float CardPadding = 40;
    private const float HeadHeight = 168;
    private const float RowPitch = 66;

    /// <summary>
    /// A hidden modal panel's card: an emblem, a title and <paramref name="bodyHeight"/> units for <see cref="Body"/>,
    /// over so many rows of buttons. The card's parent is the panel to show.
    /// </summary>
    public static SceneObject Prompt(
        this SceneObject parent, string name, string title, Sprite icon, Color colour, float bodyHeight, int rows)
    {
        var card = parent.Modal(name).Card("Card", Place.Centre(0, 16, CardWidth, HeadHeight + bodyHeight + rows * RowPitch + 42));
        card.Emblem(icon, colour, Place.Top(0, 30, 76, 76));
        card.Label(title, Place.TopRow(118, 42, CardPadding), TextStyle.Title.Centred);
        return card;
    }

    /// <summary>A line of a prompt's body, <paramref name="y"/> units below its title.</summary>
    public static Place Body(float y, float height) => Place.TopRow(HeadHeight + y, height, CardPadding);

    /// <summary>A row of a prompt's buttons, counted from the bottom.</summary>
    public static Place Row(int fromBottom) => Place.BottomRow(34 + fromBottom * RowPitch, 52, CardPadding);

    public static void Emblem(this SceneObject parent, Sprite icon, Color colour, Place place)
    {
        var disc = parent.Box("Emblem", place, colour.WithAlpha(0.16f), Widgets.Round);
        (disc.OutlineWidth, disc.OutlineColor) = (1.5f, colour.WithAlpha(0.5f));
        disc.Owner.Picture(icon, Place.Fill(place.Size.Y * 0.23f), icon == Icons.Coin ? null : colour);
    }

    /// <summary>Shows the coin balance in a card's corner.</summary>
    public static void Balance(this SceneObject card, UiManager ui)
    {
        var chip = card.Box("Balance", Place.TopRight(18, 18, 112, 32), Theme.Night, Widgets.Round).Owner;
        chip.Picture(Icons.Coin, Place.Left(7, 0, 20, 20));
        ui.TotalCoinsTexts.Add(chip.Label("", Place.Fill(30, 0, 12, 0), TextStyle.Heading.RightAligned with { Size = 16 }));
    }

    /// <summary>A hidden plate with a small line over a large one.</summary>
    public static (SceneObject Plate, Text Overline, Text Line) Banner(
        this SceneObject parent, string name, string overline, string line, Sprite icon, Color colour)
    {
        var plate = parent.Plate(name, HudPlaces.Banner with { Offset = default }).Hidden().PopsIn();
        plate.Emblem(icon, colour, Place.TopLeft(16, 14, 56, 56));
        return (
            plate,
            plate.Label(overline, Line(13, 18), TextStyle.Overline with { Color = colour }),
            plate.Label(line, Line(30, 44), TextStyle.Heading));

        static Place Line(float y, float height) => Place.TopRow(y, height, 51) with { Offset = new Vector2(86, y) };
    }

    /// <summary>Whenever the object is shown, it hides itself again after so many seconds.</summary>
    public static SceneObject HidesAfter(this SceneObject owner, float seconds) =>
        owner.Add(new EnableObjectAfterDelay { DisableObjects = [owner], DisableTime = [seconds] }).Owner;

    /// <summary>Runs the operations whenever the object is shown.</summary>
    public static SceneObject WhenShown(this SceneObject owner, params ReadOnlySpan<Action> operations)
    {
        owner.Add(new Event_Trigger()).On_Enable.Add(operations);
        return owner;
    }

    /// <summary>Runs the operations whenever the object is hidden, and as its scene goes.</summary>
    public static SceneObject WhenHidden(this SceneObject owner, params ReadOnlySpan<Action> operations)
    {
        owner.Add(new Event_Trigger()).On_Disable.Add(operations);
        return owner;
    }
}
