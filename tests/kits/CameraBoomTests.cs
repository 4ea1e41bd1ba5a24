using PortVarrow.Kits;

namespace PortVarrow.Tests;

/// <summary>Where the boom puts the camera among the city's solids, which are parts of large meshes and never faded.</summary>
public sealed class CameraBoomTests : EngineTest
{
    private readonly Scene _scene;
    private readonly CameraBrain _brain;
    private readonly SceneObject _target;

    public CameraBoomTests()
    {
        _scene = Start();
        _brain = _scene.Add("Main").Add(new Camera()).Owner.Add(new CameraBrain());
        _target = _scene.Add("Target");
    }

    private Vector3 Eye => _brain.Owner.Position;

    // A broadleaf's crown is two lumps, one through the other, in two of the city's meshes: the face by which the boom leaves
    // the one lies inside the other. A boosted jump takes the head up through both, from beside the trunk too, which brings the
    // camera in to the head from behind him.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void JumpingUpThroughACrownOfTwoLumpsTheLensStaysOutOfBoth(bool byTheTrunk)
    {
        _scene.Add("Orbit").Add(new OrbitCamera { Follow = _target, LookAt = _target });
        _target.Position = new Vector3(0, 0, 0.6f);
        var (lower, upper) = (City(), City());
        lower.Box(new Vector3(0, 4.9f, 0), new Vector3(4.3f, 3.5f, 4.3f), Color.White);
        upper.Box(new Vector3(0, 6.1f, 0), new Vector3(2.7f, 2.4f, 2.7f), Color.White);
        if (byTheTrunk) lower.Box(new Vector3(0, 1.8f, 0), new Vector3(0.4f, 3.6f, 0.4f), Color.White);
        Add(lower);
        Add(upper);
        Run(1);
        for (int frame = 0; frame < 60; frame++)
        {
            _target.Position += new Vector3(0, 24 * FrameSeconds, 0);
            RunFrames();
            Assert.False(DrawnGeometry.IsCut(Camera.Main!, out _) || DrawnGeometry.Encloses(Eye, out _), $"frame {frame}: {Eye}");
        }
    }

    // A monster truck backed under a market's awning, against the wall that it hangs from: the boom stops over the roof, and
    // the eye moves aside. Risen over the awning it would see the pivot past the awning's edge, and the awning would hide the
    // truck; it sees the truck from over its roof instead.
    [Fact]
    public void AVehicleBackedUnderAnAwningIsNotLookedAtOverTheAwning()
    {
        const float wall = -3.42f;
        _target.Add(new Rigidbody { IsKinematic = true });
        var truck = new MeshBuilder();
        truck.Box(new Vector3(0, 1.4f, 0), new Vector3(3, 2.8f, 5.3f), Color.White);
        _target.Add(new MeshRenderer { Mesh = truck.Build() });
        var chase = new VirtualCamera { Follow = _target, LookAt = _target, FollowOffset = new(0, 3.5f, -6.3f), AimOffset = new(0, 3.1f, 0) };
        _scene.Add("Chase").Add(chase);
        var bricks = _scene.Add("Wall", new Vector3(0, 0, wall - 0.5f));
        bricks.Layer = Layers.World;
        bricks.Add(new BoxCollider { Size = new Vector3(20, 20, 1) });
        var city = City();
        city.Box(new Vector3(0, 5, wall - 0.5f), new Vector3(20, 10, 1), Color.White);
        Vector3[] cloth = [new(-5, 3.55f, wall), new(5, 3.55f, wall), new(5, 2.95f, wall + 1.5f), new(-5, 2.95f, wall + 1.5f)];
        city.Face(Color.White, cloth);
        Array.Reverse(cloth);
        city.Face(Color.White, cloth);
        city.Face(Color.White, new(-5, 2.72f, wall + 1.5f), new(-5, 2.95f, wall + 1.5f), new(5, 2.95f, wall + 1.5f), new(5, 2.72f, wall + 1.5f));
        Add(city);

        Run(1);
        Assert.False(DrawnGeometry.IsCut(Camera.Main!, out _, _target));
        Assert.False(DrawnGeometry.Linecast(Eye, new Vector3(0, 0.7f, 0), out _, _target), $"from {Eye}");
    }

