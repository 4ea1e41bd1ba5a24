using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>The gameplay managers and the real HUD round a bare player, without the city, the phone or the hub.</summary>
public abstract class StageTest : EngineTest
{
    protected Stage Stage { get; private set; } = null!;

    protected UiManager Hud => Stage.Ui;

    protected void StartStage(Action<Stage>? build = null)
    {
        Start(scene =>
        {
            Stage = new Stage(scene);
            Stage.AddPlayers(Player("Yelbrin"), Player("Dravosk"));
            HudScreens.Build(Stage);
            build?.Invoke(Stage);
        });
        RunFrames();

        static SceneObject Player(string name) => new SceneObject(name).Add(new HealthController()).Owner;
    }
}
