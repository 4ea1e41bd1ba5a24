namespace PortVarrow.Scenes;

/// <summary>The colours and measures that all screens share.</summary>
public static class Theme
{
    public const float Margin = 24;
    public const float Radius = 10;
    public const float DialogRadius = 18;

    public static readonly Color Night = Color.Hex(0x0E1420);
    public static readonly Color Panel = Color.Hex(0x1A2233);
    public static readonly Color Raised = Color.Hex(0x2C374E);

    /// <summary>For plates that lie on the 3D picture.</summary>
    public static readonly Color Glass = Color.Hex(0x161D2C, 0.86f);

    /// <summary>Dims what lies under a modal panel.</summary>
    public static readonly Color Scrim = Color.Hex(0x080C14, 0.66f);
    public static readonly Color Hairline = Color.Hex(0xFFFFFF, 0.12f);
    public static readonly Color Text = Color.Hex(0xF7F8FB);
    public static readonly Color Muted = Color.Hex(0xA9B4C8);
    public static readonly Color Accent = Color.Hex(0xF5B133);
    public static readonly Color Good = Color.Hex(0x3DBE7A);
    public static readonly Color Danger = Color.Hex(0xE8523F);
    public static readonly Color Info = Color.Hex(0x3F8FE8);
}
