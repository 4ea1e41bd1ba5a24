/*
 * Paints the menu's symbols in Ink; the two sound icons share Loudspeaker, so that only the marks
 * to its right differ between them.
 */
namespace PortVarrow.Scenes;

public static partial class Icons
{
    public static readonly Sprite SoundOn = Icon(p =>
    {
        Loudspeaker(p);
        p.Arc(Ink, 2, 12, 12, 5, -45, 45);
        p.Arc(Ink, 2, 12, 12, 10, -45, 45);
    });

    public static readonly Sprite SoundOff = Icon(p =>
    {
        Loudspeaker(p);
        p.Line(Ink, 2, 16, 8.5f, 23, 15.5f);
        p.Line(Ink, 2, 23, 8.5f, 16, 15.5f);
    });

    public static readonly Sprite Power = Icon(p =>
    {
        // Covers 280 degrees and leaves 80 open, centred on the top, where the upright stroke
        // passes through.
        p.Arc(Ink, 2.8f, 12, 13, 9, -50, 230);
        p.Line(Ink, 2.8f, 12, 2, 12, 12);
    });

    public static readonly Sprite Gift = Icon(p =>
    {
        p.Rect(Ink, 1.5f, 7, 21, 5, 1);
        p.Rect(Ink, 3.5f, 13, 17, 10, 1);
        // Cuts the ribbon through lid and box together, so it must follow both. The bow's loops
        // come later and stay whole.
        p.Rect(Paint.Eraser, 11, 7, 2, 17);
        p.Arc(Ink, 1.8f, 8.6f, 4.4f, 2.6f);
        p.Arc(Ink, 1.8f, 15.4f, 4.4f, 2.6f);
    });

    public static readonly Sprite Bust = Icon(p =>
    {
        p.Circle(Ink, 12, 7, 5.4f);
        // From 180 to 360 is the upper half, which makes the shoulders.
        p.Ellipse(Ink, 12, 23, 10, 9, 180, 360);
    });

    public static readonly Sprite Replay = Icon(p =>
    {
        // The gap of 60 degrees faces left, where the arrowhead sits.
        p.Arc(Ink, 2.8f, 12.5f, 12.5f, 9, -140, 160);
        p.Polygon(Ink, 1.5f, 2.5f, 10.5f, 10.5f, 1.5f, 11);
    });

    private static void Loudspeaker(Painter p) => p.Polygon(Ink, 1, 8, 6, 8, 12, 2.5f, 12, 21.5f, 6, 16, 1, 16);
}
