using System.Runtime.CompilerServices;
using PortVarrow.Gameplay;
using PortVarrow.Playtest;

namespace PortVarrow.Playthroughs;

// The game's state is process-wide: the tests that play it in this process take turns.
/// <summary>
/// The city that a reload replaces is let go, by the game and by the driver's checks alike, and nothing of it loads the new
/// one again.
/// </summary>
[Collection("In process")]
public sealed class ReloadTests : IDisposable
{
    private readonly Session _session = new(dataFolder: null, seed: 1, withWindow: false);
    private readonly Commands _commands;

    public ReloadTests()
    {
        _commands = new Commands(_session);
        CameraCheck.On(_session);
        Overlaps.Watching(_session);
    }

    // The overlap check remembers the world vehicle that the player took and left.
    [Fact]
    public void TheCityBeforeAReloadIsLetGo()
    {
        var replaced = PlayThenReload();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(replaced, scene => Assert.False(scene.Held.IsAlive, $"{scene.Name} is still held"));
    }

    // The restart's video pays after the city has begun loading again: as it was shown, and closed at once or long after
    // the new city stood; or just after it was watched.
    [Theory]
    [InlineData("reload", "wait 3.2")]
    [InlineData("reload", "wait 12")]
    [InlineData("wait 3.2", "reload")]
    public void ARestartWatchedAsTheCityReloadsLoadsItOnce(string first, string then)
    {
        Play("close-interstitials on", "back-to-play", "tap Pause", "tap SucideBtn", "until button Restart 5", "tap Restart", "until ad == rewarded 2");
        int loads = 0;
        Scenery.SceneLoaded.Add(scene => loads += scene.Name == SceneNames.GamePlay ? 1 : 0);
        Play(first, then, "tap CloseAd", "back-to-play", "wait 1");
        Assert.Equal(1, loads);
    }

    public void Dispose() => _session.Dispose();

    // Apart, so that nothing of the first city is left in this frame's locals.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (string Name, WeakReference Held)[] PlayThenReload()
    {
        Play("back-to-play", "place ParkedCar", "press F", "until vehicle == car 5", "wait 1.1", "press F", "until vehicle == none 5", "wait 1");
        (string, WeakReference)[] replaced = [.. Scenery.Loaded.Select(scene => (scene.Name, new WeakReference(scene)))];
        Play("reload", "back-to-play", "wait 1");
        return replaced;
    }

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
