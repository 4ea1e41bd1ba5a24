/*
 * Tests the physics through a running scene: bodies, triggers, queries, mesh colliders and
 * ragdolls. The constructor starts a scene with a wide ground, and a test adds its own objects,
 * lets time pass with Run or RunFrames, and then compares positions or the lines that the log
 * components gathered. Those lists are exact, so a callback that comes twice, or in another order,
 * fails the test. Objects are moved by setting their position between runs, which acts as a
 * teleport.
 */
namespace PortVarrow.Tests;

public sealed partial class PhysicsTests : EngineTest
{
    private readonly Scene _scene;

    public PhysicsTests()
    {
        _scene = Start();
        // The box is 2 high around y -1, so its top is at 0 and a crate at rest has its centre at
        // 0.5.
        _scene.Add("Ground", new Vector3(0, -1, 0)).Add(new BoxCollider { Size = new Vector3(400, 2, 400) });
    }

    [Fact]
    public void A_body_lands_rests_and_reports_its_contact_once()
    {
        var crate = Crate(new Vector3(0, 3, 0));
        var touches = crate.Owner.Add(new TouchLog());
        Run(3);
        Assert.Equal(0.5f, crate.Owner.Position.Y, 0.03f);
        Assert.Equal(["hit Ground"], touches.Lines);
        Assert.Equal(1, touches.LastHit.Normal.Y, 0.01f);
        // The centre falls 2.5 from 3 to 0.5, and the square root of 2 × 9.81 × 2.5 is about 7.
        // The sign is positive although the crate moves down, so the value is the ground's
        // velocity as seen from the crate.
        Assert.Equal(7, touches.LastHit.RelativeVelocity.Y, 0.4f);

        crate.Velocity = new Vector3(0, 5, 0);
        Run(0.2f);
        Assert.Equal(["hit Ground", "left Ground"], touches.Lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Motion_is_even_from_frame_to_frame(bool kinematic)
    {
        var crate = Crate(new Vector3(0, 3, 0));
        (crate.UseGravity, crate.IsKinematic, crate.Velocity) = (false, kinematic, new Vector3(6, 0, 0));
        // A kinematic body is moved here by its position in the physics steps, the other by its
        // velocity; both must look the same from frame to frame.
        if (kinematic) crate.Owner.Add(new Mover());
        Run(0.2f);
        for (int frame = 0; frame < 20; frame++)
        {
            float before = crate.Owner.Position.X;
            // Turning the body between frames must not disturb the smoothing of its position.
            crate.Owner.Rotation = Rotations.FromYaw(frame * 5);
            RunFrames();
            // At 6 units a second, 0.1 is the way of one sixtieth of a second. A frame that showed
            // bare physics positions could repeat one or jump two.
            Assert.Equal(0.1f, crate.Owner.Position.X - before, 0.002f);
        }

        Assert.Equal(6, crate.Velocity.X, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_teleport_leaves_a_trigger_but_switching_off_does_not(bool kinematic)
    {
        var zone = _scene.Add("Zone");
        zone.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        var touches = zone.Add(new TouchLog());
        var crate = Crate(new Vector3(0, 0.5f, 0));
        crate.IsKinematic = kinematic;
        Run(2);
        // Hiding the crate inside the zone writes no exit, yet showing it writes a second enter;
        // that is why the expected list begins with two enters in a row.
        crate.Owner.Hide();
        Run(0.1f);
        crate.Owner.Show();
        Run(0.1f);
        crate.Owner.Position = new Vector3(30, 0.5f, 0);
        Run(0.1f);
        // Now the zone goes to the crate, which must count as an entry just as when the body
        // moves.
        zone.Position = crate.Owner.Position;
        Run(0.1f);
        Assert.Equal(["enter Crate", "enter Crate", "exit Crate", "enter Crate"], touches.Lines);
    }

    // What a trigger meets: a body's sensor enters a zone made a trigger after it was switched on, and a resting crate, but
    // not a static solid; a static solid made a trigger is entered by a crate put into it, and again once switched on again.
    [Fact]
    public void A_trigger_is_entered_by_bodies_and_other_triggers_however_it_became_one()
    {
        var zone = _scene.Add("Zone", new Vector3(4, 0.5f, 0));
        // The trigger flag is set after Add, so the collider has already been switched on as a
        // solid one.
        zone.Add(new BoxCollider { Size = new Vector3(1, 3, 3) }).IsTrigger = true;
        var zoneLog = zone.Add(new TouchLog());
        var wall = _scene.Add("Wall", new Vector3(4, 0.5f, 0));
        var wallBox = wall.Add(new BoxCollider { Size = new Vector3(0.2f, 1, 1) });
        var wallLog = wall.Add(new TouchLog());
        var crate = Crate(new Vector3(8, 0.5f, 0));
        var crateLog = crate.Owner.Add(new TouchLog());
        var sensor = _scene.Add("Sensor", new Vector3(0, 0.5f, 0));
        sensor.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        sensor.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        // Sixty moves of 0.2 take the sensor from x 0 to 12, through the zone and the wall at 4
        // and the crate at 8, and well clear of them, so the exits are logged too.
        for (int i = 0; i < 60; i++)
        {
            sensor.Position += new Vector3(0.2f, 0, 0);
            Run(1 / 30f);
        }

        Assert.Equal(["enter Sensor", "exit Sensor"], zoneLog.Lines);
        Assert.Equal(["hit Ground", "enter Sensor", "exit Sensor"], crateLog.Lines);
        Assert.Empty(wallLog.Lines);

        // Made a trigger, the wall is entered by the crate put into it, again when it is switched off and on, and left when
        // the crate is taken out.
        wallBox.IsTrigger = true;
        // The wall reaches from x 3.9 to 4.1 and the crate now from 3.9 to 4.9, so they overlap.
        crate.Owner.Position = new Vector3(4.4f, 0.5f, 0);
        Run(0.2f);
        wall.Hide();
        Run(0.1f);
        wall.Show();
        Run(0.1f);
        crate.Owner.Position = new Vector3(8, 0.5f, 0);
        Run(0.2f);
        Assert.Equal(["enter Crate", "enter Crate", "exit Crate"], wallLog.Lines);
    }

    [Fact]
    public void A_fast_body_stops_at_a_thin_wall_but_not_at_a_trigger_or_an_ignored_layer()
    {
        // The crate is on layer 0, so it passes the ghost on layer 5. The rule must stand before
        // the crate sets off.
        Physics.Ignore(0, LayerMask.Of(5));
        var size = new Vector3(10, 10, 0.1f);
        _scene.Add("Trigger", new Vector3(0, 0, 10)).Add(new BoxCollider { Size = size, IsTrigger = true });
        _scene.Add("Ghost", new Vector3(0, 0, 20)).Add(new BoxCollider { Size = size }).Owner.Layer = 5;
        _scene.Add("Wall", new Vector3(0, 0, 30)).Add(new BoxCollider { Size = size });
        var crate = Crate(new Vector3(0, 2, 0));
        (crate.ContinuousCollisions, crate.Velocity) = (true, new Vector3(0, 0, 90));
        Run(1);
        // The wall's near face is at 29.95 and the crate reaches 0.5 ahead of its centre, so it
        // stops at about 29.45; unhindered, it would be near 90.
        Assert.InRange(crate.Owner.Position.Z, 25, 29.6f);
    }

    [Fact]
    public void Queries_find_what_is_switched_on_and_on_their_layers()
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, new Vector3(2), Color.White);
        // The box of size 2 around (0, 1, 10) reaches from z 9 to 11 and from the ground up to y
        // 2.
        var block = _scene.Add("Block", new Vector3(0, 1, 10)).Add(new MeshCollider { Mesh = mesh.Build() });
        var eye = new Vector3(0.2f, 1, 0);

        Assert.True(Physics.Raycast(eye, Vector3.UnitZ, 20, LayerMask.All, out var hit));
        Assert.Equal((block, 9, -Vector3.UnitZ), (hit.Collider, MathF.Round(hit.Distance, 2), hit.Normal));
        Assert.True(Physics.SphereCast(eye, 0.5f, Vector3.UnitZ, 20, LayerMask.All, out hit));
        // The sphere touches the face at z 9 when its centre is one radius short of it: 9 - 0.5 =
        // 8.5.
        Assert.Equal(8.5f, hit.Distance, 0.01f);
        // The sphere reaches z 9.3, which is past the face at 9.
        Assert.Equal([block], Physics.OverlapSphere(new Vector3(0, 1, 8.8f), 0.5f, LayerMask.All, []));
        Assert.False(Physics.Raycast(eye, Vector3.UnitZ, 20, LayerMask.Of(3), out _));

        var crate = Crate(new Vector3(0, 0.5f, 10));
        crate.Owner.Position = new Vector3(0, 4, 10);
        Run(2);
        Assert.Equal(2.5f, crate.Owner.Position.Y, 0.03f);
        // The crate has come to rest on the block by now, so taking its support away must also set
        // a resting body moving again.
        block.Enabled = false;
        Run(2);
        Assert.Equal(0.5f, crate.Owner.Position.Y, 0.03f);
        // The ray at y 0.5 would meet the crate, which is ignored; the block is off and the ground
        // lies below, so nothing is left to hit.
        Assert.False(Physics.Raycast(eye with { Y = 0.5f }, Vector3.UnitZ, 20, LayerMask.All, out _, ignoring: crate.Owner));
    }

    // The tree of shapes takes the form that its history gives it; here the slabs are moved into one place in an order of
    // their own. What the queries find still comes in the order of making, and of hits at one distance the first made wins.
    [Fact]
    public void Queries_answer_in_the_order_of_making_whatever_the_form_of_the_tree()
    {
        // The slabs start 60 apart, so that none overlaps another before they are gathered.
        var slabs = Enumerable.Range(0, 6)
            .Select(index => _scene.Add($"Slab{index}", new Vector3(60 * index - 150, 5, 60)).Add(new BoxCollider { Size = new Vector3(2, 0.2f, 2) }))
            .ToArray();
        RunFrames();
        foreach (int index in (int[])[3, 0, 5, 1, 4, 2])
        {
            slabs[index].Owner.Position = new Vector3(0, 5, 20);
            // A frame after each move lets the slabs enter the tree one by one, in this order, and
            // not as one batch.
            RunFrames();
        }

        Assert.Equal(slabs, Physics.OverlapSphere(new Vector3(0, 5, 20), 0.5f, LayerMask.All, []));
        Assert.True(Physics.Raycast(new Vector3(0.3f, 8, 20.2f), -Vector3.UnitY, 10, LayerMask.All, out var hit));
        // All slabs share a top at 5.1, so the ray from 8 meets all six at 2.9 and the tie must go
        // to the first made. The sphere below stops its radius of 0.4 earlier, at 2.5.
        Assert.Equal((slabs[0], 2.9f), (hit.Collider, MathF.Round(hit.Distance, 2)));
        Assert.True(Physics.SphereCast(new Vector3(-0.3f, 8, 19.8f), 0.4f, -Vector3.UnitY, 10, LayerMask.All, out hit));
        Assert.Equal((slabs[0], 2.5f), (hit.Collider, MathF.Round(hit.Distance, 2)));
    }

    // The crate rests on one slab before it is moved to lie across both, so that its contacts are made in either order.
    [Theory]
    [InlineData(-0.6f)]
    [InlineData(0.6f)]
    public void Contacts_are_told_in_the_order_of_making_whichever_came_first(float firstOn)
    {
        _scene.Add("Left", new Vector3(99.5f, 10, 0)).Add(new BoxCollider { Size = new Vector3(1, 1, 2) });
        _scene.Add("Right", new Vector3(100.5f, 10, 0)).Add(new BoxCollider { Size = new Vector3(1, 1, 2) });
        // With -0.6 the crate covers x 98.9 to 99.9 and stands on the left slab alone; with 0.6 it
        // covers 100.1 to 101.1 and stands on the right. At 100 it covers half of each.
        var crate = Crate(new Vector3(100 + firstOn, 11, 0));
        var stays = crate.Owner.Add(new StayLog());
        Run(0.3f);
        crate.Owner.Position = new Vector3(100, 11, 0);
        Run(0.3f);
        // Drops what was logged while the crate stood on one slab or settled, so that the list
        // holds fresh stays. Being compared exactly, it must stop before a second step repeats the
        // names.
        stays.Others.Clear();
        RunUntil(() => stays.Others.Count > 0);
        Assert.Equal(["Left", "Right"], stays.Others);
    }

    [Fact]
    public void Bodies_of_one_mesh_rest_on_hulls_of_their_own_scale()
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, Vector3.One, Color.White);
        var cube = mesh.Build();
        float[] scales = [1, 2, 1, 0.5f];
        var bodies = scales.Select((scale, index) =>
        {
            var owner = _scene.Add("Cube", new Vector3(index * 4, 3, 0));
            owner.LocalScale = new Vector3(scale);
            owner.Add(new MeshCollider { Mesh = cube });
            return owner.Add(new Rigidbody { Mass = 10 });
        }).ToArray();
        Run(3);
        // Rounds to the nearest 0.05, so 0.48 counts as 0.5. The expected heights are half of the
        // scales, as the cube has sides of 1.
        Assert.Equal([0.5f, 1, 0.5f, 0.25f], bodies.Select(body => MathF.Round(body.Owner.Position.Y * 20) / 20));

        // The cube grows in place from a centre at 0.5, so its underside is suddenly 1 below the
        // ground; the new hull must push it up to 1.5.
        bodies[0].Owner.LocalScale = new Vector3(3);
        Run(3);
        Assert.Equal(1.5f, bodies[0].Owner.Position.Y, 0.03f);
    }

