namespace PortVarrow.Gameplay;

/// <summary>Whenever it is enabled, switches objects on and off, each after its own delay in real seconds.</summary>
public sealed class EnableObjectAfterDelay : Component
{
    public List<SceneObject> EnableObjects { get; init; } = [];

    public float[] EnableTime { get; init; } = [];

    public List<SceneObject> DisableObjects { get; init; } = [];

    public float[] DisableTime { get; init; } = [];

    /// <summary>Switched on when this component is disabled.</summary>
    public SceneObject? ShowOnDisable { get; init; }

    protected override void OnEnable()
    {
        Schedule(EnableObjects, EnableTime, active: true);
        Schedule(DisableObjects, DisableTime, active: false);
    }

    protected override void OnDisable()
    {
        StopRoutines();
        ShowOnDisable?.Show();
    }

    private void Schedule(List<SceneObject> targets, float[] delays, bool active)
    {
        foreach (var target in targets) After(Wait.RealSeconds(delays[targets.IndexOf(target)]), () => target.SetActive(active));
    }
}
