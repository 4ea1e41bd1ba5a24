namespace PortVarrow.Engine;

/// <summary>How the renderer shades a face.</summary>
public enum Surface : byte
{
    Matte,

    /// <summary>Catches the sun and the sky: paintwork, glass.</summary>
    Glossy,

    /// <summary>Shows its own colour whatever the light: lamps, screens.</summary>
    Glowing,

    /// <summary>A wall with a framed window in each unit cell of its texture coordinates.</summary>
    Windows,

    /// <summary>A tower's glass wall, one pane a cell.</summary>
    CurtainWall,

    /// <summary>A wall with a tall shop window in each cell.</summary>
    ShopFront,

    Water,
}

/// <param name="Colour">A <see cref="Color.Packed"/> value.</param>
/// <param name="Swatch">0, or n to be multiplied by entry n - 1 of the material's palette.</param>
/// <param name="Bone">For a skinned renderer, the bone in whose space the vertex lies.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour, Surface Surface, byte Swatch, byte Bone);

/// <summary>Flat-shaded triangles, immutable and shareable. A face looks towards cross(b - a, c - a): clockwise seen from outside.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>Set once its tree of faces has been asked for, on any thread.</summary>
    internal int TreeAskedFor;
}
