namespace PortVarrow.Scenes;

/// <summary>
/// The picture on every placeholder ad: the customary sun over hills, kept quiet so that it never outshines the game.
/// </summary>
public static class PlaceholderArt
{
    private const float Width = 720, Height = 290;

    public static readonly Sprite Hills = new(Width, Height, PaintHills);

    private static void PaintHills(Painter p)
    {
        p.Rect(Paint.Vertical(0, Color.Hex(0x2B4A78), Height, Color.Hex(0x7FA6C4)), 0, 0, Width, Height);
        p.Circle(Color.Hex(0xF6D48C, 0.2f), 470, 88, 52);
        p.Circle(Color.Hex(0xF6D48C), 470, 88, 34);
        p.Polygon(Color.Hex(0x4C6B93), 0, Height, 0, 205, 110, 140, 215, 200, 420, 215, 590, 120, Width, 200, Width, Height);
        p.Polygon(Color.Hex(0x334A6E), 60, Height, 295, 95, 405, 205, 470, 165, 650, Height);
        p.Polygon(Color.Hex(0xDCE6F2), 295, 95, 333, 133, 308, 127, 292, 142, 277, 126, 252, 131);
        p.Polygon(Color.Hex(0x243550), 0, Height, 0, 250, 150, 228, 380, 268, 590, 236, Width, 255, Width, Height);
    }
}
