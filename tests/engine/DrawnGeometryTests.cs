/*
 * Checks DrawnGeometry's queries on what is drawn: whether a point is enclosed, what a line meets,
 * and whether a camera's near plane cuts a solid. DrawnRegion is checked too, which answers the
 * same line queries from a gathering. Solid builds most of the scenery as plain boxes, so the
 * expected distances follow from their sizes. The largest test instead compares against Nearest, a
 * slow search of all faces that serves as the reference.
 */
namespace PortVarrow.Tests;

public sealed class DrawnGeometryTests : EngineTest
{
    private readonly Scene _scene;

    public DrawnGeometryTests() => _scene = Start();

    // A slab like an awning, 4 m wide, 2 m deep and 0.2 m thick, its middle 3 m up; and a wall 6 m wide and 4 m high at z = 5.
    private MeshRenderer Awning() => Solid("Awning", new Vector3(0, 3, 0), new Vector3(4, 0.2f, 2));

    private MeshRenderer Wall() => Solid("Wall", new Vector3(0, 2, 5), new Vector3(6, 4, 0.3f));

    /// <summary>
    /// The slab spans x from -2 to 2, y from 2.9 to 3.1 and z from -1 to 1. The second point lies
    /// just inside a corner; the others that fail are below, above and beside it.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, true)]
    [InlineData(1.9f, 3.05f, -0.9f, true)]
    [InlineData(0, 2.5f, 0, false)]
    [InlineData(0, 3.5f, 0, false)]
    [InlineData(3, 3, 0, false)]
    public void APointInsideASlabIsEnclosedAndOneBesideItIsNot(float x, float y, float z, bool inside)
    {
        var awning = Awning();
        Assert.Equal(inside, DrawnGeometry.Encloses(new Vector3(x, y, z), out var solid));
        Assert.Equal(inside ? awning : null, solid);
    }

    [Fact]
    public void ALineMeetsTheNearFaceFromTheFrontAndTheFarOneFromBehind()
    {
        var wall = Wall();
        Assert.True(DrawnGeometry.Linecast(new Vector3(0, 1, 0), new Vector3(0, 1, 10), out var hit));
        Assert.Equal((wall, false), (hit.Renderer, hit.FromBehind));
        // The wall is 0.3 m thick around z = 5, so its near face is at 4.85. From z = 5, inside
        // it, the far face is 0.15 m away and is met from behind.
        Assert.Equal(4.85f, hit.Distance, 0.001f);
        Assert.True(DrawnGeometry.Linecast(new Vector3(0, 1, 5), new Vector3(0, 1, 10), out hit));
        Assert.Equal((wall, true), (hit.Renderer, hit.FromBehind));
        Assert.Equal(0.15f, hit.Distance, 0.001f);
        // This line stops 0.05 m short of the near face, and the next one passes 1 m over the
        // wall's top.
        Assert.False(DrawnGeometry.Linecast(new Vector3(0, 1, 0), new Vector3(0, 1, 4.8f), out _));
        Assert.False(DrawnGeometry.Linecast(new Vector3(0, 5, 0), new Vector3(0, 5, 10), out _));
    }

    [Fact]
    public void WhatMovesTurnsOrIsLeftOutIsTakenAsItStandsNow()
    {
        var wall = Wall();
        var (from, to) = (new Vector3(0, 1, 0), new Vector3(0, 1, 10));
        Assert.False(DrawnGeometry.Linecast(from, to, out _, besides: wall.Owner));
        wall.Owner.Position = new Vector3(20, 0, 0);
        Assert.False(DrawnGeometry.Linecast(from, to, out _));
        // Turned by 90 degrees, the 6 m width runs along the line, from z = 5 to z = 11, so the
        // end is met after 5 m. With its middle now at y = 0 the wall reaches up to 2 m, still
        // above the line.
        wall.Owner.SetPose(new Vector3(0, 0, 8), Rotations.FromYaw(90));
        Assert.True(DrawnGeometry.Linecast(from, to, out var hit));
        Assert.Equal(5, hit.Distance, 0.01f);
        // A transparent solid is left out unless the caller asks for it.
        wall.Material = new Material { Transparent = true };
        Assert.False(DrawnGeometry.Linecast(from, to, out _));
        Assert.True(DrawnGeometry.Linecast(from, to, out _, withSeeThrough: true));
    }

    /// <summary>
    /// The awning's edge is at z = -1. The first two eyes are 0.1 m in front of it, level with the
    /// slab or its underside; the third is 0.5 m away, and the fourth 0.15 m below the underside.
    /// </summary>
    [Theory]
    [InlineData(0, 2.9f, -1.1f, true)]
    [InlineData(0, 3, -1.1f, true)]
    [InlineData(0, 3, -1.5f, false)]
    [InlineData(0, 2.75f, -1.1f, false)]
    public void ACameraNearTheAwningsEdgeSeesItCutByItsNearPlane(float x, float y, float z, bool cut)
    {
        Awning();
        var camera = _scene.Add("Eye", new Vector3(x, y, z)).Add(new Camera());
        // The target is at the eye's own height, so the camera looks level and only its position
        // differs between cases.
        camera.Owner.LookAt(new Vector3(0, y, 10));
        Assert.Equal(cut, DrawnGeometry.IsCut(camera, out var solid));
        Assert.Equal(cut, solid != null);
    }

