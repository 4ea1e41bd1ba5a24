/*
 * Draws the sprites from solid shapes in Ink and then cuts holes with Paint.Eraser. The order of
 * calls matters: an eraser removes only what was painted before it.
 */
namespace PortVarrow.Scenes;

public static partial class Icons
{
    public static readonly Sprite Phone = Icon(p =>
    {
        p.Rect(Ink, 5, 0.5f, 14, 23, 3);
        p.Rect(Paint.Eraser, 7, 3.5f, 10, 14.5f, 0.8f);
        p.Circle(Paint.Eraser, 12, 20.7f, 1.2f);
    });

    public static readonly Sprite Map = Icon(p =>
    {
        p.Polygon(Ink, 1, 5, 7.6f, 2.5f, 7.6f, 19, 1, 21.5f);
        // The panels slope in turn and stand 1.4 apart, from 7.6 to 9 and from 15 to 16.4; these
        // gaps are the folds.
        p.Polygon(Ink, 9, 2.5f, 15, 5, 15, 21.5f, 9, 19);
        p.Polygon(Ink, 16.4f, 5, 23, 2.5f, 23, 19, 16.4f, 21.5f);
    });

    public static readonly Sprite Pin = Icon(p =>
    {
        p.Circle(Ink, 12, 9, 8);
        // The upper corners lie on the circle's edge: 4.4 below its centre, a radius of 8 is about
        // 6.7 wide to each side.
        p.Polygon(Ink, 5.3f, 13.4f, 18.7f, 13.4f, 12, 23.5f);
        p.Circle(Paint.Eraser, 12, 9, 3.2f);
    });

    public static readonly Sprite Heart = Icon(p =>
    {
        p.Circle(Ink, 7.2f, 8.6f, 5.8f);
        p.Circle(Ink, 16.8f, 8.6f, 5.8f);
        p.Polygon(Ink, 3, 12.6f, 12, 7, 21, 12.6f, 12, 22);
    });

    public static readonly Sprite Clock = Icon(p =>
    {
        p.Arc(Ink, 2.4f, 12, 12, 10);
        p.Line(Ink, 2.4f, 12, 6.5f, 12, 12.4f, 16, 14.6f);
    });

    public static readonly Sprite Car = Icon(p =>
    {
        p.Polygon(Ink, 6, 3.5f, 18, 3.5f, 21.5f, 11.5f, 2.5f, 11.5f);
        p.Rect(Ink, 1, 10, 22, 8, 2.5f);
        p.Polygon(Paint.Eraser, 7.4f, 5.6f, 16.6f, 5.6f, 18.5f, 10, 5.5f, 10);
        // Wheel and lamp are given for the left only; the mirror puts the second lamp at 18.4.
        foreach (var side in new[] { p, p.Mirrored(12) })
        {
            side.Rect(Ink, 2.5f, 16, 4.5f, 5, 1.2f);
            side.Circle(Paint.Eraser, 5.6f, 14, 1.7f);
        }
    });
}
