namespace PortVarrow.Desktop;

/// <summary>Feeds textured, coloured quads in window pixels to the batch.</summary>
internal static class Quads
{
    public static void Begin(uint texture)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(Rl.DrawMode.Quads);
    }

    public static void Corner(Vector2 pixel, Vector2 uv, Color colour)
    {
        Rlgl.Color4f(colour.R, colour.G, colour.B, colour.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The colour with the area's fade and its control's feedback.</summary>
    public static Color Within(this Color colour, in Arrangement area)
    {
        // Scaling alone would not show on a dark fill.
        float lift = Math.Max(0, area.Brightness - 1) / 2;
        return Color.Lerp(colour.Shaded(area.Brightness), Color.White, lift).WithAlpha(Maths.Clamp01(colour.A * area.Alpha));
    }

    /// <summary>Window pixels to one of the area's own units.</summary>
    public static float PixelScale(this in Arrangement area) => new Vector2(area.Transform.M21, area.Transform.M22).Length();
}
