/*
 * Builds the symbols from overlapping Ink shapes, with erased details on top. Symmetrical ones are
 * either drawn twice through a mirrored painter or given matching numbers by hand, in which case
 * both sides must be changed together.
 */
namespace PortVarrow.Scenes;

public static partial class Icons
{
    public static readonly Sprite Flag = Icon(p =>
    {
        p.Line(Ink, 2.4f, 4, 2, 4, 22.5f);
        p.Polygon(Ink, 4, 2.5f, 22, 2.5f, 17.5f, 8.5f, 22, 14.5f, 4, 14.5f);
    });

    public static readonly Sprite Trophy = Icon(p =>
    {
        p.Arc(Ink, 1.8f, 5.4f, 7, 3.6f, 80, 290);
        // The left handle reflected: x goes from 5.4 to 18.6, and an angle becomes 180 minus
        // itself, so 80 to 290 turns into -110 to 100.
        p.Arc(Ink, 1.8f, 18.6f, 7, 3.6f, -110, 100);
        p.Rect(Ink, 5.5f, 1.5f, 13, 7);
        p.Circle(Ink, 12, 8.5f, 6.5f);
        p.Rect(Ink, 10.6f, 14, 2.8f, 6);
        p.Rect(Ink, 6.5f, 19.5f, 11, 3.2f, 1);
    });

    public static readonly Sprite Skull = Icon(p =>
    {
        p.Circle(Ink, 12, 10.5f, 9.8f);
        p.Rect(Ink, 6.5f, 16, 11, 7, 2);
        p.Polygon(Paint.Eraser, 12, 13.6f, 13.6f, 17, 10.4f, 17);
        // One eye and one gap between the teeth are cut on each side; the mirror takes the eye
        // from 7.9 to 16.1.
        foreach (var side in new[] { p, p.Mirrored(12) })
        {
            side.Circle(Paint.Eraser, 7.9f, 11.4f, 2.7f);
            side.Rect(Paint.Eraser, 9.6f, 19.6f, 1.1f, 4);
        }
    });

    public static readonly Sprite PoliceBadge = Icon(p =>
    {
        p.Polygon(Ink, 12, 0.5f, 22, 4, 22, 12, 19, 18.5f, 12, 23.5f, 5, 18.5f, 2, 12, 2, 4);
        p.Polygon(Paint.Eraser, StarPoints(12, 12, 6.6f));
    });

    public static readonly Sprite Crosshair = Icon(p =>
    {
        p.Arc(Ink, 2.2f, 12, 12, 8);
        p.Circle(Ink, 12, 12, 2);
        // The same stroke is turned to 0, 90, 180 and 270 degrees about the centre. From 6 to 10.8
        // it crosses the ring, whose radius is 8.
        for (int angle = 0; angle < 360; angle += 90) p.At(12, 12, 1, angle).Line(Ink, 2.2f, 6, 0, 10.8f, 0);
    });

    public static readonly Sprite Stations = Icon(p =>
    {
        p.Polygon(Ink, 7.6f, 4, 22, 1, 22, 6, 7.6f, 9);
        p.Rect(Ink, 7.6f, 5, 2.2f, 14);
        p.Rect(Ink, 19.8f, 3, 2.2f, 13);
        p.Ellipse(Ink, 5.8f, 19.2f, 4, 3.4f);
        p.Ellipse(Ink, 18, 16.2f, 4, 3.4f);
    });

    public static readonly Sprite Tank = Icon(p =>
    {
        p.Rect(Ink, 5, 5.5f, 10, 6, 2.2f);
        p.Line(Ink, 1.9f, 14, 8, 23, 6.8f);
        p.Rect(Ink, 0.5f, 12, 22, 8, 4);
        // Cuts four wheels into the track, 4.6 apart, with centres from 4.6 to 18.4.
        for (int wheel = 0; wheel < 4; wheel++) p.Circle(Paint.Eraser, 4.6f + wheel * 4.6f, 16, 1.5f);
    });
}
