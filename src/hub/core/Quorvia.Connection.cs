namespace PortVarrow.Hub;

// The connection and the no-internet dialog.
public sealed partial class Quorvia
{
    private const string NoInternetCheckKey = "EnableNoInternetCheck";
    private const float NoInternetTimeScale = 0.1f;

    private bool logNoInternetOnceOnly = true;

    public bool checkForInternetOnly() => Outside.Device.IsOnline;

    /// <summary>Kept in the preferences, because it is needed in the very runs that cannot fetch it.</summary>
    public bool getEnableNoInternetCheck()
    {
        bool enabled = false;
        UseInternetCheckKey(store => enabled = store.GetInt(NoInternetCheckKey) == 1);
        return enabled;
    }

    public void setEnableNoInternetCheck(bool enabled) =>
        UseInternetCheckKey(store => store.SetInt(NoInternetCheckKey, enabled ? 1 : 0));

    /// <summary>Returns whether to go on. Offline with the check switched on, it opens the dialog instead.</summary>
    public bool checkForNoInternetDialog()
    {
        if (checkForInternetOnly())
        {
            Logger.Info("Network Aavailable.");
            return true;
        }

        if (logNoInternetOnceOnly)
        {
            logNoInternetOnceOnly = false;
            logEvent("NoInternetConnection");
        }

        if (!getEnableNoInternetCheck()) return true;
        Logger.Info("Showing Internet Dialog.");
        NoInternetDialog.Show();
        Clock.TimeScale = NoInternetTimeScale;
        return false;
    }

    /// <summary>Closes the dialog and starts the analytics again.</summary>
    public void disableNoInternetDialog()
    {
        Clock.TimeScale = 1;
        NoInternetDialog.Hide();
        startFirebaseWithDealy(wasInternetOff: true, AnalyticsDelay);
    }

    private static void UseInternetCheckKey(Action<PreferenceStore> use) =>
        Logger.Guard("Issue with Getting Internet Check. ", () => use(Preferences.Store));
}
