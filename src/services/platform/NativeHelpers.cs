namespace PortVarrow.Services;

// The app's own three native classes.

/// <summary>
/// Gets "VERIFIED", "SUPERVISED", "SUPERVISED_APPROVAL_PENDING", "SUPERVISED_APPROVAL_DENIED", "UNKNOWN", or "ERROR:" and a
/// message.
/// </summary>
public delegate void AgeSignalsCallback(string status);

public interface IAgeSignalsHelper
{
    /// <summary>Answers at most once.</summary>
    void checkAgeSignals(AgeSignalsCallback onResult);
}

public interface IWifiHelper
{
    void openWifiSettings();
}

public interface IQAdjuster
{
    /// <summary>Starts the native quality control.</summary>
    void ignite();
}
