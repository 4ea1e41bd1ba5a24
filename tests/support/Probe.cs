/*
 * Records the engine's calls on a component in a list that several probes can share, each with its
 * own name as prefix, so that a test can check their order.
 */
namespace PortVarrow.Tests;

/// <summary>Notes each call the engine makes on it, and can act on one.</summary>
public sealed class Probe(List<string>? calls = null, string name = "") : Component
{
    public Dictionary<string, Action<Probe>> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    /// <summary>
    /// Steps are left out of the list and only run the action under "step".
    /// </summary>
    protected override void OnPhysicsStep() => On.GetValueOrDefault("step")?.Invoke(this);

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call)
    {
        calls?.Add(name + call);
        On.GetValueOrDefault(call)?.Invoke(this);
    }
}
