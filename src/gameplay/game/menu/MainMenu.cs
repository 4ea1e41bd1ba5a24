/*
 * Drives the main menu, whose buttons call the public methods here. The way into the game runs
 * from Play through the mode panel to the character panel, where a choice is stored in GameData
 * and the game scene is loaded. Rewards for videos are passed as callbacks to the ad hub, so
 * unlocking a character or adding coins happens only when the hub calls back. Calls to the ad hub,
 * scene loader and music manager are null-conditional, so the menu still works when one of them is
 * absent.
 */
namespace PortVarrow.Gameplay;

/// <summary>The main menu's operations: its panels, the choice of character, coins, sound and links.</summary>
public sealed class MainMenu : Component
{
    private const int VideoCoins = 500;
    /// <summary>
    /// Written by UnlockCharacter and read back in OnStart. Changing this text would lock the
    /// character again for players who have already unlocked it.
    /// </summary>
    private const string CharacterUnlockedKey = "WatchAdToUnlockCharacter";

    public required Text CoinsText { get; init; }

    public required SceneObject ModeSelectionPanel { get; init; }

    public required SceneObject CharaterSelectionPanel { get; init; }

    public required SceneObject CoomingSoon_Panel { get; init; }

    public required SceneObject ExitGame_Panel { get; init; }

    /// <summary>Opened by the daily bonus, when it is left.</summary>
    public required SceneObject AvatarSelectionPanel { get; init; }

    public required SceneObject Yelbrin_OutlineImageGameobject { get; init; }

    public required SceneObject Dravosk_OutlineImageGameobject { get; init; }

    public required SceneObject CharacterSelection_PlayBtn { get; init; }

    /// <summary>The lock on the character that a video unlocks.</summary>
    public required SceneObject watchAdImg { get; init; }

    /// <summary>Shown while the sound is off.</summary>
    public required SceneObject SoundOnBtn { get; init; }

    public required SceneObject SoundOffBtn { get; init; }

    public required string PrivacyPolicyAddress { get; init; }

    public required string StorePageAddress { get; init; }

    public void Play()
    {
        BtnClickSound();
        ModeSelectionPanel.Show();
        Quorvia.Instance?.showBigBanner(Placeholders.Menu, "ModeSelection", AdPosition.BottomLeft, MaxAdPosition.BottomLeft);
    }

    public void OpenWorldModePressed()
    {
        ClickWithInterstitial("User_Pressed_OpenWorldMode");
        CharaterSelectionPanel.Show();
        ModeSelectionPanel.Hide();
    }

    /// <summary>
    /// Only the mode panel is hidden, which uncovers the menu again; no scene is loaded.
    /// </summary>
    public void ModeSelectiion_BackBtn()
    {
        ClickWithInterstitial("User_Pressed_ModeSelectiion_BackBtn");
        ModeSelectionPanel.Hide();
    }

    public void CharacterSelectiion_BackBtn()
    {
        ClickWithInterstitial("User_Pressed_CharacterSelectiion_BackBtn");
        CharaterSelectionPanel.Hide();
    }

    /// <summary>
    /// The chosen character's outline goes first and the other one second; swapping them would
    /// highlight the wrong character.
    /// </summary>
    public void YelbrinCharacter() => Choose(1, Yelbrin_OutlineImageGameobject, Dravosk_OutlineImageGameobject);

    public void DravoskCharacter() => Choose(2, Dravosk_OutlineImageGameobject, Yelbrin_OutlineImageGameobject);

    public void CharacterSelection_OkBtn()
    {
        // Takes down the big banner that Play put up, before leaving for the game scene.
        Quorvia.Instance?.hideBigBanner();
        Loading.Instance?.LoadScene(SceneNames.GamePlay);
    }

    public void WatchAdToUnlockCharacter()
    {
        BtnClickSound();
        // The method is handed over, not called: the lock stays until the hub runs the callback.
        Quorvia.Instance?.showRewardedVideoAds(Placeholders.Reward, "Watch_Ad_To_Unlock_Character", UnlockCharacter);
    }

