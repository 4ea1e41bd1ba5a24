/*
 * Mirrors trigger entry and exit into one animator flag.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Tells an animator whether the player is inside the trigger.</summary>
public sealed class TriggerAnimator : Component
{
    public const string Parameter = "isTrigger";

    public Animator? player_Clone_Animator { get; init; }

    public string playerTag { get; init; } = TagNames.Player;

    protected override void OnTriggerEnter(Collider other) => Tell(other, inside: true);

    protected override void OnTriggerExit(Collider other) => Tell(other, inside: false);

    private void Tell(Collider other, bool inside)
    {
        // Colliders are not counted: if two with this tag are inside, the first to leave already
        // clears the flag.
        if (other.Tag == playerTag) player_Clone_Animator?.SetBool(Parameter, inside);
    }
}
