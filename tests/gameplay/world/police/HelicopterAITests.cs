using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class HelicopterAITests : CityTest
{
    /// <summary>
    /// It flies north towards its circle and climbs over what stands on its way without entering it. Far off its circle after
    /// its quarry has crossed the town by the phone, it covers some 10 m a frame at first, and a tower's face 7 m ahead is
    /// beyond the rim under which it looks for roofs. A stack as thin as the works' chimney, 1.8 m to the side of its way,
    /// passes between its middle and the rim, under its body.
    /// </summary>
    [Theory]
    [InlineData(480, 10, 0, 12)]
    [InlineData(60, 2.6f, 1.8f, 20)]
    public void AHelicopterFlyingToItsCircleClimbsOverWhatStandsOnItsWay(float off, float width, float aside, float ahead)
    {
        StartCity(Places.Beach);
        Scenery.Find<PoliceVehicleCatch>()!.Enabled = false;
        var start = Player.Position + new Vector3(0, 12, 30 - off);
        var tower = Scenery.Current.Add("Tower", start + new Vector3(aside, 18, ahead + width / 2));
        tower.Layer = Layers.World;
        var wall = tower.Add(new BoxCollider { Size = new Vector3(width, 60, width) });
        var helicopter = Scenery.Spawn(PoliceHelicopter.Build, start, Quaternion.Identity);
        var body = helicopter.Require<SphereCollider>();

        float deepest = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            RunFrames();
            deepest = Math.Max(deepest, Physics.Depth(body, wall));
        }

        Assert.True(helicopter.Position.Z > tower.Position.Z + width / 2, $"It stands at {helicopter.Position}.");
        Assert.Equal(0, deepest, 0.02);
    }
}
