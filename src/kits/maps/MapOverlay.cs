/*
 * Draws a map's pins and lines with objects that stay as children of two layers and serve again
 * each frame. MapView asks LabelArea where a name would stand, to find a side with room, then
 * calls Pin and Line, which take the next child and add one when all are in use. EndFrame must
 * close each frame: it hides the remainder and sets the counts back to zero.
 */
namespace PortVarrow.Kits;

/// <summary>Where a pin's name is written, in the order they are tried.</summary>
internal enum LabelSide { Below, Above, Left, Right, None }

/// <summary>The pins and lines on a map. They are handed out afresh every frame from stocks that only grow.</summary>
public sealed class MapOverlay(SceneObject parent, float pinSize, bool withLabels)
{
    private const float LineWidth = 4;
    private const float IconMargin = 0.22f;
    private const float LabelHeight = 20;
    private const float LetterWidth = 7;
    private const float LabelGap = 2;

    private readonly SceneObject _lineLayer = Add(parent, "Lines", Place.Fill()).Owner;
    private readonly SceneObject _pinLayer = Add(parent, "Pins", Place.Fill()).Owner;
    private int _linesUsed;
    private int _pinsUsed;

    internal bool HasLabels => withLabels;

    internal float SizeOf(MapMarker marker) => pinSize * marker.Rank switch
    {
        MarkerRank.Goal => 1.1f,
        MarkerRank.Dot => 0.5f,
        MarkerRank.Sight => 0.72f,
        _ => 1,
    };

    /// <summary>Where the label would stand, from the map's middle, with the pin at <paramref name="place"/>.</summary>
    internal (Vector2 Min, Vector2 Max) LabelArea(MapMarker marker, Vector2 place, LabelSide side)
    {
        var size = LabelSize(marker);
        // From the pin's middle to the label's near edge. Y grows downwards: for a pin of 20 and a
        // five-letter name, near is 12 and the area below runs from (-27.5, 12) to (27.5, 32).
        float near = SizeOf(marker) / 2 + LabelGap;
        var corner = place + side switch
        {
            LabelSide.Below => new Vector2(-size.X / 2, near),
            LabelSide.Above => new Vector2(-size.X / 2, -near - size.Y),
            LabelSide.Left => new Vector2(-near - size.X, -size.Y / 2),
            _ => new Vector2(near, -size.Y / 2),
        };
        return (corner, corner + size);
    }

    /// <param name="place">From the map's middle, in canvas units.</param>
    internal void Pin(MapMarker marker, Vector2 place, LabelSide label)
    {
        if (_pinsUsed == _pinLayer.Children.Length) MakePin();
        var pin = _pinLayer.Children[_pinsUsed++];
        pin.Show();
        pin.Require<UiRect>().Place = Place.Centre(place.X, place.Y, SizeOf(marker), SizeOf(marker));
        pin.Require<Image>().Color = marker.Colour;
        pin.Children[0].SetActive(marker.Icon != null);
        pin.Children[0].Require<UiRect>().Place = Place.Fill(SizeOf(marker) * IconMargin);
        pin.Children[0].Require<Image>().Sprite = marker.Icon;
        // Pins made without labels have no second child, so Children[1] must not be reached.
        if (!withLabels) return;
        var name = pin.Children[1];
        name.SetActive(marker.Label != "" && label != LabelSide.None);
        var size = LabelSize(marker);
        // Counted from the pin's edge, and negative to push the name outside by its own extent and
        // the gap: -22 for one below. It must agree with LabelArea, or names would stand elsewhere
        // than where room was found.
        var away = -LabelGap - (label is LabelSide.Left or LabelSide.Right ? size.X : size.Y);
        name.Require<UiRect>().Place = label switch
        {
            LabelSide.Below => Place.Bottom(0, away, size.X, size.Y),
            LabelSide.Above => Place.Top(0, away, size.X, size.Y),
            LabelSide.Left => Place.Left(away, 0, size.X, size.Y),
            _ => Place.Right(away, 0, size.X, size.Y),
        };
        name.Require<Text>().Content = marker.Label;
    }

    internal void Line(Vector2 from, Vector2 to, Color colour)
    {
        if (_linesUsed == _lineLayer.Children.Length) Add(_lineLayer, "Line", default).Owner.Add(new Image { CornerRadius = LineWidth / 2 });
        var line = _lineLayer.Children[_linesUsed++];
        line.Show();
        var (middle, way, rect) = ((from + to) / 2, to - from, line.Require<UiRect>());
        // Half a line's width is added at each end, so that the rounded ends of a route's pieces
        // overlap at its corners: from (0, 0) to (30, 40) the bar is 54 long about (15, 20).
        rect.Place = Place.Centre(middle.X, middle.Y, way.Length() + LineWidth, LineWidth);
        rect.Angle = MathF.Atan2(way.Y, way.X) * Maths.Rad2Deg;
        line.Require<Image>().Color = colour;
    }

    /// <summary>Hides what this frame did not use.</summary>
    internal void EndFrame()
    {
        foreach (var spare in _lineLayer.Children[_linesUsed..]) spare.Hide();
        foreach (var spare in _pinLayer.Children[_pinsUsed..]) spare.Hide();
        (_linesUsed, _pinsUsed) = (0, 0);
    }

    /// <summary>
    /// Reckoned from the letter count, not measured from the text: five letters give 20 + 5 * 7 =
    /// 55 wide.
    /// </summary>
    private static Vector2 LabelSize(MapMarker marker) => new(LabelHeight + marker.Label.Length * LetterWidth, LabelHeight);

    private static UiRect Add(SceneObject parent, string name, Place place) => parent.Child(name).Add(new UiRect(place));

    /// <summary>
    /// Pin finds the children by index, so the icon must be added before the label.
    /// </summary>
    private void MakePin()
    {
        var pin = Add(_pinLayer, "Pin", default).Owner;
        pin.Add(new Image { CornerRadius = pinSize, OutlineWidth = 1.5f });
        Add(pin, "Icon", default).Owner.Add(new Image());
        if (!withLabels) return;
        var label = Add(pin, "Label", default).Owner;
        label.Add(new Image { Color = Color.Hex(0x0E1420, 0.8f), CornerRadius = LabelHeight });
        label.Add(new Text { Size = 13, Weight = TextWeight.Bold, Align = TextAlign.Centre });
    }
}
