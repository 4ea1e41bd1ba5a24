using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The player, the managers and the HUD; added to the gameplay scene.</summary>
public static class ControllerScene
{
    public static void Build(Scene scene)
    {
        FaderScreen.Build(scene);
    }
}
