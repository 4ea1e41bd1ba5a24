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
