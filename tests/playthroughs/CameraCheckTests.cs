using PortVarrow.Gameplay;
using PortVarrow.Playtest;

namespace PortVarrow.Playthroughs;

/// <summary>How long the driver lets drawn things hide the player before it fails a command.</summary>
[Collection("In process")]
public sealed class CameraCheckTests : IDisposable
{
    private readonly Session _session = new(dataFolder: null, seed: 1, withWindow: false);
    private readonly Commands _commands;

    public CameraCheckTests()
    {
        _commands = new Commands(_session);
        CameraCheck.On(_session);
    }

    // The panel that offers a locked gun leaves time running at a ten-thousandth, and the city in view: the picture stands
    // still under it, and so does the time for which the player has been hidden. A block shut round him while it is open hides
    // him wholly, and once play goes on that soon fails the command.
    [Fact]
    public void APanelThatStopsTimeHoldsTheTimeForWhichThePlayerIsHidden()
    {
        Play("back-to-play", "wait 1");
        UiManager.Instance!.OnOffPickGunAddPanel(true);
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.UnitY, new Vector3(2.4f, 3, 2.4f), Color.White);
        // A far corner makes it as large as a piece of the city, which the camera never fades.
        mesh.Box(new Vector3(40, 0, 40), Vector3.One, Color.White);
        var block = Scenery.Current.Add("Block", GameManager.Instance!.Player.Position);
        block.Add(new MeshRenderer { Mesh = mesh.Build() });
        Play("wait 1.5", "expect camera.hidden == 1");

        UiManager.Instance.OnOffPickGunAddPanel(false);
        Assert.Contains("hidden", Assert.Throws<CommandFailure>(() => Play("wait 1")).Message);
        block.Destroy();
    }

    public void Dispose() => _session.Dispose();

    private void Play(params string[] lines)
    {
        foreach (string line in lines)
        {
            string[] words = line.Split(' ');
            _commands.Run(words[0], new Arguments(words[1..]));
            _session.FailOnException();
        }
    }
}
