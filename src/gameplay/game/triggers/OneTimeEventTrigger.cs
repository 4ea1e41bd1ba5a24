namespace PortVarrow.Gameplay;

/// <summary>Raises its scene event for the first call only.</summary>
public sealed class OneTimeEventTrigger : Component
{
    public SceneEvent OnAction { get; } = new();

    public void PerformAction()
    {
        if (IsDestroyed) return;
        Remove();
        OnAction.Raise();
    }
}
