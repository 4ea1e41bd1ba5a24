/*
 * Draws the phone, weather and status icons as static sprites, using the same Icon helper and Ink
 * paint as the rest of the class. Shapes are laid down in Ink first, and Paint.Eraser strokes then
 * cut detail out of them, so the order of calls within a delegate matters. Most coordinates are
 * plain grid units with y running down.
 */
namespace PortVarrow.Scenes;

public static partial class Icons
{
    public static readonly Sprite Envelope = Icon(p =>
    {
        p.Rect(Ink, 1, 4, 22, 16, 2.5f);
        p.Line(Paint.Eraser, 1.6f, 2, 6, 12, 13.5f, 22, 6);
    });

    public static readonly Sprite Note = Icon(p =>
    {
        p.Polygon(Ink, 2.5f, 2.5f, 21.5f, 2.5f, 21.5f, 14, 14, 14, 14, 21.5f, 2.5f, 21.5f);
        // The sheet stops at 14 and this triangle starts at 15.5, so the gap between them reads as
        // a folded corner.
        p.Polygon(Ink, 15.5f, 15.5f, 21.5f, 15.5f, 15.5f, 21.5f);
        p.Line(Paint.Eraser, 1.6f, 6.5f, 7, 17.5f, 7);
        p.Line(Paint.Eraser, 1.6f, 6.5f, 11, 13, 11);
    });

    public static readonly Sprite Receiver = Icon(p =>
    {
        p.Arc(Ink, 4.4f, 19, 5, 14.5f, 95, 175);
        p.At(6, 5.5f, 1, -12).Rect(Ink, -3.6f, -4, 7, 8, 2.2f);
        p.At(18.5f, 18, 1, 12).Rect(Ink, -4, -3.4f, 8, 7, 2.2f);
    });

    public static readonly Sprite Erase = Icon(p =>
    {
        p.Polygon(Ink, 0.5f, 12, 7, 4.5f, 23, 4.5f, 23, 19.5f, 7, 19.5f);
        p.Line(Paint.Eraser, 1.9f, 11, 8.5f, 18, 15.5f);
        p.Line(Paint.Eraser, 1.9f, 18, 8.5f, 11, 15.5f);
    });

    public static readonly Sprite Reception = Icon(p =>
    {
        // Top and height change together, so each bar ends at y 21: the first runs from 15 for 6,
        // the last from 3 for 18.
        for (int bar = 0; bar < 4; bar++) p.Rect(Ink, 1 + bar * 6, 15 - bar * 4, 4, 6 + bar * 4, 1);
    });

    public static readonly Sprite Battery = Icon(p =>
    {
        p.Rect(Ink, 0, 6.5f, 21.5f, 11, 3);
        p.Rect(Paint.Eraser, 15.5f, 8, 4.5f, 8, 1.5f);
        p.Rect(Ink, 22.2f, 10, 1.8f, 4, 0.9f);
    });

    public static readonly Sprite RainCloud = Icon(p =>
    {
        p.Rect(Ink, 1, 7, 22, 8, 4);
        p.Circle(Ink, 11, 7.5f, 6);
        for (int x = 7; x <= 19; x += 6) p.Line(Ink, 2, x, 18, x - 2, 22.5f);
    });

    public static readonly Sprite Snowflake = Icon(p =>
    {
        for (int angle = 30; angle < 390; angle += 60)
        {
            var arm = p.At(12, 12, 1, angle);
            arm.Line(Ink, 1.8f, 0, 0, 10.5f, 0);
            arm.Line(Ink, 1.6f, 9, -3, 6, 0, 9, 3);
        }
    });

    public static readonly Sprite Gust = Icon(p =>
    {
        p.Line(Ink, 2.2f, 2, 9, 14, 9);
        // Angle 90 is the bottom of the circle, at y 5.6 + 3.4 = 9, so the curl joins the end of
        // the line above.
        p.Arc(Ink, 2.2f, 14, 5.6f, 3.4f, -170, 90);
        p.Line(Ink, 2.2f, 4, 13.5f, 19, 13.5f);
        p.Arc(Ink, 2.2f, 19, 16.9f, 3.4f, -90, 170);
        p.Line(Ink, 2.2f, 2, 18, 10, 18);
    });
}
