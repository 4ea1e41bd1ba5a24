/*
 * Starts ByteBrew and fetches its remote values, trying again while it is not ready. OnStart
 * initializes the service and calls fetchByteBrewRemoteConfig, which either asks for the values or
 * schedules itself once more. When they arrive, OnRemoteValues runs the hook, so
 * setRemoteConfigOnSuccess has to be called before that. With Hub.EnableByteBrew off, each of
 * these steps ends in a warning.
 */
namespace PortVarrow.Hub;

/// <summary>Starts ByteBrew, runs the game's hook when its remote values arrive, and gets a copy of the analytics events.</summary>
public sealed partial class ByteBrewHelper : HubComponent
{
    /// <summary>
    /// Compared with &gt; before the counter is raised, so the counter values 0 to 10 each allow a
    /// retry. That makes eleven retries, three seconds apart.
    /// </summary>
    private const int LastRetry = 10;
    private const float RetrySeconds = 3;
    private const string Disabled = "Bytebrew is DISABLED from Quorvia Prefab, Make sure you have enabled it before using";

    private static readonly Slot<ByteBrewHelper> instance = new();
    private static readonly HubLog Logger = new("ByteBrewHelper");

    private Action? customRemoteValuesMethod;
    private Routine? CR_retryConfig;
    private int retryCounter;

    /// <summary>Null until the hub has activated the adapter, and for a child.</summary>
    public static ByteBrewHelper? Instance => instance.Value;

    private static IByteBrew Service => Outside.ByteBrew;

    /// <summary>
    /// Keeps one hook: a later call replaces the earlier one.
    /// </summary>
    public void setRemoteConfigOnSuccess(Action hook)
    {
        if (IsEnabled($"{Disabled} setRemoteConfigOnSuccess.")) customRemoteValuesMethod = hook;
    }

    /// <summary>When it is not, this asks it to be.</summary>
    public bool isByteBrewInitialized()
    {
        if (!IsEnabled($"{Disabled}. isByteBrewInitialized")) return false;
        if (Service.IsInitialized) return true;
        // The answer stays false for this call, even if the start succeeds; the caller has to ask
        // again.
        Service.Initialize();
        return false;
    }

    public void fetchByteBrewRemoteConfig() => Logger.Guard("Error in fetchByteBrewRemoteConfig: ", () =>
    {
        if (!IsEnabled("Bytebrew is DISABLED from Quorvia Prefab. Enable it before using. FetchByteBrew")) return;
        if (isByteBrewInitialized())
        {
            Logger.Info("Fetching Byte Brew Remote Values");
            Service.UpdateRemoteConfig(OnRemoteValues);
            // A retry may still be waiting when the fetch is called from elsewhere; stopping it
            // prevents a second request.
            CR_retryConfig?.Stop();
            return;
        }

        Logger.Warning("Remote fetch failed. Retrying...");
        // Without a connection the chain of retries ends here, and a new call is needed to begin
        // again.
        if (!Hub.checkForInternetOnly() || retryCounter > LastRetry) return;
        retryCounter++;
        CR_retryConfig?.Stop();
        CR_retryConfig = After(Wait.RealSeconds(RetrySeconds), fetchByteBrewRemoteConfig);
    });

    protected override void OnCreate()
    {
        LevelStartTime = Clock.UtcNow;
        // With ByteBrew disabled, the check stops before Claim: the slot stays empty and the
        // object is kept. When enabled, an adapter that cannot claim the slot destroys its owner.
        if (IsEnabled($"{Disabled}. {nameof(OnCreate)}") && !instance.Claim(this)) Owner.Destroy();
    }

    protected override void OnStart() => Logger.Guard("Error while starting ByteBrew: ", () =>
    {
        if (!IsEnabled($"{Disabled} {nameof(OnStart)}.")) return;
        Service.Initialize();
        fetchByteBrewRemoteConfig();
    });

    private static bool IsEnabled(string warning)
    {
        if (!Hub.EnableByteBrew) Logger.Warning(warning);
        return Hub.EnableByteBrew;
    }

    private void OnRemoteValues()
    {
        Logger.Info("Byte Brew Update Started");
        if (customRemoteValuesMethod == null) Logger.Warning("Bytebrew Remote Values are not set.");
        else Logger.Guard("Error in fetchByteBrewRemoteConfig: ", customRemoteValuesMethod);
        Logger.Info("Byte Brew Update End");
    }
}
