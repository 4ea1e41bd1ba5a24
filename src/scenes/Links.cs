namespace PortVarrow.Scenes;

/// <summary>The addresses the game opens in the browser.</summary>
public static class Links
{
    public const string PrivacyPolicy = "https://example.com/privacy";
    public const string StorePage = "https://example.com/store";
}
