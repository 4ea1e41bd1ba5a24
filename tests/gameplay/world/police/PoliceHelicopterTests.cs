using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class PoliceHelicopterTests : CityTest
{
    [Fact]
    public void TheHelicopterCirclesShootsAndCanBeShotDown()
    {
        StartCity(Places.Start);
        Scenery.Find<PoliceVehicleCatch>()!.Enabled = false;
        var health = Player.Require<HealthController>();
        int hits = 0;
        health.Damaged.Add(damage => hits += damage.Sender?.Get<HelicopterBullet>() != null ? 1 : 0);
        (health.MaxHealth, health.IsImmortal) = (1e6f, false);
        PoliceManager.Instance!.IncreaseAlert(3);
        Run(2);
        Assert.Null(Scenery.Find<HelicopterAI>());

        PoliceManager.Instance.IncreaseAlert(4);
        RunUntil(() => hits >= 3, 40);
        var helicopter = Scenery.Find<HelicopterAI>()!.Owner;
        Assert.InRange(helicopter.DistanceTo(Player), 25, 50);

        // Amid all the police on foot and in cars, the lock-on must find time for it.
        Player.Require<Fighter>().Weapon = Weapons.Rifle;
        Input.SetKey(Key.LeftControl, true);
        RunUntil(() => helicopter.IsDestroyed, 60);
        Input.SetKey(Key.LeftControl, false);
        Assert.NotNull(Scenery.Find("HelicopterExplosion"));
        Run(10);
        Assert.DoesNotContain(
            Scenery.Objects(), left => left.Name is "HelicopterExplosion" or "HelicopterBullet" or "PoliceHelicopter");
    }

    // Or beside a lamp post, which is a prop, as trees and benches are: it crashes onto it rather than come down round it.
    [Theory]
    [InlineData(Layers.World, 10)]
    [InlineData(Layers.Props, 0.3f)]
    public void AHelicopterShotDownBesideATowerCrashesIntoItsWall(int layer, float width)
    {
        StartCity(Places.Start);
        var over = Places.Start.Position + new Vector3(0, 40, -30);
        var helicopter = Scenery.Spawn(PoliceHelicopter.Build, over, Quaternion.Identity);
        var pilot = helicopter.Require<HelicopterAI>();
        bool crashed = false;
        pilot.Crashed.Add(() => crashed = true);

        // The wall stands a metre and a half from its middle, inside its body, with open ground under the middle.
        var tower = Scenery.Current.Add("Tower", over + new Vector3(1.5f + width / 2, -20, 0));
        tower.Layer = layer;
        tower.Add(new BoxCollider { Size = new Vector3(width, 60, width) });
        pilot.DestroyHelicopter();
        Run(0.3f);

        Assert.True(crashed);
        Assert.True(helicopter.IsDestroyed);
    }

    // It starts off its circle and cuts across towards its place, with the corner of a tower coming at it on the slant,
    // between the rays that look for roofs along its axes. It climbs over the tower without entering it.
    [Fact]
    public void AHelicopterCuttingAcrossTowardsItsCircleClimbsOverATowerItMeetsOnTheSlant()
    {
        StartCity(Places.Start);
        Scenery.Find<PoliceVehicleCatch>()!.Enabled = false;
        var centre = Player.Position;
        var tower = Scenery.Current.Add("Tower", centre + new Vector3(19, 30, 11));
        tower.Layer = Layers.World;
        var wall = tower.Add(new BoxCollider { Size = new Vector3(10, 60, 10) });
        var helicopter = Scenery.Spawn(PoliceHelicopter.Build, centre + new Vector3(32, 12, -2), Quaternion.Identity);
        var body = helicopter.Require<SphereCollider>();

        var (deepest, highest) = (0f, 0f);
        for (int frame = 0; frame < 300; frame++)
        {
            RunFrames();
            (deepest, highest) = (Math.Max(deepest, Physics.Depth(body, wall)), Math.Max(highest, helicopter.Position.Y - centre.Y));
        }

        Assert.InRange(highest, 60, 80);
        Assert.Equal(0, deepest, 0.02);
    }
}
