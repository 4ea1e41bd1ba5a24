/*
 * Drives the game's vehicles by key on the flat track and holds their handling to ranges: pulling
 * away, turning, braking, tilting, parking, obstacles and the camera. The theories over
 * `AllVehicles` share the same limits for cars and bikes, while the helicopter has a test of its
 * own. `Bring` comes first, since it creates `Vehicle`, on which `Body`, `Speed` and `Cruise`
 * depend. Obstacles are added to the track afterwards, at places the vehicle then drives or is
 * moved to.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Tests;

public sealed class HandlingTests : TestTrack
{
    [Theory]
    [MemberData(nameof(AllVehicles))]
    public void It_pulls_away_turns_within_a_junction_and_stops(string name)
    {
        Bring(name);
        Hold(Key.W);
        RunUntil(() => Speed > 14, seconds: 4);

        Assert.InRange(Cruise(10, 4, Key.D), 0, 10);
        // Speed over yaw rate is the radius of the turn: 10 m/s at 1.25 rad/s gives 8 m.
        Assert.InRange(Speed / Body.AngularVelocity.Y, 4, 13);

        Cruise(20, 8);
        var brakedAt = Vehicle.Position;
        Hold(Key.S);
        RunUntil(() => Speed < 0.5f);
        // From 20 m/s, these distances mean a braking of roughly 8 to 20 m/s².
        Assert.InRange(Vector3.Distance(brakedAt, Vehicle.Position), 10, 26);
        // The same key is still held: once the vehicle has stopped, it must reverse.
        RunUntil(() => Speed < -3, seconds: 2);
    }

    [Theory]
    [MemberData(nameof(AllVehicles))]
    public void No_keys_roll_it_on_level_ground(string name)
    {
        Bring(name);
        // The fixed seed gives the same moves on each run, so a failing move number can be
        // repeated. Adding or reordering picks changes the whole sequence.
        var dice = new Random(7);
        Cruise(100, 10);
        for (int move = 0; move < 120; move++)
        {
            Hold(Pick(Key.W, Key.W, Key.W, Key.S), Pick(Key.A, Key.D, Key.None), Pick(Key.Space, Key.LeftShift, Key.None, Key.None));
            Run(0.2f + dice.NextSingle());
            // 0.94 allows a lean of about 20 degrees.
            Assert.True(Vehicle.Up.Y > 0.94f, $"Tilted at move {move}.");
        }

        Key Pick(params Key[] keys) => keys[dice.Next(keys.Length)];
    }

    [Theory]
    [MemberData(nameof(AllVehicles))]
    public void A_thin_wall_stops_it_at_top_speed(string name)
    {
        Bring(name);
        Cruise(100, 15);
        float wall = Vehicle.Position.Z + 120;
        // At 50 m/s, 0.2 m is crossed in 4 ms, so a vehicle tested only at its place in each step
        // could pass through.
        Track.Add("Wall", new Vector3(0, 10, wall)).Add(new BoxCollider { Size = new Vector3(400, 20, 0.2f) });
        Hold(Key.W, Key.LeftShift);
        Run(8);
        Assert.InRange(Vehicle.Position.Z, wall - 8, wall);
        Assert.InRange(Vehicle.Up.Y, 0.9f, 1.001f);
        Hold(Key.S);
        RunUntil(() => Speed < -3, seconds: 5);
    }

    [Theory]
    [MemberData(nameof(AllVehicles))]
    public void It_stands_still_on_a_slope(string name)
    {
        Bring(name);
        var slope = Track.Add("Slope", new Vector3(0, 20, 0));
        // Turned by 30 degrees against the vehicle, which faces north, so that its weight pulls
        // sideways as well as along its wheels.
        slope.Rotation = Rotations.FromEuler(-8, 30, 0);
        slope.Add(new BoxCollider { Size = new Vector3(60, 1, 60) });
        Vehicle.Position = new Vector3(0, 21.6f, 0);
        Run(4);
        var parkedAt = Vehicle.Position;
        Run(30);
        Assert.InRange(Vector3.Distance(parkedAt, Vehicle.Position), 0, 0.03f);
    }

    [Theory]
    [MemberData(nameof(AllVehicles))]
    public void It_takes_a_kerb_and_a_ramp_at_speed_and_drives_on(string name)
    {
        Bring(name);
        // Centred on the ground, the box shows only half its height, a step of 0.15 m.
        Track.Add("Kerb", new Vector3(0, 0, 90)).Add(new BoxCollider { Size = new Vector3(40, 0.3f, 20) });
        var ramp = Track.Add("Ramp", new Vector3(0, 0, 150));
        ramp.Rotation = Rotations.FromEuler(-14, 0, 0);
        // The top face passes through the pivot at ground level and starts 1 m before it, below
        // ground, so there is no edge to hit. It ends 9 m on, about 2.2 m up.
        ramp.Add(new BoxCollider { Centre = new Vector3(0, -0.5f, 4), Size = new Vector3(40, 1, 10) });
        float highest = 0;
        // The time limit ends the loop for a vehicle that is stuck, which the speed check then
        // reports.
        while (Vehicle.Position.Z < 260 && Clock.Time < 25)
        {
            Cruise(24, 0.1f);
            highest = Math.Max(highest, Vehicle.Position.Y);
        }

        Assert.InRange(highest, 3, 8);
        Assert.True(Speed > 20 && Vehicle.Up.Y > 0.98f, $"It goes on at {Speed} m/s.");
        Assert.InRange(Maths.DeltaAngle(0, Vehicle.Yaw), -6, 6);
    }

    [Fact]
    public void The_handbrake_swings_the_tail_out_and_the_slide_catches_itself()
    {
        Bring("Saloon");
        Cruise(18, 6);
        Hold(Key.D, Key.Space);
        Run(0.9f);
        Assert.InRange(Slide(), 20, 55);
        Cruise(18, 1.2f);
        Assert.InRange(Slide(), 0, 2);
        Assert.InRange(Vehicle.Yaw, 45, 110);

        // The angle between where the nose points and where the car is moving, without its side.
        float Slide() => Math.Abs(Maths.DeltaAngle(Vehicle.Yaw, Body.Velocity.Heading()));
    }

    [Fact]
    public void A_car_on_its_roof_is_set_back_on_its_wheels()
    {
        Bring("Saloon");
        Vehicle.SetPose(new Vector3(0, 1.5f, 0), Rotations.FromEuler(0, 40, 180));
        Run(4);
        Assert.Equal(1, Vehicle.Up.Y, 0.01f);
        Assert.Equal(40, Vehicle.Yaw, 2f);
    }

    [Theory]
    [InlineData("Saloon")]
    [InlineData("SportBike")]
    public void The_camera_follows_without_shaking(string name)
    {
        Bring(name);
        var camera = Track.Add("MainCamera");
        camera.Add(new Camera());
        camera.Add(new CameraBrain());
        var rig = Track.Add("Rig");
        rig.Add(name == "Saloon" ? new ChaseCamera { Follow = Vehicle, LookAt = Vehicle } : new VirtualCamera());
        if (name != "Saloon") rig.Add(new VehicleCamera { target = Vehicle });
        Cruise(25, 6);
        Hold(Key.W, Key.D);
        Run(1.5f);

        // A change of the change of place from frame to frame: steady motion has almost none.
        Vector3 lastPlace = camera.Position, lastMove = default, lastOnScreen = camera.ToLocal(Vehicle.Position);
        for (int frame = 0; frame < 120; frame++)
        {
            RunFrames();
            var (move, onScreen) = (camera.Position - lastPlace, camera.ToLocal(Vehicle.Position));
            // The first frame has no earlier move to compare with; its whole step would count as a
            // jolt.
            if (frame > 0) Assert.InRange(Vector3.Distance(move, lastMove), 0, 0.015f);
            Assert.InRange(Vector3.Distance(onScreen, lastOnScreen), 0, 0.01f);
            (lastPlace, lastMove, lastOnScreen) = (camera.Position, move, onScreen);
        }
    }

    [Fact]
    public void The_helicopter_hovers_by_its_engine_force_and_comes_free_of_a_wall()
    {
        Bring("Helicopter");
        var helicopter = Vehicle.Require<HelicopterController>();
        Hold(Key.Space);
        Run(3);
        Assert.Equal(18, helicopter.EngineForce, 0.15f);
        Hold();
        Run(30);
        // The height where a lift that fades evenly to nothing at `EffectiveHeight` equals the
        // weight: 18 × (1 − h/H) = 9.81, so about 0.455 of it.
        Assert.Equal(helicopter.EffectiveHeight * (1 - 9.81f / 18), Vehicle.Position.Y, 1f);

        // Its rotor, which reaches far beyond its nose, meets the tower's face: the blades never turn inside the wall.
        Track.Add("Tower", new Vector3(0, 100, 60)).Add(new BoxCollider { Size = new Vector3(200, 200, 10) });
        Hold(Key.W);
        RunUntil(() => helicopter.IsOnGround);
        Assert.InRange(Body.Velocity.Flat().Length(), 0, 0.01f);
        var rotor = helicopter.MainRotorController.Owner;
        var blades = rotor.Require<MeshRenderer>().Mesh.Bounds;
        // The tower's near face is at 55, as it is 10 m deep around 60. The longer of the two
        // extents counts, since the turning blades sweep it towards the wall.
        Assert.InRange(rotor.Position.Z + Math.Max(blades.Max.X, blades.Max.Z), 50, 55.05f);
        Hold(Key.S);
        RunUntil(() => !helicopter.IsOnGround, seconds: 1);

        Hold(Key.C);
        Run(12);
        Assert.True(helicopter.IsOnGround && Vehicle.Up.Y > 0.999f && Vehicle.Position.Y < 1);
    }
}
