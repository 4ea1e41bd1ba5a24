namespace PortVarrow.Hub;

/// <summary>Stays until a retry finds a connection or the player quits.</summary>
public sealed class NoInternetDialog : HubComponent
{
    public required SceneObject landscape { get; init; }

    public required SceneObject portrait { get; init; }

    public void quite()
    {
        Hub.logEvent("AppQuitNoInternet");
        App.Quit();
    }

    public void retry()
    {
        if (!Hub.checkForInternetOnly())
        {
            OpenWifiSettings();
            return;
        }

        // Both, since the window may have changed its shape.
        landscape.Hide();
        portrait.Hide();
        Hub.disableNoInternetDialog();
    }

    public void OpenWifiSettings()
    {
        try
        {
            Outside.WifiHelper.openWifiSettings();
        }
        catch (Exception exception)
        {
            Log.Error($"Error opening Android WiFi settings: {exception.Message}");
        }
    }

    protected override void OnEnable() => ShowLayout(landscape, portrait);
}
