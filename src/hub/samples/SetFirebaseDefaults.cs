namespace PortVarrow.Hub;

/// <summary>
/// A sample of how a game registers its remote defaults and hooks. The hub keeps only the last that were registered.
/// </summary>
public sealed class SetFirebaseDefaults : HubComponent
{
    protected override void OnStart()
    {
        Hub.setFirebaseRemoteFuntionsForGameLogic(FillDefaults, ReadFirebaseValues);
        Hub.setByteFuntionsForGameLogic(ReadByteBrewValues);
    }

    private static void FillDefaults(Dictionary<string, object> defaults)
    {
        defaults.Add("ExampleNumber", 3);
        defaults.Add("ExampleSwitch", true);
        defaults.Add("ExampleText", "Hello");
    }

    // A game would read its values here, with Hub.getRemoteLong and its kin.
    private static void ReadFirebaseValues() { }

    // And here with Outside.ByteBrew.GetRemoteValue.
    private static void ReadByteBrewValues() { }
}
