namespace PortVarrow.Desktop;

/// <summary>Collects unlit, see-through quads and draws them in the order they came, in as few calls as it can.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private const int MaxCorners = 6 * 2048;

    private readonly ShaderProgram _shader = new("effect.glsl");
    private readonly Corner[] _corners = new Corner[MaxCorners];
    private readonly DrawCount _count;
    private readonly uint _array;
    private readonly uint _buffer;
    private int _used;

    public QuadBatch(DrawCount count)
    {
        _count = count;
        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, MaxCorners * sizeof(Corner), true);
        GpuMesh.Attribute(0, 3, Gl.Float, normalised: false, sizeof(Corner), offset: 0);
        GpuMesh.Attribute(1, 3, Gl.Float, normalised: false, sizeof(Corner), offset: 12);
        GpuMesh.Attribute(3, 4, Gl.UnsignedByte, normalised: true, sizeof(Corner), offset: 24);
        Rlgl.DisableVertexArray();
    }

    public void Begin(Viewpoint view)
    {
        _shader.Use();
        _shader.Set(Uniform.ViewProjection, view.ViewProjection);

        // An empty quad, so that the shader is compiled with the first frame and not with the first explosion.
        Add(default, default, default, default);
    }

    /// <summary>A hard-edged quad, <paramref name="start"/> coloured along a-b and <paramref name="end"/> along c-d.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color start, Color end)
    {
        var (from, to) = (start.Packed, end.Packed);
        Add(new(a, default, from), new(b, default, from), new(c, default, to), new(d, default, to));
    }

    /// <summary>A hard-edged quad given by its middle and two half sides.</summary>
    public void Quad(Vector3 centre, Vector3 across, Vector3 along, Color colour) =>
        Quad(centre - across - along, centre + across - along, centre + across + along, centre - across + along, colour, colour);

    /// <summary>A disc that fades towards its rim. One that <paramref name="glows"/> adds its light instead of covering what is behind.</summary>
    public void Disc(Vector3 centre, Vector3 across, Vector3 along, Color colour, bool glows)
    {
        var (packed, glow) = (colour.Packed, glows ? 1 : 0);
        Add(
            new(centre - across - along, new(-1, -1, glow), packed),
            new(centre + across - along, new(1, -1, glow), packed),
            new(centre + across + along, new(1, 1, glow), packed),
            new(centre - across + along, new(-1, 1, glow), packed));
    }

    public void Flush()
    {
        if (_used == 0) return;
        Rlgl.EnableVertexArray(_array);
        fixed (Corner* first = _corners) Rlgl.UpdateVertexBuffer(_buffer, first, _used * sizeof(Corner), 0);
        Rlgl.DrawVertexArray(0, _used);
        _count.Add(_used);
        _used = 0;
    }

    public void Dispose()
    {
        _shader.Dispose();
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }

    private void Add(Corner a, Corner b, Corner c, Corner d)
    {
        if (_used == MaxCorners) Flush();
        ((ReadOnlySpan<Corner>)[a, b, c, a, c, d]).CopyTo(_corners.AsSpan(_used));
        _used += 6;
    }

    /// <param name="Shape">The place on the disc, -1 to 1 each way, and whether it glows.</param>
    private readonly record struct Corner(Vector3 Position, Vector3 Shape, uint Colour);
}
