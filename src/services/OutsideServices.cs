namespace PortVarrow.Services;

/// <summary>
/// Everything beyond the game that the hub talks to. A service answers on the main thread, and never inside the call.
/// </summary>
public sealed record OutsideServices
{
    public required IDevice Device { get; init; }

    public required IAgeSignalsHelper AgeSignalsHelper { get; init; }

    public required IWifiHelper WifiHelper { get; init; }

    public required IQAdjuster QAdjuster { get; init; }

    public required IConsentService Consent { get; init; }

    public required IMaxNetwork Max { get; init; }

    public required IAdmobNetwork Admob { get; init; }

    public required IFirebase Firebase { get; init; }

    public required ISolarEngine SolarEngine { get; init; }

    public required IByteBrew ByteBrew { get; init; }

    public required IAppStore Store { get; init; }

    public required INotifications Notifications { get; init; }
}
