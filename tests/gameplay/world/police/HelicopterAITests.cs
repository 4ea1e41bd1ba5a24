using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class HelicopterAITests : CityTest
{
    // Its quarry has crossed the town by the phone, so it is 480 m off its circle and covers some 10 m a frame at first: a
    // tower's face stands 7 m ahead of it, beyond the rim under which it looks for roofs, and the first frame's move would
    // end inside. It climbs over the tower without entering it.
    [Fact]
    public void AHelicopterFarOffItsCircleClimbsOverATowerOnItsWayRatherThanJumpIntoIt()
    {
        StartCity(Places.Beach);
        Scenery.Find<PoliceVehicleCatch>()!.Enabled = false;
        var start = Player.Position + new Vector3(0, 12, 30 - 480);
        var tower = Scenery.Current.Add("Tower", start + new Vector3(0, 18, 7 + 5));
        tower.Layer = Layers.World;
        var wall = tower.Add(new BoxCollider { Size = new Vector3(10, 60, 10) });
        var helicopter = Scenery.Spawn(PoliceHelicopter.Build, start, Quaternion.Identity);
        var body = helicopter.Require<SphereCollider>();

        float deepest = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            RunFrames();
            deepest = Math.Max(deepest, Physics.Depth(body, wall));
        }

        Assert.True(helicopter.Position.Z > tower.Position.Z + 5, $"It stands at {helicopter.Position}.");
        Assert.Equal(0, deepest, 0.02);
    }
}
