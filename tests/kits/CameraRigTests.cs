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

    // As from the door of a bus to the camera behind it: the way passes through the very thing the new camera looks at.
    [Fact]
    public void ABlendThroughWhatTheNewCameraLooksAtIsACut()
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, new Vector3(2, 3, 2), Color.White);
        _target.Add(new MeshRenderer { Mesh = mesh.Build() });
        _scene.Add("Door", new Vector3(-5, 1, 0)).Add(new VirtualCamera());
        RunFrames();
        _scene.Add("Behind", new Vector3(5, 1, 0)).Add(new VirtualCamera { Priority = 20, BlendSeconds = 1, LookAt = _target });
        Run(0.3f);
        Assert.Equal(new Vector3(5, 1, 0), Eye);
    }

    // As from the bus that the player has just left to the camera behind him: the way is clear, but the bus hides him from it.
    [Fact]
    public void ABlendFromWhichSomethingHidesWhatTheNewCameraLooksAtIsACut()
    {
        _scene.Add("Seat", new Vector3(5, 1, 8)).Add(new VirtualCamera());
        RunFrames();
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, new Vector3(1, 3, 4), Color.White);
        _scene.Add("Bus", new Vector3(2.5f, 1, 5)).Add(new MeshRenderer { Mesh = mesh.Build() });
        _scene.Add("Behind", new Vector3(5, 1, 0)).Add(new VirtualCamera { Priority = 20, BlendSeconds = 1, LookAt = _target });
        Assert.False(DrawnGeometry.Linecast(new Vector3(5, 1, 8), new Vector3(5, 1, 0), out _));
        Run(0.3f);
        Assert.Equal(new Vector3(5, 1, 0), Eye);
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

    // Pressed against a wall, the camera rises to look over the target's head. An arcade's roof along the wall, just behind the
    // target and above his head, too long to fade, leaves it less room than the sky would: it rises no higher than its lens stays
    // out of the roof.
    [Fact]
    public void PressedInUnderAnArcadeTheOrbitRisesNoHigherThanItsRoofLeavesRoomFor()
    {
        Orbit();
        var wall = _scene.Add("Wall", new Vector3(0, 0, -0.9f));
        wall.Layer = Layers.World;
        wall.Add(new BoxCollider { Size = new Vector3(20, 20, 1) });
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, new Vector3(16, 0.5f, 0.32f), Color.White);
        _scene.Add("Arcade", new Vector3(0, 2.55f, -0.24f)).Add(new MeshRenderer { Mesh = mesh.Build() });
        for (int frame = 0; frame < 120; frame++)
        {
            RunFrames();
            Assert.False(DrawnGeometry.IsCut(Camera.Main!, out _) || DrawnGeometry.Encloses(Eye, out _), $"frame {frame}: {Eye}");
        }

        Assert.InRange(Eye.Y, 1.8f, 2.2f);
    }

    // A boosted jump under a tree: the head goes up through its crown, a part of the city's mesh and so never faded. Coming up
    // under it, and while the pivot is inside it, the lens stays out of it, and the camera follows him out above it.
    [Theory]
    [InlineData(0)]
    [InlineData(-2.2f)]
    public void JumpingUpThroughATreesCrownTheLensStaysOutOfIt(float z)
    {
        Orbit();
        var mesh = new MeshBuilder();
        mesh.Box(new Vector3(0, 5, z), new Vector3(4.3f, 3.5f, 4.3f), Color.White);
        mesh.Box(new Vector3(40, 2, 40), new Vector3(4, 4, 4), Color.White);
        _scene.Add("City").Add(new MeshRenderer { Mesh = mesh.Build() });
        Run(1);
        for (int frame = 0; frame < 60; frame++)
        {
            _target.Position += new Vector3(0, 24 * FrameSeconds, 0);
            RunFrames();
            Assert.False(DrawnGeometry.IsCut(Camera.Main!, out _) || DrawnGeometry.Encloses(Eye, out _), $"frame {frame}: {Eye}");
        }

        Run(1);
        Assert.Equal(_target.Position.Y + 1.65f, Eye.Y, 1.5f);
    }

    // Standing on a van's roof under a tree, his head stays in its crown: the camera stays out of it, on the boom behind it.
    [Fact]
    public void APivotThatStaysInACrownIsLookedAtFromOutsideIt()
    {
        var orbit = Orbit();
        var mesh = new MeshBuilder();
        mesh.Box(new Vector3(0, 5, 0), new Vector3(4.3f, 3.5f, 4.3f), Color.White);
        mesh.Box(new Vector3(40, 2, 40), new Vector3(4, 4, 4), Color.White);
        _scene.Add("City").Add(new MeshRenderer { Mesh = mesh.Build() });
        _target.Position = new Vector3(0, 2.2f, 0);
        orbit.BlendSeconds = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            RunFrames();
            Assert.False(DrawnGeometry.IsCut(Camera.Main!, out _) || DrawnGeometry.Encloses(Eye, out _), $"frame {frame}: {Eye}");
        }

        Assert.InRange(Vector3.Distance(Eye, _target.Position + orbit.AimOffset), 2.5f, orbit.Distance + 0.01f);
    }

    // A car drawn up close behind the target stands below the boom, which runs from his head, yet hides his legs and middle
    // from the eye. It is faded while it stands there, though it came after the camera last gathered what stood round it.
    [Fact]
    public void TheOrbitFadesWhatHidesTheTargetsBodyWhileItStandsThere()
    {
        var orbit = Orbit();
        Run(1);
        var eye = Eye;
        var legs = _target.Position + Vector3.UnitY * 0.5f;
        var between = Vector3.Lerp(eye, legs, 0.5f);
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, new Vector3(2, 0.5f, 0.3f), Color.White);
        var car = _scene.Add("Car", between).Add(new MeshRenderer { Mesh = mesh.Build() });
        var look = car.Material;
        Assert.False(DrawnGeometry.Linecast(orbit.AimOffset, eye, out _));

        RunFrames();
        Assert.True(car.Material.Transparent);
        Assert.Equal(eye, Eye);
        Assert.False(DrawnGeometry.Linecast(Eye, legs, out _));
        Run(1);
        Assert.True(car.Material.Transparent);

        car.Owner.Position += new Vector3(10, 0, 0);
        RunFrames();
        Assert.Same(look, car.Material);
    }

    // In a brawl one man stands behind another across the target's arm, clear of the middle of him: both are faded.
    [Fact]
    public void TheOrbitFadesARowThatHidesTheTargetsLimbs()
    {
        var figure = Scenes.Figures.Dress(_target, Scenes.Cast.Citizens[0]);
        Orbit();
        Run(1);
        var eye = Eye;
        var arm = figure[Bone.RightForearm].Position;
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, new Vector3(0.15f), Color.White);
        var row = new[] { 0.8f, 0.9f }
            .Select(share => _scene.Add("Fist", Vector3.Lerp(eye, arm, share)).Add(new MeshRenderer { Mesh = mesh.Build() })).ToList();
        Assert.False(DrawnGeometry.Linecast(eye, _target.Position + Vector3.UnitY * 0.4f, out _));
        Assert.False(DrawnGeometry.Linecast(eye, _target.Position + Vector3.UnitY, out _));

        RunFrames();
        Assert.All(row, fist => Assert.True(fist.Material.Transparent));
        Assert.Equal(eye, Eye);
    }

    // A first-aid kit hovers at the feet of the man who has walked into it, below all that stands round the boom, which runs
    // from his head: it hides his feet from the eye, and is faded while it does.
    [Fact]
    public void TheOrbitFadesWhatHidesTheTargetsFeet()
    {
        var figure = Scenes.Figures.Dress(_target, Scenes.Cast.Citizens[0]);
        Orbit();
        Run(1);
        var feet = (figure[Bone.LeftFoot].Position + figure[Bone.RightFoot].Position) / 2;
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, new Vector3(0.6f, 0.3f, 0.3f), Color.White);
        var kit = _scene.Add("Kit", Vector3.Lerp(Eye, feet, 0.9f)).Add(new MeshRenderer { Mesh = mesh.Build() });
        Assert.True(DrawnGeometry.Linecast(Eye, feet, out _));

        RunFrames();
        Assert.True(kit.Material.Transparent);
    }

    // Seated, his legs reach down into a slope small enough to fade; standing up where he sat, he draws them out of it. Put on
    // his feet on a ramp from a car's seat, he stood still, and the camera kept its answer from before: the ramp stayed faded,
    // and he stood on air. What hides his limbs is looked for again once they have moved.
    [Fact]
    public void WhatHidLimbsThatHaveMovedAwayLooksAsItDid()
    {
        var figure = Scenes.Figures.Dress(_target, Scenes.Cast.Citizens[0]);
        figure.Animator.SetBool(Motions.Sitting, true);
        var mesh = new MeshBuilder();
        mesh.Box(new Vector3(0, -0.2f, 0), new Vector3(3, 0.4f, 4), Color.White);
        var slope = _scene.Add("Ramp");
        slope.Rotation = Rotations.FromEuler(-7, 0, 0);
        var ramp = slope.Add(new MeshRenderer { Mesh = mesh.Build() });
        var look = ramp.Material;
        Orbit();
        Run(1);
        Assert.True(ramp.Material.Transparent);

        figure.Animator.SetBool(Motions.Sitting, false);
        Run(1);
        Assert.Same(look, ramp.Material);
        foreach (var joint in (Bone[])[Bone.Hips, Bone.LeftShin, Bone.RightShin, Bone.LeftFoot, Bone.RightFoot])
        {
            Assert.False(DrawnGeometry.Linecast(Eye, figure[joint].Position, out _), $"the ramp hides his {joint}");
        }
    }

    // A tank's camera follows its turret, over which the boom runs; the curved roof of a hangar below the boom hides the hull
    // from the eye. Too large to fade, it brings the camera in until the hull is in sight, and out again once it is gone.
    [Fact]
    public void AVehicleHiddenBelowTheBoomBringsTheCameraIn()
    {
        var tank = _scene.Add("Tank");
        tank.Add(new Rigidbody { IsKinematic = true });
        var hull = new MeshBuilder();
        hull.Box(new Vector3(0, 0.75f, 0), new Vector3(3, 1.5f, 6), Color.White);
        tank.Add(new MeshRenderer { Mesh = hull.Build() });
        var turret = tank.Child("Turret", new Vector3(0, 1.5f, 0));
        var top = new MeshBuilder();
        top.Box(new Vector3(0, 0.4f, 0), new Vector3(2, 0.8f, 2), Color.White);
        turret.Add(new MeshRenderer { Mesh = top.Build() });
        _scene.Add("Chase").Add(new VirtualCamera { Follow = turret, LookAt = turret, FollowOffset = new Vector3(0, 6, -10) });
        var hangar = new MeshBuilder();
        hangar.Box(new Vector3(0, 2.2f, 0), new Vector3(20, 4.4f, 0.5f), Color.White);
        var roof = _scene.Add("Hangar", new Vector3(0, 0, -5)).Add(new MeshRenderer { Mesh = hangar.Build() });
        var (pivot, wanted, low) = (new Vector3(0, 2.5f, 0), new Vector3(0, 7.5f, -10), new Vector3(0, 0.6f, 0));
        Assert.False(DrawnGeometry.Linecast(pivot, wanted, out _));
        Assert.True(DrawnGeometry.Linecast(wanted, low, out _, tank));

        Run(1);
        Assert.False(roof.Material.Transparent);
        Assert.False(DrawnGeometry.Linecast(Eye, low, out _, tank));
        Assert.False(DrawnGeometry.IsCut(Camera.Main!, out _, tank));
        Assert.InRange(Vector3.Distance(Eye, pivot), 1, Vector3.Distance(wanted, pivot) - 1);

        roof.Owner.Hide();
        Run(3);
        Assert.Equal(0, Vector3.Distance(wanted, Eye), 0.05f);
    }

    // A tall van backed under a tree's crown, a part of the city's mesh and so never faded: the crown hangs just behind the pivot
    // over its roof, and coming in along the boom would bring the lens into the roof. The camera stays out of the crown and off
    // the roof, from a place that sees the van.
    [Fact]
    public void AVehicleBackedUnderACrownIsSeenFromOutsideBoth()
    {
        var van = _scene.Add("Van");
        van.Add(new Rigidbody { IsKinematic = true });
        var body = new MeshBuilder();
        body.Box(new Vector3(0, 1.5f, 0), new Vector3(2.4f, 3, 5), Color.White);
        van.Add(new MeshRenderer { Mesh = body.Build() });
        _scene.Add("Chase").Add(new VirtualCamera { Follow = van, LookAt = van, FollowOffset = new(0, 4.5f, -8), AimOffset = new(0, 3.05f, 0) });
        var city = new MeshBuilder();
        city.Box(new Vector3(0, 4.55f, -3), new Vector3(5, 2.9f, 5), Color.White);
        city.Box(new Vector3(40, 2, 40), new Vector3(4, 4, 4), Color.White);
        _scene.Add("City").Add(new MeshRenderer { Mesh = city.Build() });
        var pivot = new Vector3(0, 3.05f, 0);
        Assert.True(DrawnGeometry.Linecast(pivot, new Vector3(0, 4.5f, -8), out _, van));

        for (int frame = 0; frame < 90; frame++)
        {
            RunFrames();
            bool onTheRoof = Math.Abs(Eye.X) < 1.2f && Math.Abs(Eye.Z) < 2.5f && Eye.Y < 3.5f;
            Assert.False(onTheRoof || DrawnGeometry.IsCut(Camera.Main!, out _) || DrawnGeometry.Encloses(Eye, out _), $"frame {frame}: {Eye}");
        }

        Assert.False(DrawnGeometry.Linecast(Eye, new Vector3(0, 1.5f, 0), out _, van));
    }

    // Somebody who walks through the camera's place is seen by the lens test only with the figures, and faded while he is there.
    [Fact]
    public void APasserByWhoCutsTheLensIsFadedUntilHeIsGone()
    {
        Orbit();
        Run(1);
        var passer = _scene.Add("Passer", Eye - new Vector3(0, 1.3f, 0));
        var figure = Scenes.Figures.Add(passer, Scenes.Cast.Citizens[0]);
        var look = figure.Renderer.Material;
        Assert.False(DrawnGeometry.IsCut(Camera.Main!, out _));
        Assert.True(DrawnGeometry.IsCut(Camera.Main!, out var cut, withFigures: true));
        Assert.Same(figure.Renderer, cut);

        RunFrames();
        Assert.True(figure.Renderer.Material.Transparent);
        Assert.False(DrawnGeometry.IsCut(Camera.Main!, out _, withFigures: true));

        passer.Position += new Vector3(10, 0, 0);
        RunFrames();
        Assert.Same(look, figure.Renderer.Material);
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

    // A phone's place cheat puts the player and his helicopter across the city; a put of a few metres may take it past a
    // house that stands between where the camera was and where it is now. Between the physics steps the picture is drawn
    // where the camera was or where it is now, never on the way between them, in the buildings there.
    [Theory]
    [InlineData(400, false)]
    [InlineData(11, true)]
    public void AFollowedBodyPutElsewhereIsNotDrawnOnTheWay(float put, bool houseBetween)
    {
        _brain.Timing = CameraTiming.PhysicsStep;
        _target.Add(new SphereCollider());
        _target.Add(new Rigidbody { UseGravity = false });
        var chase = _scene.Add("Chase").Add(new VirtualCamera { Follow = _target, LookAt = _target });
        if (houseBetween)
        {
            var house = new MeshBuilder();
            house.Box(new Vector3(put / 2, 6, -6), new Vector3(put - 3, 12, 3), Color.White);
            _scene.Add("House").Add(new MeshRenderer { Mesh = house.Build() });
        }

        Run(1);
        var before = chase.Owner.Position;
        _target.Position += new Vector3(put, 0, 0);
        for (int frame = 0; frame < 10; frame++)
        {
            RunFrames();
            var now = chase.Owner.Position;
            Assert.True(Vector3.Distance(Eye, before) < 1 || Vector3.Distance(Eye, now) < 1, $"frame {frame}: {Eye} between {before} and {now}");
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
