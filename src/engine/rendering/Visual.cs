using System.Runtime.InteropServices;

namespace PortVarrow.Engine;

/// <summary>A component that is drawn for as long as it is live. Each kind keeps a list for the renderer.</summary>
public abstract class Visual<TKind> : Component where TKind : Visual<TKind>
{
    private static readonly List<TKind> Showing = [];

    private int _index;

    /// <summary>The live ones, in no particular order.</summary>
    public static ReadOnlySpan<TKind> All => CollectionsMarshal.AsSpan(Showing);

    /// <summary>Counts each time one comes or goes, so that a copy of <see cref="All"/> can tell that it is out of date.</summary>
    public static int Changes { get; private set; }

    protected override void OnEnable()
    {
        _index = Showing.Count;
        Showing.Add((TKind)this);
        Changes++;
    }

    protected override void OnDisable()
    {
        var last = Showing[^1];
        (Showing[_index], last._index) = (last, _index);
        Showing.RemoveAt(Showing.Count - 1);
        Changes++;
    }
}
