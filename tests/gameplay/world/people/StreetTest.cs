/*
 * Builds a small street from the game's own builders for tests of people and police. The stage
 * comes first, then the player, whom the later steps can rely on, then controls, camera, screens,
 * pickups and population. Derived tests find it ready in their own constructors and reach it
 * through Stage and Police.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>The real player, pedestrians, police and pickups on a flat floor with one waypoint area round the start.</summary>
public abstract class StreetTest : EngineTest
{
    protected StreetTest() => Start(scene =>
    {
        Layers.SetUpCollisions();
        var start = Places.Start.Position;
        // The box is 2 high and centred 1 below the start, so its top lies level with the start.
        var floor = scene.Add(new SceneObject("Floor") { Layer = Layers.World, LocalPosition = start - Vector3.UnitY });
        floor.Add(new BoxCollider { Size = new Vector3(2000, 2, 2000) });
        var walk = scene.Add(new SceneObject("Walk") { Layer = Layers.Waypoints, LocalPosition = start });
        walk.Add(new BoxCollider { Size = new Vector3(80, 2, 80), IsTrigger = true });
        // Sixty points 6 degrees apart close the circle, and its radius of 40 just fits the 80
        // wide area.
        walk.Add(new WaypointArea { Waypoints = [.. Enumerable.Range(0, 60).Select(i => start + Rotations.Direction(i * 6) * 40)] });

        Stage = new Stage(scene);
        Players.Build(Stage);
        Stage.PlayerControls = OnFootControls.Build(Stage);
        Stage.Game.MainCamera = scene.Add("Camera", start + Vector3.UnitY).Add(new Camera());
        HudScreens.Build(Stage);
        Pickups.Build(Stage, InventoryScreen.Build(Stage));
        Population.Build(Stage);
    });

    protected Stage Stage { get; private set; } = null!;

    protected static PoliceManager Police => PoliceManager.Instance!;

    protected static void Kill(SceneObject person) => person.Require<HealthController>().TakeDamage(new Damage(1000));
}
