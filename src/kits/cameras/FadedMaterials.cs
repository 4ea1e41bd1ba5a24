namespace PortVarrow.Kits;

/// <summary>See-through versions of materials, made once each, for what stands too near a camera.</summary>
internal static class FadedMaterials
{
    private const float Alpha = 0.3f;

    private static readonly Dictionary<Material, Material> Looks = [];

    static FadedMaterials() => App.ResetOnStop(Looks.Clear);

    public static Material Faded(this Material look)
    {
        if (look.Transparent) return look;
        if (!Looks.TryGetValue(look, out var faded)) Looks[look] = faded = look with { Transparent = true, Tint = look.Tint.WithAlpha(Alpha) };
        return faded;
    }
}
