/*
 * Draws the general interface icons from lines, arcs and filled shapes. Each field gives a drawing
 * delegate to Icon, which wraps it in a 24 by 24 sprite, while Chevron and StarPoints work out the
 * shapes that follow a rule. Angles turn clockwise from the right, so 90 points down and 270 up.
 */
namespace PortVarrow.Scenes;

/// <summary>The icons, each on a 24 x 24 grid. All but the coin are white, to be tinted.</summary>
public static partial class Icons
{
    private static readonly Paint Ink = Color.White;

    public static readonly Sprite Close = Icon(p =>
    {
        p.Line(Ink, 3, 5, 5, 19, 19);
        p.Line(Ink, 3, 19, 5, 5, 19);
    });

    public static readonly Sprite Check = Icon(p => p.Line(Ink, 3.4f, 4, 13, 9.5f, 18.5f, 20, 6));
    public static readonly Sprite Left = Chevron(180);
    public static readonly Sprite Right = Chevron(0);
    public static readonly Sprite Up = Chevron(270);
    public static readonly Sprite Down = Chevron(90);
    public static readonly Sprite Play = Icon(p => p.Polygon(Ink, 6, 3, 21, 12, 6, 21));
    public static readonly Sprite Spinner = Icon(p => p.Arc(Ink, 3.4f, 12, 12, 9.5f, 0, 270));
    /// <summary>
    /// The centre sits at 13 because a five-pointed star reaches less far down than up: the tips
    /// span y 1 to about 22.7.
    /// </summary>
    public static readonly Sprite Star = Icon(p => p.Polygon(Ink, StarPoints(12, 13, 12)));

    public static readonly Sprite Pause = Icon(p =>
    {
        p.Rect(Ink, 5, 3, 5, 18, 1.5f);
        p.Rect(Ink, 14, 3, 5, 18, 1.5f);
    });

    public static readonly Sprite Video = Icon(p =>
    {
        p.Rect(Ink, 0.5f, 3.5f, 23, 17, 4);
        p.Polygon(Paint.Eraser, 9.5f, 7.5f, 17, 12, 9.5f, 16.5f);
    });

    public static readonly Sprite Lock = Icon(p =>
    {
        // The sweep runs over the top from 135 to 405, which is 45 plus a full turn. Both ends lie
        // near y 10.75, hidden behind the body that starts at 10.
        p.Arc(Ink, 2.6f, 12, 7.5f, 4.6f, 135, 405);
        p.Rect(Ink, 4, 10, 16, 13, 2.5f);
        p.Line(Paint.Eraser, 2.6f, 12, 15, 12, 18);
    });

    public static readonly Sprite Home = Icon(p =>
    {
        p.Polygon(Ink, 12, 1.5f, 23.5f, 12, 20, 12, 20, 22, 4, 22, 4, 12, 0.5f, 12);
        // The door runs on to y 24, past the wall's foot at 22, so its lower rounded corners leave
        // no mark.
        p.Rect(Paint.Eraser, 9.5f, 14, 5, 10, 1);
    });

    public static readonly Sprite Coin = Icon(p =>
    {
        var rim = Color.Hex(0xC9801A);
        p.Circle(Paint.Vertical(0, Color.Hex(0xFFE07A), 24, Color.Hex(0xF0A124)), 12, 12, 11.6f);
        p.Arc(rim, 1, 12, 12, 9.2f);
        p.Curve(rim, 2, 15, 8.8f, 12, 7.6f, 9.2f, 9.4f, 12, 12, 14.8f, 14.6f, 12, 16.4f, 9, 15.2f);
        p.Line(rim, 1.4f, 12, 5.4f, 12, 18.6f);
    });

    private static Sprite Icon(Action<Painter> paint) => new(24, 24, paint);

    private static Sprite Chevron(float angle) => Icon(p => p.At(12, 12, 1, angle).Line(Ink, 3.4f, -3.5f, -8, 4.5f, 0, -3.5f, 8));

    /// <summary>
    /// Returns x and y in turn, as Polygon takes them, for ten corners 36 degrees apart. Even
    /// corners are tips and odd ones notches; corner 0 points straight up.
    /// </summary>
    private static float[] StarPoints(float x, float y, float radius) => [.. Enumerable.Range(0, 10).SelectMany(i =>
    {
        var (sin, cos) = MathF.SinCos(i * MathF.PI / 5);
        float reach = i % 2 == 0 ? radius : radius * 0.48f;
        return new[] { x + sin * reach, y - cos * reach };
    })];
}
