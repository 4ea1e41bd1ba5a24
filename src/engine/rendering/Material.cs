namespace PortVarrow.Engine;

/// <summary>The colours and finish that a renderer lays over its mesh, so that one mesh serves many looks.</summary>
public sealed record Material
{
    public const int MaxSwatches = 6;

    public static readonly Material Default = new();

    /// <summary>Colours for the vertices that name a <see cref="Vertex.Swatch"/>: a car's paint, a shirt.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [];

    /// <summary>Multiplies every vertex colour.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Blended by alpha after everything solid, seen from both sides, and casts no shadow.</summary>
    public bool Transparent { get; init; }
}