    // A parasol's cloth: eight sheets seen from both sides, each drawn as two faces one on the other, from a rim of 1.9 m at
    // 2.2 m up to a tip at 2.8 m. A line meets a sheet's front from either side, as from over the cloth or from under it.
    [Theory]
    [InlineData(3.5f, 0.93f)]
    [InlineData(1, 1.57f)]
    public void ASheetSeenFromBothSidesIsMetFromTheFront(float from, float distance)
    {
        var cloth = new MeshBuilder();
        for (int i = 0; i < 8; i++)
        {
            Vector3 Rim(int corner) => new(1.9f * MathF.Cos(corner * MathF.PI / 4), 2.2f, 1.9f * MathF.Sin(corner * MathF.PI / 4));
            Vector3[] sheet = [Rim(i), Rim(i + 1), new(0, 2.8f, 0)];
            cloth.Face(Color.White, sheet);
            // Reversing the corners turns the face round, which gives the sheet its second side.
            Array.Reverse(sheet);
            cloth.Face(Color.White, sheet);
        }

        var parasol = _scene.Add("Parasol").Add(new MeshRenderer { Mesh = cloth.Build() });
        var over = new Vector3(0.6f, from, 0.3f);
        // The end is the start mirrored about y = 2.6, so the line is vertical and crosses the
        // cloth either way. At (0.6, 0.3) the cloth is about 2.57 m up: 3.5 - 2.57 = 0.93 from
        // above and 2.57 - 1 = 1.57 from below.
        Assert.True(DrawnGeometry.Linecast(over, over with { Y = 2.6f - (from - 2.6f) }, out var hit));
        Assert.Equal((parasol, false), (hit.Renderer, hit.FromBehind));
        Assert.Equal(distance, hit.Distance, 0.01f);
    }

    // A gathering is kept for a while and picked from; what is shown or hidden meanwhile counts at once, however much is shown.
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void ARegionSeesAtOnceWhatIsShownOrHiddenInIt(int shownElsewhere)
    {
        // The same region and box serve throughout, so an outdated gathering would show as a wrong
        // answer after one of the changes.
        var region = new DrawnRegion();
        var (from, to) = (new Vector3(0, 1, 0), new Vector3(0, 1, 10));
        var box = new Bounds(new Vector3(-1, 0, -1), new Vector3(1, 2, 11));
        region.Gather(box);
        Assert.False(region.Linecast(from, to, out _));

        // These stand at x = 500 and beyond, while the box ends at x = 1. They change how much is
        // shown but must not change the answer.
        for (int i = 0; i < shownElsewhere; i++) Solid("Far", new Vector3(500 + i, 0, 0), Vector3.One);
        var wall = Wall();
        region.Gather(box);
        Assert.True(region.Linecast(from, to, out var hit));
        Assert.Equal(wall, hit.Renderer);
        wall.Enabled = false;
        region.Gather(box);
        Assert.False(region.Linecast(from, to, out _));
        wall.Enabled = true;
        region.Gather(box);
        Assert.True(region.Linecast(from, to, out _));
    }

