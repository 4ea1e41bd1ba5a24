/*
 * Wires the city scene together: the objective panel is built first so that its panel and text can
 * go into the manager, whose ClickOnObjective then answers the button and whose In_IT is handed to
 * the city's builder.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The city, and the objective panel that leads into it.</summary>
public static class GamePlayScene
{
    public static void Build(Scene scene)
    {
        Layers.SetUpCollisions();
        var environment = scene.Add("Enviorment").Hidden();
        var objective = ObjectiveScreen.Build(scene);
        var manager = scene.Add(nameof(EnviormentSceneLoadManager)).Add(new EnviormentSceneLoadManager
        {
            Enviorment = environment,
            objectivePanel = objective.Panel,
            objectivePanelText = objective.Text,
        });
        objective.Button.Does(manager.ClickOnObjective);
        City.Build(environment, manager.In_IT);
    }
}
