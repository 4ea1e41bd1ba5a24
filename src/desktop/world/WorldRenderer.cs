/*
 * Runs the passes of a frame in order and owns what they share: the counters, the mesh cache, the
 * viewpoint and the item list. The public Draw resets the counters and hands the main camera to
 * the private one, which updates the viewpoint, gathers items, draws shadows, culls, and then
 * draws the picture. At a reduced resolution the picture goes to a texture that is stretched over
 * the window afterwards.
 */
using System.Runtime.InteropServices;

namespace PortVarrow.Desktop;

/// <summary>Draws what the main camera sees. It needs an open window, and leaves the graphics state as the UI expects it.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly DrawCount _count = new();
    private readonly MeshCache _meshes = new();
    private readonly Viewpoint _view = new();
    private readonly List<DrawItem> _items = [];
    private readonly ShadowPass _shadows;
    private readonly SurfacePass _surfaces;
    private readonly SkyPass _sky;
    private readonly EffectPass _effects;
    private Rl.RenderTexture2D _scaled;

    public WorldRenderer()
    {
        _shadows = new ShadowPass(_meshes, _count);
        _surfaces = new SurfacePass(_meshes, _shadows, _count);
        _sky = new SkyPass(_count);
        _effects = new EffectPass(_count);
        // This comes last because it uses all the passes. It warms only the variants for the
        // present settings; switching shadows later compiles others on first use.
        Draw(WarmUpScene.Camera(), WarmUpScene.Renderers(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public int DrawCalls => _count.Calls;

    public int Triangles => _count.Triangles;

    /// <summary>Fills a window of that many pixels. Without a camera it draws nothing.</summary>
    public void Draw(int width, int height)
    {
        _count.Reset();
        _meshes.EndFrame();
        if (Camera.Main is { } camera) Draw(camera, MeshRenderer.All, width, height);
    }

    public void Dispose()
    {
        _effects.Dispose();
        _sky.Dispose();
        _surfaces.Dispose();
        _shadows.Dispose();
        // The passes only borrow the mesh cache, so it is disposed of here, after them.
        _meshes.Dispose();
        Raylib.UnloadRenderTexture(_scaled);
    }

    private void Draw(Camera camera, ReadOnlySpan<MeshRenderer> renderers, int width, int height)
    {
        // At least one pixel each way, since the viewpoint divides by the height. 1280 by 720 at a
        // scale of 0.75 gives 960 by 540.
        int pictureWidth = Math.Max(1, (int)(width * Quality.ResolutionScale));
        int pictureHeight = Math.Max(1, (int)(height * Quality.ResolutionScale));
        // The items below are built from the eye, so the viewpoint must be up to date first.
        _view.Update(camera, pictureWidth, pictureHeight);
        foreach (var renderer in renderers)
        {
            if (!renderer.Mesh.Indices.IsEmpty) _items.Add(new DrawItem(renderer, _view.Eye));
        }

        // Sends off what raylib has batched so far, which would otherwise be drawn with the state
        // set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        // Shadows get the list before culling, as something outside the picture can still cast a
        // shadow into it.
        if (ShadowPass.IsOn) _shadows.Draw(_view, CollectionsMarshal.AsSpan(_items));
        _surfaces.Cull(_view, CollectionsMarshal.AsSpan(_items));
        _items.Clear();

        bool scaled = pictureWidth != width;
        // The shadow pass leaves its own viewport and no framebuffer bound, so both are set only
        // after it.
        if (scaled) Rlgl.EnableFramebuffer(ScaledTarget(pictureWidth, pictureHeight));
        Rlgl.Viewport(0, 0, pictureWidth, pictureHeight);
        DrawPicture();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
        if (scaled) Enlarge();
    }

    private void DrawPicture()
    {
        Gl.SetMultisampling(Quality.AntiAliasing > 0);
        Gl.Clear(Gl.ColourBuffer | Gl.DepthBuffer);
        _surfaces.DrawSolid(_view);
        // The sky follows the solids, so that it need only fill what they left open.
        _sky.Draw(_view);

        Rlgl.EnableColorBlend();
        // See-through things are still tested against the solids' depth but do not hide one
        // another.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        _surfaces.DrawTransparent(_view);
        Rlgl.SetBlendMode(Rl.BlendMode.AlphaPremultiply);
        _effects.Draw(_view);

        // The last of the picture is shaded while the UI is set up.
        Gl.Flush();

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(Rl.BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        // Clearing depth obeys this mask, so the next frame's clears depend on it being on again.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Gl.KeepClockwiseFaces(false);
        Gl.SetMultisampling(true);
    }

    private uint ScaledTarget(int width, int height)
    {
        // The target is kept until the window or the scale changes its size. On first use the size
        // is 0, so one is loaded.
        if (_scaled.Texture.Width == width && _scaled.Texture.Height == height) return _scaled.Id;
        Raylib.UnloadRenderTexture(_scaled);
        _scaled = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_scaled.Texture, Rl.TextureFilter.Bilinear);
        return _scaled.Id;
    }

    private void Enlarge()
    {
        // OpenGL stores the rows from the bottom up; the negative height turns the picture over.
        var upsideDown = new Rl.Rectangle(0, 0, _scaled.Texture.Width, -_scaled.Texture.Height);
        var window = new Rl.Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(_scaled.Texture, upsideDown, window, Vector2.Zero, 0, Rl.Color.White);
        // The quad is only batched until now, so it must be sent before blending returns, or the
        // picture's alpha would mix it with the window.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
