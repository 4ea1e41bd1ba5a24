using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

public static class MenuScene
{
    public static void Build(Scene scene)
    {
        var screen = scene.Screen("Menu", Depths.Screen);
        TitleArt.Backdrop(screen);
        TitleArt.Wordmark(screen, Place.Centre(0, -130, 720, 150));
        screen.Button("Play", "Play", Place.Centre(0, 40, 260, 60), key: Key.Enter).Does(() => Loading.Instance?.LoadScene(SceneNames.GamePlay));
    }
}
