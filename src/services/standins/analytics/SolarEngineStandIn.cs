/*
 * Imitates SolarEngine's two-step start and records what would be reported. PreInitialize must
 * have been given the same app id before Initialize's delayed answer runs.
 */
namespace PortVarrow.Services;

internal sealed class SolarEngineStandIn(StandIns host) : ISolarEngine
{
    private const string Service = "SolarEngine";
    private const int Success = 0;
    private const int NotPreInitialized = 101;

    private string? _preparedId;

    public void PreInitialize(string appId) => _preparedId = appId;

    public void Initialize(string appId, SolarEngineSettings settings, Action<int> initialized, Action<int> attributed)
    {
        host.Record(Service, "attribution", "start", settings);
        host.Later(() =>
        {
            // With another id, or none, initialized gets 101 and attributed is not called;
            // offline, only attributed is left out.
            bool prepared = _preparedId == appId;
            initialized(prepared ? Success : NotPreInitialized);
            if (prepared && host.Settings.Online) attributed(Success);
        });
    }

    public void TrackAdImpression(AdImpression impression) => host.Record(Service, "attribution", "impression", impression);
}
