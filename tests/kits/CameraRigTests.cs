using PortVarrow.Kits;

namespace PortVarrow.Tests;

public sealed class CameraRigTests : EngineTest
{
    private readonly Scene _scene;
    private readonly CameraBrain _brain;
    private readonly SceneObject _target;

    public CameraRigTests()
    {
        _scene = Start();
        _brain = _scene.Add("Main").Add(new Camera()).Owner.Add(new CameraBrain());
        _target = _scene.Add("Target");
    }

    private Vector3 Eye => _brain.Owner.Position;

    [Fact]
    public void TheBrainBlendsToTheForemostCameraAndCutsToAFarOne()
    {
        _scene.Add("Low").Add(new VirtualCamera());
        RunFrames();
        var high = _scene.Add("High", new Vector3(10, 0, 0)).Add(new VirtualCamera { Priority = 20, BlendSeconds = 1, FieldOfView = 80 });
        _scene.Add("Far", new Vector3(200, 0, 0)).Add(new VirtualCamera());
        Run(0.5f);
        Assert.Equal(5, Eye.X, 0.1f);
        Assert.Equal(70, Camera.Main!.FieldOfView, 0.2f);

        high.Enabled = false;
        RunFrames();
        Assert.Equal(200, Eye.X);
    }

    [Fact]
    public void TheOrbitStopsShortOfAWallAndComesOutAgainGently()
    {
        var orbit = Orbit();
        var wall = _scene.Add("Wall", new Vector3(0, 0, -2.5f));
        wall.Layer = Layers.World;
        wall.Add(new BoxCollider { Size = new Vector3(20, 20, 1) });
        RunFrames(2);
        Assert.InRange(Eye.Z, -1.8f, -1.5f);

        wall.Hide();
        RunFrames(2);
        Assert.InRange(Eye.Z, -2.5f, -1.6f);
        Run(3);
        Assert.Equal(orbit.Distance, Vector3.Distance(Eye, orbit.AimOffset), 0.01f);
    }

    [Fact]
    public void TheOrbitStopsShortOfWhatIsOnlyDrawnButNotOfItsOwnTarget()
    {
        var orbit = Orbit();
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, new Vector3(20, 20, 1), Color.White);
        var stall = _scene.Add("Stall", new Vector3(0, 0, -2.5f)).Add(new MeshRenderer { Mesh = mesh.Build() });
        RunFrames(2);
        Assert.InRange(Eye.Z, -1.8f, -1.5f);
        Assert.False(DrawnGeometry.IsCut(Camera.Main!, out _));

        stall.Owner.SetParent(_target);
        Run(3);
        Assert.Equal(orbit.Distance, Vector3.Distance(Eye, orbit.AimOffset), 0.01f);
    }

    // A long sheet beside the pivot, like bunting along the way or the side of a stall: too large to fade, and stepping in along
    // the boom never clears the lens of it, so the eye goes to the sheet's other side, where the target stays in view.
    [Theory]
    [InlineData(0.12f)]
    [InlineData(-0.12f)]
    public void TheOrbitMovesAsideFromASheetBesideItsPivot(float x)
    {
        var orbit = Orbit();
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, new Vector3(0.02f, 3, 20), Color.White);
        _scene.Add("Bunting", new Vector3(x, 1.5f, -9.7f)).Add(new MeshRenderer { Mesh = mesh.Build() });
        Run(1);
        var pivot = orbit.AimOffset;
        Assert.False(DrawnGeometry.IsCut(Camera.Main!, out _));
        Assert.False(DrawnGeometry.Linecast(Eye, pivot, out _));
        Assert.InRange(Vector3.Distance(Eye, pivot), 2, orbit.Distance + 0.5f);
        Assert.True(Eye.X * x < 0);
    }

    [Theory]
    [InlineData(90, 90)]
    [InlineData(-60, -60)]
    [InlineData(180, 0)]
    public void TheOrbitSwingsBehindARunnerUnlessHeComesTowardsIt(float heading, float expected)
    {
        Orbit();
        for (int frame = 0; frame < 360; frame++)
        {
            RunFrames();
            _target.Position += Rotations.Direction(heading) * 4 * FrameSeconds;
        }

        Assert.Equal(expected, _brain.Owner.Forward.Heading(), 2f);
    }

    [Theory]
    [InlineData(CameraTiming.AfterFrame)]
    [InlineData(CameraTiming.PhysicsStep)]
    public void AFollowedBodyDoesNotShakeInThePicture(CameraTiming timing)
    {
        _brain.Timing = timing;
        _target.Add(new SphereCollider());
        _target.Add(new Rigidbody { UseGravity = false }).Velocity = new Vector3(0, 0, 30);
        _scene.Add("Chase").Add(new VirtualCamera { Follow = _target, LookAt = _target });
        Run(1);
        float gap = _target.Position.Z - Eye.Z;
        for (int frame = 0; frame < 30; frame++)
        {
            RunFrames();
            Assert.Equal(gap, _target.Position.Z - Eye.Z, 0.01f);
        }
    }

    [Fact]
    public void TheCartKeepsItsSpeedRoundACornerStopsAtTheEndAndCanBePutBack()
    {
        var cart = _target.Add(new DollyCart { Path = new DollyPath([default, new(0, 0, 40), new(40, 0, 40)]), Speed = 8 });
        for (int step = 0; step < 18; step++)
        {
            var before = _target.Position;
            Run(0.5f);
            Assert.Equal(4, Vector3.Distance(before, _target.Position), 0.2f);
        }

        Run(2);
        Assert.Equal(new Vector3(40, 0, 40), _target.Position);
        Assert.Equal(90, _target.Yaw, 0.1f);
        cart.Position = 0;
        Assert.Equal(Vector3.Zero, _target.Position);
    }

    private OrbitCamera Orbit() => _scene.Add("Orbit").Add(new OrbitCamera { Follow = _target, LookAt = _target });
}
