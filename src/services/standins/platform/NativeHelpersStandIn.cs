/*
 * Answers age, Wi-Fi and adjuster calls through the host; an age signal of SILENT gets no
 * callback.
 */
namespace PortVarrow.Services;

internal sealed class NativeHelpersStandIn(StandIns host) : IAgeSignalsHelper, IWifiHelper, IQAdjuster
{
    public void checkAgeSignals(AgeSignalsCallback onResult)
    {
        string status = host.Settings.AgeSignal;
        if (status != "SILENT") host.Later(() => onResult(status));
    }

    /// <summary>
    /// A refusal leaves Online as it was.
    /// </summary>
    public void openWifiSettings() => host.WifiSettings.Ask(connect => host.Settings.Online |= connect);

    public void ignite() => host.Record("QAdjuster", "setting", "ignite");
}