    // Two posts as one collider of two parts: it stands on both, is hollow between them where one hull round both would not
    // be, touches the ground once, is listed once by a query that reaches both, and enters a trigger that only the second
    // post reaches.
    [Fact]
    public void A_collider_of_parts_is_solid_as_each_and_touches_as_one()
    {
        var zone = _scene.Add("Zone", new Vector3(2.5f, 0.5f, 10));
        zone.Add(new BoxCollider { Size = new Vector3(2, 2, 2), IsTrigger = true });
        var zoneLog = zone.Add(new TouchLog());
        var posts = _scene.Add("Posts", new Vector3(0, 2, 0));
        // The offsets are baked into the vertices, so both posts belong to one object whose origin
        // lies in the empty space between them.
        posts.Add(new MeshCollider { Mesh = Post(-1.5f), Parts = [Post(1.5f)] });
        posts.Add(new Rigidbody { Mass = 10 });
        var log = posts.Add(new TouchLog());
        Run(3);
        Assert.Equal(0.5f, posts.Position.Y, 0.03f);
        Assert.Equal(["hit Ground"], log.Lines);
        Assert.True(Physics.Raycast(new Vector3(0, 3, 0), -Vector3.UnitY, 5, LayerMask.All, out var hit));
        Assert.Equal("Ground", hit.Collider.Owner.Name);
        // The posts' inner top edges are at x ±1.3 and y 1, about 1.43 from the sphere's centre
        // and so within 1.5. Its lowest point is at 0.1, which keeps the ground out of the list.
        Assert.Equal([posts.Require<MeshCollider>()], Physics.OverlapSphere(new Vector3(0, 1.6f, 0), 1.5f, LayerMask.All, []));

        // The zone begins at x 1.5. The second post covers 1.3 to 1.7 and reaches it; the first,
        // at -1.5, does not.
        posts.Position = new Vector3(0, 0.5f, 10);
        Run(0.2f);
        Assert.Equal(["enter Posts"], zoneLog.Lines);

        static Mesh Post(float x)
        {
            var mesh = new MeshBuilder();
            mesh.Box(new Vector3(x, 0, 0), new Vector3(0.4f, 1, 1), Color.White);
            return mesh.Build();
        }
    }

