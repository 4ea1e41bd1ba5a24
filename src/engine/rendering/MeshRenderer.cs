namespace PortVarrow.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Component
{
    private static readonly List<MeshRenderer> Showing = [];

    private int _index;

    /// <summary>The live renderers, in no particular order.</summary>
    public static IReadOnlyList<MeshRenderer> All => Showing;

    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    public bool CastsShadows { get; init; } = true;

    /// <summary>Metres from the camera beyond which it is not drawn.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    protected override void OnEnable()
    {
        _index = Showing.Count;
        Showing.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Showing[^1];
        (Showing[_index], last._index) = (last, _index);
        Showing.RemoveAt(Showing.Count - 1);
    }
}
