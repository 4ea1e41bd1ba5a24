namespace PortVarrow.Scenes;

public static partial class Icons
{
    public static readonly Sprite Handbrake = Icon(p =>
    {
        p.Arc(Color.White, 2, 12, 12, 7.4f);
        p.Arc(Color.White, 1.8f, 12, 12, 11, -40, 40);
        p.Arc(Color.White, 1.8f, 12, 12, 11, 140, 220);
        p.Line(Color.White, 2.2f, 12, 8.4f, 12, 12.2f);
        p.Circle(Color.White, 12, 15.6f, 1.3f);
    });

    public static readonly Sprite Nitro = Icon(p => p.Polygon(Color.White, 14.5f, 1, 4.5f, 13.5f, 11, 13.5f, 9.5f, 23, 19.5f, 10, 13, 10));

    public static readonly Sprite View = Icon(p =>
    {
        p.Curve(Color.White, 2, 1.5f, 12, 6, 7, 12, 5.2f, 18, 7, 22.5f, 12);
        p.Curve(Color.White, 2, 1.5f, 12, 6, 17, 12, 18.8f, 18, 17, 22.5f, 12);
        p.Circle(Color.White, 12, 12, 3.6f);
    });

    /// <summary>
    /// The rev counter's scale, in degrees clockwise from the right: from the left (idle) over the top to the bottom,
    /// red from where the engine's limiter holds it.
    /// </summary>
    public static readonly Sprite Dial = Icon(p =>
    {
        p.Arc(Color.White.WithAlpha(0.3f), 1.6f, 12, 12, 11, 180, 355);
        p.Arc(Theme.Danger, 1.6f, 12, 12, 11, 355, 450);
    });

    public static readonly Sprite Needle = Icon(p => p.Line(Color.White, 1.8f, 12, 1, 12, 5.5f));
}
