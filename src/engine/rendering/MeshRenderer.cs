namespace PortVarrow.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Visual<MeshRenderer>
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    public bool CastsShadows { get; init; } = true;

    /// <summary>Metres from the camera to the nearest of its bounds, beyond which it is not drawn.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;
}
