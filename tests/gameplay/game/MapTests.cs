/*
 * Checks the guide line, the minimap and the full map on one built stage, by moving the player,
 * the targets or the pointer and reading back path points and pin offsets. Frames must run for the
 * maps to take up a change, and Ui.Arrange must follow before screen boxes are read. Labels, Box
 * and Overlap serve the last test, which looks for names that are covered.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class MapTests : EngineTest
{
    private Stage _stage = null!;

    public MapTests() => Start(scene =>
    {
        _stage = new Stage(scene);
        _stage.AddPlayers(new SceneObject("Yelbrin").Add(new HealthController()).Owner, new SceneObject("Dravosk"));
        CameraRig.Build(_stage);
        MapScreens.Build(_stage);
        HudScreens.Build(_stage);
    });

    [Fact]
    public void TheGuideLineShowsTheNextTwoTurnsAndEndsWithItsTarget()
    {
        var ground = new NavMeshBuilder(new Footprint(-60, -60, 60, 60));
        ground.AddFloor(new NavFloor(new Footprint(-60, -60, 60, 60), Height: 0));
        // The block spans X -10 to 20 and Z 10 to 30, so the shorter way to Z 40 turns near (-10,
        // 10) and (-10, 30). The line holds the start and those two turns and stops short of the
        // target.
        ground.AddObstacle(new Bounds(new Vector3(-10, 0, 10), new Vector3(20, 5, 30)));
        _stage.Scene.Add("Ground").Add(new NavSurface { Mesh = ground.Build() });
        var target = _stage.Scene.Add("Target", new Vector3(0, 0, 40));
        var guide = MapMarkers.GuideLine(_stage.Scene.Add("Mission"), target);
        Assert.Equal(3, guide.Path.PointCount);
        Assert.True(Vector3.Distance(new Vector3(-10, 1.25f, 30), guide.Path.Points[2]) < 2);

        target.Position = new Vector3(0, 0, -20);
        RunFrames(2);
        // Nothing stands in the way now, so only start and target remain, drawn 1.25 above the
        // ground.
        Assert.Equal([new Vector3(0, 1.25f, 0), new Vector3(0, 1.25f, -20)], guide.Path.Points.ToArray());

        guide.target = null;
        RunFrames();
        // A new destination does not move the line yet. It still ends at Z -20 until
        // SpawnNewObject takes the destination up, and then changes without a frame passing.
        guide.SetDestination(_stage.Scene.Add("Next", new Vector3(-30, 0, 0)));
        RunFrames();
        Assert.Equal(-20, guide.Path.Points[1].Z);
        guide.SpawnNewObject();
        Assert.Equal(-30, guide.Path.Points[1].X);
    }

    [Fact]
    public void TheMinimapTurnsWithTheCameraAndKeepsOnlyGoalsOnItsRim()
    {
        Scenery.Find("MapPlaces")!.Hide();
        // Facing along X, what lies ahead is up on the map, and 40 metres become 50 units. North
        // is then to the left: the goal's 375 units are cut to the rim at 78, while the plain dot
        // at 300 metres is dropped.
        _stage.ChosenPlayer.Rotation = Rotations.FromYaw(90);
        MapMarkers.Dot(_stage.Scene.Add("Ahead", new Vector3(40, 0, 0)), Theme.Danger);
        MapMarkers.Dot(_stage.Scene.Add("Far", new Vector3(300, 0, 0)), Theme.Danger);
        MapMarkers.GuideLine(_stage.Scene.Add("Mission"), _stage.Scene.Add("North", new Vector3(0, 0, 300)));
        RunFrames(2);

        var pins = _stage.Minimap.Find("Pins")!.Children.ToArray().Where(pin => pin.IsActive)
            .Select(pin => Vector2.Round(pin.Rect().Offset));
        Assert.Equal([new Vector2(0, -50), new Vector2(-78, 0)], pins);
    }

    [Fact]
    public void TheFullMapFollowsThePlayerUntilItIsDraggedAndAgainWhenReopened()
    {
        var panel = Scenery.Find("FullMap")!;
        var rig = panel.GetInChildren<MiniMapCamera>()!.Owner;
        panel.Show();
        _stage.ChosenPlayer.Position = new Vector3(10, 0, 20);
        RunFrames();
        Assert.Equal(new Vector3(10, 100, 20), rig.Position);

        // The ground stays under the pointer: dragging right and down looks west and north.
        var arrow = panel.GetInChildren<OverheadMap>()!.Arrow;
        Pointer.MoveTo(new Vector2(600, 300));
        Pointer.SetButton(true);
        Pointer.MoveTo(new Vector2(700, 350));
        Pointer.SetButton(false);
        RunFrames(2);
        // The player has not moved, so the arrow goes with the ground by the pointer's own 100 and
        // 50.
        Assert.Equal(new Vector2(100, 50), Vector2.Round(arrow.Offset));

        panel.Hide();
        panel.Show();
        RunFrames();
        Assert.Equal(new Vector3(10, 100, 20), rig.Position);
    }

    [Fact]
    public void NoNameOnTheFullMapLiesUnderAPinTheArrowOrTheMapsButtons()
    {
        // The goal stands where the name of Downtown would go, under its pin.
        MapMarkers.GuideLine(_stage.Scene.Add("Mission"), _stage.Scene.Add("Goal", Places.Downtown.Offset(0, 9).Position));
        var panel = Scenery.Find("FullMap")!;
        panel.Show();
        var map = panel.GetInChildren<OverheadMap>()!.Owner;
        var controls = panel.Find("MapControls")!;
        foreach (var spot in (Spot[])[Places.Downtown, Places.SeaPort.Offset(-40, 10), Places.Home, Places.MarketSquare.Offset(30, -60)])
        {
            _stage.ChosenPlayer.Position = spot.Position;
            RunFrames(2);
            Ui.Arrange();
            var pins = map.Find("Pins")!.Children.ToArray().Where(pin => pin.IsActive).ToList();
            List<SceneObject> over = [.. pins, map.Find("Picture")!, .. controls.Children.ToArray().Where(control => control.IsActive)];
            foreach (var label in pins.Select(pin => pin.Children[1]).Where(label => label.IsActive))
            {
                // A name may touch its own pin. Meeting anything else in the list counts,
                // whichever is drawn on top.
                var lying = over.Find(other => other != label.Parent && Overlap(Box(label), Box(other)));
                Assert.True(lying == null, $"{label.Require<Text>().Content} lies under {lying?.Path} with the player at {spot.Position}");
            }
        }

        // Hidden names are passed over above, so this makes sure the test did not pass by showing
        // none.
        Assert.Contains("Downtown", Labels(map));
    }

    private static IEnumerable<string> Labels(SceneObject map) =>
        map.Find("Pins")!.Children.ToArray().Where(pin => pin.IsActive && pin.Children[1].IsActive)
            .Select(pin => pin.Children[1].Require<Text>().Content);

    private static (Vector2 Min, Vector2 Max) Box(SceneObject owner)
    {
        var area = owner.Rect().Arranged;
        // Two opposite corners give the whole box as long as it is not turned at a slant. Min and
        // Max put them in order.
        var (a, b) = (Vector2.Transform(Vector2.Zero, area.Transform), Vector2.Transform(area.Size, area.Transform));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Boxes that only share an edge do not overlap: for 0 to 10 and 10 to 20, 10 &lt; 10 fails.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
