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
    private readonly Dictionary<(Sprite Sprite, int Width), Task<uint[]>> _painting = [];
    private long _frame;

    public uint Get(Sprite sprite, float pixelsWide)
    {
        var key = KeyFor(sprite, pixelsWide);
        var texture = _textures.TryGetValue(key, out var known)
            ? known.Texture
            : Upload(_painting.Remove(key, out var early) ? early.Result : Paint(key), key.Width);
        _textures[key] = (texture, _frame);
        return texture.Id;
    }

    /// <summary>Paints a sprite that is not showing yet in the background, so that the frame it appears in need not.</summary>
    public void Prepare(Sprite sprite, float pixelsWide)
    {
        var key = KeyFor(sprite, pixelsWide);
        if (!_textures.ContainsKey(key) && !_painting.ContainsKey(key)) _painting[key] = PaintInBackground(key);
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

    private (Sprite Sprite, int Width) KeyFor(Sprite sprite, float pixelsWide)
    {
        float widest = MaxPixels * Math.Min(1, sprite.Size.X / sprite.Size.Y);
        int step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(pixelsWide, 8, widest) / BaseWidth) * StepsPerDoubling - 0.01f);

        // One that is a little too large does as well as a new one.
        var key = (Sprite: sprite, Width: WidthAt(step));
        if (!_textures.ContainsKey(key) && _textures.ContainsKey((sprite, WidthAt(step + 1)))) key.Width = WidthAt(step + 1);
        return key;
    }

    private static int WidthAt(int step) => (int)MathF.Round(BaseWidth * MathF.Pow(2, step / StepsPerDoubling));

    private static Task<uint[]> PaintInBackground((Sprite Sprite, int Width) key) => Task.Run(() => Paint(key));

    private static uint[] Paint((Sprite Sprite, int Width) key) =>
        key.Sprite.Rasterise(key.Width, Math.Max(1, (int)MathF.Round(key.Width * key.Sprite.Size.Y / key.Sprite.Size.X)));

    private static unsafe Rl.Texture2D Upload(uint[] painted, int width)
    {
        int height = painted.Length / width;
        fixed (uint* pixels = painted)
        {
            var picture = new Rl.Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = Rl.PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(picture);
            Raylib.SetTextureFilter(texture, Rl.TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, Rl.TextureWrap.Clamp);
            return texture;
        }
    }
}
