/*
 * Paints three sprites once each, when the class is initialised, from shapes on a grid of 24 units
 * with y pointing down.
 */
namespace PortVarrow.Scenes;

public static partial class Icons
{
    public static readonly Sprite Ramp = Icon(p =>
    {
        p.Polygon(Color.White, 1, 21, 17, 12.5f, 17, 21);
        p.Line(Color.White, 2.4f, 5, 13, 18, 6);
        // The arrowhead covers the end of the line before it, so the two must be moved together.
        p.Polygon(Color.White, 23, 3.2f, 14.5f, 3, 18.5f, 10.4f);
    });

    public static readonly Sprite Shirt = Icon(p => p.Polygon(
        Color.White, 8, 3, 12, 6, 16, 3, 23, 7.5f, 20.5f, 12, 17.5f, 10.5f, 17.5f, 21, 6.5f, 21, 6.5f, 10.5f, 3.5f, 12, 1, 7.5f));

    public static readonly Sprite Paw = Icon(p =>
    {
        p.Blob(Color.White, 12, 11.5f, 18.5f, 18.5f, 16, 21, 12, 20, 8, 21, 5.5f, 18.5f);
        // Two toes are drawn and then repeated mirrored about x = 12, which puts the copies at
        // 15.2 and 20.4.
        foreach (var half in (Painter[])[p, p.Mirrored(12)])
        {
            half.Ellipse(Color.White, 8.8f, 6, 2.4f, 3.2f);
            half.Ellipse(Color.White, 3.6f, 11.4f, 2.3f, 2.9f);
        }
    });
}
