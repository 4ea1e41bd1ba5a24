namespace PortVarrow.Engine;

/// <summary>
/// Where a rectangle lies in its parent. Anchors and pivot run from (0, 0) top left to (1, 1) bottom right; the size is
/// added to the span between the anchors. In the named forms, x and y are margins from the named edges; on a centred
/// axis they count rightwards and downwards.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    public static Place TopLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1, 0, -x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Place Centre(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 1, x, -y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 1, x, -y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1, 1, -x, -y, width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(left, top), new Vector2(-left - right, -top - bottom));

    /// <summary>As wide as the parent, <paramref name="y"/> below its top.</summary>
    public static Place TopRow(float y, float height, float margin = 0) =>
        new(Vector2.Zero, Vector2.UnitX, Vector2.Zero, new Vector2(margin, y), new Vector2(-2 * margin, height));

    /// <summary>As wide as the parent, <paramref name="y"/> above its bottom.</summary>
    public static Place BottomRow(float y, float height, float margin = 0) =>
        new(Vector2.UnitY, Vector2.One, Vector2.UnitY, new Vector2(margin, -y), new Vector2(-2 * margin, height));

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new Place(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));
    }
}
