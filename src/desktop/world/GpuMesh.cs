/*
 * Uploads a mesh as packed vertices and sorted indices, and draws chosen parts of it. The
 * constructor sorts triangles into 21 runs, one for each pair of finish and facing, and keeps the
 * run boundaries in _starts. Has and Draw read only those boundaries, so they need no access to
 * the source mesh. The vertex layout is stated twice, in PackedVertex and in the attribute
 * offsets, and the two must change together.
 */
using System.Runtime.InteropServices;

namespace PortVarrow.Desktop;

/// <summary>Which shader a face needs.</summary>
internal enum Finish { Plain, Facade, Water }

/// <summary>A mesh on the graphics card, its triangles sorted by finish and then by the way they face.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Must equal the number of Finish values, which are used as 0, 1 and 2 to find a run.
    /// </summary>
    private const int Finishes = 3;

    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    // Where each run of indices starts; the last entry is the end of the last run.
    private readonly int[] _starts = new int[Finishes * Facings.Count + 1];

    public GpuMesh(Mesh mesh)
    {
        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        var packed = (PackedVertex*)NativeMemory.Alloc((nuint)mesh.Vertices.Length, (nuint)sizeof(PackedVertex));
        for (int i = 0; i < mesh.Vertices.Length; i++) packed[i] = new PackedVertex(mesh.Vertices[i]);
        _vertices = Rlgl.LoadVertexBuffer(packed, mesh.Vertices.Length * sizeof(PackedVertex), false);
        // The upload has copied the data into the buffer, so the native block can go.
        NativeMemory.Free(packed);

        // A vertex takes 32 bytes: 12 for position, 8 for texture coordinates, and 4 each for
        // normal, colour and traits.
        Attribute(0, 3, Gl.Float, normalised: false, sizeof(PackedVertex), offset: 0);
        Attribute(1, 2, Gl.Float, normalised: false, sizeof(PackedVertex), offset: 12);
        Attribute(2, 4, Gl.SignedByte, normalised: true, sizeof(PackedVertex), offset: 20);
        Attribute(3, 4, Gl.UnsignedByte, normalised: true, sizeof(PackedVertex), offset: 24);
        // Not normalised, so the shader receives surface, swatch and bone as whole numbers.
        Attribute(4, 4, Gl.UnsignedByte, normalised: false, sizeof(PackedVertex), offset: 28);

        var sorted = (int*)NativeMemory.Alloc((nuint)mesh.Indices.Length, sizeof(int));
        Sort(mesh, new Span<int>(sorted, mesh.Indices.Length));
        _indices = Rlgl.LoadVertexBufferElement(sorted, mesh.Indices.Length * sizeof(int), false);
        NativeMemory.Free(sorted);
        // Unbound only after the index buffer is loaded, because the vertex array remembers that
        // binding and Draw relies on it.
        Rlgl.DisableVertexArray();
    }

    /// <summary>For <see cref="MeshCache"/>.</summary>
    public bool IsWanted { get; set; }

    public static void Attribute(uint index, int size, int type, bool normalised, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(index, size, type, normalised, stride, offset);
        Rlgl.EnableVertexAttribute(index);
    }

    public bool Has(Finish finish) => _starts[((int)finish + 1) * Facings.Count] > _starts[(int)finish * Facings.Count];

    /// <summary>Draws the faces of one finish that look in any of the <paramref name="facings"/>, a set of bits.</summary>
    public void Draw(Finish finish, int facings, DrawCount count)
    {
        Rlgl.EnableVertexArray(_array);
        var starts = _starts.AsSpan((int)finish * Facings.Count, Facings.Count + 1);
        int from = starts[0];
        // Wanted groups that touch are joined into one call, and empty groups do not break a run.
        // If groups 0, 1 and 3 are wanted and 2 is empty, a single call covers them all, made when
        // group 4 turns out to be unwanted. The extra round at the end draws what is still
        // pending.
        for (int facing = 0; facing <= Facings.Count; facing++)
        {
            bool last = facing == Facings.Count;
            if (!last && ((facings >> facing & 1) != 0 || starts[facing] == starts[facing + 1])) continue;
            if (starts[facing] > from)
            {
                Gl.DrawTriangles(from, starts[facing] - from);
                count.Add(starts[facing] - from);
            }

            if (!last) from = starts[facing + 1];
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static int RunOf(in Vertex vertex)
    {
        var finish = vertex.Surface switch
        {
            Surface.Windows or Surface.CurtainWall or Surface.ShopFront => Finish.Facade,
            Surface.Water => Finish.Water,
            _ => Finish.Plain,
        };
        // An upward face of a facade lands in run 1 * 7 + 4 = 11.
        return (int)finish * Facings.Count + Facings.Of(vertex.Normal);
    }

    private void Sort(Mesh mesh, Span<int> sorted)
    {
        var indices = mesh.Indices;
        // The first corner speaks for its whole triangle. Counts go one place further on, so that
        // the running sum below turns them into starts: runs of 6, 0 and 3 indices give 0, 6, 6,
        // 9.
        for (int i = 0; i < indices.Length; i += 3) _starts[RunOf(mesh.Vertices[indices[i]]) + 1] += 3;
        for (int run = 1; run < _starts.Length; run++) _starts[run] += _starts[run - 1];
        // A moving copy of the starts marks the next free place in each run, while _starts itself
        // stays as Draw needs it.
        Span<int> next = stackalloc int[_starts.Length];
        _starts.CopyTo(next);
        for (int i = 0; i < indices.Length; i += 3)
        {
            ref int place = ref next[RunOf(mesh.Vertices[indices[i]])];
            indices.Slice(i, 3).CopyTo(sorted[place..]);
            place += 3;
        }
    }

    /// <summary>
    /// The fields must keep this order, since the attributes find them by offset.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct PackedVertex(in Vertex vertex)
    {
        private readonly Vector3 _position = vertex.Position;
        private readonly Vector2 _uv = vertex.Uv;
        /// <summary>
        /// Each part becomes a signed byte: -1 turns into -127, stored as 129. The mask keeps its
        /// sign bits out of the neighbouring bytes.
        /// </summary>
        private readonly int _normal = Signed(vertex.Normal.X) | Signed(vertex.Normal.Y) << 8 | Signed(vertex.Normal.Z) << 16;
        private readonly uint _colour = vertex.Colour;
        /// <summary>
        /// Surface, swatch and bone take one byte each, so each must stay within 0 to 255.
        /// </summary>
        private readonly int _traits = (int)vertex.Surface | vertex.Swatch << 8 | vertex.Bone << 16;

        private static int Signed(float value) => (int)MathF.Round(value * 127) & 255;
    }
}
