namespace PortVarrow.Engine;

/// <summary>
/// Collects flat-shaded faces into a <see cref="Mesh"/>. Corners go clockwise as seen from outside. The properties
/// apply to whatever is added while they are set.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public Surface Surface { get; set; }

    /// <summary>See <see cref="Vertex.Swatch"/>.</summary>
    public byte Swatch { get; set; }

    public byte Bone { get; set; }

    public bool IsEmpty => _indices.Count == 0;

    /// <summary>Until the result is disposed, shapes are given relative to this pose.</summary>
    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var scope = new Scope(this);
        Transform = Rotations.Compose(position, rotation, scale) * Transform;
        return scope;
    }

    public Scope At(Vector3 position, Quaternion rotation) => At(position, rotation, Vector3.One);

    public Scope At(Vector3 position, float yaw = 0) => At(position, Rotations.FromYaw(yaw));

    /// <summary>Until the result is disposed, shapes get this surface and swatch.</summary>
    public Scope With(Surface surface, byte swatch = 0)
    {
        var scope = new Scope(this);
        (Surface, Swatch) = (surface, swatch);
        return scope;
    }

    /// <summary>A flat, convex face.</summary>
    public void Face(Color colour, params ReadOnlySpan<Vector3> corners) => Face(corners, [colour], []);

    /// <summary>A face with a colour for each corner (or one for all) and, if given, texture coordinates.</summary>
    public void Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colours, ReadOnlySpan<Vector2> uvs)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++) placed[i] = Vector3.Transform(corners[i], Transform);
        var area = Vector3.Zero;
        for (int i = 2; i < placed.Length; i++) area += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        if (area.LengthSquared() < 1e-16f) return;

        bool mirrored = Transform.GetDeterminant() < 0;
        var normal = Vector3.Normalize(mirrored ? -area : area);
        int first = _vertices.Count;
        for (int i = 0; i < placed.Length; i++)
        {
            uint colour = colours[colours.Length == 1 ? 0 : i].Packed;
            _vertices.Add(new Vertex(placed[i], normal, uvs.IsEmpty ? default : uvs[i], colour, Surface, Swatch, Bone));
            if (i >= 2) _indices.AddRange(first, first + (mirrored ? i : i - 1), first + (mirrored ? i - 1 : i));
        }
    }

    /// <summary>A copy of a finished mesh under the present transform, which must not mirror.</summary>
    public void Append(Mesh mesh)
    {
        int first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            _vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, Transform),
                Normal = Vector3.TransformNormal(vertex.Normal, Transform).Unit(),
            });
        }

        foreach (int index in mesh.Indices) _indices.Add(first + index);
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Puts the builder's properties back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly (Matrix4x4, Surface, byte) _saved = (builder.Transform, builder.Surface, builder.Swatch);

        public void Dispose() => (builder.Transform, builder.Surface, builder.Swatch) = _saved;
    }
}
