namespace PortVarrow.Engine;

/// <summary>A lamp, shown as a glow around its object. It does not light its surroundings.</summary>
public sealed class Light : Visual<Light>
{
    public Color Colour { get; set; } = Color.White;

    /// <summary>0 is dark, 1 an ordinary lamp and 8 a dazzling one.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Of the glow, in metres.</summary>
    public float Radius { get; init; } = 0.4f;
}
