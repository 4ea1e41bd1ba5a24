/*
 * Remembers the player's collider as he walks in and gives ChangePlayer to the rewarded video as
 * its callback, which dresses him, hides the pickup and raises Taken.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>An outfit in the street, had for a video.</summary>
public sealed class CubeTrigger : Component
{
    private Collider? playerCollider;

    public required int appearanceIndex { get; init; }

    public SceneEvent Taken { get; } = new();

    public void ChangePlayer()
    {
        playerCollider?.Owner.Get<PlayerAppearanceController>()?.ApplyAppearance(appearanceIndex);
        Owner.Hide();
        Taken.Raise();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != TagNames.Player) return;
        // Kept before the video is asked for, since ChangePlayer takes no argument and finds the
        // player only here.
        playerCollider = other;
        Quorvia.Instance?.showRewardedVideoAds(Placeholders.GamePlay, "Change_Cloths", ChangePlayer);
    }
}
