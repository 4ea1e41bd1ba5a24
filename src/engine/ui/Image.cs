namespace PortVarrow.Engine;

public enum ImageFit { Contain, Cover, Stretch }

/// <summary>Fills its rectangle with a colour, or with a sprite tinted by that colour.</summary>
public sealed class Image : Component
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Multiplies the colour towards the bottom edge, for a gradient.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>Half the shorter side or more makes a pill or a circle. Also trims the sprite.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Drawn inside the edge.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>How far a soft shadow spreads around it.</summary>
    public float Shadow { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Maps the rectangle (0 to 1 each way) onto the sprite (0 to 1) in place of <see cref="Fit"/>: a window on a map.</summary>
    public Matrix3x2? View { get; set; }
}
