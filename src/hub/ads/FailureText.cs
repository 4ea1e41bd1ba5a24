namespace PortVarrow.Hub;

/// <summary>Makes a network's failure message fit for an analytics parameter.</summary>
public static class FailureText
{
    public const string None = "N.A";

    private const int MaxLength = 100;

    public static string From(string? message)
    {
        if (message == null) return None;
        string cleaned = message.Trim().Replace('\n', ' ').Replace("\r", "").Replace('\t', ' ');
        return cleaned.Length > MaxLength ? cleaned[..MaxLength] : cleaned;
    }
}
