using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

public static class GameScenes
{
    /// <summary>Every scene of the game. The first is where it starts.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(SceneNames.Splash, SplashScene.Build),
        new(SceneNames.MainMenu, MenuScene.Build),
        new(SceneNames.CharacterSelection, LevelSelectionScene.Build),
        new(SceneNames.GamePlay, GamePlayScene.Build, CityModel.Prepare),
        new(SceneNames.Controller, ControllerScene.Build),
    ];
}
