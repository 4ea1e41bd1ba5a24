namespace PortVarrow.Hub;

/// <summary>One entry of the placement configuration: a record for each format.</summary>
public sealed class Placeholder
{
    public string? Name { get; init; }

    public AdType Inter { get; init; } = new();

    public AdType RV { get; init; } = new();

    public AdType SimpleBanner { get; init; } = new();

    public AdType MedRect { get; init; } = new();

    public AdType DoubleBanners { get; init; } = new();

    public AdType OpenAd { get; init; } = new();

    public AdType RVInter { get; init; } = new();

    public AdType Config { get; init; } = new();
}
