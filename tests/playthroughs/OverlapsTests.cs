using PortVarrow.Playtest;
using PortVarrow.Scenes;

namespace PortVarrow.Playthroughs;

/// <summary>What the overlap check counts as the game's doing, where the player had a hand in it.</summary>
[Collection("In process")]
public sealed class OverlapsTests : IDisposable
{
    private readonly Session _session = new(dataFolder: null, seed: 1, withWindow: false);
    private readonly Commands _commands;

    public OverlapsTests()
    {
        _commands = new Commands(_session);
        Overlaps.Watching(_session);
    }

    // He leaves the car standing over the pistol by the home, which is taken on foot, and goes off in another car. The police
    // shove the first a metre along, still over the pistol: that stays his doing. Shoved onto the first-aid kit further on,
    // it stands on a pickup where nothing of his put it.
    [Fact]
    public void APickupUnderAVehicleHeLeftStaysHisDoingHoweverTheVehicleIsShoved()
    {
        var (pistol, kit) = (Places.HomePickups[0].Position, Places.HomePickups[1].Position);
        Play("close-interstitials on", "back-to-play", "place ParkedCar", "press F", "until vehicle == car 5", "wait 1.1", "press F", "until vehicle == none 5");
        var car = Scenery.Find("ParkedCar")!;
        car.SetPose(pistol + Vector3.UnitY * 0.8f, Quaternion.Identity);
        Play("wait 1", "place KitCar", "wait 0.5", "press F", "until vehicle == car 5", "wait 1");

        car.Position += Vector3.UnitZ;
        Play("wait 2");

        car.Position += kit - pistol;
        var failure = Assert.Throws<CommandFailure>(() => Play("wait 2"));
        Assert.Contains("HealthPickup stands", failure.Message);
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
