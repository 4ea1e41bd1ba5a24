namespace PortVarrow.Engine;

/// <summary>One edge of a mark, in world space.</summary>
public readonly record struct MarkEdge(Vector3 Left, Vector3 Right, float Opacity);

/// <summary>See-through patches on the ground, such as tyre marks. When it is full, a new patch replaces the oldest.</summary>
public sealed class MarkRenderer(int capacity) : Visual<MarkRenderer>
{
    private readonly (MarkEdge From, MarkEdge To)[] _patches = new (MarkEdge, MarkEdge)[capacity];
    private int _count;
    private int _next;

    public Color Colour { get; init; } = Color.Hex(0x15161A, 0.75f);

    public ReadOnlySpan<(MarkEdge From, MarkEdge To)> Patches => _patches.AsSpan(0, _count);

    public void Add(MarkEdge from, MarkEdge to)
    {
        _patches[_next] = (from, to);
        _count = Math.Max(_count, _next + 1);
        _next = (_next + 1) % _patches.Length;
    }
}
