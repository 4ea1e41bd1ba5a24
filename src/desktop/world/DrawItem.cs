namespace PortVarrow.Desktop;

/// <summary>A mesh renderer, with the box along the world's axes that holds it in this frame.</summary>
internal readonly struct DrawItem
{
    private const float FigureReach = 1.5f;

    // Below this size a mesh has too few faces to be worth splitting into several draws.
    private const float SceneryRadius = 8;

    public DrawItem(MeshRenderer renderer, Vector3 eye)
    {
        Renderer = renderer;
        if (renderer is SkinnedMeshRenderer figure)
        {
            (Centre, Extents) = (figure.Bones[0].Position, Vector3.Abs(figure.Bones[0].Scale) * FigureReach);
        }
        else
        {
            var (bounds, pose) = (renderer.Mesh.Bounds, renderer.Owner.WorldMatrix);
            var half = bounds.Size / 2;
            Centre = Vector3.Transform(bounds.Centre, pose);
            Extents = (Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z).AsVector3();
        }

        Radius = Extents.Length();
        Distance = Vector3.Max(Vector3.Abs(eye - Centre) - Extents, Vector3.Zero).Length();
    }

    public MeshRenderer Renderer { get; }

    public Vector3 Centre { get; }

    public Vector3 Extents { get; }

    public float Radius { get; }

    /// <summary>From the eye to the nearest point of the box.</summary>
    public float Distance { get; }

    /// <summary>Bigger than any vehicle: a building, a piece of the city.</summary>
    public bool IsScenery => Radius > SceneryRadius && Renderer is not SkinnedMeshRenderer;

    public bool IsMirrored => Renderer.Owner.Scale is var scale && scale.X * scale.Y * scale.Z < 0;

    public int FacingsSeenFrom(Vector3 eye) =>
        IsScenery ? Facings.SeenFrom(Renderer.Owner.ToLocal(eye), Renderer.Mesh.Bounds) : Facings.All;

    /// <summary>Hands the shader the object's pose, or each bone's, as the three rows that give X, Y and Z.</summary>
    public void SetPose(ShaderProgram shader)
    {
        var bones = (Renderer as SkinnedMeshRenderer)?.Bones;
        Span<Vector4> rows = stackalloc Vector4[3 * (bones?.Count ?? 1)];
        for (int i = 0; i < rows.Length; i += 3)
        {
            var pose = Matrix4x4.Transpose((bones?[i / 3] ?? Renderer.Owner).WorldMatrix);
            (rows[i], rows[i + 1], rows[i + 2]) = (pose.X, pose.Y, pose.Z);
        }

        shader.Set(Uniform.Pose, rows);
    }
}
