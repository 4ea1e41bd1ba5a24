namespace PortVarrow.Services;

/// <summary>
/// Gets "VERIFIED", "SUPERVISED", "SUPERVISED_APPROVAL_PENDING", "SUPERVISED_APPROVAL_DENIED", "UNKNOWN", or "ERROR:" and a message.
/// </summary>
public delegate void AgeSignalsCallback(string status);

/// <summary>The app's own three native classes, which have one operation each.</summary>
public interface IAndroidHelpers
{
    /// <summary><c>AgeSignalsHelper</c>: answers at most once.</summary>
    void checkAgeSignals(AgeSignalsCallback onResult);

    /// <summary><c>WifiHelper</c>: opens the network settings.</summary>
    void openWifiSettings();

    /// <summary><c>QAdjuster</c>: starts the native quality control.</summary>
    void ignite();
}