    [Fact]
    public void A_ragdoll_falls_in_one_piece_and_stands_again()
    {
        var figure = _scene.Add("Figure");
        var ragdoll = figure.Add(new Ragdoll { Layer = 0 });
        var hips = figure.Child("Hips", new Vector3(0, 1, 0));
        var thigh = hips.Child("Thigh", new Vector3(0.1f, 0, 0));
        var shin = thigh.Child("Shin", new Vector3(0, -0.45f, 0));
        // The hips come first and without limits, as the root; the thigh and the shin follow down
        // the chain with their joints.
        ragdoll.AddBone(hips, default, new Vector3(0, 0.6f, 0), 0.15f, 30);
        ragdoll.AddBone(thigh, default, new Vector3(0, -0.45f, 0), 0.08f, 8, JointLimits.Ball(Vector3.UnitY, 60, 20));
        ragdoll.AddBone(shin, default, new Vector3(0, -0.45f, 0), 0.07f, 5, JointLimits.Hinge(Vector3.UnitX, 0, 120));

        // The second round shows that stiffening leaves the ragdoll fit to fall again.
        for (int fall = 0; fall < 2; fall++)
        {
            ragdoll.GoLimp(new Vector3(0, 0, 2));
            Run(4);
            Assert.InRange(hips.Position.Y, 0.05f, 0.4f);
            Assert.Equal(0.45f, thigh.DistanceTo(shin), 0.03f);
            // Reads the bend about x from the quaternion. A rotation has two quaternions of
            // opposite sign, so the angle may come out as -300 for a bend of 60; DeltaAngle brings
            // it back. The joint allows 0 to 120, with 5 of slack.
            Assert.InRange(Maths.DeltaAngle(0, 2 * MathF.Atan2(shin.LocalRotation.X, shin.LocalRotation.W) * Maths.Rad2Deg), -5, 125);
            ragdoll.Stiffen();
            Run(0.1f);
            // Back in its pose, the shin is 0.45 below the hips' height of 1.
            Assert.Equal(0.55f, shin.Position.Y, 0.001f);
        }

        ragdoll.GoLimp();
        Run(0.1f);
        // Destroys the figure while it is limp; the test passes if the next steps run without an
        // exception.
        figure.Destroy();
        Run(0.1f);
    }

    private Rigidbody Crate(Vector3 position)
    {
        var crate = _scene.Add("Crate", position);
        crate.Add(new BoxCollider());
        return crate.Add(new Rigidbody { Mass = 10 });
    }
}
