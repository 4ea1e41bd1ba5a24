/*
 * Follows scene changes, fades and saved values through the running game, with TimeScale set to 0
 * where a screen must keep to real time. Run advances by a given time, and RunUntil goes on until
 * a condition holds, with a limit in seconds where one is given.
 */
using PortVarrow.Gameplay;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class SceneFlowTests : EngineTest
{
    [Fact]
    public void LoadingRunsOnRealTimeAndBlocksTapsThroughout()
    {
        Start([new("First", LoadingScreen.Build), new("Second", _ => { })]);
        var loading = Loading.Instance!;
        Clock.TimeScale = 0;
        loading.LoadScene("Second");
        // No frame has run since LoadScene, so the panel must cover the corner at once.
        Ui.Arrange();
        Assert.Same(loading.LoadingPanel, Ui.HitTest(new Vector2(5, 5))?.Owner);

        // The change of scene falls between 1.4 and 1.6 s, while the panel stays until about 5.5
        // s.
        Run(1.4f);
        Assert.Equal("First", Scenery.Current.Name);
        Run(0.2f);
        Assert.Equal(("Second", "10"), (Scenery.Current.Name, loading.ProgressText.Content));
        RunUntil(() => !loading.LoadingPanel.IsActive);
        Assert.Equal(5.5f, Clock.RealTime, 0.1f);
        Assert.Equal(0, loading.FadeImage.Alpha);
    }

    [Fact]
    public void TheObjectiveComesEvenIfTimeWasStoppedDuringTheLoad()
    {
        Start(GameScenes.All);
        RunUntil(() => Scenery.Current.Name == SceneNames.MainMenu);
        Loading.Instance!.LoadScene(SceneNames.GamePlay);
        Clock.TimeScale = 0;
        RunUntil(() => Scenery.Find<EnviormentSceneLoadManager>()?.objectivePanelText.IsActive == true, 5);

        var manager = Scenery.Find<EnviormentSceneLoadManager>()!;
        // However long the wait, the second scene and the surroundings come only after the click
        // on the objective.
        Run(10);
        Assert.Single(Scenery.Loaded);
        Assert.False(manager.Enviorment.IsActive);

        manager.ClickOnObjective();
        RunUntil(() => manager.Enviorment.IsActive, 1);
        Assert.Equal([SceneNames.GamePlay, SceneNames.Controller], Scenery.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void AFadeHoldsOnceItIsDarkEvenWhileTimeStandsStill()
    {
        Start(scene => FaderScreen.Build(scene));
        var fader = Fader.Instance!;
        RunUntil(() => fader.FadeImage.Alpha == 0, 2.6f);

        Clock.TimeScale = 0;
        fader.Fade(Delay: 0.5f);
        // At 1.45 s the fade must still be fully dark, and it has another 1.2 s to clear.
        Run(1.45f);
        Assert.Equal(1, fader.FadeImage.Alpha);
        RunUntil(() => fader.FadeImage.Alpha == 0, 1.2f);
    }

    [Fact]
    public void SavedDataHasItsDefaultsAndKeys()
    {
        Start();
        Assert.Equal((1, 0), (GameData.QualitySettings, GameData.PlayerCoins));
        Assert.Equal((1, ""), (constant.GetDailyBonusDontShowAgain(), constant.GetDailyBonusLastTime()));
        GameData.RewardProgress = -2.7f;
        GameData.SetCharacterUnlocked(3);
        GameData.GunPickCoinAmmount = 120;

        // Starting again shows what was stored: -2.7 comes back cut towards zero as -2, and the
        // gun coins, which are not saved, return to 0.
        Start();
        Assert.Equal((-2f, 1, 0),
            (GameData.RewardProgress, Preferences.Store.GetInt("CharacterUnlock3"), GameData.GunPickCoinAmmount));
    }
}
