/*
 * Keeps one unlock flag per avatar and the selected index in the preferences, and draws the picker
 * from them. A click on an unlocked avatar selects it at once. A click on a locked one stores its
 * index and asks for a video, whose reward callback unlocks and selects that avatar. Both paths
 * end in SelectAvatar, which saves, then refreshes the marks.
 */
namespace PortVarrow.Gameplay;

public sealed record AvatarItem(Button button, SceneObject selectedImage, SceneObject lockedImage);

/// <summary>The avatar picker. The first avatar is free; each other is unlocked by a video.</summary>
public sealed class AvatarManager : Component
{
    private const string SelectedKey = "SelectedAvatar";
    private const string UnlockKey = "AvatarUnlocked_";
    private const int None = -1;

    private int currentSelectedIndex;
    private int pendingUnlockIndex = None;

    public required IReadOnlyList<AvatarItem> avatars { get; init; }

    /// <summary>Raised with the selected avatar's index whenever the picker shows it.</summary>
    public SceneEvent<int> SelectionShown { get; } = new();

    public void InitializeAvatars()
    {
        // Must come before UpdateVisuals, which reads this flag to decide whether avatar 0 shows
        // its lock.
        if (!Preferences.Store.Has(UnlockKey + 0)) Preferences.Store.SetInt(UnlockKey + 0, 1);
        currentSelectedIndex = GetSelectedAvatar();
        UpdateVisuals();
        foreach (var (index, avatar) in avatars.Index())
        {
            // Clearing first keeps a repeated call from leaving two handlers on a button; it also
            // drops handlers added elsewhere.
            avatar.button.Clicked.Clear();
            avatar.button.Clicked.Add(() => OnAvatarClicked(index));
        }
    }

    public void OnAvatarClicked(int index)
    {
        BGMusicManager.Instance?.PlayButtonSound();
        if (IsUnlocked(index))
        {
            SelectAvatar(index);
            return;
        }

        // The reward callback carries no index, so the choice waits here until OnAdRewarded reads
        // it.
        pendingUnlockIndex = index;
        ShowRewardedAd();
    }

    public void ShowRewardedAd()
    {
        Quorvia.Instance?.showRewardedVideoAds(Placeholders.Reward, "AvatarSelection", OnAdRewarded);
        Log.Info("Show Rewarded Ad");
    }

    public void OnAdRewarded()
    {
        // The index is reset after use, so a second callback for the same video unlocks nothing.
        if (pendingUnlockIndex == None) return;
        UnlockAvatar(pendingUnlockIndex);
        pendingUnlockIndex = None;
    }

    public void UnlockAvatar(int index)
    {
        SaveAtOnce(UnlockKey + index, 1);
        SelectAvatar(index);
    }

    public void SelectAvatar(int index)
    {
        SaveAtOnce(SelectedKey, index);
        currentSelectedIndex = index;
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        foreach (var (index, avatar) in avatars.Index())
        {
            avatar.lockedImage.SetActive(!IsUnlocked(index));
            avatar.selectedImage.SetActive(index == currentSelectedIndex);
            // A stored index outside the list matches no avatar, and then the event is not raised.
            if (index == currentSelectedIndex) SelectionShown.Raise(index);
        }
    }

    public int GetSelectedAvatar() => Preferences.Store.GetInt(SelectedKey);

    protected override void OnStart() => InitializeAvatars();

    private static bool IsUnlocked(int index) => Preferences.Store.GetInt(UnlockKey + index) == 1;

    private static void SaveAtOnce(string key, int value)
    {
        Preferences.Store.SetInt(key, value);
        Preferences.Store.Flush();
    }
}
