namespace PortVarrow.Services;

/// <summary>What both stand-in networks do alike: answer or stay silent, fill or not, and put placeholders on the screen.</summary>
internal sealed class AdSupply(StandIns host, string network, Func<NetworkBehaviour> behaviour)
{
    /// <summary>US dollars.</summary>
    public const double FullScreenRevenue = 0.012;
    public const double BannerRevenue = 0.0004;

    // The hub asks for the launch ad twice within half a second, and counts on the first load still being under way.
    private const float AppOpenLoadSeconds = 0.6f;
    private const float LoadSeconds = 0.05f;

    public void Start(Action finished)
    {
        if (behaviour() != NetworkBehaviour.Silent) host.Later(finished);
    }

    public void RecordSetting(string name, object value) => host.Record(network, "setting", name, value);

    public void LoadFullScreen(FullScreenFormat format, string unitId, AdRequest? request, Action loaded, Action<AdError> failed) =>
        Load(format.ToString(), unitId, request, format == FullScreenFormat.AppOpen ? AppOpenLoadSeconds : LoadSeconds, loaded, failed);

    /// <summary>Returns the load, which can be stopped, or null when it will never be answered.</summary>
    public Routine? LoadView(AdSize size, string unitId, AdRequest? request, Action loaded, Action<AdError> failed) =>
        Load(size == AdSize.MediumRectangle ? "Rectangle" : "Banner", unitId, request, LoadSeconds, loaded, failed);

    public void Show(FullScreenFormat format, string unitId, bool isLoaded, AdListener listener, Action<AdError> failed)
    {
        string? obstacle = !isLoaded ? "The ad is not loaded, or has been shown before."
            : behaviour() == NetworkBehaviour.FailToShow ? "The ad could not be shown."
            : host.AdPanel.Format != null ? "Another ad is on screen."
            : null;
        if (obstacle == null) host.AdPanel.Open(network, format, listener with { Clicked = listener.Clicked + ExplainClick });
        else host.Later(() => failed(new AdError(unitId, obstacle)));
    }

    /// <summary>Makes a hidden placeholder. <paramref name="anchor"/> is a point of the screen, 0 to 1 from the top left.</summary>
    public BannerPanel CreatePanel(AdSize size, Vector2 anchor, Action clicked)
    {
        var panel = Scenery.Spawn(host.BannerTemplate, host.BannerLayer).Require<BannerPanel>();
        panel.Lay(network, size, anchor, clicked + ExplainClick);
        return panel;
    }

    public void Later(Action answer) => host.Later(answer);

    private Routine? Load(string format, string unitId, AdRequest? request, float seconds, Action loaded, Action<AdError> failed)
    {
        host.Record(network, "load", format, new { unitId, request?.Extras });
        if (behaviour() == NetworkBehaviour.Silent) return null;
        return host.Later(Answer, seconds);

        void Answer()
        {
            if (!host.Settings.Online) failed(new AdError(unitId, "No network connection."));
            else if (behaviour() == NetworkBehaviour.NoFill) failed(new AdError(unitId, "No fill."));
            else loaded();
        }
    }

    private void ExplainClick() => host.Toast.Show("This ad is a placeholder. It leads nowhere.");
}
