namespace PortVarrow.Hub;

/// <summary>One ad event that may have to wait: a show request on a network, or the revenue of an ad of either network.</summary>
public sealed record AdData(
    AdStatus AdStatus, AdFormats AdFormat, Placeholders PlaceholderName, string SubPlaceholder, string network)
{
    public AdData(AdStatus status, AdFormats format, Placeholders placement, string sub, AdValue? admobData, MaxAdInfo? maxAdData)
        : this(status, format, placement, sub, network: "") => (AdmobData, MaxAdData) = (admobData, maxAdData);

    public AdValue? AdmobData { get; init; }

    public MaxAdInfo? MaxAdData { get; init; }
}
