namespace PortVarrow.Desktop;

/// <summary>What one frame has sent to the graphics card.</summary>
internal sealed class DrawCount
{
    public int Calls { get; private set; }

    public int Triangles { get; private set; }

    public void Add(int corners) => (Calls, Triangles) = (Calls + 1, Triangles + corners / 3);

    public void Reset() => (Calls, Triangles) = (0, 0);
}
