namespace PortVarrow.Hub;

/// <summary>The ad revenue of one day that puts a player in each of the top shares.</summary>
public sealed record LTVData(
    float AdLTV_OneDay_Top10Percent,
    float AdLTV_OneDay_Top20Percent,
    float AdLTV_OneDay_Top30Percent,
    float AdLTV_OneDay_Top40Percent,
    float AdLTV_OneDay_Top50Percent);
