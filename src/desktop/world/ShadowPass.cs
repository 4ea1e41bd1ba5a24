namespace PortVarrow.Desktop;

/// <summary>
/// The sun's shadows, in two cascades side by side in one texture. The near one is sharp, holds everything and is drawn every
/// frame. The far one holds only scenery and is kept until the camera has moved on. Both are drawn from the faces turned
/// away from the sun, so lit faces never shade themselves and the ground costs nothing.
/// </summary>
internal sealed class ShadowPass(MeshCache meshes, DrawCount count) : IDisposable
{
    public static readonly Vector3 Sun = Vector3.Normalize(new Vector3(0.62f, 0.66f, -0.42f));

    private const float MetresPerUnit = 5;
    private const float NearHalfWidth = 27;
    private const float DepthReach = 1200;
    private const float SmallestCaster = 0.3f;
    private const float LowestReceiver = -1.5f;

    private static readonly Vector3 Across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, -Sun));
    private static readonly Vector3 Upwards = Vector3.Cross(-Sun, Across);

    private readonly ShaderProgram _rigid = new("shadow.glsl");
    private readonly ShaderProgram _skinned = new("shadow.glsl", "SKINNED");
    private uint _framebuffer;
    private uint _texture;
    private Cascade _near;
    private Cascade _far;
    private int _farContents;

    public static bool IsOn => Quality.Shadows && Quality.ShadowDistance > 0;

    // From the world to the sun's view: metres across, metres up, and depth from 0 to 1.
    private static Matrix4x4 ToSun
    {
        get
        {
            var depth = -Sun / (2 * (DepthReach + Quality.ShadowNearPlaneOffset));
            return Matrix4x4.Transpose(Matrix4x4.Create(new(Across, 0), new(Upwards, 0), new(depth, 0.5f), Vector4.UnitW));
        }
    }

    public void Draw(Viewpoint view, ReadOnlySpan<DrawItem> items)
    {
        int nearSize = Quality.ShadowResolution switch
        {
            ShadowResolution.Low => 384,
            ShadowResolution.Medium => 512,
            ShadowResolution.High => 768,
            _ => 1024,
        };

        // The surface shader relies on these proportions.
        int farSize = 2 * nearSize;
        if (nearSize != _near.Size) Allocate(nearSize, farSize);
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.EnableScissorTest();

        float reach = Quality.ShadowDistance * MetresPerUnit;
        float nearHalf = Quality.ShadowCascades > 1 ? Math.Min(NearHalfWidth, reach / 2) : reach / 2;
        _near = Cascade.Around(view.Eye + view.Forward * (nearHalf * 0.7f), nearHalf, farSize, nearSize);
        Fill(_near, items, sceneryOnly: false, view);

        var far = Cascade.Around(view.Eye + view.Forward * (reach * 0.3f), reach * 0.9f, 0, farSize);
        bool stillCovers = far.HalfWidth == _far.HalfWidth && far.Size == _far.Size
            && Vector2.Distance(far.Centre, _far.Centre) < reach * 0.2f;
        if (!stillCovers || Contents(_far, items) != _farContents)
        {
            (_far, _farContents) = (far, Contents(far, items));
            Fill(far, items, sceneryOnly: true);
        }

        Rlgl.DisableScissorTest();
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Lets the shader in use look the shadows up.</summary>
    public void Bind(ShaderProgram shader)
    {
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_texture);
        shader.Set(Uniform.ToSun, ToSun);
        shader.Set(Uniform.NearBox, _near.Box);
        shader.Set(Uniform.FarBox, _far.Box);
    }

    public void Dispose()
    {
        Release();
        _rigid.Dispose();
        _skinned.Dispose();
    }

    private static bool Casts(in DrawItem item, in Cascade cascade, bool sceneryOnly) =>
        (sceneryOnly ? item.IsScenery : item.Radius > SmallestCaster && item.Distance < item.Renderer.DrawDistance)
        && item.Renderer is { CastsShadows: true, Material.Transparent: false } && cascade.Holds(item);

    /// <summary>Whether any of the space that the item shades, from its top down to the sea, is in the picture.</summary>
    private static bool CastsInto(Viewpoint view, in DrawItem item)
    {
        var halfSweep = -Sun * (Math.Max(0, item.Centre.Y + item.Extents.Y - LowestReceiver) / Sun.Y / 2);
        return view.Sees(item.Centre + halfSweep, item.Extents + Vector3.Abs(halfSweep));
    }

    private static int Contents(in Cascade cascade, ReadOnlySpan<DrawItem> items)
    {
        int sum = 0;
        foreach (ref readonly var item in items)
        {
            if (Casts(item, cascade, sceneryOnly: true)) sum += HashCode.Combine(item.Renderer.Mesh, Vector3.Round(item.Centre));
        }

        return sum;
    }

    private void Fill(in Cascade cascade, ReadOnlySpan<DrawItem> items, bool sceneryOnly, Viewpoint? onlyInto = null)
    {
        Rlgl.Viewport(cascade.Left, 0, cascade.Size, cascade.Size);
        Rlgl.Scissor(cascade.Left, 0, cascade.Size, cascade.Size);
        Gl.Clear(Gl.DepthBuffer);
        var projection = ToSun * Matrix4x4.CreateTranslation(-cascade.Centre.X, -cascade.Centre.Y, -0.5f)
            * Matrix4x4.CreateScale(1 / cascade.HalfWidth, 1 / cascade.HalfWidth, 2);
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[_rigid, _skinned])
        {
            shader.Use();
            shader.Set(Uniform.ViewProjection, projection);
            foreach (ref readonly var item in items)
            {
                if (item.Renderer is SkinnedMeshRenderer != (shader == _skinned) || !Casts(item, cascade, sceneryOnly)) continue;
                if (onlyInto != null && !CastsInto(onlyInto, item)) continue;
                item.SetPose(shader);
                Gl.KeepClockwiseFaces(item.IsMirrored);
                int facings = item.FacingsSeenFrom(item.Centre - Sun * DepthReach);
                var mesh = meshes.Get(item.Renderer.Mesh);
                mesh.Draw(Finish.Plain, facings, count);
                mesh.Draw(Finish.Facade, facings, count);
            }
        }
    }

    private void Allocate(int nearSize, int farSize)
    {
        Release();
        _framebuffer = Rlgl.LoadFramebuffer();
        _texture = Rlgl.LoadTextureDepth(nearSize + farSize, farSize, false);
        Rlgl.FramebufferAttach(_framebuffer, _texture, Rl.FramebufferAttachType.Depth, Rl.FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableTexture(_texture);
        Gl.CompareDepthOnLookup();
        Rlgl.DisableTexture();
    }

    // The depth texture goes with its framebuffer.
    private void Release()
    {
        if (_framebuffer != 0) Rlgl.UnloadFramebuffer(_framebuffer);
    }

    /// <summary>A square of the sun's view, in metres, and the square of the texture that holds it.</summary>
    private readonly record struct Cascade(Vector2 Centre, float HalfWidth, int Left, int Size)
    {
        public Vector4 Box => new(Centre, 1 / HalfWidth, 0);

        /// <summary>Moves by whole texels, or the shadows' edges would crawl.</summary>
        public static Cascade Around(Vector3 point, float halfWidth, int left, int size)
        {
            float texel = 2 * halfWidth / size;
            var centre = new Vector2(Vector3.Dot(point, Across), Vector3.Dot(point, Upwards));
            return new Cascade(Vector2.Round(centre / texel) * texel, halfWidth, left, size);
        }

        public bool Holds(in DrawItem item) =>
            Math.Abs(Vector3.Dot(item.Centre, Across) - Centre.X) < HalfWidth + Vector3.Dot(item.Extents, Vector3.Abs(Across))
            && Math.Abs(Vector3.Dot(item.Centre, Upwards) - Centre.Y) < HalfWidth + Vector3.Dot(item.Extents, Vector3.Abs(Upwards));
    }
}
