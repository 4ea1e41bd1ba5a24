namespace PortVarrow.Engine;

/// <summary>A vector picture, painted at whatever size the window needs. A run without a window never paints it.</summary>
/// <param name="paint">Draws within (0, 0) to (width, height), y down. It may run on any thread, and more than once.</param>
public sealed class Sprite(float width, float height, Action<Painter> paint)
{
    public Vector2 Size { get; } = new(width, height);

    /// <summary>Rows from the top, one <see cref="Color.Packed"/> a pixel.</summary>
    public uint[] Rasterise(int pixelsWide, int pixelsHigh)
    {
        var raster = new Raster(pixelsWide, pixelsHigh);
        paint(new Painter(raster, Matrix3x2.CreateScale(new Vector2(pixelsWide, pixelsHigh) / Size)));
        return raster.Finish();
    }

    internal void PaintWith(Painter painter) => paint(painter);
}
