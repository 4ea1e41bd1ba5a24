/*
 * Starts the optional adapters by activating their scene objects, and passes the game's
 * remote-value hooks to whoever fetches the values. A ByteBrew hook may come before its adapter
 * exists; it is then stored, and InitializeByteBrew delivers it.
 */
namespace PortVarrow.Hub;

// Starting the attribution and ByteBrew adapters, and handing the game's remote-value hooks on.
public sealed partial class Quorvia
{
    private Action? byteBrewHelperRemoteFuntion;
    /// <summary>
    /// Set once a hook has been handed over, so that InitializeByteBrew does not follow with a
    /// stored, older one.
    /// </summary>
    private bool callByteBrewRemoteOnce;

    public void setFirebaseRemoteFuntionsForGameLogic(Action<Dictionary<string, object>> fillDefaults, Action afterActivation) =>
        Firebase.setFirebaseRemoteValuesGameLogicFN(fillDefaults, afterActivation);

    /// <summary><paramref name="hook"/> runs whenever ByteBrew's remote values have arrived.</summary>
    public void setByteFuntionsForGameLogic(Action hook)
    {
        if (ByteBrewHelper.Instance is not { } adapter)
        {
            byteBrewHelperRemoteFuntion = hook;
            Logger.Info("ByteBerewHelper Instance Was Null. Will Initialize it Later.");
        }
        else if (!EnableByteBrew)
        {
            // The hook is not stored in this case, so it has to be set again once ByteBrew is
            // enabled.
            Logger.Info("ByteBrew is Used but Disabled from Quorvia Prefab. Enable it to avoid major issues.");
        }
        else
        {
            adapter.setRemoteConfigOnSuccess(hook);
            callByteBrewRemoteOnce = true;
        }
    }

    /// <summary>Starts attribution, once consent is settled, so that it starts with the player's answer.</summary>
    private void InitializeAppsFlyer()
    {
        // An active object means the adapter was started before, so a second call ends here, with
        // the same warning as a disabled one.
        if (!EnableSolarEngine || SolarEngineObj.ActiveSelf)
        {
            Logger.Warning("SolarEngine is Disabled from Quorvia Prefab. If you intend to use it you must ENABLE it.");
            return;
        }

        SolarEngineObj.Show();
        Quorvia_SolarEngine.Instance.initSolarEngine();
        Logger.Info("SolarEngine Enabled");
    }

    private void InitializeByteBrew()
    {
        if (!EnableByteBrew || ByteBrewHelperObj.ActiveSelf)
        {
            Logger.Info("ByteBrew is Disabled from Quorvia Prefab. If you intend to use it you must ENABLE it.");
            return;
        }

        // The object is activated before the adapter is looked up. Without a stored hook, or after
        // one was handed over directly, activation is all that is left to do.
        ByteBrewHelperObj.Show();
        if (byteBrewHelperRemoteFuntion == null || callByteBrewRemoteOnce) return;
        callByteBrewRemoteOnce = true;
        ByteBrewHelper.Instance?.setRemoteConfigOnSuccess(byteBrewHelperRemoteFuntion);
    }
}
