using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>The whole city in free play, without the menus, the hub, the opening cut-scene or offers of work.</summary>
public abstract class CityTest : EngineTest
{
    protected static SceneObject Player => GameManager.Instance!.Player;

    /// <summary>The player starts at <paramref name="spot"/> and cannot be killed.</summary>
    protected void StartCity(Spot spot, int seed = 1, int character = 0)
    {
        Start([.. GameScenes.All.OrderBy(scene => scene.Name != SceneNames.GamePlay)], seed: seed);
        GameData.SelectedCharacter = character;
        Preferences.Store.SetInt("StartingCutscene", 1);
        RunUntil(() => Scenery.Current.Name == SceneNames.GamePlay);
        Scenery.Find<EnviormentSceneLoadManager>()!.ClickOnObjective();
        RunUntil(() => GameManager.Instance != null);
        Player.SetPose(spot.Position, spot.Rotation);
        Player.Require<HealthController>().IsImmortal = true;
        Run(1);
        ActivityManager.Instance!.StopRoutines();
    }
}
