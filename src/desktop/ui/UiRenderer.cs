/*
 * Goes through the rectangles in the order Ui.Arrange yields them, and for each visible one sets
 * the scissor to its clip area before passing its enabled images and texts to the two drawers. The
 * scissor is only touched when the clip area changes. Ui.WindowSize must be up to date before
 * Draw, because a clip area equal to the whole window means no scissor at all.
 */
namespace PortVarrow.Desktop;

/// <summary>Draws the UI as the engine laid it out.</summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly SpriteTextures _sprites = new();
    private readonly Typeface _typeface = new();
    private readonly ImageDrawer _images;
    private readonly TextDrawer _texts;

    public UiRenderer() => (_images, _texts) = (new ImageDrawer(_sprites), new TextDrawer(_typeface));

    public void Draw()
    {
        Rlgl.DisableBackfaceCulling();
        var window = (Min: Vector2.Zero, Max: Ui.WindowSize);
        var clip = window;
        foreach (var rect in Ui.Arrange())
        {
            var area = rect.Arranged;
            if (area.Alpha <= 0 || area.Size.X <= 0 || area.Size.Y <= 0) continue;
            if (clip != (area.ClipMin, area.ClipMax))
            {
                clip = (area.ClipMin, area.ClipMax);
                // Clip areas that do not overlap can leave Max below Min; the size then becomes
                // zero instead of negative.
                var size = Vector2.Max(clip.Max - clip.Min, Vector2.Zero);
                if (clip == window) Raylib.EndScissorMode();
                else Raylib.BeginScissorMode((int)clip.Min.X, (int)clip.Min.Y, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
            }

            foreach (var component in rect.Owner.Components)
            {
                if (component is Image { Enabled: true } image) _images.Draw(image, area);
                else if (component is Text { Enabled: true } text) _texts.Draw(text, area);
            }
        }

        // The last rectangle may have left its clip area set, which would cut whatever is drawn
        // next.
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
        _sprites.DropUnused();
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _typeface.Dispose();
    }
}
