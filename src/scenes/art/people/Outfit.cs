namespace PortVarrow.Scenes;

/// <summary>The colours of a person, each as 0xRRGGBB.</summary>
/// <param name="Accent">The shirt under a jacket, stripes, hats and bags.</param>
public sealed record Outfit(int Skin, int Hair, int Top, int Legs, int Accent, int Shoes)
{
    public Material ToMaterial() =>
        new() { Palette = [Color.Hex(Skin), Color.Hex(Hair), Color.Hex(Top), Color.Hex(Legs), Color.Hex(Accent), Color.Hex(Shoes)] };
}