    // With his back to a pine's trunk, under its lowest boughs, the boom comes in to his head and cannot rise over it. His own
    // figure is faded while the lens is in it, as anybody else's would be: the picture showed the inside of his hair. It looks
    // as it did once another view is shown.
    [Fact]
    public void PressedAgainstATrunkUnderLowBoughsTheLensIsNotInsideHisHead()
    {
        var figure = Scenes.Figures.Dress(_target, Scenes.Cast.Yelbrin);
        _scene.Add("Orbit").Add(new OrbitCamera { Follow = _target, LookAt = _target });
        var trunk = _scene.Add("Trunk", new Vector3(0, 0, -0.45f));
        trunk.Layer = Layers.World;
        trunk.Add(new BoxCollider { Centre = Vector3.UnitY * 3, Size = new Vector3(0.4f, 6, 0.4f) });
        var pine = City();
        pine.Box(new Vector3(0, 3, -0.45f), new Vector3(0.4f, 6, 0.4f), Color.White);
        pine.Box(new Vector3(0, 2.3f, -0.45f), new Vector3(4, 0.4f, 4), Color.White);
        Add(pine);

        Run(1);
        Assert.InRange(Vector3.Distance(Eye, figure[Bone.Head].Position), 0, 0.5f);
        bool inside = DrawnGeometry.IsCut(Camera.Main!, out var cut, withFigures: true) || DrawnGeometry.Encloses(Eye, out cut, withFigures: true);
        Assert.False(inside, $"{cut?.Owner.Path} at {Eye}, his head at {figure[Bone.Head].Position}");
        Assert.True(figure.Renderer.Material.Transparent);

        // Another view shown instead, such as his car's, sees him as he is.
        _scene.Add("Chase", new Vector3(0, 3, -8)).Add(new VirtualCamera { Priority = 20 });
        RunFrames();
        Assert.False(figure.Renderer.Material.Transparent);
    }

    // With a far corner of its own, so that the mesh is as large as a piece of the city and never faded.
    // Killed at the foot of a low wall, the player lies behind it, seen from over it: the boom looked for his legs and his middle
    // at the heights they have when he stands, which cleared the top of the wall, while all of him lay below it. Behind a wall
    // as high as his chest no place along the boom sees him: the camera stayed out behind it rather than move aside.
    [Theory]
    [InlineData(1.1f, 1)]
    [InlineData(1.4f, 0.5f)]
    public void AFigureLyingBehindALowWallIsLookedForWhereItLies(float height, float behind)
    {
        var figure = Scenes.Figures.Dress(_target, Scenes.Cast.Citizens[0]);
        _target.SetPose(new Vector3(0, 0.3f, 0), Rotations.FromEuler(0, 0, 90));
        var wall = City();
        wall.Box(new Vector3(0, height / 2, -behind), new Vector3(20, height, 0.3f), Color.White);
        Add(wall);
        _scene.Add("Orbit").Add(new OrbitCamera { Follow = _target, LookAt = _target });
        Run(1);

        int hidden = 0;
        foreach (var joint in (ReadOnlySpan<Bone>)[Bone.Head, Bone.Chest, Bone.Hips, Bone.LeftForearm, Bone.RightForearm,
            Bone.LeftShin, Bone.RightShin, Bone.LeftFoot, Bone.RightFoot])
        {
            if (DrawnGeometry.Linecast(Eye, figure[joint].Position, out _)) hidden++;
        }

        Assert.True(hidden <= 4, $"{hidden} of nine joints hidden from {Eye}");
    }

    // So killed, with a policeman come up to the place from which the camera saw him: the camera does not look out from
    // inside the man, nor from behind the baton that he holds up.
    [Fact]
    public void APlaceAsideIsNoPlaceInsideABystander()
    {
        Scenes.Figures.Dress(_target, Scenes.Cast.Citizens[0]);
        _target.SetPose(new Vector3(0, 0.3f, 0), Rotations.FromEuler(0, 0, 90));
        var wall = City();
        wall.Box(new Vector3(0, 0.55f, -1), new Vector3(20, 1.1f, 0.3f), Color.White);
        Add(wall);
        _scene.Add("Orbit").Add(new OrbitCamera { Follow = _target, LookAt = _target });
        Run(1);

        var bystander = _scene.Add("Bystander");
        var hand = Scenes.Figures.Dress(bystander, Scenes.Cast.Citizens[1])[Bone.RightHand];
        bystander.SetPose(Eye with { Y = 0 } + new Vector3(0.6f, 0, 0), Rotations.FromYaw(180));
        // Held up across a corner of the lens, clear of the lines along which the camera looks for him.
        var lens = _brain.Owner.Require<Camera>();
        var (across, ahead) = (Vector3.Transform(Vector3.UnitX, _brain.Owner.Rotation), Vector3.Transform(Vector3.UnitZ, _brain.Owner.Rotation));
        var baton = new MeshBuilder();
        baton.Box(default, new Vector3(0.05f, 0.9f, 0.05f), Color.White);
        var held = hand.Child("Baton", default);
        held.Add(new MeshRenderer { Mesh = baton.Build() });
        held.Position = Eye + (ahead * 0.9f + across * lens.HalfExtent.X * 0.7f) * lens.NearClip;
        Run(1);
        bool cut = DrawnGeometry.IsCut(lens, out var inside, withFigures: true) || DrawnGeometry.Encloses(Eye, out inside, withFigures: true);
        Assert.False(cut, $"the lens at {Eye} is in {inside?.Owner.Path}");
    }

    private static MeshBuilder City()
    {
        var mesh = new MeshBuilder();
        mesh.Box(new Vector3(40, 2, 40), new Vector3(4, 4, 4), Color.White);
        return mesh;
    }

    private void Add(MeshBuilder mesh) => _scene.Add("City").Add(new MeshRenderer { Mesh = mesh.Build() });
}
