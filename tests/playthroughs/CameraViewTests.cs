using PortVarrow.Playtest;
using PortVarrow.Scenes;

namespace PortVarrow.Playthroughs;

/// <summary>How much of the player, or of his vehicle, the driver counts as hidden from the camera.</summary>
[Collection("In process")]
public sealed class CameraViewTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("portvarrow-").FullName;

    public CameraViewTests() =>
        App.Start(new AppSettings { DataFolder = _folder, Seed = 1, SimulatedStart = SimulatedCalendar.DefaultStart },
            [new SceneDefinition("Test", _ => { })]);

    // As at the army depot: the camera looks over its fence, a concrete plinth with iron rails and posts, at a tank or a man
    // inside. Through the bars he is in plain view; a wall in their place hides him.
    [Theory]
    [InlineData("tank", "railing", 0)]
    [InlineData("tank", "wall", 1)]
    [InlineData("man", "railing", 0)]
    [InlineData("man", "wall", 1)]
    public void CountsWhatAPlayerWouldCallHidden(string player, string fence, float hidden)
    {
        var scene = Scenery.Current;
        var (body, vehicle) = (scene.Add("Player"), (SceneObject?)null);
        if (player == "tank") TankModel.AddTo(vehicle = scene.Add("Tank"));
        else Figures.Dress(body, Cast.Citizens[0]);

        var mesh = new MeshBuilder();
        float z = vehicle == null ? -2 : -5;
        if (fence == "wall") mesh.Box(new Vector3(0, 1.5f, z), new Vector3(40, 3, 0.4f), Color.White);
        else
        {
            mesh.Box(new Vector3(0, 0.425f, z), new Vector3(40, 0.85f, 0.4f), Color.White);
            for (float rail = 2.4f; rail > 0.3f; rail -= 0.5f) mesh.Box(new Vector3(0, rail - 0.035f, z), new Vector3(40, 0.07f, 0.07f), Color.White);
            for (float x = -20; x <= 20; x += 5.3f) mesh.Box(new Vector3(x, 1.2f, z), new Vector3(0.07f, 2.4f, 0.07f), Color.White);
        }

        scene.Add("Fence").Add(new MeshRenderer { Mesh = mesh.Build() });
        App.RunFrame(1 / 60f);
        var eye = vehicle == null ? new Vector3(0.3f, 2.4f, -5) : new Vector3(0.3f, 2.5f, -12);
        Assert.Equal(hidden, CameraView.Hidden(eye, body, vehicle));
    }

    public void Dispose()
    {
        App.Stop();
        Directory.Delete(_folder, recursive: true);
    }
}
