using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Puts away what does not fit into a vehicle while the player is in one: a tall hat, a dog.</summary>
public sealed class OnFootOnly : Component
{
    public required CharacterMotor Player { get; init; }

    public required SceneObject Shown { get; init; }

    protected override void OnFrame() => Shown.SetActive(Player is { IsLive: true, Body.IsKinematic: false });
}
