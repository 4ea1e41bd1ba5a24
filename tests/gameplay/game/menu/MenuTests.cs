/*
 * Checks the main menu and the level selection by building their scenes and pressing buttons or
 * calling components directly. The subjects are sound, avatars, the rank bar, the moving backdrop
 * and the unlocked levels. Tests of lasting state look at what is saved or start the scene a
 * second time, and tests of animations let simulated time pass.
 */
using PortVarrow.Gameplay;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class MenuTests : EngineTest
{
    [Fact]
    public void TheMuteSwitchSilencesTheGameUntilItsNextStart()
    {
        Start(MenuScene.Build);
        var menu = Scenery.Find<MainMenu>()!;

        menu.SoundOffBtn.Require<Button>().Clicked.Raise();
        // The stored setting stays at 1 while the volume drops to 0, which is why the next start
        // is loud again.
        Assert.Equal((0f, 1, true, false), (Audio.Volume, GameData.Audio, menu.SoundOnBtn.IsActive, menu.SoundOffBtn.IsActive));

        Start(MenuScene.Build);
        RunFrames();
        Assert.Equal((1f, 1, true), (Audio.Volume, GameData.Audio, Scenery.Find<MainMenu>()!.SoundOffBtn.IsActive));
    }

    [Theory]
    [InlineData(nameof(MainMenu.Play), true)]
    [InlineData(nameof(MainMenu.OpenWorldModePressed), true)]
    [InlineData(nameof(MainMenu.DravoskCharacter), true)]
    [InlineData(nameof(MainMenu.WatchAdToUnlockCharacter), true)]
    [InlineData(nameof(MainMenu.CharacterSelection_OkBtn), false)]
    [InlineData(nameof(MainMenu.WatchVideoToGet500Coins), false)]
    [InlineData(nameof(MainMenu.Show_ExitGamePanel), true)]
    public void OnlyTheButtonsThatAreMeantToClickDoSo(string name, bool clicks)
    {
        Start(MenuScene.Build);
        RunFrames();

        // Button objects are named after the MainMenu methods in the rows. An object of that name
        // without a Button is passed over.
        Scenery.Objects().First(found => found.Name == name && found.Get<Button>() is not null)
            .Require<Button>().Clicked.Raise();

        Assert.Equal(clicks, Audio.Voices.Any(voice => voice.Clip == Sounds.Click));
    }

    [Fact]
    public void AnAvatarIsUnlockedOnlyByItsRewardAndIsSavedAtOnce()
    {
        Start(MenuScene.Build);
        RunFrames();
        var picker = Scenery.Find<AvatarManager>()!;

        picker.OnAvatarClicked(2);
        // The second click replaces the first as the choice waiting for its reward, so only avatar
        // 5 opens; avatar 0 is open from the start. Until the reward comes, the selection does not
        // move.
        picker.OnAvatarClicked(5);
        Assert.Equal(0, picker.GetSelectedAvatar());
        picker.OnAdRewarded();

        Assert.Equal([0, 5],
            picker.avatars.Index().Where(entry => !entry.Item.lockedImage.ActiveSelf).Select(entry => entry.Index));
        Assert.Same(picker.avatars[5], picker.avatars.Single(avatar => avatar.selectedImage.ActiveSelf));
        Assert.False(Preferences.Store.HasUnsavedChanges);
    }

    [Fact]
    public void TheRankBarRollsOverAndDropsPointsThatComeMeanwhile()
    {
        Start(MenuScene.Build);
        RunFrames();
        var rank = Scenery.Find<RankSystem>()!;

        // Each rank takes 100 points: 250 raise rank 1 to 3 and leave 50. The 30 points arrive
        // while the bar is still moving; if they counted, it would end at 80.
        rank.AddRankPoints(250);
        Run(0.2f);
        rank.AddRankPoints(30);
        Run(2);

        Assert.Equal(("3", 50f), (rank.rankText.Content, rank.rankSlider.Value));
    }

    [Fact]
    public void TheBackdropsFadeIntoEachOtherAndComeRound()
    {
        Start(MenuScene.Build);
        var shuffler = Scenery.Find<BgImageShuffler>()!;
        Image[] images = [shuffler.imageA!, shuffler.imageB!];

        // The first backdrop is already showing, so it is expected last, when the round closes.
        foreach (var next in shuffler.backgrounds.Skip(1).Append(shuffler.backgrounds[0]))
        {
            // Waiting for the middle of a fade first keeps the next wait from matching the resting
            // state before it.
            RunUntil(() => images.All(image => image.Alpha is > 0.4f and < 0.6f));
            RunUntil(() => images.Any(image => image.Alpha == 0));
            Assert.Same(next, images.Single(image => image.Alpha == 1).Sprite);
        }
    }

    /// <summary>
    /// Unlocked levels count from zero, so 0 enables one level and 2 enables three; 99 is limited
    /// to the levels that exist.
    /// </summary>
    public static TheoryData<int, int> Unlocks => new() { { 0, 1 }, { 2, 3 }, { 99, ActivityChain.All.Count } };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void TheLevelSelectionEnablesTheUnlockedLevelsThatItHas(int unlocked, int enabled)
    {
        // This start only makes GameData usable, since the selection reads the unlocked level
        // while it is being built.
        Start();
        GameData.UnlockedLevels = unlocked;

        Start(LevelSelectionScene.Build);

        Assert.Equal(enabled, Scenery.Find<LevelSelection>()!.Levels.Count(level => level.Interactable));
    }
}
