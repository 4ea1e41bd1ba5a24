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
        ground.AddObstacle(new Bounds(new Vector3(-10, 0, 10), new Vector3(20, 5, 30)));
        _stage.Scene.Add("Ground").Add(new NavSurface { Mesh = ground.Build() });
        var target = _stage.Scene.Add("Target", new Vector3(0, 0, 40));
        var guide = MapMarkers.GuideLine(_stage.Scene.Add("Mission"), target);
        Assert.Equal(3, guide.Path.PointCount);
        Assert.True(Vector3.Distance(new Vector3(-10, 1.25f, 30), guide.Path.Points[2]) < 2);

        target.Position = new Vector3(0, 0, -20);
        RunFrames(2);
        Assert.Equal([new Vector3(0, 1.25f, 0), new Vector3(0, 1.25f, -20)], guide.Path.Points.ToArray());

        guide.target = null;
        RunFrames();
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
        Assert.Equal(new Vector2(100, 50), Vector2.Round(arrow.Offset));

        panel.Hide();
        panel.Show();
        RunFrames();
        Assert.Equal(new Vector3(10, 100, 20), rig.Position);
    }
}
