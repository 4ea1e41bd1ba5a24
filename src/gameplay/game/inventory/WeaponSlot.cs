using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>An equip slot that may be locked behind a rewarded video. No unlock outlasts the scene.</summary>
public sealed class WeaponSlot : ItemSlot
{
    public bool isAdShow { get; set; }

    /// <summary>The badge that shows the lock.</summary>
    public SceneObject? adImage { get; init; }

    public override void AddItem(Weapon item)
    {
        base.AddItem(item);
        if (Quorvia.Instance?.getSessionNumber() <= RemoteValues.freeGunsAfterSession) Unlock();
    }

    public override void SelectWeapon()
    {
        if (!isAdShow)
        {
            BGMusicManager.Instance?.PlayButtonSound();
            base.SelectWeapon();
            return;
        }

        Quorvia.Instance?.showRewardedVideoAds(Placeholders.Reward, "Weapon", () =>
        {
            if (IsDestroyed) return;
            Unlock();
            SelectWeapon();
        });
    }

    /// <summary>A weapon that the player has found needs no video.</summary>
    public void DropAdLock(int itemId)
    {
        if (Item?.Id != itemId) return;
        Unlock();
        Selectable.Interactable = true;
    }

    private void Unlock()
    {
        isAdShow = false;
        adImage?.Hide();
    }
}
