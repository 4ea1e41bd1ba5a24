/*
 * Remembers the player's collider as he walks in and gives AttachPet to the rewarded video as its
 * callback, which brings out the pet, hides the pickup and raises Taken.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>A pet in the street, had for a video.</summary>
public sealed class DogTrigger : Component
{
    private Collider? playerCollider;

    public required int objectIndex { get; init; }

    public SceneEvent Taken { get; } = new();

    public void AttachPet()
    {
        // The switcher hides all his pets before showing this one, so it replaces any already out.
        playerCollider?.Owner.Get<PlayerObjectSwitcher>()?.ActivateObject(objectIndex);
        Owner.Hide();
        Taken.Raise();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != TagNames.Player) return;
        playerCollider = other;
        Quorvia.Instance?.showRewardedVideoAds(Placeholders.GamePlay, "Trigger_With_Pet", AttachPet);
    }
}
