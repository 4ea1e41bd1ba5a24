/*
 * Scene names as the loading calls take them; each must match its scene exactly.
 */
namespace PortVarrow.Gameplay;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string CharacterSelection = "CharacterSelection";
    public const string GamePlay = "GamePlay";
    public const string Controller = "Controller";
}
