/*
 * Paints the icons for moving on foot on the square grid and the weapons through Wide, on a canvas
 * of 48 by 24. Coordinates of a weapon may therefore run to 48 across but only to 24 down. Most
 * shapes are Ink silhouettes whose parts overlap, so moving one part can open a gap to the next.
 */
namespace PortVarrow.Scenes;

public static partial class Icons
{
    public static readonly Sprite Sprint = Icon(p =>
    {
        p.Circle(Ink, 16, 3.6f, 2.7f);
        p.Line(Ink, 3.6f, 14, 8.5f, 11, 14);
        p.Line(Ink, 2.3f, 6, 10, 9, 7, 14, 8, 17, 11.5f, 21, 10.5f);
        p.Line(Ink, 2.6f, 2.5f, 19, 8, 18.5f, 11, 14, 15.5f, 17, 14, 22.5f);
    });

    public static readonly Sprite Jump = Icon(p =>
    {
        p.Polygon(Ink, 12, 1, 21, 11, 15, 11, 15, 17, 9, 17, 9, 11, 3, 11);
        p.Line(Ink, 2.6f, 5, 21.5f, 19, 21.5f);
    });

    public static readonly Sprite Bag = Icon(p =>
    {
        p.Arc(Ink, 2, 12, 5.5f, 3.5f, 180, 360);
        p.Rect(Ink, 3.5f, 5.5f, 17, 17.5f, 4.5f);
        // Outlines the pocket by erasing its sides and top. The line runs to the bag's lower edge,
        // so the pocket needs no bottom.
        p.Line(Paint.Eraser, 1.6f, 7.5f, 23, 7.5f, 14, 16.5f, 14, 16.5f, 23);
    });

    // The weapons are twice as wide as they are high.
    public static readonly Sprite Fists = Wide(p =>
    {
        // Fingers start at 14, 19.1, 24.2 and 29.3, each 4.4 wide, which leaves slits of 0.7. The
        // middle two begin higher, at 1 instead of 2.2.
        for (int finger = 0; finger < 4; finger++) p.Rect(Ink, 14 + finger * 5.1f, finger is 1 or 2 ? 1 : 2.2f, 4.4f, 9, 2);
        p.Polygon(Ink, 14, 12, 33.7f, 12, 33.7f, 16, 30, 20, 30, 24, 18, 24, 18, 20, 14, 16.5f);
        // Clears a wider path first, so that the thumb drawn over it, 4 wide instead of 5.6, keeps
        // a thin gap of about 0.8 from the fingers and the palm.
        p.Line(Paint.Eraser, 5.6f, 15, 12.5f, 23.5f, 12.5f);
        p.Line(Ink, 4, 15.2f, 14.5f, 15.2f, 12.5f, 23.5f, 12.5f);
    });

    public static readonly Sprite Bat = Wide(p =>
    {
        // The bat is drawn lying flat around its own origin, the thick end to the right, and this
        // painter moves it to the middle of the canvas and tilts it. Positive angles turn
        // clockwise, so -20 raises the thick end.
        var bat = p.At(24, 12, 1, -20);
        bat.Polygon(Ink, -21, -1, -8, -1.2f, 6, -3.2f, 19, -3.4f, 19, 3.4f, 6, 3.2f, -8, 1.2f, -21, 1);
        bat.Circle(Ink, 19, 0, 3.4f);
        bat.Line(Ink, 2, -21.5f, -1.4f, -21.5f, 1.4f);
    });

    public static readonly Sprite Pistol = Wide(p =>
    {
        p.Rect(Ink, 10, 3, 29, 6.5f, 1.2f);
        p.Polygon(Ink, 12.5f, 9, 20.5f, 9, 17.5f, 22, 9.5f, 22);
        // An open line from the grip to the barrel forms the trigger guard.
        p.Line(Ink, 1.5f, 19, 14, 24, 14, 26, 9.5f);
    });

    public static readonly Sprite Shotgun = Wide(p =>
    {
        p.Polygon(Ink, 0.5f, 11.5f, 11, 10, 14, 8, 24, 8, 24, 13, 14, 13, 11, 15, 9, 14.3f, 1.5f, 18.5f);
        p.Rect(Ink, 23, 8, 24.5f, 2.2f);
        p.Rect(Ink, 27, 10.9f, 12, 3.2f, 1.2f);
        p.Line(Ink, 1, 14.5f, 13, 15, 15.2f, 18, 15.2f, 19, 13);
    });

    public static readonly Sprite Rifle = Wide(p =>
    {
        p.Polygon(Ink, 0.5f, 8, 37, 8, 37, 12.5f, 12, 12.5f, 9, 11.5f, 2, 16, 0.5f, 16);
        p.Rect(Ink, 36, 9.2f, 11.5f, 1.7f);
        p.Rect(Ink, 15, 4.5f, 10, 2.7f, 1);
        // The front sight, which reaches down into the barrel so as not to float above it.
        p.Rect(Ink, 40, 6, 1.4f, 4);
        p.Polygon(Ink, 14, 12, 17.5f, 12, 15, 19.5f, 11.5f, 19);
        p.Polygon(Ink, 22, 12, 26.5f, 12, 27, 16, 29, 20, 25, 21.5f, 22.7f, 17);
    });

    /// <summary>
    /// As high as the other icons' grid but twice as wide, so stroke widths compare directly
    /// between the two kinds.
    /// </summary>
    private static Sprite Wide(Action<Painter> paint) => new(48, 24, paint);
}
