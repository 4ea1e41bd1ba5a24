namespace PortVarrow.Desktop;

/// <summary>Sprites painted at about the size they are shown. Sizes go in steps, so that a resize or a tween seldom repaints.</summary>
internal sealed class SpriteTextures : IDisposable
{
    private const int MaxPixels = 2048;
    private const float StepsPerDoubling = 3;

    // Sizes are counted from here, so that a full-window picture at the default size is painted exactly.
    private const float BaseWidth = 1280;
    private const int FramesKept = 1800;

    private readonly Dictionary<(Sprite Sprite, int Width), (Rl.Texture2D Texture, long LastUsed)> _textures = [];
    private long _frame;

    public uint Get(Sprite sprite, float pixelsWide)
    {
        float widest = MaxPixels * Math.Min(1, sprite.Size.X / sprite.Size.Y);
        int step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(pixelsWide, 8, widest) / BaseWidth) * StepsPerDoubling - 0.01f);

        // One that is a little too large does as well as a new one.
        var key = (Sprite: sprite, Width: WidthAt(step));
        if (!_textures.ContainsKey(key) && _textures.ContainsKey((sprite, WidthAt(step + 1)))) key.Width = WidthAt(step + 1);
        var texture = _textures.TryGetValue(key, out var known) ? known.Texture : Paint(sprite, key.Width);
        _textures[key] = (texture, _frame);
        return texture.Id;
    }

    /// <summary>Call once a frame, after drawing.</summary>
    public void DropUnused()
    {
        _frame++;
        foreach (var (key, entry) in _textures)
        {
            if (_frame - entry.LastUsed < FramesKept) continue;
            Raylib.UnloadTexture(entry.Texture);
            _textures.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _textures.Values) Raylib.UnloadTexture(entry.Texture);
    }

    private static int WidthAt(int step) => (int)MathF.Round(BaseWidth * MathF.Pow(2, step / StepsPerDoubling));

    private static unsafe Rl.Texture2D Paint(Sprite sprite, int width)
    {
        int height = Math.Max(1, (int)MathF.Round(width * sprite.Size.Y / sprite.Size.X));
        fixed (uint* pixels = sprite.Rasterise(width, height))
        {
            var picture = new Rl.Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = Rl.PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(picture);
            Raylib.SetTextureFilter(texture, Rl.TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, Rl.TextureWrap.Clamp);
            return texture;
        }
    }
}
