using PortVarrow.Gameplay;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>An offer accepts itself, so a story mission can begin whatever the player is doing.</summary>
public sealed class StoryStartTests : CityTest
{
    private static GameManager Game => GameManager.Instance!;

    [Theory]
    [InlineData("FullMap")]
    [InlineData("MobilePanel")]
    public void AnOpenScreenMakesWayAndTheControlsComeBack(string name)
    {
        StartCity(Places.Start);
        var screen = Scenery.Find(name)!;
        if (name == "FullMap") screen.Show();
        else MobileManager.Instance!.OpenMobilePanel();
        Run(1);
        Assert.False(Game.Tapset_UI.IsActive);

        Game.Mission_Accept_Btn();
        Run(1);
        Assert.Equal((false, true), (screen.IsActive, Game.Tapset_UI.IsActive));
    }
}
