namespace PortVarrow.Gameplay;

/// <summary>Raises scene events when its object is switched on and off.</summary>
public sealed class Event_Trigger : Component
{
    public SceneEvent On_Enable { get; } = new();

    public SceneEvent On_Disable { get; } = new();

    protected override void OnEnable() => On_Enable.Raise();

    protected override void OnDisable() => On_Disable.Raise();
}
