using System.Text.Json;

namespace PortVarrow.Gameplay;

/// <summary>Holds the mission timings for the whole run and replaces them when ByteBrew's remote values arrive.</summary>
public sealed class ByteBrewRemoteConfig : Component
{
    private static readonly Slot<ByteBrewRemoteConfig> slot = new();

    public static ByteBrewRemoteConfig? instance => slot.Value;

    public string RemoteKey { get; } = "General_Values";

    public required General_Values Default_Values { get; set; }

    /// <summary>An answer that is empty or does not parse keeps the values in force.</summary>
    public void SetByteBrewData()
    {
        string current = JsonSerializer.Serialize(Default_Values);
        Log.Info(current);
        string answer = Quorvia.Instance?.Outside.ByteBrew.GetRemoteValue(RemoteKey, current) ?? current;
        Log.Info(answer);
        try
        {
            Default_Values = JsonSerializer.Deserialize<General_Values>(answer) ?? Default_Values;
        }
        catch (JsonException fault)
        {
            Log.Warning($"The remote value {RemoteKey} is not valid and was ignored: {fault.Message}");
        }
    }

    protected override void OnCreate()
    {
        if (slot.Claim(this)) Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => Quorvia.Instance?.setByteFuntionsForGameLogic(SetByteBrewData);
}
