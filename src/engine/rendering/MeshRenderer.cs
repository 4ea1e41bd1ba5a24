namespace PortVarrow.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Visual<MeshRenderer>
{
    // A jointed figure reaches this far from its middle bone, in units of that bone's scale.
    private const float FigureReach = 1.5f;

    private Bounds _worldBounds;
    private int _boundsVersion;
    private Mesh? _boundsMesh;
    private Matrix4x4 _toLocal;
    private int _toLocalVersion;
    private bool _isHeld;
    private int _heldVersion;

    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    public bool CastsShadows { get; init; } = true;

    /// <summary>False for a mark that floats in the air, such as a pointer over someone's head: a camera may pass through it.</summary>
    public bool IsSolid { get; init; } = true;

    /// <summary>Whether a jointed figure holds or wears it: it goes with the figure, whose own tests it shares.</summary>
    public bool IsHeldByFigure
    {
        get
        {
            // Asked for every line a frame, and a walk up through every part of the city. What holds a thing changes only
            // as the thing moves: to a hand, say.
            int version = Owner.PoseVersion;
            if (version != _heldVersion) (_isHeld, _heldVersion) = (Owner.Parent?.GetInParents<SkinnedMeshRenderer>() != null, version);
            return _isHeld;
        }
    }

    /// <summary>Metres from the camera to the nearest of its bounds, beyond which it is not drawn.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (this is not SkinnedMeshRenderer) DrawnGeometry.Prepare(Mesh);
    }

    /// <summary>The box along the world's axes that holds what is drawn now. Kept until the object or its mesh changes.</summary>
    public Bounds WorldBounds
    {
        get
        {
            if (this is SkinnedMeshRenderer figure)
            {
                var middle = figure.Bones[0];
                var reach = Vector3.Abs(middle.Scale) * FigureReach;
                return new Bounds(middle.Position - reach, middle.Position + reach);
            }

            int version = Owner.PoseVersion;
            if (version == _boundsVersion && ReferenceEquals(_boundsMesh, Mesh)) return _worldBounds;
            var (bounds, pose) = (Mesh.Bounds, Owner.WorldMatrix);
            var half = bounds.Size / 2;
            var centre = Vector3.Transform(bounds.Centre, pose);
            var extents = (Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z).AsVector3();
            (_worldBounds, _boundsVersion, _boundsMesh) = (new Bounds(centre - extents, centre + extents), version, Mesh);
            return _worldBounds;
        }
    }

    /// <summary>From world space into the mesh's own, or false where the object is scaled flat. Kept until the object moves.</summary>
    internal bool ToLocal(out Matrix4x4 toLocal)
    {
        int version = Owner.PoseVersion;
        if (version != _toLocalVersion)
        {
            if (!Matrix4x4.Invert(Owner.WorldMatrix, out _toLocal)) _toLocal = default;
            _toLocalVersion = version;
        }

        toLocal = _toLocal;
        return _toLocal != default;
    }
}
