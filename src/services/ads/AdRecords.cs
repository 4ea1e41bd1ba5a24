namespace PortVarrow.Services;

public enum FullScreenFormat { Interstitial, Rewarded, RewardedInterstitial, AppOpen }

/// <summary>Why an ad did not load or show.</summary>
public sealed record AdError(string AdUnitId, string? Message)
{
    /// <summary>The full text, for the log.</summary>
    public override string ToString() => $"{Message} (ad unit {AdUnitId})";
}

/// <summary>What MAX knows of an ad. The revenue is in US dollars.</summary>
public sealed record MaxAdInfo(string NetworkName, string AdUnitId, string AdFormat, double Revenue);

/// <summary>What an AdMob ad earned, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string CurrencyCode)
{
    public double Amount => Micros / 1e6;
}

/// <summary>The options of one AdMob load.</summary>
public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}

/// <summary>Whom AdMob is to serve. A tag that is null is unspecified.</summary>
public sealed record RequestConfiguration(bool? ChildDirected, bool? UnderAgeOfConsent, string MaxContentRating);
