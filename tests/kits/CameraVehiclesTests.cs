using PortVarrow.Kits;

namespace PortVarrow.Tests;

/// <summary>Where the boom puts the camera among vehicles and wrecks, which are small enough to be faded.</summary>
public sealed class CameraVehiclesTests : EngineTest
{
    private readonly Scene _scene;
    private readonly CameraBrain _brain;

    public CameraVehiclesTests()
    {
        _scene = Start();
        _brain = _scene.Add("Main").Add(new Camera()).Owner.Add(new CameraBrain());
    }

    private Vector3 Eye => _brain.Owner.Position;

    // A van stands behind the player, below the boom of the view on foot but across its sight of his legs, and that view fades
    // it. He gets into his car beside it: the car's view, taken up while the view on foot still had the van faded, reached
    // into it, and the van came back round the eye as the view on foot gave back its looks.
    [Fact]
    public void AViewTakenUpBesideWhatTheLastOneFadedStaysOutOfIt()
    {
        var man = _scene.Add("Man");
        _scene.Add("CharacterCamera").Add(new OrbitCamera { Follow = man, LookAt = man });
        var van = Vehicle("Van", new Vector3(0, 0, -2.8f), new Vector3(4, 1.2f, 3)).Require<MeshRenderer>();
        Run(1);
        Assert.True(van.Material.Transparent);

        var car = Vehicle("Car", new Vector3(1.6f, 0, 1.3f), new Vector3(1.8f, 1.5f, 3.2f));
        _scene.Add("CarCamera").Add(new VirtualCamera { Follow = car, LookAt = car, FollowOffset = new(0, 1, -3.5f), Priority = 20 });
        RunFrames();
        Assert.False(van.Material.Transparent);
        bool inside = DrawnGeometry.IsCut(Camera.Main!, out var cut) || DrawnGeometry.Encloses(Eye, out cut);
        Assert.False(inside, $"{cut?.Owner.Path} at {Eye}");
    }

    // A parked bike that the player's bike has rammed blows up just ahead of it, and its wreck is flung up beside him, across
    // the boom of the view that follows him from ahead and beside him, by its pivot over his head. The boom came in in front of
    // the wreck, onto his head, and the wreck rose into the lens from below; it stays out, and fades the wreck once it hides him.
    [Fact]
    public void AWreckFlungUpByThePivotNeitherPressesTheCameraOntoTheRiderNorCutsItsLens()
    {
        var bike = _scene.Add("Bike", Vector3.UnitY);
        bike.Add(new Rigidbody { IsKinematic = true });
        var frame = new MeshBuilder();
        frame.Box(new Vector3(0, -0.35f, 0), new Vector3(0.6f, 1.2f, 2.1f), Color.White);
        bike.Add(new MeshRenderer { Mesh = frame.Build() });
        var view = new VirtualCamera { Follow = bike, LookAt = bike, FollowOffset = new(-4.6f, 1.1f, 5.6f), AimOffset = new(0, 0.4f, 0) };
        _scene.Add("StuntCamera").Add(view);
        Run(1);
        var pivot = new Vector3(0, 2, 0);
        var wreck = Vehicle("Wreck", new Vector3(-0.3f, 1.32f, 1.5f), new Vector3(1, 0.45f, 2));

        for (int step = 0; step < 30; step++)
        {
            RunFrames();
            bool inside = DrawnGeometry.IsCut(Camera.Main!, out var cut, bike) || DrawnGeometry.Encloses(Eye, out cut, bike);
            Assert.False(inside, $"frame {step}: {cut?.Owner.Path} at {Eye}");
            Assert.True(Vector3.Distance(Eye, pivot) > 1.5f, $"frame {step}: at {Eye}");
            wreck.Position += new Vector3(0, 0.02f, 0);
        }

        Assert.True(wreck.Require<MeshRenderer>().Material.Transparent);
    }

    // A rider stops with a bus's nose just behind his head, across the boom by its pivot. The bus is no larger than what is faded,
    // but the boom's end lies inside it: passed, it took the eye into the bus, which then faded round it as it hid the bike.
    [Fact]
    public void ABusByThePivotThatHoldsTheBoomsEndIsNotPassedInto()
    {
        var bike = _scene.Add("Bike", Vector3.UnitY);
        bike.Add(new Rigidbody { IsKinematic = true });
        var frame = new MeshBuilder();
        frame.Box(new Vector3(0, -0.35f, 0), new Vector3(0.6f, 1.2f, 2.1f), Color.White);
        bike.Add(new MeshRenderer { Mesh = frame.Build() });
        _scene.Add("Chase").Add(new VirtualCamera { Follow = bike, LookAt = bike, FollowOffset = new(0, 1.1f, -5) });
        var bus = Vehicle("Bus", new Vector3(0, 0.4f, -6), new Vector3(2.7f, 2.9f, 10)).Require<MeshRenderer>();
        for (int step = 0; step < 30; step++)
        {
            RunFrames();
            Assert.False(bus.WorldBounds.Contains(Eye), $"frame {step}: at {Eye}");
            bool inside = DrawnGeometry.IsCut(Camera.Main!, out var cut, bike) || DrawnGeometry.Encloses(Eye, out cut, bike);
            Assert.False(inside, $"frame {step}: {cut?.Owner.Path} at {Eye}");
        }
    }

    private SceneObject Vehicle(string name, Vector3 at, Vector3 size)
    {
        var vehicle = _scene.Add(name, at);
        vehicle.Add(new Rigidbody { IsKinematic = true });
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.UnitY * size.Y / 2, size, Color.White);
        vehicle.Add(new MeshRenderer { Mesh = mesh.Build() });
        return vehicle;
    }
}
