using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class BeachTests : CityTest
{
    // Metres either side of a buggy's middle line, well inside its flanks: its bonnet, seats and engine.
    private const float Between = 0.5f;

    /// <summary>
    /// The player drives the beach's buggy at the nearest parasol, whose cloth hangs 2.2 m up at its rim: nose first at its pole,
    /// which stops it, and backing past the pole with the cloth over the roof. The pole stays out of the buggy, and the camera
    /// out of the cloth.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, -3)]
    public void ABuggyDrivenAtAParasolStopsAtItsPoleAndItsCameraStaysOutOfTheCloth(float aside, float speed)
    {
        StartCity(Places.Beach);
        var buggy = Scenery.Find("ParkedBuggy")!;
        Player.Position = (buggy.Position - buggy.Right * 1.6f) with { Y = 0 };
        RunFrames(4);
        Input.SetKey(Key.F, true);
        Input.SetKey(Key.F, false);
        RunFrames(4);
        var driven = TrafficInteractionManager.Instance!.EnterExitPlayer.Vehicle!.Owner;
        var pole = Pole(buggy.Position);
        driven.SetPose(pole + new Vector3(aside, DrivableVehicles.RideHeight, speed > 0 ? -9 : 9), Quaternion.Identity);
        float end = VehicleModels.Buggy.Size.Z / 2;
        for (int frame = 0; frame < 300; frame++)
        {
            float along = Vector3.Dot(driven.Require<Rigidbody>().Velocity, driven.Forward);
            Input.SetKey(Key.W, speed > 0 && along < speed);
            Input.SetKey(Key.S, speed < 0 && along > speed);
            RunFrames();
            var camera = Camera.Main!;
            bool inside = DrawnGeometry.IsCut(camera, out var cut, Player) || DrawnGeometry.Encloses(camera.Owner.Position, out cut, Player);
            Assert.False(inside, $"frame {frame}: the camera at {camera.Owner.Position} is in {cut?.Owner.Path}");
            var local = driven.ToLocal(pole with { Y = driven.Position.Y });
            Assert.False(Math.Abs(local.X) < Between && Math.Abs(local.Z) < end, $"frame {frame}: the pole is in the buggy at {local}");
        }
    }

    /// <summary>
    /// The player stands under the parasol nearest the buggy, half a metre from its pole and facing it, and jumps. His head comes
    /// near the cloth, which brings the camera in over it; once he has landed, the camera is let out behind him again, with
    /// him in the picture.
    /// </summary>
    [Fact]
    public void AfterAJumpUnderAParasolTheCameraIsLetOutBehindThePlayerAgain()
    {
        StartCity(Places.Beach);
        Player.SetPose(Pole(Scenery.Find("ParkedBuggy")!.Position) - new Vector3(0, 0, 0.5f), Quaternion.Identity);
        Run(1);
        InThePicture("before the jump");
        Input.SetKey(Key.Space, true);
        RunFrames(2);
        Input.SetKey(Key.Space, false);
        Run(2);
        InThePicture("after the jump");
    }

    // The camera is behind him, with his head, his hips and his feet in its picture.
    private static void InThePicture(string when)
    {
        var (eye, figure) = (Camera.Main!.Owner.Position, Player.Require<Figure>());
        Assert.True(Vector3.Distance(eye, figure[Bone.Head].Position) > 2, $"{when}, the camera at {eye} is over his head");
        foreach (var bone in (Bone[])[Bone.Head, Bone.Hips, Bone.LeftFoot])
        {
            Assert.True(Camera.Main.Sees(figure[bone].Position), $"{when}, his {bone} is out of the picture from {eye}");
        }
    }

    // The top of the cloth's solid nearest the spot, over the sands: round the pole.
    private static Vector3 Pole(Vector3 near)
    {
        List<Vector3> tops = [];
        for (float x = near.X - 15; x < near.X + 15; x += 0.1f)
        {
            for (float z = CityPlan.Beach.South; z < CityPlan.Beach.South + 8; z += 0.1f)
            {
                var above = new Vector3(x, 4, z);
                if (Physics.Raycast(above, -Vector3.UnitY, 1.35f, LayerMask.Of(Layers.World), out _)) tops.Add(above with { Y = 0 });
            }
        }

        var nearest = tops.MinBy(top => Vector3.Distance(top, near.Flat()));
        var round = tops.Where(top => Vector3.Distance(top, nearest) < 1).ToList();
        return round.Aggregate(Vector3.Zero, (sum, top) => sum + top) / round.Count;
    }
}