    // A figure's limb is met where its bone holds it now, and not where it was: a body on bone 0, an arm on bone 1 beside it.
    [Fact]
    public void AFiguresLimbIsMetWhereItsBoneHoldsItNow()
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, new Vector3(0.4f, 0.8f, 0.3f), Color.White);
        // Boxes added from here on belong to bone 1; the one before belongs to bone 0.
        builder.Bone = 1;
        builder.Box(new Vector3(0.5f, 0, 0), new Vector3(0.15f, 0.6f, 0.15f), Color.White);
        var body = _scene.Add("Body", Vector3.UnitY);
        var arm = body.Child("Arm");
        body.Add(new SkinnedMeshRenderer { Mesh = builder.Build(), Bones = [body, arm] });
        var (from, to) = (new Vector3(0.5f, 1, -3), new Vector3(0.5f, 1, 3));
        Assert.False(DrawnGeometry.Linecast(from, to, out _));
        // The arm is 0.15 m deep around z = 0, so its near face is at -0.075, which is 2.925 m
        // from z = -3. The body is 0.2 m wide to each side and is missed at x = 0.5.
        Assert.True(DrawnGeometry.Linecast(from, to, out var hit, withFigures: true));
        Assert.Equal(2.925f, hit.Distance, 0.001f);

        // The arm swings up over the shoulder: the line below misses it, and one through where it is now meets it.
        arm.LocalPosition = new Vector3(0, 0.8f, 0);
        // Raised by 0.8 m, the arm spans y from 1.5 to 2.1, so a line at 1 passes under it and one
        // at 1.8 meets it.
        Assert.False(DrawnGeometry.Linecast(from, to, out _, withFigures: true));
        Assert.True(DrawnGeometry.Linecast(from + 0.8f * Vector3.UnitY, to + 0.8f * Vector3.UnitY, out hit, withFigures: true));
        Assert.Equal(2.925f, hit.Distance, 0.001f);
        // The body must not have moved with the arm: it is 0.3 m deep, so its face is still 2.85 m
        // away.
        Assert.True(DrawnGeometry.Linecast(new Vector3(0, 1, -3), new Vector3(0, 1, 3), out hit, withFigures: true));
        Assert.Equal(2.85f, hit.Distance, 0.001f);
    }

    // The tree of a mesh finds the face that a look at every face finds, for lines in any direction, along the axes and short
    // ones: a street's worth of boxes, turned, merged into one mesh.
    [Fact]
    public void ALineMeetsTheFaceThatALookAtEveryFaceFinds()
    {
        // The fixed seed makes each run use the same street and lines. Adding, removing or
        // reordering draws changes all that follow.
        var random = new Random(7);
        var builder = new MeshBuilder();
        builder.Box(new Vector3(0, -0.1f, 0), new Vector3(60, 0.2f, 60), Color.White);
        for (int i = 0; i < 80; i++)
        {
            var size = new Vector3(0.2f + 6 * random.NextSingle(), 0.2f + 8 * random.NextSingle(), 0.2f + 6 * random.NextSingle());
            // Half the height as the centre stands each box on the slab, whose top is at y = 0.
            builder.Box(new Vector3(Spread(random, 25), size.Y / 2, Spread(random, 25)), size, Color.White);
        }

        var mesh = builder.Build();
        var city = _scene.Add("Street", new Vector3(3, 0, -2)).Add(new MeshRenderer { Mesh = mesh });
        city.Owner.Rotation = Rotations.FromYaw(30);
        // The reference works on world positions, so the corners are placed once, after the street
        // has been moved and turned.
        var corners = mesh.Vertices.ToArray().Select(vertex => city.Owner.ToWorld(vertex.Position)).ToArray();
        int met = 0;
        for (int i = 0; i < 600; i++)
        {
            var from = new Vector3(Spread(random, 30), 0.05f + 9 * random.NextSingle(), Spread(random, 30));
            var step = new Vector3(Spread(random, 10), Spread(random, 6), Spread(random, 10));
            // One line in four is vertical, one level, one shortened to a fiftieth, and the rest
            // are left as drawn. A vertical line stays along an axis of the mesh too, since the
            // street is turned only about y.
            if (i % 4 == 1) step = step with { X = 0, Z = 0 };
            if (i % 4 == 2) step = step with { Y = 0 };
            if (i % 4 == 3) step *= 0.02f;
            bool expected = Nearest(mesh, corners, from, from + step, out float distance);
            Assert.Equal(expected, DrawnGeometry.Linecast(from, from + step, out var hit));
            if (!expected) continue;
            met++;
            Assert.Equal(distance, hit.Distance, 0.001f);
        }

        // Guards the test itself: of 600 lines at least 100 must meet something and at least 100
        // must miss, or the comparison would prove little.
        Assert.InRange(met, 100, 500);
    }

    /// <summary>
    /// Spreads evenly around zero: a draw of 0 gives -half, 0.5 gives 0 and 0.75 gives half of
    /// half.
    /// </summary>
    private static float Spread(Random random, float half) => (2 * random.NextSingle() - 1) * half;

    /// <summary>
    /// Tries each triangle with the Möller–Trumbore test and keeps the smallest t. The direction is
    /// not normalized, so t is a fraction of the line: 0 at from, 1 at to. On a miss distance is of
    /// no use, and the caller reads it only when the result is true.
    /// </summary>
    private static bool Nearest(Mesh mesh, Vector3[] corners, Vector3 from, Vector3 to, out float distance)
    {
        var indices = mesh.Indices;
        var direction = to - from;
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(direction, ac);
            float determinant = Vector3.Dot(ab, p);
            // A determinant near zero means the line runs along the face's plane or the face has
            // no area; dividing by it would give meaningless values.
            if (MathF.Abs(determinant) < 1e-12f) continue;
            var s = from - a;
            float u = Vector3.Dot(s, p) / determinant;
            var q = Vector3.Cross(s, ab);
            float v = Vector3.Dot(direction, q) / determinant;
            float t = Vector3.Dot(ac, q) / determinant;
            // u and v place the point within the triangle: 0.25 and 0.5 are inside, 0.7 and 0.6
            // are not, as they add up to more than 1. The determinant's sign is not tested, so
            // faces count from either side.
            if (u >= 0 && v >= 0 && u + v <= 1 && t >= 0 && t <= 1) nearest = Math.Min(nearest, t);
        }

        distance = nearest * direction.Length();
        return nearest <= 1;
    }

    /// <summary>
    /// The box is built around its own origin and the object placed at the centre, so a test that
    /// moves the owner moves the solid's middle.
    /// </summary>
    private MeshRenderer Solid(string name, Vector3 centre, Vector3 size)
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, size, Color.White);
        return _scene.Add(name, centre).Add(new MeshRenderer { Mesh = mesh.Build() });
    }
}
