/*
 * Draws symbols as flat silhouettes in Ink, except for the player's arrow, which brings its own
 * white and red.
 */
namespace PortVarrow.Scenes;

public static partial class Icons
{
    /// <summary>In its own colours.</summary>
    public static readonly Sprite PlayerArrow = Icon(p =>
    {
        // Painted first, along the same outline as the red shape. Half of the 4 wide line stays
        // visible around it as a border of 2.
        p.Line(Color.White, 4, 12, 3, 20, 21, 12, 17, 4, 21, 12, 3);
        p.Polygon(Theme.Danger, 12, 3, 20, 21, 12, 17, 4, 21);
    });

    public static readonly Sprite Tree = Icon(p =>
    {
        p.Polygon(Ink, 12, 0.5f, 19, 10, 16, 10, 22, 19, 2, 19, 8, 10, 5, 10);
        p.Rect(Ink, 10, 18, 4, 6);
    });

    public static readonly Sprite Aeroplane = Icon(p =>
    {
        p.Line(Ink, 4, 12, 2.5f, 12, 19);
        p.Polygon(Ink, 12, 6, 24, 14, 24, 16.5f, 12, 13, 0, 16.5f, 0, 14);
        p.Polygon(Ink, 12, 18, 17, 22, 17, 24, 12, 22.5f, 7, 24, 7, 22);
    });

    public static readonly Sprite Anchor = Icon(p =>
    {
        p.Circle(Ink, 12, 3.5f, 3.2f);
        p.Line(Ink, 3, 12, 5, 12, 22);
        p.Line(Ink, 2.6f, 7.5f, 10, 16.5f, 10);
        // Angles run clockwise from the right, so 10 to 170 passes through 90, the bottom, and
        // gives the curved arms.
        p.Arc(Ink, 3, 12, 12.5f, 9.5f, 10, 170);
    });

    public static readonly Sprite Columns = Icon(p =>
    {
        p.Polygon(Ink, 12, 0, 23, 8, 1, 8);
        // The columns stand at 3, 10 and 17, each 4 wide with 3 between them.
        for (int column = 0; column < 3; column++) p.Rect(Ink, 3 + column * 7, 10, 4, 8);
        p.Rect(Ink, 1, 19.5f, 22, 3.5f);
    });

    public static readonly Sprite Towers = Icon(p =>
    {
        p.Rect(Ink, 1, 10, 6, 13);
        p.Rect(Ink, 8.5f, 1, 7, 22);
        p.Rect(Ink, 17, 6, 6, 17);
    });
}
