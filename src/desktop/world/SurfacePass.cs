/*
 * Sorts a frame's items into solid and see-through lists and draws each mesh finish with a shader
 * variant compiled on first need. Cull must run first in a frame: it fills both lists and forgets
 * which shaders have had their per-frame uniforms. DrawSolid and DrawTransparent then walk the
 * lists, and Use and SetMaterial skip state that is already set. With shadows on, the shadow pass
 * must have drawn before either of them, because Use binds its result.
 */
using System.Runtime.InteropServices;

namespace PortVarrow.Desktop;

/// <summary>Draws solid meshes from near to far, so that hidden pixels are not shaded, and see-through ones from far to near.</summary>
internal sealed class SurfacePass(MeshCache meshes, ShadowPass shadows, DrawCount count) : IDisposable
{
    private const float SmallestRadiusInPixels = 1.5f;

    // A software rasteriser sets triangles up on this thread and shades them on others, but only once they are flushed.
    // Flushing on the way lets the two overlap, which saves a quarter of the frame.
    private const int TrianglesPerFlush = 10_000;

    private readonly Dictionary<(Finish Finish, bool Skinned, bool Shadowed), ShaderProgram> _shaders = [];
    /// <summary>
    /// Shaders that already hold this frame's uniforms. A program keeps its uniforms while others
    /// are in use, so once a frame is enough.
    /// </summary>
    private readonly HashSet<ShaderProgram> _prepared = [];
    private readonly List<DrawItem> _solid = [];
    private readonly List<DrawItem> _transparent = [];
    private ShaderProgram? _current;
    private Material? _material;
    /// <summary>
    /// The triangle count at the last flush.
    /// </summary>
    private int _flushedAt;

    public void Cull(Viewpoint view, ReadOnlySpan<DrawItem> items)
    {
        _solid.Clear();
        _transparent.Clear();
        _prepared.Clear();
        foreach (ref readonly var item in items)
        {
            if (item.Distance > item.Renderer.DrawDistance || !view.Sees(item.Centre, item.Extents)) continue;
            // The size on screen is radius times pixels per metre over distance; multiplying out
            // avoids a division by zero at the eye. At 1000 pixels per metre, a radius of 0.3 is
            // dropped beyond 200 metres.
            if (item.Radius * view.PixelsPerMetre < SmallestRadiusInPixels * item.Distance) continue;
            (item.Renderer.Material.Transparent ? _transparent : _solid).Add(item);
        }

        // A vehicle 300 metres off ranks 300 and so precedes a building 5 metres off with a radius
        // of 10, which ranks 1006.
        CollectionsMarshal.AsSpan(_solid).Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        CollectionsMarshal.AsSpan(_transparent).Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    public void DrawSolid(Viewpoint view)
    {
        // Other passes use their own shaders in between, so the first item must bind its shader
        // again.
        _current = null;
        // The count restarts with each frame; a mark left from the last one could exceed it and
        // hold back the flushes.
        _flushedAt = count.Triangles;
        // One finish at a time keeps shader changes few, as only skinned and rigid items then
        // differ.
        foreach (var item in _solid) Draw(view, item, Finish.Facade);
        foreach (var item in _solid) Draw(view, item, Finish.Plain);
        foreach (var item in _solid) Draw(view, item, Finish.Water);
    }

    public void DrawTransparent(Viewpoint view)
    {
        _current = null;
        foreach (var item in _transparent)
        {
            // Here the order by distance matters more than shader changes, so an item is finished
            // before the next nearer one begins.
            for (var finish = Finish.Plain; finish <= Finish.Water; finish++) Draw(view, item, finish);
        }
    }

    public void Dispose()
    {
        foreach (var shader in _shaders.Values) shader.Dispose();
    }

    // Vehicles and people stand on the scenery, so they go first; among pieces that hold the eye, the smallest does.
    private static float Rank(in DrawItem item) => item.IsScenery ? 1000 + item.Distance + item.Radius / 10 : item.Distance;

    private void Draw(Viewpoint view, in DrawItem item, Finish finish)
    {
        var mesh = meshes.Get(item.Renderer.Mesh);
        if (!mesh.Has(finish)) return;
        var shader = Use(view, finish, item.Renderer is SkinnedMeshRenderer);
        var material = item.Renderer.Material;
        // This must follow Use, which forgets the material when the shader changes, because the
        // palette belongs to the program.
        if (!ReferenceEquals(material, _material)) SetMaterial(shader, material);
        item.SetPose(shader);
        Gl.KeepClockwiseFaces(!item.IsMirrored);
        mesh.Draw(finish, material.Transparent ? Facings.All : item.FacingsSeenFrom(view.Eye), count);
        if (count.Triangles - _flushedAt < TrianglesPerFlush) return;
        _flushedAt = count.Triangles;
        Gl.Flush();
    }

    private void SetMaterial(ShaderProgram shader, Material material)
    {
        _material = material;
        // Slot 0 is the plain tint and swatch i sits in slot i + 1. Slots past the palette are
        // filled too, so no colour of the last material remains: with two swatches, slots 1 and 2
        // are theirs and the rest hold the tint.
        Span<Vector4> palette = stackalloc Vector4[Material.MaxSwatches + 1];
        for (int i = 0; i < palette.Length; i++)
        {
            var swatch = i > 0 && i <= material.Palette.Count ? material.Palette[i - 1] : Color.White;
            palette[i] = ShaderProgram.ToVector(swatch * material.Tint);
        }

        shader.Set(Uniform.Palette, palette);
    }

    private ShaderProgram Use(Viewpoint view, Finish finish, bool skinned)
    {
        // The shadow setting is part of the key, so switching it picks another variant and keeps
        // the old one for switching back.
        var key = (finish, skinned, ShadowPass.IsOn);
        if (!_shaders.TryGetValue(key, out var shader))
        {
            _shaders[key] = shader = new ShaderProgram(
                "surface.glsl", finish.ToString().ToUpperInvariant(), skinned ? "SKINNED" : "RIGID", key.IsOn ? "SHADOWED" : "UNSHADOWED");
        }

        if (shader == _current) return shader;
        shader.Use();
        (_current, _material) = (shader, null);
        if (!_prepared.Add(shader)) return shader;

        shader.Set(Uniform.ViewProjection, view.ViewProjection);
        shader.Set(Uniform.Eye, view.Eye);
        shader.Set(Uniform.Sun, new Vector4(ShadowPass.Sun, view.Climate.Sunlight));
        shader.Set(Uniform.Haze, view.Climate.Haze);
        shader.Set(Uniform.Zenith, view.Climate.Zenith);
        shader.Set(Uniform.HazeRange, view.HazeRange.X, view.HazeRange.Y);
        shader.Set(Uniform.Time, Clock.Time);

        // Window patterns stand in for textures, so the texture settings decide how they are filtered.
        shader.Set(Uniform.Blur, 1 + Quality.TextureMipLimit / 4f, Quality.AnisotropicFiltering ? 0 : 0.5f);
        if (key.IsOn) shadows.Bind(shader);
        return shader;
    }
}
