namespace PortVarrow.Gameplay;

/// <summary>Holds the mission timings for the whole run and replaces them when ByteBrew's remote values arrive.</summary>
public sealed class ByteBrewRemoteConfig : Component
{
    private static readonly Slot<ByteBrewRemoteConfig> slot = new();

    public static ByteBrewRemoteConfig? instance => slot.Value;

    public string RemoteKey { get; } = "General_Values";

    public required General_Values Default_Values { get; set; }

    protected override void OnCreate()
    {
        if (slot.Claim(this)) Owner.KeepAcrossScenes();
    }
}
