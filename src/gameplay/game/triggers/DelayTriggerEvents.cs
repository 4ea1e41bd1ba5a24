namespace PortVarrow.Gameplay;

/// <summary>Raises a scene event some time after it is asked to. Each call has its own wait.</summary>
public sealed class DelayTriggerEvents : Component
{
    /// <summary>Waits in real time.</summary>
    public bool IsUnscaled { get; init; }

    public SceneEvent Delay_Event { get; } = new();

    public void TriggerEvent(float Delay) => After(IsUnscaled ? Wait.RealSeconds(Delay) : Wait.Seconds(Delay), Delay_Event.Raise);
}
