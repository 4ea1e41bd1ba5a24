using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>On a water volume: puts what falls in back at the spawn point, behind a fade.</summary>
public sealed class WaterRespawner : Component
{
    private const float HoldSeconds = 1;
    private const float FadeInSeconds = 0.01f;

    public IReadOnlyList<string> Tags { get; init; } = [TagNames.Player];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Tags.Contains(other.Tag)) return;
        Fader.Instance?.Fade(HoldSeconds, FadeInSeconds);
        TaskManager.Instance?.RespawnObject(other.Owner);
        other.Body?.Halt();
        other.Owner.Get<GroundRest>()?.Settle();
    }
}