    /// <summary>
    /// Saves the unlock as well as hiding the lock, so the next OnStart finds 1 under the key and
    /// leaves the lock hidden.
    /// </summary>
    public void UnlockCharacter()
    {
        Preferences.Store.SetInt(CharacterUnlockedKey, 1);
        watchAdImg.Hide();
    }

    public void WatchVideoToGet500Coins() =>
        Quorvia.Instance?.showRewardedVideoAds(Placeholders.Reward, "WatchVideoToGet500Coins", get500coins);

    public void get500coins()
    {
        GameData.AddCoins(VideoCoins);
        // Read back from GameData after the addition, so the label shows the new total: 1200 coins
        // become 1700.
        CoinsText.ShowNumber(GameData.PlayerCoins);
    }

    /// <summary>0 mutes the whole game until it is next started; anything else gives the sound back.</summary>
    public void SetAudio(int status)
    {
        bool on = status != 0;
        // The stored flag runs opposite to the volume: 0 means sound on and 1 means muted.
        // SetAudio(1) stores 0, sets the volume to 1, hides SoundOnBtn and shows SoundOffBtn.
        GameData.Audio = on ? 0 : 1;
        Audio.Volume = on ? 1 : 0;
        SoundOnBtn.SetActive(!on);
        SoundOffBtn.SetActive(on);
    }

    /// <summary>Does nothing: the menu has a mute switch and no volume control.</summary>
    public void SetVolume() { }

    public void CharacterSelection()
    {
        BtnClickSound();
        Loading.Instance?.LoadScene(SceneNames.CharacterSelection);
    }

    public void Show_ComingSoon() => ClickToSwitch(CoomingSoon_Panel, true);

    public void Close_CoomingSoon() => ClickToSwitch(CoomingSoon_Panel, false);

    public void Show_ExitGamePanel() => ClickToSwitch(ExitGame_Panel, true);

    public void Hide_ExitGamePanel() => ClickToSwitch(ExitGame_Panel, false);

    public void ExitGame()
    {
        BtnClickSound();
        App.Quit();
    }

    public void PrivacyPolicy() => ClickToOpen(PrivacyPolicyAddress);

    public void RateUs() => ClickToOpen(PrivacyPolicyAddress);

    public void MoreGames() => ClickToOpen(StorePageAddress);

    public void BtnClickSound() => BGMusicManager.Instance?.PlayButtonSound();

    protected override void OnStart()
    {
        GameData.QualitySettings = 1;
        // A banner can be asked for directly only once the ad SDK is up, as when the player
        // returns from another scene. Otherwise the SDK is initialised with the same banner
        // position. With no hub, neither branch does anything.
        if (Quorvia.Instance is { } hub && hub.getAdsSDKInitialized())
        {
            hub.ShowBanner(Placeholders.Menu, "Main_Menu_Banner", AdSize.Banner, AdPosition.Top, MaxAdPosition.TopCenter, false);
        }
        else
        {
            Quorvia.Instance?.initQuorvia(AdPosition.Top, MaxAdPosition.TopCenter, false);
        }

        CoinsText.ShowNumber(GameData.PlayerCoins);
        // A stored 0 counts as locked, and any other value hides the lock.
        watchAdImg.SetActive(Preferences.Store.GetInt(CharacterUnlockedKey) == 0);
    }

    /// <summary>
    /// Keeps one outline lit at a time and reveals the play button, so the player can't go on from
    /// a panel that starts with it hidden until a character is picked.
    /// </summary>
    private void Choose(int character, SceneObject outline, SceneObject otherOutline)
    {
        BtnClickSound();
        GameData.SelectedCharacter = character;
        outline.Show();
        otherOutline.Hide();
        CharacterSelection_PlayBtn.Show();
    }

    /// <summary>
    /// The place is only a label handed to the ad hub; the callers switch their panels straight
    /// afterwards without waiting for the ad.
    /// </summary>
    private void ClickWithInterstitial(string place)
    {
        BtnClickSound();
        Quorvia.Instance?.ShowInterestitial(Placeholders.Menu, place);
    }

    private void ClickToSwitch(SceneObject panel, bool shown)
    {
        BtnClickSound();
        panel.SetActive(shown);
    }

    private void ClickToOpen(string address)
    {
        BtnClickSound();
        App.OpenUrl(address);
    }
}
