using PortVarrow.Gameplay;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>The real city and controller scene, without the hub, the intro or offers that come by themselves.</summary>
public abstract class PhoneTest : EngineTest
{
    protected static MobileManager Phone => MobileManager.Instance!;

    protected static SceneObject Player => GameManager.Instance!.Player;

    protected void EnterCity(int character = 1)
    {
        Start([.. GameScenes.All.OrderBy(scene => scene.Name != SceneNames.GamePlay)]);
        GameData.SelectedCharacter = character;
        Preferences.Store.SetInt("StartingCutscene", 1);
        Scenery.Find<EnviormentSceneLoadManager>()!.ClickOnObjective();
        RunUntil(() => MobileManager.Instance != null);
        Run(3);
        ActivityManager.Instance!.StopRoutines();
    }

    protected static void Dial(string number)
    {
        foreach (char digit in number) Phone.PressDialButton($"{digit}");
    }
}
