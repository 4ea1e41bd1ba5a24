using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class StuntRampTests : CityTest
{
    [Fact]
    public void EveryRampPaysOnceAndLandsEvenTheTankUpright()
    {
        StartCity(Places.StuntLot);
        UiManager.Instance!.TankOn();
        var tank = GameManager.Instance!.TankObj!;
        foreach (var site in Places.RampSites)
        {
            int coins = GameData.PlayerCoins;
            Player.SetPose(site.Offset(0, -30).Position, site.Rotation);
            Input.SetKey(Key.W, true);
            RunUntil(() => Clock.TimeScale == 0.4f, 8);
            Input.SetKey(Key.W, false);
            Assert.Equal("StuntCamera", GameManager.Instance.BrainCamera.Active!.Owner.Name);
            RunUntil(() => Clock.TimeScale == 1, 9);
            Assert.Equal(coins + 20, GameData.PlayerCoins);
            Assert.InRange(tank.Up.Y, 0.98f, 1.01f);
        }
    }

    [Fact]
    public void NoWalkableGroundLiesInsideARamp()
    {
        StartCity(Places.StuntLot);
        var ramps = Scenery.Objects().Where(found => found.Name == "RampSite").ToList();
        Assert.Equal(Places.RampSites.Count, ramps.Count);
        List<string> faults = [];
        List<Collider> touched = [];
        foreach (var ramp in ramps)
        {
            // Over the ramp and a metre round it: someone put on the walkable ground nearest there stands clear of its body.
            for (float x = -4.5f; x <= 4.5f; x += 0.5f)
            {
                for (float z = -1; z <= 11; z += 0.5f)
                {
                    if (!Navigation.TryFindNearest(ramp.ToWorld(new Vector3(x, 0, z)), 1, out var ground)) continue;
                    Physics.OverlapSphere(ground + Vector3.UnitY * 0.7f, 0.35f, Layers.Ground, touched);
                    if (touched.Exists(collider => collider.Owner == ramp)) faults.Add($"{ground} in the ramp at {ramp.Position}");
                }
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void NoPedestriansRoundLeadsThroughARamp()
    {
        StartCity(Places.StuntLot);
        List<string> faults = [];
        List<Collider> touched = [];
        foreach (var area in Scenery.FindAll<WaypointArea>())
        {
            var round = area.Waypoints;
            for (int i = 0; i < round.Count; i++)
            {
                // Wide enough for a walker on either side of the line, who keeps to his right.
                var (from, to) = (round[i], round[(i + 1) % round.Count]);
                var size = new Vector3(1.5f, 1.6f, Vector3.Distance(from, to));
                Physics.OverlapBox((from + to) / 2 + Vector3.UnitY, size, Rotations.LookAlong(to - from), Layers.Ground, touched);
                if (touched.Exists(collider => collider.Owner.Name == "RampSite")) faults.Add($"{from} to {to}");
            }
        }

        Assert.Empty(faults);
    }

    // Just past a ramp's lip he stands on a crate as high as a car's bonnet, facing away, and the camera looks at him from over
    // the slope: the lip, above his feet, would hide all of him but his head. The ramp is no larger than a bus, and is faded.
    [Fact]
    public void TheCameraSeesPastTheLipOfTheRampBehindThePlayer()
    {
        StartCity(Places.StuntLot);
        var site = Places.RampSites[0];
        var spot = site.Offset(-0.8f, 10.3f).Position;
        var crate = new MeshBuilder();
        crate.Box(Vector3.Zero, new Vector3(0.8f, 0.93f, 0.8f), Color.White);
        var box = Scenery.Current.Add("Crate", spot + Vector3.UnitY * 0.465f);
        box.Layer = Layers.Props;
        box.Add(new BoxCollider { Size = new Vector3(0.8f, 0.93f, 0.8f) });
        box.Add(new MeshRenderer { Mesh = crate.Build() });
        Player.SetPose(spot + Vector3.UnitY * 0.93f, site.Rotation);
        Run(2);

        var (eye, figure) = (Camera.Main!.Owner.Position, Player.Require<Figure>());
        foreach (var joint in (Bone[])[Bone.Chest, Bone.Hips])
        {
            bool hidden = DrawnGeometry.Linecast(eye, figure[joint].Position, out var hit, Player);
            Assert.False(hidden, $"his {joint} is hidden from {eye} by {hit.Renderer?.Owner.Path}");
        }
    }

    // Out of a car over the lip, whether he bails out or dies in it, he is put on the ramp and the car flies on: the stunt camera
    // that followed the car showed it landing and rolling away down the road, with him far behind it.
    [Theory]
    [InlineData("KitCar", false)]
    [InlineData("KitCar", true)]
    [InlineData("ParkedCar", false)]
    [InlineData("ParkedCar", true)]
    public void TheStuntCameraStaysWithHimOutOfTheCarThatTookTheJump(string name, bool dies)
    {
        StartCity(Places.StuntLot);
        var (entry, swap) = (DriveVehicle.Instance!, TrafficInteractionManager.Instance!);
        var parked = Scenery.Find(name)!;
        Player.Position = (parked.Position - parked.Right * 1.6f) with { Y = CityPlan.KerbHeight };
        RunFrames(4);
        PressF();
        Run(2.5f);

        var car = entry.FollowlookAtTarget ?? swap.EnterExitPlayer.Vehicle!.Owner;
        var site = Places.RampSites[2];
        car.SetPose(site.Offset(0, -30).Position + Vector3.UnitY * car.Require<GroundRest>().Height, site.Rotation);
        Input.SetKey(Key.W, true);
        RunUntil(() => Clock.TimeScale < 1, 8);
        Input.SetKey(Key.W, false);
        if (dies) Player.Require<HealthController>().CurrentHealth = 0;
        else PressF();

        RunUntil(() => entry.FollowlookAtTarget == null && !swap.isInVehicle, 4);
        Run(1);
        var brain = GameManager.Instance!.BrainCamera;
        Assert.True(brain.Active!.Follow == Player, $"{brain.Active.Owner.Name} follows {brain.Active.Follow?.Name}");
        Assert.InRange(Camera.Main!.Owner.DistanceTo(Player), 0, 8);
    }

    private static void PressF()
    {
        Input.SetKey(Key.F, true);
        Input.SetKey(Key.F, false);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStuntNeverSetsAHeldGameGoing(bool dies)
    {
        StartCity(Places.StuntLot);
        Player.Position = Scenery.Find<QuickTimeRampEvent>()!.Owner.Position;
        RunUntil(() => Clock.TimeScale < 1, 1);
        if (dies) Player.Require<HealthController>().CurrentHealth = 0;
        else UiManager.Instance!.Pause();
        Run(10);
        Assert.InRange(Clock.TimeScale, 0, 0.001f);
        Assert.Equal(0, GameData.PlayerCoins);
    }
}
