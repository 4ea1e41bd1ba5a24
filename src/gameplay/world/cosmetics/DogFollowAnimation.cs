using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Makes a pet trot while the player is told to move.</summary>
public sealed class DogFollowAnimation : Component
{
    public const string IsMoving = "IsMoving";

    public required CharacterMotor player { get; init; }

    public required Animator dogAnimator { get; init; }

    public float moveThreshold { get; init; } = 0.1f;

    protected override void OnFrame() => dogAnimator.SetBool(IsMoving, player.MoveInput.Length() > moveThreshold);
}
