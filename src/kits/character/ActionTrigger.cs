namespace PortVarrow.Kits;

/// <summary>Something that a person standing in this object's trigger can do, such as taking a weapon.</summary>
public sealed class ActionTrigger : Component
{
    /// <summary>The game asks for coins or a video first.</summary>
    public bool WithAd { get; init; }

    /// <summary>What the prompt says.</summary>
    public required string Label { get; init; }

    /// <summary>Raised with the person who did it.</summary>
    public SceneEvent<SceneObject> Performed { get; } = new();
}
