/*
 * Loads each game scene in turn and gathers what Wiring finds in it, then proves on a small screen
 * that the check does report faults.
 */
using PortVarrow.Gameplay;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class WiringTests : EngineTest
{
    [Fact]
    public void EverySceneIsFullyWired()
    {
        Start(GameScenes.All);
        // A set, since objects that stay loaded are checked again with later scenes and would
        // repeat their faults.
        var faults = new SortedSet<string>();
        foreach (string name in GameScenes.All.Select(scene => scene.Name))
        {
            // The hub opens the menu by itself, and the objective panel adds the controller scene.
            if (name == SceneNames.Controller) Scenery.Find<EnviormentSceneLoadManager>()!.ClickOnObjective();
            else if (name is not (SceneNames.Splash or SceneNames.MainMenu)) Scenery.Load(name);
            RunUntil(() => Scenery.Loaded[^1].Name == name);
            RunFrames(3);
            faults.UnionWith(Wiring.Faults(Scenery.Objects()));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheCheckReportsWhatIsMissing()
    {
        var screen = Start().Screen("Screen", 0);
        screen.Button("Idle", "Idle", Place.Fill());
        // The null! quiets the compiler but leaves Fill declared non-nullable, which is what makes
        // the empty reference a fault.
        screen.Child("Bar").Add(new Slider { Fill = null! });
        Assert.Equal(["Button on Screen/Idle is unbound", "Slider on Screen/Bar lacks Fill"], Wiring.Faults(screen.Tree()));
    }
}
